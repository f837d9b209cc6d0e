/*
 * Sums the deliveries of the current loader and of all loaders bound before it, and compares them
 * with the dirt dug. The totals are read from their sources on each access, so only the list of
 * former loaders has to be kept right. Frame merely logs the rounded percentage.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Weighs the loads dug against the loads delivered, by every loader that the site has had.</summary>
public sealed class WaterPipelineMissionProgress : Component
{
    public WaterPipelineExcavationDig? excavationDig;
    public WaterPipelineLoaderCargo? loaderCargo;

    readonly List<WaterPipelineLoaderCargo> formerLoaders = [];
    /// <summary>
    /// Starts at -1 so that the first frame logs even 0 percent.
    /// </summary>
    int lastLoggedPercent = -1;

    public int TotalDirtDug => excavationDig?.DirtDugTotal ?? 0;
    public float ProgressPercent => Percent.Of(TotalDirtDelivered, TotalDirtDug);
    /// <summary>
    /// Without the first test, an untouched site with 0 of 0 loads would count as delivered.
    /// </summary>
    public bool IsFullyDelivered => TotalDirtDug > 0 && TotalDirtDelivered >= TotalDirtDug;

    public int TotalDirtDelivered
    {
        get
        {
            int total = loaderCargo?.TotalDelivered ?? 0;
            foreach (var loader in formerLoaders)
                total += loader.TotalDelivered;
            return total;
        }
    }

    public void BindLoaderCargo(WaterPipelineLoaderCargo cargo)
    {
        if (loaderCargo is not null)
            formerLoaders.Add(loaderCargo);
        // Keeps a loader from counting twice when it is bound again: after A, B and A, only B is
        // left in the list.
        formerLoaders.Remove(cargo);
        loaderCargo = cargo;
    }

    protected override void Frame()
    {
        int percent = Maths.RoundToInt(ProgressPercent);
        if (percent == lastLoggedPercent)
            return;

        lastLoggedPercent = percent;
        this.Note($"'{Owner.Name}' progress = {percent}% (dug={TotalDirtDug}, delivered={TotalDirtDelivered}).");
    }
}

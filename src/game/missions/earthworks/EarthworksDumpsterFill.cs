/*
 * Polls the cargo's delivery count each frame and, when it has changed, sets the dumpster's fill
 * to that share of its capacity.
 */
using Tarrowind.Construction;

namespace Tarrowind.EarthworksMission;

/// <summary>Raises the earth in the dumpster with each load that is delivered.</summary>
public sealed class EarthworksDumpsterFill : Component
{
    public EarthworksLoaderCargo? earthworksLoaderCargo;
    public SceneObject? dirtFillVisual;
    public int fullCapacity = 8;

    GrowingFill? fill;
    /// <summary>
    /// Starts at -1, which no count equals, so the first frame with a cargo applies even a total of
    /// 0.
    /// </summary>
    int lastAppliedTotalDelivered = -1;

    public void SetFillFraction(float fraction) => fill?.Show(fraction);

    protected override void Created()
    {
        if (dirtFillVisual is null)
            this.WarnUnassigned(
                nameof(dirtFillVisual),
                "delivered loads will still be tracked (via EarthworksLoaderCargo), but nothing will visually fill"
            );
        else
            fill = GrowingFill.Measure(this, dirtFillVisual);
    }

    protected override void Frame()
    {
        if (earthworksLoaderCargo?.TotalDelivered is not { } delivered || delivered == lastAppliedTotalDelivered)
            return;

        lastAppliedTotalDelivered = delivered;
        // With a capacity of 8, 2 loads give 0.25 and 9 still give 1. Max keeps a capacity of 0
        // from dividing by zero.
        float fraction = Maths.Clamp01((float)delivered / Math.Max(1, fullCapacity));
        SetFillFraction(fraction);
        this.Note($"'{Owner.Name}' totalDelivered={delivered}/{fullCapacity}, fillFraction={fraction:F2}.");
    }
}

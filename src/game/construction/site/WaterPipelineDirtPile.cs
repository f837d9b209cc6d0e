using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Counts the loads of earth that lie beside a trench, and raises a heap with them.</summary>
public sealed class WaterPipelineDirtPile : Component
{
    public SceneObject? dirtPileVisual;
    public float fullHeightMultiplier = 1.5f;
    public int fullPileDirtAmount = 15;

    GrowingFill? heap;

    public int DirtCount { get; private set; }
    public Vector3 PileWorldPosition => (dirtPileVisual ?? Owner).Position;

    public void AddDirt(int amount) => Change(amount, $"+{amount}");

    /// <summary>Returns how many loads there were to take.</summary>
    public int RemoveDirt(int amount)
    {
        int removed = Math.Min(amount, DirtCount);
        Change(-removed, $"-{removed}");
        return removed;
    }

    protected override void Created()
    {
        if (dirtPileVisual is null)
            this.WarnUnassigned(nameof(dirtPileVisual), "dirt will be counted but nothing will visually appear");
        else
            heap = GrowingFill.Measure(this, dirtPileVisual, fullHeightMultiplier);
    }

    /// <summary>Adds loads, which may be fewer than none, and logs the change as the caller words it.</summary>
    void Change(int loads, string change)
    {
        DirtCount += loads;
        this.Note($"'{Owner.Name}' dirtCount = {DirtCount} ({change}).");
        heap?.Show((float)DirtCount / Math.Max(1, fullPileDirtAmount));
    }
}

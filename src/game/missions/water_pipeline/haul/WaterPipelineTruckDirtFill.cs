using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Counts the loads of spoil in a dump truck's tray, and raises the heap in it with them.</summary>
public sealed class WaterPipelineTruckDirtFill : Component
{
    public SceneObject? dirtFillVisual;
    public int fullTrayDirtAmount = 15;

    GrowingFill? heap;

    public int DirtCount { get; private set; }

    /// <summary>The tray then shows empty until the next load, whatever it holds.</summary>
    public void BindDirtFillVisual(SceneObject? visual)
    {
        dirtFillVisual = visual;
        heap = visual is null ? null : new(visual);
        Visibility.Show(visual);
    }

    public void AddDirt(int amount)
    {
        DirtCount += amount;
        this.Note($"'{Owner.Name}' dirtCount = {DirtCount} (+{amount}).");
        heap?.Show((float)DirtCount / Math.Max(1, fullTrayDirtAmount));
    }

    public void Empty()
    {
        DirtCount = 0;
        this.Note($"'{Owner.Name}' emptied (dirtCount reset to 0).");
        heap?.Show(0);
    }

    protected override void Created() => BindDirtFillVisual(dirtFillVisual);
}

using Tarrowind.Construction;

namespace Tarrowind.DemolitionMission;

/// <summary>Calls the rubble truck. It appears when the demolition is complete, and is dimmed while a truck is out.</summary>
public sealed class DemolitionTruckButtonUI() : HudButton(Anchor.TopRight, new(-20, -40))
{
    static readonly Colour EnabledColor = new(0.15f, 0.15f, 0.15f, 0.85f);
    static readonly Colour DisabledColor = EnabledColor.WithAlpha(0.5f);

    public DemolitionProgress? demolitionProgress;
    public DemolitionTruckMission? demolitionTruckMission;

    protected override void FirstFrame()
    {
        if (demolitionProgress is null)
            this.WarnUnassigned(nameof(demolitionProgress), "button will never appear");
    }

    protected override void Frame()
    {
        if (Button is null && demolitionProgress is { IsComplete: true })
            Build("DemolitionTruckButton", EnabledColor, "Demolition Truck", fontSize: 16, Summon);
        if (Button is null || demolitionTruckMission is null)
            return;

        // Tinted on top of its own dimming, it would all but vanish.
        Button.Tints = Button.IsInteractable = !demolitionTruckMission.IsTruckActive;
        Button.Image!.Colour = Button.IsInteractable ? EnabledColor : DisabledColor;
    }

    void Summon()
    {
        if (demolitionTruckMission is null)
            this.WarnUnassigned(nameof(demolitionTruckMission), "button clicked but nothing to summon");
        else
            demolitionTruckMission.SummonTruck();
    }
}

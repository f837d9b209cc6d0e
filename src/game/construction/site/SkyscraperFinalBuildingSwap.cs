using Tarrowind.Construction;

namespace Tarrowind.SkyscraperMission;

/// <summary>Replaces, once, the stages of a site by its finished building and its open ground by paving.</summary>
public sealed class SkyscraperFinalBuildingSwap : Component
{
    public SceneObject?[] finalBuildingInstances = [];
    public SceneObject?[] siteGroundToHide = [];
    public SceneObject?[] pavedGroundToReveal = [];

    public bool IsRevealed { get; private set; }

    /// <summary>Switches every piece that is there, and counts them, whether or not they were so already.</summary>
    public static int SetAllActive(SceneObject?[]? objects, bool active) =>
        objects is null ? 0 : Visibility.SetAllActive(objects, active);

    public void RevealFinalBuilding(params ReadOnlySpan<SceneObject?> floorInstancesToHide)
    {
        if (IsRevealed)
        {
            this.Warn($"RevealFinalBuilding() called again on '{Owner.Name}' - already revealed, ignoring.");
            return;
        }

        IsRevealed = true;
        int hidden = Visibility.SetAllActive(floorInstancesToHide, false);
        int shown = SetAllActive(finalBuildingInstances, true);
        if (shown == 0)
            this.WarnUnassigned(
                nameof(finalBuildingInstances),
                "floors were hidden but no completed building will appear"
            );

        int groundHidden = SetAllActive(siteGroundToHide, false);
        int groundShown = SetAllActive(pavedGroundToReveal, true);
        this.Note(
            $"RevealFinalBuilding() called on '{Owner.Name}' - hid {hidden} floor instance(s), showed {shown} building "
                + $"piece(s), hid {groundHidden} site ground prop(s), showed {groundShown} paved ground piece(s)."
        );
    }
}

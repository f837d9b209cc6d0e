/*
 * Swaps the pieces of the site at three moments: creation hides the props and the finished floor,
 * acceptance shows the props and the broken pavement, and completion clears the old pieces and
 * shows the new floor. FirstFrame hooks up the contract and the progress separately, so one
 * missing reference does not stop the other.
 */
using Tarrowind.Construction;
using Tarrowind.Missions;

namespace Tarrowind.EthernetRepairMission;

/// <summary>Shows the pieces of the square that belong before, during and after the repair.</summary>
public sealed class EthernetRepairSiteVisuals : Component
{
    public EthernetRepairMissionContract? missionContract;
    public EthernetRepairProgress? repairProgress;
    public SceneObject? brokenPavement;
    public SceneObject? propsContainer;

    /// <summary>The parent of all the tiles.</summary>
    public SceneObject? coverTiles;
    public SceneObject? dirtPile;
    public SceneObject? fixedFloor;
    public bool hideBrokenPavementBeforeAccept;

    public void HandleAccepted()
    {
        // An acceptance that is reported after completion must not bring the props back onto the
        // finished floor.
        if (repairProgress is not { IsComplete: true })
            Visibility.Show(propsContainer, brokenPavement);
    }

    public void HandleComplete()
    {
        Visibility.Hide(dirtPile, coverTiles, brokenPavement, propsContainer);
        Visibility.Show(fixedFloor);
        this.Note("mission complete - site swapped to FixedFloor.");
    }

    /// <summary>
    /// With the flag off, null takes the pavement's place and its visibility is left as it was.
    /// </summary>
    protected override void Created() =>
        Visibility.Hide(propsContainer, fixedFloor, hideBrokenPavementBeforeAccept ? brokenPavement : null);

    protected override void FirstFrame()
    {
        if (missionContract is null)
            this.WarnUnassigned(nameof(missionContract), "the site will never be revealed");
        else
            missionContract.WhenAccepted(this, HandleAccepted);

        if (repairProgress is null)
            this.WarnUnassigned(nameof(repairProgress), "the finished floor will never be shown");
        else
            repairProgress.OnMissionComplete += HandleComplete;
    }

    /// <summary>
    /// A named handler is needed here, since a lambda could not be removed this way.
    /// </summary>
    protected override void Destroyed() => repairProgress?.OnMissionComplete -= HandleComplete;
}

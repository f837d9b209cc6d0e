/*
 * Waits for the office's OnFloorsComplete event, hooked on the first frame and unhooked on
 * destruction, and then completes the mission. Celebrate swaps the rough ground for the paved
 * ground before it runs the shared celebration.
 */
using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>Paves the site, celebrates and pays once the office's last floor is poured.</summary>
public sealed class OfficeCompletionCelebration() : PayingCelebration("Office Building Completed!", reward: 60000)
{
    public OfficeFloorsProgress? officeFloorsProgress;
    public SceneObject?[] siteGroundToHide = [];
    public SceneObject?[] pavedGroundToReveal = [];
    public bool hideExcavationGroundFrameOnComplete;
    public OfficeExcavationPit? excavationPit;

    protected override string Work => "all floors";

    public override void Celebrate()
    {
        Visibility.Hide(siteGroundToHide);
        Visibility.Show(pavedGroundToReveal);
        // An unassigned pit is looked up on the same object and kept for later calls; if there is
        // none, the frame is left alone.
        if (hideExcavationGroundFrameOnComplete)
            (excavationPit ??= Owner.Get<OfficeExcavationPit>())?.HideGroundFrame();
        base.Celebrate();
    }

    /// <summary>Runs whole on every call: the floors call it once.</summary>
    public void HandleFloorsComplete() => Complete();

    protected override void FirstFrame()
    {
        if (officeFloorsProgress is null)
            WarnWithoutTrigger(nameof(officeFloorsProgress));
        else
            officeFloorsProgress.OnFloorsComplete += HandleFloorsComplete;
    }

    protected override void Destroyed() => officeFloorsProgress?.OnFloorsComplete -= HandleFloorsComplete;
}

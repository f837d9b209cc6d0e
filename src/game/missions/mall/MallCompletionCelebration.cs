/*
 * Hooks the paying celebration to the mall site's OnMissionComplete event on the first frame and
 * unhooks it on destruction, so the site needs no reference to it; without a site it only warns.
 */
using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>Celebrates and pays for the mall once it stands.</summary>
public sealed class MallCompletionCelebration() : PayingCelebration("Shopping Mall Completed!", reward: 25000)
{
    public MallExcavationProgress? excavationProgress;

    protected override string Work => "mission";

    protected override void FirstFrame()
    {
        if (excavationProgress is null)
            WarnWithoutTrigger(nameof(excavationProgress));
        else
            excavationProgress.OnMissionComplete += Complete;
    }

    protected override void Destroyed() => excavationProgress?.OnMissionComplete -= Complete;
}

/*
 * Supplies the church's own figures to the shared staged-building classes. The contract, dig
 * marker, tracker, celebration and mission below pass values from the one static variant to their
 * base constructors, so a change there reaches each of them. The contract and the tracker each
 * keep their own reference to a mission, so setting one leaves the other as it was.
 */
using Tarrowind.Characters;
using Tarrowind.Construction;

namespace Tarrowind.ChurchMission;

/// <summary>The church: the plainest of the staged buildings.</summary>
public static class Church
{
    public static readonly BuildingMissionVariant Variant = new("church", "Church")
    {
        ContractCost = 25000,
        MissionReward = 50000,
        DigAreaCenter = new(399.76f, -0.4f, -1264.18f),
        FootprintSize = new(14, 10),
        Tracker = new(Anchor: new(1, 0), Position: new(-300, 20), Size: new(260, 270)),
    };
}

public sealed class ChurchMissionContract() : StagedBuildingContract(Church.Variant)
{
    public StagedBuildingMission? churchProgress;

    /// <summary>
    /// Reads and writes go straight to the public field, so assigning either one changes what the
    /// base class sees.
    /// </summary>
    public override StagedBuildingMission? Progress
    {
        get => churchProgress;
        set => churchProgress = value;
    }
}

public sealed class ChurchDigAreaMarker()
    : FootprintAreaMarker(Church.Variant.DigAreaCenter, Church.Variant.FootprintSize);

public sealed class ChurchExcavationPit : MarkedPit;

public sealed class ChurchStageTrackerUI() : StagedBuildingTracker(Church.Variant)
{
    public StagedBuildingMission? churchProgress;

    public override StagedBuildingMission? Progress
    {
        get => churchProgress;
        set => churchProgress = value;
    }
}

public sealed class ChurchCompletionCelebration() : CompletionCelebration(Church.Variant.BannerMessage);

/// <summary>Builds the church, and sets each crew to work as it arrives.</summary>
public sealed class ChurchProgress() : StagedBuildingMission(Church.Variant)
{
    public SceneObject? churchBuilding;
    public SceneObject? finishedGround;
    public AnimationController? workerAnimatorController;

    /// <summary>
    /// Builds a new array from the two fields on each read, so later assignments show up; either
    /// entry may be null.
    /// </summary>
    protected override SceneObject?[] FinishedSite => [churchBuilding, finishedGround];

    protected override void ShowWorkers(SceneObject? crew)
    {
        base.ShowWorkers(crew);
        // A null crew still goes through the base step, but there is nobody to animate.
        if (crew is not null)
            WorkerAnimation.StartGroup(crew, workerAnimatorController);
    }
}

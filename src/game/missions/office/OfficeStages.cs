using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The plant and stores that stand about the site from acceptance until the last floor is poured.</summary>
public sealed class OfficeSiteProps() : StageVisualToggle("props")
{
    public OfficeMissionContract? officeMissionContract;
    public OfficeFloorsProgress? officeFloorsProgress;
    public SceneObject?[] props = [];

    protected override SceneObject?[]? Pieces => props;

    protected override void FirstFrame()
    {
        if (officeMissionContract is null)
            this.WarnUnassigned(nameof(officeMissionContract), "props will never show");
        else
            officeMissionContract.OnAccepted += Show;

        if (officeFloorsProgress is null)
            this.WarnUnassigned(nameof(officeFloorsProgress), "props will never hide");
        else
            officeFloorsProgress.OnFloorsComplete += Hide;
    }

    protected override void Destroyed()
    {
        officeMissionContract?.OnAccepted -= Show;
        officeFloorsProgress?.OnFloorsComplete -= Hide;
    }
}

/// <summary>The cages in the pit, with the crew that ties them and its things.</summary>
public sealed class OfficeRebarStage() : StageVisualToggle("rebar pillars")
{
    public SceneObject?[] rebarPillars = [];
    public OfficeRebarWorkers? rebarWorkers;
    public OfficeRebarStageProps? rebarStageProps;

    protected override SceneObject?[]? Pieces => rebarPillars;

    protected override void Switched(bool shown)
    {
        if (shown)
        {
            rebarWorkers?.ShowRebarWorkers();
            rebarStageProps?.Show();
        }
        else
        {
            rebarWorkers?.HideRebarWorkers();
            rebarStageProps?.Hide();
        }
    }
}

/// <summary>What the rebar crew has with it in the pit.</summary>
public sealed class OfficeRebarStageProps() : StageVisualToggle("props")
{
    public SceneObject?[] props = [];

    protected override SceneObject?[]? Pieces => props;
}

/// <summary>The pillars that stand in the pit between the first pour and the second.</summary>
public sealed class OfficeConcreteStage() : StageVisualToggle("concrete pillars")
{
    public SceneObject?[] concretePillars = [];

    protected override SceneObject?[]? Pieces => concretePillars;
}

/// <summary>The foundation that closes the pit for good.</summary>
public sealed class OfficeFoundationStage() : StageVisualToggle("foundation piece(s)")
{
    public SceneObject?[] foundationPieces = [];

    protected override SceneObject?[]? Pieces => foundationPieces;
}

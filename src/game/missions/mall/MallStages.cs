using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The crew in the pit, with its things.</summary>
public sealed class MallExcavationWorkStage() : StageVisualToggle("excavation prep workers/props")
{
    public MallExcavationWorkers? workers;
    public MallExcavationWorkProps? props;

    protected override void Switched(bool shown)
    {
        if (shown)
        {
            workers?.ShowExcavationWorkers();
            props?.ShowExcavationProps();
        }
        else
        {
            workers?.HideExcavationWorkers();
            props?.HideExcavationProps();
        }
    }
}

/// <summary>The slab, which shows only while the frame goes up.</summary>
public sealed class MallFoundationStage() : StageVisualToggle("foundation piece(s)")
{
    public SceneObject?[] foundationPieces = [];

    protected override SceneObject?[]? Pieces => foundationPieces;
}

/// <summary>The frame on the slab, with the crew that raises it.</summary>
public sealed class MallWallsRoofStage() : StageVisualToggle("walls/roof workers/props")
{
    public MallWallsRoofWorkers? workers;
    public MallWallsRoofProps? props;

    protected override void Switched(bool shown)
    {
        if (shown)
        {
            workers?.ShowWallsRoofWorkers();
            props?.ShowWallsRoofProps();
        }
        else
        {
            workers?.HideWallsRoofWorkers();
            props?.HideWallsRoofProps();
        }
    }
}

/// <summary>The finished mall, which must cover the pit by itself.</summary>
public sealed class MallFloorStage() : StageVisualToggle("building piece(s)")
{
    public SceneObject?[] floorPieces = [];

    protected override SceneObject?[]? Pieces => floorPieces;
}

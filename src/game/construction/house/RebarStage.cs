namespace Tarrowind.Construction;

/// <summary>The rebar cage in the first house's pit: a pillar in each corner and two on the centre line.</summary>
public sealed class RebarStage() : SitePropSpawner("pillars", "cornerPillarPrefab/centerPillarPrefab")
{
    public Template? cornerPillarPrefab;
    public Template? centerPillarPrefab;
    public float pitDepth = 2;
    public float cornerInset = 0.5f;

    public void ShowRebar()
    {
        float x = DigAreaMarker.House.HalfX - cornerInset;
        float z = DigAreaMarker.House.HalfZ - cornerInset;
        const float third = DigAreaMarker.FootprintZ / 6;
        Spawn(
            DigAreaMarker.PitFloor(pitDepth),
            [
                new("corner SW", cornerPillarPrefab, new(-x, 0, -z)),
                new("corner SE", cornerPillarPrefab, new(x, 0, -z)),
                new("corner NE", cornerPillarPrefab, new(x, 0, z)),
                new("corner NW", cornerPillarPrefab, new(-x, 0, z)),
                new("center 1/3", centerPillarPrefab, new(0, 0, -third)),
                new("center 2/3", centerPillarPrefab, new(0, 0, third)),
            ],
            DigAreaMarker.PitDetail(pitDepth)
        );
    }

    public void HideRebar() => Clear();

    protected override string StandingWord => "shown";
    protected override string ClearedPieces => "rebar pillars";

    /// <summary>A pillar that stands but cannot be seen is worth knowing about.</summary>
    protected override void Spawned(SceneObject piece, SpawnRow row)
    {
        string look = piece.GetInChildren<MeshRenderer>() is { } renderer
            ? $"renderer '{renderer.Owner.Name}' enabled={renderer.IsEnabled}, "
                + $"material={renderer.Material.ShaderName}, "
                + $"culling={(renderer.Material.IsTwoSided ? "off" : "back")}"
            : "NO RENDERER FOUND (mesh will not be visible)";
        this.Note($"{SpawnNote.Of(piece, row.Label)}, active={piece.IsActive}, {look}.");
    }
}

/// <summary>What the rebar crew leaves lying in the pit.</summary>
public sealed class RebarStageProps() : SitePropSpawner("props", "ladderPrefab/pipePrefab")
{
    public Template? ladderPrefab;
    public Template? pipePrefab;
    public float pitDepth = 2;

    public void ShowRebarStageProps() =>
        Spawn(
            DigAreaMarker.PitFloor(pitDepth),
            [new("ladder", ladderPrefab, new(-3.3f, 0.2f, -2), Yaw: 180), new("pipe", pipePrefab, new(2, 0.2f, -2.5f))],
            DigAreaMarker.PitDetail(pitDepth)
        );

    public void HideRebarStageProps() => Clear();

    protected override string StandingWord => "shown";

    protected override void Spawned(SceneObject piece, SpawnRow row) => this.Note($"{SpawnNote.Of(piece, row.Label)}.");
}

/// <summary>How the rebar stage's log accounts for a piece that has just been put in its place.</summary>
static class SpawnNote
{
    public static string Of(SceneObject piece, string label) =>
        $"spawned {label} '{piece.Name}' at local {piece.LocalPosition}, world {piece.Position}";
}

/*
 * Builds the mall's unfinished frame from a table of 28 rows in 12 kinds, together with the
 * scaffolding, tools and materials around it. MallWallsRoofStage shows it after the pour and hides
 * it when the finished building is revealed. Each row gives a kind, a world position and, where
 * needed, a yaw and a scale; ResolvePrefab finds the template for the kind.
 */
using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The mall's frame as it goes up, and the tools and materials inside it.</summary>
public sealed class MallWallsRoofProps : PropTableSpawner<MallWallsRoofProps.PropKind>
{
    /// <summary>
    /// Halves the wall panels along their own Z axis and leaves X and Y as they are. The scale goes
    /// with the panel's local axes, so the same value serves the panels turned by 90 degrees.
    /// </summary>
    static readonly Vector3 HalfThick = new(1, 1, 0.5f);
    /// <summary>
    /// Stretches a beam to 3.2 times its length in Z, so that one row reaches across the building
    /// instead of several set end to end.
    /// </summary>
    static readonly Vector3 FullSpan = new(1, 1, 3.2f);

    /// <summary>
    /// The wall panels form a rectangle: four unturned ones at Z -522.986 and -537.986, 15 apart,
    /// and four turned by 90 at X 755.432 and 769.932, 14.5 apart. The seven beams share one height
    /// and one Z and differ only in X. These are world positions, so a move of the build root has
    /// to be repeated here.
    /// </summary>
    static readonly PropSpawnPoint[] PropSpawnPoints =
    [
        new(PropKind.ScaffoldPreset01, new(758.36f, -0.46f, -529.94f), Yaw: 90),
        new(PropKind.ScaffoldLadder01, new(755.86f, -0.21f, -524.94f), Yaw: 90),
        new(PropKind.IBeam01, new(762.86f, -0.21f, -523.44f)),
        new(PropKind.IBeam01, new(766.86f, -0.21f, -523.94f)),
        new(PropKind.WoodFrame02, new(769.86f, -0.21f, -529.94f), Yaw: 270),
        new(PropKind.IronSheet02, new(769.36f, -0.21f, -534.94f)),
        new(PropKind.TileStack01, new(763.86f, -0.35f, -535.94f)),
        new(PropKind.DropSaw01, new(757.36f, -0.21f, -535.44f)),
        new(PropKind.GeneratorSmall01, new(759.86f, -0.35f, -534.94f)),
        new(PropKind.BaseFloor01, new(770.788f, -0.343f, -537.705f), Scale: new(6.2f, 1, 6.15f)),
        new(PropKind.ConcreteFrameWall02, new(757.932f, -0.385f, -522.986f), Scale: HalfThick),
        new(PropKind.ConcreteFrameWall02, new(767.682f, -0.385f, -522.986f), Scale: HalfThick),
        new(PropKind.ConcreteFrameWall02, new(767.682f, -0.385f, -537.986f), Scale: HalfThick),
        new(PropKind.ConcreteFrameWall02, new(757.932f, -0.385f, -537.986f), Scale: HalfThick),
        new(PropKind.ConcreteFrameWall02, new(769.932f, -0.385f, -526.486f), Yaw: 90, Scale: HalfThick),
        new(PropKind.ConcreteFrameWall02, new(769.932f, -0.385f, -533.486f), Yaw: 90, Scale: HalfThick),
        new(PropKind.ConcreteFrameWall02, new(755.432f, -0.385f, -533.486f), Yaw: 90, Scale: HalfThick),
        new(PropKind.ConcreteFrameWall02, new(755.432f, -0.385f, -526.736f), Yaw: 90, Scale: HalfThick),
        new(PropKind.GenBldBeam03, new(756.707f, 2.762f, -538.436f), Scale: FullSpan),
        new(PropKind.GenBldBeam03, new(759.707f, 2.762f, -538.436f), Scale: FullSpan),
        new(PropKind.GenBldBeam03, new(762.957f, 2.762f, -538.436f), Scale: FullSpan),
        new(PropKind.GenBldBeam03, new(765.707f, 2.762f, -538.436f), Scale: FullSpan),
        new(PropKind.GenBldBeam03, new(768.457f, 2.762f, -538.436f), Scale: FullSpan),
        new(PropKind.GenBldBeam03, new(769.957f, 2.762f, -538.436f), Scale: FullSpan),
        new(PropKind.GenBldBeam03, new(755.457f, 2.762f, -538.436f), Scale: FullSpan),
        new(PropKind.ConcretePillar03, new(763.005f, -0.391f, -521.91f)),
        new(PropKind.ConcretePillar03, new(763.005f, -0.391f, -531.91f)),
        new(PropKind.ConcretePillar03, new(763.005f, -0.391f, -537.66f)),
    ];

    public Template? scaffoldPreset01Prefab;
    public Template? scaffoldLadder01Prefab;
    public Template? iBeam01Prefab;
    public Template? woodFrame02Prefab;
    public Template? ironSheet02Prefab;
    public Template? tileStack01Prefab;
    public Template? dropSaw01Prefab;
    public Template? generatorSmall01Prefab;
    public Template? baseFloor01Prefab;
    public Template? concreteFrameWall02Prefab;
    public Template? genBldBeam03Prefab;
    public Template? concretePillar03Prefab;

    /// <summary>
    /// Kinds may repeat in the table, as the wall panel does eight times, but each has a single
    /// template.
    /// </summary>
    public enum PropKind
    {
        ScaffoldPreset01,
        ScaffoldLadder01,
        IBeam01,
        WoodFrame02,
        IronSheet02,
        TileStack01,
        DropSaw01,
        GeneratorSmall01,
        BaseFloor01,
        ConcreteFrameWall02,
        GenBldBeam03,
        ConcretePillar03,
    }

    /// <summary>
    /// Applies to the whole table, including the rows that give no scale of their own.
    /// </summary>
    protected override bool ScalesEveryRow => true;

    public void ShowWallsRoofProps() => Spawn(Vector3.Zero, Rows(PropSpawnPoints));

    public void HideWallsRoofProps() => Clear();

    /// <summary>
    /// A kind without a case, or with its template unassigned, resolves to null.
    /// </summary>
    protected override Template? ResolvePrefab(PropKind kind) =>
        kind switch
        {
            PropKind.ScaffoldPreset01 => scaffoldPreset01Prefab,
            PropKind.ScaffoldLadder01 => scaffoldLadder01Prefab,
            PropKind.IBeam01 => iBeam01Prefab,
            PropKind.WoodFrame02 => woodFrame02Prefab,
            PropKind.IronSheet02 => ironSheet02Prefab,
            PropKind.TileStack01 => tileStack01Prefab,
            PropKind.DropSaw01 => dropSaw01Prefab,
            PropKind.GeneratorSmall01 => generatorSmall01Prefab,
            PropKind.BaseFloor01 => baseFloor01Prefab,
            PropKind.ConcreteFrameWall02 => concreteFrameWall02Prefab,
            PropKind.GenBldBeam03 => genBldBeam03Prefab,
            PropKind.ConcretePillar03 => concretePillar03Prefab,
            _ => null,
        };
}

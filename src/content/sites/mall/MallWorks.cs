using Tarrowind.MallMission;
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>What stands in the mall's pit and on its slab while it is built. None of it is turned to the street.</summary>
public static class MallWorks
{
    /// <summary>The crew's table stands on a floor this far down.</summary>
    public const float PitDepth = 3;

    const float PitWidth = 2 * MallDigAreaMarker.HalfExtent;
    const float FrameHeight = 3.15f;

    static readonly Paint Primer = Palette.Red.MixedWith(Palette.Rust, 0.45f);

    /// <summary>Pegs on either side of the plot, with a line strung across it for each row of the frame.</summary>
    public static readonly Prop SettingOut = new("SettingOut", m =>
    {
        using var whole = m.Piece(2);
        for (int side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, 90 * side))
                foreach (float x in (float[])[-PitWidth / 6, PitWidth / 6])
                {
                    var peg = new Vector3(x, 0, PitWidth / 2 + 0.5f);
                    m.Block(peg, new(0.12f, 0.55f, 0.12f), Palette.Vest);
                    m.Pole(peg.WithY(0.4f), new(x, 0.4f, 0), Palette.White, radius: 0.025f);
                }
    });

    public static readonly Prop PitLining = new("PitLining", m =>
    {
        m.Shoring(PitWidth, PitDepth);
        m.LadderTo(new(3.4f, 0, 6.4f), new(3.4f, PitDepth + 0.9f, 7.7f));
    });

    /// <summary>The basement's walls, which the crew can stand inside of while they are poured.</summary>
    public static readonly Prop WetWalls = new("WetWalls", m =>
    {
        var outer = Rect.Around(Vector2.Zero, new(PitWidth));
        foreach (var wall in outer.Without(outer.Grown(-0.8f)))
            m.Block(wall.Centre.AtHeight(0), wall.Size.AtHeight(PitDepth - 0.05f), PouredConcrete.Wet);
    });

    /// <summary>Reaches 2.5 m towards -x and +z. The table sinks it into the slab, all but this much of its top.</summary>
    static readonly Prop Screed = new("BaseFloor", m =>
        m.Deck(Areas.Spanning(-2.5f, 0, 0, 2.5f), level: 0.155f, thickness: 0.155f, bays: 5)
    );

    /// <summary>A precast bay with two openings. The table halves its thickness.</summary>
    static readonly Prop WallFrame = new("WallFrame", m =>
    {
        const float Sill = 0.9f;
        const float Lintel = 0.55f;
        var paint = Palette.Kerb;
        using var whole = m.Piece();
        m.Block(default, new(5, Sill, 0.6f), Palette.Sandstone);
        foreach (float x in (float[])[-2.25f, 0, 2.25f])
            m.Block(new(x, Sill, 0), new(0.5f, FrameHeight - Sill - Lintel, 0.6f), paint, without: Sides.Top);
        m.Box(new(0, FrameHeight - Lintel / 2, 0), new(5, Lintel, 0.6f), paint);
    });

    /// <summary>A lattice girder along +z. The table stretches it across the building.</summary>
    static readonly Prop RoofBeam = new("RoofBeam", m =>
    {
        const float Length = 5.25f;
        const float Depth = 0.8f;
        const int Braces = 16;
        using var whole = m.Piece(6);
        foreach (float y in (float[])[0.06f, Depth])
            m.Box(new(0, y, Length / 2), new(0.26f, 0.12f, Length), Primer);
        for (int i = 0; i < Braces; i++)
            m.Pole(Node(i), Node(i + 1), Primer.Shade(0.9f), radius: 0.035f);

        static Vector3 Node(int i) => new(0, i % 2 == 0 ? Depth : 0.06f, Length * i / Braces);
    });

    static readonly Prop Pillar = new("Pillar", m =>
    {
        m.Block(default, new(0.9f, 0.45f, 0.9f), Palette.Concrete.Shade(0.9f));
        m.Post(default, 0.5f, FrameHeight - 0.25f, Palette.Kerb);
        m.Box(new(0, FrameHeight - 0.125f, 0), new(0.85f, 0.25f, 0.85f), Palette.Kerb);
    });

    public static Building Stores =>
        field ??= Laydown.Of(
            new(-9, 0, 15),
            SteelBeam,
            SteelBeam,
            SteelBeam,
            CoveredSlabs,
            CoveredSlabs,
            IronSheets,
            TileStack,
            BrickPallet,
            Cartons
        );

    public static Building Slab =>
        field ??= new(
            (m, slab) =>
            {
                var area = Rect.Around(Vector2.Zero, new(PitWidth + 1.7f));
                m.Deck(area, level: 0, thickness: PitDepth, bays: 1);
                slab.SolidBox(area.Grown(-0.5f).Between(0, FrameHeight));
            }
        );

    public static MallExcavationWorkProps PitProps() =>
        new()
        {
            rebarStack01Prefab = RebarBundle,
            rebarStack02Prefab = RebarMats,
            concreteBag01Prefab = CementPallet,
            compactor01Prefab = Compactor,
            surveyTool01Prefab = SurveyLevel,
            woodFrame01Prefab = WoodFrame,
            toolBucket01Prefab = Bucket,
            cardboardBoxStack03Prefab = Raised(Cartons, 0.24f),
        };

    /// <summary>The table sinks some of these, and sets others against the frame.</summary>
    public static MallWallsRoofProps FrameProps() =>
        new()
        {
            scaffoldPreset01Prefab = Raised(Scaffold, 0.25f),
            scaffoldLadder01Prefab = Parts.Shifted(Ladder, new(0, 0.04f, 0.35f), yaw: 180),
            iBeam01Prefab = Parts.Shifted(SteelBeam, new(0, 0.04f, -0.3f), yaw: 86),
            woodFrame02Prefab = Parts.Shifted(WoodFrame, new(0, 0.04f, 0.7f)),
            ironSheet02Prefab = Parts.Shifted(IronSheets, new(-0.4f, 0.04f, 0)),
            tileStack01Prefab = Raised(TileStack, 0.18f),
            dropSaw01Prefab = Raised(SawBench, 0.04f),
            generatorSmall01Prefab = Raised(Generator, 0.18f),
            baseFloor01Prefab = Screed,
            concreteFrameWall02Prefab = WallFrame,
            genBldBeam03Prefab = RoofBeam,
            concretePillar03Prefab = Pillar,
        };

    static Template Raised(Prop prop, float height) => Parts.Shifted(prop, Vector3.UnitY * height);
}

/*
 * Builds the stacks, bundles and single pieces of building material. Single pieces such as Pallet,
 * CementBag and Pipe are props of their own, and the stacks draw them again with Put, so a change
 * to one shows in the stacks too. Bearers, Courses, HollowPipe and OilDrum hold the shapes that
 * several props share. Heights are matched by hand: a load on bearers starts at the height they
 * were given, and one on an unscaled pallet at PalletHeight.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

// What is delivered to a site. Long things lie along z.
public static partial class SiteProps
{
    /// <summary>
    /// The top of the slats: 0.11 of bearer plus 0.04 of slat. It has to change with those two
    /// numbers in Pallet, or loads would float or sink.
    /// </summary>
    const float PalletHeight = 0.15f;

    public static Prop Pallet => field ??= new("Pallet", m =>
        {
            m.Bearers(width: 1.1f, span: 1, height: 0.11f);
            for (int slat = -1; slat <= 1; slat++)
                m.Block(new(0.41f * slat, 0.11f, 0), new(0.28f, 0.04f, 1.15f), Timber);
        });

    public static Prop BrickPallet => field ??= new("BrickPallet", m => m.Courses(Brick, count: 4, height: 0.2f));
    public static Prop BlockPallet => field ??= new("BlockPallet", m => m.Courses(Concrete, count: 3, height: 0.26f));
    public static Prop TileStack => field ??= new("TileStack", m => m.Courses(Slate, count: 4, height: 0.13f));

    public static Prop CementBag => field ??= new("CementBag", m =>
        {
            m.Taper(default, new(0.42f, 0.8f), new(0, 0.18f, 0), new(0.34f, 0.68f), Cream);
            m.Panel(new(0, 0.2f, 0), new(0.3f, 0.22f), Vector3.UnitY, Blue);
        });

    public static Prop CementPallet => field ??= new("CementPallet", m =>
        {
            // At a scale of 0.88 the pallet is only 0.13 high, so the layers start there and not
            // at PalletHeight.
            m.Put(Pallet, 0, 0, scale: 0.88f);
            for (int layer = 0; layer < 4; layer++)
                using (m.At(new(0, 0.13f + 0.18f * layer, 0), 90 * layer + 3))
                {
                    m.Put(CementBag, -0.22f, 0);
                    m.Put(CementBag, 0.22f, 0, yaw: -4);
                }
        });

    /// <summary>Steel-blue, 3 m long and 0.36 m across.</summary>
    public static Prop Pipe =>
        field ??= new("Pipe", m => m.HollowPipe(new(0, 0.17f, 0), 3, 0.18f, Blue.MixedWith(Steel, 0.3f)));

    public static Prop PipeStack => field ??= new("PipeStack", m =>
        {
            m.Bearers(width: 1.4f, span: 2, height: 0.1f);
            // Layers of 3, 2 and 1. Half a step per layer sets a pipe over the gap between two
            // others: x is -0.37, 0 and 0.37, then -0.185 and 0.185, then 0. The 2f matters, since
            // whole-number division would put the second layer straight above pipes of the first.
            for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < 3 - layer; i++)
                m.Put(Pipe, new Vector3(0.37f * (i - 1 + layer / 2f), 0.1f + 0.31f * layer, 0.07f * (i - layer)));
        });

    public static Prop ConcretePipe =>
        field ??= new("ConcretePipe", m => m.HollowPipe(new(0, 0.65f, 0), 2.4f, 0.7f, Concrete));

    public static Prop TimberStack => field ??= new("TimberStack", m =>
        {
            m.Bearers(width: 1.3f, span: 2.4f, height: 0.12f);
            for (int layer = 0; layer < 3; layer++)
            for (int i = 0; i < (layer < 2 ? 4 : 3); i++)
            {
                // Mixes the values 0 to 3 without random numbers: 0, 3, 2, 1 in the first layer
                // and 2, 1, 0, 3 in the second. They shift a timber by -0.1 to 0.11 along z and
                // shade it from 0.9 to 1.05, so neighbours differ and the result is the same on
                // each build.
                int odd = (i * 3 + layer * 2) % 4;
                m.Block(
                    new(0.3f * i - 0.45f, 0.12f + 0.17f * layer, 0.07f * odd - 0.1f),
                    new(0.27f, 0.16f, 3.6f),
                    Timber.Shade(0.9f + 0.05f * odd)
                );
            }
        });

    public static Prop RebarBundle => field ??= new("RebarBundle", m =>
        {
            m.Bearers(width: 0.9f, span: 2, height: 0.1f);
            using var bars = m.Piece();
            for (int i = 0; i < 9; i++)
            {
                // Neighbours alternate between heights 0.13 and 0.19, and the shift along z goes
                // 0, 0.16, 0.08 in turn, which leaves the ends uneven.
                Vector3 middle = new(0.07f * i - 0.28f, 0.13f + 0.06f * (i % 2), 0.08f * (i * 2 % 3));
                m.Cylinder(
                    middle - Vector3.UnitZ * 1.7f,
                    middle + Vector3.UnitZ * 1.6f,
                    0.04f,
                    Rust.Shade(0.85f + 0.12f * (i % 3)),
                    3,
                    Caps.None
                );
            }
        });

    /// <summary>Sheets of welded mesh.</summary>
    public static Prop RebarMats => field ??= new("RebarMats", m =>
        {
            m.Bearers(width: 1.7f, span: 1.6f, height: 0.1f);
            using var bars = m.Piece();
            for (int i = -3; i <= 3; i++)
            {
                // The long bars fill 0.1 to 0.2 and the cross bars 0.15 to 0.23, so the two sets
                // interlock and their tops do not share a plane.
                m.Block(new(0.25f * i, 0.1f, 0), new(0.04f, 0.1f, 2.4f), Rust, without: Sides.Front | Sides.Back);
                m.Block(
                    new(0, 0.15f, 0.36f * i),
                    new(1.7f, 0.08f, 0.04f),
                    Rust.Shade(1.15f),
                    without: Sides.Left | Sides.Right
                );
            }
        });

    public static Prop SteelBeam => field ??= new("SteelBeam", m =>
        {
            var primer = Red.MixedWith(Rust, 0.6f);
            m.Bearers(width: 0.7f, span: 2.4f, height: 0.1f);
            // The flanges meet the web at 0.14 and 0.44, so the web needs no top. The tower crane
            // hangs this prop from slings that end just under its top at 0.48, so a new height
            // here must be matched in the crane's Hoist.
            m.Block(new(0, 0.1f, 0), new(0.32f, 0.04f, 4), primer);
            m.Block(new(0, 0.14f, 0), new(0.05f, 0.3f, 4), primer.Shade(0.85f), without: Sides.Top);
            m.Block(new(0, 0.44f, 0), new(0.32f, 0.04f, 4), primer);
        });

    public static Prop IronSheets => field ??= new("IronSheets", m =>
        {
            m.Bearers(width: 1.3f, span: 1.6f, height: 0.1f);
            m.Block(new(0, 0.1f, 0), new(1.15f, 0.12f, 2.4f), Steel.Shade(0.85f));
            for (int ridge = -2; ridge <= 2; ridge++)
                m.Taper(
                    new(0.23f * ridge, 0.22f, 0),
                    new(0.16f, 2.4f),
                    new(0.23f * ridge, 0.27f, 0),
                    new(0.05f, 2.4f),
                    Steel
                );
        });

    /// <summary>Slabs under a tarpaulin, 1.7 m across.</summary>
    public static Prop CoveredSlabs => field ??= new("CoveredSlabs", m =>
        {
            for (int slab = 0; slab < 4; slab++)
                m.Block(
                    new(0.02f * (slab % 2), 0.2f * slab, 0),
                    new(1.55f, 0.18f, 2),
                    Concrete.Shade(1 - 0.06f * (slab % 2))
                );
            // The cover starts at 0.62, below the last slab's top at 0.78, and so hides that top.
            // It ends at z 0.8 while the slabs reach 1, which leaves their front edge showing.
            m.Taper(
                new(0, 0.62f, -0.15f),
                new(1.72f, 1.9f),
                new(0, 1.15f, -0.15f),
                new(1.5f, 1.6f),
                Blue.MixedWith(Slate, 0.3f)
            );
            foreach (float z in new[] { -0.6f, 0.3f })
                m.Panel(new(0, 1.17f, z), new(1.5f, 0.06f), Vector3.UnitY, Sand);
        });

    public static Prop Cartons => field ??= new("Cartons", m =>
        {
            m.Put(Pallet, 0, 0);
            Carton(new(-0.27f, PalletHeight, 0.22f), 2);
            Carton(new(0.28f, PalletHeight, 0.15f), -8);
            Carton(new(0, PalletHeight, -0.35f), 88);
            // 0.46 is the height of the tape, 0.02 above a carton of 0.44, so the fourth carton
            // rests on the three below.
            Carton(new(0, PalletHeight + 0.46f, 0.05f), 25);

            void Carton(Vector3 foot, float yaw)
            {
                using var placement = m.At(foot, yaw);
                m.Block(default, new(0.48f, 0.44f, 0.56f), Timber.MixedWith(Dirt, 0.5f));
                m.Panel(new(0, 0.46f, 0), new(0.1f, 0.56f), Vector3.UnitY, Cream);
            }
        });

    /// <summary>A stud wall on its feet, 2.4 m along x.</summary>
    public static Prop WoodFrame => field ??= new("WoodFrame", m =>
        {
            m.Mirrored(() => m.Block(new(1, 0, 0), new(0.1f, 0.06f, 1), DarkTimber));
            foreach (float y in new[] { 0.06f, 1.1f, 2.2f })
                m.Block(new(0, y, 0), new(2.4f, 0.08f, 0.14f), Timber);
            for (int stud = -2; stud <= 2; stud++)
                m.Block(new(0.56f * stud, 0.14f, 0), new(0.08f, 2.06f, 0.1f), Timber.Shade(0.92f), without: Sides.Top);
        });

    public static Prop Barrel => field ??= new("Barrel", m => m.OilDrum(Blue));

    public static Prop Barrels => field ??= new("Barrels", m =>
        {
            m.Put(Barrel, -0.35f, -0.2f);
            m.Put(Barrel, 0.33f, -0.25f, yaw: 70);
            // Barrel has its blue paint built in, so the red drum is drawn here from the shared
            // shape.
            using (m.At(new(0.03f, 0, 0.36f)))
                m.OilDrum(Red);
        });

    public static Prop CableDrum => field ??= new("CableDrum", m =>
        {
            m.Cylinder(new(-0.35f, 0.67f, 0), new(0.35f, 0.67f, 0), 0.5f, Orange, 10, Caps.None);
            m.Mirrored(() =>
            {
                m.Cylinder(new(0.35f, 0.67f, 0), new(0.43f, 0.67f, 0), 0.7f, Timber, 10);
                m.Disc(new(0.45f, 0.67f, 0), 0.14f, Vector3.UnitX, Charcoal, 6);
            });
        });

    /// <summary>Two timbers that keep a load off the ground.</summary>
    static void Bearers(this MeshBuilder m, float width, float span, float height)
    {
        // Span is measured between the middles of the timbers, so they reach span + 0.13 overall.
        foreach (float z in new[] { -span / 2, span / 2 })
            m.Block(new(0, 0, z), new(width, height, 0.13f), DarkTimber);
    }

    /// <summary>A pallet with courses of masonry, the topmost half used.</summary>
    static void Courses(this MeshBuilder m, Paint paint, int count, float height)
    {
        m.Put(Pallet, 0, 0);
        using var whole = m.Piece();
        // A quarter turn per course lays the rows across those below. Full courses have rows at x
        // -0.33, 0 and 0.33; the last has just the first two, which also holds when count is 1.
        for (int course = 0; course < count; course++)
            using (m.At(new(0, PalletHeight + course * height, 0), 90 * course))
                for (int row = 0; row < (course < count - 1 ? 3 : 2); row++)
                    m.Block(
                        new(0.33f * (row - 1), 0, 0),
                        new(0.3f, height, 0.98f),
                        paint.Shade(0.9f + 0.08f * ((row + course) % 3))
                    );
    }

    static void HollowPipe(this MeshBuilder m, Vector3 middle, float length, float radius, Paint paint)
    {
        var (end, bore) = (length / 2, 0.8f * radius);
        // The outline is a closed loop of distance along z and radius: out over one end, along the
        // outside, in over the other end and back through the bore, which gets the darker paint of
        // the last point. A radius of 0.7 is drawn with ten sides, 0.18 with six.
        m.Lathe(
            middle,
            Vector3.UnitZ,
            radius > 0.3f ? 10 : 6,
            new(-end, bore, paint),
            new(-end, radius, paint),
            new(end, radius, paint),
            new(end, bore, paint),
            new(-end, bore, paint.Shade(0.5f))
        );
    }

    /// <summary>
    /// The outline has its white band between 0.34 and 0.58 and drops from the rim at 0.92 to 0.89
    /// in the middle, which makes a sunken lid. It has no underside, so the drum must stand on
    /// something.
    /// </summary>
    static void OilDrum(this MeshBuilder m, Paint paint) =>
        m.Lathe(
            default,
            Vector3.UnitY,
            8,
            new(0, 0.31f, paint),
            new(0.34f, 0.31f, paint),
            new(0.58f, 0.31f, White),
            new(0.92f, 0.31f, paint),
            new(0.89f, 0, paint.Shade(0.8f))
        );
}

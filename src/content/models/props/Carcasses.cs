/*
 * Builds the meshes of half-built houses and of an office frame, each on first request and then
 * kept. The houses share one shell, House, whose foot lies on top of the slab that HouseSlab lays,
 * so both depend on Slab. Brick and studs are laid in a wall's own space, entered through On, and
 * the roof in the space on top of a shell. OfficeFrame stacks storeys with FrameFloor, which sets
 * either a column or starter bars at each grid point.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>Buildings that other firms have not finished. Each stands on its origin with its street side towards -z.</summary>
public static class Carcasses
{
    const float Slab = 0.3f;
    const float Storey = 2.8f;
    const float FrameStorey = 3.6f;
    const float FrameBay = 6;

    static readonly Shell House = new(Width: 9, Depth: 7.5f, Storey, Foot: new(0, Slab, 0));

    /// <summary>A house's slab, with the walls a few courses high.</summary>
    public static Prop Footings => field ??= new("Footings", m =>
        {
            m.HouseSlab();
            m.Brickwork(House with { Height = 0.7f });
        });

    /// <summary>A storey of brick, with joists across it and half a floor laid.</summary>
    public static Prop BrickShell => field ??= new("BrickShell", m =>
        {
            m.HouseSlab();
            m.Brickwork(House);
            for (float x = -4; x <= 4; x += 0.8f)
                m.Block(House.Top with { X = x }, new(0.12f, 0.2f, House.Depth - 0.1f), Timber);
            // The joists are 0.2 m high, so the boards lie at 0.2 and, being 0.05 thick, bring the
            // floor to 0.25, where the pallet stands. They reach from x = -4.25 to -0.35, and the
            // pallet has to stay within that.
            m.Block(House.Top + new Vector3(-2.3f, 0.2f, 0), new(3.9f, 0.05f, House.Depth - 0.3f), Timber.Shade(1.08f));
            m.Put(SiteProps.BrickPallet, House.Top + new Vector3(-2.8f, 0.25f, 1.5f));
        });

    /// <summary>Two storeys of brick under bare rafters.</summary>
    public static Prop RafteredHouse => field ??= new("RafteredHouse", m =>
        {
            var upstairs = House.Above(Storey);
            m.HouseSlab();
            m.Brickwork(House);
            // The floor ends 0.2 m inside the shell on each side, while the brick is 0.32 m thick,
            // so its edges are buried 0.12 m in the walls and leave no gap.
            m.Block(
                House.Top - Vector3.UnitY * 0.1f,
                new(House.Width - 0.4f, 0.15f, House.Depth - 0.4f),
                Timber.Shade(0.85f)
            );
            m.Brickwork(upstairs);
            m.Rafters(upstairs);
        });

    public static Prop TimberHouse => field ??= new("TimberHouse", m =>
        {
            m.HouseSlab();
            foreach (var wall in House.Walls)
                using (m.On(wall))
                    m.Studs(wall.Width - 0.16f);
            m.Rafters(House);
        });

    /// <summary>A concrete frame of four bays by two, glazed below and still rising at one end.</summary>
    public static Prop OfficeFrame => field ??= new("OfficeFrame", m =>
        {
            var ground = new Shell(4 * FrameBay, 2 * FrameBay, FrameStorey);
            m.CurtainWalls(ground.Grown(0.45f), storeys: 1, White);
            // Floors 1 and 2 have columns over all four bays. Floor 3 is as long but carries
            // columns only as far as its second bay, which leaves the rest as the open deck, and
            // floor 4 covers just those two bays. OfficeDeck counts on floor 3 being the last full
            // one.
            for (int floor = 1; floor <= 4; floor++)
                using (m.At(new(-ground.Width / 2, floor * FrameStorey, 0)))
                    m.FrameFloor(bays: floor < 4 ? 4 : 2, baysAbove: floor < 3 ? 4 : 2, isTop: floor == 4);
        });

    /// <summary>Where people can stand on the open deck of <see cref="OfficeFrame"/>.</summary>
    public static float OfficeDeck => 3 * FrameStorey + Slab;

    extension(MeshBuilder m)
    {
        void HouseSlab() => m.Block(default, House.Grown(0.3f).Size.WithY(Slab), Concrete);

        /// <summary>Four walls of piers, with a door or a window between each two.</summary>
        void Brickwork(Shell shell)
        {
            const float thickness = 0.32f;
            const float opening = 1.3f;
            const float lintel = 2.15f;
            foreach (var wall in shell.Walls)
            {
                // Each wall stops short of one corner, which the next wall fills.
                int openings = (int)(wall.Width / 3);
                // What the openings and one wall thickness leave is shared among the piers, one
                // more than the openings. A 9 m wall gets (9 - 0.32 - 3 * 1.3) / 4 = 1.195 m each.
                float pier = (wall.Width - thickness - openings * opening) / (openings + 1);
                using var placement = m.On(wall);
                using var whole = m.Piece();
                for (int i = 0; i <= openings; i++)
                {
                    float x = i * (pier + opening) - wall.Width / 2;
                    Lay(x, pier, 0, wall.Height, Brick);
                    if (i == openings)
                        break;

                    // A 7.5 m wall has two openings, so a door comes only in the middle of the 9 m
                    // ones. The foot is compared but not the height, so the low walls of Footings
                    // leave the same gap.
                    bool isDoor = i == 1 && openings == 3 && shell.Foot == House.Foot;
                    if (!isDoor)
                        Lay(x + pier, opening, 0, MathF.Min(0.9f, wall.Height - 0.25f), Brick);
                    // At 0.7 m, a wall has sills of 0.7 - 0.25 = 0.45 m and nothing above them. A
                    // wall higher than 2.15 m must also pass 2.4, or the brick over the lintel
                    // gets a negative height.
                    if (wall.Height > lintel)
                    {
                        Lay(x + pier, opening, lintel, lintel + 0.25f, Concrete);
                        Lay(x + pier, opening, lintel + 0.25f, wall.Height, Brick);
                    }
                }
            }

            void Lay(float x, float width, float bottom, float top, Paint paint) =>
                m.Block(new(x + width / 2, bottom, -thickness / 2), new(width, top - bottom, thickness), paint);
        }

        void Studs(float width)
        {
            using var whole = m.Piece(1.5f);
            foreach (float y in new[] { 0, Storey / 2, Storey - 0.12f })
                m.Block(new(-0.08f, y, -0.08f), new(width, 0.12f, 0.16f), Timber);
            // The eighth step would end the row, but the post there is left out because the next
            // wall's first one stands in that corner. This works because callers pass the wall's
            // width less 0.16, which puts the row's ends 0.08 m in, as deep as the posts stand.
            for (int stud = 0; stud < 8; stud++)
                m.Post(new(width * (stud / 8f - 0.5f), 0, -0.08f), 0.12f, Storey - 0.1f, Timber.Shade(0.93f));
        }

        /// <summary>Trusses along a volume, with felt and battens over the first few.</summary>
        void Rafters(Shell shell)
        {
            var (end, eaves, rise) = (shell.Width / 2 - 0.1f, shell.Depth / 2 + 0.4f, 2.6f);
            using var placement = m.Atop(shell);
            using var whole = m.Piece(3);
            m.Beam(new(-end, rise, 0), new(end, rise, 0), 0.16f, 0.26f, Timber.Shade(0.9f));
            for (int truss = 0; truss <= 8; truss++)
            {
                float x = Maths.Lerp(-end, end, truss / 8f);
                m.Beam(new(x, 0.08f, -eaves), new(x, 0.08f, eaves), 0.09f, 0.16f, Timber.Shade(0.9f), Caps.None);
                foreach (float z in new[] { -eaves, eaves })
                    m.Beam(new(x, 0.08f, z), new(x, rise, 0), 0.14f, 0.18f, Timber, Caps.Start);
            }
            // Both turns are made about the same point, so the covering lies on both slopes of one
            // end and leaves the other end bare.
            foreach (float yaw in new[] { 0, 180 })
                using (m.At(new(-0.63f * end, 0.2f, 0), yaw))
                    m.RoofSlope(new(0.42f * end, 0.08f, eaves), new(0.42f * end, rise, 0), Slate);
        }

        /// <summary>A slab and the columns that stand on it, from its west end.</summary>
        void FrameFloor(int bays, int baysAbove, bool isTop)
        {
            Vector3 size = new(bays * FrameBay + 1.2f, Slab, 2 * FrameBay + 1.2f);
            m.Block(new(bays * FrameBay / 2, 0, 0), size, Concrete);
            foreach (var wall in new Shell(size.X - 0.1f, size.Z - 0.1f, 1, new(bays * FrameBay / 2, Slab, 0)).Walls)
                using (m.On(wall))
                    m.Sheet(new(-wall.Width / 2, 0.15f, 0), new(wall.Width / 2, 0.15f, 0), 0.6f, Orange);

            for (int bay = 0; bay <= bays; bay++)
            for (int row = -1; row <= 1; row++)
            {
                Vector3 foot = new(bay * FrameBay, Slab, row * FrameBay);
                // Bays count from the west end, so on floor 3 columns stand at 0 to 2 and bars at
                // 3 and 4. A column is a storey less the slab, 3.3 m, and so meets the underside
                // of the next floor.
                if (isTop || bay > baysAbove)
                    m.StarterBars(foot);
                else
                    m.Post(foot, 0.6f, FrameStorey - Slab, Concrete.Shade(0.95f));
            }
        }

        void StarterBars(Vector3 foot)
        {
            m.Block(foot, new(0.7f, 1.1f, 0.7f), Timber);
            using var bars = m.Piece(0.6f);
            for (int corner = 0; corner < 4; corner++)
            {
                var bar = foot + Turn.Y(90 * corner).Apply(new(0.18f, 1.1f, 0.18f));
                m.Pole(bar, bar + Vector3.UnitY * 1.3f, Rust, radius: 0.04f);
            }
        }
    }
}

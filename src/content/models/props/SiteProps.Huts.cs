/*
 * Draws the free-standing units of a site, from office to skip, with a MeshBuilder. The first read
 * of a property creates its Prop around a drawing lambda, and later reads return that same object.
 * Cabin and Container start from Framed and add fittings to its walls and roof, while Skip starts
 * from Tub, which the wheelbarrow uses too. Block is placed by the middle of its foot, Box and
 * Panel by their centre, so a y value means different things in neighbouring calls.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

// Cabins and containers.
public static partial class SiteProps
{
    /// <summary>The site office: 6 m along x and 2.6 m deep, with its door and step at the front.</summary>
    public static Prop Cabin => field ??= new("Cabin", m =>
        {
            m.Framed(new(6, 2.7f, 2.6f), White, Blue);
            // Flat details stand about 0.03 in front of what is behind them, or the two would
            // flicker: the wall is at z 1.3, the door at 1.33 and its pane at 1.36.
            m.Panel(new(1.8f, 1.25f, 1.33f), new(0.95f, 2), Vector3.UnitZ, Blue);
            m.Panel(new(1.8f, 1.75f, 1.36f), new(0.5f, 0.55f), Vector3.UnitZ, Window);
            m.Block(new(1.8f, 0, 1.65f), new(1.2f, 0.22f, 0.6f), Steel);
            // Half a turn also swaps left and right, so the back gets its windows at x 1.8 and 0,
            // while the front keeps 1.8 free for the door.
            foreach (float facing in new[] { 0, 180 })
                using (m.At(default, facing))
                {
                    CabinWindow(-1.8f);
                    CabinWindow(0);
                }
            m.Block(new(-1.9f, 2.7f, 0), new(0.9f, 0.35f, 0.7f), Steel);
            m.Disc(new(-1.9f, 3.08f, 0), 0.27f, Vector3.UnitY, Charcoal);

            void CabinWindow(float x)
            {
                m.Box(new(x, 1.65f, 1.32f), new(1.35f, 1, 0.06f), Charcoal, without: Sides.Back | Sides.Bottom);
                foreach (float side in new[] { -0.31f, 0.31f })
                    m.Panel(new(x + side, 1.65f, 1.375f), new(0.56f, 0.85f), Vector3.UnitZ, Window);
            }
        });

    /// <summary>A steel store, 6 m along x.</summary>
    public static Prop Container => field ??= new("Container", m =>
        {
            var paint = Red.MixedWith(Rust, 0.55f);
            m.Framed(new(6, 2.5f, 2.4f), paint, paint.Shade(0.8f));
            // The limit lies between 2.4 and the next step at 3, so rounding in the sum cannot
            // cost the ninth rib. The ribs end at 2.3, inside the rim that starts at 2.25, so
            // their tops can be left out.
            for (float x = -2.4f; x < 2.5f; x += 0.6f)
                m.Block(new(x, 0.25f, 0), new(0.2f, 2.05f, 2.48f), paint.Shade(0.9f), without: Sides.Top);
            foreach (float z in new[] { -0.7f, -0.2f, 0.2f, 0.7f })
                m.Panel(new(3.03f, 1.3f, z), new(0.05f, 2.1f), Vector3.UnitX, Steel);
        });

    public static Prop Toilet => field ??= new("Toilet", m =>
        {
            var shell = Blue.MixedWith(Green, 0.35f);
            m.Block(default, new(1.25f, 0.12f, 1.3f), Charcoal);
            m.Block(new(0, 0.12f, 0), new(1.15f, 2.05f, 1.2f), shell, bevel: 0.06f, without: Sides.Top);
            m.Taper(new(0, 2.15f, 0), new(1.28f, 1.33f), new(0, 2.4f, 0), new(0.6f, 0.9f), White);
            m.Panel(new(0, 1.1f, 0.62f), new(0.8f, 1.8f), Vector3.UnitZ, shell.Shade(1.25f));
            m.Panel(new(0, 1.6f, 0.645f), new(0.28f, 0.28f), Vector3.UnitZ, White);
            m.Panel(new(0.28f, 1.1f, 0.645f), new(0.08f, 0.18f), Vector3.UnitZ, Red);
            m.Block(new(-0.42f, 2.2f, -0.45f), new(0.09f, 0.42f, 0.09f), Charcoal);
        });

    /// <summary>Half full of rubbish, 3.6 m along z.</summary>
    public static Prop Skip => field ??= new("Skip", m =>
        {
            var paint = Yellow.MixedWith(Rust, 0.15f);
            m.Tub(new(1.6f, 2.2f), new(1.8f, 3.6f), height: 1.2f, fill: 0.85f, paint, Gravel.Shade(0.7f));
            foreach (float z in new[] { -0.7f, 0.7f })
                m.Mirrored(() =>
                    m.Beam(new(0.82f, 0, z), new(0.92f, 1.17f, z), 0.12f, 0.1f, paint.Shade(0.85f), Caps.End)
                );
            m.Put(Rubble, new Vector3(0, 0.85f, 0.3f), yaw: 40, scale: 0.75f);
            m.Beam(new(0.3f, 0.9f, -0.3f), new(-0.3f, 1.5f, -1.8f), 0.25f, 0.05f, Timber);
        });

    /// <summary>A box with posts at its corners, a sill, a rim and a ribbed roof.</summary>
    static void Framed(this MeshBuilder m, Vector3 size, Paint walls, Paint frame)
    {
        var rim = new Vector3(size.X + 0.1f, 0.22f, size.Z + 0.1f);
        m.Block(default, size, walls.Shade(0.95f));
        m.Block(default, rim, frame);
        m.Block(new(0, size.Y - 0.25f, 0), rim, frame);
        foreach (float z in new[] { -size.Z / 2, size.Z / 2 })
            m.Mirrored(() => m.Block(new(size.X / 2, 0, z), new(0.2f, size.Y + 0.05f, 0.2f), frame));
        for (int rib = -3; rib <= 3; rib++)
            m.Panel(
                new(rib * size.X / 7.5f, size.Y + 0.025f, 0),
                new(0.16f, size.Z - 0.3f),
                Vector3.UnitY,
                walls.Shade(0.82f)
            );
    }

    /// <summary>An open vessel that widens towards its rim, filled to a height.</summary>
    static void Tub(
        this MeshBuilder m,
        Vector2 foot,
        Vector2 rim,
        float height,
        float fill,
        Paint paint,
        Paint contents
    )
    {
        var wall = new Vector2(0.1f * rim.X);
        // The contents are as large as the tub at that level, less the walls. For the skip, 0.85 /
        // 1.2 is 0.71 of the way from foot to rim, or 1.74 by 3.19; less 0.18 that is 1.56 by
        // 3.01. Height must not be zero, and fill belongs between 0 and height.
        var surface = Vector2.Lerp(foot, rim, fill / height) - wall;
        using var whole = m.Piece();
        // The skin goes up the outside, in over the rim and down the inside to the contents. No
        // floor is drawn.
        m.Band(Ring(foot, 0), Ring(rim, height), paint);
        m.Band(Ring(rim, height), Ring(rim - wall, height), paint);
        m.Band(Ring(rim - wall, height), Ring(surface, fill), paint.Shade(0.75f));
        m.Face(contents, Ring(surface, fill));

        static Vector3[] Ring(Vector2 size, float y)
        {
            var (x, z) = (size.X / 2, size.Y / 2);
            // The corners run counter-clockwise seen from above, in the same order at any size, so
            // those of two rings pair up.
            return [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];
        }
    }
}

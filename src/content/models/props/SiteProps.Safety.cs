/*
 * Models what warns, blocks the way or gives light on a site. Parts that come in pairs are drawn
 * once at positive x inside Mirrored, which repeats them on the other side, and parts on the
 * middle line are drawn outside it. A tilted head or plate opens an At scope that lasts until its
 * lambda ends, so whatever must stay upright is drawn before that. Stripes makes the banded bars
 * for both barriers.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What stands about on a building site. Each prop stands on its origin and faces +z.</summary>
public static partial class SiteProps
{
    public static Prop Cone => field ??= new("Cone", m =>
        {
            using var whole = m.Piece(0.45f);
            m.Block(default, new(0.44f, 0.05f, 0.44f), Charcoal);
            // A point is height, radius and paint, and a band takes the paint of its upper point:
            // white runs from 0.32 to 0.5. The first point sits on the base, at 0.05.
            m.Lathe(
                default,
                Vector3.UnitY,
                6,
                new(0.05f, 0.18f, Vest),
                new(0.32f, 0.125f, Vest),
                new(0.5f, 0.088f, White),
                new(0.78f, 0.02f, Vest)
            );
        });

    /// <summary>A striped trestle, 2 m along x.</summary>
    public static Prop Barrier => field ??= new("Barrier", m =>
        {
            m.Mirrored(() =>
            {
                m.Block(new(0.85f, 0, 0), new(0.16f, 0.09f, 0.6f), Charcoal);
                m.Block(new(0.85f, 0.09f, 0), new(0.06f, 1.05f, 0.04f), Steel);
            });
            m.Stripes(new(0, 0.92f, 0), new(2, 0.26f, 0.09f), 5, Red, White);
            m.Stripes(new(0, 0.48f, 0), new(2, 0.16f, 0.09f), 5, White, Red);
            // Kept out of Mirrored, so that one post alone carries a lamp. The post ends at 0.09 +
            // 1.05 = 1.14.
            m.Block(new(0.85f, 1.14f, 0), new(0.15f, 0.15f, 0.09f), Beacon);
        });

    /// <summary>A cast road block, 2 m along x.</summary>
    public static Prop ConcreteBarrier => field ??= new("ConcreteBarrier", m =>
        {
            m.Profile(
                [
                    new(-0.3f, 0),
                    new(-0.3f, 0.15f),
                    new(-0.12f, 0.35f),
                    new(-0.09f, 0.85f),
                    new(0.09f, 0.85f),
                    new(0.12f, 0.35f),
                    new(0.3f, 0.15f),
                    new(0.3f, 0),
                ],
                1.95f,
                Concrete
            );
            // The bar must be deeper than the block to show. At its lower edge, y 0.6, the block
            // is 0.21 thick, so 0.27 leaves 0.03 on each face.
            m.Stripes(new(0, 0.68f, 0), new(1.5f, 0.16f, 0.27f), 3, Yellow, Charcoal);
        });

    public static Prop WarningSign => field ??= new("WarningSign", m =>
        {
            m.Mirrored(() => m.Beam(new(0.35f, 0, 0.18f), new(0.1f, 1, -0.04f), 0.04f, 0.04f, Iron, Caps.None));
            m.Beam(new(0, 0, -0.5f), new(0, 1, -0.04f), 0.04f, 0.04f, Iron, Caps.None);
            // From here on, positions are measured from the plate's middle and lean back 12
            // degrees with it. The legs come first because they would lean too inside this scope.
            using var plate = m.At(new(0, 0.85f, 0.05f), Turn.X(-12));
            m.Cylinder(default, new(0, 0, 0.02f), 0.6f, Red, sides: 3);
            m.Disc(new(0, 0, 0.04f), 0.42f, Vector3.UnitZ, White, sides: 3);
            m.Panel(new(0, 0.08f, 0.06f), new(0.07f, 0.24f), Vector3.UnitZ, Rubber);
            m.Panel(new(0, -0.12f, 0.06f), new(0.07f, 0.07f), Vector3.UnitZ, Rubber);
        });

    /// <summary>A developer's board with a picture of what is to come.</summary>
    public static Prop SignBoard => field ??= new("SignBoard", m =>
        {
            m.Mirrored(() =>
            {
                m.Block(new(1.3f, 0, -0.11f), new(0.12f, 3.1f, 0.12f), Timber);
                m.Beam(new(1.3f, 0, -1.3f), new(1.3f, 2.2f, -0.15f), 0.08f, 0.08f, Timber, Caps.None);
            });
            m.Box(new(0, 2.25f, 0), new(3.4f, 2, 0.1f), White);
            Print(0, 2.97f, new(3.2f, 0.4f), Yellow);
            Print(-0.85f, 2.03f, new(1.5f, 1.3f), Blue);
            for (int line = 0; line < 4; line++)
                Print(0.8f, 2.5f - 0.31f * line, new(line % 2 == 0 ? 1.4f : 1, 0.12f), Charcoal);
            // The corners run counter-clockwise seen from the front. The house lies at z 0.1,
            // ahead of the blue picture at 0.075, which is ahead of the board's face at 0.05.
            m.Face(
                White,
                new(-0.5f, 1.55f, 0.1f),
                new(-0.5f, 2.1f, 0.1f),
                new(-0.85f, 2.5f, 0.1f),
                new(-1.2f, 2.1f, 0.1f),
                new(-1.2f, 1.55f, 0.1f)
            );

            void Print(float x, float y, Vector2 size, Paint ink) =>
                m.Panel(new(x, y, 0.075f), size, Vector3.UnitZ, ink);
        });

    public static Prop Floodlight => field ??= new("Floodlight", m =>
        {
            m.Block(new(0, 0.25f, 0), new(0.9f, 0.7f, 1.4f), Yellow, bevel: 0.07f);
            m.Mirrored(() =>
                m.Cylinder(new(0.45f, 0.26f, -0.1f), new(0.6f, 0.26f, -0.1f), 0.28f, Rubber, caps: Caps.End)
            );
            m.Block(new(0, 0, 0.55f), new(0.08f, 0.25f, 0.08f), Iron);
            m.Block(new(0, 0.95f, 0.3f), new(0.11f, 3.6f, 0.11f), Steel);
            // The turn about x tips the lamps towards the ground. The head sits just below the
            // mast's top at 0.95 + 3.6 = 4.55.
            using var head = m.At(new(0, 4.5f, 0.36f), Turn.X(25));
            m.Box(default, new(1.1f, 0.07f, 0.07f), Iron);
            m.Mirrored(() =>
            {
                m.Box(new(0.36f, 0, 0.1f), new(0.55f, 0.42f, 0.18f), Charcoal);
                m.Panel(new(0.36f, 0, 0.21f), new(0.46f, 0.33f), Vector3.UnitZ, Headlamp);
            });
        });

    /// <summary>A bar along x in alternating paints.</summary>
    static void Stripes(this MeshBuilder m, Vector3 centre, Vector3 size, int count, Paint first, Paint second)
    {
        using var whole = m.Piece();
        float width = size.X / count;
        for (int i = 0; i < count; i++)
        {
            // Leaves out faces pressed against a neighbour: the first stripe keeps its left end
            // and the last its right. The underside goes too, so the bar is not meant to be seen
            // from below.
            var hidden = Sides.Bottom | (i > 0 ? Sides.Left : 0) | (i < count - 1 ? Sides.Right : 0);
            // A bar 2 long in 5 stripes has a width of 0.4 and middles at -0.8, -0.4, 0, 0.4 and
            // 0.8 from the centre.
            var middle = centre + Vector3.UnitX * ((i + 0.5f) * width - size.X / 2);
            m.Box(middle, size with { X = width }, i % 2 == 0 ? first : second, without: hidden);
        }
    }
}

/*
 * Builds the swinging body that the tracked and the wheeled big excavator share, and bundles it
 * with its cab, arm and boom foot. Carrying passes one MeshBuilder to each helper in turn, so the
 * house becomes a single mesh with y = 0 at the slewing ring. Callers choose the arm and the
 * paints; the house keeps its size whatever the arm's scale.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The house of the two big excavators: cab to the left of the boom, tanks to the right, engine behind.</summary>
static class DiggerHouse
{
    /// <summary>
    /// DiggerModel hangs the boom here. BoomMount takes only X from it, so a change of Y or Z means
    /// redrawing the cheeks by hand.
    /// </summary>
    public static readonly Vector3 BoomFoot = new(0.13f, 0.7f, 0.35f);

    public static Upperworks Carrying(DiggerArm arm, Paint paint, Paint counterweight)
    {
        // Used twice: Build draws it into the house, and the Upperworks carries it on to Glaze,
        // which makes the panes a separate object.
        var cab = new Cab(
            new(-0.81f, 0.66f, 0.38f),
            0.92f,
            paint,
            [new(-0.84f, 0), new(-0.8f, 1.25f), new(0.55f, 1.25f), new(0.88f, 0.35f), new(0.88f, 0)]
        );
        var house = MeshBuilder.Build(m =>
        {
            m.Box(new(0, 0.1f, -0.3f), new(2.64f, 0.2f, 3.2f), Charcoal);
            Counterweight(m, counterweight);
            Engine(m, paint);
            Tanks(m, paint);
            BoomMount(m, paint);
            CabBase(m, paint);
            cab.Build(m);
        });
        return new(house, cab, arm, BoomFoot);
    }

    static void Counterweight(MeshBuilder m, Paint paint)
    {
        Vector2[] right = [new(1.33f, -1.8f), new(1.33f, -2.1f), new(1.1f, -2.42f), new(0.65f, -2.58f)];
        // The mirrored half is reversed so that the outline carries on from the last point at the
        // rear instead of jumping back to the front. Enumerable.Reverse is named in full because
        // right.Reverse() can bind to the span method, which reverses in place and returns
        // nothing.
        Vector2[] plan = [.. right, .. Enumerable.Reverse(right).Select(point => point with { X = -point.X })];
        m.Prism(plan, -0.02f, 0.3f, Charcoal, Caps.Start);
        m.Loft([Ring(0.3f, 0), Ring(0.95f, 0), Ring(1.1f, 0.1f)], paint, Caps.End);
        m.HazardStripes(new(0, 0.46f, -2.58f), new(1.26f, 0.2f), Astern, White, Red);
        // Sits at the middle of the slanted rear edge from (1.1, -2.42) to (0.65, -2.58), and
        // faces along (0.16, -0.45), at right angles to that edge.
        m.Mirrored(() => m.Decal(new(0.875f, 0.76f, -2.5f), new(0.32f, 0.12f), new(0.16f, 0, -0.45f), TailLamp));

        Vector3[] Ring(float y, float inset) => [.. Lofts.Inset(plan, inset).Select(point => point.AtHeight(y))];
    }

    static void Engine(MeshBuilder m, Paint paint)
    {
        m.Block(new(0, 0.2f, -1.17f), new(2.58f, 0.95f, 1.3f), paint, bevel: 0.07f);
        m.Block(new(0, 1.15f, -1.22f), new(1.4f, 0.16f, 0.95f), Charcoal, bevel: 0.06f);
        m.Louvres(new(0, 1.31f, -1.22f), new(1.1f, 0.65f), Skyward, 4, Iron);
        m.Mirrored(() => m.Louvres(new(1.29f, 0.7f, -1.17f), new(0.95f, 0.56f), Outboard, 4, paint));
        m.ExhaustStack(new(0.95f, 1.15f, -1.45f), 0.6f, 0.065f, Iron);
        m.AirCleaner(new(-0.95f, 1.15f, -1.3f), 0.34f);
    }

    static void Tanks(MeshBuilder m, Paint paint)
    {
        Vector2[] steps =
        [
            new(-0.56f, 0.2f),
            new(-0.56f, 1.05f),
            new(0.4f, 1.05f),
            new(0.6f, 0.66f),
            new(1.12f, 0.62f),
            new(1.26f, 0.2f),
        ];
        // Centred on x 0.94 and 0.7 wide, so the outer face is at 1.29, where the side decal lies.
        m.Profile(steps, 0.7f, paint, x: 0.94f, bevel: 0.05f);
        m.Decal(new(0.94f, 1.05f, -0.08f), new(0.46f, 0.72f), Skyward, Charcoal);
        m.Decal(new(1.29f, 0.42f, 0.3f), new(1.45f, 0.14f), Outboard, Charcoal);
        m.Rail(
            Charcoal,
            0.04f,
            new(1.21f, 0.6f, 1.05f),
            new(1.21f, 1.45f, 0.5f),
            new(1.21f, 1.5f, -0.7f),
            new(1.21f, 1.1f, -0.8f)
        );
        m.WorkLamp(new(0.94f, 0.44f, 1.2f), Ahead, 0.24f);
    }

    static void BoomMount(MeshBuilder m, Paint paint)
    {
        using var placement = m.At(Outboard * BoomFoot.X);
        // The cheeks' inner faces are 0.26 from the boom's middle, which leaves 0.03 beside a boom
        // of girth 1.
        Vector2[] cheek = [new(-0.5f, 0.2f), new(0.18f, 0.9f), new(0.5f, 0.9f), new(0.8f, 0.2f)];
        m.Mirrored(() => m.Profile(cheek, 0.08f, paint, x: 0.3f));
    }

    static void CabBase(MeshBuilder m, Paint paint)
    {
        // The top, at 0.2 + 0.46 = 0.66, is the height of the cab's floor; the cab covers it, so
        // that side is left out.
        m.Block(new(-0.81f, 0.2f, 0.4f), new(1.02f, 0.46f, 1.84f), paint, bevel: 0.04f, without: Sides.Top);
        m.Decal(new(-1.32f, 0.52f, 0.2f), new(0.2f, 0.05f), -Outboard, Charcoal);
        m.WingMirror(new(-1.25f, 1.45f, 1.08f), -0.22f, 0.3f);
    }
}

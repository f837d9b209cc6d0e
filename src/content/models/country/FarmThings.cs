/*
 * Builds the livestock, bales, tractor and trough as meshes, once, when the class is initialised.
 * Shapes that are alike on both sides are modelled at +x and mirrored. Cow takes its colours as
 * arguments, and Legs serves both the cows and the sheep.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The animals, machines and bales of the fields. Each faces +z.</summary>
public static class FarmThings
{
    public static readonly Mesh[] Cows = [Cow(White, Charcoal), Cow(Rust, White), Cow(White, DarkTimber)];

    public static readonly Mesh Sheep = MeshBuilder.Build(m =>
    {
        m.Lump(new(0, 0.68f, 0), new(0.48f, 0.42f, 0.68f), Plaster, new Chance(1));
        m.Beam(new(0, 0.78f, 0.52f), new(0, 0.55f, 0.9f), 0.22f, 0.24f, Charcoal, Caps.End);
        Legs(m, new(0.2f, 0.45f, 0.33f), 0.07f, Charcoal);
    });

    public static readonly Mesh RoundBale = MeshBuilder.Build(m =>
    {
        var straw = Wheat with { Grain = 0 };
        // The axis is 0.72 up but the radius is 0.8, so the bale settles slightly into the ground.
        m.Cylinder(new(-0.65f, 0.72f, 0), new(0.65f, 0.72f, 0), 0.8f, straw);
        m.Mirrored(() => m.Disc(new(0.68f, 0.72f, 0), 0.45f, Vector3.UnitX, straw.Shade(0.86f), sides: 6));
    });

    public static readonly Mesh Tractor = MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.75f, 0.3f), new(0.7f, 0.45f, 2.9f), Charcoal);
        m.Block(new(0, 0.95f, 1.05f), new(0.95f, 0.7f, 1.7f), Green, bevel: 0.12f);
        m.Panel(new(0, 1.25f, 1.92f), new(0.6f, 0.4f), Vector3.UnitZ, Charcoal);
        m.Block(new(0, 0.95f, -0.5f), new(1.25f, 0.6f, 1.4f), Green);
        m.Taper(new(0, 1.55f, -0.5f), new(1.22f, 1.36f), new(0, 2.5f, -0.55f), new(1.1f, 1.1f), Glass);
        m.Box(new(0, 2.55f, -0.52f), new(1.35f, 0.16f, 1.45f), White, bevel: 0.05f);
        // Outside the mirrored part, so there is one exhaust, rising from inside the bonnet.
        m.Pole(new(0.36f, 1.6f, 0.5f), new(0.36f, 2.6f, 0.5f), Charcoal, radius: 0.06f);
        m.Mirrored(() =>
        {
            Wheel(new(0.62f, 0.8f, -0.65f), radius: 0.83f, width: 0.5f);
            Wheel(new(0.5f, 0.5f, 1.35f), radius: 0.52f, width: 0.36f);
            // The mudguard's underside is at 1.66, just clear of the rear wheel's top at 1.63.
            m.Box(new(0.86f, 1.7f, -0.65f), new(0.55f, 0.08f, 1.1f), Green);
        });

        // Grows from the inner face towards +x, so it must be called inside Mirrored to give the
        // wheels on the other side.
        void Wheel(Vector3 inner, float radius, float width)
        {
            m.Cylinder(inner, inner + Vector3.UnitX * width, radius, Rubber, sides: 10);
            m.Disc(inner + Vector3.UnitX * (width + 0.02f), radius * 0.55f, Vector3.UnitX, Cream);
        }
    });

    public static readonly Mesh Trough = MeshBuilder.Build(m =>
    {
        m.Taper(Vector3.Zero, new(2, 0.6f), new(0, 0.55f, 0), new(2.2f, 0.85f), Steel);
        // Lies 0.02 above the rim to stay visible, and leaves a steel edge 0.1 wide.
        m.Panel(new(0, 0.57f, 0), new(2, 0.65f), Vector3.UnitY, Water);
    });

    static Mesh Cow(Paint coat, Paint patches) =>
        MeshBuilder.Build(m =>
        {
            m.Profile(
                [new(-0.95f, 0.75f), new(-0.98f, 1.38f), new(0.8f, 1.42f), new(0.95f, 0.8f), new(0, 0.62f)],
                0.72f,
                coat
            );
            // The body reaches x = 0.36 on each side. This patch spans -0.31 to 0.39 and the next
            // -0.39 to 0.23, so each shows on a different flank.
            m.Box(new(0.04f, 1.2f, -0.45f), new(0.7f, 0.46f, 0.55f), patches, without: Sides.Bottom);
            m.Box(new(-0.08f, 1.18f, 0.35f), new(0.62f, 0.52f, 0.45f), patches, without: Sides.Bottom);
            m.Beam(new(0, 1.18f, 0.8f), new(0, 0.55f, 1.35f), 0.36f, 0.4f, patches, Caps.End);
            m.Beam(new(0, 0.58f, 1.32f), new(0, 0.36f, 1.48f), 0.28f, 0.28f, Rose, Caps.End);
            Legs(m, new(0.24f, 0.8f, 0.7f), 0.12f, coat);
        });

    /// <summary>
    /// Takes one hip with positive x and z and makes four legs by negating z and mirroring x. The
    /// cylinders have no caps, so the hip must lie inside the body to hide their open tops.
    /// </summary>
    static void Legs(MeshBuilder m, Vector3 hip, float radius, Paint paint)
    {
        using var piece = m.Piece(0.4f);
        foreach (var top in (Vector3[])[hip, hip with { Z = -hip.Z }])
            m.Mirrored(() => m.Cylinder(top.WithY(0), top, radius, paint, sides: 3, Caps.None));
    }
}

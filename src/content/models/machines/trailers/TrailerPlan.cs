using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The measures of a trailer, whose origin lies under the middle of its deck.</summary>
/// <param name="Deck">The level part: its width, its height above the ground and its length.</param>
/// <param name="TailEnd">Where the deck has sloped down to the ramps' hinge, as (z, y).</param>
public sealed record TrailerPlan(
    Vector3 Deck,
    Vector2 TailEnd,
    float CouplingZ,
    Axle Wheels,
    float[] Axles,
    Paint Paint
)
{
    /// <summary>Lowered, a ramp slopes by this much and just meets the ground.</summary>
    public const float RampSlope = 15;

    public Vector3 RampSize => new(Deck.X * 0.38f, TailEnd.Y / Maths.Sin(RampSlope), 0.1f);

    /// <summary>Stands upright on its hinge, with its driving face towards +z.</summary>
    public Mesh Ramp =>
        field ??= MeshBuilder.Build(m =>
        {
            var (width, length, depth) = (RampSize.X, RampSize.Y, RampSize.Z);
            Vector2[] side =
            [
                new(0, 0),
                new(-depth, 0),
                new(-depth * 1.6f, length * 0.3f),
                new(-0.02f, length),
                new(0, length),
            ];
            m.Profile(side, width - 0.1f, Iron);
            m.Mirrored(() => m.Profile(Lofts.Inset(side, -0.025f), 0.08f, Paint, x: width / 2 - 0.04f));
            for (float y = 0.2f; y < length - 0.1f; y += 0.26f)
                m.Sheet([new(0, y + 0.05f), new(0.04f, y), new(0, y - 0.05f)], width - 0.16f, Steel);
            foreach (float share in (float[])[0.18f, 0.62f, 0.84f])
                m.Box(new(0, length * share, -depth * (1.5f - share)), new(width - 0.12f, 0.1f, depth), Paint);
            m.HazardStripes(
                new(0, length * 0.42f, -depth * 1.36f),
                new(width - 0.2f, 0.22f),
                new(0, 0.085f, -1),
                White,
                Red
            );
            m.Pin(Astern * depth / 2, width + 0.08f, 0.08f);
        });

    /// <summary>The planked deck between its rails, the sloping tail and the drawbar.</summary>
    public void BuildFrame(MeshBuilder m, float railDepth)
    {
        var (front, back) = (new Vector2(Deck.Z / 2, Deck.Y - 0.02f), new Vector2(-Deck.Z / 2, Deck.Y - 0.02f));
        var down = Vector2.UnitY * railDepth;
        m.Profile([TailEnd, back, front, front - down, back - down, TailEnd - down], Deck.X, Paint);
        m.Planks(Skyward * Deck.Y, new(Deck.X - 0.3f, Deck.Z - 0.2f), (int)(Deck.X / 0.28f));
        m.Sheet([TailEnd + new Vector2(0.05f, 0.03f), back + Vector2.UnitY * 0.02f], Deck.X - 0.3f, Iron);

        var coupling = new Vector3(0, TrailerModel.CouplingHeight, CouplingZ);
        var yoke = coupling + Astern * 0.35f;
        m.Mirrored(() =>
        {
            m.Beam(new(Deck.X * 0.34f, Deck.Y - railDepth, front.X - 0.2f), yoke, 0.14f, railDepth, Paint);
            m.LampCluster((TailEnd - down * 1.3f).AtX(Deck.X / 2 - 0.2f), Astern);
        });
        m.Beam(yoke + Astern * 0.15f, coupling, 0.2f, 0.1f, Charcoal);
        m.Cylinder(coupling - Skyward * 0.04f, coupling + Skyward * 0.08f, 0.13f, Steel, 6);
        m.Cylinder(yoke + new Vector3(0, -0.5f, -0.2f), yoke + new Vector3(0, 0.35f, -0.2f), 0.05f, Steel, 5);
        m.Box((yoke + Astern * 0.2f).WithY(0.14f), new(0.24f, 0.04f, 0.24f), Charcoal);
    }
}

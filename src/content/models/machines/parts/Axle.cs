/*
 * Makes the mesh for a pair of wheels and, separately, the mudguards that arch over them. Mesh
 * draws a shaft and one wheel facing +x, then mirrors the wheel to the other side. Wheel turns the
 * tyre and rim as one lathed outline, then adds the hub and, on lugged tyres, the chevrons. Most
 * sizes are shares of Radius, so a wheel keeps its proportions as it grows.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

public enum Tread
{
    /// <summary>Smooth, for the road.</summary>
    Road,

    /// <summary>Two road tyres side by side.</summary>
    Twin,

    /// <summary>Deep chevron lugs, for earth.</summary>
    Lugged,
}

/// <summary>A pair of wheels that turn together about x.</summary>
/// <param name="Span">From the outside of one tyre to the outside of the other.</param>
public sealed record Axle(float Radius, float TyreWidth, float Span, Tread Tread, Paint Rim)
{
    /// <summary>
    /// Also the number of sides of a lugged tyre, so the tread pattern keeps step with its flats.
    /// </summary>
    const int Lugs = 11;

    public Mesh Mesh =>
        field ??= MeshBuilder.Build(m =>
        {
            // The middle of a tyre: a span of 2.7 with tyres 0.64 wide puts it at x = 1.03.
            var hub = Vector3.UnitX * (Span - TyreWidth) / 2;
            m.Cylinder(-hub, hub, Radius * 0.2f, Charcoal, 4, Caps.None);
            m.Mirrored(() =>
            {
                using (m.At(hub))
                    Wheel(m);
            });
        });

    float Half => TyreWidth / 2;

    void Wheel(MeshBuilder m)
    {
        // A lugged carcass is kept low because its lugs make up the full radius. A smooth one is
        // slightly oversize, since the flats of a 14-sided ring lie inside its corners: 1.02 *
        // cos(180/14) is about 0.99.
        float crown = Tread == Tread.Lugged ? Radius * 0.93f : Radius * 1.02f;
        float dish = Half - Radius * (Tread == Tread.Road ? 0.1f : 0.24f);
        // Twin tyres are told apart by paint alone: both points stay at crown height, 0.06 apart.
        LathePoint[] groove =
            Tread == Tread.Twin ? [new(-0.03f, crown, Rubber), new(0.03f, crown, Rubber.Shade(0.4f))] : [];
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitX,
            Tread == Tread.Lugged ? Lugs : 14,
            [
                new(-Half, 0, Rubber),
                new(-Half, crown, Rubber),
                .. groove,
                new(Half - Radius * 0.12f, crown, Rubber),
                new(Half, Radius * 0.8f, Rubber.Shade(1.2f)),
                new(Half, Radius * 0.57f, Rubber.Shade(1.2f)),
                new(dish, Radius * 0.44f, Rim),
                new(dish, 0, Rim.Shade(0.88f)),
            ]
        );
        Hub(m, dish);
        if (Tread == Tread.Lugged)
            Chevrons(m);
    }

    void Hub(MeshBuilder m, float dish)
    {
        m.Cone(Vector3.UnitX * dish, Vector3.UnitX * Half, Radius * 0.21f, Radius * 0.16f, Charcoal, 6, Caps.End);
        // At 0.32 of the radius the nuts sit on the flat of the rim, which reaches 0.44.
        for (int nut = 0; nut < 6; nut++)
            m.Disc(Around(dish + 0.015f, 0.32f, nut * 60), Radius * 0.05f, Vector3.UnitX, Charcoal, 4);
    }

    void Chevrons(MeshBuilder m)
    {
        const float Pitch = 360f / Lugs;
        var paint = Rubber.Shade(1.3f);
        using var piece = m.Piece(size: Radius / 2);
        // Even steps make lugs on the +x half and odd ones on the other, half a pitch (16.4
        // degrees) later.
        for (int i = 0; i < 2 * Lugs; i++)
        {
            bool isOuter = i % 2 == 0;
            // Starts a little past the middle so that the two halves overlap, with its root at
            // 0.86 sunk below the flats of the tyre.
            var inner = Section(-0.1f * Half, i * Pitch / 2, 0.86f, 1.01f);
            var outer = Section(Half * 1.03f, (i + 0.7f) * Pitch / 2, 0.76f, 0.98f);
            using var side = m.Transformed(Matrix4x4.CreateScale(isOuter ? 1 : -1, 1, 1));
            m.Ribbon(inner, outer, paint);
            // The other half ends on the wheel's inner side and is left open.
            if (isOuter)
                m.Face(paint, outer);
        }

        Vector3[] Section(float x, float angle, float root, float tip) =>
            [
                Around(x, root, angle - Pitch * 0.3f),
                Around(x, tip, angle - Pitch * 0.22f),
                Around(x, tip, angle + Pitch * 0.22f),
                Around(x, root, angle + Pitch * 0.3f),
            ];
    }

    /// <summary>
    /// Angles are in degrees from straight up, turning towards +z.
    /// </summary>
    Vector3 Around(float x, float share, float angle) =>
        new(x, Maths.Cos(angle) * share * Radius, Maths.Sin(angle) * share * Radius);
}

static class Mudguards
{
    extension(MeshBuilder m)
    {
        /// <summary>An angular arch over one wheel, or over a row of them whose hubs span a length.</summary>
        public void Mudguard(Vector3 hub, float clearance, float width, Paint paint, float length = 0)
        {
            using (m.At(hub))
                m.Profile([.. Arch(clearance + 0.06f), .. Enumerable.Reverse(Arch(clearance))], width, paint);

            // Both ends stop at a height set by clearance, not r, so the inner and outer arches
            // finish level. With a clearance of 0.9 that is 0.225 above the hub.
            Vector2[] Arch(float r) =>
                [
                    new(-length / 2 - r * 1.05f, clearance * 0.25f),
                    new(-length / 2 - r * 0.55f, r),
                    new(length / 2 + r * 0.55f, r),
                    new(length / 2 + r * 1.05f, clearance * 0.25f),
                ];
        }
    }
}

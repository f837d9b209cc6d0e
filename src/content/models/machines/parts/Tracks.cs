using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A wheel that a track wraps round, in side view. Its radius reaches the outside of the belt.</summary>
readonly record struct TrackWheel(float Z, float Y, float Radius)
{
    public Vector2 Centre => new(Z, Y);
}

/// <summary>A pair of crawler tracks with their sprockets, frames and rollers.</summary>
/// <param name="Span">From the outside of one belt to the outside of the other.</param>
/// <param name="Wheels">From the lowest at the back, up and over to the lowest at the front.</param>
sealed record Tracks(float Span, float BeltWidth, Paint Belt, Paint Frame, params TrackWheel[] Wheels)
{
    public static readonly Paint SteelShoes = Charcoal.MixedWith(Iron, 0.4f);

    public int Rollers { get; init; } = 5;

    /// <summary>All the small sizes go by the front wheel's.</summary>
    float Unit => Wheels[^1].Radius;
    float Thickness => Unit * 0.2f;

    public void Build(MeshBuilder m) =>
        m.Mirrored(() =>
        {
            using var placement = m.At(Vector3.UnitX * (Span - BeltWidth) / 2);
            Band(m);
            Grousers(m);
            RollerFrame(m);
            foreach (var wheel in Wheels)
                Sprocket(m, wheel);
        });

    void Band(MeshBuilder m)
    {
        var (outer, inner) = (Loop(0), Loop(Thickness));
        float half = BeltWidth / 2;
        using var piece = m.Piece();
        m.Ribbon(outer.AtX(-half), outer.AtX(half), Belt);
        m.Ribbon(outer.AtX(half), inner.AtX(half), Belt);
        m.Ribbon(inner.AtX(half), inner.AtX(-half), Belt.Shade(0.7f));
        m.Ribbon(inner.AtX(-half), outer.AtX(-half), Belt);
    }

    void Grousers(MeshBuilder m)
    {
        var loop = Loop(0);
        float pitch = Unit * 0.62f;
        float along = 0;
        for (int i = 1; i < loop.Length; i++)
        {
            float length = Vector2.Distance(loop[i - 1], loop[i]);
            var ahead = (loop[i] - loop[i - 1]) / length;
            bool isOnGround = ahead.X < -0.98f;
            for (; along < length; along += pitch)
                if (!isOnGround)
                    Grouser(m, loop[i - 1] + ahead * along, ahead * Unit * 0.15f);
            along -= length;
        }
    }

    void Grouser(MeshBuilder m, Vector2 foot, Vector2 half)
    {
        Vector2[] ridge = [foot - half, foot + new Vector2(-half.Y, half.X), foot + half];
        using var piece = m.Piece();
        m.Sheet(ridge, BeltWidth, Belt.Shade(1.35f));
        m.Mirrored(() => m.Face(Belt, ridge.AtX(BeltWidth / 2)));
    }

    void RollerFrame(MeshBuilder m)
    {
        var (back, front) = (Wheels[0].Z + Wheels[0].Radius * 0.7f, Wheels[^1].Z - Unit * 0.7f);
        m.Box(new(0, Unit * 0.98f, (back + front) / 2), new(BeltWidth * 0.7f, Unit * 0.72f, front - back), Frame);
        for (int i = 0; i < Rollers; i++)
        {
            var hub = new Vector3(0, Unit * 0.46f, Maths.Lerp(back, front, (i + 0.5f) / Rollers));
            m.Cylinder(hub, hub + Vector3.UnitX * BeltWidth * 0.43f, Unit * 0.28f, Iron.Shade(1.25f), 6, Caps.End);
        }
    }

    void Sprocket(MeshBuilder m, TrackWheel wheel)
    {
        float radius = wheel.Radius - Thickness;
        float face = BeltWidth * 0.4f;
        m.Lathe(
            wheel.Centre.AtX(0),
            Vector3.UnitX,
            9,
            new(-face, 0, Iron),
            new(-face, radius, Iron),
            new(face, radius, Iron),
            new(face - 0.05f, radius * 0.5f, Iron.Shade(1.25f)),
            new(face + 0.04f, radius * 0.36f, Frame),
            new(face + 0.04f, 0, Frame)
        );
    }

    /// <summary>The belt's closed path, some way in from its outside: an arc round each wheel, from tangent to tangent.</summary>
    Vector2[] Loop(float inset)
    {
        List<Vector2> path = [];
        for (int i = 0; i < Wheels.Length; i++)
        {
            var wheel = Wheels[i];
            float from = Outwards(Wheels[(i + Wheels.Length - 1) % Wheels.Length], wheel);
            float sweep = Maths.Repeat(from - Outwards(wheel, Wheels[(i + 1) % Wheels.Length]), 360);
            int steps = Maths.CeilToInt(sweep / 40);
            for (int step = 0; step <= steps; step++)
            {
                float angle = from - sweep * step / steps;
                path.Add(wheel.Centre + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * (wheel.Radius - inset));
            }
        }
        return [.. path, path[0]];
    }

    /// <summary>The direction that the belt faces on its run between two wheels.</summary>
    static float Outwards(TrackWheel from, TrackWheel to)
    {
        var run = to.Centre - from.Centre;
        return (MathF.Atan2(run.Y, run.X) + MathF.Acos((from.Radius - to.Radius) / run.Length())) * Maths.ToDegrees;
    }
}

using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The proportions of a road vehicle, from which it is modelled. Lengths along it are z, with +z forward.</summary>
/// <param name="Waist">The height at which the windows begin.</param>
/// <param name="Cabin">Where the glass begins and ends at the waist.</param>
/// <param name="Roof">Where the roof begins and ends.</param>
sealed record CarBody(Vector3 Size, float Waist, (float Back, float Front) Cabin, (float Back, float Front) Roof)
{
    const float Sill = 0.24f;
    const float RoofThickness = 0.07f;

    public float WheelRadius { get; init; } = 0.34f;

    /// <summary>How many side windows there are.</summary>
    public int Windows { get; init; } = 2;

    /// <summary>How far the roof is drawn in from each side.</summary>
    public float Tumblehome { get; init; } = 0.15f;

    /// <summary>How far the bonnet falls towards the nose.</summary>
    public float NoseDrop { get; init; } = 0.14f;

    public float Nose => Size.Z / 2;
    public float Flank => Size.X / 2;

    public void Build(MeshBuilder m, Paint paint, Paint? roof = null)
    {
        Core(m, paint, roof ?? paint);
        using (m.Piece(Size.Z / 3.5f))
        {
            Hull(m, paint);
            Glasshouse(m, paint, roof ?? paint);
        }
        m.Mirrored(() =>
        {
            Wheel(m, 0.62f * Nose);
            Wheel(m, -0.6f * Nose);
            m.Box(
                new(Flank + 0.05f, Waist + 0.1f, Cabin.Front - 0.25f),
                new(0.2f, 0.12f, 0.08f),
                paint,
                without: Sides.Bottom | Sides.Left
            );
        });
        End(m, 1, Headlamp);
        End(m, -1, TailLamp);
        m.Panel(new(0, 0.6f, Nose + 0.02f), new(0.38f * Size.X, 0.14f), Vector3.UnitZ, Charcoal);
    }

    /// <summary>A rough shape hidden inside the body, which is all that is drawn of a full car park from afar.</summary>
    void Core(MeshBuilder m, Paint paint, Paint roof)
    {
        float bonnet = Waist - NoseDrop - 0.1f;
        var top = new Vector3(0, Size.Y - 0.1f, (Roof.Back + Roof.Front) / 2);
        var topSize = new Vector2(Size.X - 2 * Tumblehome - 0.25f, Roof.Front - Roof.Back - 0.1f);
        var foot = new Vector3(0, bonnet, (Cabin.Back + Cabin.Front) / 2);
        using var piece = m.Piece(Size.Z);
        m.Block(new(0, Sill + 0.03f, 0), new(Size.X - 0.14f, bonnet - Sill - 0.03f, Size.Z - 0.1f), paint);
        m.Taper(foot, new(Size.X - 0.25f, Cabin.Front - Cabin.Back - 0.1f), top, topSize, Glass);
        m.Panel(top + Vector3.UnitY * 0.04f, topSize, Vector3.UnitY, roof);
    }

    void Hull(MeshBuilder m, Paint paint)
    {
        float shoulder = Waist - NoseDrop;
        Vector2[] side =
        [
            new(-Nose, Sill),
            new(-Nose, Waist - 0.1f),
            new(0.12f - Nose, Waist),
            new(MathF.Min(Cabin.Front, Nose - 0.3f), Waist),
            new(Nose - 0.18f, shoulder),
            new(Nose, shoulder - 0.1f * MathF.Sign(NoseDrop)),
            new(Nose, Sill),
        ];
        m.Profile(side, Size.X, paint, bevel: 0.06f);
    }

    void Glasshouse(MeshBuilder m, Paint pillars, Paint roof)
    {
        var (low, high) = (Flank - 0.07f, Flank - 0.07f - Tumblehome);
        float eaves = Size.Y - RoofThickness;
        Vector3 roofMiddle = new(0, eaves, (Roof.Back + Roof.Front) / 2);
        Vector2 roofSize = new(2 * high, Roof.Front - Roof.Back);
        m.Taper(roofMiddle, roofSize, roofMiddle.WithY(Size.Y), roofSize - new Vector2(0.2f), roof);

        Vector3[] front = [new(low, Waist, Cabin.Front), new(high, eaves, Roof.Front)];
        Vector3[] back = [new(low, Waist, Cabin.Back), new(high, eaves, Roof.Back)];
        Glaze(m, front, Across(front), panes: 1, pillars);
        Glaze(m, Across(back), back, panes: 1, pillars);
        m.Mirrored(() => Glaze(m, back, front, Windows, pillars));

        static Vector3[] Across(Vector3[] edge) => Array.ConvertAll(edge, point => point with { X = -point.X });
    }

    /// <summary>Fills the face between two upright edges with panes and the pillars between them.</summary>
    static void Glaze(MeshBuilder m, Vector3[] from, Vector3[] to, int panes, Paint pillars)
    {
        float pillar = 0.1f / Vector3.Distance(from[0], to[0]);
        float pitch = (1 - pillar) / panes;
        for (int i = 0; i <= panes; i++)
        {
            Strip(i * pitch, i * pitch + pillar, pillars);
            if (i < panes)
                Strip(i * pitch + pillar, (i + 1) * pitch, Glass);
        }

        void Strip(float start, float end, Paint paint) =>
            m.Face(paint, At(0, start), At(1, start), At(1, end), At(0, end));

        Vector3 At(int row, float along) => Vector3.Lerp(from[row], to[row], along);
    }

    void Wheel(MeshBuilder m, float z)
    {
        // An eight-sided wheel rests on a flat, which is nearer to the axle than its corners are.
        Vector3 hub = new(Flank + 0.03f, WheelRadius * Maths.Cos(22.5f), z);
        using (m.Piece(0.8f))
            m.Cylinder(hub - Vector3.UnitX * 0.26f, hub, WheelRadius, Rubber, caps: Caps.End);
        m.Disc(hub + Vector3.UnitX * 0.02f, 0.55f * WheelRadius, Vector3.UnitX, Chrome, sides: 6);
    }

    void End(MeshBuilder m, float sign, Paint lamps)
    {
        var outwards = Vector3.UnitZ * sign;
        m.Box(
            new(0, 0.37f, sign * Nose),
            new(Size.X - 0.06f, 0.2f, 0.16f),
            Charcoal,
            without: Sides.Bottom | (sign > 0 ? Sides.Back : Sides.Front)
        );
        m.Panel(new(0, 0.37f, sign * (Nose + 0.1f)), new(0.45f, 0.12f), outwards, White);
        m.Mirrored(() => m.Panel(new(Flank - 0.3f, 0.61f, sign * (Nose + 0.02f)), new(0.36f, 0.15f), outwards, lamps));
    }
}

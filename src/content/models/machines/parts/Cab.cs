using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>All of a cab above its sill: pillars, roof and driver, and the glass as a mesh of its own.</summary>
/// <param name="Side">The glass in side view from the sill: up the back, along the roof, down the front.</param>
public sealed record Cab(Vector3 Sill, float Width, Paint Roof, params Vector2[] Side)
{
    const float Post = 0.085f;
    const float RoofThickness = 0.13f;

    /// <summary>How far the sides lean in for each metre of height.</summary>
    const float Lean = 0.06f;

    public static readonly Material Glazing = new() { Colour = new(1, 1, 1, 0.5f) };

    public Paint Frame { get; init; } = Charcoal;

    /// <summary>Where the seat is across the cab.</summary>
    public float SeatX { get; init; }

    /// <summary>A cab for the road has neither door posts nor work lamps.</summary>
    public bool IsForTheRoad { get; init; }

    public Mesh Panes =>
        field ??= MeshBuilder.Build(m =>
        {
            using (m.At(Sill))
                m.Loft([Outline(-1), Outline(1)], Glass.Shade(1.25f));
        });

    /// <summary>The middle of the top of the roof.</summary>
    public Vector3 Top => Sill + new Vector3(0, Height + RoofThickness - 0.03f, (Side[1].X + Side[2].X) / 2);

    float Height => Side[1].Y;

    public void Build(MeshBuilder m)
    {
        var roof = new Vector3(2 * HalfWidth(Height) + 0.16f, RoofThickness, Side[2].X - Side[1].X + 0.22f);
        m.Box(Top - Skyward * RoofThickness / 2, roof, Roof, bevel: 0.045f);
        if (!IsForTheRoad)
            RoofFittings(m, roof);

        using var placement = m.At(Sill);
        // However thin, the pillars last as long as the roof that they hold up.
        using (m.Piece(size: Width))
        {
            m.Mirrored(() => Pillars(m));
            m.Rail(Frame, Post, Outline(-1)[^1], Outline(1)[^1]);
        }
        m.Decal(new(0, 0, (Side[0].X + Side[^1].X) / 2), new(Width, Side[^1].X - Side[0].X), Skyward, Charcoal);
        using (m.At(new Vector3(SeatX, 0, Side[0].X + 0.46f)))
            Driver(m, shoulders: Height - 0.46f);
    }

    void Pillars(MeshBuilder m)
    {
        var corners = Outline(1);
        m.Rail(Frame, Post, [.. corners[2..], corners[0], corners[1]]);
        if (IsForTheRoad)
            return;

        float door = Maths.Lerp(Side[0].X, Side[^1].X, 0.22f);
        m.Rail(Frame, Post * 0.7f, new(HalfWidth(0), 0, door), new(HalfWidth(Height), Height, door));
    }

    void RoofFittings(MeshBuilder m, Vector3 roof)
    {
        using var placement = m.At(Top);
        m.Block(Ahead * roof.Z * 0.08f, new(roof.X * 0.55f, 0.04f, roof.Z * 0.45f), Charcoal);
        m.RoofBeacon(new(0.17f - roof.X / 2, 0, 0.17f - roof.Z / 2));
        m.Mirrored(() => m.WorkLamp(new(roof.X * 0.3f, -0.03f, roof.Z / 2 + 0.03f), Ahead));
    }

    static void Driver(MeshBuilder m, float shoulders)
    {
        var neck = Skyward * shoulders;
        using var piece = m.Piece();
        float hips = MathF.Max(0, shoulders - 0.46f);
        m.Block(Astern * 0.19f, new(0.46f, shoulders + 0.04f, 0.11f), Rubber);
        m.Taper(Skyward * hips, new(0.34f, 0.24f), neck, new(0.42f, 0.2f), Vest);
        if (hips > 0)
            m.Block(Ahead * 0.14f, new(0.38f, hips + 0.03f, 0.54f), Denim);
        m.Block(neck, new(0.18f, 0.2f, 0.19f), Skin, without: Sides.Top);
        m.Lathe(neck, Skyward, 6, new(0.18f, 0.16f, White), new(0.29f, 0.1f, White), new(0.32f, 0, White));

        var hands = neck + new Vector3(0, -MathF.Min(0.24f, shoulders / 2), 0.4f);
        m.Mirrored(() => m.Rail(Denim, 0.09f, neck + new Vector3(0.23f, -0.06f, 0), hands + Outboard * 0.15f));
        m.Cylinder(hands, hands + new Vector3(0, 0.03f, -0.03f), 0.17f, Rubber, 6);
        m.Rail(Rubber, 0.06f, hands, Ahead * 0.56f);
    }

    float HalfWidth(float y) => Width / 2 - Lean * y;

    Vector3[] Outline(int side) => Array.ConvertAll(Side, point => point.AtX(side * HalfWidth(point.Y)));
}

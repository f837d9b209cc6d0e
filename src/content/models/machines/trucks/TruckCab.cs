using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The flat-fronted cab that sits over a truck's front axle.</summary>
sealed class TruckCab(float axleZ, Paint paint, Paint stripe)
{
    const float Width = 2.36f;
    const float Waist = 2;
    const float Face = 1.26f;
    const float Back = -0.78f;

    public Cab Glasshouse { get; } =
        new(
            new(0, Waist, axleZ),
            Width - 0.2f,
            paint,
            [new(-0.3f, 0), new(-0.3f, 0.82f), new(0.96f, 0.82f), new(1.14f, 0)]
        )
        {
            SeatX = -0.55f,
            IsForTheRoad = true,
        };

    public void Build(MeshBuilder m)
    {
        Glasshouse.Build(m);
        using var placement = m.At(Ahead * axleZ);
        Shell(m);
        Front(m);
        Roof(m);
        m.Mirrored(() => Door(m));
        using (m.At(new(1.02f, 1.1f, Back - 0.14f), yaw: -90))
            m.ExhaustStack(Vector3.Zero, 1.7f, 0.07f, Chrome);
    }

    void Shell(MeshBuilder m)
    {
        Vector2[] body =
        [
            new(Back, 1.05f),
            new(Back, Waist),
            new(Face - 0.06f, Waist),
            new(Face, 1.82f),
            new(Face, 0.9f),
        ];
        Vector2[] arch = [new(0.66f, 0.9f), new(0.4f, 1.22f), new(-0.45f, 1.22f)];
        m.Profile([.. body, .. arch], Width, paint, bevel: 0.05f);
        m.Taper(
            new(0, Waist - 0.05f, -0.54f),
            new(Width - 0.04f, 0.48f),
            new(0, 2.9f, -0.52f),
            new(2.14f, 0.42f),
            paint
        );
        m.Decal(new(0, 2.41f, -0.3f), new(2.06f, 0.82f), Ahead, Iron);
        m.Decal(new(0, 2.42f, -0.755f), new(1.3f, 0.4f), new(0, 0.05f, -1), Glass);
    }

    void Front(MeshBuilder m)
    {
        m.Box(new(0, 0.7f, Face - 0.2f), new(2.44f, 0.44f, 0.66f), Charcoal, bevel: 0.07f);
        m.Louvres(new(0, 1.33f, Face), new(1.5f, 0.68f), Ahead, 4, Chrome);
        m.Decal(new(0, 1.76f, Face), new(0.5f, 0.07f), Ahead, stripe);
        m.Decal(new(0, 0.68f, Face + 0.13f), new(0.52f, 0.13f), Ahead, White);
        m.Mirrored(() => m.LampCluster(new(0.86f, 0.73f, Face + 0.11f), Ahead, 0.48f));
    }

    static void Roof(MeshBuilder m)
    {
        m.Beam(new(0, 2.87f, 1), new(0, 2.76f, 1.26f), 2.1f, 0.04f, Charcoal);
        m.Block(new(0, 2.92f, 0.2f), new(0.75f, 0.05f, 0.55f), Charcoal);
        m.Mirrored(() => m.RoofBeacon(new(0.78f, 2.92f, 0.7f)));
    }

    void Door(MeshBuilder m)
    {
        m.Mudguard(new(1.04f, 0.54f, 0), 0.64f, 0.42f, Charcoal);
        m.Decal(new(Width / 2, 1.56f, 0.42f), new(1.5f, 0.16f), Outboard, stripe);
        m.Decal(new(Width / 2, 1.61f, -0.37f), new(0.025f, 0.68f), Outboard, Charcoal);
        m.Decal(new(Width / 2, 1.56f, -0.56f), new(0.3f, 0.16f), Outboard, stripe);
        m.Decal(new(Width / 2, 1.82f, -0.08f), new(0.22f, 0.06f), Outboard, Charcoal);
        m.Box(new(1.2f, 0.62f, 0.98f), new(0.14f, 0.04f, 0.36f), Steel);
        m.WingMirror(new(1.05f, 2.36f, 1.04f), 0.34f, 0.44f);
    }
}

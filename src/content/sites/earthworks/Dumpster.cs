using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A low roll-off dumpster that lies along z and is filled over its west side.</summary>
public static class Dumpster
{
    /// <summary>From its middle to a mini loader that tips into it.</summary>
    public const float StandOff = 2.5f;

    /// <summary>The arm angle at which a mini loader's tipped bucket clears the rim.</summary>
    public const float ClearingArmAngle = -40;

    const float Width = 2.4f;
    const float Length = 5.4f;
    const float Floor = 0.3f;
    const float Rim = 1.2f;
    const float Wall = 0.1f;

    static readonly Paint Shell = Blue.MixedWith(Slate, 0.15f);
    static readonly Rect Outside = Rect.Around(Vector2.Zero, new(Width, Length));

    public static readonly Prop Body = new("Dumpster", m =>
    {
        Hold(m);
        m.Mirrored(() => Flank(m));
        Ends(m);
    });

    /// <summary>A full load, heaped above the rim.</summary>
    public static readonly Prop Earth = new("DumpsterEarth", m =>
    {
        var inside = Outside.Grown(-Wall - 0.02f);
        m.Load(new(0, Floor + 0.75f, 0), inside.Size.AtHeight(0.85f), Soil);
        m.Block(new(0, Floor + 0.02f, 0), inside.Size.AtHeight(0.73f), Soil, without: Sides.Top);
    });

    static void Hold(MeshBuilder m)
    {
        var (lip, inside) = (Outside.Grown(0.08f), Outside.Grown(-Wall));
        using var whole = m.Piece();
        m.Band(Outside.Corners(0.18f), Outside.Corners(Rim - 0.14f), Shell);
        m.Band(lip.Corners(Rim - 0.14f), lip.Corners(Rim), Shell.Shade(1.12f));
        m.Band(lip.Corners(Rim), inside.Corners(Rim), Shell.Shade(1.12f));
        m.Band(inside.Corners(Rim), inside.Corners(Floor), Shell.MixedWith(Rust, 0.35f));
        m.Face(Shell.MixedWith(Steel, 0.55f) with { Grain = 1 }, inside.Corners(Floor));
    }

    static void Flank(MeshBuilder m)
    {
        m.Block(new(0.7f, 0, 0), new(0.16f, 0.18f, Length + 0.3f), Charcoal);
        for (int rib = -3; rib <= 3; rib++)
            m.Block(new(Width / 2, 0.16f, rib * 0.86f), new(0.12f, Rim - 0.3f, 0.14f), Shell.Shade(0.82f));
        foreach (float z in (float[])[-Length / 2 + 0.3f, Length / 2 - 0.3f])
        {
            m.Cylinder(new(0.85f, 0.11f, z), new(1.18f, 0.11f, z), 0.11f, Iron, sides: 6);
            m.Panel(new(Width / 2 - 0.01f, Rim + 0.02f, z), new(0.16f, 0.5f), Vector3.UnitY, Yellow);
        }
    }

    /// <summary>Doors to the south, and to the north the bar that the lorry's hook takes.</summary>
    static void Ends(MeshBuilder m)
    {
        const float End = Length / 2;
        m.Mirrored(() =>
        {
            m.Block(new(0.12f, 0.2f, -End), new(0.06f, Rim - 0.36f, 0.12f), Steel);
            m.Panel(new(0.72f, 0.72f, -End - 0.02f), new(0.7f, 0.2f), -Vector3.UnitZ, Yellow);
            m.Beam(new(0.7f, 0.18f, End + 0.08f), new(0.12f, Rim + 0.4f, End + 0.16f), 0.14f, 0.14f, Charcoal);
        });
        m.Cylinder(new(-0.2f, Rim + 0.35f, End + 0.16f), new(0.2f, Rim + 0.35f, End + 0.16f), 0.06f, Steel, sides: 6);
    }
}

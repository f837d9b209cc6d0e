using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A high-rise's steel and glass, stacked down both flanks of its plot within the crane's reach.</summary>
public static class LaydownYard
{
    /// <summary>How far to either side of the plot's middle the stacks stand. The front is left for the machines.</summary>
    const float Flank = 13.6f;

    public static Building Of(Paint steel) =>
        new(
            (m, yard) =>
            {
                m.Spill(new(Flank, 0, -2), new(7, 22), Gravel);
                m.Spill(new(-Flank, 0, -2), new(7, 22), Gravel);
                m.Spill(new(0, 0, 14), new(13, 10), Dirt.MixedWith(Concrete, 0.55f));
                m.TyreMarks(new(7, 0.03f, 16), new(13, 0.03f, 15), new(Flank - 1, 0.03f, 8));

                var girders = new Prop("Girders", stack => Girders(stack, steel));
                var glass = new Prop("GlassRack", GlassRack);
                Stack(girders, Flank, -6);
                Stack(glass, Flank - 1.1f, 0.5f);
                Stack(glass, Flank + 1.1f, 0.8f);
                Stack(SiteProps.RebarMats, Flank, 5);
                Stack(girders, -Flank, -1.5f);
                Stack(SiteProps.RebarBundle, 1 - Flank, 4.5f);
                Stack(SiteProps.IronSheets, -1 - Flank, 4.5f);
                Stack(SiteProps.Floodlight, 10, -10);

                void Stack(Prop prop, float x, float z)
                {
                    m.Put(prop, x, z);
                    yard.SolidBox(prop.Mesh.Bounds.Transformed(Matrix4x4.CreateTranslation(x, 0, z)));
                }
            }
        );

    /// <summary>Three layers on timber bearers, each narrower than the one below.</summary>
    static void Girders(MeshBuilder m, Paint steel)
    {
        const float Pitch = 0.75f;
        const float Length = 6;
        using var whole = m.Piece(3);
        for (int layer = 0, across = 4; layer < 3; layer++, across--)
        {
            using var placement = m.At(Vector3.UnitY * 0.56f * layer);
            foreach (float z in (float[])[-2, 2])
                m.Block(new(0, 0, z), new(across * Pitch + 0.3f, 0.12f, 0.25f), Timber);
            for (int i = 0; i < across; i++)
            {
                float x = (i - (across - 1) / 2f) * Pitch;
                m.Block(new(x, 0.12f, 0), new(0.14f, 0.36f, Length), steel.Shade(0.8f), without: Sides.Top);
                m.Block(new(x, 0.48f, 0), new(0.48f, 0.08f, Length), steel.Shade(1 + 0.06f * i));
            }
        }
    }

    /// <summary>Panes leaning on both sides of a trestle.</summary>
    static void GlassRack(MeshBuilder m)
    {
        using var whole = m.Piece(2);
        m.Block(default, new(1.6f, 0.2f, 3), Timber);
        m.Taper(new(0, 0.2f, 0), new(1.2f, 2.7f), new(0, 2, 0), new(0.3f, 2.7f), Window.Shade(1.35f));
        foreach (float z in (float[])[-0.9f, 0.9f])
            m.Taper(new(0, 0.2f, z), new(1.3f, 0.14f), new(0, 2.06f, z), new(0.38f, 0.14f), White);
    }
}

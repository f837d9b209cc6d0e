/*
 * Pairs a fixed tower with a separately built rotor, once as a modern turbine and once as an old
 * mill. Each rotor is modelled about its own origin, so it can turn about z without shifting, and
 * Hub says where that origin belongs on the tower. The meshes do not read Hub, so moving it means
 * changing the tower to match.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A tower that stands still, and the rotor that turns about z at its hub.</summary>
public sealed record Windmill(Mesh Tower, Mesh Rotor, Vector3 Hub, float FootRadius, float DegreesPerSecond)
{
    /// <summary>
    /// The hub centre is 0.3 in front of the housing, whose face is at z = 1.8. The rotor starts
    /// 0.4 behind its centre, so the joint is hidden.
    /// </summary>
    public static readonly Windmill Turbine = new(
        MeshBuilder.Build(TurbineTower),
        MeshBuilder.Build(TurbineRotor),
        Hub: new(0, 27.5f, 2.1f),
        FootRadius: 1,
        DegreesPerSecond: 55
    );

    /// <summary>
    /// The hub is the front end of the shaft built in MillTower.
    /// </summary>
    public static readonly Windmill Old = new(
        MeshBuilder.Build(MillTower),
        MeshBuilder.Build(MillSails),
        Hub: new(0, 12, 3.7f),
        FootRadius: 3.2f,
        DegreesPerSecond: 24
    );

    static void TurbineTower(MeshBuilder m)
    {
        m.Cylinder(Vector3.Zero, new(0, 0.8f, 0), 2.4f, Concrete, sides: 10, Caps.End);
        m.Cone(new(0, 0.8f, 0), new(0, 3.5f, 0), 1.1f, 1.05f, Sage, sides: 10, Caps.None);
        m.Cone(new(0, 3.5f, 0), new(0, 27, 0), 1.05f, 0.55f, White, sides: 10, Caps.None);
        m.Box(new(0, 27.5f, -0.3f), new(1.7f, 1.7f, 4.2f), White, bevel: 0.4f);
        m.Block(new(0, 28.35f, -1.5f), new(0.3f), TailLamp);
        m.Box(new(0, 1.75f, 1), new(0.7f, 1.7f, 0.2f), Iron);
    }

    static void TurbineRotor(MeshBuilder m)
    {
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitZ,
            sides: 8,
            new(-0.4f, 0.75f, White),
            new(0.5f, 0.7f, White),
            new(1.2f, 0, White)
        );
        for (int blade = 0; blade < 3; blade++)
            using (m.At(Vector3.Zero, Turn.Z(120 * blade)))
            {
                // The white and red lofts share the section at 11, so a change to one must be made
                // to the other or the blade will show a step.
                m.Loft([Section(0.5f, 0.5f), Section(2.6f, 1.4f), Section(11, 0.55f)], White, Caps.None);
                m.Loft([Section(11, 0.55f), Section(13, 0.2f)], Red, Caps.End);
            }

        // A four-point diamond. The edge at x = -0.25 is fixed and the other moves with the chord:
        // 1.4 puts it at 1.15.
        static Vector3[] Section(float reach, float chord) =>
            [new(-0.25f, reach, 0), new(0, reach, 0.2f), new(chord - 0.25f, reach, 0), new(0, reach, -0.2f)];
    }

    static void MillTower(MeshBuilder m)
    {
        // Repeated heights make flat ledges: the gallery juts out to 4.3 between 3 and 3.2, and
        // the cap overhangs at 10.8.
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            sides: 8,
            new(0, 3.7f, Brick),
            new(3, 3.45f, Brick),
            new(3, 4.3f, DarkTimber),
            new(3.2f, 4.3f, DarkTimber),
            new(3.2f, 3.3f, Timber),
            new(10.8f, 2.2f, Plaster),
            new(10.8f, 2.6f, DarkTimber),
            new(12.4f, 2.2f, Slate),
            new(13.6f, 1.1f, Slate),
            new(14, 0, Slate)
        );
        m.Cylinder(new(0, 12, 1.5f), new(0, 12, 3.7f), 0.3f, DarkTimber, sides: 6);
        m.Block(new(0, 0, 3.3f), new(1.3f, 2.3f, 0.4f), Colourway.Teal);
        for (int side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, 90 * side))
                foreach (var sill in (Vector3[])[new(0, 4.8f, 2.9f), new(0, 8, 2.5f)])
                    using (m.At(sill, Turn.X(-7)))
                        m.Glazed(0, 0, new(0.8f, 1.1f), DarkTimber);
    }

    static void MillSails(MeshBuilder m)
    {
        m.Box(Vector3.Zero, new(0.8f), Charcoal);
        for (int sail = 0; sail < 4; sail++)
            using (m.At(Vector3.Zero, Turn.Z(90 * sail)))
            {
                // The spar reaches 8.3 from the hub at height 12, so its tip passes 3.7 above the
                // ground, clear of the gallery.
                m.Box(new(0, 4.3f, 0), new(0.24f, 8, 0.24f), DarkTimber);
                m.Box(new(0.95f, 5, 0), new(1.6f, 6.2f, 0.05f), Cream);
                // Gives six bars, from 1.9 to 8.1, the ends of the cloth. The limit lies a little
                // past the last bar, so float rounding cannot drop it.
                for (float y = 1.9f; y < 8.2f; y += 1.24f)
                    m.Box(new(0.85f, y, 0), new(1.9f, 0.1f, 0.14f), DarkTimber);
            }
    }
}

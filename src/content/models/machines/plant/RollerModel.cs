/*
 * Draws a roller from a body mesh, which includes the yoke, and a separate drum mesh that can
 * turn. The constructor adds the body with its cab glass, the rear axle, and then the drum as a
 * rolling part. Radius ties them together: it sizes both tyres and drum, and sets the height of
 * the drum's centre and of the yoke's frame, so a change to it moves them in step. Cab must stay
 * above BodyMesh, as static fields initialise in that order.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A soil compactor: one great steel drum in a yoke, pushed by two tyres.</summary>
public sealed class RollerModel : MachineModel
{
    const float Radius = 0.76f;
    const float DrumZ = 1.55f;
    const float DrumHalf = 1.03f;
    const float RearAxle = -1.3f;

    static readonly Axle Wheels = new(Radius, 0.56f, 2.2f, Tread.Lugged, Yellow);
    static readonly Mesh DrumMesh = MeshBuilder.Build(BuildDrum);

    static readonly Cab Cab = new(
        new(0, 1.82f, -0.2f),
        1.42f,
        Yellow,
        [new(-0.62f, 0), new(-0.58f, 1.15f), new(0.7f, 1.15f), new(0.56f, 0)]
    );

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        Tractor(m);
        Yoke(m);
        Cab.Build(m);
        m.Mirrored(() => Side(m));
    });

    public RollerModel()
        : base("SM_Veh_Roller_01", Standing(2.36f, 3.05f, -2.75f, 2.65f))
    {
        Glaze(Root.Part("Body", BodyMesh), Cab);
        AddAxles(Wheels, RearAxle);
        // The drum's centre stands one radius above the ground, so its surface just touches it,
        // and the same radius is passed on for the rolling.
        AddRolling(Root.Part("Drum", DrumMesh, new(0, Radius, DrumZ)), Radius);
    }

    static void BuildDrum(MeshBuilder m) =>
        m.Mirrored(() =>
        {
            // Half a drum, turned about the x axis from the middle outwards. It has no face at x =
            // 0, since the mirrored half joins it there. The last points step in by 0.16 to make a
            // recessed end.
            m.Lathe(
                Vector3.Zero,
                Outboard,
                20,
                new(0, Radius, Steel),
                new(DrumHalf - 0.1f, Radius, Steel),
                new(DrumHalf, Radius - 0.01f, Chrome),
                new(DrumHalf, Radius - 0.07f, Iron),
                new(DrumHalf - 0.16f, Radius - 0.08f, Charcoal),
                new(DrumHalf - 0.16f, 0, Yellow.Shade(0.85f))
            );
            // Six holes, 60 degrees apart on a ring of radius 0.48. They sit 0.02 proud of the
            // recessed end so that the two surfaces don't coincide.
            for (int hole = 0; hole < 6; hole++)
                m.Disc(Turn.X(hole * 60).Apply(new(DrumHalf - 0.14f, 0.48f, 0)), 0.1f, Outboard, Charcoal, 6);
        });

    static void Tractor(MeshBuilder m)
    {
        m.Box(new(0, 0.85f, -1.1f), new(1.04f, 0.7f, 2.8f), Charcoal);
        m.Cylinder(new(0, 0.55f, 0.4f), new(0, 1.2f, 0.4f), 0.2f, Iron, 6);
        // The top is left out because the next box covers it. The heights stack up: this block
        // runs from 1.2 to 1.6, the box from there to 1.82, and the cab stands on that.
        m.Block(new(0, 1.2f, -0.22f), new(1.04f, 0.4f, 1.2f), Charcoal, without: Sides.Top);
        m.Box(new(0, 1.71f, -0.22f), new(1.54f, 0.22f, 1.34f), Yellow);
        Vector2[] hood =
        [
            new(-2.7f, 1.05f),
            new(-2.68f, 1.6f),
            new(-2.3f, 1.92f),
            new(-0.86f, 2.15f),
            new(-0.86f, 1.05f),
        ];
        m.Profile(hood, 1.08f, Yellow, bevel: 0.12f);
        // Follows the hood's top, which rises 0.23 over 1.44, or 0.16 for each unit forward. The
        // normal therefore leans back by 0.16.
        m.Louvres(new(0, 2.015f, -1.7f), new(0.62f, 0.85f), new(0, 1, -0.16f), 5, Iron);
        m.Louvres(new(0, 1.34f, -2.69f), new(0.74f, 0.4f), new(0, 0.036f, -1), 3, Iron);
        m.Box(new(0, 0.86f, -2.52f), new(1.6f, 0.44f, 0.5f), Charcoal, bevel: 0.08f);
        m.ExhaustStack(new(0.3f, 2.05f, -1.1f), 0.65f, 0.06f, Iron);
    }

    static void Yoke(MeshBuilder m)
    {
        // From here the origin is the drum's centre, so distances can be checked against its
        // radius of 0.76: the rear bar's near face is at 0.84 and the front one's at 0.82.
        using var placement = m.At(new Vector3(0, Radius, DrumZ));
        Vector2[] cheek =
        [
            new(-1.08f, -0.1f),
            new(-1.08f, 0.36f),
            new(-0.4f, 0.26f),
            new(0.85f, 0.26f),
            new(1.08f, 0.1f),
            new(1.02f, -0.28f),
            new(-0.6f, -0.28f),
        ];
        m.Box(new(0, 0.1f, -0.95f), new(2.2f, 0.42f, 0.22f), Yellow);
        m.Box(new(0, -0.02f, 0.94f), new(2.2f, 0.46f, 0.24f), Yellow);
        m.HazardStripes(new(0, -0.04f, 1.06f), new(2.04f, 0.28f), Ahead, White, Red);
        m.Beam(new(0, 0.2f, 0.9f), new(0, 0.42f, 0.68f), 2, 0.04f, Charcoal);
        m.Mirrored(() =>
        {
            // The cheek is 0.14 thick about x = 1.13, so its inner face at 1.06 clears the drum's
            // end by 0.03.
            m.Profile(cheek, 0.14f, Yellow, x: DrumHalf + 0.1f, bevel: 0.03f);
            m.Cylinder(Outboard * 0.85f, Outboard * 1.25f, 0.19f, Charcoal, 8, Caps.End);
            m.WorkLamp(new(1.1f, 0.32f, 0.8f), Ahead);
        });
    }

    static void Side(MeshBuilder m)
    {
        m.Mudguard(new(0.83f, Radius, RearAxle), 0.84f, 0.58f, Charcoal);
        m.Ladder(new(1, 0.5f, 0.05f), new(0.8f, 1.62f, 0.05f), 0.45f, 3, Charcoal);
        m.LampCluster(new(0.52f, 0.88f, -2.77f), Astern, 0.32f);
        m.WingMirror(new(0.66f, 2.55f, 0.46f), 0.3f, 0.32f);
    }
}

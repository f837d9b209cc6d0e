/*
 * Draws a telehandler whose boom is a chain of hinged parts: boom, middle, tip and forks, each a
 * child of the one before. Shapes and pins are written in the machine's space with the boom down;
 * Section and From convert them into the space of the pin that they hang on. The constructor
 * builds the chain from the root outwards, since a part needs its parent, then adds the hinges and
 * the rams that span them. The pins, Reversed and Cab must stay above the meshes, because static
 * fields initialise from top to bottom.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A low four-wheeler whose boom lies between cab and engine, with two more sections and a pair of forks.</summary>
public sealed class TelehandlerModel : MachineModel
{
    const float AxleZ = 1.45f;

    // The pins, from the machine's origin, with the boom down.
    static readonly Vector3 BoomPin = new(0.14f, 2, -2);
    static readonly Vector3 MiddlePin = new(0.14f, 1.72f, 1.45f);
    static readonly Vector3 TipPin = new(0.14f, 1.6f, 2.7f);
    static readonly Vector3 ForksPin = new(0.14f, 0.72f, 3.05f);

    static readonly Vector3 MiddleRamFoot = new(0.14f, 2.14f, 0.9f);
    static readonly Vector3 MiddleRamPin = new(0.14f, 1.98f, 2.1f);

    /// <summary>The boom hangs back to front, so that a growing angle lifts each of its sections.</summary>
    static readonly Quaternion Reversed = Turn.Y(180);

    static readonly Axle Wheels = new(0.62f, 0.46f, 2.4f, Tread.Lugged, Yellow);
    static readonly Ram LiftRam = new(1.25f, 0.1f, Charcoal);
    static readonly Ram MiddleRam = new(0.9f, 0.07f, Charcoal);

    static readonly Cab Cab = new(
        new(-0.68f, 1.36f, 0.02f),
        0.92f,
        Yellow,
        [new(-0.76f, 0), new(-0.7f, 1.12f), new(0.36f, 1.12f), new(0.72f, 0.5f), new(0.8f, 0)]
    );

    static readonly Mesh BodyMesh = MeshBuilder.Build(BuildBody);
    static readonly Mesh BoomMesh = Section(BoomPin, BuildBoom);
    static readonly Mesh MiddleMesh = Section(MiddlePin, BuildMiddle);
    static readonly Mesh TipMesh = Section(TipPin, m => Link(m, TipPin, ForksPin, 0.38f, Yellow));
    static readonly Mesh ForksMesh = Section(ForksPin, BuildForks);

    public TelehandlerModel()
        : base("SM_Veh_Telehandler_01", Standing(2.4f, 2.6f, -2.45f, 2.15f))
    {
        Glaze(Root.Part("Body", BodyMesh), Cab);
        AddAxles(Wheels, -AxleZ, AxleZ);
        // The half turn is given to the boom alone, and its children inherit it. Their offsets go
        // through From, so at zero angles the chain lies just where it was drawn.
        var boom = Root.Part("Arm_01", BoomMesh, BoomPin, Reversed);
        var middle = boom.Part("Arm_02", MiddleMesh, From(BoomPin, MiddlePin));
        var tip = middle.Part("Arm_03", TipMesh, From(MiddlePin, TipPin));
        Boom = AddHinge(boom, Vector3.UnitX, -3, 50);
        Middle = AddHinge(middle, Vector3.UnitX, -15, 20);
        Tip = AddHinge(tip, Vector3.UnitX, -25, 30);
        // The four hinges share one axis, so their angles add up. With the boom at 50, the middle
        // at 20 and the tip at 0, forks at -70 are level again.
        Forks = AddHinge(tip.Part("Forks", ForksMesh, From(TipPin, ForksPin)), Vector3.UnitX, -70, 30);
        // The foot is fixed to the root and so stays in machine space, while the other end is in
        // the boom's turned space. The middle ram has both ends on boom parts, so both go through
        // From.
        AddRam(LiftRam, Root, new(BoomPin.X, 1.05f, -1.3f), boom, From(BoomPin, new(BoomPin.X, 1.58f, -0.05f)));
        AddRam(MiddleRam, boom, From(BoomPin, MiddleRamFoot), middle, From(MiddlePin, MiddleRamPin));
    }

    public Hinge Boom { get; }
    public Hinge Middle { get; }
    public Hinge Tip { get; }
    public Hinge Forks { get; }

    /// <summary>
    /// Gives a place as seen from a pin in the turned space, where x and z change sign. From
    /// BoomPin to MiddlePin is (0, -0.28, 3.45), which becomes (0, -0.28, -3.45).
    /// </summary>
    static Vector3 From(Vector3 pin, Vector3 place) => Reversed.Apply(place - pin);

    /// <summary>A part of the boom, drawn where it lies on the machine and then hung on its pin.</summary>
    static Mesh Section(Vector3 pin, Action<MeshBuilder> parts) =>
        MeshBuilder.Build(m =>
        {
            // Turning first and then moving by the turned -pin sends the pin itself to the origin,
            // which is the point that the hinge turns about.
            using (m.At(From(pin, Vector3.Zero), Reversed))
                parts(m);
        });

    static void BuildBody(MeshBuilder m)
    {
        Vector2[] chassis =
        [
            new(-2.1f, 0.45f),
            new(-2.35f, 0.85f),
            new(-2.35f, 1.15f),
            new(1.7f, 1.1f),
            new(2.05f, 0.75f),
            new(1.85f, 0.45f),
        ];
        m.Profile(chassis, 1.2f, Charcoal);
        m.Box(new(0, 1.02f, -2.28f), new(1.4f, 0.62f, 0.4f), Yellow, bevel: 0.09f);
        m.HazardStripes(new(0, 1, -2.48f), new(1.15f, 0.24f), Astern, White, Red);
        // The cab stands at 1.36, exactly where this box ends, and hides the top that is left out.
        m.Box(new(-0.68f, 0.93f, 0.04f), new(1.02f, 0.86f, 1.6f), Yellow, bevel: 0.04f, without: Sides.Top);
        m.Louvres(new(-1.19f, 0.72f, 0.04f), new(0.6f, 0.26f), -Outboard, 1, Steel);
        m.WingMirror(new(-1.1f, 2, 0.66f), -0.22f, 0.28f);
        Cab.Build(m);
        Engine(m);
        // Moves the mirror plane to the boom's line, so the two plates stand either side of the
        // boom and not of the machine. Their inner faces are 0.245 from that line, and the boom's
        // sides 0.22.
        using (m.At(Outboard * BoomPin.X))
            m.Mirrored(() =>
                m.Profile(
                    [new(-2.3f, 1.1f), new(-2.2f, 2.2f), new(-1.85f, 2.2f), new(-0.9f, 1.1f)],
                    0.09f,
                    Yellow,
                    x: 0.29f
                )
            );
        m.Mirrored(() =>
        {
            foreach (var end in (Vector3[])[Ahead, Astern])
            {
                m.Mudguard(new Vector3(0.88f, Wheels.Radius, 0) + end * AxleZ, 0.68f, 0.58f, Yellow);
                m.LampCluster(new Vector3(0.92f, 1.44f, 0) + end * (AxleZ + 0.3f), end, 0.34f);
            }
        });
    }

    static void Engine(MeshBuilder m)
    {
        Vector2[] pod = [new(-0.72f, 0.5f), new(-0.76f, 1.62f), new(0.2f, 1.55f), new(0.76f, 1.2f), new(0.72f, 0.5f)];
        m.Profile(pod, 0.76f, Yellow, x: 0.8f, bevel: 0.09f);
        m.Louvres(new(1.18f, 0.98f, -0.05f), new(0.95f, 0.52f), Outboard, 4, Yellow);
        m.ExhaustStack(new(0.72f, 1.58f, -0.55f), 0.42f, 0.05f, Iron);
    }

    static void BuildBoom(MeshBuilder m)
    {
        // The boom changes section 82% of the way along: a wide beam up to here, a collar to 87%,
        // and a slimmer steel beam that starts inside the collar and runs past the next pin.
        var collar = Vector3.Lerp(BoomPin, MiddlePin, 0.82f);
        m.Beam(BoomPin + new Vector3(0, 0.03f, -0.36f), collar, 0.44f, 0.48f, Yellow);
        m.Beam(collar, Vector3.Lerp(BoomPin, MiddlePin, 0.87f), 0.5f, 0.56f, Charcoal);
        m.Beam(collar, MiddlePin + Ahead * 0.12f, 0.37f, 0.38f, Steel);
        m.Pin(BoomPin, 0.78f, 0.1f);
        using (m.At(Vector3.Lerp(BoomPin, MiddlePin, 0.5f), Turn.Look(MiddlePin - BoomPin)))
            m.Mirrored(() => m.Decal(Outboard * 0.22f, new(1.5f, 0.18f), Outboard, Charcoal));
    }

    static void BuildMiddle(MeshBuilder m)
    {
        Link(m, MiddlePin, TipPin, 0.3f, Iron);
        // A lug for the ram's end. Its base is at 1.78, a little below the link's top at that
        // point, so no gap shows.
        m.Taper(MiddleRamPin - Skyward * 0.2f, new(0.1f, 0.4f), MiddleRamPin, new(0.1f, 0.1f), Iron);
    }

    static void Link(MeshBuilder m, Vector3 from, Vector3 to, float width, Paint paint)
    {
        m.Beam(from, to, width, 0.3f, paint);
        // Only the near end gets a knuckle and a pin, as the next part in the chain draws its own
        // at the far end.
        m.Cylinder(from - Outboard * 0.22f, from + Outboard * 0.22f, 0.22f, paint);
        m.Pin(from, 0.54f, 0.08f);
    }

    static void BuildForks(MeshBuilder m)
    {
        m.Box(ForksPin + Ahead * 0.04f, new(0.46f, 0.34f, 0.34f), Charcoal);
        m.Pin(ForksPin, 0.54f, 0.07f);
        // Cancels the pin's x of 0.14, so that the carriage and its mirrored tines are centred on
        // the machine although the boom is not. The hinge still lies at ForksPin.
        using var placement = m.At(ForksPin + new Vector3(-ForksPin.X, 0, 0.24f));
        m.Box(Skyward * 0.12f, new(1.4f, 0.16f, 0.1f), Charcoal);
        m.Box(Skyward * -0.24f, new(1.4f, 0.14f, 0.1f), Charcoal);
        m.Rail(
            Charcoal,
            0.06f,
            new(-0.66f, -0.24f, 0),
            new(-0.66f, 0.72f, 0),
            new(0.66f, 0.72f, 0),
            new(0.66f, -0.24f, 0)
        );
        Vector2[] tine =
        [
            new(0.05f, 0.24f),
            new(0.12f, 0.24f),
            new(0.12f, -0.36f),
            new(1.35f, -0.42f),
            new(1.35f, -0.44f),
            new(0.05f, -0.44f),
        ];
        m.Mirrored(() =>
        {
            m.Profile(tine, 0.14f, Steel, x: 0.42f);
            m.Rail(Charcoal, 0.04f, new(0.22f, 0.15f, 0), new(0.22f, 0.7f, 0));
        });
    }
}

/*
 * Makes the town's vehicles as props whose meshes come from a few shared CarBody shapes. The
 * private cars are paired up from bodies and paints when the class is initialised, then picked by
 * number. The van, post van, taxi and bus are each made on first access and kept, so later reads
 * return the same Prop. Static initialisers run in textual order, so the bodies and Paints must
 * stay above Bodies and All, which read them.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The town's traffic. Each vehicle stands on its origin and faces +z.</summary>
public static class Cars
{
    static readonly CarBody Saloon = new(
        new(1.8f, 1.45f, 4.4f),
        Waist: 0.94f,
        Cabin: (-1.5f, 1),
        Roof: (-0.95f, 0.35f)
    );
    static readonly CarBody Hatchback = new(
        new(1.72f, 1.5f, 3.7f),
        Waist: 0.94f,
        Cabin: (-1.72f, 0.9f),
        Roof: (-1.3f, 0.3f)
    );
    static readonly CarBody Estate = new(
        new(1.88f, 1.72f, 4.6f),
        Waist: 1.06f,
        Cabin: (-2.17f, 1.05f),
        Roof: (-1.95f, 0.5f)
    )
    {
        Windows = 3,
        WheelRadius = 0.39f,
    };
    /// <summary>
    /// Cabin and Roof share the rear edge 0.3, so the back of the cab is upright where the load box
    /// meets it.
    /// </summary>
    static readonly CarBody VanCab = new(new(1.95f, 2, 5), Waist: 1.2f, Cabin: (0.3f, 1.8f), Roof: (0.3f, 1.2f))
    {
        Windows = 1,
        WheelRadius = 0.38f,
        NoseDrop = 0.24f,
        Tumblehome = 0.08f,
    };
    static readonly CarBody Coach = new(
        new(2.45f, 2.9f, 9.5f),
        Waist: 1.55f,
        Cabin: (-4.62f, 4.68f),
        Roof: (-4.55f, 4.45f)
    )
    {
        Windows = 7,
        WheelRadius = 0.52f,
        NoseDrop = 0,
        Tumblehome = 0.04f,
    };

    // Softer than the machines' paints, which are meant to stand out.
    static readonly Paint[] Paints =
    [
        .. new[]
        {
            Red.MixedWith(DarkBrick, 0.35f),
            White,
            Blue.MixedWith(Denim, 0.45f),
            Steel,
            Copper,
            Slate,
            Cream,
            Powder,
        }.Select(paint => new Paint(paint.Colour, Gloss: 0.25f)),
    ];

    /// <summary>
    /// All takes i % 3 here and i % 8 from Paints. As 3 and 8 share no factor, its 24 entries hold
    /// each pairing once: i = 8 gives the Estate in Paints[0]. With nine paints, pairings would
    /// repeat.
    /// </summary>
    static readonly (string Name, CarBody Body)[] Bodies =
    [
        ("Saloon", Saloon),
        ("Hatchback", Hatchback),
        ("Estate", Estate),
    ];

    /// <summary>Every private car, in every colour. Neighbours in the list differ in both.</summary>
    public static IReadOnlyList<Prop> All { get; } =
    [
        .. Enumerable
            .Range(0, Bodies.Length * Paints.Length)
            .Select(i => Car(Bodies[i % Bodies.Length], Paints[i % Paints.Length])),
    ];

    public static Prop Van => field ??= new("Van", m => m.DeliveryVan(White, Blue));
    /// <summary>
    /// Takes its colour by position, so reordering Paints repaints it.
    /// </summary>
    public static Prop PostVan => field ??= new("PostVan", m => m.DeliveryVan(Paints[0], Cream));

    public static Prop Taxi => field ??= new("Taxi", m =>
        {
            Saloon.Build(m, Wheat with { Grain = 0, Gloss = 0.25f }, roof: Charcoal);
            m.Block(new(0, Saloon.Size.Y, -0.2f), new(0.55f, 0.15f, 0.2f), Headlamp);
        });

    public static Prop Bus => field ??= new("Bus", m =>
        {
            Coach.Build(m, Green.MixedWith(Slate, 0.25f), roof: Cream);
            // The stripe stands 0.02 off the flank and the door glass below 0.04, so the glass
            // covers the stripe instead of flickering against it. The doors are not mirrored and
            // appear on the +x side alone.
            m.Mirrored(() => m.Panel(new(Coach.Flank + 0.02f, 1.3f, 0), new(9, 0.2f), Vector3.UnitX, Cream));
            foreach (float z in new[] { -0.8f, 3.9f })
                m.Panel(new(Coach.Flank + 0.04f, 0.95f, z), new(0.95f, 1.1f), Vector3.UnitX, Glass);
            m.Box(new(0, 2.62f, 4.5f), new(1.5f, 0.26f, 0.12f), Beacon);
            m.Block(new(0, Coach.Size.Y, -2.4f), new(1.5f, 0.25f, 2), White, bevel: 0.1f);
            foreach (float z in new[] { 0.4f, 2.6f })
                m.Block(new(0, Coach.Size.Y, z), new(0.8f, 0.07f, 0.8f), Steel);
        });

    /// <summary>A private car. Any number will do, and the same number gives the same car.</summary>
    public static Prop Any(int number) => All[Math.Abs(number % All.Count)];

    static Prop Car((string Name, CarBody Body) kind, Paint paint) => new(kind.Name, m => kind.Body.Build(m, paint));

    static void DeliveryVan(this MeshBuilder m, Paint paint, Paint livery)
    {
        VanCab.Build(m, paint);
        // Runs from z -2.52 to 0.4, overlapping the cab's rear edge at 0.3 so that no gap shows.
        m.Block(new(0, 1.05f, -1.06f), new(2, 1.2f, 2.92f), paint, bevel: 0.1f);
        m.Mirrored(() =>
        {
            m.Panel(new(1.02f, 1.55f, -1.06f), new(2.3f, 0.45f), Vector3.UnitX, livery);
            // Mirrored into two panes, 0.02 behind the box's rear face.
            m.Panel(new(0.42f, 1.75f, -2.54f), new(0.65f, 0.45f), -Vector3.UnitZ, Glass);
        });
    }
}

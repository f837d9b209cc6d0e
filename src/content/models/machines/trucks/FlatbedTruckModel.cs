using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A delivery truck with a planked deck, which has room for pipes at the back and cement at the front.</summary>
public sealed class FlatbedTruckModel : TruckModel
{
    const float FrontAxle = 2.55f;
    const float Deck = 1.42f;
    const float DeckBack = -3.75f;
    const float DeckFront = 1.45f;

    static readonly float[] RearAxles = [-1.9f];
    static readonly TruckCab Cab = new(FrontAxle, Green, White);

    public static readonly Mesh PipesMesh = MeshBuilder.Build(BuildPipes);
    public static readonly Mesh CementMesh = MeshBuilder.Build(BuildCement);

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        m.TruckFrame(tail: -3.6f, nose: 3.2f, RearAxles);
        m.SaddleTanks(z: 0.45f, length: 1.6f);
        Cab.Build(m);
        BuildDeck(m);
        Headboard(m);
    });

    public FlatbedTruckModel()
        : base(
            "VehicleShopTemplate_FlatbedTruck",
            Standing(2.44f, 2.9f, DeckBack, 3.95f),
            BodyMesh,
            Cab.Glasshouse,
            FrontAxle,
            RearAxles
        )
    {
        Pipes = Body.Part("Cargo_Pipes", PipesMesh, new(0, Deck, -1.95f)).Hidden();
        CementBags = Body.Part("Cargo_CementBags", CementMesh, new(0, Deck, 0.6f)).Hidden();
    }

    /// <summary>Hidden at first, as are the bags.</summary>
    public SceneObject Pipes { get; }

    public SceneObject CementBags { get; }

    static void BuildDeck(MeshBuilder m)
    {
        var middle = new Vector3(0, Deck, (DeckBack + DeckFront) / 2);
        const float Length = DeckFront - DeckBack;
        m.Box(middle.WithY(Deck - 0.11f), new(2.48f, 0.18f, Length), Green);
        m.Box(middle.WithY(1.16f), new(0.96f, 0.14f, Length - 0.3f), Charcoal);
        m.Planks(middle, new(2.3f, Length - 0.2f), count: 9);
        m.Mirrored(() =>
        {
            for (int post = 0; post < 5; post++)
            {
                float z = Maths.Lerp(DeckBack + 0.12f, DeckFront - 0.9f, post / 4f);
                m.Block(new(1.23f, Deck - 0.18f, z), new(0.08f, 0.72f, 0.1f), Charcoal);
                m.Decal(new(1.24f, Deck - 0.11f, z + 0.5f), new(0.16f, 0.07f), Outboard, Beacon);
            }
            m.Box(new(1.2f, Deck + 0.38f, middle.Z), new(0.05f, 0.16f, Length - 0.06f), Timber);
        });
    }

    static void Headboard(MeshBuilder m)
    {
        using var placement = m.At(new Vector3(0, Deck, DeckFront - 0.05f));
        m.Block(Vector3.Zero, new(2.36f, 0.6f, 0.05f), Green);
        m.Rail(
            Charcoal,
            0.09f,
            new(-1.18f, 0, 0),
            new(-1.18f, 1.2f, 0),
            new(-0.9f, 1.55f, 0),
            new(0.9f, 1.55f, 0),
            new(1.18f, 1.2f, 0),
            new(1.18f, 0, 0)
        );
        for (int bar = -2; bar <= 2; bar++)
            m.Rail(Steel, 0.045f, new(bar * 0.4f, 0.6f, 0), new(bar * 0.4f, 1.52f, 0));
    }

    static void BuildPipes(MeshBuilder m)
    {
        const float Radius = 0.26f;
        const float Half = 1.65f;
        for (int row = 0; row < 2; row++)
        for (int pipe = 0; pipe < 4 - row; pipe++)
            m.Lathe(
                new((2 * pipe + row - 3) * Radius, Radius * (0.95f + 1.7f * row), 0),
                Ahead,
                8,
                new(Half, Radius * 0.8f, Blue),
                new(-Half, Radius * 0.8f, Blue.Shade(0.5f)),
                new(-Half, Radius, White),
                new(Half, Radius, Blue),
                new(Half, Radius * 0.8f, White)
            );
    }

    static void BuildCement(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(1.9f, 0.12f, 1.25f), DarkTimber);
        for (int layer = 0; layer < 3; layer++)
        for (int bag = 0; bag < (layer == 2 ? 3 : 4); bag++)
        {
            var foot = new Vector3(bag % 2 * 0.9f - 0.45f, 0.12f + layer * 0.22f, bag / 2 * 0.58f - 0.29f);
            using var placement = m.At(foot, yaw: (bag * 5 + layer * 3) % 7 - 3);
            m.Block(Vector3.Zero, new(0.86f, 0.22f, 0.55f), Cream.Shade(1 - 0.05f * ((bag + layer) % 2)), bevel: 0.09f);
            m.Decal(Skyward * 0.21f, new(0.3f, 0.34f), Skyward, Red);
        }
    }
}

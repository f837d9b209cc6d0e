/*
 * Builds pavement furniture as static meshes that stand on y = 0, and billboards on request, since
 * their name and paint vary. Small models are combined into larger ones: the bus shelter contains
 * a Bench and a Sign. Static fields are set from top to bottom, so one that others read has to
 * stay above them. The billboard's measures are shared by its mesh and its collision bounds, which
 * keeps the two in step.
 */
namespace Tarrowind.Content;

/// <summary>What stands on a pavement. Each faces the road along +z.</summary>
public static class StreetFurniture
{
    static readonly Paint Ironwork = Palette.Charcoal.MixedWith(Palette.DarkLeaf, 0.25f);

    /// <summary>A tall lamp whose arm reaches over the road.</summary>
    public static readonly Mesh Lamp = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(1.2f);
        m.Cone(Vector3.Zero, new(0, 6, 0), 0.14f, 0.08f, Palette.Iron, sides: 4, Caps.None);
        // The arm starts 5 cm below the mast's top and runs 0.1 m into the lamp head, which hides
        // its open ends.
        m.Beam(new(0, 5.95f, 0), new(0, 6.45f, 1.2f), 0.11f, 0.11f, Palette.Iron, Caps.None);
        m.Box(new(0, 6.45f, 1.55f), new(0.36f, 0.16f, 0.9f), Palette.Chrome);
    });

    /// <summary>A lantern on a post, for squares, parks and quiet streets.</summary>
    public static readonly Mesh Lantern = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(1);
        // The lit glass is the band that widens from 3.4 to 4 m. The last two rings form the lid.
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            4,
            new(0, 0.2f, Ironwork),
            new(0.8f, 0.08f, Ironwork),
            new(3.4f, 0.07f, Ironwork),
            new(4, 0.33f, Palette.Headlamp),
            new(4, 0.42f, Ironwork),
            new(4.35f, 0, Ironwork)
        );
    });

    public static readonly Mesh Bench = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(0.9f);
        m.Block(new(0, 0.42f, 0.05f), new(1.9f, 0.08f, 0.52f), Palette.Timber);
        m.Block(new(0, 0.6f, -0.25f), new(1.9f, 0.36f, 0.07f), Palette.Timber.Shade(0.9f));
        // The supports are 0.66 m high, so they pass the seat and reach the backrest, which starts
        // at 0.6.
        m.Mirrored(() => m.Block(new(0.8f, 0, -0.02f), new(0.08f, 0.66f, 0.6f), Ironwork));
    });

    public static readonly Mesh Bin = MeshBuilder.Build(m =>
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            6,
            new(0, 0.26f, Ironwork),
            new(0.9f, 0.33f, Palette.DarkLeaf),
            new(0.9f, 0.22f, Palette.Steel),
            new(0.7f, 0, Palette.Rubber)
        )
    );

    public static readonly Mesh PostBox = MeshBuilder.Build(m =>
    {
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            6,
            new(0, 0.32f, Palette.Rubber),
            new(0.25f, 0.32f, Palette.Rubber),
            new(1.3f, 0.32f, Palette.Red),
            new(1.3f, 0.39f, Palette.Red),
            new(1.5f, 0, Palette.Red)
        );
        // The flats of a six-sided body of radius 0.32 are 0.32 * cos 30 = 0.277 from its axis, so
        // the slot stands about 2 cm proud.
        m.Plate(new(0, 1.05f, 0.3f), new(0.26f, 0.07f), Palette.Rubber);
    });

    public static readonly Mesh BusShelter = MeshBuilder.Build(m =>
    {
        var glass = Palette.Powder with { Gloss = 0.8f };
        using (m.Piece(2))
        {
            m.Box(new(0, 2.45f, 0), new(4.2f, 0.16f, 1.7f), Colourway.Teal);
            m.Sheet(new(-1.9f, 0.3f, -0.7f), new(1.9f, 0.3f, -0.7f), 2.1f, glass);
            m.Mirrored(() => m.Post(new(1.9f, 0, -0.7f), 0.12f, 2.4f, Palette.Iron));
            // A wall at one end alone. The roof's underside, at 2.37, covers its top, so that face
            // is left out.
            m.Block(new(-1.9f, 0, 0.05f), new(0.16f, 2.4f, 1.2f), Colourway.Butter, without: Sides.Top);
        }
        using (m.At(new(0.3f, 0, -0.3f)))
            m.Add(Bench);
        // The quarter turn makes the sign face along the road, and 2.8 is clear of the roof, which
        // ends at 2.1.
        using (m.At(new(2.8f, 0, 0.4f), yaw: 90))
            m.Add(Sign(Palette.Red, Palette.White));
    });

    public static readonly Mesh TrafficLight = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(1);
        m.Post(Vector3.Zero, 0.14f, 2.6f, Palette.Iron);
        m.Block(new(0, 2.6f, 0), new(0.44f, 1.2f, 0.34f), Palette.Charcoal);
        // In order from the bottom up. Green is lit, and the others are darkened.
        Paint[] lights = [Palette.Green with { Glow = 0.8f }, Palette.Orange.Shade(0.5f), Palette.Red.Shade(0.5f)];
        for (int i = 0; i < lights.Length; i++)
            m.Disc(new(0, 2.84f + 0.36f * i, 0.2f), 0.15f, Vector3.UnitZ, lights[i], sides: 6);
    });

    public static readonly Mesh[] RoadSigns = [Sign(Palette.Red, Palette.White), Sign(Palette.White, Palette.Blue)];

    public static readonly Mesh Flagpole = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(1.4f);
        m.Cone(Vector3.Zero, new(0, 8, 0), 0.12f, 0.07f, Palette.Iron, sides: 4);
        // Neighbouring strips share an edge, and z swings between 0 and about 0.25 to give the
        // cloth a ripple.
        m.Sheet(new(0, 6.6f, 0), new(0.8f, 6.55f, 0.25f), 1.2f, Colourway.Wine);
        m.Sheet(new(0.8f, 6.55f, 0.25f), new(1.4f, 6.5f, 0), 1.2f, Palette.Cream);
        m.Sheet(new(1.4f, 6.5f, 0), new(2.1f, 6.4f, 0.2f), 1.2f, Colourway.Wine);
    });

    /// <summary>
    /// These three must stay above BillboardSolids, whose initialiser reads them through
    /// BillboardLeg and would otherwise find default values.
    /// </summary>
    static readonly Shell BillboardBoard = new(7, 0.2f, 2.2f, new(0, 3.5f, 0));
    static readonly Vector3 BillboardPost = new(2.6f, 0, 0);
    const float BillboardPostWidth = 0.3f;

    /// <summary>
    /// What stops a machine at a <see cref="Billboard"/>, in its own space: the two posts, and the board for a machine
    /// tall enough to meet it. A lower one drives under the board.
    /// </summary>
    public static readonly Bounds[] BillboardSolids = [BillboardLeg(-1), BillboardLeg(1), BillboardBoard.Bounds];

    /// <summary>
    /// Bounds are given by their centre, hence half the height. For side 1 that is (2.6, 1.75, 0),
    /// and the post fills x from 2.45 to 2.75 and y from 0 to 3.5.
    /// </summary>
    static Bounds BillboardLeg(float side) =>
        Bounds.Around(
            new(side * BillboardPost.X, BillboardBoard.Foot.Y / 2, 0),
            new(BillboardPostWidth, BillboardBoard.Foot.Y, BillboardPostWidth)
        );

    /// <summary>A name on a board between two posts, to be read from either side.</summary>
    public static Mesh Billboard(string name, Paint paint) =>
        MeshBuilder.Build(m =>
        {
            var board = BillboardBoard;
            using (m.Piece(3))
            {
                m.Block(board.Foot, board.Size, paint);
                m.Mirrored(() => m.Post(BillboardPost, BillboardPostWidth, board.Foot.Y, Palette.Iron));
            }
            // On moves the builder to the given face, so the same call letters both sides.
            foreach (var side in (Wall[])[board.Front, board.Back])
                using (m.On(side))
                    m.Signboard(0, 0, new(board.Width, board.Height), name, paint);
        });

    static Mesh Sign(Paint rim, Paint face) =>
        MeshBuilder.Build(m =>
        {
            var centre = new Vector3(0, 2.5f, 0.07f);
            using var piece = m.Piece(0.55f);
            m.Post(Vector3.Zero, 0.08f, centre.Y, Palette.Steel);
            // Discs are seen from one side, so a steel one faces backwards behind the coloured
            // rim. The smaller face is 3 cm in front and leaves 0.11 m of rim showing.
            m.Disc(centre, 0.4f, -Vector3.UnitZ, Palette.Steel);
            m.Disc(centre, 0.4f, Vector3.UnitZ, rim);
            m.Disc(centre + Vector3.UnitZ * 0.03f, 0.29f, Vector3.UnitZ, face);
        });
}

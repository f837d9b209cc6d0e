/*
 * Builds the lake's boats, a buoy and a wake as meshes, once, when the class is initialised.
 * Yacht, Dinghy and Launch all begin with Hull, which shapes one outline to the size it is given,
 * and then add their fittings at fixed heights above the waterline, y = 0. Fittings are not
 * derived from the hull size, so a change to a hull means checking them too.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What floats on the lake, with the bow to +z and the pivot on the waterline.</summary>
public static class Boats
{
    public static readonly Mesh[] Sailing =
    [
        Yacht(White, Red),
        Yacht(Colourway.Navy, Colourway.Butter),
        Yacht(Colourway.Wine, Powder),
    ];
    public static readonly Mesh[] Rowing = [Dinghy(Colourway.Teal), Dinghy(White), Dinghy(Colourway.Wine)];

    public static readonly Mesh Launch = MeshBuilder.Build(m =>
    {
        Hull(m, new(2.5f, 0.75f, 7), Colourway.Navy);
        var cabin = new Shell(1.6f, 2.2f, 1.5f, new(0, 0.4f, 0));
        m.Walls(cabin, White);
        m.Course(cabin, 0.75f, 0.55f, Window, proud: 0.03f);
        m.Box(cabin.Top, new(1.9f, 0.14f, 2.7f), Red);
        m.Pole(cabin.Top, cabin.Top + Vector3.UnitY * 1.2f, Chrome);
        m.Block(new(0, 0.4f, -2.6f), new(1.5f, 0.4f, 0.6f), Cream);
    });

    /// <summary>
    /// Each lathe point gives a height, a radius and a paint. The first ring lies 0.2 under water,
    /// and the last has radius 0 to close the tip.
    /// </summary>
    public static readonly Mesh Buoy = MeshBuilder.Build(m =>
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            sides: 6,
            new(-0.2f, 0.55f, Red),
            new(0.25f, 0.55f, Red),
            new(0.35f, 0.3f, Red),
            new(0.8f, 0.2f, White),
            new(1.4f, 0, Red)
        )
    );

    /// <summary>The foam that spreads behind a moving boat.</summary>
    public static readonly Mesh Wake = MeshBuilder.Build(m =>
    {
        var foam = Water.MixedWith(White, 0.7f);
        // The two halves meet only at the point z = 3.1 and part behind it, forming a V. The far
        // corner is painted plain Water, so the foam fades into the lake.
        m.Mirrored(() =>
            m.Face(Foam(0, 3.1f, foam), Foam(1.4f, 0.5f, foam), Foam(2.6f, -8, Water), Foam(0.7f, -2.5f, foam))
        );

        static Vertex Foam(float x, float z, Paint paint) => new(new(x, 0.15f, z), Vector3.UnitY, paint);
    });

    static Mesh Yacht(Paint hull, Paint jib) =>
        MeshBuilder.Build(m =>
        {
            Hull(m, new(2.1f, 0.7f, 6), hull);
            // Stands on the hull floor, at half of 0.7, and hides the foot of the mast.
            m.Block(new(0, 0.35f, 0.1f), new(1.1f, 0.55f, 1.7f), White, bevel: 0.15f);
            m.Pole(new(0, 0.4f, 0.7f), new(0, 7.6f, 0.7f), Chrome, radius: 0.07f);
            // The boom swings out to +x. Both sails have their clews on that side, so they fill
            // the same way.
            m.Pole(new(0, 1.35f, 0.7f), new(1.2f, 1.35f, -2.5f), DarkTimber, radius: 0.06f);
            Sail(m, White, new(0, 1.45f, 0.65f), new(0, 7.4f, 0.65f), new(1.15f, 1.45f, -2.4f));
            Sail(m, jib, new(0, 0.8f, 2.9f), new(0, 6.3f, 0.8f), new(0.9f, 1.1f, 0.5f));
        });

    static Mesh Dinghy(Paint hull) =>
        MeshBuilder.Build(m =>
        {
            Hull(m, new(1.5f, 0.5f, 3.7f), hull);
            foreach (float z in (float[])[-1.1f, 0.1f])
                m.Box(new(0, 0.4f, z), new(1.2f, 0.06f, 0.32f), DarkTimber);
            // The oars lie lengthwise across both seats.
            m.Mirrored(() => m.Pole(new(0.3f, 0.48f, 0.9f), new(0.42f, 0.48f, -1.5f), Cream));
        });

    /// <summary>An open hull with a gunwale and a planked floor; its size is beam, freeboard and length.</summary>
    static void Hull(MeshBuilder m, Vector3 size, Paint paint)
    {
        using var piece = m.Piece();
        // Each band starts on the ring where the last one ended: up the outside, in over the
        // gunwale, down the inside to the floor.
        m.Band(Plan(0.75f, -0.5f), Plan(1, 1), paint);
        m.Band(Plan(1, 1), Plan(0.87f, 1), White);
        m.Band(Plan(0.87f, 1), Plan(0.8f, 0.5f), Timber.Shade(0.8f));
        m.Face(Timber, Plan(0.8f, 0.5f));

        // For the launch, the bow point (0, 0.5) at scale 1 and height 1 becomes (0, 0.75, 3.5).
        Vector3[] Plan(float scale, float height)
        {
            // Rings are joined point to point, so every ring needs these points in this order,
            // which also sets the way the faces look.
            Vector2[] outline =
            [
                new(-0.38f, -0.5f),
                new(-0.5f, -0.1f),
                new(-0.36f, 0.25f),
                new(0, 0.5f),
                new(0.36f, 0.25f),
                new(0.5f, -0.1f),
                new(0.38f, -0.5f),
            ];
            return Array.ConvertAll(outline, point => (point * scale).AtHeight(height) * size);
        }
    }

    static void Sail(MeshBuilder m, Paint cloth, Vector3 tack, Vector3 head, Vector3 clew)
    {
        cloth = cloth with { Glow = 0.3f };
        // The same triangle is added in both windings, so the cloth shows from either side.
        m.Face(cloth, tack, head, clew);
        m.Face(cloth, clew, head, tack);
    }
}

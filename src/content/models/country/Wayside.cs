/*
 * Builds a telegraph pole, a marker post and a picnic table as meshes, once, when the class is
 * initialised. The pole reads Insulators, which must therefore stay declared above it.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What stands beside a country road, with the road on its +z side.</summary>
public static class Wayside
{
    /// <summary>Where the wires meet a telegraph pole.</summary>
    public static readonly Vector3[] Insulators = [new(0, 7.35f, -0.75f), new(0, 7.35f, 0.75f)];

    public static readonly Mesh TelegraphPole = MeshBuilder.Build(m =>
    {
        using (m.Piece(2))
        {
            m.Cone(Vector3.Zero, new(0, 7.6f, 0), 0.17f, 0.12f, DarkTimber, sides: 5, Caps.End);
            m.Box(new(0, 7.1f, 0), new(0.14f, 0.14f, 1.9f), DarkTimber);
        }
        // Each cone ends exactly where a wire attaches, so moving an insulator moves both. Its
        // base at 7.15 is sunk in the crossarm, whose top is at 7.17.
        foreach (var top in Insulators)
            m.Cone(top.WithY(7.15f), top, 0.09f, 0.06f, White, sides: 4, Caps.End);
    });

    public static readonly Mesh MarkerPost = MeshBuilder.Build(m =>
    {
        m.Block(Vector3.Zero, new(0.14f, 1, 0.14f), White);
        m.Block(new(0, 0.68f, 0), new(0.18f, 0.16f, 0.18f), TailLamp);
    });

    public static readonly Mesh PicnicTable = MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.75f, 0), new(0.85f, 0.07f, 1.9f), Timber);
        m.Mirrored(() =>
        {
            m.Box(new(0.75f, 0.45f, 0), new(0.3f, 0.06f, 1.9f), Timber);
            // Mirrored, these slanting legs make two trestles.
            foreach (float z in (float[])[-0.7f, 0.7f])
                m.Beam(new(0.85f, 0, z), new(0.25f, 0.72f, z), 0.08f, 0.12f, DarkTimber, Caps.None);
        });
    });
}

/*
 * Supplies the measures and the body mesh of the small trailer to TrailerModel, adding mudguards
 * and rails to the shared frame. Measures must stay above BodyMesh, whose initialiser reads it.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A two-axle plant trailer that takes a mini machine behind the pickup.</summary>
public sealed class SmallTrailerModel() : TrailerModel("Small Trailer", Measures, BodyMesh)
{
    const float Front = 1.7f;

    public static readonly TrailerPlan Measures = new(
        Deck: new(2.05f, 0.52f, 2 * Front),
        TailEnd: new(-2.1f, 0.42f),
        CouplingZ: 3.1f,
        new(0.33f, 0.24f, 2.6f, Tread.Road, Chrome),
        Axles: [-0.62f, 0.12f],
        Steel
    );

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        Measures.BuildFrame(m, railDepth: 0.14f);
        m.Mirrored(() =>
        {
            // One guard covers both wheels: -0.25 is midway between the axles, and 0.74 is the
            // distance between them.
            m.Mudguard(new(1.18f, 0.33f, -0.25f), 0.4f, 0.3f, Orange, length: 0.74f);
            // Ends at x = 0, where it meets its mirror image to close the front.
            m.Rail(
                Orange,
                0.06f,
                new(0.99f, 0.5f, 0.65f),
                new(0.99f, 0.9f, 0.95f),
                new(0.99f, 0.9f, Front),
                new(0, 0.9f, Front)
            );
            m.Rail(Orange, 0.05f, new(0.99f, 0.5f, Front - 0.02f), new(0.99f, 0.88f, Front - 0.02f));
        });
    });
}

/*
 * Builds the props and cones on the verge south of the yard, and the outlines sprayed along both
 * edges of its trench. Arrange makes the part that is alike every time, which Model keeps, and
 * Build then sets two figures on what it yields. YardFenceSite hangs TrenchWorks on the result and
 * switches the whole off once the fence is installed.
 */
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>What the fencers have unloaded on the verge, and the line they have set out. It goes when they are done.</summary>
static class FencersYard
{
    const float Row = -19.6f;

    static readonly (Prop Prop, float X, float Yaw)[] Deliveries =
    [
        (Toilet, -21, 180),
        (TimberStack, -16.5f, 90),
        (TimberStack, -11.8f, 90),
        (SignBoard, 9, 180),
        (CementPallet, 12.5f, 0),
        (SmallMixer, 14.6f, 20),
        (Wheelbarrow, 16.6f, 60),
        (SawBench, 20, 0),
    ];

    static Building Model => field ??= new(Arrange);

    public static SceneObject Build()
    {
        var yard = Model.Build("FencersYard");
        yard.Place(Figures.Carpenter, new(-8.6f, 0, Row - 0.3f), yaw: -80);
        yard.Place(Figures.Foreman, new(18.4f, 0, Row + 0.6f), yaw: -50);
        return yard;
    }

    static void Arrange(MeshBuilder m, Building yard)
    {
        foreach (var (prop, x, yaw) in Deliveries)
        {
            m.Put(prop, x, Row, yaw);
            // The solid box needs the same turn and shift as the prop, turn first, or it would
            // swing about the yard's middle.
            var placement = Matrix4x4.CreateFromQuaternion(Turn.Y(yaw)) * Matrix4x4.CreateTranslation(x, 0, Row);
            yard.SolidBox(prop.Mesh.Bounds.Transformed(placement));
        }
        m.Mirrored(() => m.PutRow(Cone, new(6.6f, 0, Row - 1.6f), new(6.6f, 0, Row + 1.4f), count: 3));

        const float Line = 0.07f;
        using var sprayed = m.Always();
        m.Outline(YardPlan.Edge.Grown(YardPlan.TrenchWidth / 2 + Line), Palette.Marking, layer: 1, Line);
        m.Outline(YardPlan.Edge.Grown(-YardPlan.TrenchWidth / 2), Palette.Marking, layer: 1, Line);
    }
}

/*
 * Hangs a roof fan and a beacon on a scene object as separate parts that keep turning. Add
 * registers a callback with the scenery, and only for a building that has at least one of the two;
 * the callback runs AddTo, which can also be called directly with a parent.
 */
namespace Tarrowind.Content;

/// <summary>The parts of a finished building that turn, and so cannot be merged with it.</summary>
static class RoofMachinery
{
    static readonly Mesh WarningLight = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(1);
        m.Block(Vector3.Zero, new(0.3f, 0.4f, 0.3f), Palette.Charcoal);
        m.Mirrored(() => m.Cone(new(0.1f, 0.2f, 0), new(0.55f, 0.2f, 0), 0.12f, 0.3f, Palette.TailLamp, sides: 5));
    });

    public static void Add(StaticScenery scenery, Building building, Matrix4x4 placement)
    {
        if (building.Fan is not null || building.Beacon is not null)
            scenery.Live(town => AddTo(town, building, placement));
    }

    /// <summary>For a building that stands at this placement within the parent.</summary>
    public static void AddTo(SceneObject parent, Building building, Matrix4x4 placement)
    {
        Spin("Roof Fan", FlatRoofs.FanBlades, building.Fan, degreesPerSecond: 320);
        Spin("Roof Beacon", WarningLight, building.Beacon, degreesPerSecond: 140);

        void Spin(string name, Mesh mesh, Vector3? pivot, float degreesPerSecond)
        {
            if (pivot is not { } local)
                return;

            // Only the pivot goes through the placement. Its rotation is not handed to the part,
            // which spins about Y from its own starting angle.
            var part = parent.Part(name, mesh, Vector3.Transform(local, placement));
            part.Get<MeshRenderer>()!.CastsShadows = false;
            part.Add(new Generic_SimpleRotate { rotY = true, rotYSpeed = degreesPerSecond });
        }
    }
}

/*
 * Dresses the ground about the trench in one prop, gives solids to part of it and sets the crew to
 * work. Coordinates are measured from the trench's middle, with x to the east, z to the north and
 * the ground at 0. The board's matrix, the barrier row and the plant list serve both the mesh and
 * the colliders, so what is seen and what is bumped into move together. AddSolids therefore has to
 * be given the object that Surroundings was placed as, while Add hangs people and tools on the
 * trench itself and ties them to the contract.
 */
using Tarrowind.Characters;
using Tarrowind.Missions;
using Tarrowind.WaterPipelineMission;
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>Who and what stands about the water main's trench, placed from its middle.</summary>
public static class TrenchCrew
{
    /// <summary>Where the board that marks the spoil heap stands, small, behind it.</summary>
    static readonly Matrix4x4 SpoilBoard =
        Matrix4x4.CreateScale(0.38f)
        * Matrix4x4.CreateRotationY(MathF.PI)
        * Matrix4x4.CreateTranslation(WaterPipelineSite.Pile + new Vector3(0, 0, 3));

    /// <summary>The road barriers along the trench's east side, from one end of their row to the other.</summary>
    static readonly (Vector3 From, Vector3 To, int Count) Barriers = (new(5.9f, 0, -8.8f), new(5.9f, 0, 8.8f), 5);

    /// <summary>
    /// An entry here is both drawn and made solid. Yaws are in degrees.
    /// </summary>
    static readonly (Prop Prop, Vector3 Foot, float Yaw)[] Plant =
    [
        (PipeStack, new(10, 0, -6.5f), 12),
        (Floodlight, new(10, 0, 3), -100),
    ];

    /// <summary>What is there for as long as the work lasts.</summary>
    public static readonly Prop Surroundings = new("TrenchWorks", m =>
    {
        m.Spill(WaterPipelineSite.Pile, new(5.6f), Palette.Soil);
        using (m.Transformed(SpoilBoard))
            m.Add(StreetFurniture.Billboard("SPOIL", Palette.Blue));
        m.Spill(new(10.5f, 0, -9), new(6, 9), Palette.Gravel);
        m.TyreMarks(new(-10, 0, -13), new(-10.5f, 0, -5), new(-7.6f, 0, -3.2f), gauge: 1.5f);
        // Lies 0.02 higher than the pair before it, so that the two never share a plane.
        m.TyreMarks(new(-12, 0.02f, -9), new(-14, 0.02f, 4), new(-9.5f, 0.02f, 5.5f), gauge: 2.3f);
        m.PutRow(SiteProps.Barrier, Barriers.From, Barriers.To, Barriers.Count);
        // Five barriers over 17.6 stand 4.4 apart, so four cones from -6.6 to 6.6 fall midway
        // between them. A change to the barriers' count or ends has to be matched here.
        m.PutRow(Cone, new(5.9f, 0, -6.6f), new(5.9f, 0, 6.6f), count: 4);
        m.PutRow(Cone, new(-2.4f, 0, -15), new(5.4f, 0, -15), count: 5);
        m.Put(SandHeap, 11.5f, -11.5f, scale: 0.8f);
        foreach (var (prop, foot, yaw) in Plant)
            m.Put(prop, foot, yaw);
        m.Put(WarningSign, -3.8f, -14.6f, yaw: 170);
    });

    /// <summary>
    /// Gives the works, placed from the trench's middle, the solids of the board's posts and board, of each road barrier,
    /// the pipe stack and the floodlight.
    /// </summary>
    public static void AddSolids(SceneObject works)
    {
        // The solids are given about the board's own foot, so they need the very matrix the board
        // was drawn with.
        foreach (var solid in StreetFurniture.BillboardSolids)
            works.Add(new BoxCollider(solid.Transformed(SpoilBoard)));

        var (from, to, count) = Barriers;
        float yaw = (to - from).Heading() - 90;
        // The float divisor keeps the fractions: 0, 0.25, 0.5, 0.75 and 1 put the boxes at z -8.8,
        // -4.4, 0, 4.4 and 8.8. The row needs at least two barriers, as a count of one would
        // divide zero by zero.
        for (int i = 0; i < count; i++)
            Solid(works, SiteProps.Barrier, Vector3.Lerp(from, to, i / (count - 1f)), yaw);
        foreach (var (prop, foot, turn) in Plant)
            Solid(works, prop, foot, turn);
    }

    /// <summary>
    /// Turns the mesh's bounds about the prop's own foot and then moves them out. In the other
    /// order the turn would swing the foot around the trench's middle.
    /// </summary>
    static void Solid(SceneObject works, Prop prop, Vector3 foot, float yaw) =>
        works.Add(
            new BoxCollider(
                prop.Mesh.Bounds.Transformed(
                    Matrix4x4.CreateRotationY(yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(foot)
                )
            )
        );

    public static void Add(SceneObject trench, WaterPipelineMissionContract contract)
    {
        trench.Add(
            new WaterPipelineWorkers
            {
                missionContract = contract,
                workerAnimatorController = Figures.WorkerController,
                spawnPoints =
                [
                    new(Figures.HighVisWorker, Anchor(1.9f, -12.6f, yaw: -90), WorkerAnimation.WorkingState),
                    new(Figures.Signaller, Anchor(-4.2f, -16.5f, yaw: -120), Figures.Signalling),
                    new(Figures.MaleWorker, Anchor(3.4f, 11.8f, yaw: -100), Figures.Talking),
                    new(Figures.HighVisWorker, Anchor(2.1f, 11.5f, yaw: 80), "Wiping Sweat"),
                ],
            }
        );
        trench.Add(
            new WaterPipelineTrenchProps
            {
                missionContract = contract,
                spawnPoints =
                [
                    new(Generator, Anchor(4.6f, -12.8f, yaw: 15)),
                    new(Toolbox, Anchor(2.1f, -13.7f, yaw: 60)),
                    new(Compactor, Anchor(-3.2f, 11.8f, yaw: 140)),
                    new(Wheelbarrow, Anchor(5.4f, 12, yaw: 110)),
                ],
            }
        );
        AddPacingForeman(trench, contract);

        // Makes a new child of the trench at ground level on every call. The anchors share one
        // name, so they are told apart by their place in the spawn lists and not by a search.
        SceneObject Anchor(float east, float north, float yaw) =>
            trench.AddChild("SpawnPoint", new(east, 0, north), Turn.Y(yaw));
    }

    static void AddPacingForeman(SceneObject trench, WaterPipelineMissionContract contract)
    {
        var foreman = trench.Place(Figures.Foreman, new(7, 0, -7));
        var pacing = foreman.Add(
            new WaterPipelinePacingWorker
            {
                missionContract = contract,
                moveDistance = 14,
                moveSpeed = Figures.WalkingSpeed,
            }
        );
        // The animator is looked up when the contract is accepted, and the foreman's figure must
        // have one by then. The walk plays on the spot, so the distance and speed given to the
        // pacing component have to carry him along.
        contract.WhenAccepted(pacing, () => foreman.Get<Animator>()!.Play(Figures.WalkingInPlace));
    }
}

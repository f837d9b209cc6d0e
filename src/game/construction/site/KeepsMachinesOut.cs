namespace Tarrowind.Construction;

/// <summary>
/// Sits on a piece of a site that the rules show, such as a storey, a scaffold or a finished building. Whenever it
/// appears, any machine standing in its solids, by any part that it shows (a mixer's drum and chute, an excavator's arm
/// and bucket, where they stand now), is moved out to the nearest clear ground, facing as it was: once for all that
/// appears in the same frame (<see cref="MakingWay"/>).
/// </summary>
public sealed class KeepsMachinesOut : Component
{
    /// <summary>For a building, the box in its own frame round all of it, eaves and canopies too.</summary>
    public Bounds? outline;

    protected override void Enabled()
    {
        // What stands when the scene opens was laid out round the machines placed with it.
        if (!Scene.IsWaking)
            MakingWay.Appeared(this);
    }

    /// <summary>What stops a machine, leaving out the dressing that gives way to one, and the outline if there is one.</summary>
    public OrientedBox[] Solids() =>
        [
            .. Owner
                .GetAllInChildren<BoxCollider>()
                .Where(collider => collider.IsEnabled && !GivesWayToMachines.Marks(collider))
                .Select(collider => collider.Box),
            .. outline is { } box
                ?
                [
                    new OrientedBox(
                        Owner.TransformPoint(box.Centre),
                        box.Extents * Vector3.Abs(Owner.WorldScale),
                        Owner.Rotation
                    ),
                ]
                : Array.Empty<OrientedBox>(),
        ];
}

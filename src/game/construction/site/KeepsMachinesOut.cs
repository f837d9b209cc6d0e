namespace Tarrowind.Construction;

/// <summary>
/// Sits on a piece of a site that the rules show, such as a storey, a scaffold or a finished building. Whenever it
/// appears, any machine standing in its solids, by any part that it shows (a mixer's drum and chute, an excavator's arm
/// and bucket, where they stand now), is first moved out to the nearest clear ground, facing as it was.
/// </summary>
public sealed class KeepsMachinesOut : Component
{
    /// <summary>A hull this close is as good as inside: a wall's plinth and sills stand proud of its solid.</summary>
    const float Touching = 0.3f;

    /// <summary>For a building, the box in its own frame round all of it, eaves and canopies too.</summary>
    public Bounds? outline;

    protected override void Enabled()
    {
        // What stands when the scene opens was laid out round the machines placed with it.
        if (Scene.IsWaking)
            return;

        var solids = Solids();
        if (solids.Length == 0)
            return;

        foreach (var body in MachineBody.All())
            if (IsInTheWay(body, solids))
            {
                if (body.Machine.GetAllInChildren<IPourSequenceSource>().Find(pour => pour.IsPouring) is { } pour)
                    Run(MoveOutAfter(pour, body.Machine, solids));
                else
                    MoveOut(body, solids);
            }
    }

    static bool IsInTheWay(MachineBody body, OrientedBox[] solids) =>
        Array.Exists(solids, solid => body.Touches(solid, Touching));

    /// <summary>A truck that pours holds its chute out over the work on purpose, so it is moved once it has taken it back.</summary>
    IEnumerable<Wait> MoveOutAfter(IPourSequenceSource pour, SceneObject machine, OrientedBox[] solids)
    {
        yield return Wait.Until(() => !pour.IsPouring || !machine.IsAlive());
        if (machine.IsAlive() && MachineBody.Of(machine) is var body && IsInTheWay(body, solids))
            MoveOut(body, solids);
    }

    /// <summary>What stops a machine, leaving out the dressing that gives way to one, and the outline if there is one.</summary>
    OrientedBox[] Solids() =>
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

    void MoveOut(MachineBody body, OrientedBox[] solids)
    {
        var machine = body.Machine;
        var from = machine.Position;
        if (ClearGround.Near(body, from, solids, GivesWayToMachines.Marks) is not { } to)
        {
            this.Warn($"'{machine.Name}' stands where '{Owner.Name}' appears, and there is no clear ground near it.");
            return;
        }

        machine.Position = to;
        this.Note(
            $"moved '{machine.Name}' {Maths.FlatDistance(from, to):F1} m from {from} to {to}, clear of '{Owner.Name}', "
                + "facing as it was."
        );
    }
}

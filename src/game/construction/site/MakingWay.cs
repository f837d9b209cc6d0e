namespace Tarrowind.Construction;

/// <summary>
/// One to a scene. Late in each frame it takes together every piece that appeared in it to keep machines out, and moves
/// each machine in the way of any of them once, to ground clear of them all. Then the dressing that appeared gives way to
/// the machines where they now stand.
/// </summary>
public sealed class MakingWay : Component
{
    /// <summary>A hull this close is as good as inside: a wall's plinth and sills stand proud of its solid.</summary>
    const float Touching = 0.3f;

    readonly List<KeepsMachinesOut> appeared = [];
    readonly List<GivesWayToMachines> dressed = [];

    static MakingWay InScene => Scene.Root.Get<MakingWay>() ?? Scene.Root.Add(new MakingWay());

    public static void Appeared(KeepsMachinesOut piece) => InScene.appeared.Add(piece);

    public static void Dressed(GivesWayToMachines dressing) => InScene.dressed.Add(dressing);

    protected override void LateFrame()
    {
        if (appeared.Count > 0)
        {
            var pieces = appeared.Distinct().Where(piece => piece.IsRunning).ToArray();
            appeared.Clear();
            KeepOut(pieces);
        }
        if (dressed.Count > 0)
        {
            var dressing = dressed.Distinct().Where(piece => piece.IsRunning).ToArray();
            dressed.Clear();
            foreach (var piece in dressing)
                piece.GiveWay();
        }
    }

    void KeepOut(KeepsMachinesOut[] pieces)
    {
        var solids = pieces.SelectMany(piece => piece.Solids()).ToArray();
        if (solids.Length == 0)
            return;

        string names = string.Join(", ", pieces.Select(piece => $"'{piece.Owner.Name}'").Distinct());
        foreach (var body in MachineBody.All())
            if (IsInTheWay(body, solids))
            {
                if (body.Machine.GetAllInChildren<IPourSequenceSource>().Find(pour => pour.IsPouring) is { } pour)
                    Run(MoveOutAfter(pour, body.Machine, solids, names));
                else
                    MoveOut(body, solids, names);
            }
    }

    static bool IsInTheWay(MachineBody body, OrientedBox[] solids) =>
        Array.Exists(solids, solid => body.Touches(solid, Touching));

    /// <summary>A truck that pours holds its chute out over the work on purpose, so it is moved once it has taken it back.</summary>
    IEnumerable<Wait> MoveOutAfter(IPourSequenceSource pour, SceneObject machine, OrientedBox[] solids, string names)
    {
        yield return Wait.Until(() => !pour.IsPouring || !machine.IsAlive());
        if (machine.IsAlive() && MachineBody.Of(machine) is var body && IsInTheWay(body, solids))
            MoveOut(body, solids, names);
    }

    void MoveOut(MachineBody body, OrientedBox[] solids, string names)
    {
        var machine = body.Machine;
        var from = machine.Position;
        if (ClearGround.Near(body, from, solids, GivesWayToMachines.Marks) is not { } to)
        {
            this.Warn($"'{machine.Name}' stands where {names} appear, and there is no clear ground near it.");
            return;
        }

        MovedAside.Move(machine, to);
        this.Note(
            $"moved '{machine.Name}' {Maths.FlatDistance(from, to):F1} m from {from} to {to}, clear of {names}, "
                + "facing as it was."
        );
    }
}

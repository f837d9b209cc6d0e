namespace Tarrowind.Construction;

/// <summary>
/// Marks a machine that a site moved out of what it raised. Until the machine is driven off, its work counts it where it
/// was left, so that a truck standing where its pour reached still pours.
/// </summary>
public sealed class MovedAside : Component
{
    /// <summary>Further than this from where it was put, the machine has been driven off.</summary>
    const float Settled = 0.25f;

    Vector3 from;
    Vector3 to;

    bool IsWhereItWasPut => IsEnabled && Maths.FlatDistance(Owner.Position, to) <= Settled;

    /// <summary>Where a part of a machine counts as standing: where it was left, if a site has moved it aside since.</summary>
    public static Vector3 Where(SceneObject part) =>
        part.GetInParents<MovedAside>() is { IsWhereItWasPut: true } mark
            ? part.Position + mark.from - mark.Owner.Position
            : part.Position;

    /// <summary>Puts a machine somewhere else, still counted where it was left if a site had moved it before.</summary>
    public static void Move(SceneObject machine, Vector3 to)
    {
        var mark = machine.Get<MovedAside>();
        if (mark is not { IsWhereItWasPut: true })
        {
            mark ??= machine.Add(new MovedAside());
            (mark.from, mark.IsEnabled) = (machine.Position, true);
        }
        machine.Position = mark.to = to;
    }

    protected override void Frame()
    {
        if (!IsWhereItWasPut)
            IsEnabled = false;
    }
}

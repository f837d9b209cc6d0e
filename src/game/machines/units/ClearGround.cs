/// <summary>Finds where a machine can stand clear of everything, facing as it does, as near as may be to a point.</summary>
public static class ClearGround
{
    /// <summary>The rings searched lie this far apart, and so do the points on the nearest of them.</summary>
    const float Step = 0.5f;
    const float Reach = 40;

    /// <summary>Points on the rings are never further apart than this, however wide the ring.</summary>
    const float Spacing = 1;

    /// <summary>Ground this much above or below the starting point is a roof, a bank or a hole.</summary>
    const float Climb = 1;

    /// <summary>What a machine climbs without noticing, such as kerbs, slabs and the covers over holes.</summary>
    const float Kerb = 0.6f;

    /// <summary>Room left between the machine and whatever it stands beside.</summary>
    const float Margin = 0.3f;

    static readonly Collider[] touched = new Collider[64];
    static readonly GroundProbe probe = new(StartHeight: 5, MaxDistance: 10);

    /// <summary>
    /// The nearest point, from <paramref name="from"/> outwards, where the machine would touch no solid, no other
    /// machine and none of <paramref name="keepOut"/>, with its wheels on the ground there; null if there is none
    /// within reach. Colliders that <paramref name="passes"/> are about to make way and do not count.
    /// </summary>
    public static Vector3? Near(
        MachineBody body,
        Vector3 from,
        OrientedBox[] keepOut,
        Func<Collider, bool>? passes = null
    )
    {
        var others = Array.FindAll(MachineBody.All(), other => other.Machine != body.Machine);
        for (float radius = 0; radius <= Reach; radius += Step)
        {
            int count =
                radius == 0 ? 1 : Math.Max(8, (int)MathF.Ceiling(2 * MathF.PI * radius / MathF.Min(Spacing, radius)));
            for (int i = 0; i < count; i++)
            {
                var point = from + Turn.Y(360f * i / count).Apply(Vector3.UnitZ) * radius;
                if (probe.OpenGroundAt(point) is { } ground && MathF.Abs(ground - from.Y) <= Climb)
                    if (IsClear(body, point.WithY(ground), keepOut, others, passes))
                        return point.WithY(ground);
            }
        }
        return null;
    }

    /// <summary>Whether the machine would stand there clear of every solid and every other machine.</summary>
    public static bool IsClear(
        MachineBody body,
        Vector3 position,
        ReadOnlySpan<OrientedBox> keepOut,
        ReadOnlySpan<MachineBody> others,
        Func<Collider, bool>? passes = null
    )
    {
        var room = body.At(position, Margin);
        foreach (var box in keepOut)
            if (box.Overlaps(room))
                return false;
        foreach (var other in others)
            if (other.Crowds(room, Margin))
                return false;

        // From a kerb's height up, so that the ground and what lies flat on it do not count.
        var lifted = room with
        {
            Centre = room.Centre + Vector3.UnitY * Kerb / 2,
            HalfSize = room.HalfSize with { Y = MathF.Max(room.HalfSize.Y - Kerb / 2, 0.05f) },
        };
        foreach (var collider in touched.AsSpan(0, Physics.Overlap(lifted, touched)))
            if (!collider.Owner.IsWithin(body.Machine) && passes?.Invoke(collider) != true)
                return false;
        return true;
    }
}

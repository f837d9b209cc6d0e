/// <summary>A part that goes on pointing at a target as it did in the rest pose.</summary>
sealed class AimedPart(SceneObject part, SceneObject target)
{
    readonly Quaternion rest = part.LocalRotation;
    readonly Vector3 restDirection = Offset(part, target).Normalised();

    /// <summary>From a part's pivot to a target, in the frame of the part's parent.</summary>
    public static Vector3 Offset(SceneObject part, SceneObject target)
    {
        // Through local placements only: far from the world's origin, rounding would make short parts tremble.
        var shared = part.Parent!;
        while (!target.IsWithin(shared))
            shared = shared.Parent!;

        var point = Vector3.Zero;
        for (var step = target; step != shared; step = step.Parent!)
            point = step.LocalPosition + step.LocalRotation.Apply(point * step.LocalScale);
        return Descend(point, shared, part.Parent!) - part.LocalPosition;
    }

    public void Aim()
    {
        var direction = Offset(part, target).Normalised();
        if (direction != Vector3.Zero && restDirection != Vector3.Zero)
            part.LocalRotation = Turn.FromTo(restDirection, direction) * rest;
    }

    static Vector3 Descend(Vector3 point, SceneObject from, SceneObject to)
    {
        if (to == from)
            return point;

        var offset = Descend(point, from, to.Parent!) - to.LocalPosition;
        return Quaternion.Conjugate(to.LocalRotation).Apply(offset) / to.LocalScale;
    }
}

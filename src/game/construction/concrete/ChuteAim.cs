namespace Tarrowind.Construction;

/// <summary>
/// Where a mixer's chute goes to pour into the open pit beside it: swung round towards the pit's nearest point, and
/// flattened and drawn out the further that lies, so that its lip hangs just inside the rim and the concrete drops in.
/// </summary>
public static class ChuteAim
{
    /// <summary>How far the chute swings either way from where it points at rest.</summary>
    public const float Swing = 90;

    /// <summary>How far a pit's rim may lie from the chute and still be poured into.</summary>
    public const float Reach = 14;

    const float LipInsideRim = 0.9f;
    const float LipAboveRim = 0.8f;
    const float FlattestSlope = 4;
    const float Shortest = 0.5f;

    /// <summary>The open pit whose rim lies nearest a point, if one lies within reach of it.</summary>
    public static ProceduralPit? PitNear(Vector3 point)
    {
        ProceduralPit? nearest = null;
        float best = Reach;
        foreach (var pit in Scene.All<ProceduralPit>())
            if (pit is { IsShown: true, PitRenderer: { } renderer })
            {
                float distance = Vector2.Distance(point.OnMap(), Closest(Footprint.Of(renderer.Bounds), point, 0));
                if (distance <= best)
                    (nearest, best) = (pit, distance);
            }
        return nearest;
    }

    /// <summary>
    /// The deployed turn of a chute in its parent's frame, and how far its extension is drawn out, for the lip to hang over
    /// a rim. A pit that lies beyond the chute's swing, or under its pivot, leaves the pose as the chute deploys anyway.
    /// </summary>
    /// <param name="deployed">The chute's turn when deployed straight back, as it would be without a pit.</param>
    /// <param name="chuteLength">From the chute's pivot to the extension's.</param>
    /// <param name="extensionLength">From the extension's pivot to the lip, which lies straight on from the chute's.</param>
    public static (Quaternion Chute, float Stretch) Over(
        Footprint rim,
        SceneObject chute,
        Quaternion deployed,
        float chuteLength,
        float extensionLength
    )
    {
        var parent = chute.Parent!;
        var aim = Closest(rim, chute.Position, LipInsideRim).AtHeight(rim.Center.Y + LipAboveRim);
        var toAim = parent.InverseTransformPoint(aim) - chute.LocalPosition;
        var pointing = deployed.Apply(Vector3.UnitZ);
        if (toAim.WithY(0).Length() < 0.01f)
            return (deployed, 1);

        float swing = Maths.DeltaAngle(pointing.Heading(), toAim.Heading());
        float clamped = Maths.Clamp(swing, -Swing, Swing);
        float ahead = toAim.WithY(0).Length() * Maths.Cos(swing - clamped);
        if (ahead <= 0.01f)
            return (deployed, 1);

        float steepest = MathF.Asin(Maths.Clamp(-pointing.Y, -1, 1)) * Maths.ToDegrees;
        float slope = Maths.Clamp(MathF.Atan2(-toAim.Y, ahead) * Maths.ToDegrees, FlattestSlope, steepest);
        float length = ahead / Maths.Cos(slope);
        float stretch = extensionLength > 0 ? MathF.Max(Shortest, (length - chuteLength) / extensionLength) : 1;
        return (Turn.Y(clamped) * deployed * Turn.X(slope - steepest), stretch);
    }

    /// <summary>The point of a rim, drawn in by a margin where it is wide enough, that lies nearest a point.</summary>
    static Vector2 Closest(Footprint rim, Vector3 point, float margin)
    {
        var (centre, half) = (rim.Center.OnMap(), rim.HalfExtents);
        var inner = Vector2.Max(half - new Vector2(margin), half / 2);
        return Vector2.Clamp(point.OnMap(), centre - inner, centre + inner);
    }
}

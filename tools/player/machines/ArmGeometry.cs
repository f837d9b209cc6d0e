namespace Tarrowind.Player;

/// <summary>Works out, from how an excavator stands now, the angles that put its bucket's pivot somewhere.</summary>
sealed class ArmGeometry(ExcavatorArmControl arm)
{
    readonly Vector3 turret = arm.turretTransform!.Position;
    readonly Vector3 boomFoot = arm.boomTransform!.Position;
    readonly Vector3 boom = arm.stickTransform!.Position - arm.boomTransform.Position;
    readonly Vector3 stick = arm.BucketWorldPosition - arm.stickTransform.Position;
    readonly Vector3 boomAxis = arm.boomTransform.Right * (arm.invertBoomDirection ? -1 : 1);
    readonly Vector3 stickAxis = arm.stickTransform.Right;

    /// <param name="point">Where the pivot should be.</param>
    /// <param name="heightWeight">How much a miss in height counts beside a miss on the map.</param>
    public (float Turret, float Boom, float Stick, Vector2 Miss) Solve(Vector3 point, float heightWeight)
    {
        float radius = Maths.FlatDistance(point, turret);
        var best = Poses().MinBy(pose => (Miss(pose.Pivot) * new Vector2(1, heightWeight)).Length());
        float swing = Maths.DeltaAngle((best.Pivot - turret).Heading(), (point - turret).Heading());
        return (arm.Turret.Angle + swing, best.Boom, best.Stick, Miss(best.Pivot));

        // On the map, and in height.
        Vector2 Miss(Vector3 pivot) => Vector2.Abs(new(Maths.FlatDistance(pivot, turret) - radius, pivot.Y - point.Y));
    }

    public float ComfortableReach() => 0.75f * Poses().Max(pose => Maths.FlatDistance(pose.Pivot, turret));

    IEnumerable<(float Boom, float Stick, Vector3 Pivot)> Poses()
    {
        for (float stickAngle = arm.stickMinAngle; stickAngle <= arm.stickMaxAngle; stickAngle++)
        {
            var whole = boom + Turn.About(stickAxis, stickAngle - arm.Stick.Angle).Apply(stick);
            for (float boomAngle = arm.boomMinAngle; boomAngle <= arm.boomMaxAngle; boomAngle++)
                yield return (
                    boomAngle,
                    stickAngle,
                    boomFoot + Turn.About(boomAxis, boomAngle - arm.Boom.Angle).Apply(whole)
                );
        }
    }
}

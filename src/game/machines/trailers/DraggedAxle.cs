/// <summary>A trailer's axle, pulled over the map along the path of the hitch.</summary>
sealed class DraggedAxle(TrailerRampControl trailer, SceneObject hitchPoint)
{
    /// <summary>The longest move of the hitch that is taken in one go, as a share of the trailer's length.</summary>
    const float MaxStepFraction = 0.05f;
    const int MaxSteps = 200;

    Vector3 axleXZ = trailer.Owner.TransformPoint(new(0, 0, trailer.AxleCenterLocalZ)).WithY(0);
    Vector3 lastHitchXZ = hitchPoint.Position.WithY(0);

    float Length => MathF.Max(trailer.DistanceBehindHitchPoint - trailer.AxleCenterLocalZ, 0.1f);

    /// <summary>Brings the trailer after the hitch. It stays level and keeps its height.</summary>
    public void Follow()
    {
        var hitch = hitchPoint.Position.WithY(0);
        int steps = Math.Clamp(
            Maths.CeilToInt(Vector3.Distance(hitch, lastHitchXZ) / (MaxStepFraction * Length)),
            1,
            MaxSteps
        );
        for (int i = 1; i <= steps; i++)
            DragTo(lastHitchXZ + (hitch - lastHitchXZ) * i / steps);
        lastHitchXZ = hitch;

        float heading = (hitch - axleXZ).Heading();
        float pull = hitchPoint.Forward.Heading();
        float articulation = Maths.DeltaAngle(pull, heading);
        if (MathF.Abs(articulation) > trailer.MaxArticulationAngle)
        {
            heading = pull + MathF.CopySign(trailer.MaxArticulationAngle, articulation);
            axleXZ = hitch - Turn.Y(heading).Apply(Vector3.UnitZ) * Length;
        }

        var body = trailer.Owner;
        body.Rotation = Turn.Y(heading);
        body.Position = (hitch - body.Forward * trailer.DistanceBehindHitchPoint).WithY(body.Position.Y);
    }

    void DragTo(Vector3 hitch)
    {
        var behind = axleXZ - hitch;
        if (behind.LengthSquared() < 0.0001f)
            behind = -trailer.Owner.Forward.WithY(0);
        axleXZ = hitch + behind.Normalised() * Length;
    }
}

using Tarrowind.VehicleObstacles;

/// <summary>A trailer's axle, pulled over the map along the path of the hitch.</summary>
sealed class DraggedAxle(TrailerRampControl trailer, SceneObject hitchPoint, VehicleObstacleBlocker? towRules)
{
    /// <summary>The longest move of the hitch that is taken in one go, as a share of the trailer's length.</summary>
    const float MaxStepFraction = 0.05f;
    const int MaxSteps = 200;

    /// <summary>What a trailer rolls up without a tow vehicle's own rules to go by.</summary>
    const float Climb = 0.6f;

    static readonly GroundProbe probe = new(StartHeight: 5, MaxDistance: 10);

    Vector3 axleXZ = trailer.Owner.TransformPoint(new(0, 0, trailer.AxleCenterLocalZ)).WithY(0);
    Vector3 lastHitchXZ = hitchPoint.Position.WithY(0);

    float Length => MathF.Max(trailer.DistanceBehindHitchPoint - trailer.AxleCenterLocalZ, 0.1f);

    /// <summary>Where the trailer would stand, at its present height, if the hitch went to a place facing a way.</summary>
    public (Vector3 Position, Quaternion Rotation) PlaceAfter(Vector3 hitchPosition, Vector3 pull)
    {
        var (position, heading, _) = Drag(hitchPosition.WithY(0), pull);
        return (position.WithY(trailer.Owner.Position.Y), Turn.Y(heading));
    }

    /// <summary>Brings the trailer after the hitch, onto the ground under it. It stays level.</summary>
    public void Follow()
    {
        var hitch = hitchPoint.Position.WithY(0);
        (var position, float heading, axleXZ) = Drag(hitch, hitchPoint.Forward);
        lastHitchXZ = hitch;

        var body = trailer.Owner;
        float height = body.Position.Y;
        body.Rotation = Turn.Y(heading);
        body.Position = position.WithY(
            probe.OpenGroundAt(position.WithY(height), highest: height + (towRules?.StepHeight ?? Climb)) ?? height
        );
    }

    /// <summary>Where the hitch moving from its last place to another would leave the trailer and its axle.</summary>
    (Vector3 Position, float Heading, Vector3 Axle) Drag(Vector3 hitch, Vector3 pull)
    {
        var axle = axleXZ;
        int steps = Math.Clamp(
            Maths.CeilToInt(Vector3.Distance(hitch, lastHitchXZ) / (MaxStepFraction * Length)),
            1,
            MaxSteps
        );
        for (int i = 1; i <= steps; i++)
            axle = DragTo(axle, lastHitchXZ + (hitch - lastHitchXZ) * i / steps);

        float heading = (hitch - axle).Heading();
        float pulling = pull.Heading();
        float articulation = Maths.DeltaAngle(pulling, heading);
        if (MathF.Abs(articulation) > trailer.MaxArticulationAngle)
        {
            heading = pulling + MathF.CopySign(trailer.MaxArticulationAngle, articulation);
            axle = hitch - Turn.Y(heading).Apply(Vector3.UnitZ) * Length;
        }
        return (hitch - Turn.Y(heading).Apply(Vector3.UnitZ) * trailer.DistanceBehindHitchPoint, heading, axle);
    }

    Vector3 DragTo(Vector3 axle, Vector3 hitch)
    {
        var behind = axle - hitch;
        if (behind.LengthSquared() < 0.0001f)
            behind = -trailer.Owner.Forward.WithY(0);
        return hitch + behind.Normalised() * Length;
    }
}

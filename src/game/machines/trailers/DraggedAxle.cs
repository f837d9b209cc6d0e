using Tarrowind.VehicleObstacles;

/// <summary>
/// A trailer's axle, pulled over the map along the path of the hitch. A move of the tow vehicle is tried on it stride
/// by stride before it is made, so that the trailer is dragged only where its body may go.
/// </summary>
sealed class DraggedAxle
{
    /// <summary>The longest move of the hitch that is taken in one go, as a share of the trailer's length.</summary>
    const float MaxStepFraction = 0.05f;
    const int MaxSteps = 200;

    /// <summary>What a trailer rolls up without a tow vehicle's own rules to go by.</summary>
    const float Climb = 0.6f;

    static readonly GroundProbe probe = new(StartHeight: 5, MaxDistance: 10);

    readonly TrailerRampControl trailer;
    readonly SceneObject hitchPoint;
    readonly SceneObject towVehicle;
    readonly VehicleObstacleBlocker? towRules;
    readonly ObstacleBody body;
    float measuredRamp;

    /// <summary>Where the axle and the hitch stood, on the level, after the last drag that was made.</summary>
    Drawn kept;

    /// <summary>The same, and the trailer's place, after the strides of the move being tried.</summary>
    Drawn tried;
    (Vector3 Position, Quaternion Rotation) triedPlace;

    readonly record struct Drawn(Vector3 Axle, Vector3 Hitch);

    public DraggedAxle(TrailerRampControl trailer, SceneObject towVehicle, SceneObject hitchPoint)
    {
        (this.trailer, this.towVehicle, this.hitchPoint) = (trailer, towVehicle, hitchPoint);
        towRules = towVehicle.Get<VehicleObstacleBlocker>();
        kept = new(
            trailer.Owner.TransformPoint(new(0, 0, trailer.AxleCenterLocalZ)).WithY(0),
            hitchPoint.Position.WithY(0)
        );
        // The body is measured in the trailer's own frame, so it may be measured wherever the trailer stands.
        body = new(trailer.Owner);
        measuredRamp = trailer.Ramp.Angle;
    }

    /// <summary>How far from the tow vehicle's origin the trailer reaches across the level, at the most.</summary>
    public float Reach =>
        Vector3.Distance(hitchPoint.Position.WithY(0), towVehicle.Position.WithY(0))
        + MathF.Abs(trailer.DistanceBehindHitchPoint)
        + body.Reach;

    float Length => MathF.Max(trailer.DistanceBehindHitchPoint - trailer.AxleCenterLocalZ, 0.1f);

    /// <summary>Starts trying a move of the tow vehicle from where everything stands now.</summary>
    public DraggedAxle Try()
    {
        // A lowered ramp reaches out behind, and a raised one stands up from the tail.
        if (trailer.Ramp.Angle != measuredRamp)
        {
            body.Measure();
            measuredRamp = trailer.Ramp.Angle;
        }
        (tried, triedPlace) = (kept, (trailer.Owner.Position, trailer.Owner.Rotation));
        return this;
    }

    /// <summary>
    /// Whether the trailer may be dragged after the tow vehicle going on to a place and heading: into nothing more than
    /// grazing that it was not in, and no deeper into what it was. If so, the stride is taken as tried.
    /// </summary>
    public bool MayFollow(VehicleObstacleBlocker rules, (Vector3 Position, Quaternion Rotation) tower)
    {
        var turn = tower.Rotation * Quaternion.Inverse(towVehicle.Rotation);
        var hitch = tower.Position + turn.Apply(hitchPoint.Position - towVehicle.Position);
        var (next, position, heading) = Drag(tried, hitch.WithY(0), turn.Apply(hitchPoint.Forward));
        var place = (position.WithY(trailer.Owner.Position.Y), Turn.Y(heading));
        if (!body.GoesNoDeeper(rules, triedPlace, place))
            return false;

        (tried, triedPlace) = (next, place);
        return true;
    }

    /// <summary>Takes the strides tried as made: the trailer is brought after them late in the frame.</summary>
    public void Keep() => kept = tried;

    /// <summary>Brings the trailer after the hitch, onto the ground under it. It stays level.</summary>
    public void Follow()
    {
        (kept, var position, float heading) = Drag(kept, hitchPoint.Position.WithY(0), hitchPoint.Forward);

        var at = trailer.Owner;
        float height = at.Position.Y;
        at.Rotation = Turn.Y(heading);
        float highest = height + (towRules?.StepHeight ?? Climb);
        at.Position = position.WithY(probe.OpenGroundAt(position.WithY(height), highest, ignoring: at) ?? height);
    }

    /// <summary>Where the hitch moving on from a drag to another place would leave the axle and the trailer.</summary>
    (Drawn Next, Vector3 Position, float Heading) Drag(Drawn from, Vector3 hitch, Vector3 pull)
    {
        var axle = from.Axle;
        int steps = Math.Clamp(
            Maths.CeilToInt(Vector3.Distance(hitch, from.Hitch) / (MaxStepFraction * Length)),
            1,
            MaxSteps
        );
        for (int i = 1; i <= steps; i++)
            axle = DragTo(axle, from.Hitch + (hitch - from.Hitch) * i / steps);

        float heading = (hitch - axle).Heading();
        float pulling = pull.Heading();
        float articulation = Maths.DeltaAngle(pulling, heading);
        if (MathF.Abs(articulation) > trailer.MaxArticulationAngle)
        {
            heading = pulling + MathF.CopySign(trailer.MaxArticulationAngle, articulation);
            axle = hitch - Turn.Y(heading).Apply(Vector3.UnitZ) * Length;
        }
        var position = hitch - Turn.Y(heading).Apply(Vector3.UnitZ) * trailer.DistanceBehindHitchPoint;
        return (new(axle, hitch), position, heading);
    }

    Vector3 DragTo(Vector3 axle, Vector3 hitch)
    {
        var behind = axle - hitch;
        if (behind.LengthSquared() < 0.0001f)
            behind = -trailer.Owner.Forward.WithY(0);
        return hitch + behind.Normalised() * Length;
    }
}

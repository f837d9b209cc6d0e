/*
 * Holds a trailer's towing measures and works its pair of ramps as one joint. TrailerHitch calls
 * AttachTo and Detach, and the tow vehicle kept from them decides both whether the trailer is
 * taken and whose selection lets the ramp move. Each Frame works the ramp, then compares its angle
 * with the one before to make the sound follow or fade.
 */
using Tarrowind.InputLayer;

public enum TrailerSize
{
    Small,
    Big,
}

/// <summary>A trailer: its class, its measures for towing, and the ramps that its tow vehicle's driver works.</summary>
public sealed class TrailerRampControl : JointedControl
{
    public SceneObject? ramp01Transform;
    public SceneObject? ramp02Transform;
    public float rampRotationSpeed = 30;
    public float rampRaisedAngle = 0;
    public float rampLoweredAngle = -105;
    public bool invertRampDirection;

    public TrailerSize size = TrailerSize.Small;
    /// <summary>
    /// From the hitch back to the trailer's origin. The axle lies at a negative z behind that, so a
    /// distance of 4 and an axle at -4.05 make a drawbar of 8.05.
    /// </summary>
    public float distanceBehindHitchPoint;
    public float axleCenterLocalZ = -4.05f;
    /// <summary>
    /// In degrees between pull and trailer; when a drag would pass it, DraggedAxle swings the axle
    /// back to this angle.
    /// </summary>
    public float maxArticulationAngle = 75;

    public AudioClip? rampClip;
    public float rampVolume = 1;

    /// <summary>Makes one whole travel of the ramp last as long as the clip.</summary>
    public bool matchRampSpeedToClip;
    public float rampFadeOutDuration = 0.4f;

    RampSound? rampSound;
    SelectableUnit? towVehicle;

    /// <summary>
    /// Built on first use and then kept, so changes to the angle, speed or direction fields after
    /// that do not reach the joint.
    /// </summary>
    public Joint Ramp =>
        field ??= new([ramp01Transform, ramp02Transform], rampLoweredAngle, rampRaisedAngle)
        {
            IsInverted = invertRampDirection,
            Keys = MachineKeys.Ramp,
            Speed = EffectiveRampSpeed,
            Angle = rampRaisedAngle,
        };

    /// <summary>
    /// A destroyed tow vehicle counts as none, which frees the trailer without a Detach.
    /// </summary>
    public bool IsHitched => towVehicle.IsAlive();
    public TrailerSize Size => size;
    public float DistanceBehindHitchPoint => distanceBehindHitchPoint;
    public float AxleCenterLocalZ => axleCenterLocalZ;
    public float MaxArticulationAngle => maxArticulationAngle;

    bool HasRamps => ramp01Transform is not null && ramp02Transform is not null;

    /// <summary>
    /// A travel of 105 degrees with a clip of 3.5 seconds gives 30 degrees a second. A missing or
    /// empty clip falls back to the set speed, which also avoids dividing by zero.
    /// </summary>
    float EffectiveRampSpeed =>
        matchRampSpeedToClip && rampClip is { Length: > 0 }
            ? MathF.Abs(rampRaisedAngle - rampLoweredAngle) / rampClip.Length
            : rampRotationSpeed;

    public bool CanCarry(bool isHeavyCargo) => !isHeavyCargo || size == TrailerSize.Big;

    public void AttachTo(SelectableUnit? newTowVehicle) => towVehicle = newTowVehicle;

    public void Detach() => towVehicle = null;

    protected override IEnumerable<Joint> AllJoints => [Ramp];

    protected override void Assembled()
    {
        if (!HasRamps)
            this.WarnUnassigned("pair of ramp parts", "the ramp will not move");
        if (rampClip is not null)
            rampSound = new(Owner, rampClip, rampVolume, rampFadeOutDuration);
    }

    protected override void Frame()
    {
        float before = Ramp.Angle;
        if (HasRamps && towVehicle is { IsSelected: true })
            Ramp.Work();

        // An unchanged angle means that the ramp is idle or at its stop. A growing angle counts as
        // raising, which relies on the raised angle being the greater one: from -105 to 0, an
        // angle of -52.5 is 0.5 raised.
        if (Ramp.Angle == before)
            rampSound?.FadeOut();
        else
            rampSound?.Follow(
                Maths.InverseLerp(rampLoweredAngle, rampRaisedAngle, before),
                isRaising: Ramp.Angle > before
            );
    }
}

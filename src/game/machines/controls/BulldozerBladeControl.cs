using Tarrowind.InputLayer;

/// <summary>Raises and lowers the blade while its bulldozer is selected.</summary>
public sealed class BulldozerBladeControl : JointedControl
{
    public SceneObject? bladeTransform;
    public float bladeRotationSpeed = 20;
    public float bladeMinAngle = -15;
    public float bladeMaxAngle = 15;

    /// <summary>The angle grows as the blade drops, so the key that lifts it subtracts.</summary>
    public Joint Blade =>
        field ??= new(bladeTransform, bladeMinAngle, bladeMaxAngle)
        {
            Keys = MachineKeys.Lift,
            Speed = -bladeRotationSpeed,
        };

    public float BladeAngle => Blade.Angle;
    public float BladeMinAngle => bladeMinAngle;
    public float BladeMaxAngle => bladeMaxAngle;
    public Vector3 BladeWorldPosition => (bladeTransform ?? Owner).Position;

    public void SetBladeAngle(float angle) => Blade.Set(angle);

    protected override IEnumerable<Joint> AllJoints => [Blade];

    protected override void Frame()
    {
        if (IsSelected)
            Blade.Work();
    }
}

/*
 * Turns held keys into movement of the selected telehandler's four joints. Joints builds them
 * once, at the first read, which JointedControl brings about at creation through AllJoints; from
 * then on Frame lets each joint follow its own keys.
 */
using Tarrowind.InputLayer;

/// <summary>Works the three arm sections and the forks of the selected telehandler.</summary>
public sealed class TelehandlerControl : JointedControl
{
    public SceneObject? arm01Transform;
    public SceneObject? arm02Transform;
    public SceneObject? arm03Transform;
    public SceneObject? forksTransform;

    public float arm01RotationSpeed = 15;
    public float arm02RotationSpeed = 15;
    public float arm03RotationSpeed = 15;
    public float forksRotationSpeed = 20;

    /// <summary>
    /// The limits are degrees from the pose that the parts have at creation, so at 15 degrees a
    /// second a section needs 2 seconds from rest to either end.
    /// </summary>
    public float arm01MinAngle = -30;
    public float arm01MaxAngle = 30;
    public float arm02MinAngle = -30;
    public float arm02MaxAngle = 30;
    public float arm03MinAngle = -30;
    public float arm03MaxAngle = 30;
    public float forksMinAngle = -30;
    public float forksMaxAngle = 30;

    /// <summary>From the chassis out: boom, middle, tip and forks.</summary>
    public Joint[] Joints =>
        field ??= [
            new(arm01Transform, arm01MinAngle, arm01MaxAngle)
            {
                Keys = MachineKeys.TelehandlerBoom,
                Speed = arm01RotationSpeed,
            },
            new(arm02Transform, arm02MinAngle, arm02MaxAngle)
            {
                Keys = MachineKeys.TelehandlerMiddle,
                Speed = arm02RotationSpeed,
            },
            new(arm03Transform, arm03MinAngle, arm03MaxAngle)
            {
                Keys = MachineKeys.TelehandlerTip,
                Speed = arm03RotationSpeed,
            },
            new(forksTransform, forksMinAngle, forksMaxAngle) { Keys = MachineKeys.Forks, Speed = forksRotationSpeed },
        ];

    protected override IEnumerable<Joint> AllJoints => Joints;

    protected override void Frame()
    {
        if (!IsSelected)
            return;

        // Each joint reads its own pair of keys, so several can move in one frame; one whose part
        // is not set stays idle.
        foreach (var joint in Joints)
            joint.Work();
    }
}

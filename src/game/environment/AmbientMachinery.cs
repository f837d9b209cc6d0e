namespace Tarrowind.Environment;

/// <summary>Keeps the drum of a scenery mixer turning.</summary>
public sealed class AmbientMixerDrumSpin : Component
{
    public SceneObject? drumTransform;
    public Vector3 spinLocalAxis = Vector3.UnitZ;
    public float spinSpeed = 90;

    protected override void Frame()
    {
        if (drumTransform is null)
            return;

        var turn = Turn.About(spinLocalAxis.Normalised(), spinSpeed * Clock.Delta);
        drumTransform.LocalRotation = Quaternion.Normalize(drumTransform.LocalRotation * turn);
    }
}

/// <summary>Swings the joints of a scenery machine to and fro, each at its own pace.</summary>
public sealed class AmbientWorkingMachinery : Component
{
    public Joint[] joints = [];

    protected override void Created()
    {
        foreach (var joint in joints)
            joint.Begin();
    }

    protected override void Frame()
    {
        foreach (var joint in joints)
            joint.Swing();
    }

    /// <summary>A part that swings between two angles about an axis of its own.</summary>
    public sealed class Joint
    {
        public SceneObject? transform;
        public Vector3 axis = Vector3.UnitX;
        public float minAngle;
        public float maxAngle;
        public float speed = 15;

        /// <summary>Where in the swing it starts, from 0 to 1.</summary>
        public float phaseOffset;

        Quaternion initialRotation;
        float currentAngle;
        float direction = 1;

        internal void Begin()
        {
            initialRotation = transform?.LocalRotation ?? Quaternion.Identity;
            currentAngle = Maths.Lerp(minAngle, maxAngle, phaseOffset);
        }

        internal void Swing()
        {
            if (transform is null)
                return;

            currentAngle += direction * speed * Clock.Delta;
            if (currentAngle >= maxAngle)
                (currentAngle, direction) = (maxAngle, -1);
            else if (currentAngle <= minAngle)
                (currentAngle, direction) = (minAngle, 1);
            transform.LocalRotation = initialRotation * Turn.About(axis.Normalised(), currentAngle);
        }
    }
}

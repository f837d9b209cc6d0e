/// <summary>Spins a prop about its own axes: about -x, +y and -z for positive speeds, in degrees a second.</summary>
public sealed class Generic_SimpleRotate : Component
{
    public bool rotX;
    public float rotXSpeed = 50;
    public bool rotY;
    public float rotYSpeed = 50;
    public bool rotZ;
    public float rotZSpeed = 50;

    protected override void Frame()
    {
        var rotation = Owner.LocalRotation;
        if (rotX)
            rotation *= Turn.X(-rotXSpeed * Clock.Delta);
        if (rotY)
            rotation *= Turn.Y(rotYSpeed * Clock.Delta);
        if (rotZ)
            rotation *= Turn.Z(-rotZSpeed * Clock.Delta);
        Owner.LocalRotation = Quaternion.Normalize(rotation);
    }
}

/// <summary>Slides a prop along its own axes: along -x, +y and -z for positive speeds, in metres a second.</summary>
public sealed class Generic_SimpleTranslate : Component
{
    public bool moveX;
    public float moveXSpeed = 2;
    public bool moveY;
    public float moveYSpeed = 2;
    public bool moveZ;
    public float moveZSpeed = 2;

    protected override void Frame()
    {
        var velocity = new Vector3(moveX ? -moveXSpeed : 0, moveY ? moveYSpeed : 0, moveZ ? -moveZSpeed : 0);
        Owner.Position += Owner.Rotation.Apply(velocity) * Clock.Delta;
    }
}

/// <summary>Bobs and rocks a floating prop. It leaves x and z alone, so something else may move the prop sideways.</summary>
public sealed class Generic_WaterBob : Component
{
    public float bobbingHeight = 0.08f;

    /// <summary>Radians a second.</summary>
    public float bobbingSpeed = 1.5f;
    public float rotationAmount = 0.8f;
    public bool randomOffset = true;
    public Vector2 randomRange = new(0.1f, 1);

    Vector3 startPos;
    Quaternion startRotation;

    protected override void FirstFrame()
    {
        (startPos, startRotation) = (Owner.Position, Owner.Rotation);
        if (!randomOffset)
            return;

        bobbingSpeed += Chance.Shared.Range(randomRange.X, randomRange.Y);
        rotationAmount += Chance.Shared.Range(randomRange.X, randomRange.Y);
    }

    protected override void Frame()
    {
        float phase = Clock.Time * bobbingSpeed;
        var rocking = new Vector3(MathF.Sin(0.5f * phase), MathF.Sin(0.7f * phase), MathF.Sin(0.9f * phase));
        Owner.Position = Owner.Position.WithY(startPos.Y + bobbingHeight * MathF.Sin(phase));
        Owner.Rotation = startRotation * Turn.Euler(rocking * rotationAmount);
    }
}

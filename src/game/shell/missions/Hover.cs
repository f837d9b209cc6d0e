namespace Tarrowind.Missions;

/// <summary>How a sign or an arrow floats over its site. The speed and the phase are in radians.</summary>
public readonly record struct Hover(float Height, float BobAmplitude, float BobSpeed, float BobPhase = 0)
{
    /// <summary>Puts a marker where it bobs at this moment of game time, square to the camera.</summary>
    public void Place(SceneObject marker, SceneObject anchor)
    {
        float bob = BobAmplitude * MathF.Sin(Clock.Time * BobSpeed + BobPhase);
        marker.Position = anchor.Position + Vector3.UnitY * (Height + bob);
        if (Camera.Main is { } camera)
            marker.Rotation = camera.Owner.Rotation;
    }
}

namespace Tarrowind.Content;

/// <summary>A moving part of a machine and how far it may go. Angles count as the machine's control counts them.</summary>
public sealed record Hinge(SceneObject Part, Vector3 Axis, float Min, float Max)
{
    readonly Quaternion rest = Part.LocalRotation;

    internal void Set(float angle) => Part.LocalRotation = rest * Turn.About(Axis, angle);
}

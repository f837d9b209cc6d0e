namespace Tarrowind.Content;

/// <summary>Makes a mesh grow from nothing to the size that its parent is given, and follow when that jumps.</summary>
public sealed class Swell : Component
{
    public float seconds = 1;

    Vector3 shown;

    protected override void Enabled() => Owner.LocalScale = shown = Vector3.Zero;

    protected override void LateFrame()
    {
        // Three time constants close all but a twentieth of the gap.
        var goal = Owner.Parent!.LocalScale;
        shown = Vector3.Lerp(goal, shown, MathF.Exp(-3 * Clock.Delta / seconds));
        Owner.LocalScale = shown / goal;
    }
}

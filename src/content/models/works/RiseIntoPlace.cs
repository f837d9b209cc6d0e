namespace Tarrowind.Content;

/// <summary>Grows its object's mesh up from its own lowest edge whenever it is shown, in place of popping in.</summary>
public sealed class RiseIntoPlace(float delay = 0) : Component
{
    const float Seconds = 0.7f;

    MeshRenderer piece = null!;
    Vector3 rest;

    protected override void Created() => (piece, rest) = (Owner.Get<MeshRenderer>()!, Owner.LocalPosition);

    protected override void Enabled() => Run(Rise());

    IEnumerable<Wait> Rise()
    {
        for (float elapsed = -delay; elapsed < Seconds; elapsed += Clock.Delta)
        {
            Grow(Maths.SmoothStep(elapsed / Seconds));
            yield return Wait.NextFrame;
        }
        Grow(1);
    }

    void Grow(float share)
    {
        piece.IsEnabled = share > 0;
        Owner.LocalScale = Vector3.One.WithY(share);
        Owner.LocalPosition = rest + Vector3.UnitY * piece.Mesh.Bounds.Min.Y * (1 - share);
    }
}

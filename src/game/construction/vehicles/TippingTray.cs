namespace Tarrowind.Construction;

/// <summary>
/// Swings a dump truck's tray. It lives on the tray, so that the rest pose is recorded once, however many sites use
/// the truck and whatever the tray is doing when the next one finds it.
/// </summary>
public sealed class TippingTray : Component
{
    Quaternion rest;

    /// <summary>Tipped, or on its way there.</summary>
    public bool IsTipped { get; private set; }

    public void Tip(float angleX, float seconds)
    {
        IsTipped = true;
        SwingTo(Turn.Euler(rest.EulerAngles() with { X = angleX }), seconds);
    }

    public void Lower(float seconds)
    {
        IsTipped = false;
        SwingTo(rest, seconds);
    }

    protected override void Created() => rest = Owner.LocalRotation;

    void SwingTo(Quaternion target, float seconds)
    {
        StopSequences();
        Run(Swing(Owner.LocalRotation, target, seconds));
    }

    IEnumerable<Wait> Swing(Quaternion start, Quaternion target, float seconds)
    {
        for (float elapsed = Clock.Delta; elapsed < seconds; elapsed += Clock.Delta)
        {
            Owner.LocalRotation = Turn.Slerp(start, target, elapsed / seconds);
            yield return Wait.NextFrame;
        }
        Owner.LocalRotation = target;
    }
}

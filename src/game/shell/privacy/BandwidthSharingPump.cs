namespace Tarrowind.Privacy;

/// <summary>Gives <see cref="BandwidthSharing"/> its frames, and tells it when the player comes back to the game.</summary>
public sealed class BandwidthSharingPump : Component
{
    protected override void Created() => Application.FocusChanged += HandleFocus;

    protected override void Frame() => BandwidthSharing.Tick(Clock.RealTime);

    protected override void Destroyed() => Application.FocusChanged -= HandleFocus;

    void HandleFocus(bool hasFocus)
    {
        if (hasFocus)
            BandwidthSharing.OnAppForeground();
    }
}

using Tarrowind.Privacy;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>The bandwidth-sharing switch, with what the service is doing.</summary>
sealed class PrivacySettingsTab
{
    const int Off = 0;
    const int On = 1;

    const string Explanation =
        "Optional. Shares this device's spare internet bandwidth and IP address with Quenbray's partner Massive "
        + $"({LegalText.PartnerDomain}), which uses them to load public web pages for its business customers. It may use "
        + "mobile data and battery, keeps running when the game is closed, and shows a notification while it runs. The "
        + "game is exactly the same either way.";

    readonly OptionRow sharingSwitch;
    readonly Label sharingStatusText;
    readonly Label sharingDetailText;

    public PrivacySettingsTab(UIRect tab)
    {
        tab.Section("BANDWIDTH SHARING", -26);
        tab.Note("Explanation", Explanation, -54, 110, 17);
        tab.Heading("SharingLabel", "Bandwidth Sharing", -164, 30);
        sharingSwitch = new(
            tab.Row("SharingOptions", -194, 58),
            [("Sharing_OFF", "OFF"), ("Sharing_ON", "ON")],
            19,
            Switch
        );
        sharingStatusText = tab.Heading("Status", "", -260, 30, fontSize: 19).BestFit(15);
        sharingDetailText = tab.Note("Detail", "", -290, 46, 15);
        tab.CreateRect("PrivacyPolicyButton")
            .Place(Anchor.TopLeft, new(SettingsRows.Padding, -342), new(240, 48))
            .BuildFilledButton(BlueButton, "PRIVACY POLICY", 19, PrivacyPolicyLink.Open);
    }

    public void RefreshPrivacy()
    {
        sharingSwitch.Show(BandwidthSharing.HasConsent ? On : Off);
        (sharingStatusText.Text, sharingDetailText.Text) = BandwidthSharing.State switch
        {
            BandwidthSharingState.Starting => ("Status: Starting...", ""),
            BandwidthSharingState.On => (
                "Status: Sharing is on.",
                "A notification shows while it runs. Turn it off here or from the notification."
            ),
            BandwidthSharingState.Paused => (
                "Status: Paused - the sharing service is not running right now.",
                BandwidthSharing.LastError.Length > 0
                    ? "Could not start: " + BandwidthSharing.LastError
                    : "Android may have stopped it, or it was turned off from the notification. "
                        + "It starts again next time you open the game."
            ),
            _ => ("Status: Off. Nothing is shared.", ""),
        };
        if (BandwidthSharing.HasConsent && BandwidthSharing.NotificationPermissionRefused)
            sharingDetailText.Text =
                "Notifications are blocked for this game, so the sharing notification is hidden. "
                + "Allow them in Android Settings > Apps > Haldimere > Notifications.";
    }

    void Switch(int position)
    {
        if (position == On && !BandwidthSharing.HasConsent)
            BandwidthSharing.AcceptAndStart();
        else if (position == Off && GameSettings.BandwidthConsent != BandwidthConsentChoice.Declined)
            BandwidthSharing.Decline();
        RefreshPrivacy();
    }
}

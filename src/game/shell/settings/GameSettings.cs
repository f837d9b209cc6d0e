using System.Globalization;

namespace Tarrowind.UI;

/// <summary>The player's answer about bandwidth sharing. The numbers are what is stored.</summary>
public enum BandwidthConsentChoice
{
    Unknown = 0,
    Accepted = 1,
    Declined = 2,
}

/// <summary>The player's preferences. Every write goes straight to the store.</summary>
public static class GameSettings
{
    public const string MasterVolumeKey = "Settings.MasterVolume";
    public const string FXVolumeKey = "Settings.FXVolume";
    public const string UIScaleKey = "Settings.UIScaleIndex";
    public const string BandwidthConsentKey = "Privacy.BandwidthConsent";
    public const string BandwidthConsentVersionKey = "Privacy.ConsentVersion";
    public const string BandwidthConsentTimestampKey = "Privacy.ConsentTimestamp";
    public const int CurrentBandwidthConsentVersion = 1;

    /// <summary>The screen height that the panels just fit at their normal size.</summary>
    public const float DesignScreenHeight = 720;

    public static readonly IReadOnlyList<float> UIScaleOptions = [1, 1.25f, 1.5f];
    public static readonly IReadOnlyList<string> UIScaleLabels = ["NORMAL", "LARGE", "EXTRA LARGE"];

    static GameSettings() => Runtime.OnStart(() => VolumeChanged = UIScaleChanged = BandwidthConsentChanged = null);

    public static event Action? VolumeChanged;
    public static event Action? UIScaleChanged;
    public static event Action? BandwidthConsentChanged;

    public static float MasterVolume
    {
        get => Preferences.GetFloat(MasterVolumeKey, 1);
        set => SetVolume(MasterVolumeKey, value);
    }

    public static float FXVolume
    {
        get => Preferences.GetFloat(FXVolumeKey, 1);
        set => SetVolume(FXVolumeKey, value);
    }

    public static int UIScaleIndex
    {
        get => ValidScaleIndex(Preferences.GetInt(UIScaleKey));
        set
        {
            Preferences.SetInt(UIScaleKey, ValidScaleIndex(value));
            Preferences.Save();
            UIScaleChanged?.Invoke();
        }
    }

    public static BandwidthConsentChoice BandwidthConsent =>
        Preferences.GetInt(BandwidthConsentKey) is (1 or 2) and var stored
            ? (BandwidthConsentChoice)stored
            : BandwidthConsentChoice.Unknown;

    public static int BandwidthConsentVersion => Preferences.GetInt(BandwidthConsentVersionKey);
    public static string BandwidthConsentTimestampUtc => Preferences.GetString(BandwidthConsentTimestampKey);

    public static bool NeedsBandwidthConsentPrompt =>
        BandwidthConsent == BandwidthConsentChoice.Unknown
        || (BandwidthConsent == BandwidthConsentChoice.Accepted && BandwidthConsentVersion <= 0);

    public static void RecordBandwidthConsent(bool accepted)
    {
        var choice = accepted ? BandwidthConsentChoice.Accepted : BandwidthConsentChoice.Declined;
        Preferences.SetInt(BandwidthConsentKey, (int)choice);
        Preferences.SetInt(BandwidthConsentVersionKey, CurrentBandwidthConsentVersion);
        Preferences.SetString(
            BandwidthConsentTimestampKey,
            DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture)
        );
        Preferences.Save();
        BandwidthConsentChanged?.Invoke();
    }

    public static float MaxUIScaleForScreen(int screenHeight) => MathF.Max(1, screenHeight / DesignScreenHeight);

    public static bool IsUIScaleAvailable(int index, int screenHeight) =>
        UIScaleOptions[index] <= MaxUIScaleForScreen(screenHeight) + 0.001f;

    /// <summary>The chosen scale, cut down to what the screen has room for.</summary>
    public static float EffectiveUIScale(int screenHeight) =>
        MathF.Min(UIScaleOptions[UIScaleIndex], MaxUIScaleForScreen(screenHeight));

    /// <summary>Hands the stored volumes to the mixer. Needed once at start-up; every change does it by itself.</summary>
    public static void ApplyVolumes() =>
        (Mixer.MasterVolume, Mixer.EffectsVolume) = (Maths.Clamp01(MasterVolume), Maths.Clamp01(FXVolume));

    static void SetVolume(string key, float volume)
    {
        Preferences.SetFloat(key, Maths.Clamp01(volume));
        Preferences.Save();
        ApplyVolumes();
        VolumeChanged?.Invoke();
    }

    static int ValidScaleIndex(int index) => Math.Clamp(index, 0, UIScaleOptions.Count - 1);
}

/*
 * Holds the sharing service's state for the whole game and checks consent before starting
 * anything. AcceptAndStart records consent, initialises the backend and starts it, waiting first
 * for a notification permission if that is lacking. Tick must be called regularly: it ends that
 * wait and polls the backend, quickly for a while after a start or stop and slowly otherwise.
 * PollNow alone copies the backend's state into the public properties and raises StateChanged.
 */
using Tarrowind.UI;

namespace Tarrowind.Privacy;

public enum BandwidthSharingState
{
    Off,
    Starting,
    On,
    Paused,
}

/// <summary>Runs the optional bandwidth-sharing service, and only ever with the player's consent.</summary>
public static class BandwidthSharing
{
    const float PermissionTimeout = 30;
    const float FastPollDuration = 12;
    const float FastPollInterval = 1;
    const float SlowPollInterval = 7;

    static SharingBackend backend = null!;
    static bool initRequested;
    static bool awaitingPermission;
    static float permissionAskedAt;
    /// <summary>
    /// Written by the permission callback and read by Tick. It is volatile so that Tick sees the
    /// answer even if the callback runs on another thread.
    /// </summary>
    static volatile PermissionAnswer permissionAnswer;
    static float fastPollUntil;
    static float nextPollAt;
    /// <summary>
    /// Remembers a changed permission flag until the next poll, which then raises StateChanged even
    /// if the service's own state is the same.
    /// </summary>
    static bool notificationFlagDirty;

    static BandwidthSharing()
    {
        Reset();
        Runtime.OnStart(Reset);
    }

    /// <summary>Raised after a poll that changed anything that the settings show.</summary>
    public static event Action? StateChanged;

    enum PermissionAnswer
    {
        None,
        Granted,
        Refused,
    }

    public static BandwidthSharingState State { get; private set; }
    public static string RawState { get; private set; } = "";
    public static string LastError { get; private set; } = "";
    public static bool NotificationPermissionRefused { get; private set; }
    public static bool HasConsent => GameSettings.BandwidthConsent == BandwidthConsentChoice.Accepted;

    /// <summary>For a platform that has the service to call at start-up. Otherwise nothing is ever shared.</summary>
    public static void Connect(ISharingBridge bridge, INotificationPermission permission) =>
        backend = new(bridge, permission);

    /// <summary>
    /// Consent must be recorded first, because Init and Start return at once without it.
    /// </summary>
    public static void AcceptAndStart()
    {
        GameSettings.RecordBandwidthConsent(true);
        Init();
        RequestNotificationPermissionThenStart();
    }

    public static void Decline()
    {
        GameSettings.RecordBandwidthConsent(false);
        Stop();
    }

    /// <summary>Starts what the player accepted in an earlier run, without asking for anything.</summary>
    public static void ResumeIfConsented()
    {
        // Without consent, or once initialised in this run, it only refreshes the state.
        if (!HasConsent || initRequested)
        {
            PollNow();
            return;
        }

        RefreshNotificationPermission();
        Start();
    }

    public static void Init()
    {
        if (initRequested || !HasConsent)
            return;

        initRequested = true;
        backend.Init();
        PollNow();
    }

    public static void Start()
    {
        if (!HasConsent)
            return;

        Init();
        backend.Start();
        BeginFastPoll();
    }

    public static void Stop()
    {
        // Ends any wait for the permission, so that a late answer cannot make Tick start the
        // service after a stop.
        awaitingPermission = false;
        if (initRequested)
            backend.Stop();
        BeginFastPoll();
    }

    public static void PollNow()
    {
        var (raw, error) = (backend.State, backend.LastError);
        var state = Compute(raw);
        if (error != LastError && error.Length > 0)
            Log.Warning("BandwidthSharing: " + error);
        if (state != State)
            Log.Info($"BandwidthSharing: {State} -> {state} (service: {raw})");

        // Compared before the properties are overwritten, and raised after, so handlers already
        // read the new values.
        bool hasChanged = notificationFlagDirty || (state, raw, error) != (State, RawState, LastError);
        (State, RawState, LastError, notificationFlagDirty) = (state, raw, error, false);
        if (hasChanged)
            StateChanged?.Invoke();
    }

    public static void Tick(float unscaledTime)
    {
        // Read once, so that the test and the refusal flag below use the same answer.
        var answer = permissionAnswer;
        if (
            awaitingPermission
            && (answer != PermissionAnswer.None || unscaledTime - permissionAskedAt > PermissionTimeout)
        )
        {
            awaitingPermission = false;
            // A timeout of over 30 seconds counts as a refusal. Either way the service is started,
            // since the permission concerns only the notification.
            SetPermissionRefused(answer != PermissionAnswer.Granted);
            Start();
        }

        if (unscaledTime < nextPollAt)
            return;

        PollNow();
        // Polled at time 105 with fast polling until 112, the next poll is due at 106. Polled at
        // 113, it is due at 120.
        nextPollAt = unscaledTime + (unscaledTime < fastPollUntil ? FastPollInterval : SlowPollInterval);
    }

    /// <summary>While away, the player may have changed the permission or stopped the service.</summary>
    public static void OnAppForeground()
    {
        RefreshNotificationPermission();
        PollNow();
    }

    /// <summary>
    /// The order of the arms matters: missing consent gives Off whatever the service reports, and a
    /// pending permission gives Starting. An unknown service state falls through to Paused.
    /// </summary>
    static BandwidthSharingState Compute(string raw) =>
        raw switch
        {
            _ when !HasConsent => BandwidthSharingState.Off,
            _ when awaitingPermission => BandwidthSharingState.Starting,
            "Started" => BandwidthSharingState.On,
            "Starting" or "Initializing" or "NotInitialized" => BandwidthSharingState.Starting,
            _ => BandwidthSharingState.Paused,
        };

    static void BeginFastPoll()
    {
        (nextPollAt, fastPollUntil) = (0, Clock.RealTime + FastPollDuration);
        PollNow();
    }

    static void RequestNotificationPermissionThenStart()
    {
        if (!backend.LacksPermission)
        {
            Start();
            return;
        }

        (permissionAnswer, awaitingPermission, permissionAskedAt) = (PermissionAnswer.None, true, Clock.RealTime);
        // The wait is set up before the request, so an answer that comes at once is not
        // overwritten. The callback only stores it, and Tick acts on it.
        backend.RequestPermission(granted =>
            permissionAnswer = granted ? PermissionAnswer.Granted : PermissionAnswer.Refused
        );
        PollNow();
    }

    static void RefreshNotificationPermission() => SetPermissionRefused(backend.LacksPermission);

    static void SetPermissionRefused(bool refused)
    {
        // Uses |= so that a second call with no change does not erase a change that no poll has
        // reported yet.
        notificationFlagDirty |= refused != NotificationPermissionRefused;
        NotificationPermissionRefused = refused;
    }

    /// <summary>
    /// Runs on first use and again at each runtime start, as static fields may outlive a run. It
    /// also drops the StateChanged subscribers and the connected bridge, so Connect has to come
    /// after it.
    /// </summary>
    static void Reset()
    {
        var unavailable = new UnavailableSharing();
        Connect(unavailable, unavailable);
        (State, RawState, LastError, StateChanged) = (BandwidthSharingState.Off, "NotInitialized", "", null);
        initRequested = awaitingPermission = notificationFlagDirty = NotificationPermissionRefused = false;
        fastPollUntil = nextPollAt = 0;
    }
}

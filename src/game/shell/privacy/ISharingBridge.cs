namespace Tarrowind.Privacy;

/// <summary>The way to the platform's bandwidth-sharing service. Any call may throw.</summary>
public interface ISharingBridge
{
    void Init();

    void Start(string notificationTitle, string notificationText);

    void Stop();

    /// <summary>"Started", "Starting", "Initializing", "NotInitialized", or anything else for a service that is down.</summary>
    string? GetState();

    string? GetLastError();
}

/// <summary>The player's leave to show the service's notification, which newer Android systems require.</summary>
public interface INotificationPermission
{
    /// <summary>The Android SDK level, or 0 on any other system.</summary>
    int SdkLevel { get; }

    bool IsGranted { get; }

    /// <summary>Asks the player. Whether it was granted may be answered on any thread, or never.</summary>
    void Request(Action<bool> answered);
}

/// <summary>The desktop has no sharing service: this shares nothing, opens no connection, and says so.</summary>
sealed class UnavailableSharing : ISharingBridge, INotificationPermission
{
    bool isWanted;

    public int SdkLevel => 0;
    public bool IsGranted => false;

    public void Init() { }

    public void Start(string notificationTitle, string notificationText) => isWanted = true;

    public void Stop() => isWanted = false;

    public string GetState() => "Unavailable";

    public string GetLastError() => isWanted ? "sharing is not available on this platform." : "";

    public void Request(Action<bool> answered) => answered(false);
}

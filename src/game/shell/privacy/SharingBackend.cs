namespace Tarrowind.Privacy;

/// <summary>The bridge and the permission, with every failure caught and replaced by a fallback.</summary>
sealed class SharingBackend(ISharingBridge bridge, INotificationPermission permission)
{
    const int LastSdkWithoutPermission = 32;

    public string State => Ask(bridge, static bridge => bridge.GetState()) ?? "Unknown";
    public string LastError => Ask(bridge, static bridge => bridge.GetLastError()) ?? "";

    public bool LacksPermission =>
        Ask(permission, static permission => permission.SdkLevel) > LastSdkWithoutPermission
        && !Ask(permission, static permission => permission.IsGranted);

    public void Init() => CallBridge("init", bridge.Init);

    public void Start() =>
        CallBridge("start", () =>
            bridge.Start("Haldimere is sharing bandwidth", "Sharing a small amount of unused device resources")
        );

    public void Stop() => CallBridge("stop", bridge.Stop);

    public void RequestPermission(Action<bool> answered)
    {
        try
        {
            permission.Request(answered);
        }
        catch (Exception failure)
        {
            Log.Warning(
                $"BandwidthSharing: notification permission request failed ({failure.GetType().Name}) - starting without it."
            );
            answered(false);
        }
    }

    static void CallBridge(string method, Action call)
    {
        try
        {
            call();
        }
        catch (Exception failure)
        {
            Log.Warning($"BandwidthSharing: bridge call '{method}' failed ({failure.GetType().Name}).");
        }
    }

    /// <summary>Questions are asked again and again, so a failed one is not logged.</summary>
    static TAnswer? Ask<TSource, TAnswer>(TSource source, Func<TSource, TAnswer> question)
    {
        try
        {
            return question(source);
        }
        catch (Exception)
        {
            return default;
        }
    }
}

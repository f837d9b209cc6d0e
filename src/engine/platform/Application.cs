namespace Tarrowind.Engine;

/// <summary>What the game needs from the system that it runs on.</summary>
public interface IPlatform
{
    /// <summary>An existing, writable folder for the save, the preferences and the log.</summary>
    string DataFolder { get; }

    void OpenWebPage(string address);
}

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    static IPlatform platform = null!;

    public static string DataFolder => platform.DataFolder;
    public static bool HasFocus { get; private set; } = true;
    public static bool IsQuitting { get; private set; }

    public static event Action<bool>? FocusChanged;

    public static void OpenWebPage(string address) => platform.OpenWebPage(address);

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Called by the window. Losing focus lets go of every key and finger.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        HasFocus = hasFocus;
        if (!hasFocus)
            Input.Feed.ReleaseEverything();
        FocusChanged?.Invoke(hasFocus);
    }

    internal static void Reset(IPlatform newPlatform) =>
        (platform, HasFocus, IsQuitting, FocusChanged) = (newPlatform, true, false, null);
}

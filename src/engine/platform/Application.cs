namespace Tarrowind.Engine;

/// <summary>What the game needs from the system that it runs on.</summary>
public interface IPlatform
{
    /// <summary>An existing, writable folder for the save, the preferences and the log.</summary>
    string DataFolder { get; }

    /// <summary>
    /// Throws an <see cref="IOException"/> that says so where <see cref="DataFolder"/> no longer names the folder that
    /// the game started in, as when that was moved or removed under it, and one that says what failed where a look at
    /// the folder is refused. A platform that has no way to tell does nothing.
    /// </summary>
    void CheckDataFolder() { }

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

    /// <summary>
    /// Writes a file of the data folder whole, but only into the folder that the game started in: a name that now
    /// leads elsewhere may lead to another copy's folder. Throws an <see cref="IOException"/> where it cannot write.
    /// </summary>
    public static void WriteDataFile(string path, string text, Action? beforeReplacing = null)
    {
        platform.CheckDataFolder();
        SafeFile.WriteAllText(path, text, beforeReplacing: () =>
        {
            platform.CheckDataFolder();
            beforeReplacing?.Invoke();
        });
    }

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

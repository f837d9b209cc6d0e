using static SDL.SDL3;

namespace Haldimere;

/// <summary>The desktop's data folder, with the log in it, and its web browser.</summary>
sealed class DesktopPlatform : IPlatform, IDisposable
{
    FileStream? folderLock;

    public DesktopPlatform(string? dataFolder)
    {
        string userFolder = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );
        DataFolder = dataFolder ?? Path.Combine(userFolder, "Haldimere");
        try
        {
            Directory.CreateDirectory(DataFolder);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw CannotUse(exception);
        }
        LogFile = new(DataFolder);
    }

    public string DataFolder { get; }
    public LogFile LogFile { get; }

    /// <summary>
    /// Keeps other copies of the game out of the data folder while this one runs, since two writers of one save would
    /// each overwrite the other's company.
    /// </summary>
    public void ClaimDataFolder()
    {
        string lockPath = Path.Combine(DataFolder, "haldimere.lock");
        try
        {
            if (!File.Exists(lockPath))
                File.WriteAllBytes(lockPath, []);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw CannotUse(exception);
        }

        try
        {
            // Reading is all a lock needs, so a folder that has become read-only is not taken for one in use.
            folderLock = new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"another copy of the game is using the data folder '{DataFolder}'; "
                    + "close it first, or give this one a folder of its own with --data-dir."
            );
        }
        catch (UnauthorizedAccessException exception)
        {
            throw CannotUse(exception);
        }

        // No other copy can be writing now, so any draft is one that a killed copy left behind.
        SafeFile.DiscardDrafts(DataFolder);
    }

    public void OpenWebPage(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void Dispose()
    {
        LogFile.Dispose();
        folderLock?.Dispose();
    }

    StartupException CannotUse(Exception exception) =>
        new($"cannot use the data folder '{DataFolder}': {exception.Message}");
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static SDL.SDL3;

namespace Haldimere;

/// <summary>The desktop's data folder, with the log in it, and its web browser.</summary>
sealed class DesktopPlatform : IPlatform, IDisposable
{
    /// <summary>What the game writes whole in the data folder, each time through a draft of its own.</summary>
    static readonly string[] WrittenFiles = ["save.json", "preferences.json"];

    SafeHandle? folderLock;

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
    /// each overwrite the other's company. The lock holds whatever becomes of the names in the folder.
    /// </summary>
    public void ClaimDataFolder()
    {
        try
        {
            folderLock = OperatingSystem.IsLinux() ? LinuxFiles.Lock(DataFolder) : LockFile();
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw CannotUse(exception);
        }
        if (folderLock is null)
            throw new StartupException(
                $"another copy of the game is using the data folder '{DataFolder}'; "
                    + "close it first, or give this one a folder of its own with --data-dir."
            );

        // No other copy can be writing now, so any draft is one that a killed copy left behind.
        foreach (string file in WrittenFiles)
            SafeFile.DiscardDrafts(Path.Combine(DataFolder, file));
    }

    /// <summary>
    /// The lock holds the folder through a rename, but the save and the preferences are written by name, and another
    /// copy may have started in a new folder of the old name. Windows lets no folder be renamed or removed while a file
    /// in it is open, as the lock file is, so there the name always leads to the folder that the game holds.
    /// </summary>
    public void CheckDataFolder()
    {
        if (folderLock is not SafeFileHandle folder || !OperatingSystem.IsLinux() || IsStillNamed(folder))
            return;

        throw new IOException(
            $"The data folder '{DataFolder}' was moved or removed while the game was running, so nothing was written; "
                + "put it back, or restart the game."
        );
    }

    /// <summary>Only a C library without the call cannot tell; a look that is refused says what failed.</summary>
    bool IsStillNamed(SafeFileHandle folder)
    {
        try
        {
            return LinuxFileStatus.IsSameFile(folder, DataFolder);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library too old to tell.
            return true;
        }
        catch (IOException failure)
        {
            throw new IOException(
                $"The game could not tell whether the data folder '{DataFolder}' is still the one that it started in, "
                    + $"so nothing was written. {failure.Message}",
                failure
            );
        }
    }

    /// <summary>Elsewhere a file that cannot be deleted while it is open; none where another copy has it open.</summary>
    SafeHandle? LockFile()
    {
        const int SharingViolation = 32;
        const int LockViolation = 33;
        try
        {
            // Reading is all a lock needs, so a folder that has become read-only is not taken for one in use.
            return File.OpenHandle(
                Path.Combine(DataFolder, "haldimere.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Read,
                FileShare.None
            );
        }
        catch (IOException exception) when ((exception.HResult & 0xFFFF) is SharingViolation or LockViolation)
        {
            return null;
        }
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

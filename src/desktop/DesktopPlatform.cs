using static SDL.SDL3;

namespace Haldimere;

/// <summary>The desktop's data folder, with the log in it, and its web browser.</summary>
sealed class DesktopPlatform : IPlatform
{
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
            LogFile = new(DataFolder);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new StartupException($"cannot use the data folder '{DataFolder}': {exception.Message}");
        }
    }

    public string DataFolder { get; }
    public LogFile LogFile { get; }

    public void OpenWebPage(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}

namespace Tarrowind.Tests;

/// <summary>
/// Reads and writes files on this thread as an ordinary user, so that a privileged one too finds a file that it may
/// not read. The data folder is opened to anyone meanwhile, so that the game can still write there.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
sealed class Unprivileged : IDisposable
{
    const uint Nobody = 65534;

    readonly string folder;
    readonly UnixFileMode mode;

    public Unprivileged(string folder)
    {
        (this.folder, mode) = (folder, File.GetUnixFileMode(folder));
        File.SetUnixFileMode(
            folder,
            mode | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute
        );
        setfsgid(Nobody);
        setfsuid(Nobody);
        // Each call tells only what was before, so a second one tells whether the first took.
        if ((setfsgid(Nobody), setfsuid(Nobody)) != (Nobody, Nobody))
        {
            Dispose();
            throw new InvalidOperationException("This thread could not take an ordinary user's rights.");
        }
    }

    public void Dispose()
    {
        setfsuid(0);
        setfsgid(0);
        File.SetUnixFileMode(folder, mode);
    }

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern uint setfsuid(uint user);

    [System.Runtime.InteropServices.DllImport("libc")]
    static extern uint setfsgid(uint group);
}

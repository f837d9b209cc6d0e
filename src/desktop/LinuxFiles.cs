using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Haldimere;

/// <summary>
/// What the data folder needs of Linux beyond what .NET offers: a file opened under its own name only, with no link
/// followed and no pipe waited for, and a lock on the folder itself, which no file in it can undo.
/// </summary>
static partial class LinuxFiles
{
    /// <summary>
    /// Opens the regular file under this name to add to its end, creating it if there is none. Whatever else is there
    /// (a link, a pipe, a folder, a device) throws an <see cref="IOException"/> at once.
    /// </summary>
    public static FileStream OpenToAppend(string path)
    {
        var file = Open(path, WriteOnly | Create | Append | NoFollow | NonBlocking | CloseOnExec);
        if (!IsRegular(file))
        {
            file.Dispose();
            throw new FileRefusedException("It is not a regular file.");
        }
        return new(file, FileAccess.Write, bufferSize: 0);
    }

    /// <summary>
    /// Holds the folder, whatever happens to the names in it, until the handle is closed; none where another process
    /// holds it. Any other failure throws an <see cref="IOException"/> that says what it was.
    /// </summary>
    public static SafeFileHandle? Lock(string folder)
    {
        // Without waiting, should a pipe have taken the folder's name since the folder was made.
        var handle = Open(folder, ReadOnly | NonBlocking | CloseOnExec);
        if (flock(handle, Exclusive | NoWait) == 0)
            return handle;

        int error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return Refused(error);
    }

    /// <summary>
    /// None where the lock was refused because another process holds it; for any other refusal (no locks left, a
    /// folder on a disk that keeps none) an <see cref="IOException"/> that says what it was, so that no other copy is
    /// blamed for it.
    /// </summary>
    internal static SafeFileHandle? Refused(int error) =>
        error == WouldBlock ? null : throw Failure("It cannot be locked", error);

    static SafeFileHandle Open(string path, int flags)
    {
        var handle = open(path, flags, OwnerWritesAllRead);
        return handle.IsInvalid ? throw Failure("It cannot be opened", Marshal.GetLastPInvokeError()) : handle;
    }

    static bool IsRegular(SafeFileHandle file)
    {
        try
        {
            return LinuxFileStatus.IsRegularFile(file);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library too old to tell: better no line in the log than a line sent somewhere unknown.
            return false;
        }
    }

    static IOException Failure(string what, int error) => new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}.");

    const int ReadOnly = 0;
    const int WriteOnly = 0x1;
    const int Create = 0x40;
    const int Append = 0x400;
    const int NonBlocking = 0x800;
    const int CloseOnExec = 0x80000;
    static readonly int NoFollow = RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64
        ? 0x8000
        : 0x20000;
    const int OwnerWritesAllRead = 0x1A4;

    const int Exclusive = 2;
    const int NoWait = 4;
    const int WouldBlock = 11;

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial SafeFileHandle open(string path, int flags, int mode);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int flock(SafeFileHandle file, int operation);
}

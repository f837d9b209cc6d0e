using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarrowind.Engine;

/// <summary>
/// Reads the small files that the game keeps. Whatever sits under their names is looked at before it is opened, so
/// that a pipe cannot hang the game and a device or a huge file cannot fill its memory.
/// </summary>
public static partial class SmallFile
{
    /// <summary>The most that is read. The game writes nothing larger, so that whatever it wrote it can read again.</summary>
    public const int MostBytes = 16 << 20;

    /// <summary>Set once the C library has been found to lack <c>statx</c>, as older ones do.</summary>
    static bool statxIsMissing;

    /// <summary>
    /// The whole text. A missing file throws <see cref="FileNotFoundException"/>, and one that must not be read a
    /// <see cref="FileRefusedException"/> that says why; neither is opened.
    /// </summary>
    public static string ReadAllText(string path)
    {
        var status = StatusOf(path);
        if (WhyRefused(status) is { } reason)
            throw new FileRefusedException(reason);

        using var stream = Open(path);
        var (bytes, length) = ReadUpTo(stream, status.Length);
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Why the path must not be read, in a sentence; none for a regular file of sensible size, or no file. Nothing is opened.</summary>
    public static string? WhyRefused(string path) => WhyRefused(StatusOf(path));

    static string? WhyRefused((bool? IsRegular, long Length) status) =>
        status.IsRegular is false ? "It is not a regular file."
        : status.Length > MostBytes ? $"{TooLarge} ({status.Length:N0} bytes)."
        : null;

    static string TooLarge => $"It is larger than {MostBytes >> 20} MB, far more than the game ever writes";

    /// <summary>
    /// Reads a buffer of the length the file had when it was looked at, and on past it only for a file that has grown
    /// since, up to one byte beyond the limit.
    /// </summary>
    static (byte[] Bytes, int Length) ReadUpTo(Stream stream, long expected)
    {
        var bytes = new byte[Math.Clamp(expected, 0, MostBytes) + 1];
        int length = 0;
        while (true)
        {
            length += stream.ReadAtLeast(bytes.AsSpan(length), bytes.Length - length, throwOnEndOfStream: false);
            if (length < bytes.Length)
                return (bytes, length);
            if (length > MostBytes)
                throw new FileRefusedException($"{TooLarge}.");
            Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, MostBytes + 1));
        }
    }

    static FileStream Open(string path)
    {
        if (!OperatingSystem.IsLinux() || !statxIsMissing)
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);

        // Without statx what the name holds is unknown until it is open. Opened without waiting, a pipe cannot hang
        // the game, and it is told from a file because it cannot seek; a device that can is cut off at the limit.
        var handle = new SafeFileHandle(open(path, ReadOnly | NoWaiting | CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
        {
            int error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error == NoSuchFile
                ? new FileNotFoundException($"Could not find file '{path}'.", path)
                : new IOException(Marshal.GetPInvokeErrorMessage(error));
        }
        var stream = new FileStream(handle, FileAccess.Read, bufferSize: 1);
        if (stream.CanSeek)
            return stream;
        stream.Dispose();
        throw new FileRefusedException("It is not a regular file.");
    }

    static (bool? IsRegular, long Length) StatusOf(string path)
    {
        if (OperatingSystem.IsLinux() && !statxIsMissing)
        {
            try
            {
                return LinuxStatus(path);
            }
            catch (EntryPointNotFoundException)
            {
                statxIsMissing = true;
            }
        }
        return PortableStatus(path);
    }

    /// <summary>Follows links to what they end at; a pipe or a device reads as a file here, so this is second best.</summary>
    static (bool? IsRegular, long Length) PortableStatus(string path)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo;
        if (target is not { Exists: true })
            return (Directory.Exists(path) ? false : null, 0);

        return (!target.Attributes.HasFlag(FileAttributes.Device), target.Length);
    }

    static (bool? IsRegular, long Length) LinuxStatus(string path) =>
        LinuxFileStatus.OfPath(path) is { } status ? (status.IsRegular, status.Length) : (null, 0);

    const int NoSuchFile = 2;

    // The flags' values on the processors the game ships for.
    const int ReadOnly = 0;
    const int NoWaiting = 0x800;
    const int CloseOnExec = 0x80000;

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);
}

/// <summary>A file that is not read at all, because of what it is or how large it is.</summary>
public sealed class FileRefusedException(string message) : IOException(message);

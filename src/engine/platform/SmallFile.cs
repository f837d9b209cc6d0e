using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>
/// Reads the small files that the game keeps. Whatever sits under their names is looked at before it is opened, so
/// that a pipe cannot hang the game and a device or a huge file cannot fill its memory.
/// </summary>
public static class SmallFile
{
    /// <summary>Far more than any save or preferences that the game writes.</summary>
    public const int MostBytes = 4 << 20;

    /// <summary>
    /// The whole text. A missing file throws <see cref="FileNotFoundException"/>, and one that must not be read a
    /// <see cref="FileRefusedException"/> that says why; neither is opened.
    /// </summary>
    public static string ReadAllText(string path)
    {
        if (WhyRefused(path) is { } reason)
            throw new FileRefusedException(reason);

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var bytes = new byte[MostBytes + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > MostBytes)
            throw new FileRefusedException($"{TooLarge}.");

        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    static string TooLarge => $"It is larger than {MostBytes >> 20} MB, far more than the game ever writes";

    /// <summary>Why the path must not be read, in a sentence; none for a regular file of sensible size, or no file. Nothing is opened.</summary>
    public static string? WhyRefused(string path)
    {
        var (isRegular, length) = OperatingSystem.IsLinux() ? LinuxStatus(path) : PortableStatus(path);
        if (isRegular is false)
            return "It is not a regular file.";
        return length > MostBytes ? $"{TooLarge} ({length:N0} bytes)." : null;
    }

    /// <summary>Follows links to what they end at; a pipe or a device reads as a file here, so this is second best.</summary>
    static (bool? IsRegular, long Length) PortableStatus(string path)
    {
        var file = new FileInfo(path);
        var target = file.LinkTarget is null ? file : File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo;
        if (target is not { Exists: true })
            return (target is null && Directory.Exists(path) ? false : null, 0);

        return (!target.Attributes.HasFlag(FileAttributes.Device), target.Length);
    }

    static (bool? IsRegular, long Length) LinuxStatus(string path)
    {
        // Links are followed, so that a link to a regular file is read and one to a device or a pipe is not.
        if (statx(AtWorkingFolder, path, flags: 0, TypeAndSize, out var status) != 0)
            return (null, 0);

        return ((status.Mode & FileTypeMask) == RegularFile, (long)status.Size);
    }

    const int AtWorkingFolder = -100;
    const uint TypeAndSize = 0x1 | 0x200;
    const int FileTypeMask = 0xF000;
    const int RegularFile = 0x8000;

    /// <summary>The kernel's own layout, the same on every processor; only the two fields used are named.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, out Status status);
}

/// <summary>A file that is not read at all, because of what it is or how large it is.</summary>
public sealed class FileRefusedException(string message) : IOException(message);

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarrowind.Engine;

/// <summary>
/// What Linux's own record says is under a name or behind an open file. A C library too old to have <c>statx</c>
/// throws <see cref="EntryPointNotFoundException"/>, for the caller to fall back as it sees fit.
/// </summary>
public static partial class LinuxFileStatus
{
    /// <summary>Whether the name holds a regular file, and its length; null where nothing is found. Links are followed.</summary>
    public static (bool IsRegular, long Length)? OfPath(string path) =>
        statx(AtWorkingFolder, path, flags: 0, TypeAndSize, out var status) == 0
            ? (IsRegular(status), (long)status.Size)
            : null;

    /// <summary>Whether the open file is a regular one, whatever its name now holds.</summary>
    public static bool IsRegularFile(SafeFileHandle file) =>
        statx(file, "", EmptyPath, TypeAndSize, out var status) == 0 && IsRegular(status);

    /// <summary>
    /// Whether the name, links followed, still holds the very file or folder that is open; false too where nothing is
    /// under the name any more. A look that is refused (a permission, a system that forbids the call) throws an
    /// <see cref="IOException"/> that says which look failed and why, since it tells nothing about the name.
    /// </summary>
    public static bool IsSameFile(SafeFileHandle file, string path)
    {
        if (statx(file, "", EmptyPath, Identity, out var open) != 0)
            throw Failure("The open file cannot be looked at", Marshal.GetLastPInvokeError());
        if (statx(AtWorkingFolder, path, flags: 0, Identity, out var named) == 0)
            return (open.Device, open.Number) == (named.Device, named.Number);

        int error = Marshal.GetLastPInvokeError();
        return error is NotFound or NotAFolder ? false : throw Failure($"'{path}' cannot be looked up", error);
    }

    static IOException Failure(string what, int error) => new($"{what}: {Marshal.GetPInvokeErrorMessage(error)}.");

    static bool IsRegular(in Status status) => (status.Mode & FileTypeMask) == RegularFile;

    const int NotFound = 2;
    const int NotAFolder = 20;
    const int AtWorkingFolder = -100;
    const int EmptyPath = 0x1000;
    const uint TypeAndSize = 0x1 | 0x200;
    const uint Identity = 0x100;
    const int FileTypeMask = 0xF000;
    const int RegularFile = 0x8000;

    /// <summary>The kernel's own layout, the same on every processor; only the fields used are named.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Status
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(32)]
        public ulong Number;

        [FieldOffset(40)]
        public ulong Size;

        /// <summary>The major and minor numbers of the disk that holds it, which the kernel always gives.</summary>
        [FieldOffset(136)]
        public ulong Device;
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(int folder, string path, int flags, uint mask, out Status status);

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int statx(SafeFileHandle file, string path, int flags, uint mask, out Status status);
}

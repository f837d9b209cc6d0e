using System.Runtime.InteropServices;
using System.Text;

namespace Tarrowind.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a part.</summary>
public static class SafeFile
{
    /// <summary>Long enough for a virus scanner or a backup to let go of the file it has open.</summary>
    const int ReplaceRetryMilliseconds = 100;

    const string DraftEnding = ".tmp";
    const int DraftNameLength = 32;

    /// <param name="beforeReplacing">
    /// Runs once the new content is safely on disk and before it takes the file's name; if it throws, nothing is replaced.
    /// </param>
    public static void WriteAllText(string path, string text, Action? beforeReplacing = null)
    {
        // Every write drafts under a name of its own, so that two writers never write into each other's draft.
        string draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        try
        {
            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            beforeReplacing?.Invoke();
            Replace(draft, path);
        }
        catch
        {
            Discard(draft);
            throw;
        }
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    /// <summary>
    /// Removes the drafts of writes to a file that a program killed in the middle of one left beside it. Only for a
    /// file that no one else writes to at the time. Other files that merely look like drafts are left alone.
    /// </summary>
    public static void DiscardDrafts(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string name = Path.GetFileName(path);
        try
        {
            foreach (string file in Directory.EnumerateFiles(folder, $"{name}.*{DraftEnding}"))
                if (IsDraftOf(name, Path.GetFileName(file)))
                    Discard(file);
        }
        catch (Exception exception) when (IsFileFailure(exception)) { }
    }

    /// <summary>Whether an exception is the file system saying no, rather than a fault in the code.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether a name, found by its start and its ending, has a draft's mark between them.</summary>
    static bool IsDraftOf(string file, string name) =>
        name.Length == file.Length + 1 + DraftNameLength + DraftEnding.Length
        && name[(file.Length + 1)..^DraftEnding.Length].All(char.IsAsciiHexDigitLower);

    static void Replace(string draft, string path)
    {
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (OperatingSystem.IsWindows() && IsFileFailure(exception))
        {
            // Windows refuses to replace a file that another program holds open, which often lasts only a moment.
            Thread.Sleep(ReplaceRetryMilliseconds);
            File.Move(draft, path, overwrite: true);
        }
    }

    static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (IsFileFailure(exception)) { }
    }

    /// <summary>On Linux a rename is only lasting once the folder that holds it has reached the disk.</summary>
    static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        int descriptor = open(folder, 0);
        if (descriptor < 0)
            return;
        _ = fsync(descriptor);
        _ = close(descriptor);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    static extern int close(int descriptor);
}

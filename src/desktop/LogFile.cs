using System.Text;

namespace Haldimere;

/// <summary>
/// Writes the log to the data folder, keeping one earlier file, and echoes trouble to standard error. Until the game
/// has started, its lines wait, so that a start that fails adds why to the log and leaves the earlier logs in place.
/// A run keeps at most <see cref="MostBytes"/> of lines, whether they wait or are written, and leaves out the rest, so
/// that a flood of lines can neither fill the disk nor push out the earlier game's log.
/// </summary>
sealed class LogFile : IDisposable
{
    public const int MostBytes = 1 << 20;

    readonly string path;
    readonly StringBuilder pending = new();
    Stream? file;
    long kept;
    bool isFull;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "haldimere.log");
        Log.Written += Write;
    }

    /// <summary>The game has got past everything that stops a start: the earlier log moves aside.</summary>
    public void Begin()
    {
        try
        {
            // Whatever has the log's name moves aside as it is, so no link is followed and no pipe is opened.
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            file = new FileStream(
                path,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.ReadWrite | FileShare.Delete,
                bufferSize: 0
            );
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new StartupException($"cannot write the log '{path}': {exception.Message}");
        }
        Flush();
    }

    /// <summary>The line that the player has already seen on standard error.</summary>
    public void RecordFailedStart(string line) => Keep(Stamped(LogLevel.Error, line));

    /// <summary>Lines are gathered within a frame, since some are written on every one.</summary>
    public void Flush()
    {
        if (file is null || pending.Length == 0)
            return;

        try
        {
            // At the end of the file as it is now, past a line that a refused second copy may have added.
            file.Seek(0, SeekOrigin.End);
            file.Write(Encoding.UTF8.GetBytes(pending.ToString()));
            file.Flush();
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // A full disk ends the log, not the game.
            Console.Error.WriteLine($"The log can no longer be written: {exception.Message}");
            file.Dispose();
            file = Stream.Null;
        }
        pending.Clear();
    }

    public void Dispose()
    {
        Log.Written -= Write;
        if (file is null)
            AddToEarlierLog();
        else
            Flush();
        file?.Dispose();
    }

    /// <summary>
    /// A start that failed has said so on standard error, so the log is only a second place to say it: only a regular
    /// file under the log's own name, which earlier failed starts have not already filled.
    /// </summary>
    void AddToEarlierLog()
    {
        if (pending.Length == 0)
            return;

        try
        {
            using var earlier = OperatingSystem.IsLinux() ? LinuxFiles.OpenToAppend(path) : OpenToAppend();
            if (earlier.Length < MostBytes)
                earlier.Write(Encoding.UTF8.GetBytes(pending.ToString()));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception)) { }
    }

    /// <summary>Where no pipe can take the log's name, only a link needs looking at before the file is opened.</summary>
    FileStream OpenToAppend() =>
        new FileInfo(path).LinkTarget is null
            ? new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)
            : throw new FileRefusedException("It is not a regular file.");

    void Write(LogLevel level, string text)
    {
        string line = Stamped(level, text);
        if (Keep(line) && level != LogLevel.Info)
            Console.Error.WriteLine(line);
    }

    /// <summary>Whether the line fits in what the run may keep; the first that does not is replaced by a note.</summary>
    bool Keep(string line)
    {
        long bytes = Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
        if (!isFull && kept + bytes <= MostBytes)
        {
            kept += bytes;
            pending.AppendLine(line);
            return true;
        }
        if (!isFull)
        {
            isFull = true;
            string note = Stamped(
                LogLevel.Warning,
                $"The log has reached {MostBytes >> 20} MB; later lines are left out."
            );
            Console.Error.WriteLine(note);
            pending.AppendLine(note);
        }
        return false;
    }

    static string Stamped(LogLevel level, string text) => $"{DateTime.Now:HH:mm:ss.fff} {level, -7} {text}";
}

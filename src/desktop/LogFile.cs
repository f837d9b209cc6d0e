using System.Globalization;
using System.Text;

namespace Haldimere;

/// <summary>
/// Writes the log to the data folder, keeping one earlier file, and echoes trouble to standard error. Until the game
/// has started, its lines wait, so that a start that fails adds why to the log and leaves the earlier logs in place.
/// A run keeps lines of every kind up to <see cref="MostInfoBytes"/>, and warnings and errors on up to
/// <see cref="MostBytes"/>, whether they wait or are written, so that a flood of lines can neither fill the disk nor
/// push out the earlier game's log, and trouble late in a long game is still kept after the game's own chatter.
/// </summary>
sealed class LogFile : IDisposable
{
    /// <summary>Where information lines stop.</summary>
    public const int MostInfoBytes = 1 << 20;

    /// <summary>Where warnings and errors stop too: a run's log grows no larger, but for the notes that say so.</summary>
    public const int MostBytes = 4 << 20;

    readonly string path;
    readonly TextWriter? standardError;
    readonly StringBuilder pending = new();
    Stream? file;
    long kept;
    bool infoIsFull;
    bool troubleIsFull;

    /// <summary>Trouble is echoed to <paramref name="standardError"/>, the process's own unless another is given.</summary>
    public LogFile(string folder, TextWriter? standardError = null)
    {
        path = Path.Combine(folder, "haldimere.log");
        this.standardError = standardError;
        Log.Written += Write;
    }

    /// <summary>
    /// Shows a line on standard error, where the player sees trouble at once. A standard error that cannot be written
    /// (a full disk, a terminal that has hung up, no descriptor left to open it) drops the line, so that whatever was
    /// being logged goes on; the log keeps the line.
    /// </summary>
    public static void Echo(string line, TextWriter? standardError = null)
    {
        try
        {
            (standardError ?? Console.Error).WriteLine(line);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception)) { }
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
    public void RecordFailedStart(string line) => Keep(LogLevel.Error, Stamped(LogLevel.Error, line));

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
            Echo($"The log can no longer be written: {exception.Message}", standardError);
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

    /// <summary>Every warning and error reaches standard error, kept in the log or not.</summary>
    void Write(LogLevel level, string text)
    {
        string line = Stamped(level, text);
        Keep(level, line);
        if (level != LogLevel.Info)
            Echo(line, standardError);
    }

    /// <summary>
    /// Keeps the line where it fits in what the run may keep of its kind. The first line of a kind that does not fit
    /// is replaced by a note, and later ones of that kind are left out.
    /// </summary>
    void Keep(LogLevel level, string line)
    {
        bool isInfo = level == LogLevel.Info;
        if (isInfo ? infoIsFull : troubleIsFull)
            return;

        long bytes = Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
        if (kept + bytes <= (isInfo ? MostInfoBytes : MostBytes))
        {
            kept += bytes;
            pending.AppendLine(line);
            return;
        }

        string note;
        if (isInfo)
        {
            infoIsFull = true;
            note = $"The log has reached {MostInfoBytes >> 20} MB; later information lines are left out.";
        }
        else
        {
            troubleIsFull = true;
            note =
                $"The log has reached {MostBytes >> 20} MB; later warnings and errors are only shown on standard error.";
        }
        note = Stamped(LogLevel.Warning, note);
        Echo(note, standardError);
        pending.AppendLine(note);
    }

    static string Stamped(LogLevel level, string text) =>
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level, -7} {text}");
}

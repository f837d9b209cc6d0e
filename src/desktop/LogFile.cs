using System.Globalization;
using System.Text;

namespace Haldimere;

/// <summary>
/// Writes the log to the data folder, keeping one earlier file, and echoes trouble to standard error. Until the game
/// has started, its lines wait, so that a start that fails adds why to the log and leaves the earlier logs in place.
/// A run keeps lines of every kind up to <see cref="MostInfoBytes"/>, and warnings and errors on up to
/// <see cref="MostBytes"/>, whether they wait or are written, so that a flood of lines can neither fill the disk nor
/// push out the earlier game's log, and trouble late in a long game is still kept after the game's own chatter. Lines
/// that could not be written (a full disk) take none of that room.
/// </summary>
sealed class LogFile : IDisposable
{
    /// <summary>Where information lines stop.</summary>
    public const int MostInfoBytes = 1 << 20;

    /// <summary>Where warnings and errors stop too: a run's log grows no larger, but for the notes that say so.</summary>
    public const int MostBytes = 4 << 20;

    readonly string path;
    readonly TextWriter? standardError;
    readonly Func<string, Stream> create;
    readonly StringBuilder pending = new();
    Stream? file;
    Room room;
    Room roomWritten;
    int pendingLines;
    int lostLines;
    bool lostInLine;

    /// <summary>How much of what the run may keep it has taken, and of which kinds it has taken all.</summary>
    record struct Room(long Kept, bool InfoIsFull, bool TroubleIsFull);

    /// <summary>Trouble is echoed to <paramref name="standardError"/>, the process's own unless another is given.</summary>
    /// <param name="create">Makes the new log under the name given; a new file unless another is given.</param>
    public LogFile(string folder, TextWriter? standardError = null, Func<string, Stream>? create = null)
    {
        path = Path.Combine(folder, "haldimere.log");
        this.standardError = standardError;
        this.create = create ?? CreateNew;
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
            // A folder, or a link to one, may hold anything, so it stays where it is.
            if (Directory.Exists(path))
                throw new StartupException(
                    $"cannot write the log '{path}': a folder has the log's name. "
                        + "Move it out of the data folder, or give the game another folder with --data-dir."
                );
            // Whatever else has the log's name moves aside as it is, so no link is followed and no pipe is opened.
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            file = create(path);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new StartupException($"cannot write the log '{path}': {exception.Message}");
        }
        Flush();
    }

    /// <summary>The line that the player has already seen on standard error.</summary>
    public void RecordFailedStart(string line) => Keep(LogLevel.Error, Stamped(LogLevel.Error, line));

    /// <summary>
    /// Lines are gathered within a frame, since some are written on every one. Lines that cannot be written (a full
    /// disk) are lost, but not the log: a later flush tries again, and first says how many were lost.
    /// </summary>
    public void Flush()
    {
        if (file is null || pending.Length == 0)
            return;

        if (lostLines > 0)
            pending.Insert(0, (lostInLine ? Environment.NewLine : "") + LostLinesNote() + Environment.NewLine);
        long end = 0;
        try
        {
            // At the end of the file as it is now, past a line that a refused second copy may have added.
            end = file.Seek(0, SeekOrigin.End);
            file.Write(Encoding.UTF8.GetBytes(pending.ToString()));
            file.Flush();
            (lostLines, lostInLine) = (0, false);
            roomWritten = room;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // A full disk costs the lines, not the game, and lines that were never written take no room.
            if (lostLines == 0)
                Echo(
                    $"The log cannot be written for now, and loses lines until it can: {exception.Message}",
                    standardError
                );
            lostLines += pendingLines;
            lostInLine |= EndsPastLine(end);
            room = roomWritten;
        }
        pending.Clear();
        pendingLines = 0;
    }

    string LostLinesNote() =>
        Stamped(LogLevel.Warning, $"{lostLines:N0} line(s) of the log were lost while it could not be written.");

    /// <summary>Whether a write that failed left part of a line at the end of the file.</summary>
    bool EndsPastLine(long end)
    {
        try
        {
            return file!.Seek(0, SeekOrigin.End) > end;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            return true;
        }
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

    static FileStream CreateNew(string path) =>
        new(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);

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
        if (isInfo ? room.InfoIsFull : room.TroubleIsFull)
            return;

        long bytes = Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
        if (room.Kept + bytes <= (isInfo ? MostInfoBytes : MostBytes))
        {
            room.Kept += bytes;
            pending.AppendLine(line);
            pendingLines++;
            return;
        }

        string note;
        if (isInfo)
        {
            room.InfoIsFull = true;
            note = $"The log has reached {MostInfoBytes >> 20} MB; later information lines are left out.";
        }
        else
        {
            room.TroubleIsFull = true;
            note =
                $"The log has reached {MostBytes >> 20} MB; later warnings and errors are only shown on standard error.";
        }
        note = Stamped(LogLevel.Warning, note);
        Echo(note, standardError);
        pending.AppendLine(note);
        pendingLines++;
    }

    static string Stamped(LogLevel level, string text) =>
        string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level, -7} {text}");
}

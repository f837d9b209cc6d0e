using System.Text;

namespace Haldimere;

/// <summary>
/// Writes the log to the data folder, keeping one earlier file, and echoes trouble to standard error. Until the game
/// has started, its lines wait, so that a start that fails adds why to the log and leaves the earlier logs in place.
/// </summary>
sealed class LogFile : IDisposable
{
    const int MostCharacters = 1 << 20;

    readonly string path;
    readonly StringBuilder pending = new();
    Stream? file;
    int written;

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
            file = StartNewFile();
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            throw new StartupException($"cannot write the log '{path}': {exception.Message}");
        }
        Flush();
    }

    /// <summary>The line that the player has already seen on standard error.</summary>
    public void RecordFailedStart(string line) => pending.AppendLine(Stamped(LogLevel.Error, line));

    /// <summary>Lines are gathered within a frame, since some are written on every one.</summary>
    public void Flush()
    {
        if (file is null || pending.Length == 0)
            return;

        Attempt(() =>
        {
            // At the end of the file as it is now, past a line that a refused second copy may have added.
            file.Seek(0, SeekOrigin.End);
            file.Write(Encoding.UTF8.GetBytes(pending.ToString()));
            file.Flush();
            if (written > MostCharacters)
            {
                file.Dispose();
                file = StartNewFile();
            }
        });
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

    FileStream StartNewFile()
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        written = 0;
        return new(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }

    /// <summary>A start that failed has said so on standard error, so the log is only a second place to say it.</summary>
    void AddToEarlierLog()
    {
        if (pending.Length == 0)
            return;

        try
        {
            using var earlier = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            earlier.Write(Encoding.UTF8.GetBytes(pending.ToString()));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception)) { }
    }

    void Write(LogLevel level, string text)
    {
        string line = Stamped(level, text);
        if (level != LogLevel.Info)
            Console.Error.WriteLine(line);

        written += line.Length;
        pending.AppendLine(line);
    }

    static string Stamped(LogLevel level, string text) => $"{DateTime.Now:HH:mm:ss.fff} {level, -7} {text}";

    /// <summary>A full disk ends the log, not the game.</summary>
    void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Console.Error.WriteLine($"The log can no longer be written: {exception.Message}");
            file?.Dispose();
            (file, written) = (Stream.Null, int.MinValue);
        }
    }
}

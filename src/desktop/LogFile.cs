using System.Text;

namespace Haldimere;

/// <summary>Writes the log to the data folder, keeping one earlier file, and echoes trouble to standard error.</summary>
sealed class LogFile : IDisposable
{
    const int MostCharacters = 1 << 20;

    readonly string path;
    StreamWriter writer;
    int written;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, "haldimere.log");
        writer = StartNewFile();
        Log.Written += Write;
    }

    /// <summary>Lines are buffered within a frame, since some are written on every one.</summary>
    public void Flush() => Attempt(static log => log.writer.Flush());

    public void Dispose()
    {
        Log.Written -= Write;
        Attempt(static log => log.writer.Dispose());
    }

    StreamWriter StartNewFile()
    {
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        written = 0;
        return new(
            new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete),
            new UTF8Encoding(),
            1 << 14
        );
    }

    void Write(LogLevel level, string text)
    {
        string line = $"{DateTime.Now:HH:mm:ss.fff} {level, -7} {text}";
        if (level != LogLevel.Info)
            Console.Error.WriteLine(line);

        written += line.Length;
        Attempt(log =>
        {
            if (written > MostCharacters)
            {
                writer.Dispose();
                writer = StartNewFile();
            }
            writer.WriteLine(line);
        });
    }

    /// <summary>A full disk ends the log, not the game.</summary>
    void Attempt(Action<LogFile> write)
    {
        try
        {
            write(this);
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Console.Error.WriteLine($"The log can no longer be written: {exception.Message}");
            (writer, written) = (StreamWriter.Null, int.MinValue);
        }
    }
}

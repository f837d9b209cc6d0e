using System.Buffers;
using System.Text;

namespace Tarrowind.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Lines go to whoever listens: a file on the desktop, a list in tests.</summary>
public static class Log
{
    static readonly SearchValues<char> ControlCharacters = SearchValues.Create([
        .. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(char.IsControl),
    ]);

    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, Escape(line));

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, Escape(line));

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, Escape(line));

    /// <summary>
    /// Writes control characters as visible escapes. Names come from the player and from files, and a line break or a
    /// terminal command among them would forge a line of the log or colour the terminal.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.AsSpan().ContainsAny(ControlCharacters))
            return text;

        var escaped = new StringBuilder(text.Length + 8);
        foreach (char character in text)
        {
            _ = character switch
            {
                '\0' => escaped.Append(@"\0"),
                '\t' => escaped.Append(@"\t"),
                '\n' => escaped.Append(@"\n"),
                '\r' => escaped.Append(@"\r"),
                _ when char.IsControl(character) => escaped.Append($@"\x{(int)character:X2}"),
                _ => escaped.Append(character),
            };
        }
        return escaped.ToString();
    }
}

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
    static readonly SearchValues<char> Escaped = SearchValues.Create([
        .. Enumerable.Range(0, 0xA0).Select(code => (char)code).Where(char.IsControl),
        .. "\u2028\u2029\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069",
    ]);

    public static event Action<LogLevel, string>? Written;

    public static void Info(string line) => Written?.Invoke(LogLevel.Info, Escape(line));

    public static void Warning(string line) => Written?.Invoke(LogLevel.Warning, Escape(line));

    public static void Error(string line) => Written?.Invoke(LogLevel.Error, Escape(line));

    /// <summary>
    /// Writes control characters, line and paragraph separators and the marks that turn text right to left as visible
    /// escapes. Names come from the player and from files, and any of these among them would forge a line of the log,
    /// colour the terminal, or show the rest of a line in another order than it is written.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.AsSpan().ContainsAny(Escaped))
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
                _ when Escaped.Contains(character) => escaped.Append($@"\u{(int)character:X4}"),
                _ => escaped.Append(character),
            };
        }
        return escaped.ToString();
    }
}

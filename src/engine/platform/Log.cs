using System.Buffers;
using System.Globalization;
using System.Runtime.CompilerServices;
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

    public static void Info(LogLine line) => Info(line.ToString());

    public static void Warning(LogLine line) => Warning(line.ToString());

    public static void Error(LogLine line) => Error(line.ToString());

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

/// <summary>
/// A line of the log made from its parts, with numbers and times written one way whatever region the system is set to,
/// since scripts read the log as well as people.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine(int literalLength, int formattedCount)
{
    DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => text.AppendFormatted(value, alignment);

    public void AppendFormatted<T>(T value, int alignment, string? format) =>
        text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(scoped ReadOnlySpan<char> value) => text.AppendFormatted(value);

    public override string ToString() => text.ToStringAndClear();
}

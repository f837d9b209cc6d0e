using System.Globalization;

namespace Tarrowind.Engine;

public static class Shortening
{
    /// <summary>A name from a file, cut so that a log line stays a line however long the name is.</summary>
    public static string InLog(this string? name) => (name ?? "").Shortened(64);

    /// <summary>The text as it is when it has at most so many characters; otherwise cut there and ended with "…".</summary>
    public static string Shortened(this string text, int length)
    {
        if (text.Length <= length)
            return text;

        // An emoji or an accented letter may take several units, and must not be cut in two.
        int end = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= length);
        return text[..end] + "…";
    }
}

using System.Text;

namespace Tarrowind.Engine;

/// <summary>A text broken into lines. It keeps its last answer, so asking again on every frame costs nothing.</summary>
public sealed class TextLines
{
    readonly List<(Range Range, float Width)> lines = [];
    (string Text, Font Font, float MaxWidth) broken;

    public int Count => lines.Count;

    /// <summary>The width of the longest line, in ems.</summary>
    public float Width { get; private set; }

    /// <summary>Whether some word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public ReadOnlySpan<char> this[int line] => broken.Text.AsSpan(lines[line].Range);

    public float WidthOf(int line) => lines[line].Width;

    /// <summary>Breaks at line ends, and at spaces wherever a line would be wider than so many ems.</summary>
    public TextLines Break(string text, Font font, float maxWidth)
    {
        if (broken == (text, font, maxWidth))
            return this;

        broken = (text, font, maxWidth);
        lines.Clear();
        (Width, SplitsAWord) = (0, false);
        for (int start = 0; start <= text.Length; )
        {
            (int end, int next) = FindBreak(start);
            float width = font.Width(text.AsSpan(start..end));
            lines.Add((start..end, width));
            Width = MathF.Max(Width, width);
            start = next;
        }
        return this;
    }

    (int End, int Next) FindBreak(int start)
    {
        var (text, font, maxWidth) = broken;
        float width = 0;
        int lastSpace = -1;
        for (int i = start; i < text.Length; )
        {
            if (text[i] == '\n')
                return (i, i + 1);
            if (text[i] == ' ')
                lastSpace = i;

            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out int length);
            width += font.Advance(character);
            if (width > maxWidth + 0.001f && i > start)
            {
                SplitsAWord |= lastSpace < 0;
                return lastSpace < 0 ? (i, i) : (lastSpace, lastSpace + 1);
            }
            i += length;
        }
        return (text.Length, text.Length + 1);
    }
}

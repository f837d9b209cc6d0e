namespace Tarrowind.Content;

/// <summary>Sign-writer's capitals, made of flat strokes.</summary>
public static class Lettering
{
    const float LetterWidth = 0.56f;
    const float Advance = 0.86f;
    const float StrokeWidth = 0.17f;

    /// <summary>A to Z. Each digit is a point, placed as on a numeric keypad, and a space lifts the brush.</summary>
    static readonly string[] Alphabet =
    [
        "14863 46",
        "1785 4631",
        "9713",
        "178621",
        "9713 45",
        "971 45",
        "971365",
        "71 93 46",
        "82 79 13",
        "9314",
        "71 943",
        "713",
        "17593",
        "1739",
        "17931",
        "17964",
        "17931 53",
        "17964 53",
        "974631",
        "79 82",
        "7139",
        "729",
        "71539",
        "73 91",
        "759 52",
        "7913",
    ];

    /// <summary>How wide a text is, in letter heights.</summary>
    public static float WidthOf(string text) => (text.Length - 1) * Advance + LetterWidth;

    extension(MeshBuilder m)
    {
        /// <summary>Writes about a centre, to be read from +z. Anything but a letter leaves a gap.</summary>
        public void Letters(string text, Vector3 centre, float height, Paint paint)
        {
            using var piece = m.Piece(height * 2);
            using var placement = m.At(centre, scale: height);
            for (int i = 0; i < text.Length; i++)
            {
                if (!char.IsAsciiLetter(text[i]))
                    continue;

                string strokes = Alphabet[char.ToUpperInvariant(text[i]) - 'A'];
                using (m.At(new(WidthOf(text) / 2 - i * Advance, 0, 0)))
                    for (int next = 1; next < strokes.Length; next++)
                        if (strokes[next - 1] != ' ' && strokes[next] != ' ')
                            m.Stroke(Point(strokes[next - 1]), Point(strokes[next]), paint);
            }
        }

        void Stroke(Vector3 from, Vector3 to, Paint paint)
        {
            var along = Vector3.Normalize(to - from) * StrokeWidth / 2;
            var across = new Vector3(-along.Y, along.X, 0);
            if (from.X == to.X || from.Y == to.Y)
                (from, to) = (from - along, to + along);
            m.Face(paint, from - across, to - across, to + across, from + across);
        }
    }

    static Vector3 Point(char key) => new(-((key - '1') % 3) * LetterWidth / 2, ((key - '1') / 3 - 1) / 2f, 0);
}

using System.Globalization;
using System.Text.Encodings.Web;

namespace Tarrowind.SaveSystem;

/// <summary>
/// Writes text into the save as it is, escaping only what a JSON string cannot hold: quotes, backslashes, control
/// characters, and halves of characters that have no other half. The file is read by the game alone and never put in a
/// web page, and an accent or an emoji escaped takes three times the room.
/// </summary>
sealed class UnescapedText : JavaScriptEncoder
{
    public static readonly UnescapedText Encoder = new();

    /// <summary>A character beyond the first plane, escaped as two halves of six characters each.</summary>
    public override int MaxOutputCharactersPerInputCharacter => 12;

    public override bool WillEncode(int unicodeScalar) =>
        unicodeScalar < ' ' || unicodeScalar is '"' or '\\' || (unicodeScalar is >= 0xD800 and <= 0xDFFF);

    public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
    {
        var characters = new ReadOnlySpan<char>(text, textLength);
        for (int i = 0; i < characters.Length; i++)
        {
            char character = characters[i];
            if (char.IsHighSurrogate(character) && i + 1 < characters.Length && char.IsLowSurrogate(characters[i + 1]))
                i++;
            else if (WillEncode(character))
                return i;
        }
        return -1;
    }

    public override unsafe bool TryEncodeUnicodeScalar(
        int unicodeScalar,
        char* buffer,
        int bufferLength,
        out int numberOfCharactersWritten
    )
    {
        var output = new Span<char>(buffer, bufferLength);
        string escaped = unicodeScalar switch
        {
            '"' => "\\\"",
            '\\' => "\\\\",
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            _ when WillEncode(unicodeScalar) => $"\\u{unicodeScalar.ToString("X4", CultureInfo.InvariantCulture)}",
            _ => char.ConvertFromUtf32(unicodeScalar),
        };
        bool fits = escaped.AsSpan().TryCopyTo(output);
        numberOfCharactersWritten = fits ? escaped.Length : 0;
        return fits;
    }
}

using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tarrowind.Engine;

/// <summary>
/// Small named values kept in a file in the data folder. Whatever cannot be read gives its default, and stays in the
/// file as it was read until the game sets that value.
/// </summary>
public static class Preferences
{
    static readonly JsonWriterOptions indented = new() { Indented = true };
    static Dictionary<string, Stored>? values;

    static Preferences() => Runtime.OnStart(() => values = null);

    public static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    static Dictionary<string, Stored> Values => values ??= Read();

    /// <summary>A value as the game reads it, and the JSON that it was read from, which is written back until it is set.</summary>
    /// <param name="Unreadable">What the file holds instead of a value, said when the game first asks for it.</param>
    readonly record struct Stored(string? Text, string? AsRead = null, string? Unreadable = null);

    public static string GetString(string key, string fallback = "")
    {
        var value = Values.GetValueOrDefault(key);
        if (value.Unreadable is { } what)
            Unreadable(key, what);
        return value.Text ?? fallback;
    }

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : NotANumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : NotANumber(key, fallback);

    public static void SetString(string key, string value) => Values[key] = new(value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Save()
    {
        try
        {
            Application.WriteDataFile(FilePath, ToJson());
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"Preferences: could not write '{FilePath}'. {exception.Message}");
        }
    }

    /// <summary>What the game set, as text, and everything else in the very words that it was read in.</summary>
    static string ToJson()
    {
        var text = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(text, indented))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                writer.WritePropertyName(key);
                if (value.AsRead is { } asRead)
                    writer.WriteRawValue(asRead, skipInputValidation: true);
                else
                    writer.WriteStringValue(value.Text);
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    static Dictionary<string, Stored> Read()
    {
        warned.Clear();
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return AsText(JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(SmallFile.ReadAllText(FilePath)));
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"Preferences: could not read '{FilePath}' - using the defaults. {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// Each value as the text it is kept as. A number or a truth written by hand is read as its text; anything else
    /// costs only itself, with a warning once the game asks for it, and the other preferences stand.
    /// </summary>
    static Dictionary<string, Stored> AsText(Dictionary<string, JsonElement>? members)
    {
        var values = new Dictionary<string, Stored>();
        foreach (var (key, value) in members ?? [])
        {
            var kind = value.ValueKind;
            string? text = kind switch
            {
                JsonValueKind.String => TextOf(value),
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
                _ => null,
            };
            string? unreadable = text is null && kind != JsonValueKind.Null ? $"holds {Described(kind)}" : null;
            values[key] = new(text, value.GetRawText(), unreadable);
        }
        return values;
    }

    static string? TextOf(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            // Half of a character that has no other half.
            return null;
        }
    }

    static string Described(JsonValueKind kind) =>
        kind switch
        {
            JsonValueKind.Object => "a group of values",
            JsonValueKind.Array => "a list",
            _ => "text that cannot be read",
        };

    /// <summary>Said once for each preference, however often it is read.</summary>
    static readonly HashSet<string> warned = [];

    static void Unreadable(string key, string what)
    {
        if (warned.Add(key))
            Log.Warning($"Preferences: '{key.InLog()}' in '{FilePath}' {what} - using its default.");
    }

    static T NotANumber<T>(string key, T fallback)
    {
        if (Values.GetValueOrDefault(key).Text is not null)
            Unreadable(key, "is not a number");
        return fallback;
    }
}

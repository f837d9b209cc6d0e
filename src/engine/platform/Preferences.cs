using System.Globalization;
using System.Text.Json;

namespace Tarrowind.Engine;

/// <summary>Small named values kept in a file in the data folder. Whatever cannot be read gives its default.</summary>
public static class Preferences
{
    static readonly JsonSerializerOptions indented = new() { WriteIndented = true };
    static Dictionary<string, string?>? values;

    static Preferences() => Runtime.OnStart(() => values = null);

    public static string FilePath => Path.Combine(Application.DataFolder, "preferences.json");

    static Dictionary<string, string?> Values => values ??= Read();

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : NotANumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : NotANumber(key, fallback);

    public static void SetString(string key, string value) => Values[key] = value;

    public static void SetInt(string key, int value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => Values[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Save()
    {
        try
        {
            Application.WriteDataFile(FilePath, JsonSerializer.Serialize(Values, indented));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Error($"Preferences: could not write '{FilePath}'. {exception.Message}");
        }
    }

    static Dictionary<string, string?> Read()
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
    /// costs only itself, with a warning, and the other preferences stand.
    /// </summary>
    static Dictionary<string, string?> AsText(Dictionary<string, JsonElement>? members)
    {
        var values = new Dictionary<string, string?>();
        foreach (var (key, value) in members ?? [])
            values[key] = value.ValueKind switch
            {
                JsonValueKind.String when TextOf(value) is { } text => text,
                JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => value.GetRawText(),
                JsonValueKind.Null => null,
                _ => Unreadable(key, $"holds {Described(value.ValueKind)}"),
            };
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

    static string? Unreadable(string key, string what)
    {
        if (warned.Add(key))
            Log.Warning($"Preferences: '{key.InLog()}' in '{FilePath}' {what} - using its default.");
        return null;
    }

    static T NotANumber<T>(string key, T fallback)
    {
        if (Values.GetValueOrDefault(key) is not null)
            Unreadable(key, "is not a number");
        return fallback;
    }
}

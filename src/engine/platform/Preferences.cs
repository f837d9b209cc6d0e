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
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : fallback;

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
        if (!File.Exists(FilePath))
            return [];

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(SmallFile.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"Preferences: could not read '{FilePath}' - using the defaults. {exception.Message}");
            return [];
        }
    }
}

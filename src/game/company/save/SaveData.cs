using System.Text;
using System.Text.Json;
using Tarrowind.Economy;

namespace Tarrowind.SaveSystem;

/// <summary>The save file. Its members' names and order are the file's format.</summary>
public sealed class SaveData
{
    /// <summary>Pretty-printed, with names written as they are.</summary>
    static readonly JsonSerializerOptions format = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        Encoder = UnescapedText.Encoder,
    };

    public float cash;
    public float debt;
    public List<VehicleSaveEntry?>? purchasedVehicles = [];
    public string? companyName;
    public int companyLogoIndex;

    /// <summary>Null for a file that holds nothing; a <see cref="JsonException"/> for one that cannot be trusted.</summary>
    public static SaveData? Parse(string json) =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<SaveData>(json, format)?.Checked();

    /// <summary>The file's text; a <see cref="JsonException"/> for a save that the game could not read back.</summary>
    public string ToJson()
    {
        string json = JsonSerializer.Serialize(Checked(), format);
        int bytes = Encoding.UTF8.GetByteCount(json);
        if (bytes > SmallFile.MostBytes)
            throw new JsonException(
                $"It would take {bytes:N0} bytes, more than a save may ({SmallFile.MostBytes:N0}), and could not be loaded."
            );
        return json;
    }

    SaveData Checked()
    {
        if (!float.IsFinite(cash) || !float.IsFinite(debt))
            throw new JsonException("The cash or the debt is not a finite number.");
        if (debt > PlayerEconomy.MostDebt)
            throw new JsonException($"The debt is more than interest ever takes it to ({PlayerEconomy.MostDebt:N0}).");
        return this;
    }
}

/// <summary>One bought vehicle and where it stands.</summary>
public sealed class VehicleSaveEntry
{
    public string? vehicleName;
    public SavedPosition? position;
    public SavedRotation? rotation;
}

public readonly record struct SavedPosition(float x, float y, float z)
{
    public static SavedPosition Of(Vector3 point) => new(point.X, point.Y, point.Z);

    public Vector3 ToPoint() => new(x, y, z);
}

public readonly record struct SavedRotation(float x, float y, float z, float w)
{
    public static SavedRotation Of(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    /// <summary>Always a true rotation: anything else would stretch the vehicle or make it vanish.</summary>
    public Quaternion ToTurn()
    {
        // Dividing by the largest part first keeps the squares of huge and tiny numbers in range.
        float largest = MathF.Max(MathF.Max(MathF.Abs(x), MathF.Abs(y)), MathF.Max(MathF.Abs(z), MathF.Abs(w)));
        return largest > 0 && float.IsFinite(largest)
            ? Quaternion.Normalize(new(x / largest, y / largest, z / largest, w / largest))
            : Quaternion.Identity;
    }
}

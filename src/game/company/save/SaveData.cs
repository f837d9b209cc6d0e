using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Tarrowind.Economy;

namespace Tarrowind.SaveSystem;

/// <summary>The save file. Its members' names and order are the file's format.</summary>
public sealed class SaveData
{
    /// <summary>Pretty-printed, with names written as they are, and read in whatever letters a hand gave them.</summary>
    static readonly JsonSerializerOptions format = new(VehicleSaveEntry.Format)
    {
        Converters = { new VehicleSaveEntry.KeptAsRead() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NoteEveryMemberSet } },
    };

    /// <summary>Whether the file set any member of a save: one that sets none was never a save of this game's.</summary>
    bool setsAMember;

    public float cash;
    public float debt;
    public List<VehicleSaveEntry?>? purchasedVehicles = [];
    public string? companyName;
    public int companyLogoIndex;

    /// <summary>
    /// Members that this game does not know, such as a later version's: kept unread and written back after its own, so
    /// that a save made in between does not lose them.
    /// </summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? unknownMembers;

    /// <summary>Null for a file that holds nothing; a <see cref="JsonException"/> for one that cannot be trusted.</summary>
    public static SaveData? Parse(string json)
    {
        VehicleSaveEntry.KeptAsRead.BeginFile();
        if (string.IsNullOrWhiteSpace(json) || JsonSerializer.Deserialize<SaveData>(json, format) is not { } data)
            return null;
        if (!data.setsAMember)
            throw new JsonException(
                "It sets none of the members of a save (cash, debt, purchasedVehicles, companyName, companyLogoIndex)."
            );
        data.PlaceUnreadable(json);
        return data.Checked();
    }

    /// <summary>
    /// Gives each vehicle entry that could not be read the line of the file where it starts. The entries stand in the
    /// file in the list's order, so the lines are counted once, from each entry to the next.
    /// </summary>
    void PlaceUnreadable(string json)
    {
        if (purchasedVehicles?.Any(entry => entry?.Unreadable is not null) is not true)
            return;
        byte[] text = Encoding.UTF8.GetBytes(json);
        var (line, counted) = (1, 0);
        foreach (var entry in purchasedVehicles)
            if (entry?.Unreadable is { } unreadable)
            {
                int start = (int)Math.Clamp(unreadable.Start, counted, text.Length);
                line += text.AsSpan(counted, start - counted).Count((byte)'\n');
                counted = start;
                entry.Unreadable = unreadable with { Line = line };
            }
    }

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
        if (cash < 0 || debt < 0)
            throw new JsonException("The cash or the debt is below zero, where neither ever goes in play.");
        if (debt > PlayerEconomy.MostDebt)
            throw new JsonException($"The debt is more than interest ever takes it to ({PlayerEconomy.MostDebt:N0}).");
        return this;
    }

    static void NoteEveryMemberSet(JsonTypeInfo type)
    {
        if (type.Type != typeof(SaveData))
            return;
        foreach (var member in type.Properties)
            if (member.Set is { } set && !member.IsExtensionData)
                member.Set = (data, value) =>
                {
                    set(data, value);
                    ((SaveData)data).setsAMember = true;
                };
    }
}

/// <summary>One bought vehicle and where it stands.</summary>
public sealed class VehicleSaveEntry
{
    /// <summary>How an entry is read and written; a save adds what it needs to this.</summary>
    internal static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = UnescapedText.Encoder,
    };

    public string? vehicleName;
    public SavedPosition? position;
    public SavedRotation? rotation;

    /// <summary>
    /// The entry's text as the file held it. One that could not be placed is written back in these very words, so that
    /// a vehicle of a later version, or one slipped and mended by hand, outlives a save made in between.
    /// </summary>
    internal string? AsRead { get; private set; }

    /// <summary>Why an entry that is sound JSON could not be read as a vehicle, and where in the file it is.</summary>
    internal Unread? Unreadable { get; set; }

    /// <param name="Start">The entry's first byte in the file.</param>
    /// <param name="Line">The line of the file where it starts, counted from 1.</param>
    internal readonly record struct Unread(string Reason, long Start, int Line = 0);

    /// <summary>
    /// Reads an entry together with its text, and writes one back as it was read if it has one. An entry of members
    /// that are not what they should be costs only itself, not the whole save.
    /// </summary>
    internal sealed class KeptAsRead : JsonConverter<VehicleSaveEntry>
    {
        /// <summary>
        /// A player keeps a few dozen vehicles. A file with far more that cannot be read is not worth the time that
        /// telling each of a vast number apart would take: about ten microseconds each, so that a save's largest file
        /// of them would take over a minute, where a thousand take a hundredth of a second.
        /// </summary>
        const int MostUnreadable = 1000;

        [ThreadStatic]
        static int unreadableInFile;

        /// <summary>Called before each file is read.</summary>
        public static void BeginFile() => unreadableInFile = 0;

        public override VehicleSaveEntry? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            long start = reader.TokenStartIndex;
            using var entry = JsonDocument.ParseValue(ref reader);
            VehicleSaveEntry? read;
            try
            {
                read = entry.RootElement.Deserialize<VehicleSaveEntry>(Format);
            }
            catch (JsonException failure)
            {
                if (++unreadableInFile > MostUnreadable)
                    throw new JsonException(
                        $"More than {MostUnreadable:N0} of its vehicles cannot be read, so it is no save of this game's.",
                        failure
                    );
                read = new() { Unreadable = new(Described(failure), start) };
            }
            read?.AsRead = entry.RootElement.GetRawText();
            return read;
        }

        /// <summary>What was wrong and at which member, without the place within the entry, which misleads in a file.</summary>
        static string Described(JsonException failure)
        {
            string message = failure.Message;
            int place = message.IndexOf(" Path: ", StringComparison.Ordinal);
            string what = (place < 0 ? message : message[..place]).TrimEnd('.');
            return failure.Path is { Length: > 1 } path ? $"{what}, at {path}." : $"{what}.";
        }

        public override void Write(Utf8JsonWriter writer, VehicleSaveEntry entry, JsonSerializerOptions options)
        {
            if (entry.AsRead is { } text)
            {
                // Written where the writer stands, so it is set on a line of its own, as the writer sets an entry.
                var format = writer.Options;
                string margin = format.Indented
                    ? format.NewLine + new string(format.IndentCharacter, writer.CurrentDepth * format.IndentSize)
                    : "";
                writer.WriteRawValue(margin + text, skipInputValidation: true);
            }
            else
                JsonSerializer.Serialize(writer, entry, Format);
        }
    }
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

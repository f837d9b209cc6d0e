using System.Text.Json;
using Tarrowind.Company;
using Tarrowind.Economy;
using Tarrowind.Units;

namespace Tarrowind.SaveSystem;

/// <summary>Writes the company, its money and its vehicles to the one save file, and restores them on CONTINUE.</summary>
public sealed class SaveManager : Component
{
    public PlayerEconomy? playerEconomy;
    public VehicleShopUI? vehicleShopUI;
    public CompanyBadgeHUD? companyBadgeHUD;

    /// <summary>Where a vehicle can be of use. One restored from further away could never be reached.</summary>
    public Bounds vehicleSpace = new(new(-10_000, -1_000, -10_000), new(10_000, 1_000, 10_000));

    /// <summary>The saved vehicles that the load could not place. Every save writes them back as they were read.</summary>
    readonly List<VehicleSaveEntry?> unplaced = [];

    /// <summary>The loaded save's members that this game does not know. Every save writes them back as they were read.</summary>
    Dictionary<string, JsonElement>? unknownMembers;

    public static string SavePath => Path.Combine(Application.DataFolder, "save.json");

    /// <summary>Where a save that could not be loaded is kept when a new one takes its name; only the latest is kept.</summary>
    public static string DamagedPath => Path.Combine(Application.DataFolder, "save.damaged.json");

    /// <summary>
    /// Whether there is a save to continue. The file is read as loading reads it, and one that loading would refuse does
    /// not count, with a warning that says why.
    /// </summary>
    public static bool SaveFileExists() => ReadToContinue() is not null;

    /// <summary>The save to continue, read and checked as loading does; null, with a warning that says why, if none.</summary>
    public static SaveData? ReadToContinue()
    {
        if (Load(out var distrust) is { } data)
            return data;
        if (distrust is { } why)
            Log.Warning($"{nameof(SaveManager)}: {why.Failure} - CONTINUE is not offered. {why.Reason}".TrimEnd());
        return null;
    }

    /// <summary>Returns whether the file was written. If it was not, the earlier save is still whole.</summary>
    public bool Save()
    {
        if (playerEconomy is null)
        {
            this.WarnUnassigned(nameof(playerEconomy), "cannot save");
            return false;
        }
        if (companyBadgeHUD is null)
            this.WarnUnassigned(nameof(companyBadgeHUD), "company name/logo will not be saved");

        var data = new SaveData
        {
            cash = playerEconomy.CurrentCash,
            debt = playerEconomy.OutstandingDebt,
            purchasedVehicles = [.. Scene.All<PurchasedVehicleMarker>().Select(Describe), .. unplaced],
            companyName = companyBadgeHUD?.CurrentCompanyName ?? "",
            companyLogoIndex = companyBadgeHUD?.CurrentLogoIndex ?? 0,
            unknownMembers = unknownMembers,
        };
        try
        {
            // Whatever is under the save's name is judged only once the new save is written: a game that cannot write
            // (a full disk, no descriptor left) cannot be sure of reading either, and must not take the save for damaged.
            Application.WriteDataFile(SavePath, data.ToJson(), beforeReplacing: KeepWhatCannotBeLoaded);
        }
        catch (Exception exception) when (IsSaveFailure(exception))
        {
            Fail($"could not write '{SavePath}' - the game was not saved. {exception.Message}");
            return false;
        }

        this.Note(
            $"saved (cash={data.cash:F0}, debt={data.debt:F0}, "
                + $"{data.purchasedVehicles.Count} purchased vehicle(s)) to '{SavePath}'."
        );
        return true;
    }

    protected override void FirstFrame()
    {
        if (!SaveLoadRequest.LoadOnNextStart)
            return;

        SaveLoadRequest.LoadOnNextStart = false;
        ApplySave(SaveLoadRequest.TakeContinued());
    }

    /// <param name="read">The save as CONTINUE read it; without one, the file is read now.</param>
    public void ApplySave(SaveData? read = null)
    {
        if ((read ?? Read()) is not { } data)
            return;

        var vehicles = data.purchasedVehicles ?? [];
        int restored = 0;
        RunLoadStep("cash/debt", () => RestoreMoney(data));
        RunLoadStep("company name/logo", () => RestoreCompany(data));
        RunLoadStep("purchased vehicles", () => restored = RestoreVehicles(vehicles));
        this.Note(
            $"loaded save (cash={data.cash:F0}, debt={data.debt:F0}, company='{data.companyName.InLog()}', "
                + $"{restored}/{vehicles.Count} purchased vehicle(s) restored) from '{SavePath}'."
        );
        if (unplaced.Count > 0)
            this.Note($"{unplaced.Count:N0} saved vehicle(s) not restored stay in the save as they were read.");
        KeepUnknownMembers(data);
    }

    /// <summary>What a later version, or a hand, added to the save is kept for the next one, and said once.</summary>
    void KeepUnknownMembers(SaveData data)
    {
        unknownMembers = data.unknownMembers is { Count: > 0 } members ? members : null;
        if (unknownMembers is null)
            return;

        const int Named = 5;
        var names = unknownMembers.Keys.Take(Named).Select(name => $"'{name.InLog()}'");
        string more = unknownMembers.Count > Named ? $" and {unknownMembers.Count - Named:N0} more" : "";
        this.Note(
            $"kept {unknownMembers.Count:N0} member(s) of the save that this version does not know, unread, "
                + $"to write back with the next save: {string.Join(", ", names)}{more}."
        );
    }

    SaveData? Read()
    {
        if (Load(out var distrust) is { } data)
            return data;

        if (distrust is not { } why)
            this.Warn($"load requested but no save file exists at '{SavePath}' - starting fresh instead.");
        else if (why.Level == LogLevel.Warning)
            this.Warn($"{why.Failure} - starting fresh instead. {why.Reason}".TrimEnd());
        else
            Fail($"{why.Failure} - starting fresh instead. {why.Reason}".TrimEnd());
        return null;
    }

    /// <summary>What went wrong with a file under the save's name, and how loudly to say so.</summary>
    readonly record struct Distrust(LogLevel Level, string Failure, string Reason);

    /// <summary>
    /// The save, read and checked; otherwise null, with why it cannot be trusted, or with nothing if there is nothing
    /// under its name. A link that leads nowhere, or round in a loop, is something that cannot be read.
    /// </summary>
    static SaveData? Load(out Distrust? distrust)
    {
        distrust = null;
        if (!File.Exists(SavePath) && new FileInfo(SavePath).LinkTarget is null)
            return null;

        try
        {
            if (SaveData.Parse(SmallFile.ReadAllText(SavePath)) is { } data)
                return data;
            distrust = new(LogLevel.Error, $"'{SavePath}' parsed to null", "");
        }
        catch (FileRefusedException refusal)
        {
            distrust = new(LogLevel.Warning, $"could not read '{SavePath}'", refusal.Message);
        }
        catch (Exception exception) when (IsSaveFailure(exception))
        {
            distrust = new(LogLevel.Error, $"could not read or parse '{SavePath}'", exception.Message);
        }
        return null;
    }

    /// <summary>
    /// Moves a file that cannot be loaded out of the new save's way, so that whatever the player had in it is not lost.
    /// Throws if it cannot be moved, and then nothing is written.
    /// </summary>
    void KeepWhatCannotBeLoaded()
    {
        // A folder in the way is never replaced: the write itself fails.
        bool isFolder = Directory.Exists(SavePath) && new FileInfo(SavePath).LinkTarget is null;
        if (isFolder || Load(out var distrust) is not null || distrust is not { } why)
            return;

        File.Move(SavePath, DamagedPath, overwrite: true);
        this.Warn($"{why.Failure}, so it was kept as '{DamagedPath}' before saving over it. {why.Reason}".TrimEnd());
    }

    void RestoreMoney(SaveData data)
    {
        if (playerEconomy is null)
            this.WarnUnassigned(nameof(playerEconomy), "cannot restore cash/debt");
        else
            playerEconomy.LoadState(data.cash, data.debt);
    }

    void RestoreCompany(SaveData data)
    {
        if (companyBadgeHUD is null)
            this.WarnUnassigned(nameof(companyBadgeHUD), "cannot restore company name/logo");
        else
            companyBadgeHUD.SetCompany(data.companyName, data.companyLogoIndex);
    }

    int RestoreVehicles(List<VehicleSaveEntry?> vehicles)
    {
        unplaced.Clear();
        if (vehicleShopUI is not { } shop)
        {
            if (vehicles.Count > 0)
                this.WarnUnassigned(nameof(vehicleShopUI), $"{vehicles.Count} saved vehicle(s) could not be restored");
            unplaced.AddRange(vehicles);
            return 0;
        }

        var repeats = new RepeatedLines(this.ClassName);
        foreach (var (index, vehicle) in vehicles.Index())
        {
            bool placed = false;
            RunLoadStep(
                $"vehicle '{vehicle?.vehicleName.InLog()}'",
                () => placed = TryRestore(vehicle, index, shop, repeats),
                repeats
            );
            if (!placed)
                unplaced.Add(vehicle);
        }
        repeats.WriteCounts();
        return vehicles.Count - unplaced.Count;
    }

    bool TryRestore(VehicleSaveEntry? vehicle, int index, VehicleShopUI shop, RepeatedLines repeats)
    {
        if (vehicle?.Unreadable is { } unreadable)
        {
            repeats.Write(LogLevel.Warning, "could not be read and stay in the save as they were", () =>
                $"{this.ClassName}: purchasedVehicles[{index}], on line {unreadable.Line} of '{SavePath}', cannot be "
                + $"read - it is not restored, and stays in the save as it was. {unreadable.Reason}"
            );
            return false;
        }
        if (vehicle?.position?.ToPoint() is not { } position || !vehicleSpace.Contains(position))
        {
            repeats.Write(LogLevel.Warning, "had no usable position and were skipped", () =>
                $"{this.ClassName}: saved vehicle '{vehicle?.vehicleName.InLog()}' has no usable position - skipping."
            );
            return false;
        }

        var rotation = vehicle.rotation.GetValueOrDefault().ToTurn();
        var warn = repeats.Of(LogLevel.Warning, "were not restored by the shop");
        return shop.TrySpawnPurchasedVehicleFromSave(vehicle.vehicleName ?? "", position, rotation, warn);
    }

    /// <summary>Whatever goes wrong in one step must not cost the player the rest of the company.</summary>
    public void RunLoadStep(string stepName, Action step) => RunLoadStep(stepName, step, repeats: null);

    /// <summary>A step repeated for each vehicle says so among the vehicles' repeated lines.</summary>
    void RunLoadStep(string stepName, Action step, RepeatedLines? repeats)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            string Line() =>
                $"{this.ClassName}: load step '{stepName}' failed and was skipped - the rest of the save still loaded. {exception}";
            if (repeats is null)
                Log.Error(Line());
            else
                repeats.Write(LogLevel.Error, "failed to load", Line);
        }
    }

    void Fail(string line) => Log.Error($"{this.ClassName}: {line}");

    static bool IsSaveFailure(Exception exception) => exception is JsonException || SafeFile.IsFileFailure(exception);

    static VehicleSaveEntry Describe(PurchasedVehicleMarker marker) =>
        new()
        {
            vehicleName = marker.VehicleName,
            position = SavedPosition.Of(marker.Owner.Position),
            rotation = SavedRotation.Of(marker.Owner.Rotation),
        };
}

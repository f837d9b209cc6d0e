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

    public static string SavePath => Path.Combine(Application.DataFolder, "save.json");

    /// <summary>Whether there is a file to continue. Nothing is read, and one that loading would refuse does not count.</summary>
    public static bool SaveFileExists()
    {
        if (!File.Exists(SavePath))
            return false;
        if (SmallFile.WhyRefused(SavePath) is not { } reason)
            return true;

        Log.Warning($"SaveManager: '{SavePath}' cannot be continued. {reason}");
        return false;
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
            purchasedVehicles = [.. Scene.All<PurchasedVehicleMarker>().Select(Describe)],
            companyName = companyBadgeHUD?.CurrentCompanyName ?? "",
            companyLogoIndex = companyBadgeHUD?.CurrentLogoIndex ?? 0,
        };
        try
        {
            SafeFile.WriteAllText(SavePath, data.ToJson());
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
        ApplySave();
    }

    public void ApplySave()
    {
        if (Read() is not { } data)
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
    }

    SaveData? Read()
    {
        if (!File.Exists(SavePath))
        {
            this.Warn($"load requested but no save file exists at '{SavePath}' - starting fresh instead.");
            return null;
        }

        try
        {
            if (SaveData.Parse(SmallFile.ReadAllText(SavePath)) is { } data)
                return data;
            Fail($"'{SavePath}' parsed to null - starting fresh instead.");
        }
        catch (FileRefusedException refusal)
        {
            this.Warn($"could not read '{SavePath}' - starting fresh instead. {refusal.Message}");
        }
        catch (Exception exception) when (IsSaveFailure(exception))
        {
            Fail($"could not read or parse '{SavePath}' - starting fresh instead. {exception.Message}");
        }
        return null;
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
        if (vehicleShopUI is not { } shop)
        {
            if (vehicles.Count > 0)
                this.WarnUnassigned(nameof(vehicleShopUI), $"{vehicles.Count} saved vehicle(s) could not be restored");
            return 0;
        }

        int restored = 0;
        foreach (var vehicle in vehicles)
            RunLoadStep($"vehicle '{vehicle?.vehicleName.InLog()}'", () =>
                restored += TryRestore(vehicle, shop) ? 1 : 0
            );
        return restored;
    }

    bool TryRestore(VehicleSaveEntry? vehicle, VehicleShopUI shop)
    {
        if (vehicle?.position?.ToPoint() is not { } position || !vehicleSpace.Contains(position))
        {
            this.Warn($"saved vehicle '{vehicle?.vehicleName.InLog()}' has no usable position - skipping.");
            return false;
        }

        var rotation = vehicle.rotation.GetValueOrDefault().ToTurn();
        return shop.TrySpawnPurchasedVehicleFromSave(vehicle.vehicleName ?? "", position, rotation);
    }

    /// <summary>Whatever goes wrong in one step must not cost the player the rest of the company.</summary>
    public void RunLoadStep(string stepName, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Fail($"load step '{stepName}' failed and was skipped - the rest of the save still loaded. {exception}");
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

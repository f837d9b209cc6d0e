/*
 * Gives each vehicle a type, a name to show and a place in the list. ResolveAndSort puts each unit
 * through Resolve, sorts the results, then numbers shared names in that order, so the sort has to
 * come first. Resolve prefers the name a vehicle was sold under, then a display name of its own,
 * and otherwise uses the type's name or words made from the object's name.
 */
using System.Text.RegularExpressions;

namespace Tarrowind.Units;

/// <summary>A vehicle with the kind and the name that it is listed under.</summary>
public sealed record ResolvedUnit(SelectableUnit Unit, VehicleType? Type, string BaseName, bool IsAuthored)
{
    /// <summary>The base name, numbered where several vehicles share it.</summary>
    public string FinalName { get; init; } = BaseName;

    public bool IsPurchased => Unit.Owner.Get<PurchasedVehicleMarker>() is not null;
}

/// <summary>Names and orders vehicles for the list of owned ones.</summary>
public static partial class VehicleRoster
{
    public static List<ResolvedUnit> ResolveAndSort(IEnumerable<SelectableUnit> units)
    {
        // Follows the order of VehicleTypes, with unknown types last. Within a type, vehicles not
        // purchased come first, by object name; purchased ones tie on "" and fall to their sibling
        // index.
        var sorted = units
            .Select(Resolve)
            .OrderBy(row => row.Type is null ? int.MaxValue : Array.IndexOf(VehicleType.VehicleTypes, row.Type))
            .ThenBy(row => row.IsPurchased)
            .ThenBy(row => row.IsPurchased ? "" : row.Unit.Owner.Name, StringComparer.Ordinal)
            .ThenBy(row => row.Unit.Owner.SiblingIndex)
            .ToList();

        // A vehicle with a name of its own keeps it, and counts as the first of its namesakes.
        var namesakes = sorted.ToLookup(row => row.BaseName);
        // Numbering starts after the authored namesakes: one authored "Fork Lift" makes the next
        // "Fork Lift 2", while with none the first of two becomes "Fork Lift 1".
        var lastNumber = namesakes.ToDictionary(group => group.Key, group => group.Count(row => row.IsAuthored));
        return sorted.ConvertAll(row =>
            row.IsAuthored || namesakes[row.BaseName].Count() < 2
                ? row
                : row with
                {
                    FinalName = $"{row.BaseName} {++lastNumber[row.BaseName]}",
                }
        );
    }

    /// <summary>Turns a model's name into words: "SM_Prop_forkLift_2" becomes "Fork Lift".</summary>
    public static string SanitizeObjectName(string objectName)
    {
        var words = ModelPrefix()
            .Replace(objectName.Split(" (")[0], "")
            .Split(['_', ' ', '-'], StringSplitOptions.RemoveEmptyEntries)
            .Where(piece => !piece.All(char.IsDigit))
            .SelectMany(piece => WordBreak().Split(char.ToUpperInvariant(piece[0]) + piece[1..]));
        // A name with nothing but a prefix and digits, such as "SM_12", leaves no words and
        // becomes "Vehicle".
        return string.Join(' ', words.DefaultIfEmpty("Vehicle"));
    }

    static ResolvedUnit Resolve(SelectableUnit unit)
    {
        string objectName = unit.Owner.Name;
        string soldAs = unit.Owner.Get<PurchasedVehicleMarker>()?.VehicleName ?? "";
        var type = VehicleType.ByShopName(soldAs, StringComparison.OrdinalIgnoreCase)
            ?? Array.Find(VehicleType.VehicleTypes, type => type.displayName == unit.DisplayName)
            ?? VehicleType.ByObjectName(objectName);

        // A sold vehicle never counts as authored, so it is numbered whenever it shares its name.
        if (soldAs != "")
            return new(unit, type, type?.displayName ?? soldAs, IsAuthored: false);
        return LooksLikeRawObjectName(unit.DisplayName, objectName)
            ? new(unit, type, type?.displayName ?? SanitizeObjectName(objectName), IsAuthored: false)
            : new(unit, type, unit.DisplayName, IsAuthored: true);
    }

    /// <summary>
    /// An underscore anywhere is enough to have a display name passed over.
    /// </summary>
    static bool LooksLikeRawObjectName(string candidate, string objectName) =>
        string.IsNullOrWhiteSpace(candidate)
        || candidate == objectName
        || candidate.StartsWith("VehicleShopTemplate", StringComparison.Ordinal)
        || candidate.Contains('_');

    /// <summary>
    /// The first alternative that matches wins, so the bare "SM_" stands last; earlier, it would
    /// leave "Veh" or "Prop" behind.
    /// </summary>
    [GeneratedRegex("^(VehicleShopTemplate_|SM_Veh_|SM_Prop_|SM_)")]
    private static partial Regex ModelPrefix();

    /// <summary>
    /// Matches the empty gap between a small and a capital letter, so splitting loses no letters
    /// and a run of capitals stays whole.
    /// </summary>
    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})")]
    private static partial Regex WordBreak();
}

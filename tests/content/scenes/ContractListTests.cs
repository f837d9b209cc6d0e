/*
 * Holds the README's contract table against the contract panel of the running game scene. Both
 * sides are turned into lines of the form "name | fee | reward", the panel's through Money.Text
 * and the README's from its table cells, so a change to a name, an amount or its formatting has to
 * be made in both places.
 */
using System.Text.RegularExpressions;
using Tarrowind.Content;
using Tarrowind.Missions;
using Tarrowind.UI;

namespace Tarrowind.Tests;

/// <summary>The contracts as the README tells them, against the game's own list.</summary>
public sealed class ContractListTests : GameTest
{
    [Fact]
    public void TheReadmeListsTheContractsAsThePanelDoesWithTheirFeesAndRewards()
    {
        Game.Open(GameScenes.Game);

        var listed = Scene
            .First<ContractsMenuUI>()!
            .missionEntries.Select(entry => (entry.missionName, Contract: (IMissionContract)entry.contractBehaviour!))
            .Select(entry =>
                $"{entry.missionName} | {Money.Text(entry.Contract.ContractCost)} | {Money.Text(entry.Contract.MissionReward)}"
            );
        // The sequences are compared item by item, so the README has to keep the panel's order
        // too.
        Assert.Equal(listed, ContractsInTheReadme());
    }

    /// <summary>Each contract of the README's table. A row may name several, as in "Suburban House, 2, 3 and 4".</summary>
    static IEnumerable<string> ContractsInTheReadme()
    {
        // Skip(2) passes over the heading row and the rule beneath it; the table ends at the first
        // line that does not start with a bar.
        var rows = File.ReadLines(Path.Combine(RepositoryFolder(), "README.md"))
            .SkipWhile(line => !line.StartsWith("| contract | fee | reward |", StringComparison.Ordinal))
            .Skip(2)
            .TakeWhile(line => line.StartsWith('|'));
        foreach (string row in rows)
        {
            // The bar that opens a row makes cells[0] empty, so the names are in cells[1], the fee
            // in cells[2] and the reward in cells[3].
            string[] cells = row.Split('|', StringSplitOptions.TrimEntries);
            string[] names = Regex.Split(cells[1], ", | and ");
            // A part made of digits alone borrows the row's first name: "Suburban House, 2, 3 and
            // 4" gives "Suburban House", "Suburban House 2", "Suburban House 3" and "Suburban
            // House 4".
            foreach (string name in names)
                yield return $"{(name.All(char.IsAsciiDigit) ? $"{names[0]} {name}" : name)} | {cells[2]} | {cells[3]}";
        }
    }

    static string RepositoryFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries until a folder holds the solution file; the root's Parent
        // is null, which ends the search with an exception.
        while (!File.Exists(Path.Combine(folder.FullName, "Haldimere.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return folder.FullName;
    }
}

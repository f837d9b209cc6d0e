/*
 * Parses a seed and a number of minutes, lets a Monkey play a GameRun built from that same seed,
 * and tallies what the log reports meanwhile. Run subscribes to Log.Written before play starts,
 * and Happening sorts each line into a named category or none. What Play returns settles both the
 * closing line of the report and the exit code.
 */
using System.Globalization;
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>The <c>monkey</c> command.</summary>
static class MonkeyCommand
{
    /// <summary>The exit code, or null for arguments that make no sense.</summary>
    public static int? Run(string seedText, string minutesText)
    {
        if (
            !int.TryParse(seedText, CultureInfo.InvariantCulture, out int seed)
            || !float.TryParse(minutesText, CultureInfo.InvariantCulture, out float minutes)
        )
            return null;

        using var game = new GameRun(seed: seed);
        // Sorted by key, so that the summary keeps one order whatever came first in the log.
        var happenings = new SortedDictionary<string, int>();
        Log.Written += (_, line) =>
        {
            if (Happening(line) is { } happening)
                happenings[happening] = happenings.GetValueOrDefault(happening) + 1;
        };

        var monkey = new Monkey(game, seed);
        // Play gets seconds: 1.5 minutes become 90.
        string? foul = monkey.Play(60 * minutes);
        Console.WriteLine(string.Join(", ", happenings.Select(entry => $"{entry.Key}: {entry.Value}")));
        Console.WriteLine($"seed {seed}, after {monkey.SecondsPlayed:F0} s: {foul ?? "nothing broke"}");
        return foul is null ? 0 : 1;
    }

    /// <summary>Counting these shows how far into the game a run got.</summary>
    static string? Happening(string logLine) =>
        logLine.Contains("starting cash") ? "games"
        : logLine.Contains("SaveManager: saved") ? "saves"
        : logLine.Contains("SaveManager: loaded") ? "loads"
        : logLine.Contains("VehicleShopUI: purchased") ? "purchases"
        : logLine.Contains("spent") && logLine.Contains("contract cost") ? "contracts"
        : null;
}

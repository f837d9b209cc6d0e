using System.Text.RegularExpressions;
using Tarrowind.Economy;

namespace Tarrowind.Player;

/// <summary>Checks what must hold however the game is played.</summary>
public sealed partial class Referee(GameRun game)
{
    const int ChecksBetweenFullSweeps = 50;

    readonly Dictionary<string, int> rewardsPaidBy = [];
    int checks;

    /// <summary>The first broken rule, or null. Reads the run's info lines and drops them.</summary>
    public string? FindFoul()
    {
        if (game.Errors is [var error, ..])
            return $"an error was logged: {error}";
        if (Scene.First<PlayerEconomy>() is { CurrentCash: not >= 0 } economy)
            return $"the cash is {economy.CurrentCash}";
        if (PayerOfASecondReward() is { } payer)
            return $"{payer} paid a reward twice";

        var watched =
            checks++ % ChecksBetweenFullSweeps == 0
                ? Scene.Root.Subtree()
                : Scene.All<SelectableUnit>().Concat<Component>(Scene.All<Camera>()).Select(mover => mover.Owner);
        return watched.FirstOrDefault(thing => !(thing.Position + thing.Forward).IsFinite()) is { } lost
            ? $"'{lost}' is at {lost.Position}, facing {lost.Forward}"
            : null;
    }

    [GeneratedRegex(@"^PlayerEconomy: earned \d+ \((\w+) mission reward\)")]
    private static partial Regex RewardLine { get; }

    /// <summary>Sites may share a class, so a class may pay once for each component that the scene has of it.</summary>
    string? PayerOfASecondReward()
    {
        foreach (string line in game.Infos)
        {
            if (line.StartsWith("PlayerEconomy: starting cash"))
                rewardsPaidBy.Clear();
            if (RewardLine.Match(line) is not { Success: true, Groups: [_, { Value: var payer }] })
                continue;

            rewardsPaidBy[payer] = rewardsPaidBy.GetValueOrDefault(payer) + 1;
            int sites = Scene
                .Root.GetAllInChildren<Component>(includeInactive: true)
                .Count(other => other.ClassName == payer);
            if (rewardsPaidBy[payer] > Math.Max(1, sites))
                return payer;
        }
        game.Infos.Clear();
        return null;
    }
}

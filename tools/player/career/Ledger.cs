/*
 * Keeps a second reckoning of the company's money, built from log lines alone. The constructor
 * takes the opening cash and subscribes to the log, Read books each matching line under one total
 * or in Unexplained, and Dispose ends the subscription while the totals stay readable. Career
 * holds Balance against the real cash.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarrowind.Player;

/// <summary>Every sum that the company's account took in or paid out while it was kept, by what the account said it was for.</summary>
public sealed partial class Ledger : IDisposable
{
    public Ledger(float startingCash)
    {
        StartingCash = startingCash;
        Log.Written += Read;
    }

    public float StartingCash { get; }
    public float Rewards { get; private set; }
    public float ContractFees { get; private set; }
    public float Machines { get; private set; }
    public float Materials { get; private set; }
    public float Wages { get; private set; }

    /// <summary>What came in or went out for any other reason, with that reason.</summary>
    public List<string> Unexplained { get; } = [];

    /// <summary>
    /// Leaves out Unexplained, so an unlisted payment of 300 also puts this 300 above the real cash
    /// in Career.Audit.
    /// </summary>
    public float Balance => StartingCash + Rewards - ContractFees - Machines - Materials - Wages;

    public override string ToString() =>
        $"{StartingCash:F0} + {Rewards:F0} in rewards - {ContractFees:F0} for contracts - {Machines:F0} for machines"
        + $" - {Materials:F0} for materials - {Wages:F0} in wages = {Balance:F0}";

    public void Dispose() => Log.Written -= Read;

    /// <summary>
    /// The sum must be bare digits, so a line with a sign or decimal point is not booked. The
    /// reason may itself hold brackets, as the greedy group runs to the last ") - cash now".
    /// </summary>
    [GeneratedRegex(@"^PlayerEconomy: (spent|earned) (\d+) \((.+)\) - cash now")]
    private static partial Regex Entry { get; }

    void Read(LogLevel level, string line)
    {
        if (
            level != LogLevel.Info
            || Entry.Match(line) is not { Success: true, Groups: [_, var way, var sum, var why] }
        )
            return;

        float amount = float.Parse(sum.Value, CultureInfo.InvariantCulture);
        bool earned = way.Value == "earned";
        string reason = why.Value;
        // Direction and wording must both fit: "earned 500 (X contract cost)" goes to Unexplained
        // and leaves ContractFees alone.
        if (earned && reason.EndsWith(" mission reward"))
            Rewards += amount;
        else if (!earned && reason.EndsWith(" contract cost"))
            ContractFees += amount;
        else if (!earned && reason.StartsWith("Vehicle Shop: "))
            Machines += amount;
        else if (!earned && reason.StartsWith("Material Shop: "))
            Materials += amount;
        else if (!earned && reason == "EarthworksWorkerAI salary")
            Wages += amount;
        else
            Unexplained.Add($"{way.Value} {amount:F0} ({reason})");
    }
}

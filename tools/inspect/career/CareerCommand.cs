using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>The <c>career</c> command: the scripted player earns contracts' rewards in a new game, without a window.</summary>
static class CareerCommand
{
    /// <summary>The exit code, or null for options that make no sense.</summary>
    public static int? Run(string[] options) =>
        options switch
        {
            [.. var names, "--rate", var rate] => int.TryParse(rate, out int steps) && steps >= 1 / Clock.LongestStep
                ? Run(names, steps)
                : null,
            _ => Run(options, stepsPerSecond: 30),
        };

    static int Run(string[] names, int stepsPerSecond)
    {
        var plays = ContractPlay.All();
        if (names.Except(plays.Select(play => play.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine(
                $"No contract is called '{unknown}'. There are: {string.Join(", ", plays.Select(play => play.Name))}."
            );
            return 2;
        }

        using var game = new GameRun(stepsPerSecond);
        var career = new Career(game, plays.Where(play => names.Length == 0 || names.Contains(play.Name)));
        career.JobEnded += Console.WriteLine;
        career.Play();

        foreach (string warning in game.Warnings.Distinct())
            Console.Error.WriteLine($"warning: {warning}");
        foreach (string error in game.Errors.Distinct())
            Console.Error.WriteLine($"error: {error}");
        foreach (float amount in career.UnexplainedIncome)
            Console.Error.WriteLine($"error: {amount:F0} came in that was no contract's one reward");

        Console.WriteLine($"{career.Jobs.Count(job => job.IsPaid)} of {career.Jobs.Count} contracts paid");
        return career.Succeeded ? 0 : 1;
    }
}

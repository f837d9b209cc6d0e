/*
 * Turns the command's options into a choice of contracts, plays them through a Career and reports
 * what happened. The public Run only parses, and passes names, rate and drawing on to the private
 * one, which makes the game and, if asked, a window. Jobs are printed as they end, while warnings,
 * errors and faults in the money wait until play is over. With a window, each step of the game
 * also draws a frame, and closing it ends the play through an exception.
 */
using System.Globalization;
using Haldimere;
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>The <c>career</c> command: the scripted player earns contracts' rewards in a new game, without a window.</summary>
static class CareerCommand
{
    /// <summary>The rates at which the scripted player is known to find its way. Below them it steers too coarsely.</summary>
    const int LeastRate = 12;
    const int MostRate = 144;

    /// <summary>The exit code, or null for options that make no sense.</summary>
    public static int? Run(string[] options)
    {
        var names = new List<string>();
        int stepsPerSecond = 30;
        bool drawing = false;
        for (int i = 0; i < options.Length; i++)
        {
            switch (options[i])
            {
                // A --rate with nothing after it fails this guard and ends in the default case,
                // since the case for names refuses a leading "--".
                case "--rate" when i + 1 < options.Length:
                    // Stepping i onto the number keeps the loop from reading it as a contract's
                    // name, and lets the message quote it. "--rate 200" parses but is over the
                    // limit, so it is refused like a word would be.
                    if (
                        !int.TryParse(options[++i], CultureInfo.InvariantCulture, out stepsPerSecond)
                        || stepsPerSecond is < LeastRate or > MostRate
                    )
                    {
                        Console.Error.WriteLine(
                            $"inspect: --rate takes a whole number of steps a second from {LeastRate} to {MostRate}, "
                                + $"not '{options[i]}'."
                        );
                        return 2;
                    }
                    break;
                case "--window":
                    drawing = true;
                    break;
                case var name when !name.StartsWith("--"):
                    names.Add(name);
                    break;
                default:
                    return null;
            }
        }
        return Run([.. names], stepsPerSecond, drawing);
    }

    static int Run(string[] names, int stepsPerSecond, bool drawing)
    {
        var plays = ContractPlay.All();
        // Names are checked before the window and the game are made, and have to match exactly,
        // capitals included.
        if (names.Except(plays.Select(play => play.Name)).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine(
                $"No contract is called '{unknown}'. There are: {string.Join(", ", plays.Select(play => play.Name))}."
            );
            return 2;
        }

        // Without drawing this is null, and using then has nothing to dispose of. Declared before
        // the game, the window outlives it.
        using var window = drawing ? new GameWindow(new(1280, 720)) : null;
        using var game = new GameRun(stepsPerSecond);
        if (window is not null)
            game.Stepped += () => Draw(window);
        // No names means all the contracts. The order is that of ContractPlay.All, not of the
        // command line, and a name given twice is played once.
        var career = new Career(game, plays.Where(play => names.Length == 0 || names.Contains(play.Name)));
        career.JobEnded += Console.WriteLine;
        try
        {
            career.Play();
        }
        catch (WindowClosed)
        {
            // Closing the window gives 1 even if every contract was paid by then, and the reports
            // below are skipped.
            Console.Error.WriteLine(
                $"career: the window was closed, with {career.Jobs.Count(job => job.IsPaid)} of {career.Jobs.Count} contracts paid."
            );
            return 1;
        }

        // A message may be logged again and again during play, so each different text is printed
        // once.
        foreach (string warning in game.Warnings.Distinct())
            Console.Error.WriteLine($"warning: {warning}");
        foreach (string error in game.Errors.Distinct())
            Console.Error.WriteLine($"error: {error}");
        foreach (float amount in career.UnexplainedIncome)
            Console.Error.WriteLine($"error: {amount:F0} came in that was no contract's one reward");
        foreach (string fault in career.AccountFaults)
            Console.Error.WriteLine($"error: {fault}");

        Console.WriteLine($"cash: {career.Ledger}");
        Console.WriteLine($"{career.Jobs.Count(job => job.IsPaid)} of {career.Jobs.Count} contracts paid");
        // The exit code follows the career's own verdict, not the number of lines printed above.
        return career.Succeeded ? 0 : 1;
    }

    /// <summary>The window closes and resizes as the game's does, but the scripted player alone gives the input.</summary>
    static void Draw(GameWindow window)
    {
        // Events come first because they can set IsQuitting, which is checked before anything is
        // drawn to the window.
        window.PumpEvents(withInput: false);
        if (Application.IsQuitting)
            throw new WindowClosed();
        window.ShowFrame();
    }

    /// <summary>
    /// Draw runs inside the career's play and returns nothing, so it takes an exception to get from
    /// there back to Run.
    /// </summary>
    sealed class WindowClosed : Exception;
}

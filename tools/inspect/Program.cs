/*
 * Picks a command by the number and first word of the arguments and makes its result the exit code
 * of the process. A StartupException from a command is reported in one line and gives 1.
 */
using Haldimere;
using Tarrowind.Inspect;

try
{
    // A null from the career or monkey command leads to the usage text. So does a wrong number of
    // arguments: "monkey 1" has no minutes and matches only the last case.
    return args switch
    {
        ["tour", var folder] => Tours.Take(folder, prefix: ""),
        ["tour", var folder, var prefix] => Tours.Take(folder, prefix),
        ["career", .. var options] => CareerCommand.Run(options) ?? Usage(),
        ["monkey", var seed, var minutes] => MonkeyCommand.Run(seed, minutes) ?? Usage(),
        ["trips"] => Trips.Run(),
        ["bench"] => Bench.Run(),
        _ => Usage(),
    };
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"inspect: {problem.Message}");
    return 1;
}

// Returns 2, which tells a misused command from the 1 of a failed start.
static int Usage()
{
    Console.Error.WriteLine(
        """
        ./inspect tour DIR [NAME]   write pictures of the game, or only those whose name starts with NAME
        ./inspect career [NAME...] [--rate N] [--window]
                                    play every contract in one game, or those named, at N steps a second
                                    (12 to 144, 30 unless given), drawing every step in a window with --window
        ./inspect monkey SEED MINUTES
                                    feed the game random input for so much game time, and fail if anything breaks
        ./inspect trips             go between the menu and the game fifty times, and fail if memory is left behind
        ./inspect bench             measure the game
        """
    );
    return 2;
}

using Haldimere;
using Tarrowind.Inspect;

try
{
    return args switch
    {
        ["tour", var folder] => Tours.Take(folder, prefix: ""),
        ["tour", var folder, var prefix] => Tours.Take(folder, prefix),
        ["career", .. var options] => CareerCommand.Run(options) ?? Usage(),
        ["bench"] => Bench.Run(),
        _ => Usage(),
    };
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"inspect: {problem.Message}");
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine(
        """
        ./inspect tour DIR [NAME]   write pictures of the game, or only those whose name starts with NAME
        ./inspect career [NAME...] [--rate N]
                                    play every contract in one game, or those named, at N steps a second
        ./inspect bench             measure the game
        """
    );
    return 2;
}

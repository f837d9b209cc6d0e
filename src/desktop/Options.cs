namespace Haldimere;

/// <summary>
/// What the command line asks for, and the first thing wrong with it. Where the command line is malformed (an option
/// without its value, or a folder whose name is not text), what it meant is in doubt, so nothing is created for it.
/// </summary>
sealed record Options(
    string? DataFolder = null,
    Vector2? Size = null,
    bool WantsHelp = false,
    string? Problem = null,
    bool IsMalformed = false
)
{
    public const string Help = """
        Haldimere: found a building company, buy machines and build a town.

          --data-dir DIR   keep the save, the preferences and the log in DIR
          --size WxH       open the window at this size, at least 1280x720
          --help           show this text
        """;

    const int LargestSide = 8192;

    /// <summary>What the system puts for bytes of a name that are not UTF-8.</summary>
    const char NotText = '\uFFFD';

    /// <summary>
    /// Reads on past a problem, so that the data folder, and the log in it, are known whatever it is. Where an option is
    /// given twice, the first holds.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments)
    {
        var options = new Options();
        for (int next = 0; next < arguments.Length && !options.WantsHelp; next++)
        {
            // --name=value means --name value.
            var (argument, attached) = Split(arguments[next]);
            if (argument is not ("--data-dir" or "--size" or "--help"))
            {
                options = options.Refused($"unknown argument '{arguments[next].InLog()}'; see --help.");
                continue;
            }
            if (argument == "--help")
            {
                if (attached is null)
                    options = options with { WantsHelp = true };
                else
                    options = options.Refused($"--help takes no value, not '{arguments[next].InLog()}'; see --help.");
                continue;
            }

            // An option where the value should be is taken for the next option, not for a folder or a size.
            string? value = attached ?? (next + 1 < arguments.Length ? arguments[next + 1] : null);
            if (value is null or "" or ['-', '-', ..])
            {
                options = options.Refused($"{argument} needs a value; see --help.", isMalformed: true);
                continue;
            }

            if (attached is null)
                next++;
            options = argument == "--size" ? options.WithSize(value) : options.WithDataFolder(value);
        }
        return options;
    }

    static (string Name, string? Value) Split(string argument) =>
        argument.StartsWith("--", StringComparison.Ordinal) && argument.IndexOf('=') is > 2 and var equals
            ? (argument[..equals], argument[(equals + 1)..])
            : (argument, null);

    Options WithDataFolder(string folder)
    {
        if (folder.Contains(NotText))
            return Refused($"--data-dir takes a folder named in UTF-8, not '{folder.InLog()}'.", isMalformed: true);
        return this with { DataFolder = DataFolder ?? folder };
    }

    Options WithSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && width is >= GameWindow.LeastWidth and <= LargestSide
        && height is >= GameWindow.LeastHeight and <= LargestSide
            ? this with
            {
                Size = Size ?? new(width, height),
            }
            : Refused($"--size takes WxH from 1280x720 to {LargestSide}x{LargestSide}, not '{text.InLog()}'.");

    Options Refused(string problem, bool isMalformed = false) =>
        this with
        {
            Problem = Problem ?? problem,
            IsMalformed = IsMalformed || isMalformed,
        };
}

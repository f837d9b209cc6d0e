namespace Haldimere;

/// <summary>What the command line asks for, and the first thing wrong with it.</summary>
sealed record Options(string? DataFolder = null, Vector2? Size = null, bool WantsHelp = false, string? Problem = null)
{
    public const string Help = """
        Haldimere: found a building company, buy machines and build a town.

          --data-dir DIR   keep the save, the preferences and the log in DIR
          --size WxH       open the window at this size, at least 1280x720
          --help           show this text
        """;

    const int LargestSide = 8192;

    /// <summary>Reads on past a problem, so that the data folder, and the log in it, are known whatever it is.</summary>
    public static Options Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new(),
            ["--help", ..] => new(WantsHelp: true),
            ["--data-dir", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = folder },
            ["--size", var size, .. var rest] => WithSize(Parse(rest), size),
            ["--data-dir" or "--size", ..] => Parse(arguments[1..]) with
            {
                Problem = $"{arguments[0]} needs a value; see --help.",
            },
            _ => Parse(arguments[1..]) with { Problem = $"unknown argument '{arguments[0]}'; see --help." },
        };

    static Options WithSize(Options rest, string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && width is >= GameWindow.LeastWidth and <= LargestSide
        && height is >= GameWindow.LeastHeight and <= LargestSide
            ? rest with
            {
                Size = new(width, height),
            }
            : rest with
            {
                Problem = $"--size takes WxH from 1280x720 to {LargestSide}x{LargestSide}, not '{text}'.",
            };
}

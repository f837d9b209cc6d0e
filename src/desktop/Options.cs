namespace Haldimere;

/// <summary>What the command line asks for.</summary>
sealed record Options(string? DataFolder = null, Vector2? Size = null, bool WantsHelp = false)
{
    public const string Help = """
        Haldimere: found a building company, buy machines and build a town.

          --data-dir DIR   keep the save, the preferences and the log in DIR
          --size WxH       open the window at this size, at least 1280x720
          --help           show this text
        """;

    const int LargestSide = 8192;

    public static Options Parse(ReadOnlySpan<string> arguments) =>
        arguments switch
        {
            [] => new(),
            ["--help", ..] => new(WantsHelp: true),
            ["--data-dir", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = folder },
            ["--size", var size, .. var rest] => Parse(rest) with { Size = ParseSize(size) },
            ["--data-dir" or "--size", ..] => throw new StartupException($"{arguments[0]} needs a value; see --help."),
            _ => throw new StartupException($"unknown argument '{arguments[0]}'; see --help."),
        };

    static Vector2 ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && width is >= GameWindow.LeastWidth and <= LargestSide
        && height is >= GameWindow.LeastHeight and <= LargestSide
            ? new(width, height)
            : throw new StartupException(
                $"--size takes WxH from 1280x720 to {LargestSide}x{LargestSide}, not '{text}'."
            );
}

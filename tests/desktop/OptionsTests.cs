/*
 * Checks how Options.Parse turns command lines into settings or a told problem. A line on which an
 * option lacks a usable value sets IsMalformed, while a merely wrong value leaves IsMalformed
 * false and the given DataFolder in place, so that the problem can be told in that folder's log.
 * Further tests hold the limits of the window size, the form with an equals sign, very long lines
 * and the length of Problem. One test covers the exit codes of Program.ShowHelp.
 */
using Haldimere;

namespace Tarrowind.Tests;

public sealed class OptionsTests
{
    /// <summary>
    /// An option lacks its value when the line ends, when the value is empty or when the next
    /// argument is itself an option. U+FFFD, the mark left by text that could not be decoded,
    /// spoils a folder name too. One such option is enough to refuse the line, even beside a good
    /// --size.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--data-dir", "--size", "1280x720" }, "--data-dir")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir")]
    [InlineData(new[] { "--size", "1280x720", "--data-dir" }, "--data-dir")]
    [InlineData(new[] { "--data-dir", "games", "--size" }, "--size")]
    [InlineData(new[] { "--size", "", "--data-dir", "games" }, "--size")]
    [InlineData(new[] { "--data-dir", "Sp\uFFFDtzle" }, "Sp\uFFFDtzle")]
    [InlineData(new[] { "--data-dir=", "--size", "1280x720" }, "--data-dir")]
    [InlineData(new[] { "--size=1280x720", "--data-dir=--size=1280x720" }, "--data-dir")]
    public void AMalformedCommandLineIsRefusedBeforeAnyFolderIsChosen(string[] arguments, string named)
    {
        var options = Options.Parse(arguments);

        Assert.True(options.IsMalformed);
        Assert.Contains(named, options.Problem);
        Assert.False(options.WantsHelp);
    }

    /// <summary>
    /// The third row gives --data-dir twice: the first folder, 'games', stands, and the stray
    /// 'extra' is told. A --help with a value is a mistake and does not count as asking for help.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--size", "10x10", "--data-dir", "games" }, "10x10")]
    [InlineData(new[] { "--sise", "1280x720", "--data-dir", "games" }, "--sise")]
    [InlineData(new[] { "--data-dir", "games", "--data-dir", "other", "extra" }, "extra")]
    [InlineData(new[] { "--size=10x10", "--data-dir=games" }, "10x10")]
    [InlineData(new[] { "--sise=1280x720", "--data-dir=games" }, "'--sise=1280x720'")]
    [InlineData(new[] { "--help=no", "--data-dir", "games" }, "--help takes no value, not '--help=no'; see --help.")]
    [InlineData(new[] { "--data-dir=games", "--help=" }, "--help takes no value, not '--help='; see --help.")]
    public void AWrongValueIsToldInTheLogOfTheFolderGiven(string[] arguments, string named)
    {
        var options = Options.Parse(arguments);

        Assert.False(options.IsMalformed);
        Assert.Contains(named, options.Problem);
        Assert.Equal("games", options.DataFolder);
        Assert.False(options.WantsHelp);
    }

    /// <summary>
    /// Both limits are inclusive and hold for width and height separately, so one pixel too many or
    /// too few on either side leaves Size null.
    /// </summary>
    [Theory]
    [InlineData("1280x720", true)]
    [InlineData("8192x8192", true)]
    [InlineData("8193x8192", false)]
    [InlineData("8192x8193", false)]
    [InlineData("1279x720", false)]
    [InlineData("1280x719", false)]
    public void AWindowIsTakenFromTheLeastSizeToTheLargestThatTheRefusalGives(string size, bool isTaken)
    {
        var options = Options.Parse(["--size", size]);

        Assert.Equal(isTaken, options.Size is not null);
        if (isTaken)
            Assert.Equal(size, $"{options.Size!.Value.X}x{options.Size.Value.Y}");
        else
            Assert.Contains("from 1280x720 to 8192x8192", options.Problem);
    }

    /// <summary>
    /// Only the first equals sign parts option from value, so '--data-dir=a=b' gives the folder
    /// 'a=b'.
    /// </summary>
    [Theory]
    [InlineData("--data-dir=a=b", "--size=1920x1080")]
    [InlineData("--size=1920x1080", "--data-dir", "a=b")]
    public void AValueMayFollowItsOptionAfterAnEqualsSign(params string[] arguments)
    {
        var options = Options.Parse(arguments);

        Assert.Equal(("a=b", new Vector2(1920, 1080), null), (options.DataFolder, options.Size, options.Problem));
    }

    [Fact]
    public void HelpThatCannotBeShownEndsWithOneAndNoTrace()
    {
        var shown = new StringWriter();

        // UnwritableWriter throws an IOException at the first character, which ShowHelp has to
        // turn into exit code 1 instead of letting it out.
        Assert.Equal((0, 1), (Program.ShowHelp(shown), Program.ShowHelp(new UnwritableWriter())));
        Assert.Equal(Options.Help + System.Environment.NewLine, shown.ToString());
    }

    [Fact]
    public void TensOfThousandsOfArgumentsAreReadInTurn()
    {
        string[] pairs = ["--size", "1920x1080", "--data-dir", "games"];
        // This makes 40,001 arguments, enough to show up a parser that calls itself once for each.
        var arguments = Enumerable.Repeat(pairs, 10_000).SelectMany(pair => pair).Append("--bogus").ToArray();

        var options = Options.Parse(arguments);

        Assert.Equal(("games", new Vector2(1920, 1080)), (options.DataFolder, options.Size));
        Assert.Contains("--bogus", options.Problem);
    }

    [Fact]
    public void AHugeArgumentIsCutInTheLine()
    {
        string huge = new('x', 131_000);

        // The three lines quote the huge text by different ways: as an unknown argument, as a
        // wrong size and as a folder that U+FFFD makes malformed.
        Assert.All(
            [Options.Parse([huge]), Options.Parse(["--size", huge]), Options.Parse(["--data-dir", "\uFFFD" + huge])],
            options => Assert.InRange(options.Problem!.Length, 1, 200)
        );
    }
}

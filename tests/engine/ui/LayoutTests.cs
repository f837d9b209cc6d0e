/*
 * Checks where rectangles land on screen, how text is broken and fitted, and what geometry comes
 * out, on a canvas the constructor makes anew for each test. Positions are worked out by hand for
 * a 1280 by 720 screen whose y runs upwards. The drawing tests pass a QuadList to UISystem.Draw
 * and then inspect its vertices or runs.
 */
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Tests;

public sealed class LayoutTests : GameTest
{
    readonly Canvas canvas;

    public LayoutTests() => canvas = CreateCanvas("Canvas");

    [Fact]
    public void RectanglesFollowTheirAnchorsAndTheCanvasScale()
    {
        canvas.Scale = 2;
        var panel = canvas.CreateRect("Panel").Place(Anchor.TopRight, new(-20, -10), new(200, 100));
        var row = panel.CreateRect("Row").PlaceRow(-30, 20, padding: 5);

        // At scale 2 the right edge is 1280 - 40 = 1240 and the top 720 - 20 = 700; taking off 400
        // by 200 gives the corner (840, 500).
        Assert.Equal(new(840, 500, 400, 200), panel.ScreenRect);
        Assert.Equal(new(850, 600, 380, 40), row.ScreenRect);
        // The row spans its parent, so its width is stored as a difference: minus 5 at either end.
        Assert.Equal((new(0, -30), new(-10, 20)), (row.Position, row.Size));
        Assert.Equal(new(0.5f, 1), row.ScreenToFraction(new(1040, 640)));
    }

    [Fact]
    public void TextWrapsIsCutOffAndShrinksToFit()
    {
        var label = canvas
            .CreateRect("Name")
            .Place(Anchor.Centre, default, new(170, 23))
            .AddText("Mini Loader (Wheeled) 2", 18);
        Assert.InRange(label.PreferredWidth, 190, 220);
        // At least 190 wide in a space of 170, the name needs two lines, which together are taller
        // than 23.
        Assert.Equal(2 * 18 * Font.LineHeight, label.PreferredHeight, 0.01f);
        Assert.True(label.IsCutOff);

        Assert.False(label.BestFit(12).IsCutOff);
    }

    [Theory]
    [InlineData("one two three", 4, "one two|three")]
    [InlineData("a\n\nb", 9, "a||b")]
    [InlineData("WWW", 0.1f, "W|W|W")]
    [InlineData("", 1, "")]
    public void LinesBreakAtSpacesAndOnlyThenWithinWords(string text, float ems, string expected)
    {
        // A line takes at least one character however narrow it is, or "WWW" at 0.1 ems could not
        // be broken up. Empty text still makes one line, since splitting "" gives one empty
        // string.
        var lines = new TextLines().Break(text, Font.Of(FontStyle.Normal), ems);

        Assert.Equal(expected.Split('|'), Enumerable.Range(0, lines.Count).Select(i => lines[i].ToString()));
    }

    [Fact]
    public void SlantedStripesAreCutToTheirBand()
    {
        var band = canvas
            .CreateRect("Panel")
            .Place(Anchor.Centre, default, new(300, 80))
            .BuildHazardStripes(12, 300, 28);
        var quads = new QuadList();

        UISystem.Draw(quads);

        Assert.Equal(13, band.Owner.Children.Count);
        // Makes sure that stripes were drawn, as the check below would also pass on an empty list.
        Assert.Contains(quads.Vertices.ToArray(), vertex => vertex.PackedColour == DarkText.Pack());
        Assert.All(quads.Vertices.ToArray(), vertex =>
            Assert.True(band.ScreenRect.Grown(0.01f).Contains(vertex.Position.AsVector2()))
        );
    }

    [Fact]
    public void ASteadyPanelIsOneDrawCallAndAllocatesNothing()
    {
        var window = new FramedWindow(canvas.CreateRect("Panel").Stretch(100), "TITLE", () => { });
        var list = window.Body.CreateRect("List").BuildScrollView().Content;
        list.Owner.Add(new VerticalStack());
        list.CreateRect("Text").AddText("Some words • and more…", 20).BestFit(10).AddShadow(0.5f);
        var quads = new QuadList();
        // Warm-up: what the first frames allocate once must not count in the measured ones.
        RunFrames();

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(1, quads.Runs.Length);

        void RunFrames()
        {
            for (int i = 0; i < 3; i++)
            {
                Game.Step();
                quads.Clear();
                UISystem.Draw(quads);
            }
        }
    }
}

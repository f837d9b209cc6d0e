/*
 * Checks where the dock puts progress panels as room runs out, and when it drops them. The
 * constructor adds the dock to the scene, the tests register black panels with it through Track or
 * directly, and a step of the game lets it lay them out. The tests then read screen corners and
 * labels.
 */
using Tarrowind.Player;
using Tarrowind.UI;

namespace Tarrowind.Tests;

// At 720 pixels, each column is free from y = 86 to y = 456.
public sealed class DockTests : GameTest
{
    readonly ProgressPanelDock dock = new();

    public DockTests() => Scene.Root.Add(dock);

    /// <summary>
    /// Panels stack upwards, 6 pixels apart, in the 370 that are free. Three of 100 need 312 and
    /// fit. Three of 150 need 462, so the oldest becomes a slim row, leaving 272 and 116 for the
    /// others. With two of 360 a slim row would not fit either, so the second starts a new column
    /// at x = 290.
    /// </summary>
    [Theory]
    [InlineData(3, 100, "20,356 20,250 20,144", 0)]
    [InlineData(3, 150, "20,272 20,116", 1)]
    [InlineData(2, 360, "20,96 290,96", 0)]
    [InlineData(1, 400, "20,96", 0)]
    public void PanelsStackThenSlimThenSpreadThenShrink(int count, float height, string corners, int slimRows)
    {
        var panels = Track(count, height);

        var shown = panels.Where(panel => panel.Owner.IsActive).Select(panel => panel.ScreenRect);
        Assert.Equal(corners, string.Join(' ', shown.Select(area => $"{area.X:F0},{area.Y:F0}")));
        Assert.Equal(slimRows, Scene.All<Label>().Length);
        Assert.Equal(slimRows > 0, Game.Shows("Job 0  -  62%"));
    }

    [Fact]
    public void WhenNothingElseFitsTheOldestAreFoldedAway()
    {
        var panels = Track(30, 200);
        // The space after the number keeps "Job 2 " from matching "Job 20".
        Assert.True(Game.Shows("+3 more") && Game.Shows("Job 3 ") && !Game.Shows("Job 2 "));

        foreach (var panel in panels[1..])
            panel.Owner.Destroy();
        Game.Step(2);

        Assert.Empty(Scene.All<Label>());
        Assert.Equal(new Rect(20, 256, 260, 200), panels[0].ScreenRect);
    }

    [Fact]
    public void OtherPanelsAreAvoidedButABackdropIsNot()
    {
        var other = PanelKit.CreateCanvas("Other");
        other.CreateBackdrop("Backdrop");
        other.CreateRect("Map").Place(Anchor.BottomLeft, new(100, 250), new(50, 50)).Fill(Colour.White);

        var panels = Track(2, 100);

        // With nothing in the way the second panel would stand at 356 - 106 = 250.
        Assert.Equal([356, 144], panels.Select(panel => panel.ScreenRect.Y));
    }

    [Fact]
    public void AFinishedPanelGoesAfterItsHoldEvenInAPause()
    {
        bool isComplete = false;
        var panel = Panel(100);
        // Progress stands at 100 from the start, so the five seconds below show that only
        // isComplete starts the hold.
        dock.Register(panel, "Church", () => 100, () => isComplete, completedHoldSeconds: 3);
        Game.Wait(5);
        (isComplete, Clock.Scale) = (true, 0);

        Game.Wait(2.9f);
        Assert.True(panel.Owner.IsActive);
        Game.Wait(0.2f);
        Assert.False(panel.Owner.IsActive);
    }

    static UIRect Panel(float height) =>
        PanelKit
            .CreateCanvas("Tracker")
            .CreateRect("Panel")
            .Place(Anchor.Top, default, new(260, height))
            .Fill(Colour.Black);

    /// <summary>Registers each twice, which must count as once.</summary>
    UIRect[] Track(int count, float height)
    {
        UIRect[] panels = [.. Enumerable.Range(0, count).Select(_ => Panel(height))];
        // The second round registers the same panels under higher numbers, so a test that finds
        // "Job 0" also shows that the first title stands.
        foreach (var (i, panel) in panels.Concat(panels).Index())
            dock.Register(panel, $"Job {i}", () => 62.5f);
        Game.Step();
        return panels;
    }
}

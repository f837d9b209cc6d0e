/*
 * Steps the game frame by frame and checks when progress bar panels build their canvas, show it
 * and write their text. The nested PavingProgressUI turns the conditions a panel asks about into
 * settable properties, so a test changes a property, steps the game and then reads the result from
 * the scene. Two further tests use the office panel and the bars of the real game scene.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.OfficeMission;
using Tarrowind.Player;
using Tarrowind.UI;

namespace Tarrowind.Tests;

public sealed class ProgressBarTests : GameTest
{
    [Fact]
    public void ABarShowsWhileItsStageRunsAndRoundsHalvesToEven()
    {
        var bar = Scene.Root.Add(new PavingProgressUI());
        // 12.5 and 13.5 are both ties and go to the even neighbour, 12 and 14. The null between
        // showings hides the bar again before 50 is drawn.
        foreach (
            var (percent, text) in ((float?, string?)[])
                [(null, null), (12.5f, "12"), (13.5f, "14"), (null, null), (50, "50")]
        )
        {
            bar.Progress = percent;
            Game.Step();
            Assert.Equal(text is not null, bar.IsShown);
            // With a null text the string searched for is "Paving - %", which must not be found
            // either.
            Assert.Equal(text is not null, Game.Shows($"Paving - {text}%"));
        }

        var fill = Scene.Root.Find("PavingProgressCanvas")!.Find("Fill")!.Get<UIRect>()!;
        // Progress was left at 50, so this is the fill at half its length.
        Assert.Equal(new(480, 40, 160, 40), fill.ScreenRect);
    }

    [Fact]
    public void ABarIsBuiltHiddenAtOnceWritesAfreshOnEachShowingAndComesBackIfDestroyed()
    {
        var bar = Scene.Root.Add(new PavingProgressUI { IsWired = false });
        Game.Step();
        Assert.Null(bar.Canvas);

        bar.IsWired = true;
        Game.Step();
        Assert.False(bar.IsShown);
        var text = Scene.Root.Find("PavingProgressCanvas")!.Find("ProgressText")!;
        Assert.Equal(text.Parent!.Get<UIRect>()!.ScreenRect, text.Get<UIRect>()!.ScreenRect);

        bar.Progress = 30;
        Game.Step();
        var label = text.Get<Label>()!;
        // The label is blanked behind the panel's back and the same 30 is shown again. A panel
        // that skipped unchanged values across a hiding would leave it empty.
        label.Text = "";
        bar.Progress = null;
        Game.Step();
        bar.Progress = 30;
        Game.Step();
        Assert.True(Game.Shows("Paving - 30%"));

        // Progress is still 30, so the rebuilt canvas has to come back shown and written, not
        // merely exist.
        bar.Canvas!.Owner.Destroy();
        Game.Step(2);
        Assert.True(bar.Canvas.IsAlive());
        Assert.True(Game.Shows("Paving - 30%"));
    }

    [Fact]
    public void TheOfficeBarIsNotBuiltUntilItKnowsItsSite()
    {
        var bar = Scene.Root.Add(new OfficeRebarWorkProgressUI());
        Game.Step(2);
        Assert.Null(bar.Canvas);

        bar.officeExcavationProgress = Scene.Root.Add(new OfficeExcavationProgress());
        Game.Step();
        Assert.Equal((true, false), (bar.Canvas.IsAlive(), bar.IsShown));
    }

    [Fact]
    public void EveryBarInTheTownIsBuiltHiddenOnTheFirstFrame()
    {
        Game.Open(GameScenes.Game);

        var bars = Scene.All<ProgressBarPanel>();
        Assert.NotEmpty(bars);
        Assert.All(bars, bar => Assert.True(bar.Canvas.IsAlive() && !bar.IsShown, bar.GetType().Name));
    }

    sealed class PavingProgressUI : ProgressBarPanel
    {
        public float? Progress { get; set; }
        public bool IsWired { get; set; } = true;

        protected override bool HasReferences => IsWired;
        protected override bool HasFill => true;
        protected override bool ShouldShow => Progress is not null;

        protected override void Draw()
        {
            // Progress has a value here because Draw relies on ShouldShow. The text takes 0 to
            // 100, the fill a fraction: 50 becomes 0.5.
            Line.WritePercent("Paving - {0}%", Progress!.Value);
            FillTo(Progress.Value / 100);
        }
    }
}

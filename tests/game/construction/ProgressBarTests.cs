using Tarrowind.Construction;
using Tarrowind.Player;

namespace Tarrowind.Tests;

public sealed class ProgressBarTests : GameTest
{
    [Fact]
    public void ABarShowsWhileItsStageRunsAndRoundsHalvesToEven()
    {
        var bar = Scene.Root.Add(new PavingProgressUI());
        foreach (
            var (percent, text) in ((float?, string?)[])
                [(null, null), (12.5f, "12"), (13.5f, "14"), (null, null), (50, "50")]
        )
        {
            bar.Progress = percent;
            Game.Step();
            Assert.Equal(text is not null, bar.IsShown);
            Assert.Equal(text is not null, Game.Shows($"Paving - {text}%"));
        }

        var fill = Scene.Root.Find("PavingProgressCanvas")!.Find("Fill")!.Get<UIRect>()!;
        Assert.Equal(new(480, 40, 160, 40), fill.ScreenRect);
    }

    sealed class PavingProgressUI : ProgressBarPanel
    {
        public float? Progress { get; set; }

        protected override bool ShouldShow => Progress is not null;

        protected override void Draw()
        {
            Line.WritePercent("Paving - {0}%", Progress!.Value);
            FillTo(Progress.Value / 100);
        }
    }
}

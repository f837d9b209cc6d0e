/*
 * Checks that the expander enlarges the touch areas of small buttons only, by asking which control
 * lies under chosen points.
 */
using Tarrowind.InputLayer;
using Tarrowind.UI;

namespace Tarrowind.Tests;

public sealed class TouchTargetTests : GameTest
{
    [Fact]
    public void SmallButtonsGrowTowardsNineMillimetresButNotIntoEachOther()
    {
        var canvas = PanelKit.CreateCanvas("Canvas");
        var (left, right) = (AddButton(100, 16), AddButton(120, 16));
        AddButton(300, 40);
        var expander = Scene.Root.Add(new TouchTargetExpander());

        Game.Wait(1.5f);

        Assert.Equal(2, expander.ExpandedCount);
        // The small buttons span x 100 to 116 and 120 to 136, with tops at y 116, so the probes at
        // y 120 hit only grown areas. Those meet at 118, the middle of the gap.
        Assert.Equal(
            [null, left, left, right, right, null],
            ((float[])[90, 92, 117, 119, 144, 146]).Select(x => UISystem.ControlAt(new(x, 120)))
        );

        Button AddButton(float x, float side) =>
            canvas
                .CreateRect("Button")
                .Place(Anchor.BottomLeft, new(x, 100), new(side))
                .Fill(Colour.White)
                .AddButton(null);
    }
}

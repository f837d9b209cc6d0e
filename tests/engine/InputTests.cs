/*
 * Checks that input fed between frames is neither lost nor left hanging. Events go in through
 * Input.Feed, Game.Step makes them visible, and the tests then read touches, which the left mouse
 * button also produces, and held keys.
 */
namespace Tarrowind.Tests;

public sealed class InputTests : GameTest
{
    [Fact]
    public void ClicksAndKeyPressesShorterThanAFrameAreEachSeenWhole()
    {
        for (int i = 0; i < 2; i++)
        {
            Input.Feed.MouseDown(MouseButton.Left);
            Input.Feed.MouseUp(MouseButton.Left);
        }
        Input.Feed.KeyDown(Key.W);
        Input.Feed.KeyUp(Key.W);

        var phases = new List<TouchPhase>();
        int framesHeld = 0;
        // Six frames are more than the two clicks need, so a repeated phase or a key stuck down
        // would show as well.
        for (int frame = 0; frame < 6; frame++)
        {
            Game.Step();
            phases.AddRange(Input.Touches.ToArray().Select(touch => touch.Phase));
            framesHeld += Input.IsHeld(Key.W) ? 1 : 0;
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phases);
        Assert.Equal(1, framesHeld);
    }

    [Fact]
    public void LosingFocusLetsGoOfEveryKeyAndFinger()
    {
        Input.Feed.KeyDown(Key.UpArrow);
        Input.Feed.MouseDown(MouseButton.Left);
        // This frame lets the key and touch begin, so that there is something to let go of.
        Game.Step();

        Application.SetFocus(false);
        Game.Step();
        Assert.False(Input.IsHeld(Key.UpArrow));
        // The touch ends as Cancelled, not Ended, so that losing focus is not taken for a finished
        // click.
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Input.Touches.ToArray()).Phase);
    }
}

/*
 * Drives the interface through simulated mouse input and checks who receives it. AddButton centres
 * a button in its parent that adds its name to clicks, so that list shows which buttons fired and
 * in what order. AddList fills a scrolling list with six such buttons. Input fed by hand takes
 * effect as the game steps, so checks come after a step or a wait.
 */
using Tarrowind.Player;
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Tests;

public sealed class PointerTests : GameTest
{
    static readonly Vector2 middle = new(640, 360);

    readonly List<string> clicks = [];

    [Fact]
    public void TheHighestAndThenTheNewestCanvasTakesTheClick()
    {
        var high = AddButton(CreateCanvas("High", order: 1), "high");
        AddButton(CreateCanvas("Old"), "old");
        var newest = AddButton(CreateCanvas("New"), "new");

        Game.Click(middle);
        // With the top canvas out of the way, the click falls to the newer of the two at equal
        // order.
        high.Rect.Canvas!.TakesHits = false;
        Game.Click(middle);
        // A disabled button still blocks what is under it, so the third click does not reach
        // "old".
        newest.IsInteractable = false;
        Game.Click(middle);

        Assert.Equal(["high", "new"], clicks);
    }

    [Fact]
    public void SlidingOffAButtonOrLosingFocusIsNoClick()
    {
        AddButton(CreateCanvas("Canvas"), "button");

        // The button is 120 wide, so 300 to the side is off it. First the release misses the
        // button, then the press does.
        Game.Drag(middle, middle + new Vector2(300, 0));
        Game.Drag(middle + new Vector2(300, 0), middle);
        Input.Feed.MouseDown(MouseButton.Left);
        Game.Step();
        Application.SetFocus(false);
        Game.Step(2);

        Assert.Empty(clicks);
    }

    [Fact]
    public void AClickThatDestroysItsPanelStillCountsAsOnTheInterface()
    {
        var canvas = CreateCanvas("Canvas");
        AddButton(canvas, "close").OnClick = canvas.Owner.DestroyNow;

        Game.Click(middle);

        // The place is bare by now, but asking by pointer still says yes, because the press began
        // on the interface.
        Assert.False(UISystem.IsOverUI(middle));
        Assert.True(UISystem.IsOverUI(Touch.MouseId));
    }

    [Fact]
    public void ADragFromAButtonScrollsItsListAndFlingsItToTheEnd()
    {
        var list = AddList();

        Game.Drag(middle - new Vector2(0, 20), middle + new Vector2(0, 130));
        // The pointer travels 150 here; the speed left at release then carries the list to its
        // end.
        Assert.InRange(list.View.Offset, 100, 160);
        Game.Wait(3);

        Assert.Empty(clicks);
        Assert.Equal(list.View.MaxOffset, list.View.Offset);
    }

    [Fact]
    public void TheWheelMovesAListItsStepANotchAndHiddenCardsTakeNoClicks()
    {
        var list = AddList();
        Assert.False(Game.FindButton("card 3")!.IsReachable());

        Input.Feed.MoveMouse(middle);
        Input.Feed.TurnWheel(-2);
        Game.Wait(1);
        // Two notches of 30 make 60, and the wait before this lets the movement settle.
        Assert.Equal(2 * list.View.PixelsPerNotch, list.View.Offset, 0.1f);
        Assert.Equal(30, list.View.PixelsPerNotch);

        Game.Click("card 5");
        Assert.Equal(["card 5"], clicks);
    }

    [Fact]
    public void AnElasticListSpringsBack()
    {
        var view = AddList().View;
        view.IsElastic = true;

        Game.Drag(middle, middle - new Vector2(0, 150));
        // The list is already at its start, so the drag pulls it past, by no more than half of the
        // 150.
        Assert.InRange(view.Offset, -75, -10);
        Game.Wait(1);

        Assert.Equal(0, view.Offset, 0.1f);
    }

    [Fact]
    public void ASignTakesClicksUnlessSomethingSolidStandsInFront()
    {
        Scene.Root.AddChild("Camera").Add(new Camera());
        var sign = Scene.Root.AddChild("Sign", new(2, 1, 20));
        sign.LocalScale = new(0.016f);
        var button = AddButton(sign.Add(new WorldCanvas()), "sign");

        Game.Click(button);
        Assert.Equal(["sign"], clicks);

        // The line from the camera at the origin to the sign crosses z = 10 at (1, 0.5), where the
        // wall stands.
        Scene.Root.AddChild("Wall").Add(new BoxCollider(new(0, 0, 10), new(9, 9, 1)));
        Assert.False(button.IsReachable());
    }

    Button AddButton(UIRect parent, string name) =>
        parent
            .CreateRect(name)
            .Place(Anchor.Centre, default, new(120, 70))
            .BuildFilledButton(GreenButton, name, 16, () => clicks.Add(name));

    CardList AddList()
    {
        var panel = CreateCanvas("Canvas").CreateRect("Panel").Place(Anchor.Centre, default, new(400, 0));
        var list = new CardList(new(panel, "LIST", null), cardHeight: 80, cardSpacing: 8, maxVisibleCards: 3);
        list.Reset(6);
        for (int i = 0; i < 6; i++)
            AddButton(list.AddCard("Card", SlateColor).Rect, $"card {i}");
        return list;
    }
}

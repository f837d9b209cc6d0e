/*
 * Checks the selection that SelectableUnit keeps statically, one unit for the whole scene. Tests
 * place vehicles in the yard, select them by click or by a direct call, and read the result from
 * the static properties, the unit's flag or its ring. Handing a unit to the AI or destroying it
 * must empty the selection.
 */
namespace Tarrowind.Tests;

public class SelectionTests : YardTest
{
    [Fact]
    public void AClickMovesTheOneSelectionAndItsRingButTheGroundLeavesItAlone()
    {
        var first = Vehicle(new(-8, 0, 0));
        var second = Vehicle(new(8, 0, 0));

        ClickOn(first.Owner.Position);
        Assert.True(first.IsSelected && ShowsRing(first));
        Assert.Equal(1, first.SelectionStamp);

        ClickOn(second.Owner.Position);
        // The origin lies 7 m from both bodies, so this click meets bare ground.
        ClickOn(Vector3.Zero);
        Assert.Same(second, SelectableUnit.CurrentlySelected);
        Assert.True(ShowsRing(second));
        Assert.False(first.IsSelected || ShowsRing(first));
    }

    [Fact]
    public void AClickPressedAndLetGoWithinOneFrameStillSelects()
    {
        var unit = Vehicle(new(5, 0, 5));
        Input.Feed.MoveMouse(OnScreen(unit.Owner.Position));
        Input.Feed.MouseDown(MouseButton.Left);
        Input.Feed.MouseUp(MouseButton.Left);

        Game.Step();
        Game.Step();

        Assert.True(unit.IsSelected);
    }

    [Fact]
    public void AHiredWorkersMachineIsOutOfReach()
    {
        var hired = Vehicle(new(-8, 0, 0));
        var own = Vehicle(new(8, 0, 0));
        hired.Select();

        hired.SetAIControlled(true);
        Assert.False(SelectableUnit.AnyUnitSelected);

        ClickOn(own.Owner.Position);
        ClickOn(hired.Owner.Position);
        Assert.Same(own, SelectableUnit.CurrentlySelected);
    }

    [Fact]
    public void ADestroyedUnitIsNoSelection()
    {
        SelectedVehicle().DestroyNow();

        Assert.False(SelectableUnit.AnyUnitSelected);
        Assert.Null(SelectableUnit.CurrentlySelected);
    }

    /// <summary>
    /// The ring has to exist: a unit without that child throws here rather than passing as not
    /// selected.
    /// </summary>
    static bool ShowsRing(SelectableUnit unit) => unit.Owner.Child("SelectionRing")!.IsActive;
}

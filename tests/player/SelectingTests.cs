/*
 * Puts two bought vehicles at the same spot and checks that the player can still select each of
 * them.
 */
using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public class SelectingTests : GameTest
{
    [Fact]
    public void ThePlayerGetsHoldOfAMachineAcrossTheTownEvenInsideAnother()
    {
        var player = new ScriptedPlayer(Game);
        player.StartNewGame();
        var truck = player.Buy(VehicleNames.ConcreteMixerTruck);
        var loader = player.Buy(VehicleNames.TrackedMiniLoader);
        truck.Owner.Position = loader.Owner.Position = Sites.Church.Lot.Approach;

        truck.Select();
        Assert.True(truck.Unit.IsSelected);
        // The loader shows no spot to click on while it shares the truck's place, so selecting it
        // below has to work without one.
        Assert.Null(View.SpotOn(loader.Unit));

        loader.Select();
        Assert.True(loader.Unit.IsSelected);
        Assert.Null(Game.FindButton("OwnedVehiclesButton"));
    }
}

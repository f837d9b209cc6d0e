/*
 * Checks the list of owned vehicles and the card of the selected one. The constructor opens the
 * yard and adds both panels; the tests then buy boxes or place them under various names. A bought
 * box carries a marker and counts as owned, while one just placed in the scene does not. The list
 * catches up at intervals, so the tests wait or poll before reading it.
 */
using Tarrowind.Player;
using Tarrowind.SelectedVehicleUI;
using Tarrowind.Units;
using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Tests;

public sealed class OwnedVehiclesTests : CompanyTest
{
    public OwnedVehiclesTests()
    {
        OpenYard();
        Scene.Root.Add(new OwnedVehiclesUI { cameraController = View });
        Scene.Root.AddChild("Card").Add(new SelectedVehicleIndicatorUI());
        Game.Step();
    }

    [Fact]
    public void VehiclesAreOrderedByKindAndNamesakesAreNumbered()
    {
        foreach (string name in (string[])[MiniExcavator, Excavator, Excavator])
            Buy(name);
        Scene.Root.AddChild(Box("SM_Prop_forkLift_2"));
        Scene.Root.AddChild(Box("SM_Veh_Excavator_01 (2)"));
        Scene.Root.AddChild(Box("Yard Digger")).Get<SelectableUnit>()!.displayName = "Excavator";
        Scene.Root.AddChild(Box("SM_01"));

        // Four machines come to be called Excavator: two bought, one by its object name and one by
        // its display name. They end with four different names, whose numbers need not follow the
        // rows. "SM_01" has no words to use and becomes "Vehicle", and "Fork Lift" after it shows
        // that the order isn't alphabetical.
        Assert.Equal(
            ["Excavator 2", "Excavator", "Excavator 3", "Excavator 4", "Mini Excavator", "Vehicle", "Fork Lift"],
            VehicleRoster.ResolveAndSort(Scene.All<SelectableUnit>()).Select(row => row.FinalName)
        );
    }

    [Fact]
    public void TheOpenListFollowsTheFleetEvenInAPause()
    {
        Scene.Root.AddChild(Box("SM_Veh_Roller_01"));
        Game.Click("OwnedVehiclesButton");
        Assert.True(Game.Shows("No vehicles owned yet"));
        // From here on the list has to refresh by real time, as game time stands still.
        Clock.Scale = 0;

        Buy(Roller);
        WaitUntil(() => Game.Shows("Available"), 0.3f);
        Bought[0].Get<SelectableUnit>()!.Select();
        WaitUntil(() => Game.Shows("Selected"), 0.3f);
        Bought[0].Destroy();
        WaitUntil(() => Game.Shows("No vehicles owned yet"), 0.4f);
        Assert.False(Game.Shows("SELECTED VEHICLE"));
    }

    [Fact]
    public void AnOpenedListLooksAgainAQuarterSecondLaterAndRewritesOnlyTheRowsThatChanged()
    {
        Buy(Roller);
        Buy(Bulldozer);
        Game.Step();
        Scene.First<OwnedVehiclesUI>()!.TogglePanel();
        // The labels are held from here on: if rows were rebuilt rather than updated, the roller's
        // old label would not turn to "Selected".
        var (roller, bulldozer) = (StatusOf("Card_Roller"), StatusOf("Card_Bulldozer"));
        Assert.Equal(("Available", "Available"), (roller.Text, bulldozer.Text));

        Bought
            .Single(vehicle => vehicle.Get<PurchasedVehicleMarker>()!.VehicleName == Roller)
            .Get<SelectableUnit>()!
            .Select();
        // A refresh that also rewrote unchanged rows would wipe this out.
        bulldozer.Text = "written over";
        Game.Wait(0.2f);
        Assert.Equal("Available", roller.Text);

        // 0.2 + 0.1 makes 0.3 seconds, just past the quarter second.
        Game.Wait(0.1f);
        Assert.Equal(("Selected", "written over"), (roller.Text, bulldozer.Text));
    }

    static Label StatusOf(string card) =>
        Scene.All<Label>().Single(label => label.Owner.Name == "Status" && label.Owner.Parent?.Name == card);

    [Theory]
    [InlineData("SM_Veh_Pickup_01", null, "", "Pickup Truck", "PT")]
    [InlineData("Yard Digger", null, "Old Bessie", "Old Bessie", "OB")]
    [InlineData("Box", FullSizeLoader, "", "Full-Size Loader", "FS")]
    [InlineData("Box", "full-size loader", "", "Box", "B")]
    public void TheVehicleCardNamesAMachineByItsOwnNameOrElseItsKind(
        string objectName,
        string? soldAs,
        string displayName,
        string shown,
        string initials
    )
    {
        var vehicle = Scene.Root.AddChild(Box(objectName));
        if (soldAs is not null)
            vehicle.Add(new PurchasedVehicleMarker()).Initialize(soldAs);
        var unit = vehicle.Get<SelectableUnit>()!;
        unit.displayName = displayName;

        unit.Select();
        Game.Step();

        var card = Scene.Root.Find("SelectedVehicleIndicator")!;
        // A display name wins, then the name it was sold under if that matches a known vehicle
        // exactly, then the object name. "full-size loader" differs in case, so "Box" is shown.
        Assert.Equal(shown, card.Find("Name")!.Get<Label>()!.Text);
        // Initials come from the first two words, and a hyphen parts words too: "Full-Size Loader"
        // gives FS.
        Assert.Equal(initials, card.Find("Initials")!.Get<Label>()!.Text);
        Assert.True(card.Find("Placeholder")!.IsActive);

        // The bars are counted for the card's whole width, and the strip shows what fits.
        Assert.Equal(19, card.Find("HazardStripes")!.Children.Count);
    }

    [Theory]
    [InlineData(false, "SELECT")]
    [InlineData(true, "LOCATE")]
    public void ARowFindsItsVehicleAndSelectsItUnlessAWorkerDrives(bool isHired, string button)
    {
        Buy(FullSizeLoader);
        var unit = Bought[0].Get<SelectableUnit>()!;
        unit.SetAIControlled(isHired);
        // Far from the spawn point, so the camera really has to move to pass the distance check.
        unit.Owner.Position = new(-90, 0, 60);

        Game.Click("OwnedVehiclesButton");
        Game.Click(button);

        Assert.Equal(!isHired, unit.IsSelected);
        // The list has closed, so the name is on screen just when the card of the selected vehicle
        // shows it.
        Assert.Equal(!isHired, Game.Shows("Full-Size Loader"));
        Assert.True(Maths.FlatDistance(unit.Owner.Position, View.GetOrbitPivot()) < 2);
        Assert.False(Game.Shows("OWNED VEHICLES"));
    }
}

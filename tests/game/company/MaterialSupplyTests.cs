/*
 * Follows materials from shop to site: bought goods wait with the truck, are loaded on its deck,
 * and are unloaded where an accepted contract needs them. VisitShop and VisitStore open a site
 * with the zone under test and bring a selected flatbed to it through Arrive. LoadUp fills a truck
 * directly, without shop or payment. Moving the truck is followed by a wait, which gives the zone
 * time to notice it.
 */
using Tarrowind.Content;
using Tarrowind.MaterialSupply;
using Tarrowind.Player;
using Tarrowind.SuburbsPipelineMission;
using static Tarrowind.MaterialSupply.MaterialType;

namespace Tarrowind.Tests;

public sealed class MaterialSupplyTests : SiteTest
{
    const string Open = "Open Material Shop";
    const string Load = "Load Cargo";
    const string Unload = "Unload Materials";

    [Fact]
    public void ALoadIsPaidForOnceAndWaitsWithItsTruckUntilItIsLoaded()
    {
        var (shop, truck) = VisitShop();
        Game.Click(Open);
        Game.Click("Buy_Pipes");

        // Pipes can't be bought again while a load of them waits, but cement, at $1,000, still
        // can.
        Assert.False(Game.FindButton("PRESS LOAD")!.IsInteractable);
        Assert.True(Game.FindButton("$1,000")!.IsInteractable);
        Assert.False(shop.TryBuy(Pipes));
        Assert.True(Game.Shows("This truck already has Pipes."));
        Assert.False(truck.pipesCargo!.IsActive);

        MoveTo(truck, FarAway);
        Assert.False(shop.IsMenuOpen);
        Assert.Equal(0, shop.LoadCargo());

        // Nothing more is bought before loading, so the waiting pipes must have survived the trip.
        MoveTo(truck, Vector3.Zero);
        Game.Click(Open);
        Game.Click(Load);

        Assert.Null(Game.FindButton(Load));
        Assert.True(Game.Shows("ON TRUCK"));
        Assert.Equal((true, false), (truck.pipesCargo.IsActive, truck.cementBagsCargo!.IsActive));
        Assert.Equal(Economy.startingCash - 2500, Economy.CurrentCash);
    }

    [Fact]
    public void NothingIsSoldWithoutTheCashOrAnAccount()
    {
        var (shop, truck) = VisitShop();
        // One short of the price of 2,500.
        Economy.LoadState(cash: 2499, debt: 0);
        Game.Click(Open);
        Game.Click("Buy_Pipes");
        Assert.True(Game.Shows("Not enough cash for Pipes ($2,500)."));

        shop.playerEconomy = null;
        Assert.False(shop.TryBuy(CementBags));

        Assert.Contains(Game.Warnings, line => line.EndsWith("cannot sell 'Cement Bags'."));
        Assert.False(truck.HasAnyWaiting);
        Assert.Equal(2499, Economy.CurrentCash);
    }

    [Fact]
    public void DeselectingClosesTheShopAtOnceEvenInAPause()
    {
        var (shop, _) = VisitShop();
        Game.Click(Open);

        Clock.Scale = 0;
        SelectableUnit.DeselectCurrent();
        // With the clock stopped, a delay in game time would not run out, so one step has to be
        // enough.
        Game.Step();

        Assert.False(shop.IsMenuOpen);
        Assert.Null(Game.FindButton(Open));
    }

    [Theory]
    [InlineData(11, 40, -30, true)]
    [InlineData(11.1f, 0, 0, false)]
    [InlineData(0, 0, 30.1f, false)]
    public void AZoneLiesAlongTheWorldsAxesAtAnyHeight(float x, float y, float z, bool isInside)
    {
        var (store, truck) = VisitStore();
        // The zone reaches 11 along x and 30 along z. If it turned with the store, (11, 40, -30)
        // would fall outside and (11.1, 0, 0) inside.
        store.Owner.Rotation = Turn.Y(90);

        MoveTo(truck, new(x, y, z));

        Assert.Equal(isInside, store.TruckInZone == truck);
    }

    [Fact]
    public void ASiteTakesWhatItNeedsOnlyOnceItsContractIsAccepted()
    {
        var (store, truck) = VisitStore();
        LoadUp(truck, Pipes, CementBags);
        Assert.Null(Game.FindButton(Unload));
        // Nothing is taken before the contract is accepted, so the goods stay on the truck.
        Assert.Equal(0, store.Unload());

        ((SuburbsPipelineMissionContract)store.contractBehaviour!).Accept();
        Game.Step();
        Game.Click(Unload);
        Assert.False(truck.HasAnyLoaded || truck.pipesCargo!.IsActive);
        Assert.True(store.pipesVisual!.IsActive && store.cementBagsVisual!.IsActive);

        // One load was delivered: the first call uses it up and the second finds none.
        Assert.Equal((true, false), (store.TryConsume(Pipes), store.TryConsume(Pipes)));
        Assert.False(store.pipesVisual.IsActive);

        store.cementBagsRequired = 2;
        LoadUp(truck, Pipes, CementBags);
        Game.Click(Unload);
        Game.Step();
        Assert.Null(Game.FindButton(Unload));
        // Need is counted by what was delivered, not by what is left. The used pipes are not
        // replaced, so the new ones stay on the truck, while cement goes from 1 to the 2 now
        // required.
        Assert.Equal((true, 0, 2), (truck.IsLoaded(Pipes), store.Available(Pipes), store.Available(CementBags)));
    }

    [Fact]
    public void ATruckWithoutDeckModelsWarnsAndStillCarries()
    {
        // The truck itself bears the name of the missing deck model, so a search by name that took
        // in the truck would hide it along with the cargo.
        var truck = Scene.Root.AddChild(FlatbedCargo.CargoNameFor(Pipes)).Add(new FlatbedCargo());

        LoadUp(truck, Pipes);

        Assert.Equal(2, Game.Warnings.Count(line => line.EndsWith("tracked but not shown on the deck.")));
        Assert.True(truck.Owner.IsActive && truck.TakeLoaded(Pipes));
    }

    (MaterialShopZone, FlatbedCargo) VisitShop()
    {
        var shop = new MaterialShopZone { playerEconomy = Economy };
        OpenSite(shop);
        return (shop, Arrive());
    }

    (SiteMaterialInventory, FlatbedCargo) VisitStore()
    {
        var contract = new SuburbsPipelineMissionContract { playerEconomy = Economy };
        OpenSite(contract);
        foreach (var type in FlatbedCargo.AllTypes)
            contract.Owner.AddChild(SiteMaterialInventory.VisualNameFor(type));
        // The visuals are in place before the inventory is added, and the tuple is evaluated left
        // to right, so the truck arrives once the inventory exists.
        return (contract.Owner.Add(new SiteMaterialInventory { contractBehaviour = contract }), Arrive());
    }

    FlatbedCargo Arrive()
    {
        var truck = Scene.Root.Place(Fleet.FlatbedTruck);
        truck.Get<SelectableUnit>()!.Select();
        Game.Wait(0.4f);
        return truck.Get<FlatbedCargo>()!;
    }

    void MoveTo(FlatbedCargo truck, Vector3 position)
    {
        truck.Owner.Position = position;
        Game.Wait(0.4f);
    }

    void LoadUp(FlatbedCargo truck, params MaterialType[] types)
    {
        Assert.All(types, type => Assert.True(truck.AddWaiting(type)));
        // The count must match exactly, so a load left waiting from earlier would show here.
        Assert.Equal(types.Length, truck.LoadWaiting());
        Game.Step();
    }
}

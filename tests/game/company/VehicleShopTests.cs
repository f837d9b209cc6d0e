using Tarrowind.Player;
using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Tests;

public sealed class VehicleShopTests : CompanyTest
{
    public VehicleShopTests() => OpenYard();

    [Fact]
    public void OnlyAConfirmedPurchaseIsChargedAndDelivered()
    {
        Shop.TogglePanel();
        Game.Click($"Buy_{Excavator}");
        Game.Click("CANCEL");
        Assert.Empty(Bought);

        Game.Click($"Buy_{ConcreteMixerTruck}");
        Assert.True(Game.Shows("Are you sure you want to buy Concrete Mixer Truck for $35,000?"));
        Game.Click("CONFIRM");

        Assert.True(Game.Shows("$115,000"));
        AssertNear(SpawnPoint.WithY(0), Assert.Single(Bought).Position);
        Assert.True(Maths.FlatDistance(SpawnPoint, View.GetOrbitPivot()) < 2);
    }

    [Fact]
    public void AnOpenQuestionHoldsOffThePriceButtonsButGivesWayToAFreshOne()
    {
        var (excavator, bulldozer, roller) = (Entry(Excavator), Entry(Bulldozer), Entry(Roller));
        Shop.TogglePanel();
        Shop.HandlePurchase(excavator);
        Shop.HandlePurchase(bulldozer);
        Shop.ShowConfirmDialog(roller);
        Game.Step();

        Assert.Single(Scene.All<Canvas>(), canvas => canvas.Owner.Name == "VehicleShopConfirmCanvas");
        Game.Click("CONFIRM");
        Assert.Equal(Roller, Assert.Single(Bought).Get<Tarrowind.Units.PurchasedVehicleMarker>()!.VehicleName);
        Assert.Equal(150000 - roller.price, Economy.CurrentCash);
    }

    [Fact]
    public void PurchasesLineUpOnTheGroundAndNeverOnAnotherVehicle()
    {
        Shop.TrySpawnPurchasedVehicleFromSave(Roller, SpawnPoint.WithY(0), Quaternion.Identity);

        Buy(Excavator);
        Buy(Bulldozer);

        AssertNear(new(44, 0, 10), Bought[1].Position);
        AssertNear(new(48, 0, 10), Bought[2].Position);

        Bought[1].Position = new(80, 0, 10);
        Buy(Roller);
        AssertNear(new(52, 0, 10), Bought[3].Position);
        Shop.spawnSpotCount = 4;
        Buy(Roller);
        AssertNear(new(44, 0, 10), Bought[4].Position);
    }

    [Theory]
    [InlineData("no template")]
    [InlineData("no spawnPointPlaceholder")]
    [InlineData("cannot afford")]
    public void WhatCannotBeDeliveredIsNotCharged(string reason)
    {
        var entry = Shop.entries[0];
        if (reason == "no spawnPointPlaceholder")
            Shop.spawnPointPlaceholder = null;
        else
            entry = reason == "no template" ? entry with { template = null } : entry with { price = 150001 };

        Shop.ExecutePurchase(entry);

        Assert.Equal(150000, Economy.CurrentCash);
        Assert.Empty(Bought);
        Assert.Contains(Game.Warnings.Concat(Game.Infos), line => line.StartsWith($"VehicleShopUI: {reason}"));
    }

    [Theory]
    [InlineData(999_999, 0, "$999,999", "")]
    [InlineData(2_345_678, 1020, "$2.3M", "-$1,020")]
    [InlineData(-500, 1_500_000, "$-500", "-$1.5M")]
    public void TheCashPanelHoldsBothSums(float cash, float debt, string cashText, string debtText)
    {
        Economy.LoadState(cash, debt);

        var panel = Scene.Root.Find("PlayerEconomyPanel")!;
        var rows = panel.GetAllInChildren<Label>();
        Assert.Equal(debt > 0 ? [cashText, debtText] : [cashText], rows.Select(row => row.Text));
        Assert.All(rows, row => Assert.True(row.PreferredWidth <= row.Rect.Area.Width + 0.01f));
        Assert.Equal(rows.Sum(row => row.Rect.Area.Height), panel.Get<UIRect>()!.Area.Height);
    }
}

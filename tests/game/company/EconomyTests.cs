using Tarrowind.Economy;

namespace Tarrowind.Tests;

public sealed class EconomyTests : GameTest
{
    readonly PlayerEconomy economy = new() { startingCash = 1000 };

    public EconomyTests() => Scene.Root.Add(economy);

    [Theory]
    [InlineData(400, true, 600)]
    [InlineData(1000, true, 0)]
    [InlineData(1001, false, 1000)]
    [InlineData(float.NaN, false, 1000)]
    [InlineData(0, true, 1000)]
    [InlineData(-5, true, 1000)]
    public void SpendingNeverOverdrawsAndOnlyAChangeIsAnnounced(float amount, bool succeeds, float left)
    {
        var heard = new List<float>();
        economy.OnCashChanged += heard.Add;

        Assert.Equal(succeeds, economy.TrySpend(amount, "gravel"));
        Assert.Equal(left, economy.CurrentCash);
        Assert.Equal(left == 1000 ? [] : [left], heard);
    }

    [Fact]
    public void InterestCompoundsOnGameTimeAndLeavesTheCashAlone()
    {
        economy.TakeLoan(1000);

        Game.Wait(121);
        Clock.Scale = 0;
        Game.Wait(70);

        Assert.Equal(1040.4f, economy.OutstandingDebt, 0.01f);
        Assert.Equal(2000, economy.CurrentCash);
    }

    [Theory]
    [InlineData(200, 300, 200)]
    [InlineData(900, 300, 300)]
    [InlineData(900, 800, 500)]
    [InlineData(-100, 300, 0)]
    [InlineData(900, -50, 0)]
    public void ARepaymentIsLimitedByTheCashAndTheDebt(float cash, float debt, float repaid)
    {
        economy.LoadState(cash, debt);

        Assert.Equal(repaid, economy.RepayLoan(500));
        Assert.Equal((cash - repaid, debt - repaid), (economy.CurrentCash, economy.OutstandingDebt));
    }
}

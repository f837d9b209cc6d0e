/*
 * Checks the account's arithmetic and how the money panel shows it. The constructor puts an
 * account with 1,000 in the scene; tests use it as it stands or set its cash and debt outright
 * with LoadState. Interest needs time to pass, so the tests for it wait on the game clock before
 * they look.
 */
using Tarrowind.Economy;
using Tarrowind.Player;
using Tarrowind.UI;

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
        // Spending nothing or less succeeds but changes nothing, so no event is heard, just as
        // after a refusal.
        Assert.Equal(left == 1000 ? [] : [left], heard);
    }

    [Fact]
    public void InterestCompoundsOnGameTimeAndLeavesTheCashAlone()
    {
        economy.TakeLoan(1000);

        // Two periods at 2% give 1,000 × 1.02 × 1.02 = 1,040.4. The 70 seconds that follow would
        // bring a third if the clock were not stopped.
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

        // The least of the 500 asked, the cash and the debt is repaid, or nothing when cash or
        // debt is negative: cash 900 and debt 300 give 300.
        Assert.Equal(repaid, economy.RepayLoan(500));
        Assert.Equal((cash - repaid, debt - repaid), (economy.CurrentCash, economy.OutstandingDebt));
    }

    [Theory]
    [InlineData(1000, 1040.4f)]
    [InlineData(PlayerEconomy.MostDebt * 0.99f, PlayerEconomy.MostDebt)]
    [InlineData(3e38f, 3e38f)]
    public void InterestTakesADebtNoFurtherThanTheMost(float debt, float afterTwoPeriods)
    {
        economy.interestPeriodSeconds = 1;
        economy.LoadState(0, debt);

        Game.Wait(2.1f);

        // 99% of the cap times 1.02 would pass it and stops there, while a debt loaded above the
        // cap is not brought down. The tolerance is relative because float steps grow with the
        // sum.
        Assert.Equal(afterTwoPeriods, economy.OutstandingDebt, afterTwoPeriods * 1e-6f);
    }

    [Theory]
    [InlineData(150_000, 1020)]
    [InlineData(9_999_999_999, PlayerEconomy.MostDebt)]
    [InlineData(float.MaxValue, PlayerEconomy.MostDebt)]
    [InlineData(float.MinValue, 0)]
    public void TheMoneyPanelHoldsAnySumAndKeepsClearOfTheMiddle(float cash, float debt)
    {
        Screen.Resize(new(1280, 720));
        GameSettings.UIScaleIndex = 0;
        Scene.Root.Add(new PlayerEconomyHUD { playerEconomy = economy });
        economy.LoadState(cash, debt);
        Game.Step();

        var panel = Scene.Root.Find("PlayerEconomyPanel")!.Get<UIRect>()!;
        // The panel must end left of 640 - 252 = 388.
        Assert.True(panel.ScreenRect.Max.X < Screen.Width / 2 - 0.35f * Screen.Height, $"{panel.ScreenRect}");
        // A label may shrink to its MinFontSize, so its width is scaled to that size before being
        // held against its area.
        foreach (var text in panel.Owner.GetAllInChildren<Label>().Where(label => label.Owner.IsActive))
            Assert.True(
                text.PreferredWidth / text.FontSize * (text.MinFontSize ?? text.FontSize) <= text.Rect.Area.Width,
                $"'{text.Text}' runs off the panel"
            );
    }

    [Fact]
    public void MoneyIsShownOneWayWhateverRegionTheSystemIsSetTo()
    {
        using (WritingNumbersAsARegionDoes())
        {
            // Restarted inside the region's scope so that starting up runs under it too; the test
            // then uses an account of its own, not the field.
            Game.Restart();
            var account = Scene.Root.Add(new PlayerEconomy { startingCash = 1234567 });
            Scene.Root.Add(new PlayerEconomyHUD { playerEconomy = account });
            Game.Step();

            Assert.True(Game.Shows("$1.2M"));
            account.TrySpend(1_000_000, "gravel");
            Game.Step();
            Assert.True(Game.Shows("$234,567"));
        }
    }
}

/*
 * Plays contracts from a new game to their reward and checks the career's own bookkeeping.
 * AssertEarns runs real plays and expects success, while IdlePlay and PaidEarlyPlay get stuck on
 * purpose to show what is then reported. StageReached lets a test act in the middle of a play, for
 * instance to move money that no contract explains.
 */
using Tarrowind.Construction;
using Tarrowind.Economy;
using Tarrowind.Player;

namespace Tarrowind.Tests;

public class CareerTests : GameTest
{
    /// <summary>
    /// The cases carry names, and the test looks the play up again by its name.
    /// </summary>
    public static TheoryData<string> Contracts => [.. ContractPlay.All().Select(play => play.Name)];

    [Theory]
    [MemberData(nameof(Contracts))]
    public void AContractIsEarnedFromANewGame(string name) =>
        AssertEarns(ContractPlay.All().Where(play => play.Name == name));

    [Fact]
    public void OneCareerEarnsEveryContractOnASlowMachine()
    {
        // Long steps of a twentieth of a second must not stop any contract from being earned, nor
        // one contract from following another.
        Game.StepSeconds = 1f / 20;
        AssertEarns(ContractPlay.All());
    }

    [Fact]
    public void AStuckPlayNamesItsLastStageAndWhatItWaitedFor()
    {
        var career = new Career(Game, [new IdlePlay()]);

        career.Play();

        Assert.False(career.Succeeded);
        Assert.Equal("idle: stuck after 'tea-break': waited 5 s in vain for the reward", career.Jobs[0].ToString());
    }

    [Fact]
    public void AContractIsPaidOnceItsRewardCameThoughALaterStepStuck()
    {
        var career = new Career(Game, [new PaidEarlyPlay()]);

        career.Play();

        // Being paid and succeeding are separate: the reward is in the account, yet the play did
        // not reach its end.
        Assert.Equal((true, false), (career.Jobs[0].IsPaid, career.Succeeded));
        Assert.Empty(career.AccountFaults);
        Assert.Equal(
            "paid-early: paid 30000 after 0 s, then stuck after 'accepted': waited 2 s in vain for the rubble to go",
            career.Jobs[0].ToString()
        );
    }

    [Fact]
    public void ARewardThatComesTwiceFailsTheCareer()
    {
        var career = new Career(Game, [new IdlePlay()]);
        career.StageReached += _ =>
        {
            var contract = Scene.First<HouseMissionContract>()!;
            contract.PayReward(Scene.First<PlayerEconomy>(), contract);
            // The first payment is the contract's reward, and the second is income that nothing
            // explains.
            contract.PayReward(Scene.First<PlayerEconomy>(), contract);
        };

        career.Play();

        Assert.False(career.Succeeded);
        Assert.Equal([30000], career.UnexplainedIncome);
    }

    [Fact]
    public void MoneyThatGoesOutForNoKnownReasonFailsTheCareer()
    {
        var career = new Career(Game, [new IdlePlay()]);
        // IdlePlay reaches one stage, so the bill is paid once.
        career.StageReached += _ => Scene.First<PlayerEconomy>()!.TrySpend(500, "a stranger's bill");

        career.Play();

        Assert.Equal(
            ["the final cash came to 129500, not 130000", "the account spent 500 (a stranger's bill)"],
            career.AccountFaults
        );
        // The ledger holds only what the career can explain: 150000 less the fee of 20000. The
        // account is 500 short of that, which is how the stranger's bill comes to light.
        Assert.Equal(20000, career.Ledger!.ContractFees);
        Assert.Equal(150000 - 20000, career.Ledger.Balance);
    }

    void AssertEarns(IEnumerable<ContractPlay> plays)
    {
        var career = new Career(Game, plays);
        bool anArrowShowed = false;
        // Remembers whether an arrow was ever shown. Without this, the count of zero at the end
        // would also pass if arrows never appeared.
        career.StageReached += _ => anArrowShowed |= ShownArrows() > 0;

        career.Play();

        Assert.True(career.Succeeded, string.Join('\n', career.Jobs));
        // Every site taken was paid for, so none may still point the player at itself.
        Assert.Equal((true, 0), (anArrowShowed, ShownArrows()));
        Assert.DoesNotContain(Game.Warnings, warning => warning.Contains("never auto-hide on completion"));
    }

    static int ShownArrows() =>
        Scene.Root.Children.Count(child => child is { Name: "FloatingMissionMarker_Arrow", IsActive: true });

    /// <summary>Paid as soon as it is taken, as a site may be before its rubble is cleared, and then stuck.</summary>
    sealed class PaidEarlyPlay() : ContractPlay<HouseMissionContract>("paid-early")
    {
        protected override IEnumerable<Idle> Steps()
        {
            Contract.PayReward(Scene.First<PlayerEconomy>(), Contract);
            // The condition cannot come true, so the play waits out its two seconds and is then
            // stuck.
            yield return Until(() => false, atMostSeconds: 2, "the rubble to go");
        }
    }

    sealed class IdlePlay() : ContractPlay<HouseMissionContract>("idle")
    {
        protected override IEnumerable<Idle> Steps()
        {
            Stage("tea-break");
            // Nothing in this play earns the reward, so the wait fails unless a test pays it from
            // StageReached.
            yield return UntilPaid(atMostSeconds: 5);
        }
    }
}

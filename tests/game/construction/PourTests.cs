using Tarrowind.Construction;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public sealed class PourTests : SiteTest
{
    [Theory]
    [InlineData(null, 12)]
    [InlineData(20f, 20)]
    [InlineData(3f, 4)]
    public void APourHoldsTheTruckFromChuteOutToChuteBack(float? askedSeconds, float expectedSeconds)
    {
        var mixer = AddMixer(Vector3.Zero);
        var drive = TruckOf(mixer).Get<TruckDriveControl>()!;
        var chute = mixer.Owner.Child(MixerPourCycle.ChuteName)!;
        var rest = chute.LocalRotation;
        (float Time, float ChuteAngle) started = default;
        (float Time, bool IsFree) completed = default;
        mixer.OnPourStarted += () => started = (Clock.Time, Turn.Angle(rest, chute.LocalRotation));
        mixer.OnSequenceComplete += () => completed = (Clock.Time, drive.IsEnabled && !mixer.IsPouring);

        mixer.PlayPourSequence(askedSeconds ?? mixer.pourDuration + 2 * mixer.chuteDeploySpeed);
        mixer.PlayPourSequence();
        Assert.False(drive.IsEnabled || TruckOf(mixer).Get<MoveCommand>()!.IsEnabled);
        Assert.Contains("already in progress", Assert.Single(Game.Warnings));
        WaitUntil(() => completed.IsFree, 30);

        Assert.Equal(2, started.Time, 0.15f);
        Assert.Equal(45, started.ChuteAngle, 0.1f);
        Assert.Equal(expectedSeconds, completed.Time, 0.15f);
        Assert.Equal(0, Turn.Angle(rest, chute.LocalRotation), 0.1f);
        Assert.Equal(100, mixer.PourStagePercent);
    }

    [Fact]
    public void ATruckThatIsPutAwayMidPourComesBackFree()
    {
        var mixer = AddMixer(Vector3.Zero);
        mixer.PlayPourSequence();
        Game.Wait(4);

        TruckOf(mixer).SetActive(false);
        TruckOf(mixer).SetActive(true);

        Assert.False(mixer.IsPouring);
        Assert.True(TruckOf(mixer).Get<TruckDriveControl>()!.IsEnabled);
    }

    [Theory]
    [InlineData(false, true, "own")]
    [InlineData(false, false, "stray")]
    [InlineData(true, true, "bought")]
    public void TheDetectorTakesTheFirstIdleTruckThatQualifies(bool mustBeBought, bool takesOwn, string expected)
    {
        Add("too high", new(0, 10.1f, 0), VehicleNames.ConcreteMixerTruck);
        Add("busy", Vector3.Zero, VehicleNames.ConcreteMixerTruck).PlayPourSequence();
        Add("own", new(10, 0, 0)).isMissionTruck = true;
        Add("stray", new(9, 0, 0), "concrete mixer truck");
        Add("bought", Vector3.Zero, VehicleNames.ConcreteMixerTruck);

        var detector = new ConcreteMixerPollingDetector(0.3f, mustBeBought, takesOwn);
        detector.Tick(0);

        Assert.Equal(expected, TruckOf(detector.FindReadyCandidateNear(Vector3.Zero, 10)!).Name);

        static ConcreteMixerPourAnimation Add(string name, Vector3 position, string? soldAs = null)
        {
            var mixer = AddMixer(position);
            TruckOf(mixer).Name = name;
            if (soldAs is not null)
                TruckOf(mixer).Add(new PurchasedVehicleMarker()).Initialize(soldAs);
            return mixer;
        }
    }
}

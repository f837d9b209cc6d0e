/*
 * Covers a mixer truck's pour: how long it holds the truck, which truck a site picks, and where
 * the concrete lands. The first tests use lone mixers on a bare site and read times, chute angle
 * and controls. The landing tests open the real game scene, put trucks round a pit, wait until
 * concrete flows, and compute the path of the stream from the chute's lip instead of following
 * particles.
 */
using Tarrowind.ChurchMission;
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.MallMission;
using Tarrowind.OfficeMission;
using Tarrowind.SkyscraperMission;
using Tarrowind.SuburbanHouse2Mission;
using Tarrowind.SuburbanHouse3Mission;
using Tarrowind.SuburbanHouse4Mission;
using Tarrowind.SuburbanHouseMission;
using Tarrowind.TwoStoreyHouse2Mission;
using Tarrowind.TwoStoreyHouseMission;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public sealed class PourTests : SiteTest
{
    /// <summary>
    /// The chute takes 2 seconds each way, so the default of 12 leaves 8 for pouring. A request of
    /// 3 is shorter than the two chute movements and is stretched to 4.
    /// </summary>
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
        // Time and angle are taken inside the event, where the chute must already be fully out.
        // The times are compared as read, so the sequence has to begin with the clock at its
        // start.
        mixer.OnPourStarted += () => started = (Clock.Time, Turn.Angle(rest, chute.LocalRotation));
        // Evaluated at the very moment of the event: listeners must find the truck free already,
        // or the wait below fails.
        mixer.OnSequenceComplete += () => completed = (Clock.Time, drive.IsEnabled && !mixer.IsPouring);

        mixer.PlayPourSequence(askedSeconds ?? mixer.pourDuration + 2 * mixer.chuteDeploySpeed);
        // A second request during a pour is dropped with a warning and must not lengthen the
        // sequence.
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
        // Four seconds in, the chute has been out for about two and the concrete is running.
        Game.Wait(4);

        // No step passes between the two calls, so the pour has to be undone by the switching
        // itself and not by a later update.
        TruckOf(mixer).SetActive(false);
        TruckOf(mixer).SetActive(true);

        Assert.False(mixer.IsPouring);
        Assert.True(TruckOf(mixer).Get<TruckDriveControl>()!.IsEnabled);
    }

    /// <summary>
    /// The first match in order of adding wins, not the nearest: "own" at 10 m beats "bought" at
    /// the centre. Where trucks must be bought, "own" fails for want of a marker and "stray" for
    /// the name in its marker.
    /// </summary>
    [Theory]
    [InlineData(false, true, "own")]
    [InlineData(false, false, "stray")]
    [InlineData(true, true, "bought")]
    public void TheDetectorTakesTheFirstIdleTruckThatQualifies(bool mustBeBought, bool takesOwn, string expected)
    {
        // Height counts towards the distance, as 10.1 m straight up is outside a radius of 10,
        // while "own" at exactly 10 is inside.
        Add("too high", new(0, 10.1f, 0), VehicleNames.ConcreteMixerTruck);
        Add("busy", Vector3.Zero, VehicleNames.ConcreteMixerTruck).PlayPourSequence();
        Add("own", new(10, 0, 0)).isMissionTruck = true;
        Add("stray", new(9, 0, 0), "concrete mixer truck");
        Add("bought", Vector3.Zero, VehicleNames.ConcreteMixerTruck);

        var detector = new ConcreteMixerPollingDetector(0.3f, mustBeBought, takesOwn);
        // The first Tick has to scan at once, without waiting out the interval of 0.3.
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

    /// <summary>
    /// Trucks stand all round each pit, at the edge of the reach in which its site has them pour (a square for a site's own
    /// truck at the office and the mall), backed up to it or turned well off that and at the rim, and pour at once.
    /// </summary>
    [Theory]
    [InlineData(typeof(ExcavationPit), 11, false)]
    [InlineData(typeof(ExcavationPit), 8.75f, false)]
    [InlineData(typeof(OfficeExcavationPit), 13, true)]
    [InlineData(typeof(MallExcavationPit), 12.75f, true)]
    [InlineData(typeof(ChurchExcavationPit), 15, false)]
    [InlineData(typeof(TwoStoreyHouseExcavationPit), 14.6f, false)]
    [InlineData(typeof(TwoStoreyHouse2ExcavationPit), 19, false)]
    [InlineData(typeof(SuburbanHouseExcavationPit), 14.7f, false)]
    [InlineData(typeof(SuburbanHouse2ExcavationPit), 13.1f, false)]
    [InlineData(typeof(SuburbanHouse3ExcavationPit), 13.1f, false)]
    [InlineData(typeof(SuburbanHouse4ExcavationPit), 13.1f, false)]
    [InlineData(typeof(SkyscraperExcavationPit), 16, false)]
    public void TheConcreteLandsInThePitFromWhereverTheMixerPours(Type pitType, float reach, bool isSquare)
    {
        Game.Open(GameScenes.Game);
        var pit = Scene.All<ProceduralPit>().First(pitType.IsInstanceOfType);
        pit.ShowFullPit();
        var rim = Footprint.Of(pit.PitRenderer!.Bounds);
        (float Bearing, float Turned, bool AtTheRim)[][] rounds =
        [
            [(0, 0, false), (90, 0, false), (180, 0, false), (270, 0, false)],
            [(45, 60, false), (135, -60, false), (225, 60, false), (315, -60, false)],
            [(20, 0, true), (110, 45, true), (200, -45, true), (290, 0, true)],
        ];

        foreach (var round in rounds)
        {
            // Four trucks stand round the pit in each round and pour together, which saves a wait
            // per truck.
            var mixers = round.Select(place => Place(place.Bearing, place.Turned, place.AtTheRim)).ToList();
            mixers.ForEach(mixer => mixer.PlayPourSequence());
            WaitUntil(() => mixers.TrueForAll(mixer => mixer.IsFlowing), 5);
            foreach (var (mixer, place) in mixers.Zip(round))
            {
                var lip = mixer.Owner.Find(MixerPourCycle.ChuteLipName)!;
                var stream = lip.Get<ParticleSystem>()!;
                Assert.True(lip.Position.Y > rim.Center.Y, $"The chute at {place} dips under the rim.");
                // The slowest and fastest particles with the shortest and longest lives give four
                // extreme landing points, and the checks below hold for every one.
                foreach (float speed in (float[])[stream.speed.Min, stream.speed.Max])
                foreach (float seconds in (float[])[stream.lifetime.Min, stream.lifetime.Max])
                {
                    // The path of a thrown body: start, plus velocity times time, minus half of
                    // gravity times time squared.
                    var end =
                        lip.Position
                        + lip.Forward * speed * seconds
                        - Physics.Gravity * stream.gravityModifier / 2 * seconds * seconds * Vector3.UnitY;
                    Assert.True(
                        rim.Contains(end, margin: -0.3f),
                        $"From {place} the concrete lands at {end}, off {rim}."
                    );
                    Assert.InRange(end.Y, pit.FloorWorldY - 0.3f, rim.Center.Y);
                }
            }
            // The trucks are removed at once to leave the ground free for the next round.
            mixers.ForEach(mixer => TruckOf(mixer).DestroyNow());
        }

        ConcreteMixerPourAnimation Place(float bearing, float turned, bool atTheRim)
        {
            // Bearing 0 points along +z and 90 along +x.
            var outwards = new Vector3(Maths.Sin(bearing), 0, Maths.Cos(bearing));
            // Stretches the direction from a circle to a square: at 45 degrees both parts are
            // about 0.707, so the scale is 1.414 and a reach of 13 leads to the corner at (13,
            // 13). Along an axis it is 1.
            float scale = isSquare ? 1 / MathF.Max(MathF.Abs(outwards.X), MathF.Abs(outwards.Z)) : 1;
            // The factor keeps the truck one percent inside the reach.
            var edge = rim.Center + outwards * reach * scale * 0.99f;
            // The place is pulled back to the nearest point of the rim and then set 4 m outwards,
            // which gives the closest stand.
            if (atTheRim)
                edge = Vector2.Clamp(edge.OnMap(), rim.OnMap.Min, rim.OnMap.Max).AtHeight(rim.Center.Y) + outwards * 4;
            // A yaw equal to the bearing turns the truck's front away from the pit and its back to
            // it; turned is the deviation from that.
            var truck = Scene.Root.Place(Fleet.ConcreteMixerTruck, edge, bearing + turned);
            return truck.GetInChildren<ConcreteMixerPourAnimation>()!;
        }
    }

    [Fact]
    public void TheConcreteFallsToThePitFloorUnderItsStreamsOwnGravity()
    {
        Game.Open(GameScenes.Game);
        var pit = Scene.All<ExcavationPit>().First();
        pit.ShowFullPit();
        var rim = Footprint.Of(pit.PitRenderer!.Bounds);

        // At a fixed lifetime the fall at 2 would be four times that at 0.5. Both can end on the
        // floor only if the stream's lifetime is fitted to its gravity and to the drop.
        foreach (float gravityModifier in (float[])[0.5f, 2])
        {
            var truck = Scene.Root.Place(Fleet.ConcreteMixerTruck, rim.Center + 10.9f * Vector3.UnitZ, yaw: 0);
            var mixer = truck.GetInChildren<ConcreteMixerPourAnimation>()!;
            var lip = mixer.Owner.Find(MixerPourCycle.ChuteLipName)!;
            var stream = lip.Get<ParticleSystem>()!;
            // Set before the pour begins, while the lifetime is read after the concrete flows,
            // when it has been fitted.
            stream.gravityModifier = gravityModifier;
            mixer.PlayPourSequence();
            WaitUntil(() => mixer.IsFlowing, 5);

            float speed = (stream.speed.Min + stream.speed.Max) / 2;
            float seconds = stream.lifetime.Max;
            float fall = Physics.Gravity * gravityModifier / 2 * seconds * seconds;
            float landing = lip.Position.Y + lip.Forward.Y * speed * seconds - fall;
            Assert.True(
                MathF.Abs(landing - pit.FloorWorldY) < 0.05f,
                $"At {gravityModifier} g the concrete ends at {landing}, not on the floor at {pit.FloorWorldY}."
            );
            // The next truck is put on the same spot, so this one has to be gone first.
            truck.DestroyNow();
        }
    }
}

using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.MallMission;
using Tarrowind.OfficeMission;
using Tarrowind.Residential;
using Tarrowind.SuburbanHouse4Mission;
using Tarrowind.SuburbanHouseMission;
using Tarrowind.TwoStoreyHouse2Mission;
using Tarrowind.TwoStoreyHouseMission;
using Tarrowind.Units;

namespace Tarrowind.Inspect;

/// <summary>
/// A mixer pouring into each open pit, from the edge of the reach in which the site has it pour and from beside the rim,
/// backed up to the pit from the street as a player would.
/// </summary>
sealed class PourTour : ITour
{
    public string Name => "pours";

    public void Take(Studio studio)
    {
        foreach (var (name, lot, find) in Sites())
            if (studio.Wants($"{Name}-{name}"))
            {
                var game = studio.NewRun();
                game.Open(GameScenes.Game);
                var (site, pit, reach) = find();
                OpenThePit(game, site, pit);

                // Far off the pit's longer side, where the reach goes least beyond the rim, and close by the rim where
                // the lot leaves the most room.
                var rim = Footprint.Of(pit.PitRenderer!.Bounds);
                var street = lot.Approach - rim.Center;
                var across = rim.HalfX < rim.HalfZ ? new Vector3(Side(street.X), 0, 0) : new(0, 0, Side(street.Z));
                Pour(studio, $"{Name}-{name}-far", rim.Center + across * reach * 0.98f, across, rim);
                var roomiest = Sides.MaxBy(side => Room(lot, rim, side));
                var edge = rim.Center + roomiest * MathF.Abs(Vector3.Dot(roomiest, new(rim.HalfX, 0, rim.HalfZ)));
                Pour(studio, $"{Name}-{name}-near", edge + roomiest * 5, roomiest, rim);
                Pour(studio, $"{Name}-{name}-side", edge + roomiest * 5, new(roomiest.Z, 0, -roomiest.X), rim);
            }
    }

    static (string Name, Lot Lot, Func<(DigCountExcavation, ProceduralPit, float)> Find)[] Sites() =>
        [("house", Content.Sites.House.Lot, () =>
            {
                var house = Scene.First<ExcavationProgress>()!;
                return (house, house.excavationPit!, house.concreteMixerSequence!.pourProximityDistance);
            }), ("office", Content.Sites.Office.Lot, () =>
            {
                var office = Scene.First<OfficeExcavationProgress>()!;
                return (office, office.excavationPit!, office.pourProximityMargin + 8);
            }), ("mall", Content.Sites.Mall.Lot, () =>
            {
                var mall = Scene.First<MallExcavationProgress>()!;
                return (mall, mall.excavationPit!, mall.mixerPourProximityMargin + Longest(mall.DigArea!.Value));
            }), ("two-storey-1", Content.Sites.TwoStoreyHouse.Lot, House<TwoStoreyHouseProgress>), ("two-storey-2", Content.Sites.TwoStoreyHouse2.Lot, House<TwoStoreyHouse2Progress>), ("suburban-1", Content.Sites.SuburbanHouse.Lot, House<SuburbanHouseProgress>), ("suburban-4", Content.Sites.SuburbanHouse4.Lot, House<SuburbanHouse4Progress>)];

    static (DigCountExcavation, ProceduralPit, float) House<TProgress>()
        where TProgress : ResidentialProgress
    {
        var house = Scene.First<TProgress>()!;
        return (house, house.excavationPit!, house.pourProximityMargin + Longest(house.DigArea!.Value));
    }

    static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    static float Side(float offset) => offset < 0 ? -1 : 1;

    /// <summary>How far the lot runs on beyond the rim on one side.</summary>
    static float Room(Lot lot, Footprint rim, Vector3 side)
    {
        var (far, rimEdge) = (
            Vector2.Max(side.OnMap() * lot.Area.Max, side.OnMap() * lot.Area.Min),
            side.OnMap() * rim.Center.OnMap()
        );
        return Vector2.Dot(far - rimEdge, Vector2.One) - Vector3.Dot(Vector3.Abs(side), new(rim.HalfX, 0, rim.HalfZ));
    }

    static float Longest(Footprint area) => MathF.Max(area.HalfX, area.HalfZ);

    /// <summary>Takes the contract and makes its one dig with a bucket that has no machine round it.</summary>
    static void OpenThePit(Player.GameRun game, DigCountExcavation site, ProceduralPit pit)
    {
        Scene.First<Economy.PlayerEconomy>()!.AddCash(200_000, "an advance");
        var bucket = Scene.Root.AddChild("Bucket", site.DigArea!.Value.Center).Add(new ExcavatorArmControl());
        (site.digsRequired, site.excavator) = (1, bucket);
        site.missionContract!.Accept();
        game.Step(2);
        bucket.Bucket.Set(bucket.BucketMaxAngle);
        game.Step(2);
        bucket.Owner.DestroyNow();

        // The site's own machines wait where a player would back up, and are not the ones pictured.
        foreach (var machine in Scene.All<SelectableUnit>())
            machine.Owner.SetActive(false);
        game.WaitUntil(() => pit.IsShown, 30);
        game.Wait(3);
    }

    static void Pour(Studio studio, string picture, Vector3 stand, Vector3 outwards, Footprint rim)
    {
        var truck = Scene.Root.Place(Fleet.ConcreteMixerTruck, stand, outwards.Heading());
        var mixer = truck.GetInChildren<ConcreteMixerPourAnimation>()!;
        studio.Game.Step();
        if (!mixer.IsChuteInUse)
            mixer.PlayPourSequence();
        studio.Game.WaitUntil(() => mixer.IsFlowing, 5);
        studio.Game.Wait(1);

        var lip = truck.Find(MixerPourCycle.ChuteLipName)!.Position;
        var middle = Vector3.Lerp(lip, truck.Position, 0.4f).WithY(rim.Center.Y);
        float across = Vector3.Distance(lip, truck.Position) + 8;
        studio.Shoot(picture, Viewpoint.Orbiting(middle, 1.3f * across, outwards.Heading() + 60, tilt: 30));
        truck.DestroyNow();
        studio.Game.Step();
    }
}

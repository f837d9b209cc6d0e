/*
 * Checks that buildings, gardens and deliveries keep clear of machines, by moving the machine or
 * by leaving out what would stand in it. Most tests play a career or open the game, put machines
 * in awkward places and compare their whole bodies with what has appeared. The two plays at the
 * end set up the office site for this, and AssertNothingTallStandsIn and Encloses do the finer
 * geometry. Several tests also look for the log line of the expected remedy, since a machine that
 * happened to stand clear would otherwise pass.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.MallMission;
using Tarrowind.OfficeMission;
using Tarrowind.Player;
using Tarrowind.SaveSystem;
using Tarrowind.SkyscraperMission;
using Tarrowind.Units;
using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Tests;

/// <summary>What a site puts up, and what the shop delivers, never lands on a machine.</summary>
public sealed class ClearanceTests : GameTest
{
    /// <summary>How near the middle of a site a machine must come: near enough to work, clear of what is to be worked.</summary>
    const float WorkingRoom = 8;

    [Fact]
    public void AMixerParkedWhereTheOfficeRisesIsMovedOutAndDrivesAway()
    {
        var play = new ParkedOnTheDeckPlay();
        var career = new Career(Game, [play]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        var mixer = play.Parked!;
        // The last floor may be poured by both trucks, and a truck holds its chute out over the work as it pours.
        WaitUntil(() => !mixer.Owner.GetInChildren<ConcreteMixerPourAnimation>()!.IsChuteInUse, atMostSeconds: 15);
        var storeys = Scene.First<OfficeFloorsProgress>()!.floorMeshes;
        var body = MachineBody.Of(mixer.Owner);
        // The mixer's whole body is held against each solid box of each storey, so a chute left
        // inside a wall fails as well.
        Assert.All(storeys, storey =>
            Assert.DoesNotContain(storey!.GetAllInChildren<BoxCollider>(), solid => body.Touches(solid.Box))
        );

        var before = mixer.Position;
        // The machine must be selected, or the arrow keys would not drive it.
        mixer.Select();
        Game.Hold(3, Key.UpArrow);
        float forwards = mixer.DistanceTo(before);
        Game.Hold(6, Key.DownArrow);
        // One way out is enough, so the larger distance counts. Reversing lasts twice as long as
        // driving forwards because it first has to undo that drive: with 5 m gained forwards, it
        // must cover more than 13 m to pass by itself.
        Assert.True(MathF.Max(forwards, mixer.DistanceTo(before)) > 8, $"It moved {forwards:F1} m forwards.");
        Assert.Contains(Game.Infos, line => line.StartsWith($"MakingWay: moved '{mixer.Owner.Name}'"));
    }

    [Fact]
    public void TheOfficesMixerBackedUpOncePoursEveryFloorByItselfThoughTheStoreysMoveIt()
    {
        var play = new LeftWhereTheCardSaysPlay();
        var career = new Career(Game, [play]);
        // One entry for each floor: when it was ready and when its pour began, with NaN until it
        // has.
        var floors = new List<(float Ready, float Pour)>();
        OfficeFloorsProgress? progress = null;
        Game.Stepped += () =>
        {
            // The career opens the game only after this handler is attached, so the progress is
            // looked up at each step until it is there.
            progress ??= Scene.First<OfficeFloorsProgress>();
            if (progress is null || progress.FloorsComplete)
                return;
            // The count equals the floor's index only until its entry is added, so each floor is
            // noted once, at the first step on which it is ready.
            if (progress.CurrentFloorReadyForPour && floors.Count == progress.CurrentFloorIndex)
                floors.Add((Clock.Time, float.NaN));
            // Only an entry still at NaN is filled, which keeps the first moment of the pour.
            // Pours before the first floor is ready are ignored, as the list is still empty.
            if (progress.floorPourSequence!.IsPouring && floors.Count > 0 && float.IsNaN(floors[^1].Pour))
                floors[^1] = floors[^1] with { Pour = Clock.Time };
        };

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        // The pour sequence sits on a part of the truck, so the search goes up to the object that
        // can be selected.
        var mixer = progress!.floorPourSequence!.Owner.GetInParents<SelectableUnit>()!.Owner;
        Assert.Contains(Game.Infos, line => line.StartsWith($"MakingWay: moved '{mixer.Name}'"));
        Assert.Equal(4, floors.Count);
        // A floor that was never poured leaves NaN, which sorts below 0 and so fails the range.
        Assert.All(floors, floor => Assert.InRange(floor.Pour - floor.Ready, 0, 0.5f));
    }

    [Fact]
    public void TheOfficeSquareGivesWayToAnExcavatorLeftWhereItsFlagsStand()
    {
        var play = new LeftWhereTheCardSaysPlay { ExcavatorAtTheFlags = true };
        var career = new Career(Game, [play]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        var site = Scene.First<OfficeMissionContract>()!.Owner;
        var excavator = site.GetInChildren<ExcavatorArmControl>()!.Owner;
        // A point on the middle pole, two metres above the excavator's own height.
        var pole = play.Flags.AtHeight(excavator.Position.Y + 2);
        // The excavator must still stand around the pole. Had it been moved away, the next check
        // would pass without the square having left anything out.
        Assert.True(Encloses(MachineBody.Of(excavator).World, pole), $"The excavator stands at {excavator.Position}.");
        AssertNothingTallStandsIn(site.Find("Square")!, site);
        Assert.Contains(Game.Infos, line =>
            line.StartsWith("GivesWayToMachines: left out") && line.Contains(excavator.Name)
        );
    }

    [Fact]
    public void TheMallsMixerIsMovedOutFromUnderTheWholeOfTheFinishedMall()
    {
        var career = new Career(Game, [new MallPlay()]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        var site = Scene.First<MallMissionContract>()!.Owner;
        var mall = site.Find("Mall")!.Get<MeshRenderer>()!.Bounds;
        // The mesh's bounds are already in world space and along its axes, so the box takes no
        // rotation. It spans the mall from end to end, so the open ground below a canopy counts as
        // taken too.
        var canopies = new OrientedBox(mall.Centre, mall.Extents, Quaternion.Identity);
        var mixer = site.GetInChildren<ConcreteMixerPourAnimation>()!.Owner.GetInParents<SelectableUnit>()!.Owner;
        Assert.False(MachineBody.Of(mixer).Touches(canopies), $"The mixer stands at {mixer.Position}, under {mall}.");
    }

    [Fact]
    public void MachinesParkedWhereTheFirstHousesWallsAndScaffoldRiseAreMovedOutByTheirWholeBodies()
    {
        Game.Open(GameScenes.Game);
        var house = Scene.First<ConstructionSiteProgression>()!;
        var site = Scene.First<HouseMissionContract>()!.Owner;
        var walls = site.Find("Walls")!;
        var works = site.Find("FramingWorks")!;
        // The house as it will stand, roof and porch too, which the walls keep clear from the moment they appear: its
        // model faces +z, and it stands turned round so that its door looks south.
        var model = HouseModules.Whole().Bounds;
        // The half turn moves the model's centre but leaves its extents as they are, so the box
        // can share the rotation of the walls.
        var whole = new OrientedBox(
            walls.TransformPoint(Turn.Y(180).Apply(model.Centre)),
            model.Extents,
            walls.Rotation
        );
        var along = whole.Rotation.Apply(Vector3.UnitZ);
        // Takes the scaffold's box that lies furthest along x, and a loader is placed one metre
        // beyond its centre.
        var scaffold = works.GetAllInChildren<BoxCollider>().Select(solid => solid.Box).MaxBy(box => box.Centre.X);
        var ground = walls.Position.Y;
        SceneObject[] inside =
        [
            Scene.Root.Place(Fleet.TrackedMiniLoader, walls.Position, yaw: 0),
            Scene.Root.Place(Fleet.TrackedMiniLoader, scaffold.Centre.WithY(ground) + Vector3.UnitX, yaw: 0),
        ];
        // Backed up to one end with only the chute over the house, and nosed up to the other with only the arm.
        SceneObject[] overhanging =
        [
            Overhanging(Fleet.ConcreteMixerTruck, outwards: -along, byTheRear: true),
            Overhanging(Fleet.Excavator, outwards: along, byTheRear: false),
        ];
        SceneObject[] parked = [.. inside, .. overhanging];
        // The places are noted before building starts, to measure later how far each machine was
        // moved.
        var stood = parked.Select(machine => machine.Position).ToArray();
        Game.Step();
        // These checks prove the setup. The first pair must really stand in something. The second
        // pair must touch nothing with its colliders and the house only with its whole body, or
        // the test would not show that arms and chutes count.
        Assert.All(inside, machine => Assert.NotEmpty(Touching(Solids(machine))));
        Assert.All(overhanging, machine =>
        {
            Assert.Empty(Touching(Solids(machine)));
            Assert.Equal(["Walls"], Touching([MachineBody.Of(machine).World]));
        });

        house.StartConstruction();
        Game.Step();

        Assert.True(walls.IsActive && works.IsActive);
        // Each machine must be clear with its whole body, still at ground level, and between 0.5
        // and 8 m from where it stood, so that it was moved but not sent across the map.
        Assert.All(parked.Zip(stood), pair =>
        {
            var (machine, from) = pair;
            Assert.Empty(Touching([MachineBody.Of(machine).World]));
            Assert.InRange(machine.Position.Y, ground - 0.5f, ground + 0.5f);
            Assert.InRange(Maths.FlatDistance(machine.Position, from), 0.5f, 8);
        });

        // Stands the machine off the end of the house that lies that way, with its hull 0.8 m clear of it.
        SceneObject Overhanging(Template template, Vector3 outwards, bool byTheRear)
        {
            var end = whole.Centre + outwards * whole.HalfSize.Z;
            // A machine that comes with its rear faces away from the house, and one that comes
            // with its nose faces towards it.
            var machine = Scene.Root.Place(template, end.WithY(ground), (byTheRear ? outwards : -outwards).Heading());
            var hull = machine.Get<BoxCollider>()!.LocalBounds;
            // The machine's origin starts at the very end of the house, so it moves out by the
            // length of hull on that side plus the gap. A hull from z = -4 to z = 5 would move 4.8
            // m with its rear to the house and 5.8 m with its nose to it.
            machine.Position += outwards * ((byTheRear ? -hull.Min.Z : hull.Max.Z) + 0.8f);
            return machine;
        }

        // Colliders alone, without the reach of an arm or chute that MachineBody adds.
        static OrientedBox[] Solids(SceneObject owner) =>
            [.. owner.GetAllInChildren<BoxCollider>().Select(box => box.Box)];

        // Names the parts that the boxes overlap, the walls before the works. The box of the whole
        // house is added to the walls' own, so that roof and porch count as well.
        string[] Touching(OrientedBox[] machine) =>
            [
                .. from part in (SceneObject[])[walls, works]
                let solids = Solids(part).Concat(part == walls ? [whole] : [])
                where solids.Any(solid => machine.Any(box => box.Overlaps(solid)))
                select part.Name,
            ];
    }

    [Fact]
    public void NoTreeOrCarOfTheFirstHousesGardenGrowsInTheMachinesParkedThere()
    {
        var career = new Career(Game, [new HousePlay()]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        var site = Scene.First<HouseMissionContract>()!.Owner;
        // The first of the paved grounds carries the garden. The log line below shows that
        // something in it really had to be left out.
        AssertNothingTallStandsIn(site.Get<SkyscraperFinalBuildingSwap>()!.pavedGroundToReveal[0]!, site);
        Assert.Contains(Game.Infos, line => line.StartsWith("GivesWayToMachines: left out"));
    }

    [Fact]
    public void AMachineBoughtAfterContinuingStandsClearOfTheRestoredOnes()
    {
        var player = new ScriptedPlayer(Game);
        player.StartNewGame();
        player.Buy(Excavator);
        player.Buy(ConcreteMixerTruck);
        Assert.True(Scene.First<SaveManager>()!.Save());

        SaveLoadRequest.LoadOnNextStart = true;
        Game.Open(GameScenes.Game);
        // The restored machines are looked up only after two steps, which gives the load time to
        // put them back.
        Game.Step(2);
        var restored = Scene.All<PurchasedVehicleMarker>().Select(marker => MachineBody.Of(marker.Owner)).ToArray();
        // Without this count, a load that restored nothing would leave nothing to collide with,
        // and the test would pass.
        Assert.Equal(2, restored.Length);
        var bought = player.Buy(Bulldozer);

        var body = MachineBody.Of(bought.Owner);
        Assert.DoesNotContain(restored, other => other.Crowds(body.World));
    }

    [Fact]
    public void AFleetTooLargeForTheDepotStillStandsOneMachineClearOfAnother()
    {
        Game.Open(GameScenes.Game);
        Game.Step(2);
        var shop = Scene.First<VehicleShopUI>()!;
        // Enough money for the whole fleet, so that no purchase fails for lack of cash.
        shop.playerEconomy!.AddCash(10_000_000, "a test's fleet");

        // Goes round the shop's entries again and again, so the fleet mixes large and small
        // machines.
        for (int i = 0; i < 170; i++)
            shop.ExecutePurchase(shop.entries[i % shop.entries.Length]);

        var fleet = Scene.All<PurchasedVehicleMarker>().Select(marker => MachineBody.Of(marker.Owner)).ToArray();
        Assert.Equal(170, fleet.Length);
        // The inner loop starts after i, so each of the 170 * 169 / 2 = 14365 pairs is compared
        // once and no machine with itself.
        for (int i = 0; i < fleet.Length; i++)
        for (int j = i + 1; j < fleet.Length; j++)
            Assert.False(
                fleet[i].Crowds(fleet[j].World),
                $"{fleet[i].Machine.Name} stands in {fleet[j].Machine.Name}."
            );
    }

    /// <summary>
    /// No edge of grounds that have appeared, from half a metre above them up, runs through either of the site's two
    /// machines: a pole or a post is tall and thin, and only its ends are vertices.
    /// </summary>
    static void AssertNothingTallStandsIn(SceneObject grounds, SceneObject site)
    {
        // Grounds that are still hidden would prove nothing, so they must have appeared.
        Assert.True(grounds.IsActive);
        var machines = site.GetAllInChildren<SelectableUnit>().Select(unit => MachineBody.Of(unit.Owner)).ToArray();
        Assert.Equal(2, machines.Length);
        float floor = grounds.Position.Y + 0.5f;
        foreach (var renderer in grounds.GetAllInChildren<MeshRenderer>())
        {
            var (vertices, indices) = (renderer.Mesh.Vertices, renderer.Mesh.Indices);
            // The indices come in threes, one triangle each, and each index starts one edge of its
            // triangle.
            for (int i = 0; i < indices.Length; i++)
            {
                var from = renderer.Owner.TransformPoint(vertices[indices[i]].Position);
                // The third corner leads back to the first: index 3 is joined to 4, 4 to 5, and 5
                // to 3.
                var to = renderer.Owner.TransformPoint(vertices[indices[i % 3 == 2 ? i - 2 : i + 1]].Position);
                // An edge that lies wholly at or below the floor cannot have a point to check. One
                // that only starts below it is sorted out point by point further down.
                if (MathF.Max(from.Y, to.Y) <= floor)
                    continue;
                // Points lie at most 0.2 m apart: an edge of 0.9 m gets 1 + 4 = 5 steps of 0.18 m.
                // The added 1 also keeps an edge of no length from dividing by zero.
                int steps = 1 + (int)(Vector3.Distance(from, to) / 0.2f);
                for (int step = 0; step <= steps; step++)
                    if (Vector3.Lerp(from, to, (float)step / steps) is var point && point.Y > floor)
                        Assert.DoesNotContain(machines, body => Encloses(body.World, point));
            }
        }
    }

    [Fact]
    public void TheWidestMachineDrivesFromTheDepotToTheWorkOfEverySite()
    {
        var player = new ScriptedPlayer(Game);
        player.StartNewGame();
        Scene.First<VehicleShopUI>()!.playerEconomy!.AddCash(1_000_000, "a test's machine");
        // Only machines that can be selected, and so driven, are compared, by the width of their
        // whole body along its own x axis.
        var widest = Fleet
            .ShopEntries()
            .Select(entry => (entry.vehicleName, Body: MachineBody.Of(entry.template!())))
            .Where(entry => entry.Body.Machine.Get<SelectableUnit>() is not null)
            .MaxBy(entry => entry.Body.Local.Size.X);
        var machine = player.Buy(widest.vehicleName);
        var (depot, facing) = (machine.Owner.Position, machine.Owner.Rotation);

        // The machine is put back at the depot before each site, so each drive covers the road
        // from there and not from the site before.
        foreach (var site in Sites.All.Except([Sites.Depot]))
        {
            (machine.Owner.Position, machine.Owner.Rotation) = (depot, facing);
            Game.Step();
            machine.DriveTo(site.Lot.Entrance.OnMap());
            Assert.True(site.Lot.Area.Contains(machine.Position), $"{machine} is not within {site.Lot.Name}.");
            // The mill that is to come down stands in the middle of its lot, and is worked on from the yard.
            if (site != Sites.Demolition)
                machine.DriveTo(site.Lot.Centre.OnMap(), stopShort: WorkingRoom);
        }
        // Guards the choice itself: if the widest machine measured 3 m or less, the roads would
        // not have been put to the test.
        Assert.True(widest.Body.Local.Size.X > 3, $"The {widest.vehicleName} is the widest.");
    }

    /// <summary>
    /// Turns the point into the box's own axes, where it is inside if no coordinate exceeds the
    /// half size. A point on the surface counts as inside. With half sizes of 1.5, 2 and 4, the
    /// local point (-1, 2, 3.9) is in and (-1.6, 0, 0) is out.
    /// </summary>
    static bool Encloses(OrientedBox box, Vector3 point)
    {
        var local = Quaternion.Inverse(box.Rotation).Apply(point - box.Centre);
        return Vector3.Abs(local) is var reach
            && reach.X <= box.HalfSize.X
            && reach.Y <= box.HalfSize.Y
            && reach.Z <= box.HalfSize.Z;
    }

    /// <summary>The office with its own machines, the mixer backed up once to the pit and left there, as its card says.</summary>
    sealed class LeftWhereTheCardSaysPlay() : OneDigPlay<OfficeMissionContract>("office", Sites.Office.Lot)
    {
        /// <summary>The excavator is left where the middle of the square's three flags will stand.</summary>
        public bool ExcavatorAtTheFlags { get; init; }

        /// <summary>
        /// Set while the play runs, and only when the excavator is to be left at the flags.
        /// </summary>
        public Vector2 Flags { get; private set; }

        protected override IEnumerable<Idle> Steps()
        {
            var groundwork = Find<OfficeExcavationProgress>();
            var lot = Sites.Office.Lot;
            OpenThePit(groundwork);
            if (ExcavatorAtTheFlags)
            {
                var square = Contract.Owner.Find("Square")!;
                // The place is given in the square's own coordinates, 2 m in from the far edge of
                // the lot, and turned into a point on the map.
                Flags = square.TransformPoint(new(17.2f, 0, lot.LocalArea.Max.Y - 2)).OnMap();
                var excavator = Player.Take(groundwork.excavator!);
                // Driving ends 5 m short, and the last stretch is done by setting the position,
                // which puts the excavator exactly on the pole and keeps its height.
                excavator.DriveTo(Flags, stopShort: 5);
                Player.Deselect();
                // The flag in the middle, where the square will put it, rises through the excavator's cab.
                excavator.Owner.Position = Flags.AtHeight(excavator.Owner.Position.Y);
            }
            // The mixer is brought up only this once. The wait that follows gives no further
            // orders, so each floor has to be poured without the player's help.
            BringMixer(groundwork.concreteMixerSequence!);
            yield return UntilPaid(atMostSeconds: 150);
        }
    }

    /// <summary>The office with its own mixer, and a bought one left on the working deck before the floors rise.</summary>
    sealed class ParkedOnTheDeckPlay() : OneDigPlay<OfficeMissionContract>("office", Sites.Office.Lot)
    {
        public override string[] Needs => [ConcreteMixerTruck];

        /// <summary>
        /// Null until the foundation is finished, so a test may read it only after the play has got
        /// that far.
        /// </summary>
        public Machine? Parked { get; private set; }

        protected override IEnumerable<Idle> Steps()
        {
            var groundwork = Find<OfficeExcavationProgress>();
            OpenThePit(groundwork);
            BringMixer(groundwork.concreteMixerSequence!);
            // The truck may be put on the deck only once the foundation stage is over, and it has
            // to be there before the storeys rise.
            yield return Until(() => groundwork.FoundationStageComplete, atMostSeconds: 60);

            Parked = Machine(ConcreteMixerTruck);
            // The truck is set down directly instead of being driven, so its place on the lot is
            // the same in each run.
            Parked.Owner.Position = Sites.Office.Lot.At(1, 2);
            yield return UntilPaid(atMostSeconds: 150);
        }
    }
}

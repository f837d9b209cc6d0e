/*
 * Checks towing and hauling with the big trailer in the real game scene. A ScriptedPlayer takes
 * each machine and then drives, poses and presses buttons as a player would. A load counts as
 * aboard once it is within the trailer in the scene tree, and from then on it moves with it. Rig
 * builds the hitched truck and trailer for the tests that start with a tow.
 */
using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public class HaulageTests : GameTest
{
    [Theory]
    [InlineData(VehicleNames.Excavator, 20)]
    [InlineData(VehicleNames.WheeledExcavator, 20)]
    [InlineData(VehicleNames.Bulldozer, 144)]
    public void AMachineDrivesOntoTheBigTrailerRidesAlongAndDrivesOff(string vehicleName, int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var player = new ScriptedPlayer(Game);
        Game.Open(GameScenes.Game);
        // The three stand in line along +X: the cargo 18 m behind the trailer, facing its ramp,
        // and the truck 11 m ahead of it.
        var start = Sites.Depot.Lot.Approach;
        var trailer = Scene.Root.Place(Fleet.BigTrailer, start, yaw: 90);
        var truck = player.Take(
            Scene.Root.Place(Fleet.TowTruck, start + 11 * Vector3.UnitX, yaw: 90).Get<TrailerHitch>()!
        );
        var cargo = player.Take(
            Scene.Root.Place(Fleet.Named(vehicleName), start - 18 * Vector3.UnitX, yaw: 90).Get<MoveCommand>()!
        );
        var ramp = trailer.Get<TrailerRampControl>()!.Ramp;
        float deck = start.Y + BigTrailerModel.Measures.Deck.Y;
        Game.Step();

        truck.Select();
        player.Press("Hitch Trailer");
        // The ramp is worked through the truck, so the trailer has to be hitched first. The lowest
        // angle lets the cargo climb on.
        truck.Pose(ramp, ramp.MinAngle);
        cargo.DriveStraightTo(trailer.Position.OnMap());
        Assert.Equal(deck, cargo.Owner.Position.Y, 0.01f);

        // Its place in the trailer's own space, taken before the tow; after 30 m it must still be
        // the same.
        var place = cargo.Owner.LocalPosition;
        truck.Pose(ramp, ramp.MaxAngle);
        truck.DriveStraightTo(truck.Position + new Vector2(30, 0));
        AssertNear(trailer.TransformPoint(place), cargo.Owner.Position);

        truck.Pose(ramp, ramp.MinAngle);
        // A point 14 m behind the trailer's middle, past the lowered ramp and on the ground.
        cargo.DriveStraightTo(trailer.TransformPoint(new(0, 0, -14)).OnMap());
        Assert.Equal(start.Y, cargo.Owner.Position.Y, 0.01f);
        Assert.False(cargo.Owner.IsWithin(trailer));
    }

    public enum Solid
    {
        DepotFence,
        EdgeWall,
        LakeShore,
    }

    /// <summary>
    /// A tow truck turning on the spot beside a solid, its big trailer loaded with a bulldozer, swings the trailer no
    /// further into the solid than the obstacle test lets any body's ends reach; the bulldozer, driven off the ramp
    /// behind, stays on the map and on dry land.
    /// </summary>
    [Theory]
    [InlineData(Solid.DepotFence, Key.LeftArrow)]
    [InlineData(Solid.EdgeWall, Key.LeftArrow)]
    [InlineData(Solid.EdgeWall, Key.RightArrow)]
    [InlineData(Solid.LakeShore, Key.RightArrow)]
    public void ATrailerSwungBesideASolidStaysClearAndItsLoadStaysOnDryLand(Solid solid, Key turn)
    {
        var player = new ScriptedPlayer(Game);
        Game.Open(GameScenes.Game);
        // Each spot is close enough to its solid for the swinging trailer to reach it.
        var (spot, heading) = solid switch
        {
            Solid.DepotFence => (new Vector2(64, 20), 0f),
            Solid.EdgeWall => (new Vector2(100, TownLimits.Map.Max.Y - 6.5f), 90f),
            _ => (Lake.Shore(180, inland: 12), 90f),
        };
        var (truck, trailer) = Rig(player, spot.AtHeight(Ground.LandLevel), heading);
        var dozer = player.Take(
            Scene
                .Root.Place(
                    Fleet.Bulldozer,
                    trailer.Position + Vector3.UnitY * BigTrailerModel.Measures.Deck.Y,
                    yaw: heading
                )
                .Get<MoveCommand>()!
        );
        // Gives the bulldozer, placed at deck height, the frames it needs to be taken aboard.
        Game.Wait(0.1f);
        Assert.True(dozer.Owner.IsWithin(trailer));

        // The turn keys go to the selected unit, and the bulldozer was taken last.
        truck.Select();
        float deepest = 0;
        // Six seconds of turning, measured every 0.1 s, because the deepest reach may come in
        // mid-swing and be gone by the end.
        for (int i = 0; i < 60; i++)
        {
            Game.Hold(0.1f, turn);
            // A share of 1 measures the trailer's full length instead of the shortened test box,
            // hence the 0.37 m allowed below.
            deepest = MathF.Max(deepest, Solids.DeepestReach(trailer, share: 1));
        }
        // The test box leaves 5 % of the trailer's length free at either end.
        Assert.InRange(deepest, 0, 0.05f * 7.4f);

        var ramp = trailer.Get<TrailerRampControl>()!.Ramp;
        truck.Pose(ramp, ramp.MinAngle);
        // Getting stuck is an accepted outcome; what counts is where the bulldozer stands
        // afterwards, which is checked either way.
        try
        {
            dozer.DriveStraightTo(trailer.TransformPoint(new(0, 0, -16)).OnMap());
        }
        catch (StuckException) { } // Held at the solid, on the ramp or the bed.
        var place = dozer.Owner.Position;
        Assert.True(
            TownLimits.Map.Contains(place.OnMap()) && !IsOverWater(place.OnMap()),
            $"The bulldozer is at {place}."
        );
    }

    [Theory]
    [InlineData(nameof(Sites.Skyscraper))]
    [InlineData(nameof(Sites.Depot))]
    [InlineData(nameof(Sites.TwoStoreyHouse))]
    public void ATrailerTowedIntoARaisedLotStandsOnItsGround(string site)
    {
        var player = new ScriptedPlayer(Game);
        Game.Open(GameScenes.Game);
        var lot = site switch
        {
            nameof(Sites.Skyscraper) => Sites.Skyscraper.Lot,
            nameof(Sites.Depot) => Sites.Depot.Lot,
            _ => Sites.TwoStoreyHouse.Lot,
        };
        var inwards = (lot.Centre - lot.Entrance).OnMap();
        var (truck, trailer) = Rig(player, lot.Entrance, inwards.AtHeight(0).Heading());

        // Far enough in for the trailer, which follows behind the truck, to have left the road.
        // Its height is then compared with the lot's ground at its own position, not the truck's.
        truck.DriveStraightTo(lot.Entrance.OnMap() + Vector2.Normalize(inwards) * 16);

        Assert.Equal(lot.HeightAt(trailer.Position.OnMap()), trailer.Position.Y, 0.1f);
    }

    /// <summary>A tow truck with a big trailer hitched behind it, in line.</summary>
    (Machine Truck, SceneObject Trailer) Rig(ScriptedPlayer player, Vector3 at, float heading)
    {
        var truck = Scene.Root.Place(Fleet.TowTruck, at, yaw: heading);
        Game.Step();
        var hitch = truck.Get<TrailerHitch>()!;
        // Sets the trailer's origin back from the hitch by the distance to its coupling, so that
        // the two meet, and puts it at road height whatever the height of the hitch.
        var behind =
            hitch.hitchPointTransform!.Position.WithY(Ground.RoadLevel)
            - truck.Forward * BigTrailerModel.Measures.CouplingZ;
        var trailer = Scene.Root.Place(Fleet.BigTrailer, behind, yaw: heading);
        Game.Step();
        var driver = player.Take(hitch);
        driver.Select();
        player.Press("Hitch Trailer");
        // Fails here if the button did not hitch, rather than later in a test that assumes a tow.
        Assert.Same(trailer, hitch.HitchedTrailer?.Owner);
        return (driver, trailer);
    }

    /// <summary>Nearer the lake's middle than its waterline is on the same bearing.</summary>
    static bool IsOverWater(Vector2 point)
    {
        var centre = Lake.Area.Centre;
        float Bearing(Vector2 place) => (place - centre).AtHeight(0).Heading();
        // Lake.Shore's angle need not equal the bearing from the area's centre, so the shore is
        // sampled every tenth of a degree and the point nearest in bearing is used. DeltaAngle
        // keeps 359.9 and 0 close together.
        var shore = Enumerable
            .Range(0, 3600)
            .Select(tenth => Lake.Shore(tenth / 10f))
            .MinBy(each => MathF.Abs(Maths.DeltaAngle(Bearing(each), Bearing(point))));
        return Vector2.Distance(point, centre) < Vector2.Distance(shore, centre);
    }
}

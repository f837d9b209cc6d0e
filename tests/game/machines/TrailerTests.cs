using Tarrowind.Player;

namespace Tarrowind.Tests;

public class TrailerTests : YardTest
{
    readonly TrailerHitch hitch = new() { hitchPointTransform = new("Hitch") { LocalPosition = new(0, 0, -3) } };

    [Fact]
    public void TheButtonHitchesTheNearestTrailerOfItsClassInRange()
    {
        Trailer(new(0, 0, -4), TrailerSize.Big);
        Trailer(new(0, 0, -8.01f));
        TowTruck();
        Assert.Null(Game.FindButton("HitchButton"));

        Trailer(new(0, 0, -7));
        var nearest = Trailer(new(3, 0, -3));
        Game.Click("Hitch Trailer");
        Assert.Same(nearest, hitch.HitchedTrailer);

        Game.Click("Unhitch Trailer");
        Assert.False(nearest.IsHitched);
    }

    [Fact]
    public void ATrailerNeverJackKnifesAndStraightensBehindTheTruck()
    {
        var trailer = Trailer(new(0, 0, -4)).Owner;
        var truck = TowTruck();
        Game.Click("Hitch Trailer");

        Game.Hold(2, Key.RightArrow);
        Assert.Equal(75, Maths.Angle(truck.Forward, trailer.Forward), 0.1f);

        Game.Hold(6, Key.UpArrow);
        Assert.InRange(Maths.Angle(truck.Forward, trailer.Forward), 0, 0.5f);
        AssertNear(hitch.hitchPointTransform!.Position, trailer.Position);
    }

    [Fact]
    public void TheRampMovesOnlyWhenHitchedAndItsSoundFollowsItsTravel()
    {
        var trailer = Trailer(new(0, 0, -4), clip: new(7, () => new float[7 * Mixer.SampleRate]));
        var sound = trailer.Owner.Get<AudioSource>()!;
        TowTruck();
        Game.Hold(1, Key.M);
        Assert.Equal(0, trailer.Ramp.Angle);

        Game.Click("Hitch Trailer");
        Game.Hold(2, Key.M);
        Assert.Equal(-30, trailer.Ramp.Angle, 0.01f);
        Assert.Equal(2, sound.Time, 0.15f);

        Game.Press(Key.P);
        Assert.Equal(5, sound.Time, 0.15f);
        Game.Wait(0.5f);
        Assert.False(sound.IsPlaying);
    }

    [Theory]
    [InlineData(TrailerSize.Small, false, true)]
    [InlineData(TrailerSize.Small, true, false)]
    [InlineData(TrailerSize.Big, true, true)]
    public void HeavyCargoRidesOnlyOnABigTrailer(TrailerSize size, bool isHeavy, bool rides)
    {
        var trailer = Trailer(Vector3.Zero, size).Owner;
        var bed = trailer.AddChild(Block(Vector3.Zero, new(3, 0.5f, 8)));
        bed.Add(new TrailerBedSurface());

        var cargo = Vehicle(new(0, 0.5f, 0), 0, new TrailerCargoMount { isHeavy = isHeavy }).Owner;

        Assert.Equal(rides, cargo.IsWithin(trailer));
    }

    [Fact]
    public void AMissingHitchPointOrRampIsWarnedOfOnceAndSkipped()
    {
        var trailer = Scene.Root.AddChild("Trailer").Add(new TrailerRampControl { ramp01Transform = new("Ramp") });
        trailer.AttachTo(SelectedVehicle(new TrailerHitch()).Get<SelectableUnit>());

        Game.Hold(1, Key.M);

        Assert.Equal(0, trailer.Ramp.Angle);
        Assert.Null(Game.FindButton("HitchButton"));
        Assert.Equal(2, Game.Warnings.Count);
    }

    public enum Rig
    {
        ReversedIntoAFence,
        TurnedBesideAWall,
        OrderedRoundBesideAWall,
    }

    /// <summary>
    /// A trailer 5.5 m long, towed by a truck that backs it into a fence, turns on the spot beside a wall and so swings
    /// the hitch sideways, or is ordered round there: it is dragged no further than onto the solid's face, and a turn
    /// that would swing it in is cut short and ends the order.
    /// </summary>
    [Theory]
    [InlineData(Rig.ReversedIntoAFence, 30)]
    [InlineData(Rig.ReversedIntoAFence, 250)]
    [InlineData(Rig.TurnedBesideAWall, 30)]
    [InlineData(Rig.TurnedBesideAWall, 250)]
    [InlineData(Rig.OrderedRoundBesideAWall, 60)]
    public void ATowedTrailerIsDraggedNoFurtherThanOntoASolidsFace(Rig rig, int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var order = new MoveCommand();
        var trailer = SolidTrailer(new(0, 0, -3));
        var truck = TowTruck(order);
        Game.Click("Hitch Trailer");
        if (rig == Rig.ReversedIntoAFence)
            Block(new(0, 0, -12.5f), new(20, 1.5f, 1));
        else
            Block(new(1.5f, 0, -10), new(1, 2, 20));

        float deepest = 0;
        for (float time = 0; time < 3; time += Game.StepSeconds)
        {
            if (rig == Rig.ReversedIntoAFence)
                Input.Feed.KeyDown(Key.DownArrow);
            else if (rig == Rig.TurnedBesideAWall)
                Input.Feed.KeyDown(Key.LeftArrow);
            else if (time == 0)
                ClickOn(new(-12, 0, -2));
            Game.Step();
            deepest = MathF.Max(deepest, Solids.DeepestReach(trailer));
        }

        Assert.InRange(deepest, 0, 0.005f);
        // The tested body reaches 90 % of the way to the trailer's tail, 5.5 m behind the coupling. The rig stops at the
        // last look before the face, which is never more than 5 cm off.
        if (rig == Rig.ReversedIntoAFence)
            Assert.InRange(trailer.Position.Z, -12 + 2.75f * 1.9f, -12 + 2.75f * 1.9f + 0.05f);
        if (rig == Rig.OrderedRoundBesideAWall)
        {
            Assert.False(order.IsMoving);
            Assert.True(truck.Forward.Heading() > -45, $"It turned to {truck.Forward.Heading()} degrees.");
        }
    }

    /// <summary>Towing, turning beside a wall and driving into it costs the obstacle test nothing on the heap.</summary>
    [Fact]
    public void TheObstacleTestAllocatesNothingAFrame()
    {
        SolidTrailer(new(0, 0, -3));
        TowTruck();
        Game.Click("Hitch Trailer");
        Block(new(1.5f, 0, 0), new(1, 2, 40));
        Input.Feed.KeyDown(Key.UpArrow);
        Input.Feed.KeyDown(Key.RightArrow);
        // Once round the circle first, so that the grid has filed the rig in every square that it passes.
        Game.Step(600);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A lowered ramp reaches out behind the trailer, so it is held by what the ramp's tip meets.</summary>
    [Fact]
    public void ALoweredRampIsHeldByWhatItMeets()
    {
        var trailer = SolidTrailer(new(0, 0, -3));
        var truck = TowTruck();
        Game.Click("Hitch Trailer");
        Block(new(0, 0, -14.5f), new(20, 3, 1));
        Game.Hold(4, Key.DownArrow);
        float raised = truck.Position.Z;

        Game.Hold(1, Key.UpArrow);
        Game.Hold(4, Key.M);
        Game.Hold(4, Key.DownArrow);

        Assert.InRange(truck.Position.Z - raised, 1.5f, 2.1f);
        Assert.InRange(Solids.DeepestReach(trailer), 0, 0.005f);
    }

    /// <summary>
    /// The trailer takes the ground under it, its own bed left out, up to a step above where it was: a slab 0.15 m or
    /// 0.6 m high is climbed at once, and a beam 2.6 m up, which it passes under, is not taken for ground.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0.15f)]
    [InlineData(0.6f, 0.6f)]
    [InlineData(2.6f, 0)]
    public void ATrailerTakesTheGroundUnderItUpToAStep(float rise, float height)
    {
        var trailer = SolidTrailer(new(0, 0, -3));
        TowTruck();
        Game.Click("Hitch Trailer");
        if (rise < 1)
            Block(new(0, 0, 10), new(10, rise, 14));
        else
            Block(new(0, rise, 10), new(10, 0.4f, 14));

        Game.Hold(2, Key.UpArrow);

        Assert.Equal(7, trailer.Position.Z, 0.5f);
        Assert.Equal(height, trailer.Position.Y, 0.001f);
    }

    /// <summary>Pulling a trailer round to the hitch would drag it into a post: it is left where it stands.</summary>
    [Fact]
    public void ATrailerThatThePullWouldDragIntoAPostIsLeftUnhitched()
    {
        var trailer = SolidTrailer(new(3, 0, -4));
        TowTruck();
        Block(new(1.2f, 0, -5.2f), new(0.4f, 3, 0.4f));

        Game.Click("Hitch Trailer");

        Assert.Null(hitch.HitchedTrailer);
        AssertNear(new(3, 0, -4), trailer.Position);
    }

    SceneObject TowTruck(params Component[] controls)
    {
        var truck = SelectedVehicle([hitch, new TruckDriveControl(), .. controls]);
        truck.AddChild(hitch.hitchPointTransform!);
        Game.Step();
        return truck;
    }

    TrailerRampControl Trailer(Vector3 position, TrailerSize size = TrailerSize.Small, AudioClip? clip = null)
    {
        var trailer = new TrailerRampControl
        {
            size = size,
            ramp01Transform = new("Left ramp"),
            ramp02Transform = new("Right ramp"),
            rampClip = clip,
            matchRampSpeedToClip = true,
        };
        Scene.Root.AddChild("Trailer", position).Add(trailer);
        Game.Step();
        return trailer;
    }

    /// <summary>
    /// A trailer with a hull 5.5 m long behind its coupling, a low bed of its own and a ramp at its tail that lies out
    /// 2 m behind it when lowered. No unit is on it.
    /// </summary>
    SceneObject SolidTrailer(Vector3 coupling)
    {
        var ramp = new SceneObject("Ramp") { LocalPosition = new(0, 0.3f, -5.5f) };
        ramp.Add(new BoxCollider(new(0, 1, 0.05f), new(2, 2, 0.1f)));
        var trailer = new TrailerRampControl { ramp01Transform = ramp, ramp02Transform = new("Other ramp") };
        var body = Scene.Root.AddChild("Trailer", coupling);
        body.AddChild(ramp);
        body.Add(new BoxCollider(new(0, 1.05f, -2.75f), new(2.2f, 1.5f, 5.5f)));
        var bed = body.AddChild("Bed");
        bed.Add(new TrailerBedSurface());
        bed.Add(new BoxCollider(new(0, 0.4f, -2.75f), new(2, 0.1f, 5.5f)));
        body.Add(trailer);
        Game.Step();
        return body;
    }
}

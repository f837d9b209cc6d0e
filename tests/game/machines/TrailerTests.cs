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

    SceneObject TowTruck()
    {
        var truck = SelectedVehicle(hitch, new TruckDriveControl());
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
}

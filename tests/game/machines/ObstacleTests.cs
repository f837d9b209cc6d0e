namespace Tarrowind.Tests;

/// <summary>A machine's body stays out of walls and posts, whatever the frame rate and however it is driven.</summary>
public class ObstacleTests : YardTest
{
    /// <summary>Floats far from the origin leave a body this far in a face that it was pushed out onto.</summary>
    const float OnTheFace = 0.005f;

    /// <summary>
    /// A vehicle beside a long wall 1 m thick, its nose turned half a degree towards it and its front corner already a
    /// centimetre in, driven for 15 s with Up held: it slides along the wall, its side on the wall's face and never
    /// further in, also where the wall is not square to the map.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(60, 0)]
    [InlineData(144, 0)]
    [InlineData(250, 0)]
    [InlineData(144, 30)]
    [InlineData(250, -63)]
    public void AGrazeAlongAWallSlidesOnItsFaceAtAnyFrameRate(int stepsPerSecond, float wallYaw)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        // The tested body's front corner, turned half a degree, stands out the most.
        float side = 0.9f * Maths.Cos(0.5f) + 2.7f * Maths.Sin(0.5f);
        float face = side - 0.01f;
        var across = Turn.Y(wallYaw);
        var wall = Block(Vector3.Zero, new(1, 2, 200));
        wall.LocalPosition = across.Apply(new(face + 0.5f, 0, 80));
        wall.LocalRotation = across;
        var truck = Vehicle(Vector3.Zero, yaw: wallYaw + 0.5f, new TruckDriveControl());
        truck.Select();

        float deepest = 0;
        Input.Feed.KeyDown(Key.UpArrow);
        for (int frame = 0; frame < 15 * stepsPerSecond; frame++)
        {
            Game.Step();
            deepest = MathF.Max(deepest, Solids.DeepestReach(truck.Owner));
        }

        var along = Quaternion.Inverse(across).Apply(truck.Owner.Position);
        Assert.InRange(deepest, 0, OnTheFace);
        Assert.Equal(face - side, along.X, OnTheFace);
        Assert.True(along.Z > 70, $"It got {along.Z} m along the wall.");
    }

    /// <summary>
    /// A fast truck driven at a post 0.3 m thick that stands inside its width: even when a frame lasts a tenth of a
    /// second, and the truck goes 1.4 m in it, the post meets its front and holds it, rather than ending up inside it
    /// and pushing it aside and on.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(250)]
    public void APostIsMetByTheFaceThatComesToItAtAnyFrameRate(int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var truck = Vehicle(Vector3.Zero, 0, new TruckDriveControl { driveSpeed = 14 });
        truck.Select();
        Block(new(0.6f, 0, 10), new(0.3f, 3, 0.3f));

        Game.Hold(2, Key.UpArrow);

        AssertNear(new(0, 0, 10 - 0.15f - 2.7f), truck.Owner.Position, OnTheFace);
    }

    /// <summary>
    /// A vehicle left by a save in a gap 0.2 m narrower than itself, between two walls, cannot be pushed clear of both.
    /// It cannot turn there, since a turn takes it deeper into both, but it drives out of the gap along it.
    /// </summary>
    [Fact]
    public void AVehicleLeftInAGapNarrowerThanItselfDrivesOutAlongIt()
    {
        Block(new(-1.3f, 0, 0), new(1, 2, 12));
        Block(new(1.3f, 0, 0), new(1, 2, 12));
        var truck = Vehicle(Vector3.Zero, 0, new TruckDriveControl());
        truck.Select();
        float before = Solids.DeepestReach(truck.Owner);

        Game.Hold(1, Key.LeftArrow);
        Assert.Equal(0, truck.Owner.Forward.Heading(), 0.01f);
        Assert.InRange(Solids.DeepestReach(truck.Owner), 0, before + OnTheFace);

        Game.Hold(3, Key.UpArrow);
        Assert.True(truck.Owner.Position.Z > 9, $"It stands at {truck.Owner.Position}.");
        Assert.InRange(Solids.DeepestReach(truck.Owner), 0, OnTheFace);
    }

    public enum Beside
    {
        WallTapped,
        PostTurnedBy,
        PostDrivenPast,
    }

    /// <summary>
    /// A turn on the spot swings a vehicle's ends: one tapped frame by frame with its nose on a wall, or one held beside
    /// a lamp post, pushes the vehicle clear rather than leave the solid in its body, and driving on goes round the post.
    /// </summary>
    [Theory]
    [InlineData(Beside.WallTapped, 30)]
    [InlineData(Beside.WallTapped, 60)]
    [InlineData(Beside.WallTapped, 250)]
    [InlineData(Beside.PostTurnedBy, 30)]
    [InlineData(Beside.PostTurnedBy, 250)]
    [InlineData(Beside.PostDrivenPast, 60)]
    public void ATurnNeverLeavesASolidInsideTheBody(Beside beside, int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var truck = Vehicle(Vector3.Zero, 0, new TruckDriveControl());
        truck.Select();
        var post = beside switch
        {
            Beside.WallTapped => Block(new(0, 0, 3.2f), new(40, 4, 1)),
            _ => Block(new(1.2f, 0, 2.2f), new(0.3f, 5, 0.3f)),
        };

        float deepest = 0;
        void Watch(float seconds, Key key)
        {
            Input.Feed.KeyDown(key);
            for (int frame = 0; frame < seconds * stepsPerSecond; frame++)
            {
                Game.Step();
                deepest = MathF.Max(deepest, Solids.DeepestReach(truck.Owner));
            }
            Input.Feed.KeyUp(key);
            Game.Step();
        }

        if (beside == Beside.WallTapped)
            for (int tap = 0; tap < 10; tap++)
                Watch(1f / stepsPerSecond, Key.LeftArrow);
        else
            Watch(2, Key.RightArrow);
        if (beside == Beside.PostDrivenPast)
            Watch(3, Key.UpArrow);

        Assert.InRange(deepest, 0, OnTheFace);
        if (beside == Beside.PostDrivenPast)
            Assert.True(
                Vector3.Distance(post.Position, truck.Owner.Position) > 10,
                $"It stands at {truck.Owner.Position}."
            );
    }

    public static TheoryData<float, int> AnglesAndFrameRates()
    {
        var rows = new TheoryData<float, int>();
        foreach (float angle in new[] { 0, 20, 45, 70, 85 })
        foreach (int stepsPerSecond in new[] { 30, 60, 250 })
            rows.Add(angle, stepsPerSecond);
        return rows;
    }

    /// <summary>
    /// A machine that takes only orders, sent into a wall at five angles and three frame rates, stops on the wall's face
    /// and then leaves for a point behind it when ordered there.
    /// </summary>
    [Theory]
    [MemberData(nameof(AnglesAndFrameRates))]
    public void AMachineOrderedIntoAWallLeavesItWhenOrderedAway(float angle, int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var order = new MoveCommand();
        var machine = SelectedVehicle(order);
        Block(new(0, 0, 4.5f), new(400, 2, 1));

        // A point 4 m beyond the wall's face, along the bearing.
        ClickOn(new(8 * Maths.Sin(angle) / Maths.Cos(angle), 0, 8));
        WaitUntil(() => !order.IsMoving, 40);
        Assert.InRange(Solids.DeepestReach(machine), 0, OnTheFace);
        Assert.True(machine.Position.Z > 1, $"It stopped at {machine.Position}.");

        var away = machine.Position + new Vector3(-8, 0, -6);
        ClickOn(away);
        WaitUntil(() => !order.IsMoving, 10);
        AssertNear(away, machine.Position, 0.11f);
    }

    /// <summary>
    /// A machine that takes only orders stands with a wall along one side and a post at the other front corner, both on
    /// its faces, so that no turn has room. Ordered on ahead along the wall, it leaves them, and can then be sent back
    /// round behind them.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(250)]
    public void AMachineBetweenAWallAndAPostLeavesAheadAndTurnsOnceClear(int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var order = new MoveCommand();
        var machine = SelectedVehicle(order);
        Block(new(1.4f, 0, 0), new(1, 2, 40));
        Block(new(-1.15f, 0, 2.2f), new(0.5f, 2, 0.5f));

        foreach (var point in (Vector3[])[new(0, 0, 8), new(-10, 0, -8)])
        {
            ClickOn(point);
            WaitUntil(() => !order.IsMoving, 10);
            AssertNear(point, machine.Position, 0.11f);
            Assert.InRange(Solids.DeepestReach(machine), 0, OnTheFace);
        }
    }
}

/*
 * Checks the machine models that Showroom builds by name: their size, their rams, their buckets
 * and their wheels. The theories take names from the data properties and build a new model for
 * each case, then pose its hinges and measure the parts in world space. The two facts instead put
 * a machine in the scene and step the game, because there the motion comes from code that runs
 * during a step.
 */
using Tarrowind.Content;
using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Tests;

public sealed class MachineModelTests : GameTest
{
    public static TheoryData<string> Machines => [.. Showroom.Models.Keys];

    /// <summary>The machines whose joints are worked by hydraulic rams.</summary>
    public static TheoryData<string> MachinesWithRams =>
        [
            Excavator,
            MiniExcavator,
            WheeledExcavator,
            WheeledMiniLoader,
            TrackedMiniLoader,
            FullSizeLoader,
            Bulldozer,
            Telehandler,
            DumpTruck,
        ];

    /// <summary>
    /// Builds every machine once to see its type, so a new digger in Showroom joins the theory
    /// without being listed here.
    /// </summary>
    public static TheoryData<string> Excavators =>
        [.. Showroom.Models.Where(machine => machine.Value() is DiggerModel).Select(machine => machine.Key)];

    [Theory]
    [MemberData(nameof(Machines))]
    public void StandsOnTheGroundWithinItsBudget(string name)
    {
        var model = Showroom.Models[name]().Root;

        // The lowest point may sink 0.08 below ground level but float no more than 0.02 above it.
        Assert.InRange(MeshRenderer.BoundsOf(model).Min.Y, -0.08f, 0.02f);
        Assert.InRange(model.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh.TriangleCount), 1000, 3000);
    }

    [Theory]
    [MemberData(nameof(MachinesWithRams))]
    public void RamsNeitherPartNorPokeThroughAtAnyLimit(string name)
    {
        var model = Showroom.Models[name]();
        var rig = model.Root.Get<WheeledExcavatorVisualRig>()!;
        // Without a ram the loops below would check nothing and still pass.
        Assert.NotEmpty(rig.cylinders);
        // Each bit of the counter puts one hinge at a limit, which covers every combination. With
        // three hinges there are 8 poses, and 5, binary 101, sets hinges 0 and 2 to Max and hinge
        // 1 to Min.
        for (int limits = 0; limits < 1 << model.Hinges.Count; limits++)
        {
            model.Posed([.. model.Hinges.Select((hinge, i) => (limits >> i & 1) == 0 ? hinge.Min : hinge.Max)]);
            foreach (var (barrel, rod) in rig.cylinders)
            {
                float length = barrel!.Get<MeshRenderer>()!.Mesh.Bounds.Max.Z;
                float span = Vector3.Distance(barrel.Position, rod!.Position);
                // For a barrel 1 long the two origins must stay 1 to 2 apart. Any closer and the
                // barrel's end passes the rod's origin; any farther and two parts of that length
                // no longer meet.
                Assert.InRange(span, length, 2 * length);
                // Following each part's forward direction for the span must land on the other, so
                // the two face each other along one line.
                AssertNear(rod.Position, barrel.Position + barrel.Forward * span, 0.01f);
                AssertNear(barrel.Position, rod.Position + rod.Forward * span, 0.01f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Excavators))]
    public void ABucketCutsTheGroundHoldsItsLoadAndTipsItOut(string name)
    {
        var model = (DiggerModel)Showroom.Models[name]();
        var (bucket, shape) = (model.Bucket.Part, model.BucketShape);
        // Angle between the way the bucket opens and straight up: 0 is open to the sky, 90 is on
        // its side.
        float MouthTilt() => Maths.Angle(bucket.Rotation.Apply(shape.openingLocal), Vector3.UnitY);

        Assert.Equal(shape.mesh!.Bounds.Size.X, shape.cuttingWidthLocal, 0.05f);
        Assert.Contains(shape.mesh.Vertices, vertex => Vector3.Distance(vertex.Position, shape.tipLocal) < 0.06f);

        model.Posed(0, model.Boom.Min);
        Assert.True(bucket.TransformPoint(shape.tipLocal).Y < -0.7f);
        // The last value poses the bucket: Max curls it to hold a load, Min tips it out.
        model.Posed(0, 20, 0, model.Bucket.Max);
        Assert.True(MouthTilt() < 30);
        model.Posed(0, 20, 0, model.Bucket.Min);
        Assert.True(MouthTilt() > 85);
    }

    [Fact]
    public void WheelsStandStillWhileTheirMachineIsCarried()
    {
        var trailer = Scene.Root.Place(Fleet.BigTrailer);
        var roller = trailer.Place(Fleet.Roller, Vector3.UnitY * BigTrailerModel.Measures.Deck.Y);
        var drum = roller.Child("Drum")!;
        Game.Step();

        // Moves the roller through the world while its place on the trailer stays the same, so the
        // drum must not turn.
        trailer.Position += Vector3.UnitZ;
        Game.Step();
        Assert.Equal(Quaternion.Identity, drum.LocalRotation);

        roller.Position += Vector3.UnitZ;
        Game.Step();
        Assert.NotEqual(Quaternion.Identity, drum.LocalRotation);
    }

    [Fact]
    public void ALoadersBucketStaysLevelAsItsArmsRise()
    {
        var loader = new FullSizeLoaderModel();
        Scene.Root.AddChild(loader.Root);

        // Min is the raised end of the arm. Only the arm is turned here, so the bucket has to be
        // levelled during the step.
        loader.Arm.Part.LocalRotation = Turn.X(loader.Arm.Min);
        Game.Step();

        // Proves that the arm did rise, since a bucket left low could be level anyway.
        Assert.True(loader.Bucket.Part.Position.Y > 3);
        AssertNear(Vector3.UnitY, loader.Bucket.Part.Up);
    }
}

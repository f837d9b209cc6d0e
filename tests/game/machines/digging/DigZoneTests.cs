/*
 * Exercises a DeformableDigZone, first with a bare bucket that is placed and curled directly, then
 * with whole excavators in the game scene. Open builds the ground, a 20 m square tile and the
 * zone, and must run before AddBucket. The helpers of DiggingTest then move and curl the bucket,
 * stepping the game so that the zone can react, and the results are read from its height field,
 * counters, probes and log. The test runner makes a new instance for each case, so no soil carries
 * over.
 */
using Tarrowind.Content;
using Tarrowind.ExcavatorDigging;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public sealed class DigZoneTests : DiggingTest
{
    readonly DeformableDigZone zone = new()
    {
        bucketLoadTemplate = LooseSoil.BucketLoad,
        dustTemplate = LooseSoil.Dust,
    };

    /// <summary>
    /// The defaults give a flat ground that reaches 5 m past the tile on each side, which the zone
    /// accepts.
    /// </summary>
    void Open(float groundSide = 30, float groundThickness = 0, float groundYaw = 0) =>
        Game.Open(root =>
        {
            var ground = BoxMesh(Vector3.Zero, new(groundSide, groundThickness, groundSide));
            zone.groundToCutAround = root.Part("Ground", ground, rotation: Turn.Y(groundYaw)).Get<MeshRenderer>();
            zone.zoneTileRenderer = root.Part("Tile", BoxMesh(Vector3.Zero, new(20, 0, 20))).Get<MeshRenderer>();
            root.AddChild("Zone").Add(zone);
        });

    /// <summary>
    /// The curl is measured from the lowest angle during the contact, not from where it began: the
    /// bucket lands at 0, opens to -5 and closes to 25, which makes 30 degrees and scoops. The
    /// height limit lies between 0.29 and 0.31 m.
    /// </summary>
    [Theory]
    [InlineData(0.29f, new[] { 30f }, true)]
    [InlineData(0.31f, new[] { 30f }, false)]
    [InlineData(0, new[] { 29.9f }, false)]
    [InlineData(0, new[] { -5f, 25 }, true)]
    public void ABucketScoopsWhenItCurlsFarEnoughOnTheGround(float height, float[] angles, bool scoops)
    {
        Open();
        var arm = AddBucket(new(0, height, 0));
        CurlTo(arm, angles);

        Assert.Equal(scoops, zone.IsCarryingLoad(arm));
        Assert.Equal(scoops, zone.ProbeFor(arm)!.LoadPropVisible);
        Assert.Equal(scoops ? 14 : 0, zone.DustPool.LiveParticles());
    }

    [Fact]
    public void RisingEndsTheContactAndATinyScoopLoadsNothing()
    {
        Open();
        var arm = AddBucket(Vector3.Zero);
        CurlTo(arm, 20);
        // Lifting the teeth to 0.61 m ends the contact, so the 20 degrees already curled do not
        // count towards a scoop.
        MoveTeeth(arm, new(0, 0.61f, 0));
        CurlTo(arm, 60);
        Assert.Equal(0, NetVolume(zone.HeightField));

        // So shallow a scoop still marks the ground, but is too small to count as a dig or fill
        // the bucket.
        zone.scoopDepthPerMetreReach = 0.01f;
        ScoopAt(arm, Vector3.Zero);
        Assert.InRange(NetVolume(zone.HeightField), -0.02f, -0.001f);
        Assert.Equal((0, false), (zone.DigCount, zone.IsCarryingLoad(arm)));
    }

    /// <summary>
    /// The tile reaches 10 m from its middle, so 10.1 is just outside. A lost load leaves the
    /// ground short by its whole volume.
    /// </summary>
    [Theory]
    [InlineData(4, "pile raised", true)]
    [InlineData(0, "load lost into the hole", false)]
    [InlineData(10.1f, "load lost outside the zone", false)]
    public void ALoadIsWhatWasCutAndReturnsOnlyAsAPile(float x, string outcome, bool returns)
    {
        Open();
        var arm = AddBucket(Vector3.Zero);
        CurlTo(arm, 30);
        float load = zone.ProbeFor(arm)!.LoadVolume;
        Assert.Equal(-load, NetVolume(zone.HeightField), 0.0001f);

        TipAt(arm, new(x, 0));
        Assert.Equal(returns ? 0 : -load, NetVolume(zone.HeightField), 0.0001f);
        Assert.Equal((1, returns ? 1 : 0, returns ? 0 : 1), (zone.LiftCount, zone.PileCount, zone.LostLoadCount));
        Assert.Contains(Game.Infos, line => line.StartsWith($"DeformableDigZone: dump by 'Digger' - {outcome}"));
        Assert.False(zone.ProbeFor(arm)!.LoadPropVisible);
    }

    [Fact]
    public void ALoadStaysUntilTheBucketHasOpenedAndItsMouthIsTurnedOver()
    {
        Open();
        var arm = AddBucket(Vector3.Zero);
        // Opening from 60 to 46 degrees is only 14, too little to release the load.
        CurlTo(arm, 30, 60, 46);
        Assert.True(zone.IsCarryingLoad(arm));

        var bucket = arm.Owner.Child("Bucket")!;
        // The mouth now points 80 degrees from straight up. The bucket has opened fully, yet holds
        // its load until the 6 degrees added below make it 86.
        bucket.LocalRotation = Turn.FromTo(zone.ProbeFor(arm)!.Shape.openingLocal, Turn.X(80).Apply(Vector3.UnitY));
        CurlTo(arm, 0);
        Assert.True(zone.IsCarryingLoad(arm));

        bucket.LocalRotation = Turn.X(6) * bucket.LocalRotation;
        Game.Step();
        Assert.False(zone.IsCarryingLoad(arm));
    }

    [Fact]
    public void AResetFlattensAndEmptiesAndAVanishedExcavatorIsForgotten()
    {
        Open();
        var arm = AddBucket(Vector3.Zero);
        CurlTo(arm, 30);
        zone.ResetZone();
        Assert.Equal((0, 0, false), (NetVolume(zone.HeightField), zone.DigCount, zone.IsCarryingLoad(arm)));

        // A load that vanishes with its excavator is not counted as lost.
        ScoopAt(arm, Vector3.Zero);
        arm.Owner.DestroyNow();
        Game.Wait(0.4f);
        Assert.Equal((0, 0), (zone.TrackedExcavators, zone.LostLoadCount));
    }

    /// <summary>
    /// A yaw of 0.4 degrees is tolerated and 1 degree is not. A 20 m ground is no larger than the
    /// tile, so it does not surround it. A refused ground stays visible and uncut, but the tile is
    /// hidden in either case.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0.4f, null)]
    [InlineData(30, 0.06f, 0, "is not a flat, unrotated plane")]
    [InlineData(30, 0, 1, "is not a flat, unrotated plane")]
    [InlineData(20, 0, 0, "is not inside groundToCutAround")]
    public void OnlyALevelPlaneAroundTheZoneIsCutAndAllComesBack(
        float side,
        float thickness,
        float yaw,
        string? warning
    )
    {
        Open(side, thickness, yaw);
        Assert.Equal(warning is not null, zone.groundToCutAround!.IsEnabled);
        Assert.Equal(warning is null, zone.Owner.Child("Ground_DigZoneCutout") is { IsActive: true });
        Assert.Equal(warning is null ? 0 : 1, Game.Warnings.Count(line => line.Contains(warning ?? "")));
        Assert.False(zone.zoneTileRenderer!.IsEnabled);

        zone.IsEnabled = false;
        Assert.True(zone.groundToCutAround.IsEnabled && zone.zoneTileRenderer.IsEnabled);
        Assert.False(zone.HeightField.SurfaceObject.IsActive);
    }

    [Theory]
    [InlineData(VehicleNames.Excavator)]
    [InlineData(VehicleNames.MiniExcavator)]
    [InlineData(VehicleNames.WheeledExcavator)]
    public void EveryExcavatorMovesSoilInThePracticePit(string vehicleName)
    {
        Game.Open(GameScenes.Game);
        var (pit, middle) = (Scene.First<DeformableDigZone>()!, Sites.PracticePit.Lot.Centre);
        var arm = Scene.Root.Place(Fleet.Named(vehicleName), middle - 4 * Vector3.UnitZ).Get<ExcavatorArmControl>()!;
        var excavator = new ScriptedPlayer(Game).Take(arm);
        // Both are relative to the pit's middle. The machine stands 4 m behind that, so bite is
        // Reach metres straight ahead of it and heap is Reach metres to its side.
        var (bite, heap) = (new Vector2(0, excavator.Reach - 4), new Vector2(excavator.Reach, -4));

        excavator.SinkTeethAt(middle + bite.AtHeight(0));
        excavator.Pose(arm.Bucket, arm.BucketMaxAngle);
        Assert.True(pit.HeightField.SampleHeight(bite) < -0.1f);

        excavator.CarryTo(middle + heap.AtHeight(0));
        excavator.TipBucket();
        Assert.Equal((1, 1), (pit.DigCount, pit.PileCount));
        Assert.Equal(0, NetVolume(pit.HeightField), 0.0001f);
        Assert.Equal((95, 5), (arm.excavationSite!.SoilRemaining, arm.soilPile!.SoilAmount));

        // A newcomer's first try: the arm as it was delivered, and the keys on the pit's boards.
        excavator.Pose(arm.Turret, -90);
        excavator.Pose((arm.Boom, 0), (arm.Stick, 0), (arm.Bucket, 0));
        Game.Hold(0.3f, Key.F);
        Game.Hold(2, Key.Z);
        Assert.True(pit.IsCarryingLoad(arm));
        Game.Hold(1, Key.R);
        Game.Hold(3, Key.X);
        Assert.False(pit.IsCarryingLoad(arm));
    }
}

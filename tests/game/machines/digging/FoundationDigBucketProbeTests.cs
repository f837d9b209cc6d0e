/*
 * Checks how a bucket's tip and mouth are guessed from the bounds of its mesh, and how a
 * FoundationDigBucketProbe picks the piece to follow and shows a load in it. The second test needs
 * its order: Bind chooses the piece, Load fills it, and a later Bind to another piece empties it.
 */
using Tarrowind.Content;
using Tarrowind.ExcavatorDigging;

namespace Tarrowind.Tests;

public sealed class FoundationDigBucketProbeTests : DiggingTest
{
    /// <summary>
    /// The tip is the end furthest from the joint at the origin: a box centred at z = -0.5 and 0.8
    /// long ends at -0.9. When both ends are equally far, the positive one wins.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, -0.9f)]
    [InlineData(0.5f, 0.9f)]
    [InlineData(0, 0.4f)]
    public void AGuessedTipIsTheFarEndAndTheMouthFacesAwayFromTheShell(float centreZ, float tipZ)
    {
        var shape = FoundationDigBucketShape.FromBounds(BoxMesh(new(0, 0.2f, centreZ), new(1.2f, 0.6f, 0.8f)));

        AssertNear(new(0, 0.2f, tipZ), shape.tipLocal);
        Assert.Equal(0, Vector3.Dot(shape.openingLocal, shape.tipLocal), 0.001f);
        Assert.True(shape.openingLocal.Y < -0.8f);
    }

    [Fact]
    public void TheLongestVisiblePieceAtTheJointIsBoundAndAnotherEmptiesTheBucket()
    {
        var arm = AddBucket(Vector3.Zero);
        var (bucket, longer) = (arm.Owner.Child("Bucket")!, BoxMesh(Vector3.UnitZ, new(3, 1, 4)));
        // At 9 mm from the joint the blade counts, and at 11 mm the next piece does not. The
        // bucket is longer and gets bound, but the cutting width is the blade's 2 m.
        var blade = arm.Owner.Part("Wide and short", BoxMesh(Vector3.Zero, new(2, 0.2f, 0.2f)), new(0.009f, 0, 0));
        arm.Owner.Part("Off the joint", longer, new(0.011f, 0, 0));
        arm.Owner.Part("Unseen", longer).Get<MeshRenderer>()!.IsEnabled = false;
        var probe = new FoundationDigBucketProbe(arm, () => Parts.Showing("Mound", BucketMesh).Solid(), "Load");

        Assert.True(probe.Bind(FoundationDigBucketShape.FromBounds));
        Assert.Equal((bucket, 2f), (probe.BucketPiece, probe.CuttingWidth));

        probe.Load(1, 0, 0);
        // Loading again must reuse the mound, not add a second.
        probe.Load(1, 0, 0);
        var mound = Assert.Single(bucket.Children);
        Assert.Null(mound.Get<Collider>());
        AssertNear(new(1.6f, 0.48f, 0.825f), mound.LocalScale * BucketMesh.Bounds.Size);

        // Hiding the bucket leaves the blade as the piece to bind. The step lets the old mound's
        // destruction take effect.
        bucket.SetActive(false);
        probe.Bind(FoundationDigBucketShape.FromBounds);
        Game.Step();
        Assert.Equal((blade, false, true), (probe.BucketPiece, probe.Loaded, mound.IsDestroyed));
    }
}

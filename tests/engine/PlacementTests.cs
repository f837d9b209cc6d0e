/*
 * Checks the sums that carry points and turns between a parent's space, the world and the screen.
 */
namespace Tarrowind.Tests;

public sealed class PlacementTests : GameTest
{
    [Fact]
    public void ReparentingCanKeepAnObjectWhereItIs()
    {
        var trailer = Scene.Root.AddChild("Trailer", new(5, 1, 0), Turn.Y(90));
        trailer.LocalScale = new(2);
        var load = Scene.Root.AddChild("Load", new(9, 1, 0), Turn.Y(30));

        load.SetParent(trailer, keepWorldPlacement: true);
        // The load is 4 ahead of the trailer, which faces +X, and the trailer's scale of 2 halves
        // that.
        AssertNear(new(0, 0, 2), load.LocalPosition);
        AssertNear(Vector3.One, load.WorldScale);

        trailer.Rotation = Turn.Y(180);
        // The trailer now faces -Z, so 2 × 2 puts the load at z = -4. Its heading was 60 less than
        // the trailer's, hence 180 - 60 = 120.
        AssertNear(new(5, 1, -4), load.Position);
        Assert.Equal(120, load.Forward.Heading(), tolerance: 0.01);
    }

    [Fact]
    public void AScaleOfZeroSpreadsNoInfinities()
    {
        var fill = Scene.Root.AddChild("Fill");
        fill.LocalScale = new(1, 0, 1);
        var child = fill.AddChild("Child");
        child.Position = new(1, 2, 3);
        // No local height can reach 2 through a scale of 0, so the child stays at its parent's
        // height.
        AssertNear(new(1, 0, 3), child.Position);
    }

    [Theory]
    [InlineData(340, 0, 0)]
    [InlineData(20, 200, 310)]
    [InlineData(90, 45, 0)]
    public void EulerAnglesComeBackAsTheyWentIn(float x, float y, float z) =>
        AssertNear(new(x, y, z), Turn.Euler(x, y, z).EulerAngles(), tolerance: 0.05f);

    [Fact]
    public void ARayThroughAPointsPlaceOnScreenMeetsThatPoint()
    {
        var camera = Scene.Root.AddChild("Camera", new(3, 25, -20), Turn.Euler(50, 30, 0)).Add(new Camera());
        var point = new Vector3(20, 0, 4);
        AssertNear(point, camera.RayThrough(camera.ScreenPointOf(point)!.Value).AtLevel(0)!.Value);
        // This point is behind the camera.
        Assert.Null(camera.ScreenPointOf(new(3, 60, -60)));
    }
}

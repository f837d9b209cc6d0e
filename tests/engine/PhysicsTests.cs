/*
 * Checks ray and overlap queries against boxes and meshes that are moved, turned, switched off or
 * far from the origin. No test steps the game, so each query must see the scene as it stands at
 * that moment. HeightAt drops a ray from above and gives the height of what it hits, or null.
 */
namespace Tarrowind.Tests;

public sealed class PhysicsTests : GameTest
{
    [Fact]
    public void QueriesSeeAMoveOrASwitchMadeInTheSameFrame()
    {
        var carrier = Scene.Root.AddChild("Carrier");
        var box = carrier.AddChild("Box").Add(new BoxCollider(Vector3.Zero, new(2)));
        Assert.Equal(1, HeightAt(0, 0));

        // Moving the parent must carry the collider along: its top, 1 above its centre, comes to
        // 3.
        carrier.Position = new(1300, 2, -900);
        Assert.Null(HeightAt(0, 0));
        Assert.Equal(3, HeightAt(1300, -900));

        box.IsEnabled = false;
        Assert.Null(HeightAt(1300, -900));
        // A disabled collider is left out of queries but still reports its bounds.
        Assert.Equal(3, box.Bounds.Max.Y);
    }

    [Fact]
    public void ALongRayFindsCollidersNearestFirstButNotTheOneItStartsIn()
    {
        // The boxes are added out of order to show that hits are sorted. A turn of 45 degrees sets
        // their faces square to the diagonal ray, so the nearest is hit 1 short of its centre, at
        // about 126.3.
        foreach (float z in new[] { 700, 0, 90 })
            Scene.Root.AddChild($"{z}", new(z, 0, z), Turn.Y(45)).Add(new BoxCollider(Vector3.Zero, new(2)));
        var ray = new Ray(Vector3.Zero, Vector3.Normalize(new(1, 0, 1)));

        var hits = new List<RayHit>();
        Physics.RaycastAll(ray, float.PositiveInfinity, hits);
        Assert.Equal(["90", "700"], hits.Select(hit => hit.Collider.Owner.Name));
        Assert.Equal(90 * MathF.Sqrt(2) - 1, Physics.Raycast(ray)!.Value.Distance, tolerance: 0.001);
        Assert.Null(Physics.Raycast(ray, maxDistance: 100));
    }

    [Theory]
    [InlineData(45, 1)]
    [InlineData(-45, 0)]
    public void AnOverlapHeedsHowBothBoxesAreTurned(float yaw, int expected)
    {
        // The wall is 10 long, and at 45 degrees it runs through (3, 0, 3). At -45 it runs across,
        // yet its axis-aligned bounds still reach about 3.6 each way, so a test of bounds alone
        // would wrongly count it.
        Scene.Root.AddChild("Wall", default, Turn.Y(yaw)).Add(new BoxCollider(Vector3.Zero, new(0.2f, 2, 10)));
        Assert.Equal(expected, Physics.Overlap(new(new(3, 0, 3), new(0.5f), Turn.Y(20)), new Collider[4]));
    }

    [Fact]
    public void ASlopeIsHitFromAboveEvenAlongTheSeamOfItsTriangles()
    {
        var slope = MeshBuilder.Build(m =>
            m.Face(Colour.White, new(0, 0, 0), new(0, 2, 10), new(10, 2, 10), new(10, 0, 0))
        );
        Scene.Root.AddChild("Slope", new(400, 0, -1300)).Add(new MeshCollider(slope));

        // The two points walk both diagonals of the square, so one of them follows the seam
        // whichever way the face is split. The slope rises 2 over 10, hence a height of a fifth of
        // the way along.
        for (float along = 0; along <= 10; along += 0.37f)
        {
            Assert.Equal(along / 5, HeightAt(400 + along, along - 1300)!.Value, tolerance: 0.001);
            Assert.Equal(along / 5, HeightAt(410 - along, along - 1300)!.Value, tolerance: 0.001);
        }
        // From below the ray meets the back of the face, which does not count as a hit.
        Assert.Null(Physics.Raycast(new(new(405, -5, -1295), Vector3.UnitY)));
    }

    static float? HeightAt(float x, float z) => Physics.Raycast(Ray.Down(new(x, 20, z)), 50)?.Point.Y;
}

/*
 * Checks what DrawList.Gather keeps of a mesh made of several pieces, and that the shapes of
 * MeshBuilder are closed and face outwards. The drawing tests place the same three-box shed before
 * a camera at the origin, which looks along positive Z, and count triangles in whole boxes. The
 * shape test needs no scene, as it compares signed volumes.
 */
using Tarrowind.Content;

namespace Tarrowind.Tests;

public sealed class DetailTests : GameTest
{
    const int BoxTriangles = 12;

    /// <summary>
    /// The boxes differ in size, 0.1, 4 and 1, so that distance and budget drop them one by one.
    /// They are not added in order of size, so the choice cannot rest on build order.
    /// </summary>
    static readonly Mesh shed = MeshBuilder.Build(m =>
    {
        m.Box(new(0, 3, 0), new(0.1f), Palette.Iron);
        m.Box(Vector3.Zero, new(4), Palette.Brick);
        m.Box(new(3, 0, 0), new(1), Palette.Timber);
    });

    [Theory]
    [InlineData(10, int.MaxValue, 3)]
    [InlineData(200, int.MaxValue, 2)]
    [InlineData(200, BoxTriangles, 1)]
    [InlineData(-10, int.MaxValue, 0)]
    public void SmallPiecesAreLeftOutFarAwayOrOverBudgetAndAllBehindTheCamera(float distance, int budget, int boxes)
    {
        // Adding the shed to another mesh checks that its pieces can still be told apart after
        // being stamped.
        var stamped = MeshBuilder.Build(m => m.Add(shed));
        Scene.Root.Part("Shed", stamped, new(0, 0, distance));
        var view = new Viewpoint(Vector3.Zero, Quaternion.Identity);
        var list = new DrawList(budget);

        // At 200 the 0.1 box is under two of the 720 lines and goes, leaving two boxes. A budget
        // of 12 triangles then has room for one.
        list.Gather(Scene.All<MeshRenderer>(), view.Frustum(1), view, lines: 720, smallestPixels: 2);
        Assert.Equal(boxes * BoxTriangles, list.Triangles);
    }

    [Fact]
    public void AProminentMeshKeepsThePiecesThatTheBudgetTakesFromOthers()
    {
        Scene.Root.Part("Plain", shed, new(-5, 0, 200));
        var hero = Scene.Root.Part("Hero", shed, new(5, 0, 200)).Get<MeshRenderer>()!;
        hero.Prominence = 4;
        var view = new Viewpoint(Vector3.Zero, Quaternion.Identity);
        // Each shed has two boxes large enough to see at 200, which makes four against a budget of
        // three. The hero keeps both of its own and the plain shed gives one up.
        var list = new DrawList(triangleBudget: 3 * BoxTriangles);

        list.Gather(Scene.All<MeshRenderer>(), view.Frustum(1), view, 720, 2);

        Assert.Equal(2, list.Draws.Length);
        foreach (var draw in list.Draws)
            Assert.Equal((draw.Renderer == hero ? 2 : 1) * BoxTriangles, draw.IndexCount / 3);
    }

    [Fact]
    public void EveryShapeOfTheKitFacesOutwardsAlsoWhenMirrored()
    {
        // The L is a 2 by 2 square less a 1 by 1 corner, so its area is 3 and a depth of 2 gives
        // 6. The beam is 5 long, from sides 3 and 4. With so few sides the cylinder has a square
        // section of area 2, and the ball is an octahedron.
        Vector2[] ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        (Action<MeshBuilder> Shape, float Volume)[] solids =
        [
            (m => m.Box(Vector3.One, new(1, 2, 3), Palette.Red), 6),
            (m => m.Box(Vector3.One, new(2), Palette.Red, bevel: 0.01f), 8),
            (m => m.Beam(new(1, 0, 0), new(1, 3, 4), 1, 2, Palette.Red), 10),
            (m => m.Profile(ell, 2, Palette.Red), 6),
            (m => m.Prism(ell, 0, 2, Palette.Red, Caps.Both), 6),
            (m => m.Cylinder(Vector3.Zero, Vector3.UnitX, 1, Palette.Red, sides: 4), 2),
            (m => m.Ball(Vector3.One, Vector3.One, Palette.Red, sides: 4, bands: 2), 4 / 3f),
        ];

        // Mirrored yields the shape and its mirror image, hence twice the volume. If the image
        // kept the winding of the original, its volume would be negative and the sum would fall to
        // zero.
        foreach (var (shape, volume) in solids)
            Assert.Equal(2 * volume, Volume(MeshBuilder.Build(m => m.Mirrored(() => shape(m)))), tolerance: 0.01);
    }

    /// <summary>Comes out right only for a closed surface whose every triangle faces out.</summary>
    static float Volume(Mesh mesh) =>
        Enumerable
            .Range(0, mesh.TriangleCount)
            .Sum(i =>
                Vector3.Dot(mesh.Corner(3 * i), Vector3.Cross(mesh.Corner(3 * i + 1), mesh.Corner(3 * i + 2))) / 6
            );
}

/*
 * Builds road graphs from tile objects in the scene and checks node centres, links, paths and the
 * search for the nearest node. GraphOf places tiles so that their centres fall on given points,
 * and node numbers follow the order of those points, which the expected paths rely on.
 */
using Tarrowind.Environment;

namespace Tarrowind.Tests;

public sealed class RoadNetworkTests : GameTest
{
    const string Tile = RoadNetworkGraph.TileName;

    /// <summary>
    /// At yaw 0 the centre lies at (-5, 5) and turns with the tile in quarter turns. Odd yaws are
    /// rounded first, with halves to the even quarter: 45 goes to 0 and 135 to 180.
    /// </summary>
    [Theory]
    [InlineData(45, -5, 5)]
    [InlineData(90, 5, 5)]
    [InlineData(135, 5, -5)]
    [InlineData(-90, -5, -5)]
    [InlineData(350, -5, 5)]
    public void ATilesYawSaysWhereItsCentreIs(float yaw, float x, float z)
    {
        Scene.Root.AddChild(Tile, new(0, 2, 0), Turn.Y(yaw));

        AssertNear(new(x, 2, z), RoadNetworkGraph.BuildFromScene().GetCenter(0));
    }

    [Fact]
    public void PlainTilesAndTheirCopiesCountEvenWhenSwitchedOff()
    {
        foreach (string name in (string[])[Tile, Tile + " (2)", Tile + "_Corner", Tile + " (2) old"])
            Scene.Root.AddChild(name).SetActive(false);

        var graph = RoadNetworkGraph.BuildFromScene();

        Assert.Equal(2, graph.NodeCount);
        // Both tiles stand on the same spot, which does not make them neighbours.
        Assert.Empty(graph.GetNeighbors(0));
    }

    [Fact]
    public void APathCrossesShortGapsAndIsReducedToItsCorners()
    {
        // The gap of 32 between nodes 1 and 2 is bridged, but the 33 between 4 and 5 is not. Node
        // 6 is less than 22 from node 0 but 8.5 out of line, so distance alone does not make a
        // link.
        var graph = GraphOf(new(0, 0), new(10, 0), new(42, 0), new(42, 10), new(42, 20), new(75, 20), new(-20, 8.5f));

        var path = RoadPathfinder.FindPath(graph, 0, 4);

        Assert.Equal([0, 1, 2, 3, 4], path);
        // Nodes 1 and 3 lie on straight stretches and drop out; node 2 is the corner.
        Assert.Equal([0, 2, 4], RoadPathfinder.SimplifyPath(graph, path));
        Assert.Equal([3], RoadPathfinder.SimplifyPath(graph, RoadPathfinder.FindPath(graph, 3, 3)));
        Assert.Null(RoadPathfinder.FindPath(graph, 0, 5));
        Assert.Null(RoadPathfinder.FindPath(graph, 0, 6));
    }

    [Fact]
    public void TheNearestNodeIsTheLowerOfEqualsAndMustBeInReach()
    {
        var graph = GraphOf(new(0, 0), new(10, 0));

        // The height of 90 is ignored, and a distance equal to the reach still counts.
        Assert.True(graph.TryGetNearestNode(new(5, 90, 0), out int node, 5));
        Assert.Equal(0, node);
        Assert.False(graph.TryGetNearestNode(new(5, 0, 0), out node, 4.9f));
        Assert.Equal(-1, node);
    }

    static RoadNetworkGraph GraphOf(params Vector2[] centres)
    {
        // An unturned tile has its centre at (-5, 5) from itself, so the tile goes to the opposite
        // offset.
        foreach (var centre in centres)
            Scene.Root.AddChild(Tile, (centre + new Vector2(5, -5)).AtHeight(0));
        return RoadNetworkGraph.BuildFromScene();
    }
}

using Tarrowind.Environment;

namespace Tarrowind.Content;

/// <summary>Ways along the middle of the open scene's roads. Make one and keep it: it holds the road graph.</summary>
public sealed class Routes
{
    readonly RoadNetworkGraph graph = RoadNetworkGraph.BuildFromScene();

    /// <summary>
    /// The points to drive through, from anywhere to just inside a lot's gate; none from within that lot. Another lot
    /// is left by its gate.
    /// </summary>
    public List<Vector3> To(Lot goal, Vector3 from)
    {
        var origin = Town.LotAt(from.OnMap());
        if (origin == goal)
            return [];

        var path = RoadPathfinder.FindPath(graph, NearestNode(origin?.Approach ?? from), NearestNode(goal.Approach))
            ?? throw new InvalidOperationException($"No road leads to {goal.Name}.");
        var corners = RoadPathfinder.SimplifyPath(graph, path).ConvertAll(graph.GetCenter);

        // A gate seldom faces the very centre of a tile, so the road outside it stands in for the path's end.
        Vector3[] start = origin is null ? [corners[0]] : [origin.Entrance, origin.Approach];
        return [.. start, .. corners.Skip(1).SkipLast(1), goal.Approach, goal.Entrance];
    }

    int NearestNode(Vector3 point)
    {
        graph.TryGetNearestNode(point, out int node, float.PositiveInfinity);
        return node;
    }
}

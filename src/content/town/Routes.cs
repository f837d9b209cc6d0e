using Tarrowind.Environment;

namespace Tarrowind.Content;

/// <summary>Ways along the middle of the open scene's roads. Make one and keep it: it holds the road graph.</summary>
public sealed class Routes
{
    readonly RoadNetworkGraph graph = RoadNetworkGraph.BuildFromScene();

    /// <summary>The points to drive through, from anywhere to just inside a lot's gate; none from within that lot.</summary>
    public List<Vector3> To(Lot goal, Vector3 from) => Between(from, goal.Entrance);

    /// <summary>
    /// The points to drive through, as far as the roads go. A lot is left and entered by its gate, and within one lot
    /// there are none.
    /// </summary>
    public List<Vector3> Between(Vector3 from, Vector3 to)
    {
        var (origin, goal) = (Town.LotAt(from.OnMap()), Town.LotAt(to.OnMap()));
        if (origin is not null && origin == goal)
            return [];

        var path = RoadPathfinder.FindPath(
            graph,
            NearestNode(origin?.Approach ?? from),
            NearestNode(goal?.Approach ?? to)
        ) ?? throw new InvalidOperationException($"No road leads to {to}.");
        var corners = RoadPathfinder.SimplifyPath(graph, path).ConvertAll(graph.GetCenter);

        // A gate seldom faces the very centre of a tile, so the road outside it stands in for the path's end.
        Vector3[] start = origin is null ? [corners[0]] : [origin.Entrance, origin.Approach];
        Vector3[] end = goal is null ? [corners[^1]] : [goal.Approach, goal.Entrance];
        return [.. start, .. corners.Skip(1).SkipLast(1), .. end];
    }

    int NearestNode(Vector3 point)
    {
        graph.TryGetNearestNode(point, out int node, float.PositiveInfinity);
        return node;
    }
}

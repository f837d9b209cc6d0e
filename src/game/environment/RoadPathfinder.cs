namespace Tarrowind.Environment;

/// <summary>Shortest paths over a <see cref="RoadNetworkGraph"/>, by A*.</summary>
public static class RoadPathfinder
{
    /// <summary>The nodes from start to goal, both included; null if there is no way.</summary>
    public static List<int>? FindPath(RoadNetworkGraph graph, int start, int goal)
    {
        // A plain list, so that of equally good nodes the one found first is tried first.
        List<int> open = [start];
        HashSet<int> closed = [];
        Dictionary<int, int> cameFrom = [];
        Dictionary<int, float> costs = new() { [start] = 0 };
        Dictionary<int, float> estimates = new() { [start] = Heuristic(graph, start, goal) };

        while (open.Count > 0)
        {
            int current = open.MinBy(node => GetScore(estimates, node));
            if (current == goal)
                return ReconstructPath(cameFrom, goal);

            open.Remove(current);
            closed.Add(current);
            foreach (int neighbour in graph.GetNeighbors(current))
            {
                float cost = costs[current] + Heuristic(graph, current, neighbour);
                if (closed.Contains(neighbour) || GetScore(costs, neighbour) <= cost)
                    continue;

                cameFrom[neighbour] = current;
                costs[neighbour] = cost;
                estimates[neighbour] = cost + Heuristic(graph, neighbour, goal);
                if (!open.Contains(neighbour))
                    open.Add(neighbour);
            }
        }
        return null;
    }

    /// <summary>The ends of a path and every node at which it turns.</summary>
    public static List<int> SimplifyPath(RoadNetworkGraph graph, List<int>? path)
    {
        return path is null ? [] : [.. path.Where((_, i) => i == 0 || i == path.Count - 1 || Step(i - 1) != Step(i))];

        (int, int) Step(int i) => DirectionSign(graph.GetCenter(path[i]), graph.GetCenter(path[i + 1]));
    }

    static float Heuristic(RoadNetworkGraph graph, int a, int b) =>
        Vector3.Distance(graph.GetCenter(a), graph.GetCenter(b));

    static float GetScore(Dictionary<int, float> scores, int node) => scores.GetValueOrDefault(node, float.MaxValue);

    static List<int> ReconstructPath(Dictionary<int, int> cameFrom, int current)
    {
        List<int> path = [current];
        while (cameFrom.TryGetValue(path[^1], out int previous))
            path.Add(previous);
        path.Reverse();
        return path;
    }

    static (int X, int Z) DirectionSign(Vector3 from, Vector3 to)
    {
        var step = to - from;
        return MathF.Abs(step.X) > MathF.Abs(step.Z) ? (step.X >= 0 ? 1 : -1, 0) : (0, step.Z >= 0 ? 1 : -1);
    }
}

/*
 * Turns the road tiles of a scene into a graph for finding routes. BuildFromScene first collects
 * the centre of each matching tile, then links the centres, which are sorted into square buckets
 * so that each node is compared only with those close by. A node's id is its index in both lists,
 * so the two must stay in step. Links are made on the map, without regard to height, and run both
 * ways.
 */
namespace Tarrowind.Environment;

/// <summary>A snapshot of the scene's road tiles: a node at the centre of each, linked to the nearest in every direction.</summary>
public sealed class RoadNetworkGraph
{
    public const string TileName = "SM_Gen_Env_Road_01";

    public const float MaxNeighborSearchDistance = 32;
    public const float PerpendicularTolerance = 8;
    /// <summary>
    /// Must not be less than MaxNeighborSearchDistance, because only the buckets next to a node's
    /// own are searched. A centre at X 39 lies in bucket 0 and reaches to 71, which is still in
    /// bucket 1.
    /// </summary>
    public const float BucketSize = 40;

    static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    readonly List<Vector3> nodeCenters = [];
    readonly List<List<int>> adjacency = [];

    public int NodeCount => nodeCenters.Count;

    public static RoadNetworkGraph BuildFromScene()
    {
        var graph = new RoadNetworkGraph();
        foreach (var tile in Scene.Root.Subtree().Concat(Scene.Persistent.Subtree()))
        {
            // The name must match exactly or carry a bracketed suffix: "SM_Gen_Env_Road_01 (3)"
            // passes, "SM_Gen_Env_Road_01_B" does not.
            if (!IsPlainRoadTile(tile.Name))
                continue;

            // A hundredth of a degree is coarse enough to undo the error of reading a yaw back from a rotation.
            int quarters = Maths.RoundToInt(MathF.Round(tile.Rotation.EulerAngles().Y, 2) / 90) % 4;
            // A tile at (10, 3, 20) with a yaw of 90 gets its centre at (15, 3, 25): the offset is
            // flat, so the tile's own height is kept. A yaw of 359.998 rounds to 360, which makes
            // 4 quarters and wraps to 0.
            graph.nodeCenters.Add(tile.Position + CenterOffsetForRotation(quarters * 90).AtHeight(0));
        }
        graph.BuildNearestNeighborAdjacency();
        return graph;
    }

    /// <summary>
    /// Takes an id from 0 to NodeCount - 1; the -1 of a failed TryGetNearestNode throws.
    /// </summary>
    public Vector3 GetCenter(int node) => nodeCenters[node];

    public IReadOnlyList<int> GetNeighbors(int node) => adjacency[node];

    /// <summary>Finds the node nearest on the map, the lower id winning a tie; -1 if none is within reach.</summary>
    public bool TryGetNearestNode(Vector3 worldPos, out int node, float maxDistance)
    {
        node = -1;
        float best = float.PositiveInfinity;
        for (int i = 0; i < NodeCount; i++)
        {
            float distance = Maths.FlatDistance(worldPos, nodeCenters[i]);
            if (distance < best && distance <= maxDistance)
                (node, best) = (i, distance);
        }
        return node >= 0;
    }

    static bool IsPlainRoadTile(string name) =>
        name == TileName || name.StartsWith(TileName + " (", StringComparison.Ordinal) && name.EndsWith(')');

    /// <summary>A tile's pivot is at a corner, and its yaw says which.</summary>
    static Vector2 CenterOffsetForRotation(int rot) =>
        rot switch
        {
            0 => new(-5, 5),
            90 => new(5, 5),
            180 => new(5, -5),
            270 => new(-5, -5),
            _ => Vector2.Zero,
        };

    static (int X, int Z) BucketOf(Vector3 center) =>
        (Maths.FloorToInt(center.X / BucketSize), Maths.FloorToInt(center.Z / BucketSize));

    /// <summary>
    /// Needs the complete list of centres and must run once only, as it appends one neighbour list
    /// per node.
    /// </summary>
    void BuildNearestNeighborAdjacency()
    {
        adjacency.AddRange(nodeCenters.Select(_ => new List<int>()));
        // A lookup gives an empty sequence for a missing key, so buckets beyond the edge of the
        // road need no check.
        var buckets = Enumerable.Range(0, NodeCount).ToLookup(node => BucketOf(nodeCenters[node]));
        var candidates = new List<int>();
        for (int node = 0; node < NodeCount; node++)
        {
            var (bucketX, bucketZ) = BucketOf(nodeCenters[node]);
            candidates.Clear();
            for (int x = -1; x <= 1; x++)
            for (int z = -1; z <= 1; z++)
                candidates.AddRange(buckets[(bucketX + x, bucketZ + z)]);

            foreach (var direction in Directions)
                Connect(node, NearestTowards(direction, node, candidates));
        }
    }

    int NearestTowards(Vector2 direction, int node, List<int> candidates)
    {
        var (nearest, best) = (-1, float.PositiveInfinity);
        foreach (int candidate in candidates)
        {
            // With an offset of (20, 9), looking along X gives 20 ahead but 9 aside, over the
            // tolerance of 8; looking along the other axis gives 9 ahead and 20 aside. Such a
            // diagonal tile is not linked from here. The node itself is among the candidates, but
            // is 0 ahead and so drops out.
            var offset = (nodeCenters[candidate] - nodeCenters[node]).OnMap();
            float ahead = Vector2.Dot(offset, direction);
            float aside = MathF.Abs(Vector2.Cross(offset, direction));
            if (ahead is > 0 and <= MaxNeighborSearchDistance && aside <= PerpendicularTolerance && ahead < best)
                (nearest, best) = (candidate, ahead);
        }
        return nearest;
    }

    /// <summary>
    /// Both lists are always written together, so checking one is enough. A node can end up with
    /// more than four neighbours, since others may choose it as their nearest without being chosen
    /// in return.
    /// </summary>
    void Connect(int a, int b)
    {
        if (b < 0 || adjacency[a].Contains(b))
            return;

        adjacency[a].Add(b);
        adjacency[b].Add(a);
    }
}

namespace Tarrowind.Player;

/// <summary>Finds a machine's way round fences, cabins and walls, by an A* search over a lattice laid from where it stands.</summary>
sealed class WayFinder(SceneObject machine, Vector2 goal, float stopShort)
{
    const float Spacing = 1.5f;
    const int MostPlacesTried = 40_000;

    /// <summary>How near the end the search starts to try a last straight run.</summary>
    const float HomeStraight = 10;

    /// <summary>Favours places near the goal, which finds a good way much sooner than the best.</summary>
    const float Eagerness = 1.3f;

    readonly Clearance clearance = new(machine);
    readonly Dictionary<(int X, int Z), Place> places = [];
    readonly PriorityQueue<Place, float> open = new();

    /// <summary>The ends of the straight runs that lead to the goal; null if there is no way.</summary>
    public List<Vector2>? Find()
    {
        var start = places[(0, 0)] = new((0, 0), machine.Position, 0, null);
        open.Enqueue(start, 0);
        for (int tried = 0; tried < MostPlacesTried && open.TryDequeue(out var place, out _); tried++)
        {
            if (places[place.Cell] != place)
                continue;

            bool mayFinish = place == start || DistanceLeft(place.Ground) < HomeStraight;
            var end = EndFrom(place.Ground);
            if (mayFinish && clearance.Drive(place.Ground, end, MarginOver(place.Ground, end)) is not null)
                return [.. Corners(place), end];
            Spread(place);
        }
        return null;
    }

    /// <summary>A short run is steered exactly enough to squeeze into a tight spot.</summary>
    static float MarginOver(Vector3 from, Vector2 to) =>
        Vector2.Distance(from.OnMap(), to) < HomeStraight / 2 ? Clearance.Margin / 4 : Clearance.Margin;

    float DistanceLeft(Vector3 from) => MathF.Max(0, Vector2.Distance(from.OnMap(), goal) - stopShort);

    Vector2 EndFrom(Vector3 from) => Maths.MoveTowards(goal.AtHeight(from.Y), from, stopShort).OnMap();

    void Spread(Place from)
    {
        for (int x = -1; x <= 1; x++)
        for (int z = -1; z <= 1; z++)
        {
            var cell = (from.Cell.X + x, from.Cell.Z + z);
            var step = new Vector2(x, z) * Spacing;
            float cost = from.Cost + step.Length();
            if (places.TryGetValue(cell, out var known) && known.Cost <= cost + 0.01f)
                continue;

            // The machine may be standing hard against something.
            float margin = from.Previous is null ? 0 : Clearance.Margin;
            if (clearance.Drive(from.Ground, from.Ground.OnMap() + step, margin) is { } ground)
                open.Enqueue(places[cell] = new(cell, ground, cost, from), cost + DistanceLeft(ground) * Eagerness);
        }
    }

    /// <summary>The way to a place, without the turns that a straight run can cut.</summary>
    IEnumerable<Vector2> Corners(Place last)
    {
        var way = new List<Vector3>();
        for (var place = last; place is not null; place = place.Previous)
            way.Insert(0, place.Ground);

        for (int at = 0; at < way.Count - 1; )
        {
            int next = way.Count - 1;
            while (next > at + 1 && clearance.Drive(way[at], way[next].OnMap()) is null)
                next--;
            yield return way[at = next].OnMap();
        }
    }

    sealed class Place((int X, int Z) cell, Vector3 ground, float cost, Place? previous)
    {
        public (int X, int Z) Cell => cell;
        public Vector3 Ground => ground;
        public float Cost => cost;
        public Place? Previous => previous;
    }
}

namespace Tarrowind.Player;

/// <summary>Finds a machine's way round fences, cabins and walls, by an A* search over a lattice laid from where it stands.</summary>
sealed class WayFinder(SceneObject machine, Vector2 goal, float stopShort, float shortestRun)
{
    const float Spacing = 1.5f;
    const int MostPlacesTried = 15_000;

    /// <summary>How near the end the search starts to try a last straight run.</summary>
    const float HomeStraight = 10;

    /// <summary>Favours places near the goal, which finds a good way much sooner than the best.</summary>
    const float Eagerness = 1.3f;

    /// <summary>Sixteen ways on from any place, in cells, each a little longer than the shortest run.</summary>
    readonly Vector2[] steps =
    [
        .. Enumerable
            .Range(0, 16)
            .Select(i => Vector2.Round(Machine.Direction(i * 22.5f) * (shortestRun / Spacing + 1.4f)))
            .Distinct(),
    ];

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

            if (LastRunFrom(place) is { } end)
                return [.. Corners(place), end];
            Spread(place);
        }
        return null;
    }

    /// <summary>Negative nearer the goal than the machine is to stop.</summary>
    float DistanceLeft(Vector3 from) => Vector2.Distance(from.OnMap(), goal) - stopShort;

    /// <summary>A machine that is sent by clicks cannot be sent to where another stands.</summary>
    bool CanStopAt(Vector3 ground) => shortestRun == 0 || !clearance.IsTaken(ground);

    Vector2? LastRunFrom(Place place)
    {
        float run = DistanceLeft(place.Ground);
        if (run < shortestRun || run > shortestRun + HomeStraight && place.Previous is not null)
            return null;

        // A short run is steered exactly enough to squeeze into a tight spot.
        float margin = run < shortestRun + HomeStraight / 2 ? Clearance.Margin / 4 : Clearance.Margin;
        var end = Maths.MoveTowards(goal.AtHeight(place.Ground.Y), place.Ground, stopShort).OnMap();
        return clearance.Drive(place.Ground, end, margin) is { } ground && CanStopAt(ground) ? end : null;
    }

    void Spread(Place from)
    {
        foreach (var cells in steps)
        {
            var cell = (from.Cell.X + (int)cells.X, from.Cell.Z + (int)cells.Y);
            var step = cells * Spacing;
            float cost = from.Cost + step.Length();
            if (places.TryGetValue(cell, out var known) && known.Cost <= cost + 0.01f)
                continue;

            // The machine may be standing hard against something.
            float margin = from.Previous is null ? 0 : Clearance.Margin;
            if (clearance.Drive(from.Ground, from.Ground.OnMap() + step, margin) is { } ground && CanStopAt(ground))
                open.Enqueue(
                    places[cell] = new(cell, ground, cost, from),
                    cost + MathF.Abs(DistanceLeft(ground)) * Eagerness
                );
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
            while (next > at + 1 && !IsOneRun(way[at], way[next]))
                next--;
            yield return way[at = next].OnMap();
        }
    }

    bool IsOneRun(Vector3 from, Vector3 to) =>
        Maths.FlatDistance(from, to) >= shortestRun && clearance.Drive(from, to.OnMap()) is not null;

    sealed class Place((int X, int Z) cell, Vector3 ground, float cost, Place? previous)
    {
        public (int X, int Z) Cell => cell;
        public Vector3 Ground => ground;
        public float Cost => cost;
        public Place? Previous => previous;
    }
}

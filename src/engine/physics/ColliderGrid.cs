using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>Files colliders under the squares of the map that they touch, so that a query looks at only a few.</summary>
sealed class ColliderGrid
{
    const float CellSize = 16;

    /// <summary>A collider that covers more cells than this is offered to every query instead.</summary>
    const int MostCells = 256;

    /// <summary>How far a ray is followed across the map.</summary>
    const float LongestRay = 3000;

    readonly Dictionary<(int X, int Z), List<Entry>> cells = [];
    readonly List<Entry> vast = [];
    readonly List<Entry> moved = [];
    readonly List<Entry> found = [];
    int query;

    /// <summary>Notes that a collider has appeared or moved. It is filed when the next query comes.</summary>
    public void Touch(Entry entry)
    {
        if (!entry.IsWaiting)
            moved.Add(entry);
        entry.IsWaiting = true;
    }

    public void Remove(Entry entry) => File(entry, null);

    /// <summary>The colliders that may touch a box. The list is reused by the next query.</summary>
    public List<Entry> Near(Bounds bounds)
    {
        BeginQuery();
        Gather(bounds);
        return found;
    }

    /// <summary>The colliders that a ray may hit. The list is reused by the next query.</summary>
    public List<Entry> Along(Ray ray, float length)
    {
        BeginQuery();
        length = MathF.Min(length, LongestRay);
        float stride = MathF.Min(length, CellSize / ray.Direction.OnMap().Length());
        for (float start = 0; start < length; start += stride)
            Gather(Bounds.Empty.Including(ray.At(start)).Including(ray.At(start + stride)));
        return found;
    }

    void BeginQuery()
    {
        foreach (var entry in moved)
        {
            entry.IsWaiting = false;
            if (!entry.Collider.IsRunning)
                continue;

            entry.Bounds = entry.Collider.Bounds.Grown(0.01f);
            File(entry, Area.Under(entry.Bounds));
        }
        moved.Clear();
        query++;
        found.Clear();
        found.AddRange(vast);
    }

    void Gather(Bounds bounds)
    {
        var area = Area.Under(bounds);
        for (int x = area.MinX; x <= area.MaxX; x++)
        for (int z = area.MinZ; z <= area.MaxZ; z++)
        {
            if (!cells.TryGetValue((x, z), out var cell))
                continue;

            foreach (var entry in cell)
                if (entry.LastQuery != query && entry.Bounds.Overlaps(bounds))
                {
                    entry.LastQuery = query;
                    found.Add(entry);
                }
        }
    }

    void File(Entry entry, Area? area)
    {
        if (entry.Area == area)
            return;

        ForEachList(entry, static (list, entry) => list.Remove(entry));
        entry.Area = area;
        ForEachList(entry, static (list, entry) => list.Add(entry));
    }

    void ForEachList(Entry entry, Action<List<Entry>, Entry> change)
    {
        if (entry.Area is not { } area)
            return;

        if (area.CellCount > MostCells)
        {
            change(vast, entry);
            return;
        }

        for (int x = area.MinX; x <= area.MaxX; x++)
        for (int z = area.MinZ; z <= area.MaxZ; z++)
            change(CollectionsMarshal.GetValueRefOrAddDefault(cells, (x, z), out _) ??= [], entry);
    }

    internal readonly record struct Area(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public long CellCount => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);

        public static Area Under(Bounds bounds) =>
            new(Cell(bounds.Min.X), Cell(bounds.Min.Z), Cell(bounds.Max.X), Cell(bounds.Max.Z));

        static int Cell(float coordinate) => Maths.FloorToInt(Maths.Clamp(coordinate / CellSize, -1e6f, 1e6f));
    }

    internal sealed class Entry(Collider collider)
    {
        public readonly Collider Collider = collider;
        public Bounds Bounds;
        public Area? Area;
        public bool IsWaiting;
        public int LastQuery;
    }
}

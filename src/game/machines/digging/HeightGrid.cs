namespace Tarrowind.ExcavatorDigging;

/// <summary>A rectangle of grid vertices. Both ends of each range belong to it.</summary>
public readonly record struct GridRegion(int X0, int X1, int Z0, int Z1)
{
    public bool IsEmpty => X1 < X0 || Z1 < Z0;

    public bool Contains(float x, float z) => x >= X0 && x <= X1 && z >= Z0 && z <= Z1;

    public GridRegion Grown(int cells) => new(X0 - cells, X1 + cells, Z0 - cells, Z1 + cells);

    public GridRegion Within(GridRegion other) =>
        new(Math.Max(X0, other.X0), Math.Min(X1, other.X1), Math.Max(Z0, other.Z0), Math.Min(Z1, other.Z1));

    public GridRegion Including(GridRegion other) =>
        new(Math.Min(X0, other.X0), Math.Max(X1, other.X1), Math.Min(Z0, other.Z0), Math.Max(Z1, other.Z1));

    public Walk GetEnumerator() => new(this);

    /// <summary>Visits the vertices row by row.</summary>
    public struct Walk(GridRegion region)
    {
        int x = region.X0 - 1;
        int z = region.Z0;

        public readonly (int X, int Z) Current => (x, z);

        public bool MoveNext()
        {
            if (++x > region.X1)
                (x, z) = (region.X0, z + 1);
            return x <= region.X1 && z <= region.Z1;
        }
    }
}

/// <summary>Square cells about an origin. They fit the given width exactly, and the length to the nearest cell.</summary>
public sealed class HeightGrid
{
    public HeightGrid(Vector2 size, float requestedCellSize)
    {
        CountX = Math.Max(2, Maths.RoundToInt(size.X / requestedCellSize) + 1);
        CellSize = size.X / (CountX - 1);
        CountZ = Math.Max(2, Maths.RoundToInt(size.Y / CellSize) + 1);
        HalfSize = new Vector2(size.X, CellSize * (CountZ - 1)) / 2;
    }

    public int CountX { get; }
    public int CountZ { get; }
    public float CellSize { get; }
    public Vector2 HalfSize { get; }

    public int VertexCount => CountX * CountZ;
    public float CellArea => CellSize * CellSize;
    public GridRegion Whole => new(0, CountX - 1, 0, CountZ - 1);

    public int Index(int x, int z) => x + z * CountX;

    public Vector2 PointAt(int x, int z) => new Vector2(x, z) * CellSize - HalfSize;

    /// <summary>Where a point lies, counted in cells from the first vertex.</summary>
    public Vector2 CellsTo(Vector2 point) => (point + HalfSize) / CellSize;

    /// <summary>The vertices that cover a rectangle, or else the nearest on the grid's edge.</summary>
    public GridRegion GetRegion(Vector2 centre, Vector2 halfSize)
    {
        var (from, to) = (Clamped(centre - halfSize), Clamped(centre + halfSize));
        return new((int)from.X, Maths.CeilToInt(to.X), (int)from.Y, Maths.CeilToInt(to.Y));

        Vector2 Clamped(Vector2 point) => Vector2.Clamp(CellsTo(point), Vector2.Zero, new(CountX - 1, CountZ - 1));
    }

    /// <summary>Blends the values of the four vertices around a point; 0 beyond the grid.</summary>
    public float Sample(float[] values, Vector2 point)
    {
        var cells = CellsTo(point);
        if (!Whole.Contains(cells.X, cells.Y))
            return 0;

        var (x, z) = (Math.Min((int)cells.X, CountX - 2), Math.Min((int)cells.Y, CountZ - 2));
        return Maths.Lerp(Along(z), Along(z + 1), cells.Y - z);

        float Along(int row) => Maths.Lerp(values[Index(x, row)], values[Index(x + 1, row)], cells.X - x);
    }
}

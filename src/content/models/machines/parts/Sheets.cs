namespace Tarrowind.Content;

/// <summary>One-sided skins, for plate that is bent rather than solid. A run of points towards +z faces up.</summary>
static class Sheets
{
    extension(MeshBuilder m)
    {
        /// <summary>A line in side view, given as (z, y) points, drawn out across x.</summary>
        public void Sheet(Vector2[] line, float width, Paint paint, float x = 0) =>
            m.Ribbon(line.AtX(x - width / 2), line.AtX(x + width / 2), paint);

        public void Ribbon(Vector3[] left, Vector3[] right, Paint paint)
        {
            using var piece = m.Piece();
            for (int i = 1; i < left.Length; i++)
                m.Face(paint, left[i - 1], left[i], right[i], right[i - 1]);
        }
    }

    /// <summary>Where a point of a side view lies at some x.</summary>
    public static Vector3 AtX(this Vector2 side, float x) => new(x, side.Y, side.X);

    public static Vector3[] AtX(this Vector2[] side, float x) => Array.ConvertAll(side, point => point.AtX(x));
}

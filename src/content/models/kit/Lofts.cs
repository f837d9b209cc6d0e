namespace Tarrowind.Content;

/// <summary>Which ends of a long shape are closed.</summary>
[Flags]
public enum Caps
{
    None = 0,
    Start = 1,
    End = 2,
    Both = Start | End,
}

/// <summary>The shapes of the model kit that are stretched from outlines, which may run either way round.</summary>
public static class Lofts
{
    extension(MeshBuilder m)
    {
        /// <summary>A skin over a row of rings with equally many points.</summary>
        public void Loft(IReadOnlyList<Vector3[]> rings, Paint paint, Caps caps = Caps.Both)
        {
            var facing = rings.Aggregate(Vector3.Zero, (sum, ring) => sum + Polygon.Normal(ring));
            if (Vector3.Dot(facing, Middle(rings[^1]) - Middle(rings[0])) < 0)
                rings = [.. rings.Select(Reversed)];

            using var piece = m.Piece();
            for (int i = 1; i < rings.Count; i++)
                m.Band(rings[i - 1], rings[i], paint);
            if (caps.HasFlag(Caps.Start))
                m.Face(paint, Reversed(rings[0]));
            if (caps.HasFlag(Caps.End))
                m.Face(paint, rings[^1]);
        }

        /// <summary>
        /// A side view, given as (z, y) points, made solid across x: a boom, a track, a car body, a gable. A bevel
        /// chamfers the rim of both flat sides.
        /// </summary>
        public void Profile(Vector2[] outline, float width, Paint paint, float x = 0, float bevel = 0)
        {
            float half = width / 2;
            var rim = bevel > 0 ? Inset(outline, bevel) : outline;
            m.Loft(
                bevel > 0
                    ? [Slice(rim, -half), Slice(outline, bevel - half), Slice(outline, half - bevel), Slice(rim, half)]
                    : [Slice(outline, -half), Slice(outline, half)],
                paint
            );

            Vector3[] Slice(Vector2[] points, float offset) =>
                Array.ConvertAll(points, point => new Vector3(x + offset, point.Y, point.X));
        }

        /// <summary>A plan, given as (x, z) points, raised between two heights.</summary>
        public void Prism(Vector2[] plan, float bottom, float top, Paint paint, Caps caps = Caps.End) =>
            m.Loft(
                [
                    Array.ConvertAll(plan, point => point.AtHeight(bottom)),
                    Array.ConvertAll(plan, point => point.AtHeight(top)),
                ],
                paint,
                caps
            );

        /// <summary>The faces between two rings that run clockwise as seen from beyond the second.</summary>
        public void Band(Vector3[] from, Vector3[] to, Paint paint)
        {
            for (int i = 0; i < from.Length; i++)
            {
                int next = (i + 1) % from.Length;
                m.Face(paint, from[i], from[next], to[next], to[i]);
            }
        }
    }

    /// <summary>An outline with every edge moved inwards by a distance.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float inwards = -Polygon.Normal(Array.ConvertAll(outline, point => point.AtHeight(0))).Y;
        var inset = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = Leftwards(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Leftwards(outline[(i + 1) % outline.Length] - outline[i]);
            inset[i] =
                outline[i] + (before + after) * distance * inwards / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
        }
        return inset;

        static Vector2 Leftwards(Vector2 edge) => Vector2.Normalize(new(-edge.Y, edge.X));
    }

    static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;

    static Vector3[] Reversed(Vector3[] ring) => [.. Enumerable.Reverse(ring)];
}

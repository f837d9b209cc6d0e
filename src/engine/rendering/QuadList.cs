using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>Something that draws unlit, see-through quads in the world: particles, or a sign.</summary>
public interface IWorldQuads
{
    /// <summary>Sources are drawn from the farthest to the nearest, judged by this point.</summary>
    Vector3 Position { get; }

    void Draw(QuadList quads, in Viewpoint viewpoint);
}

[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint PackedColour);

/// <summary>What neighbouring quads must share in order to be drawn in one call.</summary>
/// <param name="Texture">None draws plain colour.</param>
/// <param name="Clip">The part of the screen to draw within, in logical pixels; for the overlay only.</param>
/// <param name="IsAdditive">Adds light rather than covering what is behind.</param>
public readonly record struct QuadStyle(Texture? Texture = null, Rect? Clip = null, bool IsAdditive = false);

/// <summary>Quads to be drawn in the order they are added. Refilled on every frame.</summary>
public sealed class QuadList
{
    readonly List<QuadVertex> vertices = [];
    readonly List<(QuadStyle Style, int QuadCount)> runs = [];

    /// <summary>Four to a quad.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<(QuadStyle Style, int QuadCount)> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }

    /// <summary>Adds the parallelogram that spreads from a bottom-left corner along two edges.</summary>
    public void Add(in QuadStyle style, Vector3 corner, Vector3 across, Vector3 up, Rect uv, Colour colour)
    {
        uint packed = colour.Pack();
        Add(
            style,
            new QuadVertex(corner, uv.Min, packed),
            new(corner + up, new(uv.X, uv.Max.Y), packed),
            new(corner + up + across, uv.Max, packed),
            new(corner + across, new(uv.Max.X, uv.Y), packed)
        );
    }

    /// <summary>Adds any convex quad, by its corners in order round it.</summary>
    public void Add(in QuadStyle style, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        vertices.AddRange(a, b, c, d);
        if (runs.Count > 0 && runs[^1].Style == style)
            CollectionsMarshal.AsSpan(runs)[^1].QuadCount++;
        else
            runs.Add((style, 1));
    }
}

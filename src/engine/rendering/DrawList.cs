using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>One mesh to draw, and how much of it.</summary>
public record struct MeshDraw(MeshRenderer Renderer, float Distance, float MetresPerPixel, int IndexCount = 0);

/// <summary>
/// Picks what a view draws. Pieces smaller than a few pixels are left out, and where that is not enough to keep within
/// the budget, so are somewhat larger ones.
/// </summary>
public sealed class DrawList(int triangleBudget = int.MaxValue, int drawBudget = int.MaxValue)
{
    const float CoarseningStep = 1.12f;
    const float CoarsestPixels = 40;

    readonly List<MeshDraw> draws = [];

    /// <summary>Nearest first.</summary>
    public ReadOnlySpan<MeshDraw> Draws => CollectionsMarshal.AsSpan(draws);

    public int Triangles { get; private set; }

    /// <summary>The size in pixels below which pieces were left out.</summary>
    public float SmallestPixels { get; private set; }

    /// <param name="renderers">Everything that might be drawn.</param>
    /// <param name="frustum">What to keep.</param>
    /// <param name="viewpoint">From where, with <paramref name="lines"/> rows of pixels, sizes are judged.</param>
    /// <param name="lines">The height of the picture.</param>
    /// <param name="smallestPixels">The finest detail worth drawing.</param>
    public void Gather(
        ReadOnlySpan<MeshRenderer> renderers,
        in Frustum frustum,
        in Viewpoint viewpoint,
        float lines,
        float smallestPixels
    )
    {
        draws.Clear();
        foreach (var renderer in renderers)
        {
            if (!renderer.IsEnabled || !frustum.MaySee(renderer.Bounds))
                continue;

            float distance = renderer.Bounds.DistanceTo(viewpoint.Position);
            draws.Add(new(renderer, distance, viewpoint.HeightSeenAt(distance) / lines));
        }

        SmallestPixels = smallestPixels;
        while (!TrimToDetail(smallestPixels) && SmallestPixels < CoarsestPixels)
            SmallestPixels *= CoarseningStep;
        draws.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Returns whether what is left keeps within the budget.</summary>
    bool TrimToDetail(float finestPixels)
    {
        Triangles = 0;
        foreach (ref var draw in CollectionsMarshal.AsSpan(draws))
        {
            var renderer = draw.Renderer;
            float smallest = draw.MetresPerPixel * MathF.Max(finestPixels, SmallestPixels / renderer.Prominence);
            bool isSpeck = renderer.Bounds.Size.Length() < smallest;
            draw.IndexCount = isSpeck
                ? 0
                : renderer.Mesh.IndexCountAbove(smallest / LargestScale(renderer.Owner.LocalToWorld));
            Triangles += draw.IndexCount / 3;
        }
        draws.RemoveAll(static draw => draw.IndexCount == 0);
        return Triangles <= triangleBudget && draws.Count <= drawBudget;
    }

    static float LargestScale(in Matrix4x4 m) =>
        MathF.Sqrt(MathF.Max(m.X.LengthSquared(), MathF.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));
}

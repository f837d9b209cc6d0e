/*
 * Turns a flat outline into triangle indices. Normal gives the facing by which Triangulate tells
 * convex corners from reflex ones, and IsEar decides which corner can be cut off next.
 */
namespace Tarrowind.Engine;

/// <summary>Flat outlines in space.</summary>
public static class Polygon
{
    /// <summary>Points to the side from which the corners run clockwise; zero for an outline without area.</summary>
    public static Vector3 Normal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        // In a concave outline, fan triangles that turn backwards subtract, so the sum keeps the
        // outline's true facing.
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() > 1e-16f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    /// <summary>Cuts an outline of n corners into n - 2 triangles of the same winding, by clipping its ears.</summary>
    public static void Triangulate(ReadOnlySpan<Vector3> corners, Vector3 normal, Span<int> triangles)
    {
        Span<int> left = stackalloc int[corners.Length];
        for (int i = 0; i < left.Length; i++)
            left[i] = i;

        for (int next = 0; left.Length >= 3; next += 3)
        {
            int ear = 0;
            // The final three corners go untested, and when no corner passes, the last is cut
            // anyway, so the loop still ends.
            while (ear < left.Length - 1 && left.Length > 3 && !IsEar(corners, left, ear, normal))
                ear++;

            // With a matching normal, a square gives 3, 0, 1 and then 3, 1, 2.
            triangles[next] = left[(ear + left.Length - 1) % left.Length];
            triangles[next + 1] = left[ear];
            triangles[next + 2] = left[(ear + 1) % left.Length];
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
    }

    static bool IsEar(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> left, int ear, Vector3 normal)
    {
        var a = corners[left[(ear + left.Length - 1) % left.Length]];
        var b = corners[left[ear]];
        var c = corners[left[(ear + 1) % left.Length]];
        if (Side(a, b, c) <= 0)
            return false;

        foreach (int index in left)
        {
            var p = corners[index];
            // Compares positions, not indices, so a corner repeated at the same spot does not
            // block the ear; other points on its edges do.
            if (p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0)
                return false;
        }
        return true;

        float Side(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}

using System.Runtime.CompilerServices;

namespace Tarrowind.Engine;

/// <summary>The six planes around what a view can see.</summary>
public readonly struct Frustum
{
    readonly Planes planes;
    readonly Vector3 origin;

    /// <summary>From a matrix that takes points relative to <paramref name="origin"/> into clip space.</summary>
    public Frustum(in Matrix4x4 toClip, Vector3 origin)
    {
        this.origin = origin;
        var m = Matrix4x4.Transpose(toClip);
        (planes[0], planes[1], planes[2]) = (m.W + m.X, m.W - m.X, m.W + m.Y);
        (planes[3], planes[4], planes[5]) = (m.W - m.Y, m.Z, m.W - m.Z);
    }

    /// <summary>Never false for a box that is in view, though sometimes true for one just outside a corner.</summary>
    public bool MaySee(in Bounds box)
    {
        var centre = new Vector4(box.Centre - origin, 1);
        var extents = new Vector4(box.Extents, 0);
        foreach (var plane in planes)
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        return true;
    }

    [InlineArray(6)]
    struct Planes
    {
        Vector4 first;
    }
}

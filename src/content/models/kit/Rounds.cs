namespace Tarrowind.Content;

/// <summary>A point on the outline of a turned shape. Its paint covers the band that leads up to it.</summary>
public readonly record struct LathePoint(float Along, float Radius, Paint Paint);

/// <summary>The round shapes of the model kit.</summary>
public static class Rounds
{
    extension(MeshBuilder m)
    {
        /// <summary>
        /// An outline turned about an axis: a wheel, a drum, a traffic cone. Going forward along the axis makes faces that
        /// look outwards, going back makes a hollow, and a radius of 0 closes an end.
        /// </summary>
        public void Lathe(Vector3 origin, Vector3 axis, int sides, params ReadOnlySpan<LathePoint> outline)
        {
            using var piece = m.Piece();
            using var placement = m.At(origin, Turn.Look(axis));
            for (int i = 1; i < outline.Length; i++)
                m.Band(Circle(outline[i - 1], sides), Circle(outline[i], sides), outline[i].Paint);
        }

        public void Cylinder(
            Vector3 from,
            Vector3 to,
            float radius,
            Paint paint,
            int sides = 8,
            Caps caps = Caps.Both
        ) => m.Cone(from, to, radius, radius, paint, sides, caps);

        public void Cone(
            Vector3 from,
            Vector3 to,
            float fromRadius,
            float toRadius,
            Paint paint,
            int sides = 8,
            Caps caps = Caps.Both
        )
        {
            var end = new LathePoint(Vector3.Distance(from, to), toRadius, paint);
            using (m.At(from, Turn.Look(to - from)))
                m.Loft([Circle(new(0, fromRadius, paint), sides), Circle(end, sides)], paint, caps);
        }

        /// <summary>A single round face: a hub, a lamp, a manhole.</summary>
        public void Disc(Vector3 centre, float radius, Vector3 facing, Paint paint, int sides = 8)
        {
            using (m.At(centre, Turn.Look(facing)))
                m.Face(paint, Circle(new(0, radius, paint), sides));
        }

        /// <summary>A faceted ball of 2 x sides x (bands - 1) triangles, with a radius for each axis.</summary>
        public void Ball(Vector3 centre, Vector3 radii, Paint paint, int sides = 6, int bands = 4)
        {
            var outline = new LathePoint[bands + 1];
            for (int i = 0; i <= bands; i++)
                outline[i] = new(-Maths.Cos(180f * i / bands), i % bands == 0 ? 0 : Maths.Sin(180f * i / bands), paint);
            using (m.Transformed(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre)))
                m.Lathe(Vector3.Zero, Vector3.UnitY, sides, outline);
        }
    }

    /// <summary>Starts half a side round, so that an even number of sides rests on a flat.</summary>
    static Vector3[] Circle(LathePoint point, int sides)
    {
        var ring = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            float angle = (i + 0.5f) * 360 / sides - 90;
            ring[i] = new(Maths.Cos(angle) * point.Radius, Maths.Sin(angle) * point.Radius, point.Along);
        }
        return ring;
    }
}

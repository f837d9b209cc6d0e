/*
 * Builds roof trusses and framed wall bays out of plain beams. Truss goes through Timber, while
 * StudWall uses its own Rail and Stud helpers and needs Timber only for the brace of a closed bay.
 * Thickness sets both the sections and the offsets that make the parts meet.
 */
namespace Tarrowind.Content;

/// <summary>The timber of a building before it is covered.</summary>
public static class Carpentry
{
    public const float Thickness = 0.1f;

    extension(MeshBuilder m)
    {
        // The tone comes from the position, between 0.91 and 1.03, so neighbours differ yet a
        // rebuilt timber looks the same.
        public void Timber(Vector3 from, Vector3 to, float depth = 0.16f) =>
            m.Beam(from, to, Thickness, depth, Palette.Timber.Shade(0.97f + 0.06f * MathF.Sin(7 * (from.X + to.Z))));

        /// <summary>A roof truss that spans along z, from the middle of its tie beam.</summary>
        public void Truss(Vector3 foot, float span, float rise)
        {
            using var placement = m.At(foot + Vector3.UnitY * Thickness);
            using var whole = m.Piece(span / 2);
            // With the lift above, the apex ends one Thickness below the full rise: a rise of 2
            // puts it at 1.9.
            var apex = Vector3.UnitY * (rise - 2 * Thickness);
            var end = Vector3.UnitZ * span / 2;
            m.Timber(-end, end);
            m.Timber(Vector3.Zero, apex, Thickness);
            foreach (var eave in (Vector3[])[end, -end])
            {
                m.Timber(eave - Vector3.UnitY * Thickness, apex);
                m.Timber(Vector3.Zero, (eave + apex) / 2, Thickness);
            }
        }

        /// <summary>On a wall: the plates and studs of a framed bay, with a hole left for a window or a door.</summary>
        public void StudWall(Vector2 size, Rect? opening, int studs = 4)
        {
            using var whole = m.Piece(size.X);
            float half = size.X / 2;
            Rail(-half, half, Thickness / 2);
            Rail(-half, half, size.Y - Thickness / 2);
            for (int i = 0; i < studs; i++)
            {
                // The edge at -half gets no stud: a bay 2.8 wide has them at 1.4, 0.7, 0 and -0.7,
                // leaving -1.4 to whatever adjoins.
                float x = half - size.X * i / studs;
                if (opening is not { } hole || x <= hole.X || x >= hole.Max.X)
                    Stud(x, 0, size.Y);
                else
                {
                    Stud(x, hole.Max.Y, size.Y);
                    Stud(x, 0, hole.Y);
                }
            }

            // A closed bay has room for a diagonal brace; an open one gets rails below and above
            // the hole. For a door starting at 0, the lower rail is raised to Thickness.
            if (opening is not { } framed)
                m.Timber(new(-half, 0, 0), new(half, size.Y - Thickness, 0), Thickness);
            else
                foreach (float y in (float[])[framed.Y, framed.Max.Y])
                    Rail(framed.X, framed.Max.X, MathF.Max(y, Thickness));

            void Rail(float from, float to, float y) =>
                m.Beam(
                    new(from, y, 0),
                    new(to, y, 0),
                    1.5f * Thickness,
                    Thickness,
                    Palette.Timber.Shade(0.92f),
                    Caps.None
                );

            void Stud(float x, float from, float to)
            {
                // Skips stubs too short to see, including the empty one under a door.
                if (to - from > Thickness)
                    m.Post(new(x, from, 0), 1.1f * Thickness, to - from - Thickness / 2, Palette.Timber);
            }
        }
    }
}

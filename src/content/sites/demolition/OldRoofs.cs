/*
 * Extends Ruin with a roof and a floor, added through Ruin.Fragment so that they break apart in
 * chosen pieces: two slopes and a ridge, or two halves of a floor. HoledRoof pitches the slopes
 * and leaves Slope to lay the covering and decide where it is missing. All the randomness comes
 * from the caller's Chance, so an extra draw here alters whatever is drawn from it afterwards.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>Roofs and floors that the weather has got into.</summary>
public static class OldRoofs
{
    const float Eaves = 0.35f;
    const int Strips = 5;
    const int Courses = 5;

    extension(Ruin ruin)
    {
        /// <summary>Two slopes with the ridge along x. A share of the covering is gone, and the rafters show there.</summary>
        public void HoledRoof(Shell storey, float rise, Paint covering, float holes, Chance chance)
        {
            // With a depth of 8 and a rise of 3, the pitch is about 36.9 degrees and the slope is
            // 5 long, plus the eaves.
            float pitch = MathF.Atan2(rise, storey.Depth / 2) * Maths.ToDegrees;
            float length = new Vector2(rise, storey.Depth / 2).Length() + Eaves;
            foreach (float yaw in (float[])[0, 180])
                ruin.Fragment(m =>
                {
                    using (m.At(storey.Top + Vector3.UnitY * (rise + 0.2f), Turn.Euler(pitch, yaw, 0)))
                        Slope(m, new(storey.Width, length), covering, holes, chance);
                });
            ruin.Fragment(m =>
                m.Box(storey.Top + Vector3.UnitY * (rise + 0.24f), new(storey.Width, 0.2f, 0.3f), Colourway.Terracotta)
            );
        }

        /// <summary>Floorboards on joists, in two halves, with their top just over a height.</summary>
        public void Floor(Shell storey, float y, Paint paint, Chance chance)
        {
            const int Boards = 4;
            // The depth loses a wall's thickness at both ends, so the boards fit between the
            // walls.
            var board = new Vector3(storey.Width / (2 * Boards), 0.12f, storey.Depth - 2 * OldBrickwork.Thickness);
            foreach (float side in (float[])[-1, 1])
                ruin.Fragment(m =>
                {
                    using var half = m.Always();
                    for (int i = 0; i < Boards; i++)
                        m.Box(new(side * (i + 0.5f) * board.X, y, 0), board, paint.Shade(chance.Range(0.88f, 1.1f)));
                });
        }
    }

    /// <summary>Lies flat from the ridge along +z.</summary>
    static void Slope(MeshBuilder m, Vector2 size, Paint covering, float holes, Chance chance)
    {
        var patch = new Vector3(size.X / Strips, 0.07f, size.Y / Courses);
        // Measured in strips and courses, not metres. The limit below is redrawn for each patch,
        // which makes the hole's edge ragged: with holes at 0.5 it lies between 1.25 and 2.25
        // patches, and with 0 nothing is missing.
        var worst = new Vector2(chance.Range(0.5f, Strips - 1.5f), chance.Range(1, Courses - 2));
        using var whole = m.Always();
        for (int strip = 0; strip < Strips; strip++)
        {
            float x = (strip + 0.5f) * patch.X - size.X / 2;
            // The rafter runs the full slope beneath every strip, so it is already there wherever
            // a patch is left out.
            m.Beam(new(x, -0.12f, 0), new(x, -0.12f, size.Y), 0.14f, 0.16f, Timber.Shade(0.8f), Caps.End);
            for (int course = 0; course < Courses; course++)
            {
                var centre = new Vector3(x, 0, (course + 0.5f) * patch.Z);
                if (Vector2.Distance(new(strip, course), worst) < holes * chance.Range(2.5f, 4.5f))
                {
                    m.Box(centre, patch with { Z = 0.09f }, OldBrickwork.Planks, without: Sides.Left | Sides.Right);
                    continue;
                }

                var paint = chance.Happens(0.12f) ? covering.MixedWith(Leaf, 0.25f) : covering;
                using (m.At(centre, Turn.X(-3)))
                    m.Box(default, patch, paint.Shade(chance.Range(0.92f, 1.12f)));
            }
        }
    }
}

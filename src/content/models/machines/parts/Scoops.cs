/*
 * Builds digging buckets and the material heaped in them, as extension methods on MeshBuilder.
 * Bucket turns a side-view curve into two one-sided skins and a pair of end plates, then adds a
 * lip and teeth in a frame set on the cutting edge. Load works alone: it makes a domed grid whose
 * bumps come from a fixed formula, so the same arguments give the same heap.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>Buckets, and the heaps that they carry.</summary>
static class Scoops
{
    const float Plate = 0.05f;

    extension(MeshBuilder m)
    {
        /// <summary>A hollow bucket with a worn lining and a toothed lip.</summary>
        /// <param name="shell">Its back in side view, from the top of the mouth round to the cutting edge.</param>
        public void Bucket(Vector2[] shell, float width, Paint paint, int teeth, float toothLength)
        {
            // Sheets show on one side, so the order of their points matters: outer is put in the
            // order that faces out of the bucket, and inner runs the other way to face into it.
            bool isClockwise = Polygon.Normal(shell.AtX(0)).X > 0;
            Vector2[] outer = isClockwise ? shell : [.. Enumerable.Reverse(shell)];
            Vector2[] inner = [.. Enumerable.Reverse(Lofts.Inset(outer, Plate))];
            using (m.Piece())
            {
                // The two ends of inner close the rim across the plate's thickness. The skins stop
                // 0.05 short at either side to leave room for the end plates, which at width 1
                // fill 0.45 to 0.5.
                m.Sheet([inner[^1], .. outer, inner[0]], width - 2 * Plate, paint);
                m.Sheet(inner, width - 2 * Plate, Iron.MixedWith(Steel, 0.5f));
                m.Mirrored(() => m.Profile(shell, Plate, paint, x: (width - Plate) / 2));
            }

            var edge = shell[^1].AtX(0);
            var bite = (edge - shell[^2].AtX(0)).Normalised();
            var inwards = Vector3.Cross(bite, Vector3.UnitX) * (isClockwise ? -1 : 1);
            using var lip = m.At(edge + inwards * Plate * 0.6f, Turn.Look(bite));
            m.Box(new(0, 0, -0.08f), new(width + 0.04f, Plate * 2, 0.2f), Charcoal);
            for (int i = 0; i < teeth; i++)
                using (m.At(Vector3.UnitX * (width - toothLength * 0.6f) * (i / (teeth - 1f) - 0.5f), Turn.X(90)))
                    m.Taper(
                        Vector3.Zero,
                        new(toothLength * 0.55f, Plate * 1.8f),
                        Vector3.UnitY * toothLength,
                        new(toothLength * 0.3f, 0),
                        Steel
                    );
        }

        /// <summary>A lumpy heap that fills a rectangle, steep at its edges.</summary>
        public void Load(Vector3 foot, Vector3 size, Paint paint)
        {
            const int Cells = 6;
            using var piece = m.Piece();
            for (int x = 0; x < Cells; x++)
            for (int z = 0; z < Cells; z++)
            {
                m.Face(paint.Shade(0.94f + 0.12f * Lump(x, z)), At(x, z), At(x, z + 1), At(x + 1, z + 1));
                m.Face(paint.Shade(0.94f + 0.12f * Lump(z, x)), At(x, z), At(x + 1, z + 1), At(x + 1, z));
            }

            Vector3 At(int x, int z)
            {
                var (across, along) = (180f * x / Cells, 180f * z / Cells);
                // Max stops a rounding error at 180 degrees from handing Sqrt a negative number,
                // which would give NaN. The root is what makes the edges steep.
                float height = MathF.Sqrt(MathF.Max(0, Maths.Sin(across) * Maths.Sin(along)));
                height *= 0.88f + 0.12f * Lump(x, z);
                return foot + size * new Vector3(-Maths.Cos(across) / 2, height, -Maths.Cos(along) / 2);
            }

            static float Lump(int x, int z) => (x * 7 + z * z * 3 + x * z) % 5 / 4f;
        }
    }
}

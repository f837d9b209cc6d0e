/*
 * Paints a 256 by 256 picture by adding up octaves of smoothed lattice noise, each with its own
 * number of cells across the picture.
 */
namespace Haldimere;

/// <summary>Tiling noise that varies the tone of large surfaces: broad in red, fine in green.</summary>
static class GrainMap
{
    const int Size = 256;

    public static readonly Texture Texture = new(Size, Size, Paint) { Repeats = true, HasMipmaps = false };

    static uint[] Paint()
    {
        var chance = new Chance(7);
        float[] lattice = [.. Enumerable.Range(0, Size * Size).Select(_ => chance.Value())];
        // Each channel's weights add up to 1, which keeps the sum within the lattice's range.
        // Green swaps x and y, so that it does not repeat red where both use the same number of
        // cells.
        return Texture.Fill(Size, Size, (x, y) =>
            new(
                0.42f * Noise(x, y, 8) + 0.3f * Noise(x, y, 16) + 0.18f * Noise(x, y, 32) + 0.1f * Noise(x, y, 64),
                0.35f * Noise(y, x, 16) + 0.25f * Noise(y, x, 32) + 0.2f * Noise(y, x, 64) + 0.2f * Noise(y, x, 256),
                0
            )
        );

        float Noise(int x, int y, int cells)
        {
            // Shifting each octave keeps their lattices from lining up into squares.
            var (u, v) = ((x + 37f * cells / 8) * cells / Size, (y + 11f * cells / 8) * cells / Size);
            var (i, j) = ((int)u, (int)v);
            float across = Maths.SmoothStep(u - i);
            return Maths.Lerp(
                Maths.Lerp(At(i, j), At(i + 1, j), across),
                Maths.Lerp(At(i, j + 1), At(i + 1, j + 1), across),
                Maths.SmoothStep(v - j)
            );

            // Wrapping at the number of cells makes the picture tile. Adding that number gives
            // octaves their own columns: 8 cells read columns 8 to 15, and 16 cells read 16 to 31.
            float At(int column, int row) => lattice[row % cells * Size + (column % cells + cells) % Size];
        }
    }
}

/*
 * Draws a clock tower as mesh only: Raise calls Dial once for each wall, and neither makes
 * anything solid.
 */
namespace Tarrowind.Content;

/// <summary>A square tower with a dial on each side and a pointed roof.</summary>
public static class ClockTower
{
    public static void Raise(MeshBuilder m, Shell tower, Colourway colours)
    {
        // The dial's centre hangs 1.6 radii below the wall top and its rim reaches 1.15, leaving
        // 0.45 clear.
        float radius = tower.Width * 0.3f;
        m.Walls(tower, colours.Wall);
        m.Pilasters(tower, colours.Trim, width: tower.Width / 9);
        m.HipRoof(tower, rise: tower.Width, colours, eaves: 0.35f);
        foreach (var wall in tower.Walls)
            using (m.On(wall))
            using (m.At(new(0, tower.Height - 1.6f * radius, 0)))
                Dial(m, radius);

        // Uses the same rise as the hip roof, so that the spike starts at its peak.
        var tip = tower.Top + Vector3.UnitY * tower.Width;
        m.Cone(tip, tip + Vector3.UnitY * 1.6f, 0.16f, 0, Palette.Yellow, sides: 4, Caps.None);
    }

    public static void Dial(MeshBuilder m, float radius)
    {
        using var piece = m.Piece();
        // Rim, face and hands sit on successive layers so that their surfaces don't coincide.
        m.Disc(Vector3.UnitZ * Masonry.Layer, radius * 1.15f, Vector3.UnitZ, Palette.Charcoal, sides: 12);
        m.Disc(Vector3.UnitZ * 2 * Masonry.Layer, radius, Vector3.UnitZ, Palette.White, sides: 12);
        Hand(hour: 10, length: 0.55f);
        Hand(hour: 2, length: 0.85f);

        void Hand(float hour, float length)
        {
            // Twelve hours share the circle: hour 10 turns by 300 degrees, hour 2 by 60.
            using (m.At(Vector3.UnitZ * 3 * Masonry.Layer, Turn.Z(hour * 30)))
                m.Plate(Vector3.Zero, new Vector2(0.12f, length) * radius, Palette.Charcoal);
        }
    }
}

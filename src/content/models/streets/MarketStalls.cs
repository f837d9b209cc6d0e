/*
 * Builds four stalls with one method, which takes the canvas colour and the paints of the produce.
 * A stall is two awnings back to back over a counter with a row of trays.
 */
namespace Tarrowind.Content;

/// <summary>Trestles of produce under striped canvas, 3.4 by 2.6 m, which serve towards +z.</summary>
public static class MarketStalls
{
    public static readonly Mesh[] All =
    [
        Stall(Colourway.Wine, Palette.LightLeaf, Palette.Orange, Palette.Red),
        Stall(Palette.DarkLeaf, Palette.Yellow, Palette.Red, Palette.Leaf),
        Stall(Colourway.Navy, Palette.Timber, Palette.Cream, Palette.Rust),
        Stall(Colourway.Butter.Shade(0.92f), Surfaces.Blooms[2], Surfaces.Blooms[3], Palette.White),
    ];

    static Mesh Stall(Paint canvas, params Paint[] wares) =>
        MeshBuilder.Build(m =>
        {
            var ridge = new Vector3(0, 0, -0.3f);
            // Both halves start from the ridge, and the half turn gives the rear awning and its
            // posts, which stand at z = 0.55 and -1.15.
            foreach (float yaw in (float[])[0, 180])
                using (m.At(ridge, yaw))
                {
                    m.Awning(0, 2.8f, 3.4f, canvas, reach: 1);
                    m.Mirrored(() => m.Post(new(1.55f, 0, 0.85f), 0.08f, 2.35f, Palette.White));
                }

            using var piece = m.Piece(1.1f);
            m.Block(new(0, 0, 0.75f), new(3, 0.8f, 1.1f), Palette.DarkTimber.Shade(1.2f));
            // The trays are centred for three wares, at -0.96, 0 and 0.96. A fourth would be at
            // 1.92, beyond the counter's end at 1.5.
            for (int i = 0; i < wares.Length; i++)
            {
                var tray = new Vector3((i - 1) * 0.96f, 0.8f, 0.8f);
                m.Taper(tray, new(0.85f), tray.WithY(1.02f), new(0.5f), wares[i]);
            }
        });
}

/*
 * Adds two reinforcement shapes to a MeshBuilder as extension methods, so they are called on the
 * builder while a mesh is being put together. RebarCage draws in coordinates moved to its foot,
 * while RebarMat takes its area and floor in the builder's current coordinates.
 */
namespace Tarrowind.Content;

/// <summary>The steel that concrete is poured around.</summary>
public static class Rebar
{
    static readonly Paint Bar = Palette.Rust.Shade(0.9f);
    static readonly Paint Tie = Palette.Iron;

    extension(MeshBuilder m)
    {
        /// <summary>A column's cage on its pad: four bars with safety caps, and hoops around them.</summary>
        public void RebarCage(Vector3 foot, float height, float width = 0.45f)
        {
            using var placement = m.At(foot);
            using var whole = m.Piece(1.5f);
            m.Block(Vector3.Zero, new(width + 0.4f, 0.22f, width + 0.4f), Palette.Concrete);
            var corners = Rect.Around(Vector2.Zero, new(width)).Corners(0);
            for (int i = 0; i < corners.Length; i++)
            {
                // The remainder joins the last corner back to the first: at i = 3 next is corner
                // 0, so the four sides close into a hoop.
                var (corner, next) = (corners[i], corners[(i + 1) % corners.Length]);
                m.Pole(corner, corner.WithY(height), Bar, radius: 0.04f);
                m.Cone(corner.WithY(height), corner.WithY(height + 0.1f), 0.08f, 0, Palette.Vest, sides: 4, Caps.None);
                // Hoops stay 0.2 clear of the bar tops: a height of 2 gives them at 0.55, 1 and
                // 1.45.
                for (float y = 0.55f; y < height - 0.2f; y += 0.45f)
                    m.Pole(corner.WithY(y), next.WithY(y), Tie, radius: 0.025f);
            }
        }

        /// <summary>A grid of bars just clear of the floor.</summary>
        public void RebarMat(Rect area, float floor, float spacing = 0.6f)
        {
            using var whole = m.Piece(1.5f);
            // Starting half a space in centres the bars when the width is a multiple of the
            // spacing: 3 wide at 0.6 gives 0.3, 0.9, 1.5, 2.1 and 2.7. The spacing must be above
            // 0, or the loop does not end.
            for (float x = area.X + spacing / 2; x < area.Max.X; x += spacing)
                m.Pole(new(x, floor + 0.06f, area.Y), new(x, floor + 0.06f, area.Max.Y), Bar, radius: 0.03f);
            for (float z = area.Y + spacing / 2; z < area.Max.Y; z += spacing)
                m.Pole(new(area.X, floor + 0.1f, z), new(area.Max.X, floor + 0.1f, z), Bar, radius: 0.03f);
        }
    }
}

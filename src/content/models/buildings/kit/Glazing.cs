using static Tarrowind.Content.Masonry;

namespace Tarrowind.Content;

/// <summary>
/// Walls of many windows. They are woven from a band for each storey and a pier for each bay, which costs far fewer
/// triangles than a frame for each window.
/// </summary>
public static class Glazing
{
    extension(MeshBuilder m)
    {
        /// <summary>Four walls of glass, with a spandrel at each floor and thin mullions.</summary>
        public void CurtainWalls(Shell shell, int storeys, Paint frame, Paint? glass = null, float bay = 2)
        {
            var tint = glass ?? Palette.Window;
            float storey = shell.Height / storeys;
            foreach (var wall in shell.Walls)
            {
                using var placement = m.On(wall);
                m.Plate(Vector3.Zero, new(wall.Width, wall.Height), tint.Shade(0.85f), tint.Shade(1.3f));
                using (m.Piece(5))
                    for (int i = 0; i < storeys; i++)
                        m.Plate(new(0, i * storey, 3 * Layer), new(wall.Width + 6 * Layer, 0.6f), frame);

                int bays = Math.Max(1, (int)(wall.Width / bay));
                m.Blinds(wall, storeys, bays, tint);
                m.Piers(wall, bays, 0.13f, frame, visibleAs: 1.8f);
            }
        }

        /// <summary>Four solid walls pierced by a regular grid of windows, each taking a share of its bay's width.</summary>
        public void GridWalls(Shell shell, int storeys, Paint paint, float bay = 3, float glazed = 0.58f)
        {
            m.Walls(shell, paint);
            float storey = shell.Height / storeys;
            foreach (var wall in shell.Walls)
            {
                using var placement = m.On(wall);
                int bays = Math.Max(1, (int)(wall.Width / bay));
                float pier = wall.Width / bays * (1 - glazed);
                using (m.Piece(6))
                    for (int i = 0; i < storeys; i++)
                        m.Pane(new(0, (i + 0.27f) * storey, Layer), new(wall.Width - pier, storey * 0.55f));
                using (m.Piece(1))
                {
                    for (int i = 0; i < storeys; i++)
                        m.Plate(
                            new(0, (i + 0.22f) * storey, 2 * Layer),
                            new(wall.Width - pier, storey * 0.05f),
                            Palette.White
                        );
                    for (int i = 0; i < bays; i++)
                        m.Plate(new(wall.Bay(i, bays), 0, 3 * Layer), new(0.1f, wall.Height), paint);
                }
                m.Piers(wall, bays, pier, paint.Shade(1.03f), visibleAs: 6);
            }
        }

        /// <summary>On a wall: an upright strip between each two bays.</summary>
        void Piers(Wall wall, int bays, float width, Paint paint, float visibleAs)
        {
            using var piece = m.Piece(visibleAs);
            for (int i = 1; i < bays; i++)
                m.Plate(new(wall.Width * ((float)i / bays - 0.5f), 0, 4 * Layer), new(width, wall.Height), paint);
        }

        /// <summary>On a wall: a few panes that catch the light differently, so that the glass is not one flat sheet.</summary>
        void Blinds(Wall wall, int storeys, int bays, Paint glass)
        {
            var chance = new Chance((int)(wall.Yaw + wall.Foot.Y * 7 + wall.Width));
            var pane = new Vector2(wall.Width / bays, wall.Height / storeys);
            using var piece = m.Piece(2);
            for (int i = 0; i < storeys * bays; i++)
                if (chance.Happens(0.13f))
                    m.Plate(
                        new(wall.Bay(i % bays, bays), i / bays * pane.Y, 1.5f * Layer),
                        pane,
                        glass.Shade(chance.Range(1.15f, 1.5f))
                    );
        }
    }
}

namespace Tarrowind.Content;

/// <summary>Walls, and what is laid on or runs round them.</summary>
public static class Masonry
{
    /// <summary>The gap between flat things laid over one another: enough not to flicker from across the town.</summary>
    public const float Layer = 0.035f;

    extension(MeshBuilder m)
    {
        /// <summary>Places what follows on a wall: x runs along it from its middle, y up from its foot, z outwards.</summary>
        public MeshBuilder.PlacementScope On(Wall wall) => m.At(wall.Foot, wall.Yaw);

        /// <summary>Places what follows on top of a volume.</summary>
        public MeshBuilder.PlacementScope Atop(Shell shell) => m.At(shell.Top, shell.Yaw);

        /// <summary>A rectangle facing +z, on the middle of its lower edge. Its paint may shade off towards its top.</summary>
        public void Plate(Vector3 foot, Vector2 size, Paint paint, Paint? top = null)
        {
            var (side, up) = (Vector3.UnitX * size.X / 2, Vector3.UnitY * size.Y);
            m.Shaded(foot - side, foot + side, foot + side + up, foot - side + up, paint, top ?? paint);
        }

        /// <summary>A quad whose paint runs from its first edge to the opposite one.</summary>
        public void Shaded(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint near, Paint far) =>
            m.Face(
                new Vertex(a, default, near),
                new Vertex(b, default, near),
                new Vertex(c, default, far),
                new Vertex(d, default, far)
            );

        /// <summary>Four bare walls, a little darker towards the ground.</summary>
        public void Walls(Shell shell, Paint paint)
        {
            using var piece = m.Piece(shell.Width + shell.Depth + shell.Height);
            foreach (var wall in shell.Walls)
                using (m.On(wall))
                    m.Plate(Vector3.Zero, new(wall.Width, wall.Height), paint.Shade(0.93f), paint);
        }

        /// <summary>Four walls on a plinth.</summary>
        public void Walls(Shell shell, Colourway colours)
        {
            m.Walls(shell, colours.Wall);
            m.Course(shell, 0, 0.45f, colours.Plinth, 0.06f);
        }

        /// <summary>A band that stands proud all round a volume: a plinth, a string course, a cornice.</summary>
        public void Course(Shell shell, float y, float height, Paint paint, float proud = 0.12f)
        {
            using var piece = m.Piece(MathF.Min(4 * height + 2 * proud, shell.Width));
            using (m.At(shell.Foot, shell.Yaw))
                m.Block(new(0, y, 0), shell.Grown(proud).Size.WithY(height), paint);
        }

        /// <summary>Dressed stone up each corner.</summary>
        public void Pilasters(Shell shell, Paint paint, float width = 0.45f)
        {
            using var placement = m.At(shell.Foot, shell.Yaw);
            var corner = new Vector3(shell.Width - width + 0.18f, 0, shell.Depth - width + 0.18f) / 2;
            foreach (float z in (float[])[corner.Z, -corner.Z])
                m.Mirrored(() =>
                    m.Block(corner with { Z = z }, new(width, shell.Height, width), paint, without: Sides.Top)
                );
        }

        /// <summary>A rainwater pipe down each end of a wall.</summary>
        public void Downpipes(Wall wall, float inset = 0.3f)
        {
            using var placement = m.On(wall);
            using var piece = m.Piece(0.35f);
            m.Mirrored(() =>
                m.Block(
                    new(wall.Width / 2 - inset, 0, 0.08f),
                    new(0.13f, wall.Height, 0.16f),
                    Palette.Iron,
                    without: Sides.Top | Sides.Back
                )
            );
        }

        /// <summary>The shadow lines of weatherboards or coursed stone.</summary>
        public void Boarding(Shell shell, Paint paint, float spacing = 0.55f)
        {
            using var piece = m.Piece(0.25f);
            foreach (var wall in shell.Walls)
                using (m.On(wall))
                    for (float y = 0.4f + spacing; y < wall.Height - 0.2f; y += spacing)
                        m.Plate(new(0, y, 0.02f), new(wall.Width, 0.05f), paint.Shade(0.85f));
        }

        /// <summary>The upright ribs of sheet cladding.</summary>
        public void Ribbing(Shell shell, Paint paint, float spacing = 1.6f)
        {
            using var piece = m.Piece(1.1f);
            foreach (var wall in shell.Walls)
                using (m.On(wall))
                    for (int i = 0, ribs = (int)(wall.Width / spacing); i < ribs; i++)
                        m.Plate(new(wall.Bay(i, ribs), 0, 0.02f), new(0.16f, wall.Height), paint.Shade(0.86f));
        }

        /// <summary>On a wall: a shelf that sticks out of it, such as a sill, a step or a canopy.</summary>
        public void Ledge(float x, float y, Vector3 size, Paint paint) =>
            m.Block(new(x, y, size.Z / 2), size, paint, without: Sides.Back);
    }
}

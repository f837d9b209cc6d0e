using static Tarrowind.Content.Masonry;

namespace Tarrowind.Content;

/// <summary>Windows and doors, each set on the current wall by the middle of its lower edge.</summary>
public static class Openings
{
    const float Frame = 0.11f;

    static readonly Paint SkyInGlass = Palette.Window.MixedWith(Palette.Powder with { Gloss = 0.9f }, 0.45f);

    extension(MeshBuilder m)
    {
        /// <summary>Bare glass, which mirrors more sky towards its top.</summary>
        public void Pane(Vector3 foot, Vector2 size) => m.Plate(foot, size, Palette.Window.Shade(0.8f), SkyInGlass);

        /// <summary>Glass in a frame, divided into upright lights.</summary>
        public void Glazed(float x, float y, Vector2 size, Paint frame, int lights = 2)
        {
            // Large panes outlast their frames with distance, so that a far house still has windows.
            using (m.Piece(size.Y < 1 ? 1.3f : 3.4f))
                m.Pane(new(x, y, 4 * Layer), size);
            using (m.Piece(1.2f))
                m.Plate(new(x, y - Frame, 3 * Layer), size + new Vector2(2 * Frame), frame);
            using (m.Piece(0.35f))
                for (int i = 1; i < lights; i++)
                    m.Plate(new(x + size.X * ((float)i / lights - 0.5f), y, 5 * Layer), new(0.07f, size.Y), frame);
        }

        /// <summary>A framed window with a glazing bar and a sill.</summary>
        public void Window(float x, float y, Vector2 size, Paint frame, int lights = 2)
        {
            m.Glazed(x, y, size, frame, lights);
            using var piece = m.Piece(0.25f);
            m.Plate(new(x, y + size.Y * 0.64f, 5 * Layer), new(size.X, 0.06f), frame);
            m.Block(
                new(x, y - 0.16f, 0.14f),
                new(size.X + 0.4f, 0.1f, 0.28f),
                frame,
                without: Sides.Back | Sides.Left | Sides.Right
            );
        }

        /// <summary>A pair of open shutters beside a window of the same place and size.</summary>
        public void Shutters(float x, float y, Vector2 size, Paint paint)
        {
            using var piece = m.Piece(1.1f);
            m.Plate(new(x, y - 0.04f, 2 * Layer), new(size.X * 1.9f, size.Y + 0.08f), paint);
        }

        /// <summary>A tall window with a round head, or a pointed one.</summary>
        public void ArchedWindow(float x, float y, Vector2 size, Paint frame, bool pointed = false)
        {
            using (m.Piece(MathF.Max(3.4f, size.Y)))
                m.Arch(new(x, y, 3 * Layer), size, Palette.Window, pointed);
            using var piece = m.Piece(size.X);
            m.Arch(new(x, y - 0.15f, 2 * Layer), size + new Vector2(0.36f), frame, pointed);
            m.Plate(new(x, y, 4 * Layer), new(0.08f, size.Y), frame);
            m.Plate(new(x, y + size.Y - size.X * 0.6f, 4 * Layer), new(size.X, 0.08f), frame);
        }

        /// <summary>A flat shape facing +z with upright sides and an arched head.</summary>
        public void Arch(Vector3 foot, Vector2 size, Paint paint, bool pointed = false)
        {
            float half = size.X / 2;
            float rise = pointed ? size.X * 0.8f : half;
            var shoulder = new Vector2(half * (pointed ? 0.65f : 0.72f), size.Y - rise * (pointed ? 0.42f : 0.28f));
            using var placement = m.At(foot);
            m.Face(
                paint,
                new(half, 0, 0),
                new(half, size.Y - rise, 0),
                new(shoulder, 0),
                new(0, size.Y, 0),
                new(-shoulder.X, shoulder.Y, 0),
                new(-half, size.Y - rise, 0),
                new(-half, 0, 0)
            );
        }

        /// <summary>A front door in the accent colour, with a light, a knob and a step.</summary>
        public void Door(float x, Colourway colours, float y = 0)
        {
            using (m.Piece(1.8f))
            {
                m.Plate(new(x, y, 3 * Layer), new(1.35f, 2.4f), colours.Trim);
                m.Plate(new(x, y, 4 * Layer), new(1.05f, 2.25f), colours.Accent);
            }
            using var piece = m.Piece(0.35f);
            m.Pane(new(x, y + 1.5f, 5 * Layer), new(0.6f, 0.5f));
            m.Plate(new(x - 0.36f, y + 1.1f, 5 * Layer), new(0.1f), Palette.Yellow);
            m.Ledge(x, y, new(1.6f, 0.18f, 0.6f), Palette.Kerb);
        }

        /// <summary>A slatted door for a garage or a loading bay.</summary>
        public void RollerDoor(float x, Vector2 size, Paint paint, Paint frame)
        {
            using (m.Piece())
            {
                m.Plate(new(x, 0, 3 * Layer), size + new Vector2(0.3f, 0.15f), frame);
                m.Plate(new(x, 0, 4 * Layer), size, paint);
            }
            using var piece = m.Piece(0.25f * size.X);
            for (int slat = 1; slat < 5; slat++)
                m.Plate(new(x, size.Y * slat / 5, 5 * Layer), new(size.X, 0.05f), paint.Shade(0.75f));
        }
    }
}

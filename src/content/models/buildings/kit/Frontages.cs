/*
 * Draws the parts that project from a wall, in that wall's own space: x along it from the middle,
 * y up and z outwards. Shopfront sets the wall itself, while the others draw on whatever placement
 * the caller has made, as Facade does with On. Larger parts are put together from the smaller ones
 * here, such as Post, Sheet, Signboard and Awning.
 */
using static Tarrowind.Content.Masonry;

namespace Tarrowind.Content;

/// <summary>What stands out from the current wall: porches, balconies, awnings, signs and shopfronts.</summary>
public static class Frontages
{
    extension(MeshBuilder m)
    {
        /// <summary>A little gabled roof on two posts.</summary>
        public void Porch(float x, Colourway colours)
        {
            // The shell spans z -0.05 to 1.25, so its back sinks slightly into the wall. Its foot
            // is at y 0, which makes a porch fit for the ground storey only.
            var porch = new Shell(2, 1.3f, 2.45f, new(x, 0, 0.6f));
            using (m.Piece(1.6f))
                m.GableRoof(porch.Turned, 0.7f, colours with { Wall = colours.Trim }, eaves: 0.15f, tiled: false);
            using var posts = m.Piece(0.45f);
            using (m.At(porch.Foot))
                m.Mirrored(() => m.Post(new(0.88f, 0, 0.52f), 0.15f, porch.Height, colours.Trim));
        }

        /// <summary>A square upright whose top is hidden by what it carries.</summary>
        public void Post(Vector3 foot, float width, float height, Paint paint) =>
            m.Block(foot, new(width, height, width), paint, without: Sides.Top);

        // Here y is the storey's floor. For 2.6 the slab fills 2.5 to 2.7 and the rail 2.8 to 3.6,
        // with a gap of 0.1 between them.
        public void Balcony(float x, float y, float width, Colourway colours)
        {
            const float Reach = 1.25f;
            using var piece = m.Piece(1.8f);
            m.Ledge(x, y - 0.1f, new(width, 0.2f, Reach), colours.Trim);
            float side = width / 2 - 0.05f;
            // Four points give three sheets: one side, the front and the other side. The wall side
            // stays open.
            Vector3[] rail =
            [
                new(side, 0, 0),
                new(side, 0, Reach - 0.05f),
                new(-side, 0, Reach - 0.05f),
                new(-side, 0, 0),
            ];
            using var placement = m.At(new(x, y + 0.2f, 0));
            for (int i = 1; i < rail.Length; i++)
                m.Sheet(rail[i - 1], rail[i], 0.8f, colours.Accent);
        }

        /// <summary>An upright strip between two points, seen from both sides: a balustrade, a rail, a screen.</summary>
        public void Sheet(Vector3 from, Vector3 to, float height, Paint paint)
        {
            var up = Vector3.UnitY * height;
            using var piece = m.Piece();
            m.Face(paint, from, to, to + up, from + up);
            // The same strip with its corners in the opposite order, so that it also shows from
            // behind.
            m.Face(paint, to, from, from + up, to + up);
        }

        public void WindowBox(float x, float y, float width)
        {
            using var piece = m.Piece(0.35f);
            m.Ledge(x, y, new(width, 0.24f, 0.5f), Palette.DarkLeaf);
            // Three blooms stand at the middle and at 0.31 of the width to either side, on top of
            // the 0.24 high box. The middle one takes Blooms[2], so that list needs at least three
            // paints.
            for (int i = -1; i <= 1; i++)
            {
                var foot = new Vector3(x + i * width * 0.31f, y + 0.24f, 0.34f);
                m.Cone(
                    foot,
                    foot + Vector3.UnitY * 0.22f,
                    0.27f,
                    0,
                    Surfaces.Blooms[i == 0 ? 2 : 0],
                    sides: 4,
                    Caps.None
                );
            }
        }

        /// <summary>A striped blind that slopes out from a height on the wall.</summary>
        public void Awning(float x, float y, float width, Paint paint, float reach = 1.5f)
        {
            // The cloth falls 0.45 for each unit it reaches out, 0.675 at the default 1.5, and
            // then hangs straight down by 0.25.
            var (hem, drop) = (new Vector3(0, -0.45f * reach, reach), new Vector3(0, -0.25f, 0));
            // The count is always odd, so both outer stripes wear the shop's paint. A width of 5
            // gives 4 * 2 + 1 = 9, and one below 1.2 gives a single stripe.
            int stripes = (int)(width / 1.2f) * 2 + 1;
            using var piece = m.Piece(2);
            for (int i = 0; i < stripes; i++)
            {
                var left = new Vector3(x + width * ((float)i / stripes - 0.5f), y, 0);
                var right = left + Vector3.UnitX * width / stripes;
                var cloth = i % 2 == 0 ? paint : Palette.White;
                m.Face(cloth, left, left + hem, right + hem, right);
                m.Face(cloth, left + hem, left + hem + drop, right + hem + drop, right + hem);
            }
        }

        /// <summary>A board with a name across it.</summary>
        public void Signboard(float x, float y, Vector2 size, string name, Paint board, Paint? letters = null)
        {
            using (m.Piece(size.Y * 4))
                m.Ledge(x, y, new(size, 0.25f), board);
            // Letters take 0.58 of the board's height unless the name would then pass 0.88 of its
            // width. On a 5 by 0.85 board the first limit is 0.493, and a WidthOf of 10 lowers it
            // to 0.44.
            float height = MathF.Min(size.Y * 0.58f, size.X * 0.88f / Lettering.WidthOf(name));
            m.Letters(name, new(x, y + size.Y / 2, 0.25f + Layer), height, letters ?? Palette.White);
        }

        /// <summary>Display windows and a door under an awning and the shop's name. It needs a wall 4 m high.</summary>
        public void Shopfront(Wall wall, string name, Paint paint, bool awning = true)
        {
            using var placement = m.On(wall);
            float width = wall.Width - 0.7f;
            // The 2.2 left over holds the door and the margins. An 8 wide wall gives a width of
            // 7.3 and a display of 5.1 in 3 lights, from x -1.75 to 3.35, with the door from
            // -3.275 to -2.325.
            float display = width - 2.2f;
            m.Plate(new(0, 0, 2.4f * Layer), new(width, 3), paint.Shade(0.8f));
            m.Glazed(0.8f, 0.6f, new(display, 1.95f), Palette.Cream, lights: (int)(display / 1.5f));
            m.Glazed(0.85f - width / 2, 0.15f, new(0.95f, 2.4f), Palette.Cream, lights: 1);
            // The board ends at 3.05 + 0.85 = 3.9, which is why the wall must be 4 high. The
            // awning hangs from 3.02, just under it.
            m.Signboard(0, 3.05f, new(width, 0.85f), name, paint);
            if (awning)
                m.Awning(0, 3.02f, width, paint, reach: 1.3f);
        }
    }
}

namespace Tarrowind.Content;

/// <summary>The sides of a box, for leaving out those that nobody can see.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
}

/// <summary>The square-cut shapes of the model kit. Front is +z.</summary>
public static class Boxes
{
    extension(MeshBuilder m)
    {
        /// <summary>A box about its centre: 2 triangles a side, or 44 in all with every edge bevelled.</summary>
        public void Box(Vector3 centre, Vector3 size, Paint paint, float bevel = 0, Sides without = Sides.None)
        {
            var box = Bounds.Around(centre, size);
            if (bevel > 0)
            {
                m.BevelledBox(box, paint, bevel, without);
                return;
            }

            using var piece = m.Piece();
            Side(Sides.Left, 4, 6, 2, 0);
            Side(Sides.Right, 1, 3, 7, 5);
            Side(Sides.Bottom, 0, 1, 5, 4);
            Side(Sides.Top, 2, 6, 7, 3);
            Side(Sides.Back, 0, 2, 3, 1);
            Side(Sides.Front, 5, 7, 6, 4);

            void Side(Sides side, int a, int b, int c, int d)
            {
                if ((without & side) == 0)
                    m.Face(paint, box.Corner(a), box.Corner(b), box.Corner(c), box.Corner(d));
            }
        }

        /// <summary>A box that stands on the middle of its foot, and so has no underside.</summary>
        public void Block(Vector3 foot, Vector3 size, Paint paint, float bevel = 0, Sides without = Sides.None) =>
            m.Box(foot + Vector3.UnitY * size.Y / 2, size, paint, bevel, without | Sides.Bottom);

        /// <summary>A standing block whose top, sized in x and z, differs from its foot: a cab, a hipped roof, a heap.</summary>
        public void Taper(Vector3 foot, Vector2 footSize, Vector3 top, Vector2 topSize, Paint paint) =>
            m.Loft([Ring(foot, footSize, 0), Ring(top, topSize, 0)], paint, Caps.End);

        /// <summary>A bar between two points. Its width lies level, or along x if it stands upright.</summary>
        public void Beam(Vector3 from, Vector3 to, float width, float depth, Paint paint, Caps caps = Caps.Both)
        {
            var open = (caps.HasFlag(Caps.Start) ? 0 : Sides.Back) | (caps.HasFlag(Caps.End) ? 0 : Sides.Front);
            using (m.At((from + to) / 2, Turn.Look(to - from)))
                m.Box(Vector3.Zero, new(width, depth, Vector3.Distance(from, to)), paint, without: open);
        }

        /// <summary>A single rectangle that faces a direction: a pane, a sign, a marking. Facing up, it is sized in x and z.</summary>
        public void Panel(Vector3 centre, Vector2 size, Vector3 facing, Paint paint)
        {
            var (x, y) = (size.X / 2, size.Y / 2);
            using (m.At(centre, Turn.Look(facing)))
                m.Face(paint, new(x, -y, 0), new(x, y, 0), new(-x, y, 0), new(-x, -y, 0));
        }

        /// <summary>Of the sides to leave out, a bevelled box heeds only its top and bottom.</summary>
        void BevelledBox(Bounds box, Paint paint, float bevel, Sides without)
        {
            var size = box.Size.OnMap();
            var inset = size - new Vector2(2 * bevel);
            bool hasBottom = !without.HasFlag(Sides.Bottom);
            bool hasTop = !without.HasFlag(Sides.Top);

            List<Vector3[]> rings = [];
            if (hasBottom)
                rings.Add(Ring(box.Centre.WithY(box.Min.Y), inset, 0));
            rings.Add(Ring(box.Centre.WithY(box.Min.Y + (hasBottom ? bevel : 0)), size, bevel));
            rings.Add(Ring(box.Centre.WithY(box.Max.Y - (hasTop ? bevel : 0)), size, bevel));
            if (hasTop)
                rings.Add(Ring(box.Centre.WithY(box.Max.Y), inset, 0));
            m.Loft(rings, paint, (hasBottom ? Caps.Start : 0) | (hasTop ? Caps.End : 0));
        }
    }

    /// <summary>A level rectangle with its corners cut off: always eight points, which coincide in pairs without a cut.</summary>
    static Vector3[] Ring(Vector3 centre, Vector2 size, float cut)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        Vector2[] outline =
        [
            new(-x, cut - z),
            new(-x, z - cut),
            new(cut - x, z),
            new(x - cut, z),
            new(x, z - cut),
            new(x, cut - z),
            new(x - cut, -z),
            new(cut - x, -z),
        ];
        return Array.ConvertAll(outline, point => centre + point.AtHeight(0));
    }
}

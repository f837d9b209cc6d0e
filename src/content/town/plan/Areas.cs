namespace Tarrowind.Content;

/// <summary>Rectangles on the map, whose second axis is the world's z, and how land is divided into them.</summary>
public static class Areas
{
    /// <summary>Pieces thinner than this are rounding errors.</summary>
    const float Sliver = 0.001f;

    public static Rect Spanning(float west, float east, float south, float north) =>
        Rect.Between(new(west, south), new(east, north));

    /// <summary>The rectangle with these two opposite corners, in any order.</summary>
    public static Rect Joining(Vector2 a, Vector2 b) => Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));

    extension(Rect area)
    {
        public float ShortSide => MathF.Min(area.Width, area.Height);

        /// <summary>The four corners at a height, clockwise from the south-west.</summary>
        public Vector3[] Corners(float y) =>
            [area.Min.AtHeight(y), new(area.X, y, area.Max.Y), area.Max.AtHeight(y), new(area.Max.X, y, area.Y)];

        public Vector2 MiddleOf(Compass side) => area.Centre + side.Step * area.Size / 2;

        public float LengthOf(Compass side) => Vector2.Dot(Vector2.Abs(side.Right.Step), area.Size);

        /// <summary>The strip of the area that lies along one of its sides.</summary>
        public Rect Strip(Compass side, float depth) =>
            Rect.Around(
                area.MiddleOf(side) - side.Step * depth / 2,
                Vector2.Abs(side.Step * depth + side.Right.Step * area.LengthOf(side))
            );

        /// <summary>How far a point lies within the nearest edge; negative outside.</summary>
        public float DepthOf(Vector2 point)
        {
            var room = Vector2.Min(point - area.Min, area.Max - point);
            return MathF.Min(room.X, room.Y);
        }

        public Bounds Between(float bottom, float top) => new(area.Min.AtHeight(bottom), area.Max.AtHeight(top));

        /// <summary>What remains of the area once others are cut out of it, in few pieces.</summary>
        public List<Rect> Without(params IEnumerable<Rect> cuts)
        {
            List<Rect> pieces = [area];
            foreach (var cut in cuts)
                if (cut.Overlaps(area))
                    pieces = [.. pieces.SelectMany(piece => Around(cut, piece))];
            Join(pieces);
            return pieces;
        }
    }

    static IEnumerable<Rect> Around(Rect cut, Rect piece)
    {
        var gap = piece.Intersection(cut);
        if (gap.ShortSide < Sliver)
            return [piece];

        Rect[] rest =
        [
            Spanning(piece.X, piece.Max.X, piece.Y, gap.Y),
            Spanning(piece.X, piece.Max.X, gap.Max.Y, piece.Max.Y),
            Spanning(piece.X, gap.X, gap.Y, gap.Max.Y),
            Spanning(gap.Max.X, piece.Max.X, gap.Y, gap.Max.Y),
        ];
        return rest.Where(part => part.ShortSide >= Sliver);
    }

    /// <summary>Joins pieces that share a whole side, until none do.</summary>
    static void Join(List<Rect> pieces)
    {
        for (int before = -1; before != pieces.Count; )
        {
            before = pieces.Count;
            for (int i = 0; i < pieces.Count; i++)
            for (int j = pieces.Count - 1; j > i; j--)
            {
                var (a, b) = (pieces[i], pieces[j]);
                var both = Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
                bool isRow = a.Y == b.Y && a.Height == b.Height && both.Width == a.Width + b.Width;
                bool isColumn = a.X == b.X && a.Width == b.Width && both.Height == a.Height + b.Height;
                if (!isRow && !isColumn)
                    continue;

                pieces[i] = both;
                pieces.RemoveAt(j);
            }
        }
    }
}

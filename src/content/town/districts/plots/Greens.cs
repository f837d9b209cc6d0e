/*
 * Turns open land into parks, allotments or play areas, and supplies the general planting that
 * other layouts use to finish a plot. Park and Common place their large features first and call
 * Grove last, because Attraction, Hut and Grove all compete for free ground through FindRoom.
 * Anything that finds no room is left out without notice, so the counts are upper limits.
 */
namespace Tarrowind.Content;

/// <summary>Lays out the land that is left open: parks, playing fields, allotments and copses.</summary>
public static class Greens
{
    const float PathWidth = 2.6f;

    static readonly Paint Path = Palette.Sand.MixedWith(Palette.Paving, 0.4f);

    /// <summary>
    /// The pond is listed twice to give it two of the four chances.
    /// </summary>
    static readonly Mesh[] Amenities =
    [
        ParkFeatures.TennisCourt,
        ParkFeatures.Playground,
        DuckPond.Mesh,
        DuckPond.Mesh,
    ];

    extension(Plot plot)
    {
        /// <summary>Paths from all four sides to a round place with a centrepiece, between lawns and trees.</summary>
        public void Park(Mesh centrepiece, params Mesh[] attractions)
        {
            var bounds = plot.Area.Grown(-0.7f);
            var middle = plot.Area.Centre;
            // One pair of rectangles serves three ends: it is paved, it opens gaps in the hedges
            // and it cuts the lawns apart.
            Rect[] paths =
            [
                Rect.Around(middle, new(plot.Width, PathWidth)),
                Rect.Around(middle, new(PathWidth, plot.Depth)),
            ];
            plot.Turf(plot.Area);
            foreach (var path in paths)
                plot.Pave(path, Path, layer: 3);
            plot.Circus(middle, centrepiece);
            foreach (var side in CompassPoints.All)
                plot.Enclose(Boundary.Hedge, bounds, side, paths);

            var lawns = bounds.Grown(-1).Without(paths);
            // Zip stops at the shorter list, so attractions beyond the number of lawns are not
            // laid.
            foreach (var (attraction, lawn) in attractions.Zip(lawns))
                plot.Attraction(attraction, lawn);
            plot.People(groups: attractions.Length, bounds, layer: 1);
            foreach (var lawn in lawns)
                plot.Grove(lawn);
        }

        /// <summary>Makes the best of land that has no street or no room for a building.</summary>
        public void Common(float allotmentChance = 0.35f)
        {
            var inner = plot.Area.Grown(-1);
            // More than 12 on the short side guarantees Allotments at least one column and two
            // rows.
            if (inner.ShortSide > 12 && plot.Chance.Happens(allotmentChance))
                plot.Allotments(inner);
            else
                plot.Attraction(plot.Chance.Pick(Amenities), inner);
            plot.Grove(plot.Area);
        }

        /// <summary>Trees and bushes, as many as suit the area.</summary>
        public void Grove(Rect area)
        {
            float size = area.Width * area.Height;
            // Broad land gets fewer trees for its size: 20 by 22 tries 440 / 110 + 1 = 5, and a
            // strip of 10 by 18 also tries 180 / 45 + 1 = 5.
            if (area.ShortSide > 12)
                plot.PlantSome((int)(size / 110) + 1, [.. Trees.Woodland, Trees.Cherry, Trees.Fir], area);
            else
                plot.PlantSome(
                    (int)(size / 45) + 1,
                    [Trees.Birch, Trees.Lime, Trees.Apple, Trees.Cherry, Trees.Fir],
                    area
                );
            // Below a short side of 17 the width cancels out, leaving one bush per 10 of length
            // plus one: 10 by 18 tries 2.
            plot.Shrubs((int)(size / MathF.Min(170, 10 * area.ShortSide)) + 1, area);
            if (plot.FindRoom(new(3, 1.6f), area) is { } bed)
                plot.Flowers(bed);
        }

        /// <summary>Lays a pitch or a playground, either way round, where it fits.</summary>
        public void Attraction(Mesh ground, Rect within)
        {
            var size = ground.Bounds.Size.OnMap();
            // True if the long sides run different ways: a ground of 10 by 20 is turned for an
            // area of 30 by 15. The other way round is not tried.
            bool isTurned = size.X > size.Y != within.Width > within.Height;
            if (plot.FindRoom(isTurned ? new(size.Y, size.X) : size, within) is { } room)
                plot.Put(ground, room.Centre, isTurned ? 90 : 0, layer: 1, isSolid: ground == ParkFeatures.Playground);
        }

        void Allotments(Rect land)
        {
            var cell = new Vector2(6.4f, 6);
            // Whole cells only, at most 5 by 3: land of 20 by 14 gives 3 by 2.
            var count = Vector2.Min(Vector2.Truncate(land.Size / cell), new(5, 3));
            for (int i = 0; i < count.X * count.Y; i++)
            {
                // Column and row, counted from the middle of the grid. In a grid of 3 by 2, i = 4
                // is column 1, row 1, which becomes (0, 0.5). Beds are 1 smaller than their cells,
                // which leaves paths between them.
                var place = new Vector2(i % count.X, MathF.Floor(i / count.X)) - (count - Vector2.One) / 2;
                var bed = Rect.Around(land.Centre + place * cell, cell - Vector2.One);
                if (plot.Chance.Happens(0.2f))
                    plot.Hut(bed);
                else
                    plot.Lay(bed, m => m.VegetablePatch(bed));
                // Has to follow Hut, which looks for room inside this same bed and would find none
                // if it were already taken.
                plot.Take(bed);
            }
        }
    }
}

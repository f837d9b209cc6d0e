namespace Tarrowind.Content;

/// <summary>Lays out the land that is left open: parks, squares, playing fields, allotments and copses.</summary>
public static class Greens
{
    const float PathWidth = 2.6f;

    static readonly Paint Path = Palette.Sand.MixedWith(Palette.Paving, 0.4f);

    extension(Plot plot)
    {
        /// <summary>Paths from all four sides to a round place with a centrepiece, between lawns and trees.</summary>
        public void Park(Mesh centrepiece, params Mesh[] attractions)
        {
            var bounds = plot.Area.Grown(-0.7f);
            var middle = plot.Area.Centre;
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
            foreach (var (attraction, lawn) in attractions.Zip(lawns))
                plot.Attraction(attraction, lawn);
            foreach (var lawn in lawns)
                plot.Grove(lawn);
        }

        /// <summary>A paved square with a fountain, café tables and a tree in a bed at each corner.</summary>
        public void Square(Rect square)
        {
            plot.Lay(square, m =>
                m.Slabs(square, Palette.Sandstone.MixedWith(Palette.Paving, 0.5f), slab: 2.5f, layer: 1)
            );
            plot.Circus(square.Centre, ParkFeatures.Fountain);
            foreach (var corner in square.Grown(-3.5f).Corners(0))
                plot.TreeInBed(corner.OnMap(), Trees.Cherry);
            for (int i = 0; i < square.Width / 7; i++)
                plot.Scatter(plot.Chance.Pick(GardenFurniture.CafeTables), square.Grown(-1), layer: 1);
        }

        public void TreeInBed(Vector2 at, Mesh tree)
        {
            var bed = Rect.Around(at, new(3.2f));
            plot.Lay(bed, m => m.RaisedBed(bed));
            plot.Plant(tree, at);
        }

        /// <summary>Makes the best of land that has no street or no room for a building.</summary>
        public void Common()
        {
            var inner = plot.Area.Grown(-1);
            Mesh[] sports = [ParkFeatures.FootballPitch, ParkFeatures.TennisCourt, ParkFeatures.Playground];
            if (inner.ShortSide > 12 && plot.Chance.Happens(0.35f))
                plot.Allotments(inner);
            else
                foreach (var sport in sports)
                    if (plot.Chance.Happens(0.6f))
                        plot.Attraction(sport, inner);
            plot.Grove(plot.Area);
        }

        /// <summary>Trees and bushes, as many as suit the area.</summary>
        public void Grove(Rect area)
        {
            float size = area.Width * area.Height;
            plot.PlantSome((int)(size / 110) + 1, [.. Trees.Woodland, Trees.Cherry, Trees.Fir], area);
            plot.Shrubs((int)(size / 170) + 1, area);
        }

        /// <summary>Lays a pitch or a playground, either way round, where it fits.</summary>
        public void Attraction(Mesh ground, Rect within)
        {
            var size = ground.Bounds.Size.OnMap();
            bool isTurned = size.X > size.Y != within.Width > within.Height;
            if (plot.FindRoom(isTurned ? new(size.Y, size.X) : size, within) is { } room)
                plot.Put(ground, room.Centre, isTurned ? 90 : 0, layer: 1, isSolid: false);
        }

        void Allotments(Rect land)
        {
            var cell = new Vector2(6.4f, 6);
            var count = Vector2.Min(Vector2.Truncate(land.Size / cell), new(5, 3));
            for (int i = 0; i < count.X * count.Y; i++)
            {
                var place = new Vector2(i % count.X, MathF.Floor(i / count.X)) - (count - Vector2.One) / 2;
                var bed = Rect.Around(land.Centre + place * cell, cell - Vector2.One);
                if (plot.Chance.Happens(0.2f))
                    plot.Hut(bed);
                else
                    plot.Lay(bed, m => m.VegetablePatch(bed));
                plot.Take(bed);
            }
        }

        /// <summary>A round pavement with benches, flowers and lanterns looking in on its centrepiece.</summary>
        void Circus(Vector2 middle, Mesh centrepiece)
        {
            const float Radius = 8.5f;
            var area = Rect.Around(middle, new(2 * Radius));
            plot.Lay(area, m =>
            {
                m.Disc(
                    middle.AtHeight(4 * Surfaces.Layer),
                    Radius,
                    Vector3.UnitY,
                    Palette.Brick.MixedWith(Path, 0.5f),
                    sides: 16
                );
                m.Disc(middle.AtHeight(5 * Surfaces.Layer), Radius - 0.7f, Vector3.UnitY, Path, sides: 16);
            });
            plot.Put(centrepiece, middle);
            plot.Take(area);
            foreach (var side in CompassPoints.All)
            {
                var diagonal = Vector2.Normalize(side.Step + side.Right.Step);
                plot.Put(StreetFurniture.Bench, middle + diagonal * 7, side.Yaw + 225, layer: 5);
                plot.Put(StreetFurniture.Lantern, middle + side.Step * 7.4f + side.Right.Step * 2, layer: 4);
                plot.Flowers(Rect.Around(middle + diagonal * 10.4f, new(2.2f)));
            }
        }
    }
}

namespace Tarrowind.Content;

/// <summary>Lays out car parks and service yards.</summary>
public static class CarParks
{
    /// <summary>One row of bays and the aisle that serves it.</summary>
    public const float LeastDepth = BayDepth + Aisle;

    const float BayWidth = 2.8f;
    const float BayDepth = 5.2f;
    const float Aisle = 6;

    /// <summary>Every so many bays, one is given up to a tree or a lamp.</summary>
    const int IslandEvery = 7;

    extension(Plot plot)
    {
        /// <summary>Rows of bays along x, from the back of an area to the street, with a share of them taken.</summary>
        public void CarPark(Rect area, float fullness = 0.5f)
        {
            plot.Pave(area, Palette.Asphalt.Shade(1.08f));
            plot.DropKerb(area.Centre.X, Aisle + 2);

            // A lane from the street joins the aisles, so only the back row runs right across.
            var lane = Rect.Around(area.Centre, new(Aisle, area.Height));
            for (float back = area.Y + 0.2f; back + LeastDepth <= area.Max.Y + 0.2f; back += 2 * BayDepth + Aisle)
            {
                var row = new Rect(area.X + 0.3f, back, area.Width - 0.6f, BayDepth);
                foreach (var part in back < area.Y + 1 ? [row] : row.Without(lane))
                    plot.Bays(part, fullness, isLit: false);
                if (back + LeastDepth + BayDepth - 1 <= area.Max.Y)
                    foreach (
                        var part in (row with { Y = MathF.Min(back + LeastDepth, area.Max.Y - BayDepth) }).Without(lane)
                    )
                        plot.Bays(part, fullness, isLit: true);
            }
        }

        /// <summary>Concrete with a van or two and whatever is waiting to be loaded.</summary>
        public void ServiceYard(Rect yard)
        {
            Prop[] goods =
            [
                Cars.Van,
                Cars.PostVan,
                SiteProps.Container,
                SiteProps.Skip,
                SiteProps.Cartons,
                SiteProps.Barrels,
                SiteProps.TimberStack,
            ];
            plot.Lay(yard, m => m.Slabs(yard, Palette.Concrete.Shade(0.95f), slab: 5));
            for (int i = 0; i < MathF.Min(24, yard.Width * yard.Height / 55); i++)
                plot.Scatter(plot.Chance.Pick(goods), yard.Grown(-0.6f), yaw: plot.Chance.Index(4) * 90, layer: 2);
            plot.Take(yard);
        }

        void Bays(Rect row, float fullness, bool isLit)
        {
            var bays = Surfaces.BaysOf(row, BayWidth);
            plot.Lay(row, m => m.BayLines(bays, layer: 3));
            foreach (var (i, bay) in bays.Index())
            {
                if (i % IslandEvery == 0 && bays.Length > 3)
                    plot.Island(bay.Grown(-0.2f), isLit);
                else if (plot.Chance.Happens(fullness))
                    plot.Put(
                        plot.Chance.Pick(Cars.All),
                        bay.Centre + plot.Chance.InUnitDisc() * 0.15f,
                        plot.Chance.Index(2) * 180,
                        layer: 2
                    );
            }
        }

        void Island(Rect bed, bool isLit)
        {
            plot.Lay(bed, m => m.RaisedBed(bed));
            if (isLit)
                plot.Put(StreetFurniture.Lantern, bed.Centre, layer: 8);
            else
                plot.Plant(Trees.Lime, bed.Centre, scale: 0.85f);
        }
    }
}

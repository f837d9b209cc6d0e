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
    const int IslandEvery = 8;

    extension(Plot plot)
    {
        /// <summary>Rows of bays along x, starting from the back, with a share of them taken.</summary>
        public void CarPark(Rect area, float fullness = 0.45f)
        {
            plot.Pave(area, Palette.Asphalt.Shade(1.08f));
            for (float back = area.Y + 0.3f; back + LeastDepth <= area.Max.Y; back += 2 * BayDepth + Aisle)
            {
                plot.Bays(new(area.X + 0.5f, back, area.Width - 1, BayDepth), fullness);
                if (back + LeastDepth + BayDepth <= area.Max.Y)
                    plot.Bays(new(area.X + 0.5f, back + LeastDepth, area.Width - 1, BayDepth), fullness, isLit: true);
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
            for (int i = 0; i < MathF.Min(8, yard.Width * yard.Height / 70); i++)
                plot.Scatter(plot.Chance.Pick(goods), yard.Grown(-0.6f), yaw: plot.Chance.Index(4) * 90, layer: 2);
            plot.Take(yard);
        }

        void Bays(Rect row, float fullness, bool isLit = false)
        {
            int count = (int)(row.Width / BayWidth);
            float left = row.Centre.X - count * BayWidth / 2;
            plot.Lay(row, m =>
            {
                using var piece = m.Piece(1.6f);
                for (int i = 0; i <= count; i++)
                    m.Patch(row with { X = left + i * BayWidth - 0.07f, Width = 0.14f }, Palette.Marking, layer: 3);
            });

            for (int i = 0; i < count; i++)
            {
                var bay = new Rect(left + i * BayWidth, row.Y, BayWidth, row.Height);
                if (i % IslandEvery == IslandEvery / 2 && count > IslandEvery)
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

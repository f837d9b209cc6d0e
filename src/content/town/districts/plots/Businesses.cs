/*
 * Stands shops, offices and public buildings on a Plot and arranges paving, yards and planting
 * around them. A layout calls Stand, measures its surfaces from the rectangle that comes back, and
 * ends with Backyard, Grove or Windbreaks. The pavement is at z 0 and z falls towards the back, so
 * walls.Max.Y is a front wall and walls.Y a back wall. The steps share the plot's list of taken
 * ground: Put, Plant and Lay go ahead without consulting it, but Grove looks for free room, so
 * paving has to be taken before Grove runs.
 */
namespace Tarrowind.Content;

/// <summary>Lays out shops, offices, stores and public buildings.</summary>
public static class Businesses
{
    /// <summary>
    /// Parade steps through the list by one and CityFront by two. With 13 entries, an odd number,
    /// either step visits the whole list before a name comes round again.
    /// </summary>
    static readonly string[] Trades =
    [
        "BAKERY",
        "BOOKS",
        "GROCER",
        "TOYS",
        "FLOWERS",
        "CYCLES",
        "PIZZA",
        "BARBER",
        "DELI",
        "MUSIC",
        "SHOES",
        "CHEMIST",
        "POST",
    ];

    /// <summary>An entry without a use stands for a mansard.</summary>
    static readonly Rooftop?[] Roofs =
    [
        null,
        Rooftop.Plant,
        Rooftop.Garden,
        Rooftop.Terrace,
        null,
        null,
        Rooftop.Plant,
        Rooftop.Solar,
    ];

    extension(Plot plot)
    {
        /// <summary>Small shops wall to wall behind a wide pavement, with their yards at the back.</summary>
        public void Parade()
        {
            // Rounds down, so a plot narrower than one shop gets none. Then walls stays the whole
            // plot, and Backyard finds no ground behind it and returns.
            int count = (int)((plot.Width - 0.5f) / CornerShop.Width);
            int first = plot.Chance.Index(Trades.Length);
            var walls = plot.Area;
            for (int i = 0; i < count; i++)
            {
                var colours = Colourway.Homes[(first + 3 * i) % Colourway.Homes.Length];
                var shop = CornerShop.Build(colours, Trades[(first + i) % Trades.Length], gableToStreet: i % 2 == 0);
                // The offsets centre the row on x 0: three shops stand at -1, 0 and 1 shop widths.
                // All share one setback, so the last shop's walls can serve for the row below.
                walls = plot.Stand(shop, Plot.SetBack(shop, 3.5f, x: (i - (count - 1) / 2f) * CornerShop.Width));
                if (i % 2 == 1)
                    plot.Flowers(Rect.Around(new(walls.Centre.X + 1, -1.4f), new(3, 0.9f)));
            }
            plot.People(groups: 2, plot.Area.Strip(Compass.North, 2.6f), layer: 2);
            // Reaches from the pavement to the shops' back wall, so the paving also runs beneath
            // them.
            plot.Forecourt(plot.Area.Strip(Compass.North, -walls.Y));
            plot.Backyard(walls);
        }

        /// <summary>Downtown buildings shoulder to shoulder on the pavement, each about so many storeys high.</summary>
        public void CityFront(int storeys, Colourway[] colourways)
        {
            var chance = plot.Chance;
            // Aims at fronts about 16.5 wide: a plot of 50 gives 3 blocks with a share of 16.7.
            int count = Math.Max(1, Maths.RoundToInt(plot.Width / 16.5f));
            int first = chance.Index(Trades.Length);
            float share = plot.Width / count;
            float left = plot.Area.X;
            // With the setback of 1.4 used below, the limit keeps at least 0.8 free behind the
            // blocks.
            float depth = MathF.Min(chance.Range(14, 19), plot.Depth - 2.2f);
            var walls = plot.Area;
            for (int i = 0; i < count; i++)
            {
                // Shifts the joint between two blocks by up to 3, or less where shares are little
                // over 12. The last edge gets no shift, so the row ends exactly at the plot's
                // side.
                float right =
                    plot.Area.X
                    + share * (i + 1)
                    + (i < count - 1 ? chance.Range(-1, 1) * MathF.Min(3, share - 12) : 0);
                // Takes 0 to 2 storeys off, differently for neighbours. With 6 storeys and first
                // at 4, the heights run 5, 6, 4. Nothing goes below 2.
                int height = Math.Max(2, storeys - (first + 2 * i) % 3);
                var rooftop = Roofs[(first + 3 * i) % Roofs.Length];
                var colours = colourways[(first + i) % colourways.Length];
                // The 0.9 taken off the width leaves a narrow gap between neighbouring blocks.
                var block = CityBlock.Build(
                    colours,
                    new(right - left - 0.9f, depth),
                    height,
                    Trades[(first + 2 * i) % Trades.Length],
                    rooftop
                );
                walls = plot.Stand(block, Plot.SetBack(block, 1.4f, x: (left + right) / 2));
                left = right;
            }
            plot.Backyard(walls);
        }

        /// <summary>One building of note behind a forecourt with flowers and flags.</summary>
        public void Showpiece(Building building)
        {
            // Puts 60% of the spare depth in front: a building 20 deep on a plot of 30 stands 6
            // back. The limits of 1 and 7 hold for tight and very deep plots.
            float setback = Maths.Clamp((plot.Depth - building.Body.Size.Z) * 0.6f, 1, 7);
            var walls = plot.Stand(building, Plot.SetBack(building, setback));
            plot.Forecourt(plot.Area.Strip(Compass.North, -walls.Y));
            // Grown(1) starts 1 behind the building, and the new height carries the rectangle to z
            // 0. The whole approach is thereby reserved, not just the footprint.
            plot.Take(walls.Grown(1) with { Height = -walls.Y + 1 });
            if (setback > 3)
                foreach (float side in (float[])[-1, 1])
                {
                    plot.Flowers(Rect.Around(new(side * 8, -1.4f), new(5, 1.4f)));
                    plot.Put(StreetFurniture.Flagpole, new(side * 4.5f, -1.2f), isSolid: false);
                }

            // Needs more than 5 free on either side of the building. With the back wall at z -25,
            // limes stand at -3, -11 and -19.
            foreach (float side in (float[])[-1, 1])
                for (float z = -3; z > walls.Y && plot.Width > walls.Width + 10; z -= 8)
                    plot.TreeInBed(new(side * (plot.Width / 2 - 2.4f), z), Trees.Lime);
            plot.Backyard(walls);
        }

        /// <summary>A café behind a terrace of tables.</summary>
        public void CafeTerrace(Colourway colours, string name)
        {
            var cafe = Cafe.Build(colours, name);
            var walls = plot.Stand(cafe, Plot.SetBack(cafe, setback: 9));
            var terrace = Areas.Spanning(walls.X - 2.5f, walls.Max.X + 2.5f, walls.Y - 1.5f, 0);
            plot.Lay(terrace, m => m.Slabs(terrace, Palette.Sand, slab: 1.5f));
            foreach (float x in (float[])[-7, -3.2f, 3.2f, 7])
            foreach (float z in (float[])[-2.4f, -5.8f])
                plot.Put(plot.Chance.Pick(GardenFurniture.CafeTables), new(x, z), plot.Chance.Index(2) * 90, layer: 2);
            // The gap of 2.6 is widened by 0.25 at both ends in Enclose, so the way in is 3.1 wide
            // and passes between the tables at x -3.2 and 3.2.
            plot.Enclose(Boundary.Pickets, terrace.Grown(-0.3f), Compass.North, Rect.Around(Vector2.Zero, new(2.6f)));
            plot.Take(terrace);
            plot.Grove(plot.Area);
        }

        /// <summary>A store at the back of its car park.</summary>
        public void Store(Paint brand, string name)
        {
            // Between the limits, the 8 held back leaves 4 at either side, enough for the margin
            // of the car park and the row that Windbreaks plants 1.5 from the edge.
            var store = RetailShed.Build(
                brand,
                name,
                width: Maths.Clamp(plot.Width - 8, 26, 44),
                hasSolarPanels: plot.Chance.Happens(0.5f)
            );
            var walls = plot.Stand(store, Plot.SetBack(store, plot.Depth - store.Body.Size.Z - 1));
            plot.Forecourt(Areas.Spanning(walls.X - 1, walls.Max.X + 1, walls.Y, walls.Max.Y + 2));
            plot.Conversation(new(4, walls.Max.Y + 1), layer: 2);
            // Begins where the forecourt ends, 2 in front of the store. CarPark draws no bays if
            // less than its LeastDepth remains up to the street.
            plot.CarPark(Areas.Spanning(walls.X - 1, walls.Max.X + 1, walls.Max.Y + 2, 0));
            plot.Windbreaks();
        }

        /// <summary>A warehouse behind its yard.</summary>
        public void Works(Paint cladding, Paint accent, string name)
        {
            var warehouse = Warehouse.Build(cladding, accent, name);
            var walls = plot.Stand(warehouse, Plot.SetBack(warehouse, plot.Depth - warehouse.Body.Size.Z - 2));
            // The warehouse must already stand here: ServiceYard scatters goods by FindRoom, and
            // the taken footprint keeps them out of the walls.
            plot.ServiceYard(Areas.Spanning(walls.X - 1.5f, walls.Max.X + 1.5f, walls.Y - 1, 0));
            plot.DropKerb(0, width: 10);
            plot.Windbreaks();
        }

        // Uses fixed measures: the apron is 28 wide and the sign stands at x 16, so the plot must
        // be more than 32 wide to hold it all.
        public void FillingStation(Paint brand)
        {
            var station = PetrolStation.Build(brand);
            var origin = Plot.SetBack(station, setback: 6);
            var walls = plot.Stand(station, origin);
            var apron = Areas.Spanning(-14, 14, walls.Y - 1, 0);
            plot.Lay(apron, m => m.Slabs(apron, Palette.Concrete, slab: 4));
            plot.Take(apron);
            plot.Put(plot.Chance.Pick(Cars.All), origin + new Vector2(6.6f, 7), layer: 2);
            plot.Put(Cars.Van, origin + new Vector2(-2.3f, 6), layer: 2);
            plot.Put(
                StreetFurniture.Billboard("FUEL", brand),
                new(16, -4.5f),
                yaw: 90,
                StreetFurniture.BillboardSolids
            );
            // The two crossings span x -13.5 to -4.5 and 4.5 to 13.5, both within the apron.
            plot.DropKerb(-9, width: 9);
            plot.DropKerb(9, width: 9);
            plot.Grove(plot.Area);
        }

        /// <summary>Poplars and bushes by turns down both sides of the plot.</summary>
        void Windbreaks()
        {
            // The sides start at -2.5 and -5 and both step by 5, so the rows are staggered.
            // Nothing here checks for room, so callers must keep the edges clear.
            foreach (float x in (float[])[plot.Area.X + 1.5f, plot.Area.Max.X - 1.5f])
                for (float z = x < 0 ? -2.5f : -5; z > plot.Area.Y + 2; z -= 5)
                    if (plot.Chance.Happens(0.4f))
                        plot.Plant(Trees.Poplar, new(x, z), scale: 0.85f);
                    else
                        plot.Put(plot.Chance.Pick(Bushes.All), new(x, z), isSolid: false);
        }

        // Lay only draws; Take is what keeps later planting off the slabs.
        void Forecourt(Rect area)
        {
            plot.Lay(area, m => m.Slabs(area, Palette.Paving.Shade(1.04f), slab: 2, layer: 1));
            plot.Take(area);
        }

        void Backyard(Rect building)
        {
            // Stops 1.5 short of the building: on a plot 30 deep with the back wall at z -20, the
            // yard is 8.5 deep. The test below drops yards shallower than 3.
            var yard = plot.Area.Strip(Compass.South, building.Y - 1.5f - plot.Area.Y);
            if (building.Y - plot.Area.Y < 4.5f)
                return;

            plot.Turf(yard);
            plot.Grove(yard);
        }
    }
}

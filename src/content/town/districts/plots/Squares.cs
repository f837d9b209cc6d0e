/*
 * Furnishes a plot as a square with a fountain or as a street market, working in the plot's own
 * map coordinates. Square and StreetMarket lay the paving first, then set the fixed pieces, and
 * only then let People look for what room is left. Both share TreeInBed, Stalls and People, while
 * Square also calls Circus for its middle. Choices such as angles, tables and the first stall come
 * from the plot's own chance, so changing the order of calls changes what later calls draw.
 */
namespace Tarrowind.Content;

/// <summary>Lays out the paved places where people gather.</summary>
public static class Squares
{
    static readonly Paint Flags = Palette.Sandstone.MixedWith(Palette.Paving, 0.5f);

    extension(Plot plot)
    {
        /// <summary>A fountain between a row of market stalls on either hand, with a tree at each corner.</summary>
        public void Square()
        {
            var square = plot.Area;
            plot.Lay(square, m => m.Slabs(square, Flags, slab: 2.5f, layer: 1));
            plot.Circus(square.Centre, ParkFeatures.Fountain);
            foreach (var corner in square.Grown(-3).Corners(0))
                plot.TreeInBed(corner.OnMap(), Trees.Cherry);
            // Each row looks inwards at the other. The cast drops the fraction, so a square 33
            // deep gets 22 / 4.2 = 5 stalls a side, and one less than about 15 deep gets none.
            foreach (var side in (Compass[])[Compass.West, Compass.East])
                plot.Stalls(
                    square.Grown(-2).Strip(side, 3).Centre,
                    side.Opposite,
                    count: (int)((square.Height - 11) / 4.2f)
                );
            plot.People(groups: 4, square.Grown(-4), layer: 2);
            // The width is not rounded, so a begun ten counts as a whole one: a width of 25 makes
            // three tries.
            for (int i = 0; i < square.Width / 10; i++)
                plot.Scatter(plot.Chance.Pick(GardenFurniture.CafeTables), square.Grown(-3), layer: 1);
        }

        /// <summary>A row of stalls along the street, between two trees.</summary>
        public void StreetMarket()
        {
            var market = plot.Area;
            plot.Lay(market, m => m.Slabs(market, Flags, slab: 2, layer: 1));
            // A bed is 3.2 wide, so a centre 2.6 in from the end leaves a margin of 1 between bed
            // and plot edge.
            foreach (float side in (float[])[-1, 1])
                plot.TreeInBed(new(side * (plot.Width / 2 - 2.6f), market.Centre.Y), Trees.Lime);
            plot.Stalls(market.Centre - Vector2.UnitY * 1.5f, Compass.North, count: (int)((plot.Width - 10) / 4.2f));
            plot.People(groups: 2, market.Grown(-1), layer: 2);
        }

        public void TreeInBed(Vector2 at, Mesh tree)
        {
            var bed = Rect.Around(at, new(3.2f));
            plot.Lay(bed, m => m.RaisedBed(bed));
            plot.Plant(tree, at);
        }

        /// <summary>A round pavement with benches, flowers and lanterns looking in on its centrepiece.</summary>
        public void Circus(Vector2 middle, Mesh centrepiece)
        {
            const float Radius = 8.5f;
            var area = Rect.Around(middle, new(2 * Radius));
            plot.Lay(area, m =>
            {
                m.Disc(
                    middle.AtHeight(4 * Surfaces.Layer),
                    Radius,
                    Vector3.UnitY,
                    Palette.Brick.MixedWith(Flags, 0.5f),
                    sides: 16
                );
                // Smaller by 0.7 and one layer higher, this disc leaves the brick one showing as a
                // ring round the rim.
                m.Disc(
                    middle.AtHeight(5 * Surfaces.Layer),
                    Radius - 0.7f,
                    Vector3.UnitY,
                    Flags.Shade(1.05f),
                    sides: 16
                );
            });
            plot.Put(centrepiece, middle);
            plot.Conversation(middle + new Vector2(-2.2f, -5.6f), layer: 5);
            plot.Take(area);
            foreach (var side in CompassPoints.All)
            {
                // For a north side with step (0, 1) this is (0.71, 0.71). The bench then stands
                // about 4.95 out on both axes, and its yaw is the diagonal's 45 degrees plus a
                // half turn, so it faces the middle. The flower bed at 10.6 lies beyond the
                // paving's radius of 8.5 but within the corner of its square.
                var diagonal = Vector2.Normalize(side.Step + side.Right.Step);
                plot.Put(StreetFurniture.Bench, middle + diagonal * 7, side.Yaw + 225, layer: 5);
                plot.Put(StreetFurniture.Lantern, middle + side.Step * 7.4f + side.Right.Step * 2, layer: 4);
                plot.Put(ParkFeatures.RoundBeds[(int)side % 2], middle + diagonal * 10.6f, isSolid: false);
            }
        }

        /// <summary>Pairs of people who have stopped for a word, wherever there is room.</summary>
        public void People(int groups, Rect within, int layer = 0)
        {
            // The number of groups is an upper limit: a try that finds no room is passed over.
            for (int i = 0; i < groups; i++)
                if (plot.FindRoom(new(2.2f), within) is { } room)
                    plot.Conversation(room.Centre, layer);
        }

        public void Conversation(Vector2 at, int layer)
        {
            float yaw = plot.Chance.Range(0, 360);
            // Half the gap between the two, along the first one's line of sight. At yaw 0 it is
            // (0, 0.6), so they stand 1.2 apart, and the half turn given to the second makes them
            // face each other.
            var apart = Turn.Y(yaw).Apply(Vector3.UnitZ).OnMap() * 0.6f;
            plot.Person(at - apart, yaw, layer, Figures.Talking);
            plot.Person(at + apart, yaw + 180, layer, Figures.Idle);
        }

        void Stalls(Vector2 middle, Compass facing, int count)
        {
            // A random start followed by wrapping round the list means that no kind of stall comes
            // twice until all have been used.
            int first = plot.Chance.Index(MarketStalls.All.Length);
            for (int i = 0; i < count; i++)
            {
                // Centres the row on the middle for odd and even counts alike: three stalls stand
                // at -4.2, 0 and 4.2, four at -6.3, -2.1, 2.1 and 6.3.
                var at = middle + facing.Right.Step * 4.2f * (i - (count - 1) / 2f);
                plot.Put(MarketStalls.All[(first + i) % MarketStalls.All.Length], at, facing.Yaw, layer: 1);
            }
        }
    }
}

/*
 * Fills the central district with set pieces at fixed places, and the street fronts left over with
 * flats, offices and shops. Neighbourhood.Lay lays the Landmarks first, then hands each row to
 * FillRow, which cuts it into stretches and limits their height by MostStoreys. Rows that Divide
 * finds too small come to FillGap, which makes a car park, a market or plain backland of them.
 * Chance and officesBuilt carry on from row to row, so the order of the calls shapes the result.
 */
using static Tarrowind.Content.Areas;

namespace Tarrowind.Content;

/// <summary>Shops under floors of brick and stone, glass offices, a hotel, and the town hall on its square.</summary>
public sealed class Downtown(StaticScenery scenery) : Neighbourhood(scenery, District.Downtown)
{
    static readonly Colourway[] Stonework =
    [
        Colourway.BrickAndSlate,
        Colourway.CreamAndTile,
        Colourway.Seaside,
        Colourway.Stone,
        Colourway.Blossom,
        Colourway.WhiteAndRed,
        Colourway.Sunny,
    ];

    static readonly (Paint Frame, Paint Glass, string Name)[] Offices =
    [
        (Palette.Plaster, Palette.Window.Shade(1.1f), "BANK"),
        (Palette.Sandstone, Palette.Window.MixedWith(Palette.Copper, 0.45f), "TELECOM"),
        (Palette.Slate, Palette.Window.MixedWith(Palette.Powder, 0.4f), "EXCHANGE"),
        (Palette.Kerb, Palette.Window.MixedWith(Palette.Blue, 0.25f), "STUDIOS"),
        (Palette.Cream, Palette.Window.Shade(0.9f), "SHIPPING"),
    ];

    /// <summary>
    /// Counts on through the whole district, so that offices in different rows still take their
    /// turns from the list.
    /// </summary>
    int officesBuilt;

    protected override float RowDepth => 28;

    protected override Streetscape Streetscape { get; } =
        new(StreetFurniture.Lamp, [Trees.Lime], Parking: 0.45f, HasTrafficLights: true);

    /// <summary>
    /// Neighbourhood.Lay drops a landmark whose area overlaps a lot, and its ground is then filled
    /// like any other. The square ends at -199, where the town hall's plot begins, so the two must
    /// be moved together.
    /// </summary>
    protected override Landmark[] Landmarks =>
        [
            new(Spanning(108, 152, -199, -173), Compass.South, plot => plot.Showpiece(TownHall.Build())),
            new(Spanning(108, 152, -227, -199), Compass.South, plot => plot.Square()),
            new(Spanning(168, 210, -297, -243), Compass.South, park =>
                park.Park(ParkFeatures.Bandstand, DuckPond.Mesh)
            ),
            new(Spanning(232, 272, -227, -200), Compass.South, plot =>
                plot.Showpiece(Hotel.Build(Colourway.Blossom, storeys: 7))
            ),
            new(Spanning(28, 60, -277, -250), Compass.South, plot =>
                plot.Showpiece(Hotel.Build(Colourway.Sunny, storeys: 5))
            ),
            new(Spanning(236, 272, -407, -373), Compass.South, MultiStoreyCarPark),
            new(Spanning(288, 320, -297, -270), Compass.South, plot =>
                plot.Showpiece(SteppedOffice.Build(Colourway.Stone, storeys: 8, "GAZETTE"))
            ),
            new(Spanning(28, 60, -407, -380), Compass.South, plot =>
                plot.Showpiece(SteppedOffice.Build(Colourway.BrickAndSlate, storeys: 6, "MUTUAL"))
            ),
            new(Spanning(288, 318, -407, -373), Compass.South, plot => plot.Showpiece(Cinema.Build())),
        ];

    protected override void FillRow(Frontage row)
    {
        bool isOnTheRim = !Spanning(12, 368, -423, -165).Contains(row.Area.Centre);
        // The smaller of the two widths lets a row narrower than 31 through as a single stretch
        // instead of losing it.
        foreach (var stretch in row.Plots(MathF.Min(row.Width, 31)))
        {
            int storeys = MostStoreys(stretch);
            // The tests run from the most particular to the most general, and a stretch that fails
            // its draw falls through to the next. Flats have 3 to 5 storeys within the limit.
            // Shops take the whole stretch as one plot, unless it is narrower than 13, when Divide
            // passes it to FillGap.
            if (isOnTheRim && Chance.Happens(0.65f))
                Divide(stretch, leastWidth: 25, leastDepth: 20, plot =>
                    plot.Flats(Math.Min(storeys, 3 + Chance.Index(3)))
                );
            else if (storeys >= 4 && stretch is { Depth: >= 22, Width: >= 26 } && Chance.Happens(0.6f))
                Divide(stretch, leastWidth: 26, leastDepth: 22, plot => plot.Showpiece(NextOffice(storeys)));
            else
                Divide(stretch, MathF.Max(13, stretch.Width), leastDepth: 16, plot =>
                    plot.CityFront(Math.Min(storeys, 6), Stonework)
                );
        }
    }

    protected override void FillBackland(Plot land)
    {
        land.Turf(land.Area);
        land.Common(allotmentChance: 0);
    }

    protected override void FillGap(Frontage gap)
    {
        var plot = new Plot(this, gap);
        // Only middling gaps, at least 20 wide and from 7 to 20 deep, are worth a use of their
        // own. One too shallow for a car park always gets the market, without a draw.
        if (gap.Width < 20 || gap.Depth is < 7 or > 20)
            FillBackland(plot);
        else if (gap.Depth >= CarParks.LeastDepth && Chance.Happens(0.7f))
            plot.CarPark(plot.Area, fullness: 0.6f);
        else
            plot.StreetMarket();
    }

    /// <summary>
    /// The camera looks north and down, so a building hides the ground north of it. Those that back on to a street or
    /// stand before a site are kept low.
    /// </summary>
    static int MostStoreys(Frontage plot)
    {
        const float ClearGroundPerStorey = 7;
        // This strip runs 70 north from the plot, is 6 wider on either side, and starts 1 inside
        // the back edge so that a lot touching that edge still overlaps it.
        var sightline = new Rect(plot.Area.X - 6, plot.Area.Max.Y - 1, plot.Area.Width + 12, 70);
        // The nearest lot decides. One that begins level with the plot's back edge or before it
        // counts as 0, and with no lot in the strip the full 70 is clear.
        float clear = Sites
            .All.Select(site => site.Lot.Area)
            .Where(sightline.Overlaps)
            .Select(lot => MathF.Max(0, lot.Y - plot.Area.Max.Y))
            .DefaultIfEmpty(sightline.Height)
            .Min();
        // Part storeys are cut off: 30 of clear ground gives 4, and 70 gives 10, which is held to
        // 9, or to 4 for a plot that faces north. The least is 3 even with no clear ground.
        return Math.Clamp((int)(clear / ClearGroundPerStorey), 3, plot.Facing is Compass.North ? 4 : 9);
    }

    static void MultiStoreyCarPark(Plot plot)
    {
        plot.Showpiece(ParkingDeck.Build(width: 32, storeys: 4));
        plot.Pave(new(-2.5f, -7, 5, 7), Palette.Asphalt.Shade(1.08f), layer: 3);
        plot.DropKerb(0, width: 7);
    }

    Building NextOffice(int mostStoreys)
    {
        // The count goes up after it is read, so the first office is the BANK, and the sixth is
        // again.
        var (frame, glass, name) = Offices[officesBuilt++ % Offices.Length];
        var rooftop = Chance.Pick([Rooftop.Plant, Rooftop.Plant, Rooftop.Solar, Rooftop.Garden]);
        // Takes up to 2 storeys off the limit but never goes below 4, so a limit of 9 gives 7 to 9
        // and a limit of 4 gives 4. FillRow must not call this with a limit under 4, or the office
        // would rise above it.
        return OfficeBlock.Build(frame, glass, Math.Max(4, mostStoreys - Chance.Index(3)), name, rooftop);
    }
}

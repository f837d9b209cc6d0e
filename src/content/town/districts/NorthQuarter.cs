/*
 * Lays out a district of houses round parks, shops, a school and works. Neighbourhood.Lay places
 * the Landmarks, then gives each row to FillRow, which chooses between flats, terraces and
 * detached houses by position, size and chance. FillGap and FillBackland are not overridden here,
 * so rows too small to build on and land without a street become common land.
 */
using static Tarrowind.Content.Areas;

namespace Tarrowind.Content;

/// <summary>The old end of town: cottages and terraces round a green, with a school, a parade and a few works by the depot.</summary>
public sealed class NorthQuarter(StaticScenery scenery) : Neighbourhood(scenery, District.NorthQuarter)
{
    static readonly Building[][] Houses =
    [
        Homes.Cottages,
        Homes.Chalets,
        Homes.GabledHouses,
        Homes.FamilyHouses,
        Homes.Bungalows,
    ];

    protected override float RowDepth => 32;

    protected override Streetscape Streetscape { get; } =
        new(
            StreetFurniture.Lantern,
            [Trees.Lime, Trees.Lime, Trees.Cherry, Trees.Birch],
            Parking: 0.3f,
            HasTrafficLights: false
        );

    protected override Landmark[] Landmarks =>
        [
            new(Spanning(-32, 4, -47, -13), Compass.North, green => green.Park(ParkFeatures.Fountain)),
            new(Spanning(-112, -48, -157, -93), Compass.South, park =>
                park.Park(ParkFeatures.Bandstand, ParkFeatures.Playground, ParkFeatures.TennisCourt, DuckPond.Mesh)
            ),
            new(Spanning(-112, -75, 3, 31), Compass.South, plot => plot.Parade()),
            new(Spanning(-75, -48, 3, 31), Compass.South, plot => plot.CafeTerrace(Colourway.Sunny, "CAFE")),
            new(Spanning(102, 152, -39, -13), Compass.North, plot => plot.Parade()),
            new(Spanning(168, 212, -77, -47), Compass.South, plot => plot.Showpiece(School.Build())),
            new(Spanning(168, 212, -47, -13), Compass.North, PlayingField),
            new(Spanning(228, 265, 3, 43), Compass.West, plot => plot.Works(Palette.Sage, Palette.DarkLeaf, "JOINERY")),
            new(Spanning(228, 265, 43, 83), Compass.West, plot => plot.Works(Palette.Brick, Colourway.Navy, "DAIRY")),
            new(Spanning(228, 265, -37, 3), Compass.West, plot => plot.FillingStation(Palette.Green)),
        ];

    /// <summary>
    /// Railings stand on three sides and leave the south open. The trees are kept to an area 1
    /// inside the plot's edge, which is within the line of the railings at 0.5.
    /// </summary>
    static void PlayingField(Plot plot)
    {
        plot.Put(ParkFeatures.FootballPitch, plot.Area.Centre, isSolid: false);
        foreach (var side in (Compass[])[Compass.West, Compass.North, Compass.East])
            plot.Enclose(Boundary.Railings, plot.Area.Grown(-0.5f), side);
        plot.Grove(plot.Area.Grown(-1));
    }

    protected override void FillRow(Frontage row)
    {
        // Both limits must hold for the row's centre, so a long row is judged as a whole and not
        // plot by plot.
        bool isNearDowntown = row.Area.Centre is { X: > 40, Y: < -85 };
        // A deep row near Downtown gets flats or nothing: if it is narrower than 26, Divide leaves
        // it open and does not try houses. Elsewhere the row is first cut into stretches of 36 or
        // more, or kept whole if narrower. A stretch over 30 wide may become one terrace across
        // its full width; otherwise it is split into plots of at least 18, so one of 36 holds two
        // houses.
        if (isNearDowntown && row.Depth >= 24)
            Divide(row, leastWidth: 26, Homes.LeastDepth, plot => plot.Flats(storeys: 3));
        else
            foreach (var stretch in row.Plots(MathF.Min(row.Width, 36)))
                if (stretch.Width > 30 && Chance.Happens(0.3f))
                    Divide(stretch, stretch.Width, Homes.LeastDepth, plot =>
                        plot.Terrace(storeys: row.Facing is Compass.South ? 3 : 2)
                    );
                else
                    Divide(stretch, leastWidth: 18, Homes.LeastDepth, plot =>
                        plot.DetachedHouse(Houses, poolChance: 0.1f)
                    );
    }
}

/*
 * Lays out a suburb of detached houses round two parks, a parade and a tea terrace.
 * Neighbourhood.Lay places the Landmarks first, and FillRow then turns every remaining row into
 * house plots.
 */
using static Tarrowind.Content.Areas;

namespace Tarrowind.Content;

/// <summary>Wide, leafy plots with family houses, bungalows and pools, and a village centre beside the church.</summary>
public sealed class SouthSuburb(StaticScenery scenery) : Neighbourhood(scenery, District.SouthSuburb)
{
    static readonly Building[][] Houses =
    [
        Homes.FamilyHouses,
        Homes.Bungalows,
        Homes.GabledHouses,
        Homes.Villas,
        Homes.Chalets,
    ];

    protected override float RowDepth => 38;

    protected override Streetscape Streetscape { get; } =
        new(StreetFurniture.Lamp, [Trees.Cherry, Trees.Birch, Trees.Lime], Parking: 0.12f, HasTrafficLights: false);

    /// <summary>
    /// The parade and the tea terrace meet at 516, so a change to one's width must be matched in
    /// the other, or they overlap or leave a strip between them.
    /// </summary>
    protected override Landmark[] Landmarks =>
        [
            new(Spanning(426, 462, -1287, -1233), Compass.South, green => green.Park(ParkFeatures.Bandstand)),
            new(Spanning(478, 516, -1287, -1260), Compass.South, plot => plot.Parade()),
            new(Spanning(516, 542, -1287, -1260), Compass.South, plot =>
                plot.CafeTerrace(Colourway.WhiteAndRed, "TEAS")
            ),
            new(Spanning(478, 542, -1377, -1303), Compass.South, park =>
                park.Park(ParkFeatures.Fountain, ParkFeatures.Playground, ParkFeatures.TennisCourt, DuckPond.Mesh)
            ),
        ];

    /// <summary>
    /// Rows narrower than 22 or shallower than Homes.LeastDepth get no house and become common land
    /// through the base class.
    /// </summary>
    protected override void FillRow(Frontage row) =>
        Divide(row, leastWidth: 22, Homes.LeastDepth, plot => plot.DetachedHouse(Houses, poolChance: 0.4f));
}

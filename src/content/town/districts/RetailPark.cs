/*
 * Lays out car parks, cafes and a filling station at fixed places, and lines the other streets
 * with stores and works. FillRow takes brands, firms and claddings in turn from one counter,
 * opened, which runs on through the district. Rows too small for a store end up in FillBackland,
 * as does land behind the rows.
 */
using static Tarrowind.Content.Areas;

namespace Tarrowind.Content;

/// <summary>Big stores and their car parks round the mall, with warehouses towards the builders' yard.</summary>
public sealed class RetailPark(StaticScenery scenery) : Neighbourhood(scenery, District.RetailPark)
{
    static readonly (Paint Brand, string Name)[] Stores =
    [
        (Palette.Green.Shade(0.9f), "GARDENS"),
        (Colourway.Wine, "FOOD HALL"),
        (Colourway.Navy, "SOFAS"),
        (Palette.Tile, "SPORTS"),
        (Colourway.Teal, "PETS"),
        (Palette.Blue.Shade(0.9f), "ELECTRICS"),
        (Palette.Red.Shade(0.9f), "TOYS"),
    ];

    static readonly string[] Firms = ["FREIGHT", "TILES", "TIMBER", "PARCELS", "STORAGE", "PAINTS"];
    static readonly Paint[] Claddings = [Palette.Powder, Palette.Cream, Palette.Sage, Palette.Kerb];

    int opened;

    protected override float RowDepth => 42;

    protected override Streetscape Streetscape { get; } =
        new(StreetFurniture.Lamp, [Trees.Lime, Trees.Poplar], Parking: 0, HasTrafficLights: true);

    protected override Landmark[] Landmarks =>
        [
            new(Spanning(645, 682, -553, -513), Compass.East, plot => plot.FillingStation(Palette.Red)),
            new(Spanning(645, 682, -497, -465), Compass.East, plot => plot.CafeTerrace(Colourway.Seaside, "DINER")),
            new(Spanning(698, 734, -557, -503), Compass.South, Parking),
            new(Spanning(792, 822, -557, -503), Compass.South, Parking),
            new(Spanning(698, 734, -503, -473), Compass.North, Parking),
            new(Spanning(734, 792, -503, -473), Compass.North, plot => plot.Square()),
            new(Spanning(792, 822, -503, -473), Compass.North, plot =>
                plot.CafeTerrace(Colourway.CreamAndTile, "PIZZA")
            ),
        ];

    protected override void FillRow(Frontage row) => Divide(row, leastWidth: 38, leastDepth: 32, plot =>
        {
            // The count goes up before it is read, so the first plot takes entry 1, FOOD HALL, and
            // GARDENS waits for the seventh.
            var (brand, name) = Stores[++opened % Stores.Length];
            // The && binds first: rows facing north are all works, while rows wholly below -560
            // have works at every even count. Works use the brand's colour but a firm's name, so
            // at a count of 2 TIMBER opens in navy and SOFAS is passed over.
            if (row.Facing is Compass.North || row.Area.Max.Y < -560 && opened % 2 == 0)
                plot.Works(Claddings[opened % Claddings.Length], brand, Firms[opened % Firms.Length]);
            else
                plot.Store(brand, name);
        });

    protected override void FillBackland(Plot land)
    {
        land.Attraction(DuckPond.Mesh, land.Area.Grown(-1));
        land.Grove(land.Area);
    }

    static void Parking(Plot plot)
    {
        // Shrinking takes 1.6 off every side, and setting the height gives it back at the high Y
        // edge only. A depth of 54 thus leaves 52.4 of tarmac, not 50.8.
        var tarmac = plot.Area.Grown(-1.6f) with { Height = plot.Depth - 1.6f };
        plot.CarPark(tarmac, fullness: 0.45f);

        // The hedges run 0.8 in from the edge, midway across the 1.6 left bare on either side of
        // the tarmac.
        foreach (var side in (Compass[])[Compass.West, Compass.East])
            plot.Enclose(Boundary.Hedge, plot.Area.Grown(-0.8f), side);
    }
}

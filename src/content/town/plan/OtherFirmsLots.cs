namespace Tarrowind.Content;

/// <summary>Bare, level lots on which other firms are at work.</summary>
public static class OtherFirmsLots
{
    public static readonly Lot NorthQuarter = new("Mill Row Works", Areas.Spanning(-32, 18, -157, -117), Compass.South);
    public static readonly Lot Downtown = new("Exchange Works", Areas.Spanning(288, 352, -227, -185), Compass.South);
    public static readonly Lot RetailPark = new("Car Park Works", Areas.Spanning(782, 822, -657, -573), Compass.East);
    public static readonly Lot SouthSuburb = new("Orchard Works", Areas.Spanning(368, 404, -1477, -1393), Compass.West);

    public static readonly Lot[] All = [NorthQuarter, Downtown, RetailPark, SouthSuburb];
}

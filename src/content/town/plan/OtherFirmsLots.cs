/*
 * Fixes four building lots at land level, so none has banks, and digs holes in three through Dug,
 * which shifts a rectangle measured from the lot's centre to its place on the map.
 */
namespace Tarrowind.Content;

/// <summary>Level lots on which other firms are at work.</summary>
public static class OtherFirmsLots
{
    /// <summary>
    /// The centre is (-7, -137), so the hole spans x 8 to 13.5 and z -137 to -131.
    /// </summary>
    public static readonly Lot NorthQuarter = new Lot(
        "Mill Row Works",
        Areas.Spanning(-32, 18, -157, -117),
        Compass.South
    ).Dug(Areas.Spanning(15, 20.5f, 0, 6));
    public static readonly Lot Downtown = new Lot(
        "Exchange Works",
        Areas.Spanning(288, 352, -227, -185),
        Compass.South
    ).Dug(Areas.Spanning(14, 28, 2, 14));
    public static readonly Lot RetailPark = new("Car Park Works", Areas.Spanning(782, 822, -657, -573), Compass.East);
    public static readonly Lot SouthSuburb = new Lot(
        "Orchard Works",
        Areas.Spanning(368, 404, -1477, -1393),
        Compass.West
    ).Dug(Areas.Spanning(8.2f, 10.2f, -22, -9));

    /// <summary>
    /// Stays below the lots, since static fields initialise in textual order and a lot declared
    /// later would be null here.
    /// </summary>
    public static readonly Lot[] All = [NorthQuarter, Downtown, RetailPark, SouthSuburb];

    /// <summary>The same lot with a hole, which is measured from its centre.</summary>
    static Lot Dug(this Lot lot, Rect hole) =>
        lot with
        {
            Holes = [Rect.Around(lot.Area.Centre + hole.Centre, hole.Size)],
        };
}

/*
 * Builds a wide lower box, then sets a narrower, deeper one on its roof, leaving the right-hand
 * part of that roof as the deck. The lower box must come first, because its top places the upper
 * box and the café table.
 */
namespace Tarrowind.Content;

/// <summary>Two flat-roofed boxes, one across the other, with a sun deck on the lower.</summary>
public static class Villa
{
    public static Building Build(Colourway colours) =>
        new(
            (m, building) =>
            {
                var lower = building.Solid(new(13, 8, 3));
                m.Walls(lower, colours with { Wall = Palette.Plaster });
                m.Facade(lower.Front, colours, "GD=L");
                m.Facade(lower.Back, colours, "L==W");
                m.Facade(lower.Flanks, colours, "L");
                m.FlatRoof(lower, colours.Trim, Palette.Timber, parapet: 0.5f);
                // The bay numbers follow the letters in "GD=L": G is bay 0 and D is bay 1. Reorder
                // the string and these must change too.
                building.Garage = lower.Front.FootOfBay(0, 4);
                building.Entrance = lower.Front.FootOfBay(1, 4);

                // The box spans x -6.9 to 0.5 and z -4.4 to 4.6, so it overhangs the lower walls
                // at left, front and back and swallows the parapet there.
                var upper = new Shell(7.4f, 9, 3, lower.Top + new Vector3(-3.2f, 0, 0.1f));
                m.Walls(upper, colours.Wall);
                m.Boarding(upper, colours.Wall, spacing: 0.45f);
                m.Facade([upper.Front, upper.Back], colours, "LL");
                m.Facade(upper.Right, colours, "=W");
                m.Facade(upper.Left, colours, "oo");
                m.FlatRoof(upper, colours.Trim, parapet: 0.3f);
                m.SolarArray(upper.Top + new Vector3(0, FlatRoofs.Deck, -1), panels: 5, rows: 2);
                m.Skylight(upper.Top + new Vector3(1, FlatRoofs.Deck, 2.8f), new(2, 1.1f));

                // Deck lifts the table from the volume's top to the roof's surface. At x 3.6 it
                // stands between the upper box, which ends at 0.5, and the parapet at 6.5.
                using (m.At(lower.Top + new Vector3(3.6f, FlatRoofs.Deck, 0)))
                    m.Add(GardenFurniture.CafeTables[0]);
            }
        );
}

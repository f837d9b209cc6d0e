/*
 * Builds a 20 by 11 block, 2.9 tall for each storey, so each string from Storeys fills 2.9 of
 * wall. Up to three storeys get a hip roof and two mirrored chimneys. Taller blocks get a
 * furnished flat roof, solar for an even count and garden for an odd one, and leave before the hip
 * is drawn.
 */
namespace Tarrowind.Content;

/// <summary>Flats with balconies, under a hipped roof if they are low and a flat one if not.</summary>
public static class ApartmentBlock
{
    public static Building Build(Colourway colours, int storeys) =>
        new(
            (m, building) =>
            {
                var block = building.Solid(new(20, 11, 2.9f * storeys));
                m.Walls(block, colours);
                m.Downpipes(block.Front);
                m.Course(block, 2.7f, 0.2f, colours.Trim, proud: 0.08f);
                m.Facade(block.Front, colours, Storeys(storeys, "WBWBW", "WLPLW"));
                m.Facade(block.Back, colours, Storeys(storeys, "BWoWB", "=WDW="));
                m.Facade(block.Flanks, colours, Storeys(storeys, "Wo", "Wo"));
                building.Entrance = block.Front.Foot;

                if (storeys > 3)
                {
                    building.Fan = m.FurnishedRoof(
                        block,
                        storeys % 2 == 0 ? Rooftop.Solar : Rooftop.Garden,
                        colours.Trim,
                        colours.Wall
                    );
                    return;
                }
                m.HipRoof(block, rise: 3, colours, eaves: 0.7f);
                m.Mirrored(() => m.Chimney(block.Top + new Vector3(3.5f, 2.4f, 0), 1.7f, pots: 2));
            }
        );

    /// <summary>
    /// Facade reads its strings top first, so ground goes last: 3 gives upper, upper, ground. 1
    /// gives ground alone, and 0 makes Repeat throw.
    /// </summary>
    static string[] Storeys(int count, string upper, string ground) => [.. Enumerable.Repeat(upper, count - 1), ground];
}

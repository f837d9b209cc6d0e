/*
 * Builds a two-storey house with a shallow wing before its front. The windows beside the wing use
 * the free stretch of wall, x -0.3 to 5.3, and the wing's roof runs back into the main one.
 */
namespace Tarrowind.Content;

/// <summary>An L-shaped house whose wing turns a gable to the street.</summary>
public static class GabledHouse
{
    public static Building Build(Colourway colours) =>
        new(
            (m, building) =>
            {
                var house = building.Solid(new(11, 6.6f, 5.4f, new(0, 0, -1.2f)));
                m.Walls(house, colours);
                m.Downpipes(house.Back);
                var beside = house.Front.Stretch(2.5f, 5.6f);
                m.Facade(beside, colours, "Wo", "FP");
                m.Facade(house.Back, colours, "SoS", "W=W");
                m.Facade(house.Flanks, colours, "W", "W");
                m.GableRoof(house, rise: 2.8f, colours);
                m.Chimney(house.Top + new Vector3(3.6f, 2.1f, 0), 1.7f, pots: 2);
                // Two turns choose the opposite slope, and the rise must match the roof's for the
                // panels to lie on it.
                using (m.OnSlope(house.Turned.Turned, rise: 2.8f))
                    m.SolarPanels(1.2f, count: 5);
                building.Entrance = beside.FootOfBay(1, 2);

                var wing = building.Solid(new(4.8f, 2.6f, 5.4f, new(-2.7f, 0, 3.4f)));
                m.Walls(wing, colours);
                m.Facade(wing.Front, colours, "S", "L");
                // The wing's roof ends at z -0.5, not at the house wall at 2.1. The main slope is
                // about 2.2 up there, enough to bury the end of a 2.1 ridge.
                var reachingTheRidge = wing with { Depth = 5.2f, Foot = wing.Foot with { Z = 2.1f } };
                m.GableRoof(reachingTheRidge.Turned, rise: 2.1f, colours);
            }
        );
}

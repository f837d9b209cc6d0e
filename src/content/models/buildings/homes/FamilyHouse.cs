/*
 * Builds a two-storey house and a lower garage as separate volumes that share a side. Together
 * they span x -6.8 to 6.8, which is why the house stands off centre.
 */
namespace Tarrowind.Content;

/// <summary>Two storeys under a hipped roof, with a garage at its side.</summary>
public static class FamilyHouse
{
    public static Building Build(Colourway colours) =>
        new(
            (m, building) =>
            {
                var house = building.Solid(new(9.6f, 8, 5.6f, new(-2, 0, 0)));
                m.Walls(house, colours);
                m.Downpipes(house.Back);
                // The band covers 2.75 to 2.91 and so hides the floor line at 5.6 / 2 = 2.8.
                m.Course(house, 2.75f, 0.16f, colours.Trim, proud: 0.07f);
                m.Facade(house.Front, colours, "SoS", "WPW");
                m.Facade(house.Back, colours, "WoW", "L=");
                m.Facade(house.Left, colours, "W", "o.");
                m.HipRoof(house, rise: 2.7f, colours);
                m.Chimney(house.Top + new Vector3(-2.2f, 1.2f, -1), 2.3f, pots: 2);
                building.Entrance = house.Front.Foot;

                // Its left side lies at 4.8 - 2 = 2.8, where the house ends, so windows go only on
                // house.Left and garage.Right.
                var garage = building.Solid(new(4, 6.4f, 2.7f, new(4.8f, 0, 0.2f)));
                m.Walls(garage, colours);
                m.Facade(garage.Front, colours, "G");
                m.Facade(garage.Back, colours, "D");
                m.Facade(garage.Right, colours, "oo");
                m.HipRoof(garage.Turned, rise: 1.3f, colours, eaves: 0.3f);
                building.Garage = garage.Front.Foot;
            }
        );
}

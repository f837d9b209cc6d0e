/*
 * Builds a single 3 high storey under a roof that rises a further 3.3. Mirrored repeats one dormer
 * and one chimney across x = 0, so each is placed for one side only.
 */
namespace Tarrowind.Content;

/// <summary>A low house under a steep roof, with two dormers and a chimney at each end.</summary>
public static class Cottage
{
    public static Building Build(Colourway colours) =>
        new(
            (m, building) =>
            {
                var house = building.Solid(new(10.5f, 7, 3));
                m.Walls(house, colours);
                m.Downpipes(house.Back);
                m.Facade(house.Front, colours, "SPS");
                m.Facade(house.Back, colours, "F=F");
                m.Facade(house.Flanks, colours, "W");
                m.Facade(house.Above(2).Flanks, colours, "o");
                building.Entrance = house.Front.Foot;

                m.GableRoof(house, rise: 3.3f, colours);
                m.Mirrored(() =>
                {
                    m.Dormer(house.Top + new Vector3(2.7f, 0.75f, 2.8f), colours);
                    m.Chimney(house.Top + new Vector3(4.5f, 2.6f, 0), 1.7f);
                });
                // This third dormer, turned to face the back, stands on x = 0. Inside Mirrored it
                // would be drawn twice in one place.
                m.Dormer(house.Top + new Vector3(0, 0.75f, -2.8f), colours, yaw: 180);
            }
        );
}

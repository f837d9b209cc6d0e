/*
 * Builds an 8 by 9.6 house of two 2.6 storeys. The roof is laid on house.Turned, which puts the
 * gables at front and back instead of on the flanks, and the gable windows and roof lights are
 * then placed to suit it.
 */
namespace Tarrowind.Content;

/// <summary>A weatherboarded house that shows its gable and a balcony to the street.</summary>
public static class Chalet
{
    public static Building Build(Colourway colours) =>
        new(
            (m, building) =>
            {
                var house = building.Solid(new(8, 9.6f, 5.2f));
                m.Walls(house, colours);
                m.Boarding(house, colours.Wall);
                m.Pilasters(house, colours.Trim, width: 0.3f);
                m.Facade(house.Front, colours, "oBo", "FDF");
                m.Facade(house.Back, colours, "SS", "=W");
                m.Facade(house.Flanks, colours, "WW", "Wo");
                building.Entrance = house.Front.Foot;

                // GableRoof and OnSlope must get the same rise, or the roof lights would leave the
                // slope.
                const float Rise = 3.1f;
                m.GableRoof(house.Turned, Rise, colours, eaves: 0.6f);
                m.Facade([house.Above(2).Front, house.Above(2).Back], colours, "o");
                m.Chimney(house.Top + new Vector3(-1.5f, 1.5f, -2), 2.3f);
                using (m.OnSlope(house.Turned, Rise))
                    m.Mirrored(() => m.RoofLight(1.8f));
            }
        );
}

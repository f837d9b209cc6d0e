/*
 * Builds a hip-roofed house and, against its front, a lower-roofed garage wing under a gable. The
 * house comes first, because its front gives the stretch of wall that the wing leaves free.
 */
namespace Tarrowind.Content;

/// <summary>A wide single storey with hipped roofs and a garage in its wing.</summary>
public static class Bungalow
{
    public static Building Build(Colourway colours) =>
        new(
            (m, building) =>
            {
                var house = building.Solid(new(13, 7.6f, 2.9f, new(0, 0, -1.2f)));
                m.Walls(house, colours);
                m.Downpipes(house.Back);
                // The stretch runs from x -6.4 to 1.6, just short of the wing, which begins at 3.9
                // - 2.2 = 1.7.
                var beside = house.Front.Stretch(-2.4f, 8);
                m.Facade(beside, colours, "DFF");
                m.Facade(house.Back, colours, "S=L");
                m.Facade(house.Flanks, colours, "Wo");
                m.HipRoof(house, rise: 2.4f, colours, eaves: 0.6f);
                m.Chimney(house.Top + new Vector3(-1.8f, 1.4f, -0.9f), 1.7f);
                building.Entrance = beside.FootOfBay(0, 3);

                var wing = building.Solid(new(4.4f, 2.4f, 2.9f, new(3.9f, 0, 3.8f)));
                m.Walls(wing, colours);
                m.Facade(wing.Front, colours, "G");
                // The roof keeps the wing's front at z 5 but runs back to -0.4, past the house
                // wall at 2.6, so no gap shows.
                var underTheMainRoof = wing with { Depth = 5.4f, Foot = wing.Foot with { Z = 2.3f } };
                m.GableRoof(underTheMainRoof.Turned, rise: 1.3f, colours, eaves: 0.3f);
                building.Garage = wing.Front.Foot;
            }
        );
}

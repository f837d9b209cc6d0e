/*
 * Builds a car park as one solid, made to look open by a dark core inside pale bands, with posts
 * around it. The stair tower and the parked cars are mesh only. ParkedCars works in the frame of
 * the roof deck.
 */
namespace Tarrowind.Content;

/// <summary>A car park of several open floors, with cars on its roof and a stair tower at one corner.</summary>
public static class ParkingDeck
{
    const float Storey = 2.9f;
    const float Bay = 2.7f;

    public static Building Build(float width, int storeys) =>
        new(
            (m, building) =>
            {
                var decks = building.Solid(new(width, 17, Storey * (storeys - 1) + 0.3f));
                m.Walls(decks.Grown(-0.3f), Palette.Charcoal);
                // Bands 1.3 high at steps of 2.9 leave 1.6 of the dark core showing as the open
                // floor.
                for (int floor = 0; floor < storeys - 1; floor++)
                    m.Course(decks, floor * Storey, 1.3f, floor == 0 ? Palette.Concrete : Palette.Plaster, proud: 0);
                // A wall 17 long gets four columns, as the cast drops the fraction.
                foreach (var wall in decks.Walls)
                    for (int i = 0, columns = (int)(wall.Width / 4); i < columns; i++)
                        m.Post(wall.FootOfBay(i, columns), 0.35f, decks.Height, Palette.Concrete);
                m.FlatRoof(decks, Palette.Plaster, Palette.Asphalt.Shade(1.2f), parapet: 0.9f);
                using (m.On(decks.Front))
                {
                    m.Ledge(0, 0, new(5, 2.5f, 0.25f), Palette.Rubber);
                    m.Signboard(0, 2.6f, new(7.5f, 1.5f), "PARKING", Palette.Blue);
                }
                building.Entrance = decks.Front.Foot;

                // Its outer faces stand 0.3 beyond the deck's side and front, so they don't
                // coincide with the deck's walls.
                var stairs = new Shell(4, 5, decks.Height + 3, new(width / 2 - 1.7f, 0, 6.3f));
                m.GridWalls(stairs, storeys, Colourway.Navy.Shade(1.2f), glazed: 0.4f);
                m.FlatRoof(stairs, Palette.Plaster, parapet: 0.3f);
                using (m.At(decks.Top + Vector3.UnitY * FlatRoofs.Deck))
                    ParkedCars(m, width - 2, new Chance(storeys));
            }
        );

    static void ParkedCars(MeshBuilder m, float width, Chance chance)
    {
        // The rows leave an aisle of 6 between z = -3 and 3. The front one is 4 shorter and so
        // ends 1.3 before the stair tower.
        Rect[] rows = [new(-width / 2, -8, width, 5), new(-width / 2, 3, width - 4, 5)];
        foreach (var row in rows)
        {
            var bays = Surfaces.BaysOf(row, Bay);
            m.BayLines(bays, layer: 1);
            // Where is lazy, so the draws alternate: whether a bay is filled, then its car and
            // direction. Changing that order changes the later bays too.
            foreach (var bay in bays.Where(_ => chance.Happens(0.55f)))
                m.Put(chance.Pick(Cars.All), bay.Centre.AtHeight(0), yaw: chance.Index(2) * 180);
        }
    }
}

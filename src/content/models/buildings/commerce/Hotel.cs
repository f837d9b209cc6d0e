/*
 * Builds a hotel as one solid box, drawn as a lobby 4.2 high with bedroom floors of 3 above.
 * Everything on the roof is mesh only. The garden is laid out from the centre of the roof deck,
 * while the sign is placed from the building's own frame.
 */
namespace Tarrowind.Content;

/// <summary>A slab of bedrooms on a lobby, with a pool and its name on the roof.</summary>
public static class Hotel
{
    public static Building Build(Colourway colours, int storeys) =>
        new(
            (m, building) =>
            {
                // Eight storeys come to 4.2 + 3 * 7 = 25.2.
                var hotel = building.Solid(new(26, 14, 4.2f + 3 * (storeys - 1)));
                var lobby = hotel.Slice(0, 4.2f);
                m.Walls(lobby, colours with { Wall = Palette.Plaster });
                m.Facade([lobby.Front, lobby.Back], colours, "AAA=AAA");
                m.Facade(lobby.Flanks, colours, "AAA");
                m.Course(hotel, lobby.Height - 0.2f, 0.4f, colours.Accent, proud: 0.2f);
                using (m.On(lobby.Front))
                    m.Awning(0, 3.6f, 4.4f, colours.Accent, reach: 2);
                building.Entrance = hotel.Front.Foot;

                m.GridWalls(lobby.Above(hotel.Height - lobby.Height), storeys - 1, colours.Wall, bay: 3.2f);
                m.Pilasters(hotel, colours.Trim, width: 0.7f);
                m.FlatRoof(hotel, colours.Trim, Palette.Paving);
                // Moves the origin to the deck, so the layout below holds at any number of
                // storeys.
                using (m.At(hotel.Top + Vector3.UnitY * FlatRoofs.Deck))
                {
                    // The slabs cover x -3 to 12 and z -6 to 5. The pool's near edge is at z =
                    // -1.55, which leaves the loungers at -3.4 a strip of paving.
                    m.Slabs(Rect.Around(new(4.5f, -0.5f), new(15, 11)), Palette.Timber.Shade(0.92f), layer: 1);
                    m.Pool(Rect.Around(new(4.5f, 1.2f), new(11, 5.5f)));
                    for (int i = 0; i < 5; i++)
                        using (m.At(new(0.5f + 2 * i, 0, -3.4f)))
                            m.Add(GardenFurniture.Lounger);
                    m.FlowerBed(Rect.Around(new(-5.4f, 3), new(1.2f, 5)), new(storeys));
                    m.StairHead(new(-9.5f, 0, 1.5f), colours.Wall);
                    foreach (float x in (float[])[-5.5f, -9.5f])
                        using (m.At(new(x, 0, -3)))
                            m.Add(GardenFurniture.CafeTables[1]);
                }

                // Height 0 does no harm, because the block takes its own height of 3.4 and the
                // walls only give position and width. The boards top out level with it: 0.8 + 2.6.
                var sign = hotel.Above(0) with { Width = 11, Depth = 0.1f, Foot = hotel.Top + new Vector3(0, 0, 5.8f) };
                m.Block(sign.Foot, sign.Size.WithY(3.4f), colours.Accent);
                foreach (var side in (Wall[])[sign.Front, sign.Back])
                    using (m.On(side))
                        m.Signboard(0, 0.8f, new(sign.Width, 2.6f), "HOTEL", colours.Accent);
            }
        );
}

/*
 * Builds a petrol station from a solid kiosk and two solid pump islands. The canopy is drawn but
 * not solid, so machines can pass beneath it between the islands. Its foot sets both the height
 * and the position of the islands, so they follow when it moves.
 */
namespace Tarrowind.Content;

/// <summary>A kiosk behind a canopy over two islands of pumps.</summary>
public static class PetrolStation
{
    public static Building Build(Paint brand) =>
        new(
            (m, building) =>
            {
                var colours = new Colourway(Palette.Plaster, FlatRoofs.Felt, brand);
                var kiosk = building.Solid(new(14, 7, 4.2f, new(0, 0, -8)));
                m.Walls(kiosk, colours);
                m.Shopfront(kiosk.Front, "SHOP", brand, awning: false);
                m.Facade(kiosk.Back, colours, "oDo");
                m.FlatRoof(kiosk, brand);
                building.Fan = m.Chiller(kiosk.Top + new Vector3(4, FlatRoofs.Deck, 0));
                building.Entrance = kiosk.Front.Foot;

                // Covers z -1 to 9, while the kiosk's front is at -4.5, so 3.5 of open ground lies
                // between them.
                var canopy = new Shell(18, 10, 0.9f, new(0, 5, 4));
                m.Box(canopy.Bounds.Centre, canopy.Size, Palette.White);
                m.FlatRoof(canopy, brand, Palette.Plaster.Shade(0.92f), parapet: 0.3f);
                m.Mirrored(() => m.Skylight(canopy.Top + new Vector3(4.5f, FlatRoofs.Deck, 0), new(4, 2)));
                foreach (var side in (Wall[])[canopy.Front, canopy.Back])
                    using (m.On(side))
                        m.Signboard(0, -0.2f, new(6, 1.6f), "FUEL", brand);

                foreach (float x in (float[])[-4.5f, 4.5f])
                {
                    // The solid fills the whole island from the ground to the canopy, though only
                    // a kerb, a post and two pumps are drawn in it.
                    var island = building.Solid(new(1.3f, 7, canopy.Foot.Y, new(x, 0, canopy.Foot.Z)));
                    m.Block(island.Foot, island.Size.WithY(0.22f), Palette.Kerb);
                    m.Post(island.Foot, 0.5f, island.Height, Palette.White);
                    Pump(m, island.Foot + Vector3.UnitZ * 2.2f, brand);
                    Pump(m, island.Foot - Vector3.UnitZ * 2.2f, brand);
                }
            }
        );

    static void Pump(MeshBuilder m, Vector3 foot, Paint brand)
    {
        // Stacked by height: the body ends at 1.1, where the dark part starts, and the cap starts
        // at 1.6.
        m.Post(foot, 0.7f, 1.1f, Palette.White);
        m.Block(foot + Vector3.UnitY * 1.1f, new(0.72f, 0.5f, 0.85f), Palette.Charcoal);
        m.Block(foot + Vector3.UnitY * 1.6f, new(0.8f, 0.35f, 1), brand);
    }
}

/*
 * Builds a store as a wide solid shed with a taller solid porch on its front. The width is the
 * caller's, so windows, rear doors and roof plant are placed by fractions of it or by distance
 * from the corners. The roof plant is set out from the middle of the deck.
 */
namespace Tarrowind.Content;

/// <summary>A big store with a bold entrance, and skylights, chillers and solar panels on its roof.</summary>
public static class RetailShed
{
    public static Building Build(Paint brand, string name, float width, bool hasSolarPanels) =>
        new(
            (m, building) =>
            {
                var colours = new Colourway(Palette.Plaster.Shade(0.95f), FlatRoofs.Felt, brand);
                var store = building.Solid(new(width, 18, 6.4f));
                m.Walls(store, colours);
                m.Ribbing(store, colours.Wall, spacing: 2.2f);
                m.Course(store, 4.9f, 0.7f, brand, proud: 0.08f);
                m.FlatRoof(store, brand, Palette.Concrete.MixedWith(brand, 0.1f));
                using (m.On(store.Front))
                    m.Mirrored(() =>
                    {
                        // The window starts at 7.3, clear of the porch's half width of 6.5, and
                        // stops 1.2 before the corner. At a width of 36 it is 9.5 long; the width
                        // must exceed 17 for any window to remain.
                        float display = width / 2 - 8.5f;
                        m.Glazed(7.3f + display / 2, 0.6f, new(display, 2.8f), Palette.Charcoal, lights: 4);
                        m.Ledge(7.3f + display / 2, 3.7f, new(display + 0.6f, 0.2f, 1.4f), brand);
                    });
                using (m.On(store.Back))
                {
                    // The doors' inner edges are at width / 2 - 6.5, so they clear the sign, 5.5
                    // to either side, only when the width is over 24.
                    m.Mirrored(() => m.RollerDoor(width / 2 - 4.5f, new(4, 4), Palette.Steel, brand));
                    m.Signboard(0, 2.4f, new(11, 2), name, brand);
                }

                // Its back is at z = 8.6, sunk 0.4 into the store so that no gap shows.
                var porch = building.Solid(new(13, 1.6f, 8.2f, new(0, 0, 9.4f)));
                m.Block(porch.Foot, porch.Size, brand);
                using (m.On(porch.Front))
                {
                    m.Glazed(0, 0.1f, new(9, 3.6f), Palette.White, lights: 6);
                    m.Signboard(0, 4.8f, new(12, 2.6f), name, Palette.White, brand);
                }
                building.Entrance = porch.Front.Foot;

                var deck = store.Top + Vector3.UnitY * FlatRoofs.Deck;
                var western = deck + new Vector3(-width / 4, 0, -3);
                // The cast keeps whole panels: a width of 36 gives 12 in a row.
                if (hasSolarPanels)
                    m.SolarArray(western, panels: (int)(width / 3), rows: 3);
                else
                    m.Skylight(western, new(width / 3, 5.5f));
                for (int i = 0; i < 4; i++)
                    m.Skylight(deck + new Vector3(store.Front.Bay(i, 4), 0, 4.5f), new(4, 2.2f));
                // Both ends of the duct are reused: the air handler stands on the far one and the
                // chiller on the near one. At a width of 36 they are at x = 4.5 and about 13.8.
                var (near, far) = (deck + new Vector3(width / 8, 0, -6), deck + new Vector3(width / 2.6f, 0, -6));
                m.Duct(near, far);
                m.AirHandler(far);
                m.Vent(deck + new Vector3(width / 4, 0, -1));
                building.Fan = m.Chiller(near);
            }
        );
}

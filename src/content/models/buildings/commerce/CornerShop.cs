/*
 * Builds a shop and flat as one solid, with two choices of roof that both keep within the shop's
 * place in a row.
 */
namespace Tarrowind.Content;

/// <summary>A shop with its keeper's flat above, built to stand in a parade.</summary>
public static class CornerShop
{
    /// <summary>
    /// The distance between neighbours in a parade. The body is 0.2 narrower, which leaves 0.1 free
    /// on either side.
    /// </summary>
    public const float Width = 9;

    public static Building Build(Colourway colours, string name, bool gableToStreet) =>
        new(
            (m, building) =>
            {
                var shop = building.Solid(new(Width - 0.2f, 10, 7));
                var (ground, flat) = (shop.Slice(0, 4), shop.Slice(4, 3));
                m.Walls(shop, colours);
                m.Shopfront(ground.Front, name, colours.Accent);
                m.Facade(flat.Front, colours, "FFF");
                m.Facade(ground.Back, colours, "WDo");
                m.Facade(flat.Back, colours, "WW");
                m.Facade(flat.Flanks, colours, "W");
                building.Entrance = shop.Front.Foot;

                if (gableToStreet)
                {
                    // Turned, the roof has its eaves over the flanks; 0.08 keeps them inside the
                    // free 0.1. In the other branch the verge is there, at 0.05.
                    m.GableRoof(shop.Turned, rise: 3.2f, colours, eaves: 0.08f, verge: 0.4f);
                    // The shell above the walls is never drawn; it only lends its front and back
                    // to place a window in the gables.
                    m.Facade([shop.Above(2).Front, shop.Above(2).Back], colours, "o");
                }
                else
                {
                    m.GableRoof(shop, rise: 3, colours, verge: 0.05f);
                    m.Mirrored(() => m.Dormer(shop.Top + new Vector3(2, 0.75f, 3.9f), colours));
                }
                m.Chimney(shop.Top + new Vector3(1.4f, 1.6f, -1.5f), 2.4f, pots: 2);
            }
        );
}

/*
 * Builds the twisted skyscraper in two states from one plan whose rings turn with height: Frame as
 * steel and netting, Finished as the whole building. Finished sets down a square-cut lobby, stacks
 * the shaft on it, then adds the crown, helipad and mast. These meet only through the shared
 * heights, measured up from the ground.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The skyscraper: blue glass that makes a quarter turn on its way up to a helipad and a spire.</summary>
public static class TwistedTower
{
    const float Storey = 3;
    const float Lobby = 6;
    /// <summary>
    /// The rise above the lobby must be a whole number of double storeys, or the last ribs would
    /// overshoot: 72 - 6 = 66 gives 11 lifts of ribs and 22 storeys.
    /// </summary>
    const float Roof = 72;
    const float Half = 7.7f;

    /// <summary>
    /// Comes to 1.25 degrees for each metre of height.
    /// </summary>
    static readonly FloorPlan Plan = FloorPlan.Chamfered(Half, cut: 2.2f, twist: 90 / Roof);
    static readonly Paint Glazing = Window.MixedWith(Blue, 0.6f).Shade(1.1f) with { Gloss = 0.7f, Glow = 0.12f };

    public static TowerFrame Frame() => new(Plan, height: 6, steel: Red.MixedWith(Rust, 0.5f), netting: Blue);

    public static Building Finished() =>
        new(
            (m, building) =>
            {
                var lobby = building.Solid(new(2 * Half + 0.6f, 2 * Half + 0.1f, Lobby));
                m.CurtainWalls(lobby, storeys: 1, Plaster, Glazing.Shade(0.8f));
                m.Pilasters(lobby, Plaster, width: 0.9f);
                m.FlatRoof(lobby, Plaster, Paving);
                using (m.On(lobby.Front))
                using (m.At(Vector3.UnitZ * 0.15f))
                    m.Entrance("HALDIMERE", Colourway.Navy, White);
                building.Entrance = lobby.Front.Foot;

                Shaft(m);
                Crown(m);
                Helipad(m, new(0, Roof + 2.6f, 0.6f));
                building.Beacon = m.Mast(new(-5, Roof, -5), height: 11);
            }
        );

    static void Shaft(MeshBuilder m)
    {
        const float Spandrel = 0.4f;
        // One seeded source serves all the storeys, so floors differ but each build repeats the
        // same panes.
        var chance = new Chance(seed: 11);
        using var whole = m.Always();
        for (float y = Lobby; y < Roof; y += Storey)
        {
            m.Band(Plan.Ring(y), Plan.Ring(y + Spandrel), Powder.MixedWith(White, 0.5f));
            m.Panes(
                Plan.Ring(y + Spandrel),
                Plan.Ring(y + Storey),
                Glazing.MixedWith(Powder, 0.35f * y / Roof),
                chance
            );
        }
        // Joins each corner to the same corner two storeys up, so the straight ribs follow the
        // twist.
        for (float y = Lobby; y < Roof; y += 2 * Storey)
            foreach (var (foot, head) in Plan.Ring(y).Zip(Plan.Ring(y + 2 * Storey)))
                m.Cylinder(foot, head, 0.34f, White, sides: 4, Caps.None);
    }

    static void Crown(MeshBuilder m)
    {
        const float Parapet = 1.4f;
        var deck = Plan.Ring(Roof + 0.1f, 0.95f);
        using (m.Always())
        {
            // Climbs outside, crosses the parapet and drops inside to the deck. The first ring
            // must stay below the deck, since Loft judges which way is out from the line between
            // first and last.
            m.Loft(
                [
                    Plan.Ring(Roof - 0.2f, 1.05f),
                    Plan.Ring(Roof + Parapet, 1.05f),
                    Plan.Ring(Roof + Parapet, 0.95f),
                    deck,
                ],
                White,
                Caps.Start
            );
            m.Face(FlatRoofs.Felt, deck);
        }
        m.Chiller(new(5, Roof + 0.1f, -5));
        m.AirHandler(new(0.5f, Roof + 0.1f, -5.8f));
    }

    static void Helipad(MeshBuilder m, Vector3 centre)
    {
        const float Radius = 5.2f;
        using var placement = m.At(centre);
        using var whole = m.Piece(6);
        // Starts 2.5 below the centre, on the deck. Points that share 2.5 make flat rings: the
        // yellow one spans radii 4.1 to 3.7.
        m.Lathe(
            -Vector3.UnitY * 2.5f,
            Vector3.UnitY,
            16,
            new(0, 2.5f, Iron),
            new(2.2f, Radius, Iron),
            new(2.5f, Radius, Chrome),
            new(2.5f, Radius - 0.3f, White),
            new(2.5f, Radius - 1.1f, Slate),
            new(2.5f, Radius - 1.5f, Yellow),
            new(2.5f, 0, Slate)
        );
        m.Mirrored(() => m.Panel(new(1.1f, 0.05f, 0), new(0.6f, 3.6f), Vector3.UnitY, White));
        m.Panel(new(0, 0.05f, 0), new(1.6f, 0.6f), Vector3.UnitY, White);
    }
}

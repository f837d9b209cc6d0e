/*
 * Supplies the west tower in two states: Frame is one floor of the bare structure, and Finished is
 * the whole building. Finished works upward from the lobby through the storeys to the roof garden
 * and mast. Drum supplies the rings for walls, lobby columns and balconies. A single Chance is
 * passed through the panes, balconies and planting, so an extra draw in one place alters what
 * comes after it.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The west tower: a drum of green glass in rippling white balconies, with a garden on its roof.</summary>
public static class RoundTower
{
    const float Storey = 3;
    const float Lobby = 6;
    /// <summary>
    /// Must lie a whole number of storeys above the lobby, or the last glass would overshoot it:
    /// (54 - 6) / 3 = 16.
    /// </summary>
    const float Roof = 54;
    const float Radius = 7;

    static readonly FloorPlan Drum = FloorPlan.Round(Radius, sides: 18);
    static readonly Paint Glazing = Copper.MixedWith(Green, 0.5f).Shade(1.05f) with
    {
        Grain = 0,
        Gloss = 0.6f,
        Glow = 0.1f,
    };

    /// <summary>
    /// The radius is close to the mean reach of the balconies, 1.13 * 7 = 7.91, and not to that of
    /// the glass.
    /// </summary>
    public static TowerFrame Frame() =>
        new(FloorPlan.Round(7.9f, sides: 12), height: 4.5f, steel: Copper, netting: Green);

    public static Building Finished() =>
        new(
            (m, building) =>
            {
                var chance = new Chance(seed: 12);
                var lobby = building.Solid(new(2 * Radius, 2 * Radius, Lobby));
                m.Panes(Drum.Ring(0), Drum.Ring(Lobby), Glazing.Shade(0.8f), chance);
                // Leaves out the columns in front of the door. The ring's radius is 7.56, so the
                // two corners at 10 degrees either side of +z have a z of about 7.45 and are
                // dropped, while the next, at 30 degrees, have 6.55 and stay.
                foreach (var foot in Drum.Ring(0, 1.08f).Where(corner => corner.Z < Radius))
                    m.Cylinder(foot, foot.WithY(Lobby), 0.26f, Plaster, sides: 5, Caps.None);
                using (m.On(lobby.Front))
                    m.Entrance("LINDEN COURT", DarkLeaf, White);
                building.Entrance = lobby.Front.Foot;

                for (float y = Lobby; y < Roof; y += Storey)
                {
                    m.Panes(Drum.Ring(y), Drum.Ring(y + Storey), Glazing, chance);
                    Balcony(m, y, chance);
                }
                RoofGarden(m, chance);
                // Starts 0.1 below the tip of the pavilion's roof, which is at 3.5, so that no gap
                // shows.
                building.Beacon = m.Mast(new(0, Roof + 3.4f, -3.2f), height: 6);
            }
        );

    /// <summary>Swells three times on its way round, and each one a little further on than the one below.</summary>
    static void Balcony(MeshBuilder m, float y, Chance chance)
    {
        const float Fascia = 0.45f;
        var wall = Drum.Ring(y);
        // The edge reaches 1.03 to 1.23 times the radius. Each storey adds 33 degrees of phase,
        // which moves the three swells 11 degrees round. WithY restores the height, which the
        // factor has scaled too.
        var edge = Array.ConvertAll(wall, corner =>
            (corner * (1.13f + 0.1f * Maths.Sin(3 * corner.Heading() + 11 * y))).WithY(y)
        );
        using (m.Always())
        {
            m.Band(Array.ConvertAll(edge, corner => corner.WithY(y - Fascia)), edge, White);
            m.ShadedBand(edge, wall, Sage, Leaf);
        }
        // Bushes grow only where the balcony is deeper than 1.3, near the crests of the swells,
        // and then at half of the corners.
        for (int i = 0; i < wall.Length; i++)
            if (Vector3.Distance(wall[i], edge[i]) > 1.3f && chance.Happens(0.5f))
                m.Lump(
                    Vector3.Lerp(wall[i], edge[i], 0.6f),
                    new(0.7f, 0.9f, 0.7f),
                    chance.Pick([Leaf, LightLeaf, Rose]),
                    chance,
                    isBuried: true
                );
    }

    static void RoofGarden(MeshBuilder m, Chance chance)
    {
        // The roof is now at zero. The drum below starts at -0.6, so its points at 0.6 are level
        // with the pool and plants, and its parapet rises to 0.9.
        using var placement = m.At(Vector3.UnitY * Roof);
        using (m.Always())
            m.Lathe(
                -Vector3.UnitY * 0.6f,
                Vector3.UnitY,
                18,
                new(0, Radius + 1, White),
                new(1.5f, Radius + 1.2f, White),
                new(1.5f, Radius + 0.8f, White),
                new(0.6f, Radius + 0.8f, Kerb),
                new(0.6f, Radius - 1.6f, Lawn),
                new(0.6f, 0, Timber)
            );
        m.Pool(Areas.Spanning(-3.2f, 3.2f, 0.8f, 3.8f));
        m.Lathe(
            new(0, 0, -3.2f),
            Vector3.UnitY,
            10,
            new(0, 2.2f, Glazing),
            new(2.8f, 2.2f, Glazing),
            new(2.8f, 2.9f, White),
            new(3.1f, 2.9f, White),
            new(3.5f, 0, Plaster)
        );
        // Corners 3 and 8 are opposite each other, at 90 and 270 degrees, so the cherries stand on
        // either side in x.
        foreach (var (index, foot) in FloorPlan.Round(Radius - 0.5f, sides: 10).Ring(0).Index())
            m.Stamp(index is 3 or 8 ? Trees.Cherry : chance.Pick(Bushes.All), foot.X, foot.Z, scale: 0.8f);
    }
}

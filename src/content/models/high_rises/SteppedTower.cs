/*
 * Supplies one floor of the east tower's bare frame, and the finished tower. Finished stacks
 * shells: each Tier stands on the shell it is given and returns its own, so the calls must run
 * from the lobby upward. Narrowing a shell with a negative Grown before passing it on is what
 * makes a step. Crown closes the stack and returns the point for the beacon.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The east tower: red brick between stone piers, which steps back three times to a gilded spire.</summary>
public static class SteppedTower
{
    const float Storey = 3.2f;

    static readonly Paint Brickwork = Brick.MixedWith(Orange, 0.12f);
    static readonly Paint Gilt = Yellow.MixedWith(Timber, 0.35f) with { Gloss = 0.6f };
    static readonly Colourway Stonework = new(Cream, Gilt, Colourway.Wine);

    public static TowerFrame Frame() =>
        new(FloorPlan.Chamfered(half: 7.7f, cut: 1.2f), height: 5, steel: Slate, netting: Orange);

    public static Building Finished() =>
        new(
            (m, building) =>
            {
                var lobby = building.Solid(new(16, 15.5f, 5.6f));
                m.Walls(lobby, Stonework);
                m.Facade(lobby.Front, Stonework, "A...A");
                m.Facade([lobby.Back, .. lobby.Flanks], Stonework, "AAAAA");
                m.Course(lobby, lobby.Height - 0.3f, 0.6f, Cream, proud: 0.35f);
                using (m.On(lobby.Front))
                    m.Entrance("THE REGENT", Colourway.Wine, Gilt);
                building.Entrance = lobby.Front.Foot;

                // The shaft stands on the full lobby without a step. The tiers add 28.8, 16 and
                // 9.6 to the lobby's 5.6, so the head ends at 60.
                var shaft = Tier(m, lobby, storeys: 9);
                var shoulders = Tier(m, shaft.Grown(-1.4f), storeys: 5);
                var head = Tier(m, shoulders.Grown(-1.4f), storeys: 3);
                building.Beacon = Crown(m, head.Grown(-1.7f).Above(4));
            }
        );

    static Shell Tier(MeshBuilder m, Shell below, int storeys)
    {
        const float Overshoot = 1.7f;
        var tier = below.Above(storeys * Storey);
        m.GridWalls(tier, storeys, Brickwork, bay: tier.Depth / 6.1f);
        m.FlatRoof(tier, Cream, Copper, parapet: 0.8f);
        m.Pilasters(tier, Cream, width: 0.8f);
        using var piers = m.Piece(6);
        // Each wall gets a pair of piers a sixth of its width either side of the middle, which
        // marks off the central third. They rise 1.7 above the wall, past the 0.8 parapet.
        foreach (var wall in tier.Walls)
            using (m.On(wall))
                m.Mirrored(() => m.Ledge(wall.Width / 6, 0, new(0.6f, wall.Height + Overshoot, 0.45f), Cream));
        // The corners are laid out about the origin, so this relies on the tiers being centred
        // there. Each block is 1.2 tall and carries a gilt point that ends 2.6 above the roof.
        foreach (var corner in Rect.Around(Vector2.Zero, tier.Grown(-0.25f).Size.OnMap()).Corners(tier.Top.Y))
        {
            m.Block(corner, new(1.1f, 1.2f, 1.1f), Cream);
            m.Taper(corner + Vector3.UnitY * 1.2f, new(0.8f), corner + Vector3.UnitY * 2.6f, Vector2.Zero, Gilt);
        }
        return tier;
    }

    /// <summary>Returns the tip of the spire.</summary>
    static Vector3 Crown(MeshBuilder m, Shell lantern)
    {
        const int Steps = 3;
        const float Step = 1.3f;
        const float Spire = 7;
        m.Walls(lantern, Cream);
        m.Facade(lantern.Walls, Stonework, "AAA");
        using var whole = m.Piece(8);
        var (foot, size) = (lantern.Top, lantern.Grown(0.3f).Size.OnMap());
        for (int step = 0; step < Steps; step++)
        {
            // A step narrows to 0.85 of its size, but the next begins at 0.68, which leaves a
            // ledge between them.
            m.Taper(foot, size, foot + Vector3.UnitY * Step, 0.85f * size, Gilt.Shade(step % 2 == 0 ? 1 : 0.9f));
            (foot, size) = (foot + Vector3.UnitY * Step, 0.68f * size);
        }
        // After three steps the spire starts at 0.68 cubed, about 0.31, of the first size. Its tip
        // is 3 * 1.3 + 7 = 10.9 above the lantern.
        m.Taper(foot, size, foot + Vector3.UnitY * Spire, new(0.15f), Gilt);
        return foot + Vector3.UnitY * Spire;
    }
}

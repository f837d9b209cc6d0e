/*
 * Builds the office block as four separate storeys, which the site raises one by one and Whole
 * stacks into a single mesh for the contract's picture. The lobby, the two office floors and the
 * penthouse share one shell, and the helpers at the end dress its walls, decks and roof. Helpers
 * draw in whatever placement is open when they are called, so the order and extent of the using
 * scopes decide where things land. Random details come from fixed seeds, so a storey looks the
 * same whenever it is built.
 */
using static Tarrowind.Content.Masonry;

namespace Tarrowind.Content;

/// <summary>
/// The office block, a storey at a time: sea-green glass between white floor slabs, with terracotta screens and planted
/// balconies that change sides as it rises. Each storey stands on its own origin and brings the deck above it.
/// </summary>
public static class OfficeModel
{
    /// <summary>
    /// The site spaces the floors by this as well, and the wet piers are this tall, so a change
    /// here moves them together.
    /// </summary>
    public const float StoreyHeight = 6;
    public const float Width = 16.4f;

    const string Name = "KESTREL HOUSE";
    /// <summary>
    /// The top 0.7 m of a storey belongs to the slab. Pilasters, fins and lobby piers stop beneath
    /// it, at 5.3 m.
    /// </summary>
    const float SlabEdge = 0.7f;
    const int Bays = 8;

    static readonly Paint Glass = Palette.Window.MixedWith(Palette.Copper, 0.42f) with { Grain = 0, Gloss = 0.9f };
    static readonly Paint Terracotta = Palette.Tile.MixedWith(Palette.Orange, 0.45f) with { Grain = 0, Glow = 0 };
    static readonly Shell Storey = new(Width, Width, StoreyHeight);

    /// <summary>
    /// Built on first use and then kept. The order is from the ground up: the index gives a storey
    /// its height both here and on the site, and the levels passed to Offices have to agree with
    /// it.
    /// </summary>
    public static Building[] Storeys =>
        field ??= [new(Lobby), new((m, _) => Offices(m, 1)), new((m, _) => Offices(m, 2)), new((m, _) => Penthouse(m))];

    /// <summary>Inside the walls of the storey above, which hide it when they come.</summary>
    public static Rect WorkingDeck => Rect.Around(Vector2.Zero, new(Width - 0.5f));

    public static Mesh Whole() =>
        MeshBuilder.Build(m =>
        {
            foreach (var (level, storey) in Storeys.Index())
                using (m.At(Vector3.UnitY * level * StoreyHeight))
                    m.Add(storey.Mesh);
        });

    static void Lobby(MeshBuilder m, Building building)
    {
        // The shell is made solid for the lobby alone; the storeys above ignore their building
        // argument.
        building.Solid(Storey);
        m.GlassWalls(seed: 0);
        m.Course(Storey, 0, 0.4f, Palette.Slate, proud: 0.2f);
        foreach (var wall in Storey.Walls)
            using (m.On(wall))
                foreach (float x in (float[])[-7.4f, -3.9f, 3.9f, 7.4f])
                    m.Ledge(x, 0, new(0.8f, StoreyHeight - SlabEdge, 0.4f), Palette.White);
        // This has to come before the front wall's placement is opened. That placement lasts to
        // the end of the method and would carry the deck off with it.
        m.DeckAbove();

        using var front = m.On(Storey.Front);
        m.Ledge(0, 0, new(7, 4, 0.5f), Terracotta);
        // Moves the glazing out to the face of the terracotta surround, which is 0.5 m deep and
        // would otherwise bury it.
        using (m.At(Vector3.UnitZ * 0.5f))
            m.Glazed(0, 0.1f, new(5.2f, 3.1f), Palette.Charcoal, lights: 4);
        m.Ledge(0, 4, new(8, 0.3f, 1.2f), Palette.Charcoal);
    }

    static void Offices(MeshBuilder m, int level)
    {
        m.Facades(level);
        m.DeckAbove();
    }

    /// <summary>
    /// The top storey takes a parapet roof in place of DeckAbove, as nothing will stand on it.
    /// </summary>
    static void Penthouse(MeshBuilder m)
    {
        m.Facades(level: 3);
        var roof = Storey.Grown(0.3f);
        m.Course(roof, StoreyHeight - SlabEdge, SlabEdge - 0.1f, Palette.White, proud: 0.15f);
        m.FlatRoof(roof, Palette.White, Palette.Gravel.Shade(1.12f), parapet: 0.9f);

        // The braces close this placement before the roof's is opened, so the sign's offset does
        // not reach the plant and garden.
        using (m.On(roof.Grown(0.2f).Front))
        {
            m.Box(new(0, StoreyHeight + 0.15f, 0), new(14.3f, 2.4f, 0.3f), Palette.White);
            m.Signboard(0, StoreyHeight - 0.9f, new(14, 2.1f), Name, Palette.Charcoal, Palette.Headlamp);
        }

        // From here on, heights are measured from the roof's walking surface.
        using var deck = m.At(roof.Top + Vector3.UnitY * FlatRoofs.Deck);
        m.PlantRoom(new(8, 4.4f, 2.7f, new(3.4f, 0, -5.3f)));
        m.SolarArray(new(-4.5f, 0, -5), panels: 5, rows: 2);
        m.RoofGarden();
    }

    extension(MeshBuilder m)
    {
        /// <summary>Tall panes under a transom, a few of them with their blinds part way down.</summary>
        void GlassWalls(int seed)
        {
            const float Transom = 3.9f;
            var chance = new Chance(seed);
            foreach (var wall in Storey.Walls)
            {
                using var placement = m.On(wall);
                using (m.Always())
                    m.Plate(Vector3.Zero, new(Width, StoreyHeight), Glass.Shade(0.72f), Glass.Shade(1.35f));

                using var bars = m.Piece(2.5f);
                for (int bay = 0; bay < Bays; bay++)
                {
                    float x = wall.Bay(bay, Bays);
                    // The length is drawn even for a bay that gets no blind, so that the outcome
                    // of one bay does not shift the draws of the next.
                    float blind = chance.Range(0.7f, 2.2f);
                    if (chance.Happens(0.35f))
                        m.Plate(
                            new(x, Transom - blind, Layer),
                            new(Width / Bays, blind),
                            Glass.MixedWith(Palette.Cream, 0.5f)
                        );
                    if (bay > 0)
                        m.Plate(new(x + Width / Bays / 2, 0, 3 * Layer), new(0.12f, StoreyHeight), Palette.Charcoal);
                }
                // Blinds lie one Layer out from the glass, this transom two and the uprights
                // three. Sharing a depth would make them flicker where they cross.
                m.Plate(new(0, Transom, 2 * Layer), new(Width, 0.14f), Palette.Charcoal);
            }
            m.Pilasters(Storey.Slice(0, StoreyHeight - SlabEdge), Palette.White, width: 0.5f);
        }

        void Facades(int level)
        {
            m.GlassWalls(seed: level);
            // Odd levels put the screen at -5.1 and the balcony at 4.1, and even levels swap the
            // signs. On level 1 the fins span about -7.4 to -2.8 and the balcony 0.6 to 7.6, so
            // the two do not meet.
            float side = level % 2 == 0 ? -1 : 1;
            foreach (var wall in Storey.Walls)
            {
                using var placement = m.On(wall);
                m.Screen(x: -5.1f * side);

                // From above, a balcony just over the entrance would hide it.
                if (level > 1 || wall != Storey.Front)
                    m.Balcony(x: 4.1f * side, new Chance(level + (int)wall.Yaw));
            }
        }

        /// <summary>Upright fins that keep the sun off.</summary>
        void Screen(float x)
        {
            // The remainder keeps the sign of fin, so fins -3 and -1 are shaded 0.95, the even
            // ones 1 and fins 1 and 3 1.05. Their tops can be left out because the slab edge above
            // stands 0.5 m proud and covers their 0.44 m.
            using var whole = m.Piece(5);
            for (int fin = -3; fin <= 3; fin++)
                m.Block(
                    new(x + 0.72f * fin, 0, 0.22f),
                    new(0.34f, StoreyHeight - SlabEdge, 0.44f),
                    Terracotta.Shade(1 + 0.05f * (fin % 2)),
                    without: Sides.Top | Sides.Back
                );
        }

        void Balcony(float x, Chance chance)
        {
            const float Length = 7;
            const float Reach = 2.1f;
            m.Box(new(x, -0.25f, Reach / 2), new(Length, 0.62f, Reach), Palette.White, without: Sides.Back);
            m.Panel(new(x, 0.09f, Reach / 2), new(Length - 0.3f, Reach - 0.3f), Vector3.UnitY, Palette.Timber);
            // The side sheets end 1.4 m out, just inside the planter, which closes the front from
            // 1.36 m to 2.06 m.
            foreach (float end in (float[])[x - Length / 2 + 0.1f, x + Length / 2 - 0.1f])
                m.Sheet(new(end, 0, 0), new(end, 0, Reach - 0.7f), 1.1f, Palette.Powder);
            using (m.At(Vector3.UnitZ * 2 * Layer))
                m.Glazed(x, 0.1f, new(2, 2.6f), Palette.White);

            m.Block(new(x, 0, Reach - 0.39f), new(Length - 0.08f, 0.75f, 0.7f), Palette.White);
            for (int i = -3; i <= 3; i++)
            {
                var foot = new Vector3(x + 0.93f * i, 0.8f, Reach - 0.39f);
                var leaves = chance.Pick([Palette.Leaf, Palette.LightLeaf, Palette.DarkLeaf]);
                m.Lump(foot, new(0.66f, chance.Range(0.4f, 0.75f), 0.48f), leaves, chance, isBuried: true);
            }
        }

        // The slab edge stops 0.02 m short of the storey's height, so its top does not share a
        // plane with the deck. The rail follows WorkingDeck, which is 0.5 m narrower than the
        // walls, and so disappears inside the next storey.
        void DeckAbove()
        {
            m.Course(Storey, StoreyHeight - SlabEdge, SlabEdge - 0.02f, Palette.White, proud: 0.5f);
            m.Deck(WorkingDeck.Grown(0.2f), StoreyHeight, thickness: 0.1f);
            m.GuardRail(WorkingDeck, StoreyHeight);
        }

        void PlantRoom(Shell room)
        {
            m.Walls(room, Terracotta);
            m.Ribbing(room, Terracotta, spacing: 0.7f);
            m.FlatRoof(room, Palette.White, parapet: 0.25f);
            // Brings the glazing one Layer forward, clear of the wall's own surface.
            using (m.On(room.Front with { Foot = room.Front.Foot + Vector3.UnitZ * Layer }))
                m.Glazed(1.5f, 0.1f, new(3, 2.1f), Palette.White, lights: 3);
            m.Chiller(room.Top + new Vector3(2.3f, FlatRoofs.Deck, 0));
            m.AirHandler(room.Top + new Vector3(-0.6f, FlatRoofs.Deck, 0));
            m.Vent(room.Top + new Vector3(-3, FlatRoofs.Deck, 0.8f));
        }

        void RoofGarden()
        {
            var chance = new Chance(seed: 5);
            m.Slabs(Areas.Spanning(-0.6f, 7.8f, -2.9f, 7.8f), Palette.Timber.Shade(0.92f), slab: 1);
            m.Stamp(GardenFurniture.CafeTables[0], 5.2f, 4.2f);
            m.Stamp(GardenFurniture.CafeTables[1], 1.8f, 2.6f);
            m.Stamp(GardenFurniture.CafeTables[0], 5.4f, 0);
            m.FlowerBed(Areas.Spanning(0, 7.4f, 6.4f, 7.5f), chance);

            var lawn = Areas.Spanning(-7.6f, -1.2f, -1.4f, 7.6f);
            m.RaisedBed(lawn);
            m.Stamp(Trees.Cherry, -5.4f, 0.9f, scale: 0.7f);
            // Skips the first corner, leaving bushes at three, each 1.1 m in from the lawn's
            // edges.
            foreach (var corner in lawn.Grown(-1.1f).Corners(0)[1..])
                m.Stamp(chance.Pick(Bushes.All), corner.X, corner.Z);
        }
    }
}

/*
 * Models the fence, the two unfinished buildings, the heaps and the stores of the menu's yard as
 * one mesh, built when first read and then kept. Block and House give the size and place of the
 * buildings, and MenuSite also stands its crew on their tops, so moving either takes the figures
 * along. Positions are the site's own, except where a method opens a placement and goes on
 * relative to a building. The machines are placed separately in MenuSite, so heaps and tyre marks
 * have to be matched to them by hand.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>All that stands still inside the fence of the menu's building site.</summary>
static class MenuYard
{
    const float Storey = 3.1f;
    /// <summary>
    /// Part of a storey and not added to it: walls and columns are 2.8 high, and the slab fills the
    /// rest up to 3.1.
    /// </summary>
    const float SlabDepth = 0.3f;

    /// <summary>
    /// Runs from -30 to 36 across and from -30 to 38 in depth. MenuLandscape lays its dirt and
    /// plants its trees by it.
    /// </summary>
    public static readonly Rect Area = new(-30, -30, 66, 68);

    /// <summary>A block of flats, as far as its topmost slab.</summary>
    public static readonly Shell Block = new(13, 10, 3 * Storey, new(19, 0, 17));

    /// <summary>A house that has its walls and half of its roof.</summary>
    public static readonly Shell House = new(11, 7.5f, 3.1f, new(-19, 0, 22));

    public static Mesh Mesh =>
        field ??= MeshBuilder.Build(m =>
        {
            m.FenceAround(Area.Centre.AtHeight(0), Area.Size, Blue);
            RisingBlock(m);
            RisingHouse(m);
            Earthworks(m);
            Stores(m);
        });

    static void RisingBlock(MeshBuilder m)
    {
        var colours = Colourway.BrickAndSlate;
        // Only the two lower floors have walls, and the third stands open on its columns. The
        // walls are set back by 0.15 so that the edges of the slabs show, and only the ground
        // floor has a door.
        foreach (int floor in (int[])[0, 1])
        {
            var walls = Block.Slice(floor * Storey, Storey - SlabDepth).Grown(-0.15f);
            m.Walls(walls, Brick);
            m.Facade(walls.Back, colours, floor == 0 ? "WWDWW" : "WWWWW");
            m.Facade(walls.Left, colours, "WWW");
        }

        // From here to the end of the method, positions count from the block's foot. The walls
        // above are already in the site's coordinates, so they must come before this.
        using var placement = m.At(Block.Foot);
        for (int floor = 1; floor <= 3; floor++)
            m.Box(Vector3.UnitY * (floor * Storey - SlabDepth / 2), Block.Size.WithY(SlabDepth), Concrete);
        // Twelve columns stand on the third floor and twelve more on the topmost slab. Of the
        // upper ones the six with x + z above 0 are full height, so the pour seems to advance from
        // one corner: (-2, 4.5) is poured and (2, -4.5) is still a stump.
        foreach (float x in (float[])[-6, -2, 2, 6])
        foreach (float z in (float[])[-4.5f, 0, 4.5f])
        {
            m.Block(new(x, 2 * Storey, z), new(0.5f, Storey - SlabDepth, 0.5f), Concrete);
            Column(m, new(x, Block.Height, z), isPoured: x + z > 0);
        }

        m.Put(SiteProps.BrickPallet, new Vector3(-4, 2 * Storey, -3.6f));
        m.Put(SiteProps.BlockPallet, new Vector3(-4, Block.Height, 1), yaw: 15);
        // Stands 0.9 clear of the block's face, at -5.9 from its middle.
        using (m.At(new(2.6f, 0, -Block.Depth / 2 - 0.9f)))
            m.Scaffolding(bays: 3, lifts: 4);
    }

    /// <summary>Starter bars, standing in a full column or in a stump.</summary>
    static void Column(MeshBuilder m, Vector3 foot, bool isPoured)
    {
        // A poured column ends where the underside of the next slab would be. The bars begin at
        // the top of whatever height is chosen here.
        float height = isPoured ? Storey - SlabDepth : 0.4f;
        m.Block(foot, new(0.5f, height, 0.5f), Concrete);
        using var piece = m.Piece(2);
        // The one value serves for both x and z, so the two bars stand at opposite corners and
        // rise 1.1 out of the concrete.
        foreach (float x in (float[])[-0.15f, 0.15f])
            m.Pole(foot + new Vector3(x, height, x), foot + new Vector3(x, height + 1.1f, x), Rust, radius: 0.04f);
    }

    static void RisingHouse(MeshBuilder m)
    {
        const float Rise = 3;
        var colours = Colourway.CreamAndTile;
        m.Walls(House, colours);
        m.Facade(House.Back, colours, "WWDW");
        m.Facade(House.Right, colours, "WW");
        // Covers only part of the house: 5 wide and moved by 3, it runs from -5.5 to -0.5 of the
        // width of 11. The bare ridge beam starts at that same -0.5.
        m.GableRoof(House with { Width = 5, Foot = House.Foot - Vector3.UnitX * 3 }, Rise, colours);

        // Positions now count from the top of the walls, so the roof's timbers need only their own
        // height.
        using var placement = m.At(House.Top);
        m.Panel(Vector3.Zero, House.Size.OnMap(), Vector3.UnitY, Timber.Shade(0.85f));
        m.Beam(new(-0.5f, Rise - 0.1f, 0), new(House.Width / 2, Rise - 0.1f, 0), 0.16f, 0.24f, Timber);
        // Six pairs of rafters, from 0.4 to 5.4, lean from just outside either wall to the ridge.
        // They start beyond the finished roof, so none pokes through it.
        for (float x = 0.4f; x < House.Width / 2; x += 1)
            foreach (int side in (int[])[-1, 1])
                m.Beam(new(x, 0, side * (House.Depth / 2 + 0.1f)), new(x, Rise - 0.08f, 0), 0.14f, 0.22f, Timber);
    }

    static void Earthworks(MeshBuilder m)
    {
        // The first two heaps lie beside the excavator's digging place, and the third near the end
        // of the bulldozer's run.
        m.Put(SiteProps.SpoilHeap, -5.2f, -5.2f, yaw: 20, scale: 0.95f);
        m.Put(SiteProps.SpoilHeap, -3, -3.2f, yaw: 140, scale: 0.8f);
        m.Put(SiteProps.SpoilHeap, -9.8f, 23.2f, yaw: 70, scale: 1.25f);
        m.Put(SiteProps.GravelHeap, -22, 7, scale: 1.4f);
        m.Put(SiteProps.SandHeap, -4.8f, -9.4f, scale: 0.45f);
        m.TyreMarks(new(-27, 0, 5), new(-10, 0, 0), new(2, 0, 2));
        m.TyreMarks(new(22, 0, 4), new(6, 0, -6), new(3, 0, -16));
        // Follows the bulldozer, which runs to and fro around (0, 24). Move the two together.
        m.TyreMarks(new(-7, 0, 23.5f), new(0, 0, 24), new(8, 0, 24.6f));
        // Leads up to the excavator at (-12.2, -5).
        m.TyreMarks(new(-24, 0, -7), new(-18, 0, -4.8f), new(-11, 0, -5), gauge: 2.2f);
        m.PutRow(SiteProps.Cone, new(-12.6f, 0, -9), new(-9.4f, 0, -10.6f), 3);
        m.Put(SiteProps.WarningSign, -14.8f, -7.6f, yaw: 160);
        m.Put(SiteProps.Wheelbarrow, -7.4f, -11, yaw: 250);
    }

    /// <summary>
    /// The cabins stand along the back and the goods near the building that would use them, such as
    /// timber, tiles and the ladder in front of the house. All must stay within Area, or they end
    /// up beyond the fence.
    /// </summary>
    static void Stores(MeshBuilder m)
    {
        m.Put(SiteProps.Cabin, -5, 33, yaw: 180);
        m.Put(SiteProps.Container, 4.5f, 33, yaw: 170);
        m.Put(SiteProps.Toilet, -10, 32.5f, yaw: 180);
        m.Put(SiteProps.Floodlight, 10, 28, yaw: 200);
        m.Put(SiteProps.Skip, -27, 14, yaw: 100);
        m.Put(SiteProps.TimberStack, -16.5f, 14.5f, yaw: 80);
        m.Put(SiteProps.TileStack, -20.5f, 15.5f, yaw: 10);
        m.Put(SiteProps.Ladder, -15, 17.6f);
        m.Put(SiteProps.PipeStack, 8, 8, yaw: 30);
        m.Put(SiteProps.CableDrum, 4.6f, 7, yaw: 60);
        m.Put(SiteProps.Generator, 13, 8.5f, yaw: 190);
        m.Put(SiteProps.RebarMats, 17.5f, 1.2f, yaw: 58);
        m.PutRow(SiteProps.BrickPallet, new(18, 0, 7), new(22, 0, 6.4f), 3);
        m.Put(SiteProps.BrickPallet, 11.6f, -9, yaw: 20);
        m.Put(SiteProps.CementPallet, 10.1f, -10, yaw: 65);
        m.Put(SiteProps.Barrels, 14, -7);
        m.Put(SiteProps.SurveyLevel, 5.4f, -9.6f, yaw: 300);
        m.Put(SiteProps.Barrier, 7.6f, -11.4f, yaw: 170);
    }
}

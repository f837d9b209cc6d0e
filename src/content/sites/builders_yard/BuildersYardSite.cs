/*
 * Lays out a walled merchant's yard and puts the material shop in it. Dress records the fixed
 * scenery: the compound, the painted ground, the buildings and vehicles, then the goods through
 * StackStock. Build adds what the rules need, a shop zone at ShopPoint, and publishes its object
 * through the game services. LoadingBay is shared with the painting, so the outline, the lettering
 * and the bay's oil stains follow it when it moves; the scuffs, arrows and walkways are fixed
 * offsets from the lot's centre and do not.
 */
using Tarrowind.MaterialSupply;

namespace Tarrowind.Content;

/// <summary>The merchant who sells pipes and cement: an open yard with the stock along its far sides.</summary>
public sealed class BuildersYardSite : Site
{
    static readonly Colourway Livery = new(Palette.Sage, Colourway.RedTile, Colourway.Navy);

    public override Lot Lot { get; } =
        new("Builders' Yard", Areas.Spanning(698, 750, -667, -573), Compass.West)
        {
            Surface = Compound.Joints,
            GateShift = 8,
        };

    /// <summary>The middle of the open yard, in which a flatbed can be loaded.</summary>
    public Vector3 ShopPoint => Lot.At(-5, 0);

    /// <summary>The marked bay in front of the stock.</summary>
    public Vector3 LoadingBay => Lot.At(2, 6);

    public override void Dress(StaticScenery scenery)
    {
        // Enclose pours the slabs on layer 1, and the paint counts on that: stains lie at one and
        // a half layers and the bay's outline on layer 2, so they show above the concrete.
        Compound.Enclose(scenery, Lot);
        scenery.Flat(Lot.Area, PaintYard);

        scenery.Add(Workshop.Build(Livery, Palette.Cream, bays: 4, "BUILDING SUPPLIES"), Lot.At(-6, 39), yaw: 180);
        scenery.AddSolid(FarmBuildings.Silo, Lot.At(12.5f, 41));
        scenery.AddSolid(FarmBuildings.Silo, Lot.At(19.5f, 41));
        scenery.AddSolid(YardFittings.Bunkers, Lot.At(22, 26), yaw: -90);
        scenery.Row(YardFittings.Racking, Lot.At(8.5f, 22), new(0, 6), count: 2, yaw: 180);
        scenery.AddSolid(YardFittings.Forklift, Lot.At(11, 15), yaw: -110);
        StackStock(scenery);

        scenery.Row(Cars.Van, Lot.At(-22, 22), new(0, 3.2f), count: 2, yaw: -90);
        scenery.AddSolid(SiteProps.Cabin, Lot.At(-22.5f, -5), yaw: 90);
        scenery.Add(
            StreetFurniture.Billboard("PIPES AND CEMENT", Colourway.Navy),
            Lot.At(-17, -45.5f),
            yaw: 180,
            StreetFurniture.BillboardSolids
        );
        foreach (float north in (float[])[-30, 17])
            scenery.Add(StreetFurniture.Lamp, Lot.At(-24.6f, north), yaw: 90);
        scenery.Live(Figures.Foreman, Lot.At(13, 9), yaw: 250);
        scenery.Live(Figures.HighVisWorker, Lot.At(13.5f, -7), yaw: 90);
    }

    public override void Build(SceneObject site, GameServices services)
    {
        // The zone is made afresh here because this site object outlives a load of the scene, and
        // a zone kept in a field would carry its state over.
        var shop = new MaterialShopZone { playerEconomy = services.Economy };
        // The zone brings its own list of items; each is copied with the picture for its type, and
        // the new array is in place before the zone joins the scene.
        shop.items = Array.ConvertAll(shop.items, item => item with { picture = MaterialPictures.Of(item.type) });
        services.MaterialShopPoint = site.AddChild("Material Shop", ShopPoint).Add(shop).Owner;
    }

    /// <summary>
    /// Each aisle starts at x 23.5 and runs west by its length per piece, so six cement pallets at
    /// 1.5 reach x 16. The length has to cover the goods' own size along x, or neighbours overlap.
    /// </summary>
    void StackStock(StaticScenery scenery)
    {
        // Down the east side, what the yard is known for comes first, beside the loading bay.
        (Prop Goods, float Length, int Count)[] aisles =
        [
            (SiteProps.CementPallet, 1.5f, 6),
            (SiteProps.CementPallet, 1.5f, 6),
            (SiteProps.PipeStack, 3, 3),
            (SiteProps.ConcretePipe, 2.8f, 3),
            (SiteProps.PipeStack, 3, 3),
            (SiteProps.BrickPallet, 1.6f, 6),
            (SiteProps.BlockPallet, 1.6f, 6),
            (SiteProps.TimberStack, 2.4f, 4),
            (SiteProps.RebarBundle, 2.2f, 4),
            (SiteProps.CableDrum, 2.4f, 4),
        ];
        // This is the near edge of the next aisle, not its middle. Goods 2 deep are centred at 15,
        // and the following aisle then starts at 16 - 4.2 = 11.8, so reordering or adding goods
        // shifts all the aisles after them.
        float north = 16;
        foreach (var (goods, length, count) in aisles)
        {
            // The mesh's own Z size serves as the depth because these rows are placed without a
            // yaw.
            float depth = goods.Mesh.Bounds.Size.Z;
            scenery.Row(goods, Lot.At(23.5f, north - depth / 2), new(-length, 0), count);
            north -= depth + 2.2f;
        }

        scenery.Row(SiteProps.TileStack, Lot.At(-6, -44), new(1.8f, 0), count: 6);
        scenery.Row(SiteProps.Container, Lot.At(11, -43.5f), new(7, 0), count: 2);
        scenery.Row(SiteProps.BrickPallet, Lot.At(-23.5f, -14), new(0, -1.8f), count: 7);
        scenery.Row(SiteProps.TimberStack, Lot.At(-23, -35), new(0, -5), count: 2);
        scenery.Row(YardFittings.Racking, Lot.At(-4, -14), new(0, -6), count: 2, yaw: 180);
        scenery.Row(SiteProps.CoveredSlabs, Lot.At(-6, -26), new(2.6f, 0), count: 4);
        scenery.Row(SiteProps.BlockPallet, Lot.At(-6, -29), new(1.9f, 0), count: 5);
    }

    void PaintYard(MeshBuilder m)
    {
        using (m.At(LoadingBay))
        {
            m.Outline(Rect.Around(Vector2.Zero, new(12, 22)), Palette.Marking, layer: 2, width: 0.25f);
            // The quarter turn about X lays the letters flat on the ground, and the half turn
            // about Y sets the side from which they read.
            using (m.At(new(0, 2 * Surfaces.Layer, -8.5f), Turn.Y(180) * Turn.X(-90)))
                m.Letters("LOADING", Vector3.Zero, height: 1.6f, Palette.Marking);
        }

        using var placement = m.At(Lot.Centre);
        // One seeded sequence feeds the stains and then the verge, so an extra draw anywhere
        // changes everything drawn from it afterwards.
        var chance = new Chance(seed: 7);
        // LoadingBay is a point in the world, while drawing is now relative to the lot's centre,
        // so the centre has to be taken off.
        var bay = LoadingBay.OnMap() - Lot.Centre.OnMap();
        for (int i = 0; i < 4; i++)
            m.Stain(bay + new Vector2(chance.Range(-2.5f, 2.5f), chance.Range(-7, 7)), YardPaint.StainedSlab, chance);
        m.Stain(new(-10, 24), YardPaint.StainedSlab, chance);

        // Flatbeds swing in at the gate, back up to the stock and turn out again.
        m.Scuffs(new(-25, 8), new(-10, 8), new(-1, 2), gauge: 2.1f);
        m.Scuffs(new(0, -4), new(-12, -9), new(-24, 5), gauge: 2.1f);
        m.Scuffs(new(-24, 11), new(-12, 15), new(-8, 28));
        m.Scuffs(new(-10, -12), new(-12, -30), new(-3, -37.5f), gauge: 1.4f);
        m.Stain(new(-11, -36), YardPaint.StainedSlab, chance);
        m.Arrow(new(-21.5f, 6));
        m.Arrow(new(-21.5f, 10.5f), yaw: 180);
        foreach (var grating in (Vector2[])[new(-12, -2), new(-12, 21), new(5, 21), new(-13, -17), new(-15, -34)])
            m.Gully(grating);
        m.Hatching(new(-20, 30.5f), 28);

        // The office in the cabin is joined to the shed by a walkway that crosses the gate's lane.
        m.Walkway(new(-21, -4.5f, 6, 2.5f));
        m.Walkway(new(-17.5f, -4.5f, 2.5f, 6.5f));
        // The walkway before it ends at z = -4.5 + 6.5 = 2 and the one after starts at 14, so the
        // crossing's 12 fills the gap exactly. Its ten stripes run from 2.3 to 13.7.
        m.Crossing(new(-17.5f, 2, 2.5f, 12));
        m.Walkway(new(-17.5f, 14, 2.5f, 15.2f));
        m.PlantedVerge(new(-25.3f, -46.3f, 15, 2), chance);
    }
}

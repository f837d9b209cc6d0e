/*
 * Lays out the ground round the mall in the lot's local plan, with the mall at the origin and the
 * street towards positive z. Lay puts down asphalt and paving first, then calls its private
 * helpers for the shops at the back, the forecourt, the planting along the street and a parking
 * row on either side. Solid shapes go to the building passed in as grounds, and meshes mostly to
 * the builder. Peopled is separate: it adds pedestrians to the precinct once that stands in the
 * scene.
 */
namespace Tarrowind.Content;

/// <summary>
/// The precinct round the finished mall. Its parade of shops and its parked cars stand where the compound's huts and heaps
/// did, clear of any machines.
/// </summary>
public static class MallGrounds
{
    const float EdgeStrip = 5.2f;
    const float PlazaHalfWidth = 16.5f;
    const float PlazaFront = 17.5f;

    static readonly (string Name, Colourway Colours)[] Parade =
    [
        ("BAKERY", Colourway.Sunny),
        ("FLORIST", Colourway.Orchard),
        ("DELI", Colourway.BrickAndSlate),
        ("CYCLES", Colourway.Seaside),
        ("COFFEE", Colourway.CreamAndTile),
        ("SWEETS", Colourway.Blossom),
        ("PETS", Colourway.WhiteAndRed),
        ("OPTICIAN", Colourway.Stone),
    ];

    public static SceneObject Peopled(SceneObject precinct) =>
        Pedestrians.Gather(
            precinct,
            [new(-1.2f, 13.5f), new(6.6f, 12), new(-9.6f, 14.3f), new(12, 11), new(19, -19), new(-21, -18.8f)]
        );

    public static void Lay(MeshBuilder m, Building grounds, Lot lot)
    {
        var area = lot.LocalArea;
        // The fixed seed makes the planting and the parked cars come out the same each time the
        // precinct is laid.
        var chance = new Chance(seed: 11);
        // Leaves 5.2 for the shops and 4.5 for a walk in front of them. The plaza and both parking
        // rows start from this line.
        float promenade = area.Y + EdgeStrip + 4.5f;
        m.Patch(area, Palette.Asphalt.Shade(1.08f), layer: 1);
        m.Slabs(Areas.Spanning(area.X, area.Max.X, area.Y, promenade), Palette.Paving, slab: 2);
        m.Slabs(Areas.Spanning(-PlazaHalfWidth, PlazaHalfWidth, promenade, PlazaFront), Palette.Paving, slab: 2);

        // Compass points here belong to the local plan: South is the low z edge at the back, and
        // North the edge with the gate.
        m.ShopRow(grounds, area.Strip(Compass.South, EdgeStrip));
        m.Forecourt(grounds, chance);
        m.Frontage(grounds, area, chance);
        m.ParkingRow(grounds, area.X + EdgeStrip / 2 + 0.2f, promenade + 0.4f, chance);
        m.ParkingRow(grounds, area.Max.X - EdgeStrip / 2 - 0.2f, promenade + 0.4f, chance);
    }

    extension(MeshBuilder m)
    {
        void ShopRow(Building grounds, Rect row)
        {
            // Keeps 0.5 free at both ends. A row 57 wide would give eight shops of 7, the first
            // centred 4 from the end.
            float width = (row.Width - 1) / Parade.Length;
            foreach (var (i, (name, colours)) in Parade.Index())
            {
                // Each second shop is shifted by 0.1 and made 0.5 taller, so neighbouring fronts
                // and roofs do not lie in one plane. A Rect's Y is the z of the scene.
                var foot = new Vector3(row.X + 0.5f + (i + 0.5f) * width, 0, row.Centre.Y + 0.1f * (i % 2));
                var shop = grounds.Solid(new(width, row.Height - 0.6f, 4.4f + 0.5f * (i % 2), foot));
                m.Walls(shop, colours);
                m.Shopfront(shop.Front, name, colours.Accent);
                m.Facade(shop.Back, colours, "oDo");
                m.GableRoof(shop.Turned, rise: 2.1f, colours, eaves: 0.2f);
            }
        }

        void Forecourt(Building grounds, Chance chance)
        {
            m.Patch(Areas.Spanning(-3, 3, 9, PlazaFront), Palette.Tile.MixedWith(Palette.Paving, 0.45f), layer: 4);
            // Five stripes, from z = 18.1 to 22.9, each 0.6 deep with gaps of the same size.
            for (float z = PlazaFront + 0.6f; z < PlazaFront + 6.5f; z += 1.2f)
                m.Patch(Rect.Around(new(0, z), new(4, 0.6f)), Palette.Marking);
            m.Mirrored(() =>
            {
                m.FlowerBed(Areas.Spanning(4.5f, 10.5f, PlazaFront - 1.8f, PlazaFront - 0.5f), chance);
                m.Stamp(StreetFurniture.Bench, 7.5f, PlazaFront - 2.6f, yaw: 180);
                m.Stamp(StreetFurniture.Lantern, 3.7f, PlazaFront - 0.8f);
                m.Stamp(StreetFurniture.Lantern, PlazaHalfWidth - 0.7f, -13);
                m.Stamp(StreetFurniture.Bin, 4.6f, 11.6f);
                m.RaisedBed(Rect.Around(new(14.3f, PlazaFront - 2.2f), new(3.2f)));
                m.Dress(grounds, Trees.Cherry, 14.3f, PlazaFront - 2.2f, scale: 0.85f);
                m.Stamp(GardenFurniture.CafeTables[0], 6, -14);
                m.Stamp(GardenFurniture.CafeTables[1], 10.5f, -15);
            });
            // Stands outside Mirrored, so there is a stall on one side only.
            m.Stamp(MarketStalls.All[0], -10.5f, 12.4f);
        }

        /// <summary>A strip of lawn and trees on either side of the way in.</summary>
        void Frontage(Building grounds, Rect area, Chance chance)
        {
            // The square is centred on the lot's edge, so only half of it reaches inwards. It
            // parts the strip cleanly only while that half is at least the strip's 2.8.
            var gateway = Rect.Around(new(0, area.Max.Y), new(Lot.GateWidth + 1));
            foreach (var bed in area.Strip(Compass.North, 2.8f).Without(gateway))
            {
                // The bed is built by a builder of its own, which knows nothing of the current
                // placement, so both the mesh and its solid need m.Placement.
                grounds.Dress(
                    MeshBuilder.Build(planter => planter.RaisedBed(bed.Grown(-0.1f))),
                    m.Placement,
                    bed.Between(0, 1).Transformed(m.Placement)
                );
                // Counting starts again in each bed, so each begins with a lime and then
                // alternates with a random bush.
                foreach (var (i, spot) in Surfaces.BaysOf(bed, 3.6f).Index())
                    m.Dress(
                        grounds,
                        i % 2 == 0 ? Trees.Lime : chance.Pick(Bushes.All),
                        spot.Centre.X,
                        spot.Centre.Y,
                        chance.Range(0, 360),
                        0.8f
                    );
            }
        }

        void ParkingRow(Building grounds, float x, float back, Chance chance)
        {
            const float Length = 36.5f;
            var middle = new Vector3(x, 0, back + Length / 2);
            var bays = Surfaces.BaysOf(Rect.Around(Vector2.Zero, new(Length, EdgeStrip)), 2.8f);
            // The row is worked out along x about its own middle, and this turns it to run along
            // the side of the lot.
            using var placement = m.At(middle, yaw: 90);
            m.BayLines(bays, layer: 2);
            // The filter is lazy, so the draws for whether, which and which way round alternate
            // bay by bay. Putting the bays in a list first would change which cars appear.
            foreach (var bay in bays.Where(_ => chance.Happens(0.62f)))
            {
                m.Dress(
                    grounds,
                    chance.Pick(Cars.All),
                    bay.Centre.X,
                    0,
                    yaw: chance.Index(2) * 180,
                    solid: Rect.Around(new(bay.Centre.X, 0), new(1.9f, 4.4f)).Between(0, 1.5f)
                );
            }
        }
    }
}

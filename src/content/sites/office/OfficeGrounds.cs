/*
 * Lays the paving, planting and furniture round the finished office, and gathers people there. The
 * site stands what Lay builds on the lot's centre, turned to the street, passes the placed object
 * to Peopled and keeps it hidden until there is an office to go with it. Positions are therefore
 * measured from the middle of the block.
 */
namespace Tarrowind.Content;

/// <summary>
/// The square that the finished office stands in. What is tall keeps to the edge, and its flags give way to a machine
/// parked there.
/// </summary>
public static class OfficeGrounds
{
    const float Square = 13.5f;
    const float FountainLine = Square + 2.5f;

    public static SceneObject Peopled(SceneObject square) =>
        Pedestrians.Gather(square, [new(-3.6f, 11.6f), new(11, 7.5f), new(1.2f, 16), new(-11, -10.5f)]);

    public static void Lay(MeshBuilder m, Building grounds, Lot lot)
    {
        // The flower beds share this sequence, so adding or moving one changes the draws for those
        // after it.
        var chance = new Chance(seed: 7);
        var area = lot.LocalArea;
        m.Garden(lot, grounds, Boundary.Hedge, [Trees.Lime, Trees.Cherry, Trees.Birch]);
        // The square is 27 m across, which takes twelve slabs of 2.25 m with none cut.
        m.Slabs(Areas.Spanning(-Square, Square, -Square, Square), Palette.Paving.Shade(1.04f), slab: 2.25f);
        m.Slabs(Areas.Spanning(-4, 4, Square, area.Max.Y), Palette.Paving.Shade(1.04f), slab: 2);
        // The strip starts at the wall, 8.2 m out, and matches the 5.2 m width of the lobby's
        // glazing.
        m.Patch(
            Areas.Spanning(-2.6f, 2.6f, OfficeModel.Width / 2, area.Max.Y),
            Palette.Tile.MixedWith(Palette.Paving, 0.45f),
            layer: 4
        );

        m.Mirrored(() =>
        {
            m.Dress(
                grounds,
                ParkFeatures.Fountain,
                9,
                FountainLine,
                scale: 0.55f,
                solid: Rect.Around(new(9, FountainLine), new(4)).Between(0, 1.5f)
            );
            m.FlowerBed(Areas.Spanning(4.4f, 8.6f, 9, 10.2f), chance);
            m.FlowerBed(Areas.Spanning(Square + 0.4f, Square + 1.6f, -12, -5), chance);
            m.FlowerBed(Areas.Spanning(Square + 0.4f, Square + 1.6f, 8.5f, Square), chance);
            m.Stamp(StreetFurniture.Bench, 7.5f, Square - 0.8f);
            m.Stamp(StreetFurniture.Bench, 10.5f, Square - 0.8f);
            m.Stamp(StreetFurniture.Lantern, 4.5f, Square + 0.4f);
            m.Stamp(StreetFurniture.Lantern, Square - 0.6f, 0.6f - Square);
            m.Stamp(StreetFurniture.Lantern, Square - 0.6f, Square - 0.6f);
            m.Stamp(GardenFurniture.CafeTables[1], 3, -11.2f);
            m.Stamp(GardenFurniture.CafeTables[0], 7.5f, -11.2f);
        });
        for (int i = 0; i < 3; i++)
            m.Dress(grounds, StreetFurniture.Flagpole, 15 + 2.2f * i, area.Max.Y - 2);
    }
}

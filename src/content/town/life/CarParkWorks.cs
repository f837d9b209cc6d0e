/*
 * Sets out a car park half built, with the stages of the work side by side from west to east:
 * marked asphalt, fresh darker asphalt, gravel, then the bulldozer's ground. Furnish draws the
 * strips as ground and then places props, people and machines over them by fixed coordinates.
 * These match the strips by hand, so moving a strip's edge means moving what stands on it.
 */
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>A car park being laid in strips at the retail park: dozed, gravelled, rolled and marked out.</summary>
sealed class CarParkWorks() : Works(OtherFirmsLots.RetailPark, "TARLANE", Palette.Orange)
{
    /// <summary>
    /// Strips run from -34 to 34 along z. The heaps and barriers beyond their ends have coordinates
    /// of their own and do not follow this value.
    /// </summary>
    const float HalfLength = 34;
    /// <summary>
    /// Pieces placed singly on a strip take this as their height, or they would sink into it; those
    /// beyond the strips leave it out.
    /// </summary>
    const float Surfacing = 0.04f;
    const float BayWidth = 2.6f;

    protected override void Furnish()
    {
        Ground(Strips);
        Finished();
        Plant();
        Yard();
    }

    static void Strips(MeshBuilder m)
    {
        Strip(-18, -8, Palette.Asphalt);
        Strip(-8, -3, Palette.Asphalt.Shade(0.72f));
        Strip(-3, 2.5f, Palette.Gravel);
        // Bay lines start 2 in from the south end, at -32, and the last falls at 17.4, just short
        // of the figure with the bucket and barrel at about 19.
        for (float z = 2 - HalfLength; z < 18; z += BayWidth)
            m.Land(Rect.Around(new(-15.2f, z), new(4.8f, 0.14f)), Palette.Marking, Surfacing + 0.03f);

        void Strip(float west, float east, Paint paint) =>
            m.Land(Areas.Spanning(west, east, -HalfLength, HalfLength), paint, Surfacing);
    }

    void Finished()
    {
        Row(Cone, new(-8.5f, -32), new(-8.5f, 32), count: 17);
        Place(Figures.Carpenter, -14, 19.5f, yaw: 200, up: Surfacing);
        Put(Bucket, -13, 19, up: Surfacing);
        Put(Barrel, -16.5f, 22, up: Surfacing);
        Put(Compactor, -1, -12, yaw: 10, up: Surfacing);
        Toiling(Figures.HighVisWorker, -1.2f, -13.2f, yaw: 10, up: Surfacing);
        Place(Figures.Labourer, 0, 6, yaw: 250, up: Surfacing);
        Place(Figures.Labourer, -0.5f, 10, yaw: 290, up: Surfacing);
        Put(Wheelbarrow, 1, 8, yaw: 20, up: Surfacing);
    }

    void Plant()
    {
        Place(WorkingPlant.Roller, -5.5f, 30, yaw: 180, up: Surfacing);
        Place(WorkingPlant.Bulldozer, 6.5f, -30);
        // The tracks share the bulldozer's x and run between the two spoil heaps, so all four must
        // move together.
        Ruts(new(6.5f, -33), new(6.5f, 0), new(6.5f, 33));
        Put(SpoilHeap, 6.5f, 36.5f, scale: 1.4f);
        Put(SpoilHeap, 6.5f, -36.5f, yaw: 90, scale: 1.3f);
        Put(GravelHeap, -1, 37.5f, scale: 1.3f);
    }

    void Yard()
    {
        Put(Cabin, 16.5f, 14, yaw: 270);
        Put(Toilet, 17, 19, yaw: 270);
        Conferring(13, 10);
        Put(Floodlight, 17, 23, yaw: 270);
        Row(BlockPallet, new(16, 27), new(16, 33), count: 4);
        Place(WorkingPlant.WaitingDumpTruck, 15, -15);
        Put(GravelHeap, 15, -25, scale: 1.4f);
        Put(GravelHeap, 14.5f, -30, yaw: 120);
        Put(Barrels, 16.5f, -36);
        Row(SiteProps.Barrier, new(-16, -36), new(-5, -36), count: 5);
        Put(PipeStack, -13, 37.5f, yaw: 90);
    }
}

/*
 * Sets out a second building site, with houses, a drain and a yard, through the placing helpers of
 * Works. Furnish runs when Works.Lay has stored the scenery and fenced the lot, and its three
 * methods do not depend on each other's order. Positions count from the lot's centre, but the
 * drain itself lies where the lot has its hole.
 */
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>Timber houses going up in the south suburb, with their drain being dug.</summary>
sealed class OrchardWorks() : Works(OtherFirmsLots.SouthSuburb, "LINDEN", Colourway.Teal)
{
    protected override void Furnish()
    {
        Houses();
        Drain();
        Yard();
    }

    void Houses()
    {
        Put(Carcasses.RafteredHouse, -8, 34);
        Put(Carcasses.TimberHouse, 8, 34);
        Put(Carcasses.TimberHouse, 9, 19);
        Put(Carcasses.Footings, 9, 3);
        Put(Scaffold, -6, 29.2f);
        Toiling(Figures.MaleWorker, -6, 29.2f, yaw: 0, up: ScaffoldLift + 0.03f);
        Toiling(Figures.HighVisWorker, 8, 14.2f, yaw: 0);
        Place(Figures.Carpenter, 9, 3, yaw: 220, up: 0.3f);
        Put(Ladder, 11.5f, 14.6f);
        Put(SawBench, -1, 20, yaw: 180);
        Toiling(Figures.HighVisWorker, -1, 21, yaw: 180);
        Row(TimberStack, new(6, 26.5f), new(11, 26.5f), count: 2, yaw: 90);
        Put(WoodFrame, 0.5f, 27, yaw: 20);
        Put(Toolbox, -2.5f, 19);
        Put(Junk, 1.5f, 17);
        Place(WorkingPlant.Mixer, -1.5f, 3, yaw: 285);
        // The track ends half a metre short of the mixer's own position, as if the truck had just
        // driven in.
        Ruts(new(-17, 0), new(-9, 7), new(-2, 3));
    }

    void Drain()
    {
        Excavation(WorkingPlant.MiniExcavator, standOff: 2, depth: 0.9f);
        Patch(Palette.Soil, 5, -19, new(5.5f, 17));
        // The heaps step north while they turn and shrink: the first is at (5.3, -24) with scale
        // 0.9, the last at (5.9, -14) with scale 0.58. The middle one lies at north -19, level
        // with the centre of the soil patch.
        for (int i = 0; i < 5; i++)
            Put(SpoilHeap, 5.3f + 0.15f * i, -24 + 2.5f * i, yaw: 70 * i, scale: 0.9f - 0.08f * i);
        Put(PipeStack, 13.5f, -15);
        Put(Pipe, 11.2f, -19, yaw: 8);
        Place(Figures.Labourer, 11.2f, -12, yaw: 270);
        Row(Cone, new(7.5f, -8), new(11, -8), count: 3);
    }

    void Yard()
    {
        Compound(-11.5f, 15);
        Pacing(-13, 11, yaw: 90);
        Put(Container, -12.5f, 22.5f);
        // Faces north with the heaps 4.3 m behind and 14.8 m ahead, the same spacing as in
        // MillRowWorks.
        Place(WorkingPlant.Loader, -9, -27);
        Put(GravelHeap, -9, -31.3f, scale: 0.9f);
        Put(GravelHeap, -9, -12.2f, yaw: 60, scale: 1.2f);
        Ruts(new(-9, -29.5f), new(-9, -22), new(-9, -14.5f));
        Patch(Palette.Gravel, -9, -12.5f, new(8, 7.5f));
        Row(ConcretePipe, new(-1.5f, -13), new(-1.5f, -19), count: 3, yaw: 90);
        Put(Cars.PostVan, 5, -31.5f, yaw: 260);
        Conferring(-1, -27);
        Put(Skip, 13, -35);
        Row(BrickPallet, new(-1, -37), new(5, -37), count: 4);
        Put(CableDrum, -14, -37);
        Put(Floodlight, -14.5f, -20, yaw: 90);
    }
}

/*
 * Sets out a building site with houses at three stages, a hole being dug, a loader among sand
 * heaps and a yard. Works.Lay calls Furnish once the fence is up, and the four methods then add to
 * the same scenery, none reading what another has placed. Positions are metres from the lot's
 * centre, except the hole's, which comes from the lot.
 */
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>A row of brick houses in the North Quarter, each a stage behind the last.</summary>
sealed class MillRowWorks() : Works(OtherFirmsLots.NorthQuarter, "OAKES", Palette.Green)
{
    protected override void Furnish()
    {
        Houses();
        Digging();
        SandRun();
        Yard();
    }

    void Houses()
    {
        Put(Carcasses.RafteredHouse, -17, 13);
        Put(Carcasses.BrickShell, -5.5f, 13);
        Put(Carcasses.Footings, 6, 13);
        Row(Scaffold, new(-19.55f, 8.2f), new(-14.45f, 8.2f), count: 2);
        // Stands two lifts up, plus 3 cm, at the scaffold's own northing, so the two have to be
        // moved together.
        Toiling(Figures.HighVisWorker, -15, 8.2f, yaw: 0, up: 2 * ScaffoldLift + 0.03f);
        Place(Figures.Carpenter, -7, 11.5f, yaw: 100, up: 3.35f);
        Put(Ladder, -2.5f, 8.55f);
        Toiling(Figures.MaleWorker, 5, 10.4f, yaw: 180, up: 0.3f);
        Row(BrickPallet, new(2, 7), new(6.5f, 7), count: 4, yaw: 4);
        Put(SmallMixer, 9, 6.8f, yaw: 200);
        Put(Wheelbarrow, 9.5f, 4.8f, yaw: 70);
        Put(TileStack, -11, 6.5f);
        Put(TimberStack, -7, 6.3f, yaw: 88);
    }

    void Digging()
    {
        // Only the hole and the excavator follow the lot's data. The heaps, barriers and pipes
        // below are fixed numbers, to be shifted by hand if the hole moves.
        Excavation(WorkingPlant.Excavator, standOff: 3.2f, depth: 1.3f);
        Put(SpoilHeap, 11.5f, -3.2f, scale: 1.3f);
        Put(SpoilHeap, 10.5f, 0, yaw: 70, scale: 0.8f);
        Row(SiteProps.Barrier, new(21.6f, 1), new(21.6f, 5.4f), count: 3, yaw: 90);
        Row(ConcretePipe, new(15, 13), new(18.2f, 13), count: 3);
        Put(PipeStack, 21, 14);
        Put(SurveyLevel, 17, 8.3f);
        Place(Figures.Signaller, 14.3f, 6.8f, yaw: 150);
        Ruts(new(1, -19), new(3, -11), new(18, -7));
    }

    void SandRun()
    {
        Patch(Palette.Sand, 0.3f, -2, new(8, 6.5f));
        // The loader is told nothing of the heaps, so they are set along its heading: 4.3 m behind
        // its start and 14.8 m ahead.
        Place(WorkingPlant.Loader, -14, -2, yaw: 90);
        Put(SandHeap, -18.3f, -2, scale: 0.9f);
        Put(SandHeap, 0.8f, -2, yaw: 40, scale: 1.2f);
        Place(Figures.Labourer, -19, 0.9f, yaw: 170);
        Ruts(new(-16.5f, -2), new(-9, -2), new(-1.5f, -2));
    }

    void Yard()
    {
        Compound(-19.5f, -10);
        Pacing(-20, -14, yaw: 90);
        Put(Skip, -9, -10, yaw: 10);
        Put(Container, 20, -16.5f, yaw: 180);
        Row(CementPallet, new(12, -16.5f), new(14.6f, -16.5f), count: 3);
        Put(Barrels, 22, -13);
        Put(Floodlight, 22, -9, yaw: 300);
        Put(Junk, -22, 4);
        Put(Cars.Van, -10.8f, -14.8f, yaw: 80);
        // Lies under the two spoil heaps from Digging, and has to move with them.
        Patch(Palette.Soil, 11, -2.2f, new(7.5f, 10));
        Row(BlockPallet, new(-5, -8), new(-2, -8), count: 3, yaw: -5);
        Put(RebarMats, 12.5f, -13);
        Toiling(Figures.MaleWorker, 13.3f, -15.2f, yaw: 180);
    }
}

/*
 * Dresses a building site in three areas: an office frame with its crane to the north-west, a dug
 * basement to the east, and the stores and cabins mostly to the south. Furnish runs one method for
 * each, and they place props, people and plant by fixed coordinates. Heights are relative to the
 * site's ground, with the frame's deck above it and the basement floor below.
 */
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>An office block rising under a tower crane in Downtown, with the basement of the next being dug beside it.</summary>
sealed class ExchangeWorks() : Works(OtherFirmsLots.Downtown, "VANTRY", Palette.Red)
{
    /// <summary>
    /// Used both to dig the pit and, negated, as the height of what stands in it, so that a change
    /// here keeps mats, people and ladder on the floor.
    /// </summary>
    const float BasementDepth = 1.4f;

    protected override void Furnish()
    {
        Frame();
        Basement();
        Stores();
    }

    void Frame()
    {
        float deck = Carcasses.OfficeDeck;
        Put(Carcasses.OfficeFrame, -15, 11);
        Place(WorkingPlant.Crane(Palette.Red, height: 27, fromYaw: -150, toYaw: -65), 3, 9);
        Put(RebarMats, -11.5f, 8, up: deck);
        Put(CementPallet, -6, 14, up: deck);
        Toiling(Figures.HighVisWorker, -9, 10, yaw: 0, up: deck);
        Place(Figures.Carpenter, -5.5f, 7.5f, yaw: 130, up: deck);
        // Stands 3.6 above the deck, level with nothing else here, and so must be moved by hand if
        // the frame's storeys change.
        Toiling(Figures.MaleWorker, -22, 5.9f, yaw: 130, up: deck + 3.6f);
        Put(ScaffoldTower, -25, 3.6f);
        Place(WorkingPlant.Mixer, -9, -3.5f, yaw: 160);
        Toiling(Figures.MaleWorker, -12, 0.8f, yaw: 110);
        Place(WorkingPlant.Telehandler, -20.5f, -1.5f);
        // The last point ends just short of the mixer at (-9, -3.5), so the tracks read as its way
        // in from the south.
        Ruts(new(-2, -20), new(-4, -14), new(-8.5f, -5));
    }

    void Basement()
    {
        Excavation(WorkingPlant.Excavator, standOff: 3.2f, depth: BasementDepth);
        foreach (float east in new[] { 17, 21, 25 })
            Put(RebarMats, east, 11, scale: 1.5f, up: -BasementDepth);
        Toiling(Figures.HighVisWorker, 19, 10, yaw: 280, up: -BasementDepth);
        Place(Figures.Labourer, 25.5f, 6, yaw: 100, up: -BasementDepth);
        Put(Ladder, 23, 13, up: -BasementDepth);
        Place(WorkingPlant.WaitingDumpTruck, 14.6f, -2.6f, yaw: 180);
        Place(Figures.Signaller, 11, -8, yaw: 50);
        Row(ConcreteBarrier, new(15, 15.2f), new(27, 15.2f), count: 6);
        Row(Cone, new(13, 3), new(13, 13), count: 5);
        Put(SpoilHeap, 27.5f, -4, scale: 1.2f);
        Put(Rubble, 27, -8);
        Put(Floodlight, 29, 17.5f, yaw: 220);
        // Ends at the waiting truck's x of 14.6, a little behind its place at z -2.6; move the two
        // together.
        Ruts(new(2, -20), new(13, -15), new(14.6f, -4));
    }

    void Stores()
    {
        Compound(-25.5f, -12);
        // Has the same x and z as the compound, so only the height of 2.72 sets it apart. Both
        // must be moved as one.
        Put(Cabin, -25.5f, -12, yaw: 180, up: 2.72f);
        Conferring(-22, -16);
        Pacing(-28, -5, yaw: 90);
        Row(RebarBundle, new(-16.5f, -4), new(-14, -4), count: 3);
        Row(SteelBeam, new(-15, -12), new(-12.6f, -12), count: 4);
        Row(BlockPallet, new(1, 1), new(7, 1), count: 4);
        // Centred on (4, -3) and 12 by 11 in size, the gravel reaches from -2 to 10 in x and from
        // -8.5 to 2.5 in z, enough to lie under the pallets, timber and pipes placed around it.
        Patch(Palette.Gravel, 4, -3, new(12, 11));
        Row(CementPallet, new(1.5f, -1.5f), new(6.5f, -1.5f), count: 4, yaw: 6);
        Row(TimberStack, new(2, -5), new(4, -5), count: 2);
        Put(PipeStack, 6.5f, -5);
        Put(CoveredSlabs, 8.5f, 16);
        Put(CableDrum, 5, 16.5f, yaw: 30);
        Put(Container, 26, -17, yaw: 180);
        Put(Skip, 19.5f, -17, yaw: 90);
        Put(Barrels, 29, -13.5f);
    }
}

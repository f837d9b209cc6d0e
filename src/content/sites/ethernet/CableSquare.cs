/*
 * Furnishes the square in two parts that are placed separately. Lay adds the paving, furniture,
 * trees and townspeople to the static scenery, in positions taken from the lot, and leaves the
 * trench's area unpaved. Works holds the barriers, gear and van as a building in coordinates about
 * its own middle, which EthernetSite stands on the paving as an object of its own. A change to one
 * layout therefore has to be checked by hand against the other.
 */
using static Tarrowind.Content.EthernetModels;

namespace Tarrowind.Content;

/// <summary>The square over the cable, and what its repair sets out there. The south half is left clear for machines.</summary>
public static class CableSquare
{
    /// <summary>Barriers on the two sides that machines do not use, with the jointers' gear behind them.</summary>
    public static Building Works =>
        field ??= new(
            (m, works) =>
            {
                m.PutRow(SiteProps.Barrier, new(-8.2f, 0, -4.5f), new(-8.2f, 0, 5.5f), count: 5);
                m.PutRow(SiteProps.Barrier, new(-6.8f, 0, 7.4f), new(-4.4f, 0, 7.4f), count: 2);
                m.PutRow(SiteProps.Cone, new(2.7f, 0, -4.9f), new(2.7f, 0, 4.9f), count: 2);
                m.PutRow(SiteProps.Cone, new(-7.4f, 0, -6), new(-3.2f, 0, -5.2f), count: 3);
                m.Put(SiteProps.WarningSign, -8, -7.2f, yaw: 190);
                m.Put(SiteProps.Toolbox, -3.2f, 5.4f, yaw: 30);
                m.Put(SiteProps.Wheelbarrow, -5.6f, 5.2f, yaw: 70);
                m.Put(SiteProps.Compactor, 2.6f, 7, yaw: -20);
                m.StampSolid(works, Tent, -3.4f, 10.2f, yaw: 180);
                m.StampSolid(works, SiteProps.Generator, -6.6f, 9.8f, yaw: 90);
                m.StampSolid(works, SiteProps.CableDrum, 4.6f, 7.6f);
                m.StampSolid(works, SiteProps.CableDrum, 6.2f, 8.4f, yaw: 25);
                m.StampSolid(works, Cars.Van, -12.5f, -6, yaw: 180);
            }
        );

    public static void Lay(StaticScenery scenery, Lot lot)
    {
        // The lot's size about zero, to match Trench.Area; the At below then moves the paving to
        // the lot.
        var square = Rect.Around(Vector2.Zero, lot.Area.Size);
        var chance = new Chance(seed: 12);
        scenery.Flat(lot.Area, m =>
        {
            using var placement = m.At(lot.Centre);
            foreach (var part in square.Without(Trench.Area))
                Paving.Lay(m, part);
        });

        Stand(Cabinet, 0, 6.2f, yaw: 180);
        Stand(ParkFeatures.Fountain, -15.4f, 6.6f);
        for (int stall = 0; stall < 3; stall++)
            Stand(MarketStalls.All[stall], 18.5f, 9.5f - 4.3f * stall, yaw: -90);
        Stand(MarketStalls.All[^1], -18.2f, -2.4f, yaw: 90);
        // The remainder keeps the index in range if there are fewer table meshes than places. The
        // yaws come to 0, 40 and 80.
        foreach (var (index, at) in ((Vector2[])[new(13, 9.5f), new(14.2f, 5.6f), new(12.6f, 2.2f)]).Index())
            Stand(GardenFurniture.CafeTables[index % GardenFurniture.CafeTables.Length], at.X, at.Y, yaw: 40 * index);

        // Each pass dresses one side, since side flips the sign of the east coordinate. A yaw that
        // must mirror too is multiplied by side.
        foreach (int side in (int[])[-1, 1])
        {
            TreeInBed(Trees.Lime, side * 19, 14.3f);
            TreeInBed(Trees.Cherry, side * 7.7f, 14.3f);
            TreeInBed(Trees.Cherry, side * 19.4f, -14.3f);
            TreeInBed(Trees.Lime, side * 18, -7.7f);
            Stand(StreetFurniture.Bench, side * 13.3f, 14.6f, yaw: 180);
            Stand(StreetFurniture.Bin, side * 15.2f, 14.8f);
            Stand(StreetFurniture.Lantern, side * 3.3f, 14.6f);
            Stand(StreetFurniture.Lantern, side * 20.9f, -5);
            Stand(StreetFurniture.Bench, side * 20.7f, -10.5f, yaw: -90 * side);
            // Turns side -1 into index 0 and side 1 into index 1, so RoundBeds needs at least two
            // entries.
            Stand(ParkFeatures.RoundBeds[(side + 1) / 2], side * 14.3f, -14.6f);
        }
        scenery.Live(Figures.Townsperson(3), On(16.2f, 7.6f), yaw: 80);
        scenery.Live(Figures.Townsperson(12), On(16.3f, 0.6f), yaw: 100);
        scenery.Live(Figures.Townsperson(17), On(-16, -1.8f), yaw: 265);
        scenery.Live(Figures.Townsperson(8), On(-11.2f, 11.4f), yaw: 220);

        // East and north count from the lot's centre. The lift puts feet and bases on top of the
        // flagstones rather than in them.
        Vector3 On(float east, float north) => lot.At(east, north) + Vector3.UnitY * Flagstones.Top;

        void Stand(Mesh mesh, float east, float north, float yaw = 0) => scenery.AddSolid(mesh, On(east, north), yaw);

        void TreeInBed(Mesh tree, float east, float north)
        {
            // The bed is already in world map coordinates, so the At below adds only the lot's
            // level and no sideways move.
            var bed = Rect.Around(lot.At(east, north).OnMap(), new(3.2f));
            scenery.Flat(bed, m =>
            {
                using (m.At(Vector3.UnitY * lot.Level))
                    m.RaisedBed(bed);
            });
            scenery.Plant(tree, On(east, north), chance);
        }
    }
}

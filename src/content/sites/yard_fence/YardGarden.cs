/*
 * Lays out the house, pool, drive, planting and furniture as scenery that takes no part in the
 * digging. Lay places the objects through lot.At, while Surfaces draws the ground in a frame moved
 * to the lot's centre, so the same numbers mean the same spot in both. Shelterbelt comes last and
 * goes on drawing from Lay's random stream, whereas Surfaces has a stream of its own.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The house and garden that are to be fenced. Both sides of the trench are left clear for an excavator.</summary>
static class YardGarden
{
    static readonly Vector2 HouseAt = new(4.8f, 2.5f);

    static Building House => field ??= FamilyHouse.Build(Colourway.Sunny);

    public static void Lay(StaticScenery scenery, Lot lot)
    {
        // One seeded stream serves the trees and the shelterbelt, so a new draw in between changes
        // what comes after it.
        var chance = new Chance(seed: 8);
        scenery.Add(House, lot.At(HouseAt.X, HouseAt.Y), yaw: 180);
        scenery.Flat(lot.Area, m =>
        {
            using var onSite = m.At(lot.Centre);
            Surfaces(m, street: -lot.Area.Height / 2);
        });
        // Repeats the rectangle in which Surfaces draws the pool; move both together.
        scenery.Solid(Rect.Around(lot.At(-8, 3).OnMap(), new(7, 4.2f)).Between(lot.Level, 1));
        // The 0.06 lifts what stands on slabs or gravel. Things on the lawn go without it.
        scenery.Add(GardenFurniture.Lounger, lot.At(-9.6f, -0.3f) + Vector3.UnitY * 0.06f);
        scenery.Add(GardenFurniture.Lounger, lot.At(-8.2f, -0.3f) + Vector3.UnitY * 0.06f);
        scenery.Add(GardenFurniture.CafeTables[0], lot.At(-5.4f, -0.4f) + Vector3.UnitY * 0.06f);
        scenery.AddSolid(GardenFurniture.Trampoline, lot.At(-6, -6));
        scenery.AddSolid(Cars.Any(5), lot.At(0, -3.8f) + Vector3.UnitY * 0.06f);
        scenery.Plant(Trees.Cherry, lot.At(11, -6.4f), chance);
        scenery.Plant(Trees.Apple, lot.At(-11.4f, -6), chance);
        scenery.Add(Bushes.Flowering, lot.At(12.6f, -1));
        scenery.Add(Bushes.Green, lot.At(-3.2f, 6.6f));
        Shelterbelt(scenery, lot, chance);
    }

    static void Surfaces(MeshBuilder m, float street)
    {
        var chance = new Chance(seed: 9);
        const float Half = YardPlan.DriveWidth / 2;
        m.MowerStripes(YardPlan.Edge.Grown(-1.1f), Lawn.Shade(1.06f), layer: 0.8f, stripe: 1.8f);
        // The street is at -22. Without the crossing, the drive falls into -22 to -13.95 and
        // -12.05 to -0.8; FencePiece lays the gravel between them once the trench is filled.
        foreach (var stretch in Areas.Spanning(-Half, Half, street, -0.8f).Without(YardPlan.Crossing))
            m.Patch(stretch, YardPlan.Gravel);
        m.Slabs(Areas.Spanning(Half, 9, -3.6f, -1.4f), Paving.Shade(1.05f), slab: 1.1f);
        m.FlowerBed(Areas.Spanning(Half + 0.6f, 8.6f, -5.2f, -4), chance);
        m.FlowerBed(Areas.Spanning(-12, -4.4f, 6.2f, 7.3f), chance);
        m.Slabs(Areas.Spanning(-12.2f, -3.6f, -1.8f, 5.8f), Sand.Shade(1.05f), slab: 1.4f);
        m.Pool(Rect.Around(new(-8, 3), new(7, 4.2f)));
    }

    /// <summary>Trees and shrubs by turns, at the far edge of the lot and down both its sides.</summary>
    static void Shelterbelt(StaticScenery scenery, Lot lot, Chance chance)
    {
        var line = lot.Area.Grown(-1.8f);
        foreach (var side in (Compass[])[Compass.West, Compass.North, Compass.East])
            for (int i = -5; i <= 5; i++)
            {
                // Eleven places, each an eleventh of the side apart, end half a step short of the
                // corners, so two sides do not crowd one corner.
                var along = side.Right.Step * line.LengthOf(side) * i / 11;
                var foot = (line.MiddleOf(side) + along + chance.InUnitDisc() * 0.6f).AtHeight(lot.Level);
                // Compared with 0 and not 1, because -5 % 2 is -1 in C#.
                if (i % 2 != 0)
                    scenery.Plant(chance.Pick(Trees.Garden), foot, chance, scale: 0.85f);
                else
                    scenery.Add(chance.Pick(Bushes.All), foot, chance.Range(0, 360));
            }
    }
}

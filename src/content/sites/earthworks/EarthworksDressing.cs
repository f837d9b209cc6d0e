/*
 * Paints the ground around the plot and sets out loose props there, all measured from the lot's
 * centre. Lay draws the flat markings first, with TippingBay for the dumpster's hard stand, and
 * then adds the props. Whatever belongs to the dumpster is placed from dropoffEast, so it follows
 * when the drop-off moves.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What lies between the earthworks' plot and its fence. The way from the plot to the dumpster stays clear.</summary>
static class EarthworksDressing
{
    const float BaySide = 3.6f;

    public static void Lay(StaticScenery scenery, Lot lot, float dropoffEast)
    {
        scenery.Flat(lot.Area, m =>
        {
            using var onSite = m.At(lot.Centre);
            TippingBay(m, new(dropoffEast, 0));
            m.TyreMarks(new(7, 0, 4.4f), new(7.2f, 0, 0.6f), new(dropoffEast - 1.9f, 0, 0.2f), gauge: 1.5f);
            // Raised by 0.02 because both sets of tracks run together at the tipping bay and would
            // otherwise share a plane.
            m.TyreMarks(new(7, 0.02f, -5), new(7, 0.02f, -1), new(dropoffEast - 1.9f, 0.02f, -0.4f), gauge: 1.5f);
            m.Spill(new(-10.5f, 0, 2.5f), new(5, 8), Dirt.MixedWith(Meadow, 0.5f));
            m.Spill(new(-2, 0, 9.6f), new(13, 4.4f), Dirt.MixedWith(Meadow, 0.45f));
        });

        var chance = new Chance(seed: 3);
        for (int i = 0; i < 9; i++)
        {
            // Even turns form a column to the west and odd ones a row at 9.4, both beyond the
            // plot's edge at 6.
            var spot = i % 2 == 0 ? lot.At(-10.5f, i - 1.5f) : lot.At(1.6f * i - 8.5f, 9.4f);
            scenery.Add(i % 3 == 1 ? Rocks.Stone : Bushes.Tussocks, spot, chance.Range(0, 360));
        }
        scenery.Add(Bushes.Gorse, lot.At(-11, 5));
        scenery.Add(SiteProps.SurveyLevel, lot.At(-8.5f, -4.1f), yaw: 70);
        scenery.Add(SiteProps.Compactor, lot.At(-9, -8), yaw: 30);
        scenery.Add(SiteProps.Wheelbarrow, lot.At(dropoffEast + 3.4f, -5.2f), yaw: 200);
        scenery.AddSolid(SiteProps.Rubble, lot.At(dropoffEast + 5.4f, -3.4f));
        foreach (float side in (float[])[-1, 1])
            scenery.Add(SiteProps.Cone, lot.At(dropoffEast + 0.9f, side * 3.1f));
    }

    /// <summary>A hard stand for the dumpster, with a box painted where the loader must be for its load to count.</summary>
    static void TippingBay(MeshBuilder m, Vector2 dropoff)
    {
        // With the drop-off at 11 the box runs from 9.3 to 12.1 east, so the tyre marks, which end
        // at 9.1, stop just short of it.
        var bay = Rect.Around(dropoff - new Vector2(0.3f, 0), new(BaySide - 0.8f, BaySide));
        m.Slabs(
            Areas.Spanning(dropoff.X - 2.1f, dropoff.X + 4.3f, -3.6f, 3.6f),
            Asphalt.Shade(1.08f),
            slab: 3.4f,
            layer: 1
        );
        m.Outline(bay, Yellow, layer: 3, width: 0.16f);
        using (m.At(bay.Centre.AtHeight(3 * Surfaces.Layer), Turn.Euler(-90, 180, 0)))
        {
            m.Letters("TIP", new(0, 0.55f, 0), height: 0.7f, Yellow);
            m.Letters("HERE", new(0, -0.5f, 0), height: 0.56f, Yellow);
        }
    }
}

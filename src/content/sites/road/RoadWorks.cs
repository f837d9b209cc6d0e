/*
 * Builds the surroundings of the unfinished road, with z along it and x across. Build is called
 * for the dirt road and returns an object made from the shared Works model, whose shapes and solid
 * boxes come from Arrange, with a crew added on top. PlantMargins is separate: it goes into the
 * lot's still scenery.
 */
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>What lines the road while it is built, placed from its middle: a compound to the west, materials to the east.</summary>
public static class RoadWorks
{
    /// <summary>
    /// Half the length of RoadSite's lot. It must stay above 34.2, half the humps' length, because
    /// Shoulders fills the strip between the two with earth.
    /// </summary>
    const float HalfLength = 37;

    /// <summary>
    /// Three stones lie below and two above, at x -0.36 and 0, as the upper layer's loop stops one
    /// short. Layers rise by 0.26 for stones 0.25 tall, which leaves a thin gap.
    /// </summary>
    static readonly Prop Kerbstones = new("Kerbstones", m =>
    {
        m.Put(Pallet, 0, 0);
        for (int layer = 0; layer < 2; layer++)
        for (int i = -1; i <= 1 - layer; i++)
            m.Block(new(0.36f * i, 0.14f + 0.26f * layer, 0), new(0.3f, 0.25f, 1), Palette.Kerb, bevel: 0.03f);
    });

    static readonly Prop Peg = new("Peg", m =>
    {
        m.Block(default, new(0.09f, 0.8f, 0.09f), Palette.Timber);
        m.Block(new(0, 0.62f, 0), new(0.14f, 0.24f, 0.14f), Palette.Vest);
    });

    static readonly Prop NameBoard = new("NameBoard", m =>
    {
        using (m.At(default, scale: 0.7f))
            m.Add(StreetFurniture.Billboard("NEW ROAD", Palette.Orange));
    });

    /// <summary>
    /// Must stay below NameBoard, which is still null until its own initialiser has run. Entries
    /// keep at least 10.5 from the middle, clear of the shoulders' ragged edge.
    /// </summary>
    static readonly (Prop Prop, float X, float Z, float Yaw)[] Standing =
    [
        (Cabin, -16.5f, 12, 90),
        (Container, -16.5f, 4, 90),
        (Toilet, -16.8f, 17, 90),
        (Generator, -16.6f, -1.5f, 0),
        (Barrels, -16.4f, -4.4f, 0),
        (Skip, -16.2f, -20, 0),
        (Floodlight, -10.5f, -9, 90),
        (Floodlight, 10.5f, 14, -90),
        (NameBoard, 13.5f, -33, 180),
        (NameBoard, -14.5f, 33, 180),
        (GravelHeap, 15.5f, 5, 0),
        (GravelHeap, 15.8f, 0.8f, 90),
        (SandHeap, 15.4f, -4, 0),
        (SpoilHeap, 15, 24, 0),
        (SpoilHeap, -14.5f, -27, 90),
        (SpoilHeap, 15.5f, -22, 180),
        (ConcretePipe, 14, -13, 0),
        (ConcretePipe, 15.6f, -13.3f, 0),
    ];

    static Building Works => field ??= new(Arrange);

    public static SceneObject Build()
    {
        var works = Works.Build("RoadWorks");
        // Some figures go with props set in Arrange and should move with them: the HighVisWorker
        // stands 0.9 behind the SurveyLevel, and the MaleWorker 1.2 from the Compactor.
        works.AddCrew(
            "Crew",
            (Figures.Foreman, new(-13.2f, 0, 10.5f), 100),
            (Figures.HighVisWorker, new(8.9f, 0, -7.3f), 0),
            (Figures.Labourer, new(12.6f, 0, 3.4f), 80),
            (Figures.Labourer, new(-8, 0, -15), 90),
            (Figures.MaleWorker, new(-8.4f, 0, 22.2f), 180),
            (Figures.Signaller, new(8, 0, 33), -30)
        );
        return works;
    }

    /// <summary>The rough grass along both sides of the lot, which outlasts the works.</summary>
    public static void PlantMargins(StaticScenery scenery, Lot lot)
    {
        foreach (float x in (float[])[-19, 19])
        {
            var (from, to) = (lot.At(x, 2 - HalfLength).OnMap(), lot.At(x, HalfLength - 2).OnMap());
            Undergrowth.Line(scenery, from, to, Undergrowth.Rough, spacing: 1.6f, stray: 0.6f);
        }
    }

    static void Arrange(MeshBuilder m, Building works)
    {
        DirtTrack.Shoulders(m, HalfLength);
        m.Patch(Areas.Spanning(-18.2f, -9.8f, -6.5f, 19), Palette.Gravel, layer: 1);
        m.Patch(Areas.Spanning(12.2f, 18.2f, -15.5f, 8), Palette.Dirt, layer: 1);
        foreach (var (prop, x, z, yaw) in Standing)
        {
            using (m.At(new(x, 0, z), yaw))
                m.Add(prop);
            // Has to match the m.At above, or the solid box would part from the drawn prop. The
            // turn comes first, about the prop's own origin; the other way round, it would swing
            // the prop's position about the middle of the road.
            var placement = Matrix4x4.CreateFromQuaternion(Turn.Y(yaw)) * Matrix4x4.CreateTranslation(x, 0, z);
            works.SolidBox(prop.Mesh.Bounds.Transformed(placement));
        }

        // From here on props are only drawn, with no solid box to go with them.
        m.Put(SurveyLevel, 8.9f, -6.4f);
        m.Put(Wheelbarrow, -8.6f, -17, yaw: 30);
        m.Put(Compactor, -8.4f, 21, yaw: 170);
        m.Put(Cars.Van, -12.2f, 0, yaw: 8);
        m.PutRow(Kerbstones, new(8.6f, 0, -28), new(8.6f, 0, 28), count: 6);
        m.PutRow(Kerbstones, new(-8.6f, 0, -24), new(-8.6f, 0, 28), count: 5);
        m.Mirrored(() =>
        {
            m.PutRow(Peg, new(7.1f, 0, -33), new(7.1f, 0, 33), count: 12);
            foreach (float end in (float[])[-1, 1])
            {
                m.PutRow(Cone, new(7.2f, 0, 36.4f * end), new(7.2f, 0, 30.5f * end), count: 4);
                m.PutRow(SiteProps.Barrier, new(8.9f, 0, 36.2f * end), new(11.1f, 0, 36.2f * end), count: 2);
                // Gives yaw 0 at the far end and 180 at the near one, so the two signs face
                // opposite ways along the road.
                m.Put(WarningSign, 13, 36.2f * end, yaw: 90 - 90 * end);
            }
        });
    }
}

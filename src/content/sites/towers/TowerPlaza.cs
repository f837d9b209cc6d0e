/*
 * Builds the ground that is revealed with the finished tower. Of lays garden, paving and avenue in
 * layers and then furnishes them, calling Borders through Mirrored so that both flanks match.
 * AddVisitors works on the placed object instead of the mesh, so the figures are its children and
 * are hidden and shown along with it.
 */
using static Tarrowind.Content.Areas;

namespace Tarrowind.Content;

/// <summary>The square around a finished high-rise, with the way in from the street left clear.</summary>
static class TowerPlaza
{
    const float HalfWidth = 14;
    const float HalfAvenue = 3.5f;

    static readonly Paint Flags = Palette.Sandstone.MixedWith(Palette.Paving, 0.5f);

    public static Building Of(Lot lot, Vector3 door, Mesh tree) =>
        new(
            (m, plaza) =>
            {
                float street = lot.LocalArea.Max.Y;
                // Seeded from the lot's place, so each tower's square differs from the other's but
                // comes out the same every time.
                var chance = new Chance((int)lot.Centre.X);
                // The gate is the door's position moved out to the street, which keeps the two in
                // line.
                m.Garden(lot, plaza, door with { Z = street }, Boundary.Hedge, [Trees.Lime, Trees.Birch, Trees.Maple]);
                m.Slabs(Spanning(-HalfWidth, HalfWidth, -12, street - 1.2f), Palette.Paving, slab: 2);
                // Layer 4 lifts the avenue clear of the paving that it crosses.
                m.Slabs(Spanning(-HalfAvenue, HalfAvenue, door.Z, street), Flags, slab: 1.4f, layer: 4);

                // Stays in force to the end of the method, so that all the furniture stands on the
                // paving.
                using var paved = m.At(Vector3.UnitY * Surfaces.Layer);
                m.Mirrored(() => Borders(m, plaza, street, tree, chance));
                m.Stamp(ParkFeatures.Fountain, -9, 15.5f, scale: 0.85f);
                // Two by two: the remainder picks x, 7.5 or 11.5, and the whole-number quotient
                // picks z, 13 or 17.2. Table 3 stands at 11.5, 17.2.
                for (int table = 0; table < 4; table++)
                    m.Stamp(
                        chance.Pick(GardenFurniture.CafeTables),
                        7.5f + table % 2 * 4,
                        13 + table / 2 * 4.2f,
                        chance.Range(0, 90)
                    );
            }
        );

    public static void AddVisitors(SceneObject plaza)
    {
        const float Paving = 4 * Surfaces.Layer;
        plaza.AddCrew(
            "Visitors",
            (Figures.Townsperson(3), new(4.6f, Paving, 10), 110),
            (Figures.Townsperson(8), new(5.7f, Paving, 9.6f), 290),
            (Figures.Townsperson(14), new(-5.4f, Paving, 18), 235)
        );
    }

    /// <summary>Lanterns up the avenue, a flag by the door, and trees in beds along one flank of the tower.</summary>
    static void Borders(MeshBuilder m, Building plaza, float street, Mesh tree, Chance chance)
    {
        // With the street at 24, the lanterns stand at 12, 16.5 and 21.
        for (float z = 12; z < street - 1; z += 4.5f)
            m.Stamp(StreetFurniture.Lantern, HalfAvenue + 0.6f, z);
        m.Dress(plaza, StreetFurniture.Flagpole, 12.5f, 10.2f);
        m.FlowerBed(Spanning(5.5f, HalfWidth - 0.6f, street - 2.9f, street - 1.7f), chance);
        foreach (float z in (float[])[-7, 0, 7])
        {
            m.RaisedBed(Rect.Around(new(12, z), new(2.8f)));
            m.Stamp(tree, 12, z, chance.Range(0, 360));
            // Half the distance between trees, so the bench falls in the gap between two beds.
            m.Stamp(StreetFurniture.Bench, 12.6f, z - 3.5f, yaw: -90);
        }
    }
}

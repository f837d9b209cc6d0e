/*
 * Models garden furniture as static meshes around the origin, with the ground at y = 0. Most are
 * single fields, while CafeTable is a method that is run once for each cloth colour. Sheet is
 * given its bottom edge and a height, so hanging things are placed by where they end.
 */
namespace Tarrowind.Content;

/// <summary>What people keep in their gardens.</summary>
public static class GardenFurniture
{
    /// <summary>A table and two chairs under a striped parasol, in several colours.</summary>
    public static readonly Mesh[] CafeTables =
    [
        CafeTable(Colourway.Wine),
        CafeTable(Colourway.Teal),
        CafeTable(Colourway.Butter.Shade(0.95f)),
    ];

    public static readonly Mesh WheelieBins = MeshBuilder.Build(m =>
    {
        // The lids are 0.63 m wide and the bins 0.72 m apart, which leaves 9 cm between them.
        Bin(-0.36f, Palette.DarkLeaf);
        Bin(0.36f, Colourway.Navy);

        void Bin(float x, Paint lid)
        {
            using var piece = m.Piece(0.35f);
            m.Taper(new(x, 0, 0), new(0.45f), new(x, 0.95f, 0), new(0.58f), Palette.Iron);
            m.Block(new(x, 0.95f, 0), new(0.63f, 0.08f, 0.66f), lid);
        }
    });

    public static readonly Mesh Trampoline = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(1.3f);
        // The rings go up the outside of the padding, in across its top and down to the middle of
        // the mat, which sags by 5 cm.
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            10,
            new(0.5f, 1.6f, Palette.Blue),
            new(0.65f, 1.55f, Palette.Blue),
            new(0.65f, 1.25f, Palette.Blue),
            new(0.6f, 0, Palette.Charcoal)
        );
        // Turning (1, 0, 1) puts the legs 1.41 m out, beneath the padding that spans 1.25 to 1.6
        // m.
        for (int leg = 0; leg < 4; leg++)
            m.Post(Turn.Y(leg * 90).Apply(new(1, 0, 1)), 0.08f, 0.55f, Palette.Steel);
    });

    public static readonly Mesh WashingLine = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(0.9f);
        m.Mirrored(() => m.Block(new(2, 0, 0), new(0.09f, 1.9f, 0.09f), Palette.Steel));
        m.Sheet(new(-2, 1.78f, 0), new(2, 1.78f, 0), 0.03f, Palette.White);
        Paint[] washing = [Palette.White, Palette.Powder, Palette.Rose, Palette.White];
        for (int i = 0; i < washing.Length; i++)
        {
            // The first and last pieces are 1 m long and the middle two 0.65 m. Starting at 1.78 -
            // drop brings each top edge up to the line.
            float drop = i % 3 == 0 ? 1 : 0.65f;
            m.Sheet(new(i * 0.9f - 1.7f, 1.78f - drop, 0), new(i * 0.9f - 1, 1.78f - drop, 0), drop, washing[i]);
        }
    });

    public static readonly Mesh Lounger = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(0.55f);
        // The outline is in z and y: a raised back that slopes down to a flat seat from z = -0.3.
        // The cushion starts at -0.275, just clear of the slope.
        m.Profile(
            [new(-0.95f, 0), new(-0.95f, 0.7f), new(-0.3f, 0.3f), new(0.95f, 0.3f), new(0.95f, 0)],
            0.65f,
            Palette.White
        );
        m.Block(new(0, 0.3f, 0.3f), new(0.5f, 0.05f, 1.15f), Colourway.Teal);
    });

    static Mesh CafeTable(Paint cloth) =>
        MeshBuilder.Build(m =>
        {
            // Must be even for the stripes to alternate across the join, where Hem(8) comes round
            // to Hem(0).
            const int Gores = 8;
            using (m.Piece(2.8f))
                for (int i = 0; i < Gores; i++)
                    m.Face(i % 2 == 0 ? cloth : Palette.White, new(0, 2.55f, 0), Hem(i), Hem(i + 1));

            using var piece = m.Piece(0.45f);
            m.Post(Vector3.Zero, 0.07f, 2.45f, Palette.Steel);
            m.Cylinder(new(0, 0.68f, 0), new(0, 0.75f, 0), 0.55f, Palette.White, sides: 6, Caps.End);
            // One chair is drawn and the other is its mirror image. The backrest stands on the
            // seat's outer edge, at 0.92 + 0.21 = 1.13, so both face the table.
            m.Mirrored(() =>
            {
                m.Block(new(0.92f, 0.4f, 0), new(0.42f, 0.05f, 0.44f), Palette.DarkTimber);
                m.Sheet(new(1.13f, 0.45f, -0.22f), new(1.13f, 0.45f, 0.22f), 0.42f, Palette.DarkTimber);
                using var legs = m.Piece(0.05f);
                foreach (
                    var corner in (Vector3[])
                        [new(0.74f, 0, -0.19f), new(0.74f, 0, 0.19f), new(1.1f, 0, -0.19f), new(1.1f, 0, 0.19f)]
                )
                    m.Post(corner, 0.04f, 0.4f, Palette.Steel);
            });

            static Vector3 Hem(int gore) => Turn.Y(gore * 360f / Gores).Apply(new(0, 2.1f, 1.3f));
        });
}

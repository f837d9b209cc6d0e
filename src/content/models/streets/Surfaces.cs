/*
 * Draws ground cover and low garden features as extension methods of MeshBuilder. Flat work goes
 * through Patch, which turns a layer number into a height of that many Layer steps, so one surface
 * laid on another needs a higher number to stay out of its plane. Solid shapes such as the pool,
 * flower bed and vegetable ridges give their heights directly. In each Rect, Y and Height run
 * along world z. BaysOf only computes rectangles, which BayLines can then mark out.
 */
namespace Tarrowind.Content;

/// <summary>What is laid flat on the ground. Areas are given in x and z.</summary>
public static class Surfaces
{
    /// <summary>The step between surfaces laid over one another.</summary>
    public const float Layer = 0.03f;

    public static readonly Paint[] Blooms =
    [
        Palette.Red.MixedWith(Palette.Rose, 0.25f),
        Palette.Yellow.MixedWith(Palette.Cream, 0.25f),
        Palette.Rose.MixedWith(Colour.Hex(0xE05A9A), 0.6f),
        Palette.Powder.MixedWith(Colour.Hex(0x8A5CC8), 0.7f),
        Palette.White,
    ];

    /// <summary>As many parking bays as fit side by side along x, in the middle of a row.</summary>
    public static Rect[] BaysOf(Rect row, float width)
    {
        // The cast rounds down and the bays are centred, so the spare width is split between both
        // ends: a row 10 wide with bays of 3 gets three, starting 4.5 before the centre and
        // leaving 0.5 at each end. A row narrower than one bay gives an empty array.
        int count = (int)(row.Width / width);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => row with { X = row.Centre.X + (i - count / 2f) * width, Width = width }),
        ];
    }

    extension(MeshBuilder m)
    {
        /// <summary>A plain patch. The ground cover of a plot is layer 1, what is laid on that layer 2, and so on.</summary>
        public void Patch(Rect area, Paint paint, float layer = 2) =>
            m.Panel(area.Centre.AtHeight(layer * Layer), area.Size, Vector3.UnitY, paint);

        /// <summary>Every other stripe that a mower leaves, over grass that shows between them.</summary>
        public void MowerStripes(Rect area, Paint paint, float layer, float stripe = 1.6f)
        {
            // Only the painted stripes are counted, each paired with an equal width of bare grass.
            // An area 10 wide gives 3 stripes of about 1.67, starting at 0.5, 2.5 and 4.5 widths,
            // so half a width of grass is left along both edges.
            int stripes = Math.Max(1, (int)(area.Width / stripe / 2));
            float width = area.Width / stripes / 2;
            using var piece = m.Piece(stripe * 0.6f);
            for (int i = 0; i < stripes; i++)
                m.Patch(area with { X = area.X + (2 * i + 0.5f) * width, Width = width }, paint, layer);
        }

        /// <summary>Grass within a kerb.</summary>
        public void RaisedBed(Rect area)
        {
            using var piece = m.Piece();
            // The kerb is a solid block 7 layers high, so the lawn goes on layer 8 to lie just
            // over its top.
            m.Block(area.Centre.AtHeight(0), area.Size.AtHeight(7 * Layer), Palette.Kerb);
            m.Patch(area.Grown(-0.25f), Palette.Lawn, layer: 8);
        }

        /// <summary>Paving with the joints between its slabs.</summary>
        public void Slabs(Rect area, Paint paint, float slab = 1.2f, int layer = 2)
        {
            m.Patch(area, paint, layer);
            var joint = paint.Shade(0.88f);
            float width = 0.03f + slab * 0.02f;
            using var piece = m.Piece(0.3f + slab * 0.2f);
            // Rounding the count stretches the slabs to fill the area exactly: 5 across with slabs
            // of 1.2 gives 4 slabs of 1.25. Starting at 1 leaves the outer edge without a joint.
            for (int i = 1, count = Maths.RoundToInt(area.Width / slab); i < count; i++)
                m.Patch(area with { X = area.X + area.Width * i / count, Width = width }, joint, layer + 1);
            // These joints cross the first set on the same layer, which does not show because both
            // have the same paint.
            for (int i = 1, count = Maths.RoundToInt(area.Height / slab); i < count; i++)
                m.Patch(area with { Y = area.Y + area.Height * i / count, Height = width }, joint, layer + 1);
        }

        /// <summary>A line painted round an area.</summary>
        public void Outline(Rect area, Paint paint, int layer, float width = 0.14f)
        {
            using var piece = m.Piece(width * 12);
            m.Patch(area with { Width = width }, paint, layer);
            // Taking the width off the far edge keeps the line inside the area, as on the other
            // sides.
            m.Patch(area with { X = area.Max.X - width, Width = width }, paint, layer);
            m.Patch(area with { Height = width }, paint, layer);
            m.Patch(area with { Y = area.Max.Y - width, Height = width }, paint, layer);
        }

        /// <summary>A swimming pool with its coping; the water deepens along x.</summary>
        public void Pool(Rect area)
        {
            m.Block(area.Centre.AtHeight(0), area.Size.AtHeight(0.16f), Palette.Plaster);
            var water = area.Grown(-0.5f);
            var shallow = Palette.Water.MixedWith(Colour.Hex(0x8FE6EA), 0.7f);
            // The water is a sheet laid 0.04 above the top of the solid coping block, not a
            // hollow; at 0.16 or lower the block would hide it.
            const float Level = 0.2f;
            m.Shaded(
                water.Min.AtHeight(Level),
                new(water.X, Level, water.Max.Y),
                water.Max.AtHeight(Level),
                new(water.Max.X, Level, water.Y),
                shallow,
                shallow.MixedWith(Palette.Water, 0.8f)
            );
            using (m.Piece(0.45f))
                m.Lathe(
                    (water.Min + water.Size * 0.35f).AtHeight(Level),
                    Vector3.UnitY,
                    7,
                    new(0, 0.5f, Palette.Red),
                    new(0.16f, 0.36f, Palette.Red),
                    new(0, 0.22f, Palette.White)
                );
            // Centred 0.3 inside the edge at high x, where the water is deepest, the board reaches
            // 1 over the water and 0.4 past its edge.
            m.Block(new(water.Max.X - 0.3f, Level, water.Centre.Y), new(1.4f, 0.14f, 0.45f), Palette.White);
        }

        /// <summary>A low mound of leaves under drifts of flowers.</summary>
        public void FlowerBed(Rect area, Chance chance)
        {
            var crown = area.Grown(-0.15f);
            using (m.Piece(1.6f))
                m.Taper(
                    area.Centre.AtHeight(0),
                    area.Size,
                    area.Centre.AtHeight(0.26f),
                    crown.Size,
                    Palette.Leaf.Shade(0.88f)
                );
            // Both picks are independent, so a bed may come out in a single colour.
            Paint[] drifts = [chance.Pick(Blooms), chance.Pick(Blooms)];
            int columns = Math.Max(1, (int)(area.Width / 0.5f));
            int rows = Math.Max(1, (int)(area.Height / 0.5f));
            for (int i = 0; i < columns * rows; i++)
            {
                // Counts along x first, then z, and aims at the middle of each cell. A bed 3 by 2
                // has 6 columns and 4 rows, so 24 plants.
                var cell = new Vector2((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows);
                // The colour changes after every two columns: 0 and 1 take the first drift, 2 and
                // 3 the second, 4 and 5 the first again. The feet sit 0.01 below the mound's top
                // so that no gap shows.
                m.Clump((crown.Min + crown.Size * cell).AtHeight(0.25f), drifts[i % columns / 2 % 2], chance);
            }
        }

        /// <summary>One plant in full flower.</summary>
        public void Clump(Vector3 foot, Paint bloom, Chance chance)
        {
            float radius = chance.Range(0.22f, 0.32f);
            using var piece = m.Piece(0.55f);
            // A five-sided cone looks the same after 72 degrees, so this range covers every
            // distinct turn.
            using (m.At(foot + chance.InUnitDisc().AtHeight(0) * 0.08f, chance.Range(0, 72)))
                m.Cone(
                    Vector3.Zero,
                    Vector3.UnitY * radius * 0.7f,
                    radius,
                    0,
                    bloom.Shade(chance.Range(0.92f, 1.05f)),
                    sides: 5,
                    Caps.None
                );
        }

        /// <summary>The white lines between parking bays.</summary>
        public void BayLines(Rect[] bays, int layer)
        {
            const float Width = 0.14f;
            using var piece = m.Piece(1.8f);
            // Draws one more line than there are bays: the start of each, then the end of the
            // last. Bays must therefore adjoin in order along x, and there must be at least one.
            // The first bay sets the extent in z for all the lines.
            foreach (float x in bays.Select(bay => bay.X).Append(bays[^1].Max.X))
                m.Patch(bays[0] with { X = x - Width / 2, Width = Width }, Palette.Marking, layer);
        }

        /// <summary>Dug earth with rows of greens.</summary>
        public void VegetablePatch(Rect area)
        {
            m.Patch(area, Palette.Soil);
            // A patch narrower than 0.9 gets soil alone. The ridges below need a depth over 0.9 to
            // keep a positive length along their top.
            int rows = (int)(area.Width / 0.9f);
            for (int i = 0; i < rows; i++)
            {
                var foot = new Vector3(area.X + area.Width * (i + 0.5f) / rows, 0, area.Centre.Y);
                var greens = i % 2 == 0 ? Palette.LightLeaf : Palette.Leaf;
                using (m.Piece(1.5f))
                    m.Taper(
                        foot,
                        new(0.5f, area.Height - 0.5f),
                        foot.WithY(0.24f),
                        new(0, area.Height - 0.9f),
                        greens.Shade(0.9f)
                    );
                // Plants start at 0.1, inside the ridge, so their bases are buried. In a patch 3
                // deep they stand 0.6, 1.35 and 2.1 from the near edge.
                using (m.Piece(0.25f))
                    for (float z = area.Y + 0.6f; z < area.Max.Y - 0.4f; z += 0.75f)
                        m.Cone(new(foot.X, 0.1f, z), new(foot.X, 0.5f, z), 0.4f, 0, greens, sides: 4, Caps.None);
            }
        }
    }
}

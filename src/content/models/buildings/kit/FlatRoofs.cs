namespace Tarrowind.Content;

/// <summary>Flat roofs and the plant that stands on them.</summary>
public static class FlatRoofs
{
    /// <summary>How far a flat roof's deck lies over the top of its volume.</summary>
    public const float Deck = 0.1f;

    public static readonly Paint Felt = Palette.Concrete.MixedWith(Palette.Slate, 0.4f) with { Grain = 0.7f };

    /// <summary>The blades of a <c>Chiller</c>, which turn about y.</summary>
    public static readonly Mesh FanBlades = MeshBuilder.Build(m =>
    {
        using var piece = m.Piece(0.9f);
        for (int blade = 0; blade < 4; blade++)
            using (m.At(Vector3.Zero, blade * 90))
                m.Face(Palette.Chrome, Vector3.Zero, new(-0.22f, 0, 0.62f), new(0.22f, 0.04f, 0.62f));
    });

    extension(MeshBuilder m)
    {
        /// <summary>A deck inside a parapet that stands a little proud of the walls.</summary>
        public void FlatRoof(Shell shell, Paint coping, Paint? deck = null, float parapet = 0.6f)
        {
            using var placement = m.Atop(shell);
            using var piece = m.Piece();
            var rim = Ring(0.2f, parapet);
            m.Band(Ring(0.2f, -0.15f), rim, coping);
            m.Band(rim, Ring(-0.25f, parapet), coping);
            m.Band(Ring(-0.25f, parapet), Ring(-0.25f, Deck), coping.Shade(0.85f));

            // The deck darkens into the angle with the parapet.
            var paint = deck ?? Felt;
            var (edge, middle) = (
                Ring(-0.25f, Deck),
                Ring(-MathF.Min(1.1f, MathF.Min(shell.Width, shell.Depth) / 2), Deck)
            );
            for (int i = 0; i < 4; i++)
                m.Shaded(edge[i], edge[(i + 1) % 4], middle[(i + 1) % 4], middle[i], paint.Shade(0.86f), paint);
            m.Face(paint, middle);

            Vector3[] Ring(float margin, float y)
            {
                var (x, z) = (shell.Width / 2 + margin, shell.Depth / 2 + margin);
                return [new(-x, y, -z), new(-x, y, z), new(x, y, z), new(x, y, -z)];
            }
        }

        /// <summary>A cooling unit with an open well in its top. Returns where its fan belongs.</summary>
        public Vector3 Chiller(Vector3 foot)
        {
            var top = foot + Vector3.UnitY * 1.2f;
            using (m.Piece(2.5f))
                m.Block(foot, new(1.9f, 1.2f, 1.9f), Palette.Chrome.Shade(0.95f) with { Gloss = 0 });
            using (m.Piece(1.5f))
                m.Disc(top + Vector3.UnitY * Masonry.Layer, 0.76f, Vector3.UnitY, Palette.Charcoal);
            return top + Vector3.UnitY * 0.09f;
        }

        /// <summary>A sheet-metal casing with a louvred top.</summary>
        public void AirHandler(Vector3 foot)
        {
            m.Block(foot, new(2.6f, 1.3f, 1.8f), Palette.Powder.MixedWith(Palette.Kerb, 0.5f));
            using var piece = m.Piece(0.55f);
            for (int slat = -2; slat <= 2; slat++)
                m.Panel(
                    foot + new Vector3(slat * 0.42f, 1.3f + Masonry.Layer, 0),
                    new(0.2f, 1.3f),
                    Vector3.UnitY,
                    Palette.Iron
                );
        }

        /// <summary>The hut over a stair or a lift, with its door towards -z.</summary>
        public void StairHead(Vector3 foot, Paint paint)
        {
            var hut = new Shell(3.6f, 3, 2.5f, foot);
            m.Walls(hut, paint);
            m.Block(hut.Top, hut.Grown(0.2f).Size.WithY(0.2f), Palette.Kerb);
            using (m.On(hut.Back))
                m.Plate(new(0.6f, 0, Masonry.Layer), new(1, 2.1f), Palette.Iron);
        }

        /// <summary>A glazed lantern with its ridge along x.</summary>
        public void Skylight(Vector3 foot, Vector2 size)
        {
            m.Block(foot, new(size.X + 0.3f, 0.35f, size.Y + 0.3f), Palette.White);
            var ridge = new Vector2(MathF.Max(0, size.X - size.Y), 0);
            m.Taper(
                foot + Vector3.UnitY * 0.35f,
                size,
                foot + Vector3.UnitY * (0.35f + size.Y * 0.3f),
                ridge,
                Palette.Window.Shade(1.3f)
            );
        }

        public void Vent(Vector3 foot) =>
            m.Lathe(
                foot,
                Vector3.UnitY,
                5,
                new(0, 0.25f, Palette.Steel),
                new(0.7f, 0.25f, Palette.Steel),
                new(0.7f, 0.5f, Palette.Iron),
                new(0.95f, 0, Palette.Chrome)
            );

        public void Duct(Vector3 from, Vector3 to) =>
            m.Beam(from + Vector3.UnitY * 0.35f, to + Vector3.UnitY * 0.35f, 0.7f, 0.55f, Palette.Steel);

        /// <summary>A wooden tank on a stand.</summary>
        public void WaterTank(Vector3 foot)
        {
            m.Post(foot, 1.6f, 1.2f, Palette.Iron);
            m.Lathe(
                foot + Vector3.UnitY * 1.2f,
                Vector3.UnitY,
                8,
                new(0, 1.4f, Palette.DarkTimber),
                new(2.2f, 1.4f, Palette.DarkTimber.Shade(1.2f)),
                new(2.2f, 1.6f, Palette.Iron),
                new(3.1f, 0, Palette.Slate)
            );
        }

        /// <summary>Rows of solar panels, tilted towards -z.</summary>
        public void SolarArray(Vector3 foot, int panels, int rows)
        {
            for (int row = 0; row < rows; row++)
                using (m.At(foot + new Vector3(0, 0.4f, (row - (rows - 1) / 2f) * 2.6f), Turn.Look(new(0, 1, -0.4f))))
                    m.SolarPanels(0, panels);
        }

        /// <summary>A red and white aerial mast. Returns its tip.</summary>
        public Vector3 Mast(Vector3 foot, float height)
        {
            using var piece = m.Piece(height / 2);
            m.Lathe(
                foot,
                Vector3.UnitY,
                4,
                new(0, 0.4f, Palette.White),
                new(height * 0.4f, 0.26f, Palette.White),
                new(height * 0.7f, 0.17f, Palette.Red),
                new(height, 0.08f, Palette.White)
            );
            return foot + Vector3.UnitY * height;
        }

        /// <summary>A believable scatter of plant on a flat roof at least 10 m each way. Returns where its fan belongs.</summary>
        public Vector3 RoofPlant(Shell shell, Paint paint)
        {
            m.StairHead(Spot(-0.22f, 0.2f), paint);
            m.Duct(Spot(0.28f, 0.25f), Spot(0.28f, -0.22f));
            m.AirHandler(Spot(0.28f, 0.25f));
            m.Vent(Spot(-0.33f, -0.3f));
            m.Skylight(Spot(-0.05f, -0.24f), new(3, 1.8f));
            return m.Chiller(Spot(0.28f, -0.22f));

            Vector3 Spot(float x, float z) =>
                shell.Top + Turn.Y(shell.Yaw).Apply(new(x * shell.Width, Deck, z * shell.Depth));
        }
    }
}

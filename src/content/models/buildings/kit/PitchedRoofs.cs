using static Tarrowind.Content.Masonry;

namespace Tarrowind.Content;

/// <summary>Sloping roofs and what sits on them. A ridge runs along its volume's width.</summary>
public static class PitchedRoofs
{
    const float Fascia = 0.2f;
    const float CourseDepth = 0.62f;
    const float TileWidth = 0.55f;

    extension(MeshBuilder m)
    {
        /// <summary>Two slopes, which overhang the long walls by their eaves and the gables by their verge.</summary>
        public void GableRoof(
            Shell shell,
            float rise,
            Colourway colours,
            float eaves = 0.45f,
            bool tiled = true,
            float? verge = null
        )
        {
            var (x, z) = (shell.Width / 2, shell.Depth / 2);
            var eave = new Vector3(x + (verge ?? eaves * 0.8f), Fascia - eaves * rise / z, z + eaves);
            var ridge = new Vector3(eave.X, Fascia + rise, 0);
            using var placement = m.Atop(shell);
            foreach (float yaw in (float[])[0, 180])
            {
                using var side = m.At(Vector3.Zero, yaw);
                using (m.Piece(shell.Width + shell.Depth))
                    m.Face(
                        colours.Wall,
                        new(x, 0, z),
                        new(x, 0, -z),
                        new(x, Fascia, -z),
                        new(x, ridge.Y, 0),
                        new(x, Fascia, z)
                    );
                m.Plate(new(0, 0, z), new(shell.Width, Fascia / 2), colours.Wall);
                m.RoofSlope(eave, ridge, colours.Roof, tiled);
                m.Edging([Across(ridge), Across(eave), eave, ridge], colours.Trim);
            }
            if (tiled)
                m.Capping(Across(ridge), ridge, colours.Roof);
        }

        /// <summary>Slopes on all four sides; a pyramid on a square. The volume must be no deeper than it is wide.</summary>
        public void HipRoof(Shell shell, float rise, Colourway colours, float eaves = 0.5f)
        {
            var eave = new Vector3(shell.Width / 2 + eaves, Fascia / 2, shell.Depth / 2 + eaves);
            var ridge = new Vector3(eave.X - eave.Z, eave.Y + rise, 0);
            using var placement = m.Atop(shell);
            foreach (float yaw in (float[])[0, 180])
            {
                using var side = m.At(Vector3.Zero, yaw);
                m.RoofSlope(eave, ridge, colours.Roof);
                using (m.At(Vector3.Zero, 90))
                    m.RoofSlope(new(eave.Z, eave.Y, eave.X), new(0, ridge.Y, ridge.X), colours.Roof);
                m.Edging([Across(eave), eave, eave with { Z = -eave.Z }], colours.Trim);
                m.Mirrored(() => m.Capping(eave, ridge, colours.Roof));
            }
            if (ridge.X > 0)
                m.Capping(Across(ridge), ridge, colours.Roof);
        }

        /// <summary>One slope that falls towards +z, given by the +x ends of its eave and its ridge.</summary>
        public void RoofSlope(Vector3 eave, Vector3 ridge, Paint paint, bool tiled = true)
        {
            using (m.Piece(2 * (eave.X + eave.Z)))
                m.Shaded(Across(eave), eave, ridge, Across(ridge), paint.Shade(0.95f), paint.Shade(1.02f));
            if (tiled)
                m.TileCourses(eave, ridge, paint);
        }

        /// <summary>A gabled window whose sill, facing +z, stands on a slope.</summary>
        public void Dormer(Vector3 foot, Colourway colours, float yaw = 0)
        {
            using var placement = m.At(foot, yaw);
            var dormer = new Shell(1.5f, 2.4f, 1.15f, new(0, 0, -1.2f));
            using (m.Piece(1.6f))
            {
                m.Walls(dormer, colours.Wall);
                m.GableRoof(dormer.Turned, 0.55f, colours, eaves: 0.2f, tiled: false);
            }
            m.Glazed(0, 0.35f, new(0.9f, 0.75f), colours.Trim);
        }

        /// <summary>A brick stack with pots. Its foot may lie inside the roof.</summary>
        public void Chimney(Vector3 foot, float height, int pots = 1)
        {
            var top = foot + Vector3.UnitY * height;
            float width = 0.35f + 0.4f * pots;
            using (m.Piece(2))
                m.Block(foot, new(0.7f, height, width), Palette.DarkBrick.Shade(1.1f));
            using (m.Piece(0.9f))
                m.Block(top, new(0.88f, 0.14f, width + 0.18f), Palette.Kerb);
            using var piece = m.Piece(0.25f);
            for (int i = 0; i < pots; i++)
            {
                var pot = top + Vector3.UnitZ * 0.42f * (i - (pots - 1) / 2f);
                m.Lathe(
                    pot,
                    Vector3.UnitY,
                    5,
                    new(0, 0.17f, Palette.Tile),
                    new(0.55f, 0.13f, Palette.Tile),
                    new(0.5f, 0, Palette.Rubber)
                );
            }
        }

        /// <summary>Places what follows on the front slope of a gabled roof, with z out of the tiles and y up the slope.</summary>
        public MeshBuilder.PlacementScope OnSlope(Shell shell, float rise)
        {
            var middle = new Vector3(0, Fascia + rise / 2, shell.Depth / 4);
            var facing = Turn.Y(shell.Yaw);
            return m.At(shell.Top + facing.Apply(middle), facing * Turn.Look(new(0, shell.Depth / 2, rise)));
        }

        /// <summary>On a slope: a row of solar panels about a local x.</summary>
        public void SolarPanels(float x, int count) =>
            m.Framed(x, new(count * 1.05f, 1.9f), count, Colourway.Navy.Shade(0.72f) with { Gloss = 0.15f });

        /// <summary>On a slope: a window let into the roof.</summary>
        public void RoofLight(float x) => m.Framed(x, new(0.85f, 1.2f), 1, Palette.Window.Shade(1.3f));

        /// <summary>Overlapping courses, each shaded under the next, with here and there a tile that has weathered differently.</summary>
        void TileCourses(Vector3 eave, Vector3 ridge, Paint paint)
        {
            var chance = new Chance((int)(eave.X * 100 + ridge.Y * 10));
            var lift = Vector3.UnitY * Layer;
            int courses = Math.Max(2, (int)((ridge - eave with { X = ridge.X }).Length() / CourseDepth));
            for (int i = 0; i < courses; i++)
            {
                var low = Vector3.Lerp(eave, ridge, (float)i / courses) + 2 * lift;
                var high = Vector3.Lerp(eave, ridge, (i + 1f) / courses) + lift;
                using (m.Piece(1.3f))
                    Tiles(Across(low), low, high, Across(high), chance.Range(1, 1.04f));

                using var piece = m.Piece(0.2f);
                for (float x = chance.Range(0, 3) - high.X; x + TileWidth < high.X; x += chance.Range(1.6f, 5))
                {
                    var (foot, head) = (low with { X = x } + lift * 0.7f, high with { X = x } + lift * 0.7f);
                    var width = Vector3.UnitX * TileWidth;
                    Tiles(foot, foot + width, head + width, head, chance.Pick([0.93f, 0.96f, 1.08f]));
                }
            }

            void Tiles(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float tone) =>
                m.Shaded(a, b, c, d, paint.Shade(tone * 1.05f), paint.Shade(tone * 0.89f));
        }

        void Framed(float x, Vector2 size, int panes, Paint glass)
        {
            using var piece = m.Piece();
            m.Box(new(x, 0, 0.07f), new(size + new Vector2(0.1f), 0.14f), Palette.Steel, without: Sides.Back);
            var pane = new Vector2(size.X / panes - 0.07f, size.Y - 0.07f);
            for (int i = 0; i < panes; i++)
                m.Plate(new(x + size.X * ((i + 0.5f) / panes - 0.5f), -pane.Y / 2, 0.18f), pane, glass);
        }

        /// <summary>The boards under a roof's edge.</summary>
        void Edging(ReadOnlySpan<Vector3> edge, Paint paint)
        {
            var (below, above) = (Vector3.UnitY * -Fascia, Vector3.UnitY * 2 * Layer);
            using var piece = m.Piece(1.5f);
            for (int i = 1; i < edge.Length; i++)
                m.Face(paint, edge[i - 1] + below, edge[i] + below, edge[i] + above, edge[i - 1] + above);
        }

        /// <summary>The row of tiles over a ridge or a hip.</summary>
        void Capping(Vector3 from, Vector3 to, Paint paint)
        {
            var crest = Vector3.UnitY * 0.19f;
            var side = Vector3.Cross(Vector3.UnitY, to - from).Normalised() * 0.22f;
            using var piece = m.Piece(1.3f);
            m.Face(paint.Shade(1.14f), from + crest, to + crest, to + side, from + side);
            m.Face(paint.Shade(1.14f), from - side, to - side, to + crest, from + crest);
        }
    }

    static Vector3 Across(Vector3 point) => point with { X = -point.X };
}

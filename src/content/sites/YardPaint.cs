namespace Tarrowind.Content;

/// <summary>
/// What wear and paint leave on a working yard's slabs. All of it lies flat, so that machines drive over it freely.
/// Points are given in x and z about the current placement.
/// </summary>
public static class YardPaint
{
    /// <summary>The yellow of the lines that mark out where not to park.</summary>
    public static readonly Paint Lining = Palette.Yellow.MixedWith(Palette.Cream, 0.35f) with { Gloss = 0 };

    /// <summary>The concrete under a spill of oil.</summary>
    public static readonly Paint StainedSlab = Palette.Concrete.Shade(0.9f);

    static readonly Paint Slab = Palette.Concrete.Shade(0.93f);
    static readonly Paint Tread = Palette.Concrete.Shade(0.5f);
    static readonly Paint Footpath = Palette.Green.MixedWith(Palette.Sage, 0.5f) with { Gloss = 0 };

    extension(MeshBuilder m)
    {
        /// <summary>Spilt oil, which fades into the slab all round.</summary>
        public void Stain(Vector2 centre, Paint slab, Chance chance)
        {
            const int Sides = 7;
            using var placement = m.At(centre.AtHeight(1.5f * Surfaces.Layer), chance.Range(0, 360));
            using var piece = m.Piece();
            Vertex[] rim =
            [
                .. Enumerable
                    .Range(0, Sides)
                    .Select(i => new Vertex(
                        Turn.Y(360f * i / Sides).Apply(new(0, 0, chance.Range(0.7f, 1.6f))),
                        Vector3.UnitY,
                        slab
                    )),
            ];
            for (int i = 0; i < Sides; i++)
                m.Face(new Vertex(Vector3.Zero, Vector3.UnitY, slab.Shade(0.8f)), rim[i], rim[(i + 1) % Sides]);
        }

        /// <summary>Rubber that heavy tyres leave on concrete where they turn.</summary>
        public void Scuffs(Vector2 from, Vector2 via, Vector2 to, float gauge = 1.9f) =>
            m.TyreMarks(from.AtHeight(0), via.AtHeight(0), to.AtHeight(0), gauge, Slab, Tread);

        /// <summary>Diagonal stripes along x that keep a doorway clear.</summary>
        public void Hatching(Vector2 west, float length)
        {
            using var piece = m.Piece(3);
            for (float x = 0.7f; x < length; x += 1.4f)
                using (m.At(new Vector3(west.X + x, 0, west.Y), yaw: 35))
                    m.Patch(Rect.Around(Vector2.Zero, new(0.3f, 2.6f)), Lining);
        }

        /// <summary>A square grating over a drain.</summary>
        public void Gully(Vector2 centre)
        {
            using var piece = m.Piece(0.8f);
            var frame = Rect.Around(centre, new(0.8f));
            m.Patch(frame, Palette.Iron, layer: 2);
            m.Patch(frame.Grown(-0.08f), Palette.Charcoal, layer: 3);
            for (int slat = -2; slat <= 2; slat++)
                m.Patch(Rect.Around(centre + new Vector2(slat * 0.13f, 0), new(0.05f, 0.64f)), Palette.Iron, layer: 4);
        }

        /// <summary>A slotted channel that drains a run of slabs, along x.</summary>
        public void ChannelDrain(Vector2 west, float length)
        {
            const float Section = 4;
            for (float start = 0; start < length; start += Section)
            {
                float run = MathF.Min(Section, length - start);
                using var piece = m.Piece(1.2f);
                m.Patch(new Rect(west.X + start, west.Y - 0.2f, run, 0.4f), Palette.Iron, layer: 2);
                m.Patch(
                    new Rect(west.X + start + 0.05f, west.Y - 0.13f, run - 0.1f, 0.26f),
                    Palette.Charcoal,
                    layer: 3
                );
                for (float x = 0.25f; x < run; x += 0.5f)
                    m.Patch(Rect.Around(new(west.X + start + x, west.Y), new(0.07f, 0.26f)), Palette.Iron, layer: 4);
            }
        }

        /// <summary>A green path for people on foot, edged in white.</summary>
        public void Walkway(Rect path)
        {
            using var piece = m.Piece(2.5f);
            m.Patch(path, Footpath, layer: 2);
            m.Outline(path, Palette.Marking, layer: 3, width: 0.15f);
        }

        /// <summary>White stripes across a driving lane, where the walkway crosses it; the lane runs along x.</summary>
        public void Crossing(Rect lane)
        {
            using var piece = m.Piece(2.5f);
            for (float z = lane.Y + 0.3f; z < lane.Max.Y - 0.3f; z += 1.2f)
                m.Patch(new Rect(lane.X, z, lane.Width, 0.6f), Palette.Marking, layer: 3);
        }

        /// <summary>A painted arrow, turned so many degrees clockwise from east as seen from above.</summary>
        public void Arrow(Vector2 centre, float yaw = 0, float length = 4)
        {
            using var piece = m.Piece(length * 0.6f);
            using var placement = m.At(centre.AtHeight(0), yaw);
            float head = length * 0.35f;
            float y = 2 * Surfaces.Layer;
            m.Patch(Rect.Around(new(-head / 2, 0), new(length - head, 0.35f)), Palette.Marking);
            m.Face(
                Palette.Marking,
                new(length / 2 - head, y, 0.6f),
                new(length / 2, y, 0),
                new(length / 2 - head, y, -0.6f)
            );
        }

        /// <summary>A kerbed bed of grass along a wall, with drifts of flowers in stretches of it.</summary>
        public void PlantedVerge(Rect area, Chance chance)
        {
            m.RaisedBed(area);
            using var lifted = m.At(Vector3.UnitY * 7 * Surfaces.Layer);
            for (float x = area.X + 1; x + 2.5f < area.Max.X; x += 4)
                m.FlowerBed(new Rect(x, area.Y + 0.4f, 2.2f, area.Height - 0.8f), chance);
        }
    }
}

/*
 * Adds garden boundaries to a mesh that is being built. Enclose is the way in: it moves the
 * builder to the middle of the run, turns z along it, and hands over to a helper or draws plain
 * blocks. The helpers therefore need just a length and work from -length / 2 to length / 2. The
 * placement lasts until Enclose returns, when the caller's own frame comes back.
 */
namespace Tarrowind.Content;

/// <summary>The ways of enclosing a garden.</summary>
public enum Boundary
{
    Hedge,
    Pickets,
    Boards,
    BrickWall,
    Railings,
}

/// <summary>Hedges, fences and low walls of any length.</summary>
public static class Boundaries
{
    extension(MeshBuilder m)
    {
        /// <summary>Runs a boundary between two points of the ground plan.</summary>
        public void Enclose(Boundary kind, Vector2 from, Vector2 to)
        {
            float length = Vector2.Distance(from, to);
            // Besides dropping stubs, this keeps the hedge's core, which is up to 0.3 m shorter
            // than the run, at a positive length, and the span counts below at 1 or more, since
            // they are divided by.
            if (length < 0.6f)
                return;

            using var placement = m.At(((from + to) / 2).AtHeight(0), (to - from).AtHeight(0).Heading());
            // A new Boundary needs a case here, as an unmatched value draws nothing.
            switch (kind)
            {
                case Boundary.Hedge:
                    // The seed comes from the end points, so the same hedge grows the same way at
                    // each build.
                    m.Hedge(length, new Chance((int)(from.X * 31 + to.Y * 17)));
                    break;
                case Boundary.Pickets:
                    m.Paling(length, spacing: 0.42f, new(0.17f, 0.95f), Palette.White);
                    break;
                case Boundary.Railings:
                    m.Paling(length, spacing: 0.5f, new(0.07f, 1.25f), Palette.Charcoal);
                    break;
                case Boundary.Boards:
                    m.Block(Vector3.Zero, new(0.12f, 1.35f, length), Palette.Timber.Shade(0.85f));
                    m.Piers(length, new(0.22f, 1.5f, 0.22f), Palette.DarkTimber);
                    break;
                case Boundary.BrickWall:
                    // The coping covers the top, so that face is left out.
                    m.Block(Vector3.Zero, new(0.3f, 0.7f, length), Palette.Brick, without: Sides.Top);
                    m.Block(new(0, 0.7f, 0), new(0.42f, 0.1f, length), Palette.Kerb);
                    break;
            }
        }

        /// <summary>A plain core that shows from afar, inside an uneven coat that shows from close by.</summary>
        void Hedge(float length, Chance chance)
        {
            var leaf = Palette.Leaf.MixedWith(Palette.DarkLeaf, 0.4f) with { Grain = 1 };
            m.Taper(Vector3.Zero, new(0.8f, length - 0.1f), new(0, 1, 0), new(0.55f, length - 0.3f), leaf);

            int spans = (int)MathF.Ceiling(length / 1.7f);
            using var piece = m.Piece(0.25f);
            // Section draws random shoulders, so it must run once for each index. The result is
            // kept in before and used by both neighbouring spans, or cracks would open between
            // them.
            var before = Section(0);
            m.Face(leaf, before);
            for (int i = 1; i <= spans; i++)
            {
                var next = Section(i);
                // Four points give three quads: a flank, the top and the other flank. The
                // underside stays open.
                for (int side = 1; side < next.Length; side++)
                    m.Face(
                        leaf.Shade(chance.Range(0.96f, 1.05f)),
                        before[side - 1],
                        next[side - 1],
                        next[side],
                        before[side]
                    );
                before = next;
            }
            // Reversed, so that this end faces away from the first one.
            m.Face(leaf, [.. Enumerable.Reverse(before)]);

            Vector3[] Section(int index)
            {
                float z = length * ((float)index / spans - 0.5f);
                Vector3 Shoulder(float side) => new(side * chance.Range(0.34f, 0.5f), chance.Range(1.04f, 1.24f), z);
                return [new(-0.48f, 0, z), Shoulder(-1), Shoulder(1), new(0.48f, 0, z)];
            }
        }

        void Paling(float length, float spacing, Vector2 pale, Paint paint)
        {
            using (m.Piece(1.5f))
                m.Block(new(0, pale.Y * 0.65f, 0), new(0.08f, 0.12f, length), paint);
            m.Piers(length, new(0.14f, pale.Y + 0.12f, 0.14f), paint);
            using var piece = m.Piece(0.2f);
            // Stops while a whole pale still fits. A 2 m run of pickets has them at -0.79, -0.37,
            // 0.05 and 0.47, and the next, at 0.89, is past the limit of 0.83.
            for (float z = (spacing - length) / 2; z < length / 2 - pale.X; z += spacing)
                m.Sheet(new(0, 0, z), new(0, 0, z + pale.X), pale.Y, paint);
        }

        void Piers(float length, Vector3 size, Paint paint)
        {
            int spans = (int)MathF.Ceiling(length / 4);
            using var piece = m.Piece(0.25f);
            // The end piers stand 3 cm beyond the run, so their faces don't coincide with the ends
            // of the boards. A 10 m run has 3 spans and 4 piers.
            for (int i = 0; i <= spans; i++)
                m.Block(new(0, 0, (length - size.Z + 0.06f) * ((float)i / spans - 0.5f)), size, paint);
        }
    }
}

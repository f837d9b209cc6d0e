/*
 * Adds garden pieces to MeshBuilder as extension methods, which the house sites call while they
 * plant. Each draws straight into the builder in the garden's own coordinates, and StampSolid also
 * passes the garden the bounds that block machines.
 */
namespace Tarrowind.Content;

/// <summary>The larger things in the gardens of the player's houses.</summary>
static class GardenWorks
{
    extension(MeshBuilder m)
    {
        /// <summary>Stamps something that stops a machine, unless a machine stands there.</summary>
        public void StampSolid(Building garden, Mesh mesh, float x, float z, float yaw = 0)
        {
            // Turns first and moves second. The other way round, the bounds would swing about the
            // garden's origin and miss the mesh.
            var placement = Matrix4x4.CreateFromQuaternion(Turn.Y(yaw)) * Matrix4x4.CreateTranslation(x, 0, z);
            m.Dress(garden, mesh, x, z, yaw, solid: mesh.Bounds.Transformed(placement));
        }

        public void SteppingStones(Vector2 from, Vector2 via, Vector2 to)
        {
            // Measures the two straight legs, which are longer than the curve, so stones lie 1.25
            // apart or a little closer. Legs of 4.7 and 4.5 give 7 steps and so 8 stones.
            int count = (int)((Vector2.Distance(from, via) + Vector2.Distance(via, to)) / 1.25f);
            using var path = m.Piece(2);
            for (int i = 0; i <= count; i++)
            {
                float t = (float)i / count;
                // A quadratic curve: it starts at from, ends at to and only bends towards via.
                // Halfway it weighs them a quarter, a half and a quarter.
                var stone = Vector2.Lerp(Vector2.Lerp(from, via, t), Vector2.Lerp(via, to, t), t);
                using (m.At(stone.AtHeight(2.6f * Surfaces.Layer), yaw: 23 * i))
                    m.Disc(Vector3.Zero, 0.48f, Vector3.UnitY, Palette.Paving, 6);
            }
        }

        /// <summary>Boards a step above the lawn.</summary>
        public void Decking(Rect area)
        {
            const float Height = 0.12f;
            m.Block(area.Centre.AtHeight(0), area.Size.AtHeight(Height), Palette.Timber.Shade(0.9f));
            using var joints = m.Piece(0.5f);
            // The last argument counts layers, so the joints lie one layer above the boards' top.
            for (float x = area.X + 0.5f; x < area.Max.X - 0.2f; x += 0.5f)
                m.Patch(area with { X = x, Width = 0.05f }, Palette.DarkTimber, Height / Surfaces.Layer + 1);
        }

        /// <summary>Open rafters on four posts.</summary>
        public void Pergola(Rect area, Paint paint)
        {
            const float Top = 2.4f;
            using var whole = m.Piece(2);
            foreach (var corner in area.Grown(-0.3f).Corners(0))
                m.Post(corner, 0.16f, Top, paint);
            foreach (float z in (float[])[area.Y + 0.3f, area.Max.Y - 0.3f])
                m.Beam(new(area.X, Top, z), new(area.Max.X, Top, z), 0.2f, 0.18f, paint);
            // An area from 12.5 to 17.5 gets 8 rafters, at 12.8 to 17.
            for (float x = area.X + 0.3f; x < area.Max.X; x += 0.6f)
                m.Beam(new(x, Top + 0.15f, area.Y), new(x, Top + 0.15f, area.Max.Y), 0.1f, 0.14f, paint);
        }
    }
}

namespace Tarrowind.Content;

/// <summary>
/// What takes a compound's place once the work is done. Machines may still stand about, so all that is tall keeps to the
/// edge, where the compound was, and the gateway stays open.
/// </summary>
public static class Grounds
{
    const float GatewayWidth = 8;
    const float TreeSpacing = 7.5f;

    /// <summary>Nearer than this to the building's plot, a shrub takes the place of a tree.</summary>
    const float CrownRoom = 2.5f;

    extension(MeshBuilder m)
    {
        /// <summary>In the lot's local frame: a lawn, a boundary with trees inside it, and a path from gate to door.</summary>
        public void Garden(Lot lot, Building grounds, Vector3 door, Boundary boundary, Mesh[] trees)
        {
            m.Garden(lot, grounds, boundary, trees);
            m.Slabs(Areas.Spanning(door.X - 1, door.X + 1, door.Z, lot.LocalArea.Max.Y), Palette.Paving, slab: 1);
        }

        /// <summary>The same without the path.</summary>
        public void Garden(Lot lot, Building grounds, Boundary boundary, Mesh[] trees)
        {
            var area = lot.LocalArea;
            m.Patch(area, Palette.Lawn, layer: 1);
            m.MowerStripes(area, Palette.Lawn.Shade(1.05f), layer: 1.5f, stripe: 2);
            m.Verge(lot);
            m.Surround(lot, grounds, boundary, trees, GatewayWidth);
        }

        /// <summary>In the lot's local frame: a boundary with a gateway, and trees inside it.</summary>
        public void Surround(Lot lot, Building grounds, Boundary boundary, Mesh[] trees, float gatewayWidth)
        {
            var area = lot.LocalArea;
            var edge = area.Grown(-0.5f);
            var gate = new Gate(Sides.Front, gatewayWidth, lot.ToLocal(lot.Gate).X - edge.Centre.X);
            foreach (var (from, to) in SiteFence.Runs(edge.Centre.AtHeight(0), edge.Size, gate))
            {
                m.Enclose(boundary, from.OnMap(), to.OnMap());
                grounds.SolidBox(Bounds.Empty.Including(from).Including(to.WithY(1)).Grown(0.2f));
            }
            m.Shelterbelt(
                grounds,
                area.Grown(-3),
                Array.ConvertAll(lot.Holes, hole => lot.ToLocal(hole)),
                trees,
                new Chance((int)lot.Centre.X)
            );
        }

        public void Stamp(Mesh mesh, float x, float z, float yaw = 0, float scale = 1)
        {
            using (m.At(new(x, Surfaces.Layer, z), yaw, scale))
                m.Add(mesh);
        }

        /// <summary>Plants a tree or a shrub whose stem stops a machine, unless a machine stands there.</summary>
        public void Tree(Building grounds, Mesh tree, Vector2 foot, Chance chance) =>
            m.Dress(
                grounds,
                tree,
                foot.X,
                foot.Y,
                chance.Range(0, 360),
                chance.Range(0.85f, 1.15f),
                Rect.Around(foot, new(0.6f)).Between(0, 2)
            );

        /// <summary>
        /// Stamps something that is left out if a machine stands there when the grounds appear. A solid is given in the
        /// same frame as the point.
        /// </summary>
        public void Dress(
            Building grounds,
            Mesh mesh,
            float x,
            float z,
            float yaw = 0,
            float scale = 1,
            Bounds? solid = null
        )
        {
            var frame = m.Placement;
            using (m.At(new(x, Surfaces.Layer, z), yaw, scale))
                grounds.Dress(mesh, m.Placement, solid?.Transformed(frame));
        }

        /// <summary>Grass over the bank between the lawn and the land around, and concrete where the gateway crosses it.</summary>
        void Verge(Lot lot)
        {
            var gate = lot.ToLocal(lot.Gate) + Vector3.UnitY * 2 * Surfaces.Layer;
            var sill = new Vector3(gate.X, 2 * Surfaces.Layer, lot.LocalArea.Max.Y);
            var half = Vector3.UnitX * GatewayWidth / 2;
            if (gate.Z > sill.Z)
                m.Face(Palette.Concrete.Shade(0.88f), sill - half, gate - half, gate + half, sill + half);

            var outer = lot.Area.Corners(Ground.LandLevel + Surfaces.Layer);
            var inner = lot.LevelArea.Corners(lot.Level + Surfaces.Layer);
            using (m.Always())
                m.Band(
                    Array.ConvertAll(outer, p => lot.ToLocal(p)),
                    Array.ConvertAll(inner, p => lot.ToLocal(p)),
                    Palette.Lawn
                );
        }

        /// <summary>Trees and shrubs by turns along the back and both sides, which leaves the front open to the street.</summary>
        void Shelterbelt(Building grounds, Rect line, Rect[] plots, Mesh[] trees, Chance chance)
        {
            Vector2[] corners =
            [
                new(line.X, line.Max.Y - 2),
                line.Min,
                new(line.Max.X, line.Y),
                line.Max - new Vector2(0, 2),
            ];
            for (int side = 1; side < corners.Length; side++)
            {
                int count = 2 * Maths.CeilToInt(Vector2.Distance(corners[side - 1], corners[side]) / TreeSpacing);
                for (int i = 0; i < count; i++)
                {
                    var foot =
                        Vector2.Lerp(corners[side - 1], corners[side], (float)i / count) + chance.InUnitDisc() * 0.8f;
                    bool hasRoomForTree = Array.TrueForAll(plots, plot => plot.DepthOf(foot) < -CrownRoom);
                    m.Tree(grounds, chance.Pick(i % 2 == 0 && hasRoomForTree ? trees : Bushes.All), foot, chance);
                }
            }
        }
    }
}

/*
 * Adds small ready-made details to whatever mesh is being built, as extension methods on
 * MeshBuilder. Larger ones open a piece, so that their parts count as one thing, and several also
 * turn their space so that local +z is the way they face. Flat details are lifted by Proud, since
 * they would otherwise share a plane with the surface behind. The direction constants are the axes
 * used by the machine models too.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The small things that are bolted to every machine.</summary>
static class Fittings
{
    public static readonly Vector3 Ahead = Vector3.UnitZ;
    public static readonly Vector3 Astern = -Vector3.UnitZ;
    /// <summary>
    /// Points outwards on the +x half alone; the other side gets its fittings through Mirrored.
    /// </summary>
    public static readonly Vector3 Outboard = Vector3.UnitX;
    public static readonly Vector3 Skyward = Vector3.UnitY;

    /// <summary>How far a painted-on detail stands off the surface beneath it.</summary>
    const float Proud = 0.02f;

    extension(MeshBuilder m)
    {
        public void WorkLamp(Vector3 centre, Vector3 facing, float width = 0.2f)
        {
            using var piece = m.Piece();
            using var placement = m.At(centre, Turn.Look(facing));
            m.Box(Vector3.Zero, new Vector3(1, 0.7f, 0.5f) * width, Charcoal);
            // The box is half as deep as it is wide, so its front is at width / 4.
            m.Panel(Ahead * (width / 4 + Proud), new Vector2(0.8f, 0.5f) * width, Ahead, Headlamp);
        }

        /// <summary>A lamp with an amber indicator on its outer side, for the right of a machine.</summary>
        public void LampCluster(Vector3 centre, Vector3 facing, float width = 0.36f)
        {
            // Nothing here is turned to suit the facing, so it should be Ahead or Astern. The lens
            // covers -0.43 to 0.15 of the width and the indicator 0.19 to 0.43, which leaves a
            // thin dark bar between.
            using var piece = m.Piece();
            var lens = centre + facing * (0.04f + Proud);
            m.Box(centre, new(width, width * 0.48f, 0.08f), Rubber);
            m.Panel(lens - Outboard * width * 0.14f, new Vector2(0.58f, 0.34f) * width, facing, Lens(facing));
            m.Panel(lens + Outboard * width * 0.31f, new Vector2(0.24f, 0.34f) * width, facing, Beacon);
        }

        // The last point has no radius, which closes the top; the foot is left open against the
        // roof.
        public void RoofBeacon(Vector3 foot) =>
            m.Lathe(
                foot,
                Skyward,
                6,
                new(0, 0.1f, Charcoal),
                new(0.05f, 0.085f, Charcoal),
                new(0.19f, 0.07f, Beacon),
                new(0.22f, 0, Beacon)
            );

        /// <summary>A silencer under a pipe whose tip is swept back.</summary>
        public void ExhaustStack(Vector3 foot, float height, float radius, Paint paint)
        {
            using var piece = m.Piece();
            var bend = foot + Skyward * height;
            // The tip ends two radii above the given height: a stack of 0.8 with a radius of 0.075
            // stands 0.95 tall.
            var tip = bend + new Vector3(0, 2, -2.2f) * radius;
            m.Cylinder(foot, foot + Skyward * height * 0.55f, radius * 1.7f, paint, 6, Caps.End);
            // Runs inside the silencer and half a radius past the bend, to fill the notch where
            // the two open pipes meet.
            m.Cylinder(foot, bend + Skyward * radius / 2, radius, paint, 6, Caps.None);
            m.Cylinder(bend, tip, radius, paint, 6, Caps.None);
            // Dark disc that stands for the open mouth.
            m.Disc(tip, radius, tip - bend, Rubber, 6);
        }

        public void AirCleaner(Vector3 foot, float height = 0.4f)
        {
            using var piece = m.Piece();
            m.Cylinder(foot, foot + Skyward * height, 0.05f, Charcoal, 5, Caps.None);
            // The cap is always 0.14 deep, so a greater height lengthens just the pipe.
            m.Cone(foot + Skyward * (height - 0.14f), foot + Skyward * height, 0.13f, 0.11f, Charcoal, 6);
        }

        /// <summary>A bar bent through some points: a handrail, a hose, a stay.</summary>
        public void Rail(Paint paint, float thickness, params ReadOnlySpan<Vector3> points)
        {
            using var piece = m.Piece();
            // Starts at the second point, so fewer than two points draw nothing.
            for (int i = 1; i < points.Length; i++)
            {
                // Each bar runs on by 0.3 of its thickness at both ends, which closes the corners
                // between uncapped bars.
                var overlap = (points[i] - points[i - 1]).Normalised() * thickness * 0.3f;
                m.Beam(points[i - 1] - overlap, points[i] + overlap, thickness, thickness, paint, Caps.None);
            }
        }

        /// <summary>A dark opening crossed by slats, on the surface that passes through its centre.</summary>
        public void Louvres(Vector3 centre, Vector2 size, Vector3 facing, int slats, Paint slat)
        {
            using var piece = m.Piece();
            using var placement = m.At(centre, Turn.Look(facing));
            m.Panel(Ahead * Proud, size, Ahead, Rubber);
            // One more gap than slats keeps them off the edges. Four slats in 0.58 give a pitch of
            // 0.116, with centres at -0.174, -0.058, 0.058 and 0.174.
            float pitch = size.Y / (slats + 1);
            // Twice Proud, to stand clear of the dark panel as that does of the surface.
            for (int i = 1; i <= slats; i++)
                m.Panel(new(0, i * pitch - size.Y / 2, 2 * Proud), new(size.X * 0.92f, pitch * 0.4f), Ahead, slat);
        }

        /// <summary>A patch of paint on the surface that passes through its centre.</summary>
        public void Decal(Vector3 centre, Vector2 size, Vector3 facing, Paint paint) =>
            m.Panel(centre + facing.Normalised() * Proud, size, facing, paint);

        /// <summary>Slanted warning stripes on the surface that passes through their centre.</summary>
        public void HazardStripes(Vector3 centre, Vector2 size, Vector3 facing, Paint first, Paint second)
        {
            using var piece = m.Piece();
            using var placement = m.At(centre, Turn.Look(facing));
            // Keeps stripes about as wide as the patch is high: 0.95 by 0.24 gives four steps.
            int count = Math.Max(2, Maths.RoundToInt(size.X / size.Y));
            // Each stripe leans one step across from bottom to top, so it takes count + 1 of them
            // to fill the patch. Clamping in Edge cuts the first and last down to triangles at the
            // ends.
            for (int i = 0; i <= count; i++)
                m.Face(i % 2 == 0 ? first : second, Edge(i, -1), Edge(i + 1, 1), Edge(i, 1), Edge(i - 1, -1));

            Vector3 Edge(int step, int side) =>
                new((Maths.Clamp01((float)step / count) - 0.5f) * size.X, side * size.Y / 2, Proud);
        }

        /// <summary>The pin that a joint turns about.</summary>
        public void Pin(Vector3 centre, float length, float radius) =>
            m.Cylinder(centre - Outboard * length / 2, centre + Outboard * length / 2, radius, Steel, 6);

        public void WingMirror(Vector3 mount, float reach, float height)
        {
            using var piece = m.Piece();
            var glass = mount + new Vector3(reach, 0, 0.06f);
            m.Rail(Charcoal, 0.035f, mount, glass);
            m.Box(glass, new(height * 0.45f, height, 0.07f), Charcoal);
            // The box's back is 0.035 behind its centre; 0.03 plus the decal's own 0.02 brings the
            // glass just outside it.
            m.Decal(glass + Astern * 0.03f, new Vector2(0.34f, 0.85f) * height, Astern, Chrome);
        }

        /// <summary>A level deck of boards that run along z.</summary>
        public void Planks(Vector3 centre, Vector2 size, int count)
        {
            using var piece = m.Piece();
            float width = size.X / count;
            for (int i = 0; i < count; i++)
            {
                // The remainder runs 0, 3, 1, 4, 2 and repeats, so neighbouring boards differ in
                // shade: 0.12, 0.45, 0.23, 0.56, 0.34.
                var wood = Timber.MixedWith(DarkTimber, 0.12f + i * 3 % 5 * 0.11f);
                // Centres the row: four boards lie at -1.5, -0.5, 0.5 and 1.5 widths.
                m.Panel(centre + Outboard * (i - (count - 1) / 2f) * width, new(width, size.Y), Skyward, wood);
            }
        }

        /// <summary>Two stiles, apart along z, with rungs between them.</summary>
        public void Ladder(Vector3 foot, Vector3 top, float width, int rungs, Paint paint)
        {
            using var piece = m.Piece();
            var half = Ahead * width / 2;
            m.Rail(paint, 0.045f, foot - half, top - half);
            m.Rail(paint, 0.045f, foot + half, top + half);
            for (int i = 0; i < rungs; i++)
            {
                // The first rung is almost at the foot and none is at the top. Three rungs come at
                // about 0.02, 0.35 and 0.68 of the way up.
                var rung = Vector3.Lerp(foot, top, (i + 0.05f) / rungs);
                m.Beam(rung - half, rung + half, 0.1f, 0.035f, paint, Caps.None);
            }
        }
    }

    /// <summary>
    /// Anything not facing forwards, even squarely sideways, gets a tail lamp.
    /// </summary>
    static Paint Lens(Vector3 facing) => facing.Z > 0 ? Headlamp : TailLamp;
}

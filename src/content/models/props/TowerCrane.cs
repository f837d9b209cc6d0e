/*
 * Assembles a crane from a standing root and a head that can turn on its own. Of returns a
 * template that builds its meshes anew on each call, while Climbing builds its meshes once and the
 * cranes from its template share them. Both use Standing for the root and its collider. Head draws
 * the jib, the machinery and the hoist around the slewing axis, with y 0 at the top of the mast,
 * and Zigzag braces the lattices of mast and jib.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A lattice tower crane. Its child "Jib" slews about y and points along +z, with a load on the hook.</summary>
public static class TowerCrane
{
    public const string JibName = "Jib";
    public const string MastName = "Mast";

    const float Section = 2.5f;
    const float MastHalfWidth = 0.8f;
    const float CounterJib = 8;
    const float Apex = 6.5f;

    /// <summary>The lattice is drawn for as long as a thing of this size would be, since a crane is a landmark.</summary>
    const float ApparentSize = 4;

    public static Template Of(Paint paint, float height = 25, float reach = 22.5f) =>
        () =>
        {
            var crane = Standing(
                MeshBuilder.Build(m =>
                {
                    m.Footing();
                    m.Mast(height, paint);
                })
            );
            // The head sits at the mast's top, and the hook hangs 0.3 of the height below it: 7.5
            // for a crane of 25.
            crane.Part(JibName, MeshBuilder.Build(m => m.Head(paint, reach, 0.3f * height)), new(0, height, 0));
            return crane;
        };

    /// <summary>
    /// A crane that grows with its building. Its child "Mast" carries the jib at its origin and reaches down from there
    /// into the ground, so it can be set to any height up to the greatest.
    /// </summary>
    public static Template Climbing(Paint paint, float greatestHeight, float reach, float drop)
    {
        var footing = MeshBuilder.Build(m => m.Footing());
        var head = MeshBuilder.Build(m => m.Head(paint, reach, drop));
        var mast = MeshBuilder.Build(m =>
        {
            // The mast is drawn from -greatestHeight up to 0, so raising the part to h puts its
            // top at h. With a greatest height of 40 and h at 10, 30 m are below ground; above 40
            // the foot would leave the ground.
            using (m.At(-Vector3.UnitY * greatestHeight))
                m.Mast(greatestHeight, paint);
        });
        return () =>
        {
            var crane = Standing(footing);
            // The jib hangs on the mast and rises with it, but the line keeps its length, so the
            // mast must stand higher than drop + 2.15 for the load to clear the ground.
            crane.Part(MastName, mast).Part(JibName, head);
            return crane;
        };
    }

    static SceneObject Standing(Mesh mesh)
    {
        var crane = Parts.Showing("TowerCrane", mesh);
        // Covers the footing from the ground to 2 m; the ballast ends at 1.4. Mast and jib get no
        // collider here.
        crane.Add(new BoxCollider(new(0, 1, 0), new(4, 2, 4)));
        return crane;
    }

    extension(MeshBuilder m)
    {
        void Footing()
        {
            m.Block(default, new(4, 0.5f, 4), Concrete);
            m.Mirrored(() => m.Block(new(1.4f, 0.5f, 0), new(0.9f, 0.9f, 3.2f), Concrete.Shade(0.88f)));
        }

        void Head(Paint paint, float reach, float drop)
        {
            m.Jib(reach, paint);
            m.Machinery(paint);
            m.Hoist(0.7f * reach, drop);
        }

        void Mast(float height, Paint paint)
        {
            using var lattice = m.Piece(ApparentSize);
            // A turn adds one corner pole and one braced side, so four turns close the mast
            // without drawing a pole twice.
            for (int face = 0; face < 4; face++)
                using (m.At(default, 90 * face))
                {
                    Vector3 left = new(-MastHalfWidth, 0, MastHalfWidth);
                    Vector3 right = new(MastHalfWidth, 0, MastHalfWidth);
                    m.Pole(left, left.WithY(height), paint, radius: 0.15f);
                    m.Zigzag(left, right, Vector3.UnitY * height, paint);
                }
        }

        void Jib(float reach, Paint paint)
        {
            Vector3 top = new(0, 2.1f, 0);
            Vector3 side = new(0.6f, 0.9f, 0);
            var length = Vector3.UnitZ * reach;
            using var lattice = m.Piece(ApparentSize);
            m.Pole(top, top + length, paint, radius: 0.12f);
            m.Pole(new(0, Apex, 0), top + 0.65f * length, Iron);
            // The top chord lies on the mirror line and is drawn before this, as it would come out
            // double in here.
            m.Mirrored(() =>
            {
                m.Pole(side, side + length, paint, radius: 0.12f);
                m.Zigzag(side, top, length, paint);
                m.Pole(new(0.6f, 0.8f, 0.7f), new(0, Apex, 0), paint, radius: 0.12f);
                m.Pole(new(0.6f, 0.8f, -0.7f), new(0, Apex, 0), paint, radius: 0.12f);
                m.Pole(new(0, Apex, 0), new(0.6f, 1, 1.5f - CounterJib), Iron);
            });
        }

        void Machinery(Paint paint)
        {
            m.Cylinder(default, new(0, 0.7f, 0), 1.25f, Charcoal);
            m.Box(new(0, 0.85f, 0.5f - CounterJib / 2), new(1.5f, 0.3f, CounterJib + 1), paint);
            for (int slab = 0; slab < 3; slab++)
                m.Box(new(0, 0.6f, 0.4f + 0.55f * slab - CounterJib), new(1.8f, 2.2f, 0.48f), Concrete);
            m.Cylinder(new(-0.5f, 1.45f, -4), new(0.5f, 1.45f, -4), 0.5f, Charcoal);
            m.Box(new(1.5f, 0.6f, 0.6f), new(1.3f, 1.8f, 1.7f), White, bevel: 0.12f);
            // Stands 0.03 out of the cab's outer side and 0.04 out of its front, and is buried in
            // the cab elsewhere, so it shows as windows on those two sides.
            m.Box(new(1.55f, 0.85f, 0.95f), new(1.26f, 0.8f, 1.08f), Glass);
            m.Block(new(0, Apex, 0), new(0.25f), TailLamp);
        }

        void Hoist(float z, float drop)
        {
            m.Box(new(0, 0.65f, z), new(1.4f, 0.3f, 1.2f), Charcoal);
            using (m.Piece(1.5f))
            {
                m.Pole(new(0, 0.6f, z), new(0, -drop, z), Charcoal);
                m.Box(new(0, -drop, z), new(0.3f, 0.6f, 0.45f), Red);
                foreach (float end in new[] { -1.2f, 1.2f })
                    m.Pole(new(0, -drop, z), new(0, -drop - 1.7f, z + end), Charcoal, radius: 0.035f);
            }
            // The beam's top is 0.48 above its foot, so at -drop - 1.67, and the slings end 0.03
            // lower, inside it.
            m.Put(SiteProps.SteelBeam, new Vector3(0, -drop - 2.15f, z));
        }

        /// <summary>Braces that cross to and fro between two chords, which start at two points and run the same way.</summary>
        void Zigzag(Vector3 first, Vector3 second, Vector3 run, Paint paint)
        {
            // One and a half braces per section: a run of 25 gives 15. A run under about 0.8
            // rounds to 0, and then the loop draws nothing and never divides.
            int braces = Maths.RoundToInt(1.5f * run.Length() / Section);
            for (int i = 0; i < braces; i++)
            {
                // Swapping the chords after a brace starts the next one where this one ended. With
                // 15 braces, the first goes from one chord at 0 to the other at 1/15 of the run,
                // and the second from there back to 2/15.
                m.Pole(first + run * i / braces, second + run * (i + 1) / braces, paint, radius: 0.075f);
                (first, second) = (second, first);
            }
        }
    }
}

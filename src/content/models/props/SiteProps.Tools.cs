/*
 * Models hand tools and small machines, each as a handful of simple shapes. Their positions are
 * plain numbers worked out against one another, so parts that join share a point or overlap a
 * little, and moving one means moving those it touches. The bucket and the mixer's drum are
 * hollow, which a single Lathe outline achieves by turning back at the rim and running down the
 * inside.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

// Tools and small plant.
public static partial class SiteProps
{
    public static Prop Wheelbarrow => field ??= new("Wheelbarrow", m =>
        {
            // The lift of 0.38 holds for the tub alone. Wheel, handles and legs below are measured
            // from the ground.
            using (m.At(new(0, 0.38f, 0.1f)))
                m.Tub(new(0.4f, 0.5f), new(0.7f, 1), height: 0.3f, fill: 0.2f, Green, Sand);
            m.Cylinder(new(-0.05f, 0.19f, 0.6f), new(0.05f, 0.19f, 0.6f), 0.2f, Rubber);
            m.Mirrored(() =>
            {
                m.Beam(new(0.07f, 0.2f, 0.6f), new(0.3f, 0.6f, -0.95f), 0.04f, 0.04f, Iron, Caps.End);
                m.Beam(new(0.24f, 0, -0.35f), new(0.2f, 0.42f, -0.25f), 0.04f, 0.04f, Iron, Caps.None);
            });
        });

    public static Prop Generator => field ??= new("Generator", m =>
        {
            m.Block(default, new(1.3f, 0.12f, 0.8f), Charcoal);
            m.Block(new(0, 0.12f, 0), new(1.25f, 0.75f, 0.75f), Red, bevel: 0.06f);
            m.Panel(new(0.3f, 0.55f, 0.395f), new(0.4f, 0.35f), Vector3.UnitZ, Charcoal);
            m.Disc(new(0.3f, 0.6f, 0.415f), 0.08f, Vector3.UnitZ, White, 6);
            // A slot is a bar 0.79 deep pushed through the 0.75 body, so it shows 0.02 at the
            // front and the back at once. The faces left out are its underside and the two ends.
            for (int slot = 0; slot < 3; slot++)
                m.Box(
                    new(-0.27f, 0.38f + 0.14f * slot, 0),
                    new(0.45f, 0.06f, 0.79f),
                    Rubber,
                    without: Sides.Bottom | Sides.Left | Sides.Right
                );
            m.Cylinder(new(-0.4f, 0.85f, -0.15f), new(-0.4f, 1.15f, -0.15f), 0.05f, Steel, 5, Caps.End);
            m.Block(new(0.3f, 0.87f, 0), new(0.14f, 0.05f, 0.14f), Charcoal);
        });

    public static Prop Toolbox => field ??= new("Toolbox", m =>
        {
            m.Block(default, new(0.65f, 0.22f, 0.3f), Red);
            m.Taper(new(0, 0.22f, 0), new(0.68f, 0.33f), new(0, 0.32f, 0), new(0.62f, 0.2f), Red.Shade(0.85f));
            m.Block(new(0, 0.32f, 0), new(0.25f, 0.05f, 0.04f), Charcoal);
        });

    public static Prop Bucket => field ??= new("Bucket", m =>
        {
            // Up the outside to the rim at 0.38, down the inside to 0.25, then across to radius 0,
            // which closes the bucket with a surface of concrete. The stick starts on that surface
            // and so needs no cap at its foot.
            m.Lathe(
                default,
                Vector3.UnitY,
                7,
                new(0, 0.15f, Orange),
                new(0.38f, 0.21f, Orange),
                new(0.25f, 0.17f, Orange.Shade(0.7f)),
                new(0.25f, 0, Concrete)
            );
            m.Beam(new(0, 0.25f, 0), new(0.16f, 0.62f, 0.05f), 0.035f, 0.035f, Timber, Caps.End);
        });

    /// <summary>A drum mixer on a stand.</summary>
    public static Prop SmallMixer => field ??= new("SmallMixer", m =>
        {
            m.Mirrored(() =>
            {
                m.Cylinder(new(0.36f, 0.17f, -0.35f), new(0.44f, 0.17f, -0.35f), 0.18f, Rubber);
                m.Beam(new(0.35f, 0.17f, -0.35f), new(0, 0.7f, -0.15f), 0.06f, 0.06f, Iron, Caps.None);
            });
            m.Beam(new(0, 0, 0.45f), new(0, 0.7f, -0.15f), 0.06f, 0.06f, Iron, Caps.None);
            m.Box(new(0, 0.78f, -0.38f), new(0.36f, 0.36f, 0.3f), Charcoal);
            // The axis leans up and forward. The last point goes back from the mouth at 0.8 to 0.5
            // on the axis, which leaves a dark hollow in the drum.
            m.Lathe(
                new(0, 0.8f, -0.2f),
                new(0, 0.65f, 0.75f),
                8,
                new(0, 0, Orange),
                new(0.1f, 0.38f, Orange),
                new(0.42f, 0.4f, Orange),
                new(0.8f, 0.23f, Orange),
                new(0.5f, 0, Charcoal)
            );
        });

    public static Prop Compactor => field ??= new("Compactor", m =>
        {
            // The outline is in z and y. The sole lies on the ground from z -0.35 to 0.33, and
            // both ends slant up and outwards from it.
            m.Profile([new(-0.35f, 0), new(-0.42f, 0.1f), new(0.48f, 0.14f), new(0.33f, 0)], 0.52f, Iron);
            m.Block(new(0, 0.11f, 0.02f), new(0.42f, 0.34f, 0.5f), Yellow, bevel: 0.05f);
            m.Block(new(0, 0.45f, 0), new(0.3f, 0.14f, 0.3f), Charcoal);
            m.Mirrored(() =>
                m.Beam(new(0.23f, 0.25f, -0.15f), new(0.23f, 1, -0.75f), 0.035f, 0.035f, Charcoal, Caps.None)
            );
            m.Box(new(0, 1, -0.75f), new(0.52f, 0.045f, 0.045f), Charcoal);
        });

    /// <summary>A surveyor's level on its tripod.</summary>
    public static Prop SurveyLevel => field ??= new("SurveyLevel", m =>
        {
            // One foot, 0.5 out along z, is turned by 0, 120 and 240 degrees. The legs meet at
            // 1.35, inside the block that starts at 1.3 and hides the joint.
            for (int leg = 0; leg < 3; leg++)
                m.Beam(Turn.Y(120 * leg).Apply(new(0, 0, 0.5f)), new(0, 1.35f, 0), 0.05f, 0.05f, Yellow, Caps.None);
            m.Block(new(0, 1.3f, 0), new(0.2f, 0.26f, 0.16f), Orange);
            m.Cylinder(new(0, 1.47f, -0.14f), new(0, 1.47f, 0.17f), 0.055f, Charcoal, 6);
        });

    public static Prop SawBench => field ??= new("SawBench", m =>
        {
            // The feet stand wider than the tops, at z 0.35 against 0.25 and x 0.65 against 0.55.
            // The legs end at 0.8, inside the table top that starts at 0.78.
            foreach (float z in new[] { -0.25f, 0.25f })
                m.Mirrored(() => m.Beam(new(0.65f, 0, 1.4f * z), new(0.55f, 0.8f, z), 0.06f, 0.06f, Iron, Caps.None));
            m.Block(new(0, 0.78f, 0), new(1.5f, 0.07f, 0.65f), Steel);
            m.Block(new(0.2f, 0.85f, 0.12f), new(2.2f, 0.06f, 0.2f), Timber);
            m.Beam(new(0, 0.85f, -0.26f), new(0, 1.32f, 0.05f), 0.14f, 0.12f, Yellow);
            // The blade's lowest point, 1.15 - 0.2 = 0.95, stays clear of the timber, which ends
            // at 0.91.
            m.Cylinder(new(-0.02f, 1.15f, 0.08f), new(0.02f, 1.15f, 0.08f), 0.2f, Chrome);
        });
}

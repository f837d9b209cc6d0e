/*
 * Supplies DiggerModel with a small tracked undercarriage, a house of its own and a reduced
 * DiggerArm. The cab, upperworks and undercarriage are static, so they are built once and shared
 * by every instance, while the base class makes each one's moving parts. House draws the body into
 * one mesh and calls Bonnet and the cab for their share.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A short-tailed excavator on rubber tracks, nearly all cab, with a levelling blade.</summary>
public sealed class MiniExcavatorModel()
    : DiggerModel("SM_Veh_Excavator_02", Standing(1.8f, 2.5f, -1.15f, 1.4f), Undercarriage, TurretHeight, Upper)
{
    const float TurretHeight = 0.64f;

    /// <summary>
    /// Must stay above Upper: static fields are set in the order they are written, and building
    /// Upper runs House, which calls Cab.Build and would find null.
    /// </summary>
    static readonly Cab Cab = new(
        new(-0.34f, 0.62f, 0.1f),
        0.92f,
        White,
        [new(-0.68f, 0), new(-0.62f, 1.15f), new(0.45f, 1.15f), new(0.68f, 0.3f), new(0.68f, 0)]
    );

    /// <summary>
    /// The arm is slightly stouter than a true reduction: the boom's pins are 5 * 0.58 = 2.9 apart,
    /// and the bucket is 1.4 * 0.6 = 0.84 wide.
    /// </summary>
    static readonly Upperworks Upper = new(
        MeshBuilder.Build(House),
        Cab,
        new(Yellow, size: 0.58f, girth: 0.6f),
        BoomFoot: new(0.47f, 0.42f, 0.68f)
    );

    static readonly Mesh Undercarriage = MeshBuilder.Build(m =>
    {
        new Tracks(1.8f, 0.38f, Rubber.Shade(1.2f), Charcoal, new(-0.85f, 0.27f, 0.27f), new(0.85f, 0.27f, 0.27f))
        {
            Rollers = 4,
        }.Build(m);
        m.Box(new(0, 0.34f, 0), new(1.2f, 0.28f, 1.1f), Charcoal);
        m.Cylinder(new(0, 0.48f, 0), new(0, TurretHeight, 0), 0.45f, Iron, 8, Caps.None);
        // These arms start inside the box, which ends at z 0.55, and run out to the blade. Both
        // belong to the undercarriage's mesh, so the blade has no hinge and cannot be lowered.
        m.Mirrored(() => m.Beam(new(0.32f, 0.34f, 0.5f), new(0.32f, 0.26f, 1.3f), 0.1f, 0.14f, Charcoal, Caps.None));
        m.Blade(new(0, 0.08f, 1.32f), new(1.8f, 0.4f), Yellow);
    });

    static void House(MeshBuilder m)
    {
        Vector2[] right = [new(0.86f, 0.6f), new(0.86f, -0.65f), new(0.7f, -0.98f), new(0.36f, -1.14f)];
        Vector2[] left = [new(-0.36f, -1.14f), new(-0.7f, -0.98f), new(-0.86f, -0.65f), new(-0.86f, 0.84f)];
        // The last two points cut a notch at the front right: the deck reaches z 0.84 under the
        // cab but only 0.6 beside it, which leaves room for the boom's foot at z 0.68.
        Vector2[] plan = [.. right, .. left, new(0.17f, 0.84f), new(0.17f, 0.6f)];
        m.Prism(plan, 0, 0.24f, Charcoal, Caps.Start);
        m.Prism(plan, 0.24f, 0.62f, Yellow);
        Bonnet(m);
        Cab.Build(m);
        m.Taper(new(0.47f, 0.02f, 0.82f), new(0.5f, 0.6f), new(0.47f, 0.3f, 0.72f), new(0.44f, 0.3f), Charcoal);
        m.Decal(new(-0.86f, 0.42f, 0.1f), new(1.1f, 0.1f), -Outboard, Charcoal);
        m.WingMirror(new(-0.78f, 1.35f, 0.66f), -0.18f, 0.24f);
    }

    static void Bonnet(MeshBuilder m)
    {
        // Stands on the deck at 0.62 and rises to 0.88, so the exhaust below starts 0.02 inside
        // it.
        m.Block(new(0.5f, 0.62f, -0.3f), new(0.66f, 0.26f, 0.85f), Yellow, bevel: 0.09f);
        m.Taper(new(0, 0.62f, -0.83f), new(1.2f, 0.38f), new(0, 0.84f, -0.76f), new(1.05f, 0.24f), Charcoal);
        m.Louvres(new(0.86f, 0.43f, -0.15f), new(0.7f, 0.26f), Outboard, 2, Yellow);
        m.Louvres(new(0, 0.43f, -1.14f), new(0.6f, 0.26f), Astern, 2, Yellow);
        m.Mirrored(() => m.Decal(new(0.53f, 0.46f, -1.06f), new(0.2f, 0.1f), new(0.16f, 0, -0.34f), TailLamp));
        m.ExhaustStack(new(0.62f, 0.86f, -0.52f), 0.3f, 0.04f, Iron);
    }
}

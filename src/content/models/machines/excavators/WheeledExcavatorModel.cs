/*
 * Supplies DiggerModel with the shared house, a slightly reduced arm and an undercarriage with a
 * blade and outriggers. These are static and built once; the constructor then adds two axles to
 * each instance, as parts of their own because they roll.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>An excavator for the road, with a blade in front and outriggers folded up behind.</summary>
public sealed class WheeledExcavatorModel : DiggerModel
{
    const float TurretHeight = 1.34f;
    const float AxleZ = 1.35f;

    static readonly Axle Wheels = new(0.6f, 0.58f, 2.6f, Tread.Lugged, Orange);
    static readonly Upperworks Upper = DiggerHouse.Carrying(
        new(Orange, size: 0.98f, girth: 0.92f),
        Orange,
        counterweight: Iron
    );

    /// <summary>
    /// The blade and outriggers are drawn into this one mesh, so they stay as they are while the
    /// turret and arm move.
    /// </summary>
    static readonly Mesh Undercarriage = MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.82f, 0), new(1.2f, 0.56f, 4.3f), Charcoal);
        m.Cylinder(new(0, 1.1f, 0), new(0, TurretHeight, 0), 0.6f, Iron, 8, Caps.None);
        m.Blade(new(0, 0.3f, 2.3f), new(2.55f, 0.62f), Orange);
        m.Mirrored(() =>
        {
            m.Box(new(0.92f, 0.82f, 0), new(0.66f, 0.5f, 1.1f), Charcoal);
            m.Box(new(1.2f, 0.44f, 0), new(0.24f, 0.05f, 0.7f), Steel);
            m.Decal(new(1.25f, 0.9f, 0), new(0.8f, 0.1f), Outboard, Orange);
            Outrigger(m);
        });
    });

    /// <summary>
    /// The axles come after the base constructor, which makes the Root and Rig that AddAxles fills.
    /// They stand at z -1.35 and 1.35, each raised by its own radius to touch the ground.
    /// </summary>
    public WheeledExcavatorModel()
        : base(
            "VehicleShopTemplate_WheeledExcavator",
            Standing(2.6f, 3.3f, -2.4f, 2.4f),
            Undercarriage,
            TurretHeight,
            Upper
        ) => AddAxles(Wheels, -AxleZ, AxleZ);

    /// <summary>
    /// Called inside Mirrored, so it draws the right side only.
    /// </summary>
    static void Outrigger(MeshBuilder m)
    {
        m.Beam(new(0.5f, 0.62f, -2.22f), new(1.12f, 1.02f, -2.22f), 0.26f, 0.22f, Orange);
        using (m.At(new(1.2f, 1, -2.22f), Turn.Z(-15)))
            m.Box(Vector3.Zero, new(0.07f, 0.48f, 0.42f), Iron);
    }
}

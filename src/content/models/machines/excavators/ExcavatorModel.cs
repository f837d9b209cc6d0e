/*
 * Supplies DiggerModel with steel tracks, the shared house and an arm at full size, all built once
 * and used by every instance.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A twenty-tonne excavator on steel tracks.</summary>
public sealed class ExcavatorModel()
    : DiggerModel("SM_Veh_Excavator_01", Standing(2.8f, 3, -2.3f, 2.05f), Undercarriage, TurretHeight, Upper)
{
    const float TurretHeight = 1.05f;

    static readonly Upperworks Upper = DiggerHouse.Carrying(
        new(Yellow, size: 1, girth: 1),
        Yellow,
        counterweight: Yellow
    );

    static readonly Mesh Undercarriage = MeshBuilder.Build(m =>
    {
        new Tracks(2.8f, 0.62f, Tracks.SteelShoes, Charcoal, new(-1.6f, 0.45f, 0.45f), new(1.6f, 0.45f, 0.45f)).Build(
            m
        );
        m.Box(new(0, 0.58f, 0), new(1.8f, 0.46f, 1.7f), Charcoal);
        // Runs from just inside the box, whose top is at 0.81, up to the turret's origin, so
        // neither end needs a cap.
        m.Cylinder(new(0, 0.8f, 0), new(0, TurretHeight, 0), 0.72f, Iron, 10, Caps.None);
    });
}

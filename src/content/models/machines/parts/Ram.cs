using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A hydraulic cylinder, as two halves that each run along +z from their own pin.</summary>
/// <param name="Length">Of each half, so the pins may be from once to twice this far apart.</param>
/// <param name="Spread">Makes it a pair, this far to either side.</param>
public sealed record Ram(float Length, float Radius, Paint Paint, float Spread = 0)
{
    public Mesh Barrel =>
        field ??= Half(m =>
        {
            m.Lathe(
                Vector3.Zero,
                Vector3.UnitZ,
                6,
                new(0, Radius, Paint),
                new(Length - 1.6f * Radius, Radius, Paint),
                new(Length, Radius * 1.08f, Iron),
                new(Length, 0, Iron)
            );
        });

    public Mesh Rod =>
        field ??= Half(m => m.Cylinder(Vector3.Zero, Vector3.UnitZ * Length, Radius * 0.56f, Chrome, 5, Caps.None));

    Mesh Half(Action<MeshBuilder> body) =>
        MeshBuilder.Build(m =>
        {
            if (Spread > 0)
                m.Mirrored(Single);
            else
                Single();

            void Single()
            {
                using var placement = m.At(Vector3.UnitX * Spread);
                // Both halves count as one size, so that neither fades from view without the other.
                using (m.Piece(size: Length / 2))
                    body(m);
                m.Cylinder(-Vector3.UnitX * Radius, Vector3.UnitX * Radius, Radius * 1.15f, Charcoal, 5);
            }
        });
}

/*
 * Builds one mesh out of many MeshBuilder shapes and pictures it from all round. Shapes is handed
 * over as a callback that fills the builder, and sets the pieces out in rows along X so that they
 * can be told apart.
 */
using Tarrowind.Content;

namespace Tarrowind.Inspect;

/// <summary>Every shape of the model kit, which shows at a glance whether faces, light and shadows are right.</summary>
sealed class KitTour : ITour
{
    public string Name => "kit";

    public void Take(Studio studio) => studio.ShootAllRound("kit", Parts.Showing("Kit", MeshBuilder.Build(Shapes)));

    static void Shapes(MeshBuilder m)
    {
        m.Block(new(-4, 0, 2), new(1.5f), Palette.Brick);
        m.Box(new(-1.5f, 1, 2), new(1.5f), Palette.Yellow, bevel: 0.15f);
        // The top has no width one way and 0.8 the other, so the block closes to a ridge.
        m.Taper(new(1, 0, 2), new(1.8f, 1.8f), new(1, 1.5f, 2), new(0, 0.8f), Palette.Slate);
        m.Profile(
            [new(1, 0), new(3, 0), new(3, 0.8f), new(2, 0.8f), new(1.8f, 1.6f), new(1, 1.6f)],
            1.4f,
            Palette.Glass,
            x: 3.5f,
            bevel: 0.1f
        );
        m.Cone(new(-4, 0, -1), new(-4, 1.8f, -1), 0.8f, 0.2f, Palette.Orange);
        m.Ball(new(-1.5f, 0.9f, -1), new(0.9f), Palette.Leaf);
        m.Lathe(
            new(1, 0, -1),
            Vector3.UnitY,
            10,
            new(0, 0.6f, Palette.Blue),
            new(1, 0.9f, Palette.Blue),
            new(0.5f, 0, Palette.White)
        );
        // The corner at (3.8, -1) cuts into the outline, which makes this a concave shape to fill.
        m.Prism([new(3, -2), new(4.5f, -2), new(4.5f, 0), new(3.8f, -1), new(3, 0)], 0, 1, Palette.Cream);
        m.Mirrored(() => m.Beam(new(3, 0, -3.5f), new(0, 2, -3.5f), 0.3f, 0.15f, Palette.Timber));
        m.Panel(new(0, 0.02f, 0.5f), new(6, 0.3f), Vector3.UnitY, Palette.Marking);
    }
}

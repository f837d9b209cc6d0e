/*
 * Builds a barn, an open hay barn and a silo. The two barns are made by delegates that first ask
 * the Building for a solid of a given width, depth and height, then place their parts by it. The
 * silo is a single mesh, made once when the class is initialised.
 */
namespace Tarrowind.Content;

/// <summary>What stands round a farmyard.</summary>
public static class FarmBuildings
{
    /// <summary>
    /// Must stay above Silo, whose initialiser reads it; static fields are set in textual order.
    /// </summary>
    static readonly Paint Galvanised = Palette.Steel.Shade(1.15f);

    /// <summary>A boarded barn with its gable, braced doors and hay hatch to the front.</summary>
    public static Building Barn(Paint boards) =>
        new(
            (m, building) =>
            {
                // Shared by the roof and the lantern, so the lantern follows the ridge if the
                // pitch changes.
                const float Rise = 4;
                var colours = new Colourway(boards, Palette.Slate, Palette.White);
                var barn = building.Solid(new(11, 16, 4.6f));
                m.Walls(barn, colours);
                m.Ribbing(barn, boards, spacing: 0.9f);
                m.Pilasters(barn, Palette.White, width: 0.3f);
                m.Facade(barn.Flanks, colours, "oooo");
                // The barn is deeper than it is wide; the turned shell puts the gables at front
                // and back.
                m.GableRoof(barn.Turned, Rise, colours, eaves: 0.6f);
                foreach (var end in (Wall[])[barn.Front, barn.Back])
                    using (m.On(end))
                    {
                        m.Mirrored(() => BracedDoor(m, new(1.15f, 0, 0.14f), new(2.2f, 3.8f), boards));
                        // The hatch spans heights 5.1 to 6.6, above the 4.6 walls, so it depends
                        // on the gable. At 6.6 the gable is still 5.5 wide.
                        BracedDoor(m, new(0, 5.1f, 0.14f), new(1.5f, 1.5f), boards);
                    }

                var lantern = new Shell(1.4f, 1.4f, 1.5f, barn.Top + Vector3.UnitY * (Rise - 0.5f));
                m.Walls(lantern, Palette.White);
                m.HipRoof(lantern, rise: 0.8f, colours, eaves: 0.25f);
            }
        );

    /// <summary>A roof on posts over a stack of bales.</summary>
    public static Building HayBarn() =>
        new(
            (m, building) =>
            {
                var shed = building.Solid(new(13, 7, 4));
                m.GableRoof(shed, rise: 1.4f, new(Palette.DarkTimber, Palette.Copper, Palette.Iron), tiled: false);
                // Posts stand at x = -6.3, -2.1, 2.1 and 6.3, just inside the 13-wide roof.
                for (int bay = 0; bay < 4; bay++)
                    foreach (float z in (float[])[-3.3f, 3.3f])
                        m.Post(new(-6.3f + 4.2f * bay, 0, z), 0.3f, shed.Height, Palette.DarkTimber);
                // Integer division steps the pile down: stacks 0 and 1 get three layers, 2 and 3
                // get two, and 4 gets one.
                for (int stack = 0; stack < 5; stack++)
                for (int layer = 0; layer < 3 - stack / 2; layer++)
                    m.Block(
                        new(-4.8f + 2.4f * stack, layer, 0),
                        new(2.3f, 1, 6 - 0.7f * layer),
                        Palette.Wheat.Shade(1 - 0.06f * ((stack + layer) % 2))
                    );
            }
        );

    public static readonly Mesh Silo = MeshBuilder.Build(m =>
    {
        // Two points at one height make a flat ledge, as at 0.8 for the footing and 8.9 for the
        // eaves.
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            sides: 12,
            new(0, 2.3f, Palette.Concrete),
            new(0.8f, 2.3f, Palette.Concrete),
            new(0.8f, 2.15f, Palette.Concrete),
            new(3.5f, 2.15f, Galvanised),
            new(6.2f, 2.15f, Galvanised.Shade(0.93f)),
            new(8.9f, 2.15f, Galvanised),
            new(8.9f, 2.35f, Palette.Iron),
            new(10.3f, 0.45f, Colourway.RedTile),
            new(10.8f, 0.45f, Galvanised),
            new(11, 0, Palette.Iron)
        );
        m.LadderTo(new(0, 0, -2.45f), new(0, 9, -2.4f));
    });

    static void BracedDoor(MeshBuilder m, Vector3 foot, Vector2 size, Paint boards)
    {
        using var placement = m.At(foot);
        m.Plate(Vector3.Zero, size, Palette.White);
        // Being 0.3 smaller and raised 0.15, the boards leave a white border 0.15 wide all round.
        m.Plate(new(0, 0.15f, Masonry.Layer), size - new Vector2(0.3f), boards.Shade(0.85f));
        float reach = size.X / 2 - 0.1f;
        // One diagonal and its mirror image make the cross.
        m.Mirrored(() =>
            m.Beam(new(-reach, 0.12f, 0.06f), new(reach, size.Y - 0.12f, 0.06f), 0.06f, 0.14f, Palette.White, Caps.None)
        );
    }
}

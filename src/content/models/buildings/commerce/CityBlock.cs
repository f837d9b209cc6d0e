/*
 * Builds a downtown block as one solid, split into a ground floor 4.4 high and upper floors of
 * 3.1. The street front, courses and upper walls come first and are common to both kinds of roof.
 * A null rooftop then gives a mansard and ends the build; otherwise the flat roof is furnished and
 * yields the fan.
 */
namespace Tarrowind.Content;

/// <summary>An older downtown building: shops, floors of masonry and a cornice, under a mansard or a flat roof.</summary>
public static class CityBlock
{
    public static Building Build(Colourway colours, Vector2 plan, int storeys, string shop, Rooftop? rooftop) =>
        new(
            (m, building) =>
            {
                float width = plan.X;
                // Five storeys come to 4.4 + 3.1 * 4 = 16.8.
                var block = building.Solid(new(width, plan.Y, 4.4f + 3.1f * (storeys - 1)));
                var ground = block.Slice(0, 4.4f);
                m.Walls(ground, colours with { Wall = colours.Wall.MixedWith(Palette.Kerb, 0.6f) });
                // Shop and door share the front by offset and width. At a width of 14 the shop
                // runs from -4.2 to 6.8 and the door's stretch from -6.5 to -4.5.
                m.Shopfront(ground.Front.Stretch(1.3f, width - 3), shop, colours.Accent);
                m.Facade(ground.Front.Stretch(1.5f - width / 2, 2), colours, "D");
                m.Facade(ground.Back, colours, "TDTT");
                m.Facade(ground.Flanks, colours, "TTT");
                m.Course(block, ground.Height - 0.2f, 0.4f, colours.Trim, proud: 0.2f);
                var upper = ground.Above(block.Height - ground.Height);
                m.GridWalls(upper, storeys - 1, colours.Wall, glazed: 0.5f);
                m.Pilasters(
                    upper.Slice(0, upper.Height - 0.3f),
                    colours.Wall.MixedWith(colours.Trim, 0.6f),
                    width: 0.6f
                );
                // Marks only the joints between upper floors; the ground course and the cornice
                // cover the two ends. Five storeys give lines at 3.1, 6.2 and 9.3, and two give
                // none.
                for (int floor = 1; floor < storeys - 1; floor++)
                    m.Course(upper, 3.1f * floor, 0.16f, colours.Wall.MixedWith(colours.Trim, 0.6f), proud: 0.2f);
                building.Entrance = block.Front.Foot;

                // Fan stays null on this path.
                if (rooftop is not { } use)
                {
                    Mansard(m, block, colours);
                    return;
                }
                m.Course(block, block.Height - 0.5f, 0.4f, colours.Trim, proud: 0.35f);
                building.Fan = m.FurnishedRoof(block, use, colours.Trim, colours.Wall);
                if (use is Rooftop.Plant)
                    m.WaterTank(block.Top + new Vector3(0.5f, 0, block.Depth * 0.3f));
            }
        );

    static void Mansard(MeshBuilder m, Shell block, Colourway colours)
    {
        // The attic starts at the block's top and ends 2.7 above it; the taper joins the two
        // outlines as the steep slope.
        var attic = block.Grown(-1.5f).Above(2.7f);
        m.Course(block, block.Height - 0.2f, 0.4f, colours.Trim, proud: 0.4f);
        m.Taper(block.Top, block.Size.OnMap(), attic.Top, attic.Size.OnMap(), colours.Roof.Shade(0.85f));
        // Turns a narrow attic so that the ridge follows its longer side.
        m.HipRoof(attic.Width < attic.Depth ? attic.Turned : attic, rise: 1.6f, colours, eaves: 0.15f);
        m.Mirrored(() => m.Chimney(attic.Top + new Vector3(attic.Width / 2 - 1.5f, 0, 0), 2, pots: 2));
        // The cast drops the fraction: a wall 12 wide gets three dormers, one under 3.4 none.
        foreach (var wall in (Wall[])[attic.Front, attic.Back])
            using (m.On(wall))
                for (int i = 0, dormers = (int)(wall.Width / 3.4f); i < dormers; i++)
                    m.Dormer(new(wall.Bay(i, dormers), 0.3f, 1.35f), colours);
    }
}

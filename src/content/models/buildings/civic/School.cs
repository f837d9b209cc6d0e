/*
 * Builds a school in one pass that the Building constructor runs at once, drawing the mesh and
 * recording the solid hall and wings together.
 */
namespace Tarrowind.Content;

/// <summary>A brick schoolhouse with a gabled wing at each end and a clock turret.</summary>
public static class School
{
    public static Building Build() =>
        new(
            (m, building) =>
            {
                var colours = new Colourway(Palette.Brick, Palette.Slate, Colourway.Teal);
                var hall = building.Solid(new(14, 9, 4.6f));
                m.Walls(hall, colours);
                m.Facade([hall.Front, hall.Back], colours, "TTDTT");
                using (m.On(hall.Front))
                    m.Signboard(0, 2.9f, new(3.6f, 0.9f), "SCHOOL", colours.Accent);
                // The hall ends at x = 7, where the wings begin. A roof 20 wide runs 3 further at
                // either end, into the wings' roofs.
                m.GableRoof(hall with { Width = 20 }, rise: 3, colours);
                // The turret's foot is 2.2 above the wall top, under a ridge 3 high, so the roof
                // hides its base.
                ClockTower.Raise(
                    m,
                    new(2.2f, 2.2f, 3, hall.Top + Vector3.UnitY * 2.2f),
                    colours with
                    {
                        Wall = colours.Trim,
                    }
                );
                building.Entrance = hall.Front.Foot;

                foreach (float x in (float[])[-11, 11])
                {
                    var wing = building.Solid(new(8, 15, 5.2f, new(x, 0, 0)));
                    m.Walls(wing, colours);
                    m.Pilasters(wing, Palette.Cream);
                    m.Facade([wing.Front, wing.Back], colours, "AAA");
                    // Only the outer flank gets windows, since the hall stands against the inner
                    // one.
                    m.Facade(x < 0 ? wing.Left : wing.Right, colours, "TTTT");
                    m.GableRoof(wing.Turned, rise: 3.3f, colours);
                    m.Chimney(wing.Top + new Vector3(0, 2.6f, -4), 1.8f, pots: 2);
                }
            }
        );
}

/*
 * Builds a town hall from a solid hall and a solid portico set against its front. Steps, columns
 * and pediment are measured from the portico, so moving it carries them along. The clock tower is
 * drawn last and adds no solid, so Body stops at the hall's wall top.
 */
namespace Tarrowind.Content;

/// <summary>A stone hall with a columned portico and a clock tower.</summary>
public static class TownHall
{
    public static Building Build() =>
        new(
            (m, building) =>
            {
                var colours = new Colourway(Palette.Sandstone, Palette.Copper, Colourway.Wine);
                var hall = building.Solid(new(28, 13, 9));
                m.Walls(hall, colours);
                m.Pilasters(hall, colours.Trim, width: 0.9f);
                m.Course(hall, 4.4f, 0.3f, colours.Trim);
                m.Course(hall, 8.5f, 0.45f, colours.Trim, proud: 0.3f);
                m.Facade(hall.Front, colours, "TTTTTTTTT", "AAAADAAAA");
                m.Facade(hall.Back, colours, "TTTTTTT", "AAADAAA");
                m.Facade(hall.Flanks, colours, "TTT", "AAA");
                m.HipRoof(hall, rise: 3.6f, colours);

                // Depth 3.4 about z = 8.2 runs from 6.5, the hall's front, to 9.9.
                var portico = building.Solid(new(10, 3.4f, 7.8f, new(0, 0, 8.2f)));
                // The blocks share a foot: the first is wider and 0.12 high, the second narrower
                // and 0.24 high, so they show as two steps.
                for (int step = 0; step < 2; step++)
                    m.Block(
                        portico.Foot,
                        portico.Grown(0.8f - 0.4f * step).Size.WithY(0.12f * (step + 1)),
                        Palette.Kerb
                    );
                for (int i = 0; i < 4; i++)
                {
                    var foot = portico.Front.FootOfBay(i, 4) - Vector3.UnitZ * 0.6f;
                    m.Cone(foot, foot.WithY(portico.Height), 0.48f, 0.38f, colours.Trim, caps: Caps.None);
                }
                // Spans z 2.9 to 9.9: flush with the portico in front and running back into the
                // hall's roof. Its top, 7.8 + 1.2, is level with the hall's 9.
                var pediment = portico.Above(1.2f) with { Depth = 7, Foot = portico.Top - Vector3.UnitZ * 1.8f };
                m.Walls(pediment, colours.Trim);
                m.GableRoof(pediment.Turned, rise: 2.2f, colours);
                using (m.On(pediment.Front))
                    m.Letters("TOWN HALL", new(0, 0.6f, Masonry.Layer), 0.65f, Palette.Charcoal);
                building.Entrance = portico.Front.Foot;

                ClockTower.Raise(m, new(4.4f, 4.4f, 6.5f, hall.Top + Vector3.UnitY * 2), colours);
            }
        );
}

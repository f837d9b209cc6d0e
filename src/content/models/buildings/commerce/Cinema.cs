/*
 * Builds a cinema from two solids, a brick hall behind and a slightly taller foyer in front. The
 * hall is finished first, then the foyer with its roof and chiller. The rest is placed in the
 * frame of the foyer's front wall, where z is the distance out from it.
 */
namespace Tarrowind.Content;

/// <summary>A picture house with a lit canopy, posters, and its name across a stepped front.</summary>
public static class Cinema
{
    public static Building Build() =>
        new(
            (m, building) =>
            {
                var colours = new Colourway(Palette.Cream, Colourway.Teal, Colourway.Wine);
                var hall = building.Solid(new(20, 15, 8, new(0, 0, -2.5f)));
                m.Walls(hall, colours with { Wall = Palette.Brick });
                m.Ribbing(hall, Palette.Brick, spacing: 3);
                m.Facade(hall.Back, colours, "oooo", "D..D");
                m.GableRoof(hall.Turned, rise: 2.6f, colours);

                // The hall runs from z = -10 to 5 and the foyer from 5 to 10, so they meet without
                // a gap.
                var foyer = building.Solid(new(22, 5, 8.6f, new(0, 0, 7.5f)));
                m.Walls(foyer, colours);
                m.Course(foyer, 7.4f, 0.5f, colours.Accent);
                m.FlatRoof(foyer, colours.Trim);
                m.Facade(foyer.Front, colours, "TTT...TTT", "...===...");
                building.Fan = m.Chiller(foyer.Top + new Vector3(8, FlatRoofs.Deck, 0));
                building.Entrance = foyer.Front.Foot;

                // Stays in force to the end of the lambda, so anything added below is placed on
                // this wall, not in the building's frame.
                using var placement = m.On(foyer.Front);
                m.Block(new(0, 4, 0), new(7.4f, 7.4f, 0.8f), colours.Accent);
                m.Block(new(0, 7.9f, 0), new(11, 2.6f, 1.1f), colours.Accent);
                // The block behind is 1.1 deep about the wall, so its face is 0.55 out. Height 9.2
                // is its middle: 7.9 + 2.6 / 2.
                m.Letters("CINEMA", new(0, 9.2f, 0.55f + Masonry.Layer), 1.7f, Palette.Headlamp);
                m.Ledge(0, 3.1f, new(13, 0.9f, 2.6f), colours.Accent);
                // The canopy reaches 2.6 out from the wall, so its letters go one layer beyond
                // that.
                m.Letters("NOW SHOWING", new(0, 3.55f, 2.6f + Masonry.Layer), 0.55f, Palette.Headlamp);
                (float X, Paint Paint)[] posters =
                [
                    (-9, Colourway.Navy),
                    (-6.2f, Palette.Orange),
                    (6.2f, Colourway.Teal),
                    (9, Palette.Yellow),
                ];
                foreach (var (x, paint) in posters)
                    Poster(m, x, paint);
            }
        );

    static void Poster(MeshBuilder m, float x, Paint paint)
    {
        // The backing is 1.7 by 2.2 and the sheet 1.46 by 1.96, raised by 0.12, which leaves an
        // even border of 0.12.
        m.Plate(new(x, 0.8f, 3 * Masonry.Layer), new(1.7f, 2.2f), Palette.Charcoal);
        m.Plate(new(x, 0.92f, 4 * Masonry.Layer), new(1.46f, 1.96f), paint, top: Palette.Cream);
    }
}

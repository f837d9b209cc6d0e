/*
 * Builds a cafe whose only solid is its glazed body; the awnings and the roof sign are mesh alone.
 */
namespace Tarrowind.Content;

/// <summary>A glazed pavilion with awnings on every side and its name on the roof.</summary>
public static class Cafe
{
    public static Building Build(Colourway colours, string name) =>
        new(
            (m, building) =>
            {
                var cafe = building.Solid(new(13, 8, 3.6f));
                m.Walls(cafe, colours);
                m.Facade([cafe.Front, cafe.Back], colours, "LL=LL");
                m.Facade(cafe.Flanks, colours, "LL");
                foreach (var wall in cafe.Walls)
                    using (m.On(wall))
                        m.Awning(0, 3.25f, wall.Width - 0.6f, colours.Accent);
                building.Entrance = cafe.Front.Foot;

                m.HipRoof(cafe, rise: 1.9f, colours, eaves: 0.3f);
                // The sign's foot is lifted by the roof's own rise of 1.9, so the two numbers must
                // change together.
                var sign = new Shell(5.6f, 0.2f, 1.5f, cafe.Top + Vector3.UnitY * 1.9f);
                foreach (var side in (Wall[])[sign.Front, sign.Back])
                    using (m.On(side))
                        m.Signboard(0, 0, new(sign.Width, sign.Height), name, colours.Accent);
                // Fills the thin shell between the two boards, which would otherwise stand as
                // separate faces with a gap of 0.2.
                m.Block(sign.Foot, sign.Size, colours.Accent);
            }
        );
}

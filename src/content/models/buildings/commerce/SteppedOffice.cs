/*
 * Builds a tapering office by stacking: lobby, shoulders, shaft, then a lantern with a roof and
 * mast. Step draws one stage on top of the shell it is given and returns the new shell, which
 * becomes the base of the next. Build makes lobby, shoulders and shaft solid; the lantern is mesh
 * only.
 */
namespace Tarrowind.Content;

/// <summary>A stone office that narrows in steps to a copper spire, with a terrace on each step.</summary>
public static class SteppedOffice
{
    const float Storey = 3.3f;

    public static Building Build(Colourway colours, int storeys, string name) =>
        new(
            (m, building) =>
            {
                var lobby = building.Solid(new(24, 19, 5));
                m.Walls(lobby, colours with { Wall = colours.Wall.MixedWith(Palette.Kerb, 0.6f) });
                m.Facade(lobby.Front, colours, "AAA=AAA");
                m.Facade(lobby.Back, colours, "AAADAAA");
                m.Facade(lobby.Flanks, colours, "AAAA");
                m.Course(lobby, lobby.Height - 0.2f, 0.4f, colours.Trim, proud: 0.2f);
                using (m.On(lobby.Front))
                    m.Signboard(0, 3, new(4.6f, 1.1f), name, colours.Accent);
                building.Entrance = lobby.Front.Foot;

                // Whole-number division, so an odd floor goes to the shaft: ten storeys give a
                // lobby, four and five. Three storeys are the fewest that leave a floor in both
                // stages.
                int lower = (storeys - 1) / 2;
                var shoulders = building.Solid(Step(m, lobby, lower, colours, Palette.Paving));
                // The shoulders rise straight from the lobby's outline; only the shaft is drawn
                // in, which makes the terrace.
                var shaft = building.Solid(Step(m, shoulders.Grown(-3), storeys - 1 - lower, colours, FlatRoofs.Felt));
                // Shrinking by 1.5, half of the shaft's 3, puts the bushes midway across the
                // terrace at its corners.
                foreach (
                    var corner in Rect.Around(Vector2.Zero, shoulders.Grown(-1.5f).Size.OnMap())
                        .Corners(shoulders.Top.Y)
                )
                    using (m.At(corner + Vector3.UnitY * FlatRoofs.Deck))
                        m.Add(Bushes.Green);

                var lantern = shaft.Above(3.2f) with { Width = 7, Depth = 7 };
                m.Walls(lantern, colours.Wall);
                m.Facade(lantern.Walls, colours, "AA");
                m.HipRoof(lantern, rise: 4.5f, colours with { Roof = Palette.Copper });
                // The roof rises 4.5 and the mast starts at 4, so its foot is buried in the peak.
                building.Beacon = m.Mast(lantern.Top + Vector3.UnitY * 4, 3);
                building.Fan = m.Chiller(shaft.Top + new Vector3(6.5f, FlatRoofs.Deck, -3));
                m.AirHandler(shaft.Top + new Vector3(-6.3f, FlatRoofs.Deck, 3));
            }
        );

    /// <summary>
    /// Narrowing is left to the caller, who passes a shell already shrunk, and so is making the
    /// result solid.
    /// </summary>
    static Shell Step(MeshBuilder m, Shell below, int storeys, Colourway colours, Paint deck)
    {
        var step = below.Above(storeys * Storey);
        m.GridWalls(step, storeys, colours.Wall, bay: 2.6f);
        m.Pilasters(step, colours.Trim, width: 0.7f);
        m.FlatRoof(step, colours.Trim, deck, parapet: 0.9f);
        return step;
    }
}

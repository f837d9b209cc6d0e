/*
 * Builds a workshop as one solid hall whose length is a count of bays. Doors, solar panels and
 * vents are placed by the same Bay call, so they line up from wall to ridge.
 */
namespace Tarrowind.Content;

/// <summary>A long shed with a row of tall roller doors under its name.</summary>
public static class Workshop
{
    const float BayWidth = 7;
    const float Rise = 2;

    public static Building Build(Colourway colours, Paint doors, int bays, string name) =>
        new(
            (m, building) =>
            {
                var hall = building.Solid(new(bays * BayWidth, 13, 7.4f));
                m.Walls(hall, colours);
                m.Ribbing(hall.Slice(1, hall.Height - 1), colours.Wall, spacing: 1);
                m.Pilasters(hall, colours.Accent);
                m.Facade(hall.Slice(0, 3).Flanks, colours, "WDW");
                // Two windows to a bay: four bays give eight letters.
                m.Facade(hall.Slice(2.5f, 3).Back, colours, new string('W', 2 * bays));
                using (m.On(hall.Front))
                {
                    // A door 5 wide in a bay of 7 leaves 2 of wall between neighbours.
                    for (int bay = 0; bay < bays; bay++)
                        m.RollerDoor(hall.Front.Bay(bay, bays), new(5, 4.4f), doors, Palette.Charcoal);
                    // The board grows with the name: eight letters make it 8.4 wide, against 7 for
                    // a bay.
                    m.Signboard(0, 5.1f, new(name.Length * 1.05f, 1.6f), name, colours.Accent, doors);
                }

                m.GableRoof(hall, Rise, colours, eaves: 0.25f, tiled: false);
                // The second shell is the hall turned by half, for the slope at the back.
                foreach (var side in (Shell[])[hall, hall.Turned.Turned])
                    using (m.OnSlope(side, Rise))
                        for (int bay = 0; bay < bays; bay++)
                            m.SolarPanels(hall.Front.Bay(bay, bays), count: 4);
                for (int bay = 0; bay < bays; bay++)
                    m.Vent(hall.Top + new Vector3(hall.Front.Bay(bay, bays), Rise, 0));
            }
        );
}

/*
 * Builds a warehouse as one solid hall with the same doors and sign at front and back. Its roof is
 * two gables side by side, drawn once for the half at positive x and mirrored. Sheeting then lays
 * seams and clear sheets on both slopes of the span.
 */
namespace Tarrowind.Content;

/// <summary>Two ribbed spans with roof lights and loading doors.</summary>
public static class Warehouse
{
    public static Building Build(Paint cladding, Paint accent, string name) =>
        new(
            (m, building) =>
            {
                var colours = new Colourway(
                    cladding,
                    Palette.Steel.MixedWith(accent, 0.25f) with
                    {
                        Gloss = 0,
                        Grain = 0.4f,
                    },
                    accent
                );
                var hall = building.Solid(new(26, 22, 6.5f));
                m.Walls(hall, colours);
                m.Ribbing(hall, cladding);
                m.Course(hall, hall.Height - 0.7f, 0.6f, accent, proud: 0.08f);
                m.Facade(hall.Slice(0, 3).Flanks, colours, "LLD");
                foreach (var wall in (Wall[])[hall.Front, hall.Back])
                    using (m.On(wall))
                    {
                        // The door runs from 5.7 to 10.3, clear of the sign, which ends at 4.75.
                        m.Mirrored(() => m.RollerDoor(8, new(4.6f, 4.4f), accent, Palette.Charcoal));
                        m.Signboard(0, 3.6f, new(9.5f, 1.6f), name, Palette.White, accent);
                        m.Door(0, colours);
                    }
                building.Entrance = hall.Front.Foot;

                // Shared by the roof, the slope frames and the vents; if they differed, sheets and
                // vents would float or sink.
                const float Rise = 1.9f;
                // Half the hall, 13 wide about x = 6.5, so its inner edge is at 0, where the
                // mirrored span meets it. Turned makes the ridge run from front to back.
                var span = (hall with { Width = hall.Width / 2, Foot = Vector3.UnitX * hall.Width / 4 }).Turned;
                m.Mirrored(() =>
                {
                    // No eaves, or the two roofs would cross in the valley.
                    m.GableRoof(span, Rise, colours, eaves: 0, tiled: false, verge: 0.3f);
                    // Two quarter turns face the shell the other way, which gives the opposite
                    // slope.
                    foreach (var side in (Shell[])[span, span.Turned.Turned])
                        using (m.OnSlope(side, Rise))
                            Sheeting(m, span.Front, colours.Roof);
                    m.Vent(span.Top + new Vector3(0, Rise, 5));
                    m.Vent(span.Top + new Vector3(0, Rise, -5));
                });
            }
        );

    /// <summary>On a slope: the seams between its sheets, and a clear sheet now and then.</summary>
    static void Sheeting(MeshBuilder m, Wall eave, Paint paint)
    {
        const int Sheets = 15;
        // Sheets 1, 5, 9 and 13 are clear and the other eleven places get a seam. A slope is about
        // 6.77 long (6.5 across, 1.9 up), so the seams of 6.7, centred on it, nearly fill it.
        for (int i = 0; i < Sheets; i++)
            if (i % 4 == 1)
                m.Plate(new(eave.Bay(i, Sheets), -2, Masonry.Layer), new(1.5f, 4), Palette.Powder.Shade(1.1f));
            else
                m.Plate(new(eave.Bay(i, Sheets), -3.35f, Masonry.Layer), new(0.2f, 6.7f), paint.Shade(0.86f));
    }
}

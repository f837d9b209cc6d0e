/*
 * Builds a garage, a shed and a greenhouse, each a single gabled volume drawn walls first and roof
 * after. Only the garage records a point on its building, the foot of its door. The shed and
 * greenhouse take no colourway from the caller and make one for GableRoof.
 */
namespace Tarrowind.Content;

/// <summary>The small buildings of a garden.</summary>
public static class Outbuildings
{
    public static Building Garage(Colourway colours) =>
        new(
            (m, building) =>
            {
                var garage = building.Solid(new(3.8f, 6, 2.6f));
                m.Walls(garage, colours);
                m.Facade(garage.Front, colours, "G");
                m.Facade(garage.Back, colours, "o");
                m.GableRoof(garage.Turned, rise: 1.2f, colours, eaves: 0.3f);
                building.Garage = garage.Front.Foot;
            }
        );

    public static Building Shed(Paint boards, Paint roof) =>
        new(
            (m, building) =>
            {
                var shed = building.Solid(new(2.6f, 3, 2));
                // The accent serves as the door's paint below, while Trim keeps its white default
                // for the window.
                var colours = new Colourway(boards, roof, Palette.DarkTimber);
                m.Walls(shed, boards);
                m.Boarding(shed, boards, spacing: 0.4f);
                m.GableRoof(shed.Turned, rise: 0.7f, colours, eaves: 0.2f);
                // The door is a flat plate, held two layers off the wall so that they don't share
                // a plane.
                using (m.On(shed.Front))
                    m.Plate(new(0, 0, 2 * Masonry.Layer), new(1, 1.8f), colours.Accent);
                using (m.On(shed.Back))
                    m.Glazed(0, 1, new(1, 0.6f), colours.Trim);
            }
        );

    public static Building Greenhouse() =>
        new(
            (m, building) =>
            {
                var house = building.Solid(new(3.4f, 2.4f, 1.7f));
                var glass = Palette.Powder.MixedWith(Palette.Copper, 0.4f) with { Gloss = 0.6f };
                const float Rise = 0.8f;
                m.Walls(house, glass);
                m.Course(house, 0, 0.45f, Palette.Brick, proud: 0.06f);
                m.Ribbing(house, Palette.White.Shade(1.2f), spacing: 0.8f);
                // With glass for all three paints, the gable ends match the roof whichever paint
                // GableRoof takes for them.
                m.GableRoof(house, Rise, new(glass, glass, glass), eaves: 0.05f, tiled: false);
                // A slope is √(1.2² + 0.8²) ≈ 1.44 long, so a bar that starts 0.72 below its
                // middle reaches from wall top to ridge. Change the depth or Rise and both numbers
                // must follow.
                foreach (var side in (Shell[])[house, house.Turned.Turned])
                    using (m.OnSlope(side, Rise))
                    using (m.Piece(0.45f))
                        for (int bar = 0; bar < 4; bar++)
                            m.Plate(
                                new(house.Front.Bay(bar, 4), -0.72f, Masonry.Layer),
                                new(0.09f, 1.44f),
                                Palette.White
                            );
            }
        );
}

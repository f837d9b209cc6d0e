/*
 * Supplies the measures and the body mesh of the large trailer, and leaves the parts, axles and
 * ramps to TrailerModel. BuildFrame draws the deck and drawbar from Measures, and the rest is
 * added around them. Measures must stay above BodyMesh, whose initialiser reads it.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A three-axle low loader, wide and long enough for the big excavator.</summary>
public sealed class BigTrailerModel() : TrailerModel("Big Trailer", Measures, BodyMesh)
{
    const float Front = 3.5f;

    public static readonly TrailerPlan Measures = new(
        Deck: new(3.05f, 0.94f, 2 * Front),
        TailEnd: new(-4.6f, 0.64f),
        CouplingZ: 5.7f,
        new(0.36f, 0.56f, 3, Tread.Twin, Chrome),
        Axles: [-2.2f, -1.35f, -0.5f],
        Red
    );

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        Measures.BuildFrame(m, railDepth: 0.17f);
        m.Box(new(0, 0.6f, -0.3f), new(1.3f, 0.34f, 7.4f), Charcoal);
        m.Block(new(0, 0.75f, Front + 0.04f), new(3, 0.62f, 0.12f), Red);
        m.HazardStripes(new(0, 1.16f, Front + 0.1f), new(2.8f, 0.28f), Ahead, Yellow, Charcoal);
        m.Block(new(0, 0.84f, Front + 0.42f), new(1.3f, 0.42f, 0.55f), Steel, bevel: 0.04f);
        m.Mirrored(() => Side(m));
    });

    static void Side(MeshBuilder m)
    {
        m.Profile([new(0.1f, 0.76f), new(3.4f, 0.76f), new(3, 0.42f), new(0.35f, 0.42f)], 0.12f, Red, x: 1.44f);
        m.Box(new(1.22f, 0.5f, -2.72f), new(0.58f, 0.5f, 0.04f), Rubber);
        m.HazardStripes(new(1.5f, 0.59f, 1.7f), new(2.4f, 0.18f), Outboard, Yellow, Charcoal);
        // Sits on top of the headboard, at 0.75 + 0.62 = 1.37.
        m.RoofBeacon(new(1.36f, 1.37f, Front + 0.04f));
        // Seven markers a side, one unit apart from -3 to 3. The decals' x of 1.525 is half the
        // deck's width, which puts them on its side face.
        for (float z = -3; z <= 3; z++)
        {
            m.Decal(new(1.525f, 0.84f, z), new(0.18f, 0.07f), Outboard, Beacon);
            m.Block(new(1.45f, 0.92f, z), new(0.08f, 0.05f, 0.16f), Steel);
        }
    }
}

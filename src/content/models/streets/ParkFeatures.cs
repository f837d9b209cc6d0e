/*
 * Builds the large fixtures of parks, and the sports grounds, as static meshes about their own
 * centres. Round things are lathed from rings of height, radius and paint, where the paint colours
 * the band that leads up to its ring. Flat markings are laid in numbered layers, the higher over
 * the lower, so that surfaces on the same ground don't flicker. Swings and Slide draw around the
 * origin, and Playground places them by moving the builder first.
 */
namespace Tarrowind.Content;

/// <summary>The centrepieces of parks and squares.</summary>
public static class ParkFeatures
{
    /// <summary>8 m across.</summary>
    public static readonly Mesh Fountain = MeshBuilder.Build(m =>
    {
        var (stone, water) = (Palette.Kerb, Palette.Water.Shade(1.15f));
        var spray = Palette.White.MixedWith(Palette.Water, 0.3f) with { Glow = 0.35f };
        // The rings climb the outer wall, cross the rim and drop inside to the water at 0.45,
        // which is paler towards the middle.
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            12,
            new(0, 4, stone),
            new(0.65f, 4, stone),
            new(0.65f, 3.5f, stone),
            new(0.45f, 3.5f, stone),
            new(0.45f, 2.1f, water),
            new(0.45f, 0, water.Shade(1.2f))
        );
        // The stem starts at 0.4, under the basin's water, so no gap shows. It widens into a bowl
        // whose water dips to 1.85 in the middle.
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            8,
            new(0.4f, 0.7f, stone),
            new(1.4f, 0.35f, stone),
            new(1.9f, 1.5f, stone),
            new(1.9f, 1.3f, stone),
            new(1.85f, 0, water)
        );
        // The plume likewise starts below the surface of the bowl.
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            6,
            new(1.8f, 0.12f, spray),
            new(3.1f, 0.16f, spray),
            new(3.3f, 0.5f, spray),
            new(3.7f, 0, spray)
        );
        using var jets = m.Piece(0.9f);
        for (int jet = 0; jet < 8; jet++)
            using (m.At(Vector3.Zero, jet * 45))
            {
                // A jet is two straight pieces that bend at about 1.6 m. They overlap slightly at
                // the bend, and the lower one ends at 0.4, just under the basin's water.
                m.Beam(new(0, 1.9f, 1.3f), new(0, 1.6f, 1.85f), 0.12f, 0.06f, spray, Caps.None);
                m.Beam(new(0, 1.62f, 1.84f), new(0, 0.4f, 2.25f), 0.12f, 0.06f, spray, Caps.None);
            }
    });

    /// <summary>8 m across.</summary>
    public static readonly Mesh Bandstand = MeshBuilder.Build(m =>
    {
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            8,
            new(0, 3.7f, Palette.Brick),
            new(0.7f, 3.7f, Palette.Brick),
            new(0.7f, 0, Palette.Timber)
        );
        // The posts stand on the floor at 0.7 and end at 3.7, which hides their tops behind the
        // roof's edge, from 3.5 to 3.8.
        for (int post = 0; post < 8; post++)
            m.Post(Turn.Y(22.5f + post * 45).Apply(new(0, 0.7f, 3.35f)), 0.2f, 3, Palette.White);
        m.Lathe(
            Vector3.Zero,
            Vector3.UnitY,
            8,
            new(3.5f, 4.1f, Palette.White),
            new(3.8f, 4.1f, Palette.White),
            new(4.7f, 1.5f, Palette.Copper),
            new(5.9f, 0.15f, Palette.Copper.Shade(1.08f)),
            new(6.7f, 0, Palette.Yellow)
        );
    });

    /// <summary>Swings, a slide, a roundabout and a sandpit, on 14 by 10 m.</summary>
    public static readonly Mesh Playground = MeshBuilder.Build(m =>
    {
        m.Patch(Rect.Around(Vector2.Zero, new(14, 10)), Palette.Tile.MixedWith(Palette.Rose, 0.45f));
        using (m.At(new(-3.6f, 0, 2.4f)))
            Swings(m);
        using (m.At(new(3.6f, 0, 2.6f)))
            Slide(m);
        m.Block(new(-3.8f, 0, -2.4f), new(4, 0.25f, 3), Palette.DarkTimber);
        // The sand starts 2 cm above the timber and leaves 0.2 m of it showing all round. Its top
        // is moved 0.2 m sideways, so the heap leans.
        m.Taper(new(-3.8f, 0.27f, -2.4f), new(3.6f, 2.6f), new(-3.6f, 0.45f, -2.4f), new(1, 0.6f), Palette.Sand);
        // The last rings narrow to 0.12 and rise to 1 m, which makes the post in the middle of the
        // roundabout.
        m.Lathe(
            new(0.8f, 0, -2.4f),
            Vector3.UnitY,
            8,
            new(0, 1.3f, Palette.Blue),
            new(0.35f, 1.3f, Palette.Blue),
            new(0.35f, 0.7f, Palette.Yellow),
            new(0.35f, 0.12f, Palette.Red),
            new(1, 0.12f, Palette.Steel),
            new(1, 0, Palette.Steel)
        );
    });

    /// <summary>3 m across.</summary>
    public static readonly Mesh[] RoundBeds =
    [
        RoundBed(Surfaces.Blooms[0], Surfaces.Blooms[1]),
        RoundBed(Surfaces.Blooms[3], Surfaces.Blooms[4]),
    ];

    /// <summary>15 by 28 m.</summary>
    public static readonly Mesh TennisCourt = MeshBuilder.Build(m =>
    {
        m.Patch(Rect.Around(Vector2.Zero, new(15, 28)), Colourway.Terracotta);
        m.Patch(Rect.Around(Vector2.Zero, new(11, 23.8f)), Palette.Copper.Shade(0.85f), layer: 3);
        // From the outside in: the doubles court, the singles court, the service boxes and, as a
        // very narrow rectangle, the line down their middle.
        foreach (var lines in (Vector2[])[new(11, 23.8f), new(8.2f, 23.8f), new(8.2f, 12.8f), new(0.14f, 12.8f)])
            m.Outline(Rect.Around(Vector2.Zero, lines), Palette.Marking, layer: 4);
        // The net hangs from 0.9 to 0.15 m above the ground, and the white tape sits on its upper
        // edge.
        m.Sheet(new(-6, 0.15f, 0), new(6, 0.15f, 0), 0.75f, Palette.Iron);
        m.Block(new(0, 0.9f, 0), new(12, 0.1f, 0.06f), Palette.White);
        m.Mirrored(() => m.Block(new(6, 0, 0), new(0.14f, 1.1f, 0.14f), Palette.Charcoal));
    });

    /// <summary>A five-a-side pitch on 38 by 24 m.</summary>
    public static readonly Mesh FootballPitch = MeshBuilder.Build(m =>
    {
        var pitch = Rect.Around(Vector2.Zero, new(38, 24));
        m.Patch(pitch, Palette.Lawn.Shade(0.9f), layer: 1);
        m.MowerStripes(pitch, Palette.Lawn.Shade(0.97f), layer: 2, stripe: 3.1f);
        // Both rings are at height 0, which makes a flat band 0.2 m wide. Starting it three layers
        // up puts it level with the outlines on layer 3.
        m.Lathe(
            Vector3.UnitY * 3 * Surfaces.Layer,
            Vector3.UnitY,
            16,
            new(0, 3.2f, Palette.Marking),
            new(0, 3, Palette.Marking)
        );
        m.Mirrored(() =>
        {
            // This reaches 0.1 m past the middle, so the two mirrored halves overlap by 0.2 m, the
            // width of a line, and share the halfway line.
            m.Outline(new(-0.1f, -10.5f, 17, 21), Palette.Marking, layer: 3, width: 0.2f);
            m.Outline(new(11.9f, -5.5f, 5, 11), Palette.Marking, layer: 3, width: 0.2f);
            using var goal = m.Piece(1.3f);
            // The bar is as long as the 5 m between the posts' centres plus one post's width, so
            // it covers both tops.
            m.Block(new(16.8f, 2, 0), new(0.15f, 0.15f, 5.15f), Palette.White);
            foreach (float z in (float[])[-2.5f, 2.5f])
            {
                m.Post(new(16.8f, 0, z), 0.15f, 2, Palette.White);
                m.Beam(new(16.8f, 2, z), new(18.2f, 0, z), 0.08f, 0.08f, Palette.White, Caps.None);
            }
        });
    });

    static Mesh RoundBed(Paint outer, Paint inner) =>
        MeshBuilder.Build(m =>
        {
            // The fixed seed repeats the same clumps at each build, so the beds differ in colour
            // alone.
            var chance = new Chance(1);
            using var piece = m.Piece(1.1f);
            m.Lathe(
                Vector3.Zero,
                Vector3.UnitY,
                8,
                new(0, 1.55f, Palette.Kerb),
                new(0.3f, 1.5f, Palette.Kerb),
                new(0.3f, 1.3f, Palette.Kerb),
                new(0.5f, 0, Palette.Leaf)
            );
            // The soil rises from 0.3 at the kerb to 0.5 in the middle, and the two rings of
            // flowers follow it, at 0.38 and 0.48.
            for (int i = 0; i < 10; i++)
                m.Clump(Turn.Y(i * 36).Apply(new(0, 0.38f, 0.95f)), outer, chance);
            for (int i = 0; i < 4; i++)
                m.Clump(Turn.Y(i * 90).Apply(new(0, 0.48f, 0.35f)), inner, chance);
        });

    static void Swings(MeshBuilder m)
    {
        using var piece = m.Piece(1.3f);
        m.Beam(new(-2, 2.5f, 0), new(2, 2.5f, 0), 0.15f, 0.15f, Palette.Yellow);
        m.Mirrored(() =>
        {
            // The legs lean together, from 1 m either side at the ground to one point at the end
            // of the bar.
            foreach (float z in (float[])[-1, 1])
                m.Beam(new(2.1f, 0, z), new(1.9f, 2.5f, 0), 0.13f, 0.13f, Palette.Blue, Caps.None);
            // The chains are thin sheets that rise 1.9 m from 0.6 and so end at the bar, at 2.5.
            // The seat is centred between them, at 0.87.
            foreach (float x in (float[])[0.6f, 1.1f])
                m.Sheet(new(x, 0.6f, 0), new(x + 0.04f, 0.6f, 0), 1.9f, Palette.Iron);
            m.Block(new(0.87f, 0.55f, 0), new(0.62f, 0.07f, 0.3f), Palette.Red);
        });
    }

    static void Slide(MeshBuilder m)
    {
        using var piece = m.Piece(1.6f);
        for (int leg = 0; leg < 4; leg++)
            m.Post(Turn.Y(leg * 90).Apply(new(0.7f, 0, 0.7f)), 0.14f, 3, Palette.Timber);
        m.Block(new(0, 1.3f, 0), new(1.6f, 0.3f, 1.6f), Palette.Blue);
        // A top of zero size draws the taper to a point, as a pyramid roof on the 3 m posts.
        m.Taper(new(0, 3, 0), new(2), new(0, 3.9f, 0), Vector2.Zero, Palette.Red);
        // The chute leaves the platform towards -z and the way up is on the +x side. Whoever
        // places the slide must leave 3.6 m and 1.9 m free there.
        m.Beam(new(0, 1.55f, -0.8f), new(0, 0.15f, -3.6f), 0.8f, 0.12f, Palette.Yellow);
        m.Beam(new(0.8f, 1.5f, 0), new(1.9f, 0.05f, 0), 0.8f, 0.1f, Palette.DarkTimber);
    }
}

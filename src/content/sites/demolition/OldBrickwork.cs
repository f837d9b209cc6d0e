/*
 * Builds brick walls as fragments that can fall separately. Wall splits a wall into equal bays and
 * Bay makes each of them from a lower and an upper fragment, which meet along a jagged crack
 * through the opening. Both get their body from Slab and are then dressed with ledges, odd bricks,
 * ivy and whatever fills the opening. Gable adds a triangle on top in the same way. The Chance
 * comes from the caller and may be shared with other walls, so the order of calls decides how each
 * one looks.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>Sooty walls with real openings, which crack apart along their weakest courses.</summary>
public sealed class OldBrickwork(Ruin ruin, Chance chance)
{
    public const float Thickness = 0.36f;

    public static readonly Paint Bricks = Brick.MixedWith(DarkBrick, 0.35f) with { Grain = 0.9f };
    public static readonly Paint Stone = Sandstone.MixedWith(Rock, 0.35f) with { Grain = 0.6f };
    public static readonly Paint Joinery = Colourway.Teal.Shade(0.85f);
    public static readonly Paint Planks = Timber.MixedWith(Rock, 0.4f);

    /// <summary>
    /// The opening is 1.24 wide and 1.65 high. A bay has to be wider than 1.24 and higher than the
    /// head, or the outlines in Bay cross themselves.
    /// </summary>
    const float HalfOpening = 0.62f;
    const float Sill = 0.95f;
    const float Head = 2.6f;

    static readonly Paint Limewash = Cream.MixedWith(Rock, 0.4f) with { Grain = 1 };
    static readonly Paint BrokenEdge = Brick.MixedWith(Rose, 0.25f);

    /// <summary>
    /// A letter a bay, from the left: W a smashed window, B a boarded one, I one overgrown with ivy, D a barred door,
    /// and r what is left of a window whose head has fallen.
    /// </summary>
    public void Wall(Wall wall, string bays)
    {
        // An empty string adds nothing, which is how a caller leaves a wall out. A letter that Bay
        // doesn't test for, as W, becomes a smashed window.
        for (int i = 0; i < bays.Length; i++)
            Bay(wall.Stretch(wall.Bay(i, bays.Length), wall.Width / bays.Length), bays[i]);
    }

    /// <summary>The same for a wall that fits between two others.</summary>
    public void EndWall(Wall wall, string bays) => Wall(wall with { Width = wall.Width - 2 * Thickness }, bays);

    /// <summary>The wall under the end of a roof, with a round light in it.</summary>
    public void Gable(Wall wall, float rise) => ruin.Fragment(wall, m =>
        {
            float half = wall.Width / 2;
            Slab(m, new(-half, wall.Height), new(half, wall.Height), new(0, wall.Height + rise));
            var light = new Vector3(0, wall.Height + rise * 0.38f, 0.04f);
            m.Disc(light, rise * 0.24f, Vector3.UnitZ, Stone, sides: 10);
            // The dark disc is smaller and 0.04 further out than the stone one, so a ring of stone
            // shows around it.
            m.Disc(light with { Z = 0.08f }, rise * 0.16f, Vector3.UnitZ, Charcoal, sides: 10);
        });

    void Bay(Wall bay, char kind)
    {
        float half = bay.Width / 2;
        float sill = kind == 'D' ? 0.15f : Sill;
        // The crack's heights are drawn once, before either fragment, so that the two share the
        // same points and fit together without a gap.
        Vector2[] left = [new(-half, Crack()), new(-HalfOpening, Crack())];
        Vector2[] right = [new(HalfOpening, Crack()), new(half, Crack())];

        ruin.Fragment(bay, m =>
        {
            Vector2[] opening = [right[1], right[0], new(HalfOpening, sill), new(-HalfOpening, sill)];
            // The outline is a U: along the foot, up the right side to the crack, down into the
            // opening to the sill, and back up to the crack on the left.
            Slab(m, [new(-half, 0), new(half, 0), .. opening, left[1], left[0]]);
            m.Ledge(0, sill - 0.15f, new(2 * HalfOpening + 0.3f, 0.13f, 0.14f), Stone);
            // For a door the upper limit is 0.15 - 0.3, below the start, so no bricks are laid. A
            // window gets three, at 0.1, 0.3 and 0.5.
            Weathering(m, half, from: 0.1f, to: sill - 0.3f);
            if (kind == 'I')
                Ivy(m, half, from: 0.3f, to: 1.5f);
        });
        if (kind == 'r')
            return;

        ruin.Fragment(bay, m =>
        {
            Vector2[] opening = [.. left, new(-HalfOpening, Head), new(HalfOpening, Head), .. right];
            Slab(m, [.. opening, new(half, bay.Height), new(-half, bay.Height)]);
            m.Ledge(0, Head + 0.02f, new(2 * HalfOpening + 0.4f, 0.26f, 0.07f), Stone);
            m.Ledge(0, bay.Height - 0.24f, new(bay.Width, 0.2f, 0.12f), Stone);
            Weathering(m, half, from: Head + 0.3f, to: bay.Height - 0.4f);
            // The filling belongs to the upper fragment though it reaches down to the sill, so it
            // comes away with the head, and a bay of kind r has none.
            if (kind is 'B' or 'D')
                Boards(m, sill);
            else
                SmashedSash(m);
            if (kind == 'I')
                Ivy(m, half, from: 1.7f, to: bay.Height - 0.3f);
        });

        // The range has to stay between the sill at 0.95 and the head at 2.6, so that the crack
        // runs into the sides of the opening.
        float Crack() => chance.Range(1.15f, 2.45f);
    }

    /// <summary>A piece of wall whose outline runs anticlockwise in x and y.</summary>
    void Slab(MeshBuilder m, params Vector2[] outline)
    {
        var outside = Array.ConvertAll(outline, point => new Vector3(point, 0));
        // The outer face lies at z 0 and the wall's thickness goes inwards, so whatever is to show
        // outside needs a z above 0.
        var inside = Array.ConvertAll(outline, point => new Vector3(point, -Thickness));
        using var whole = m.Always();
        m.Face(Bricks.Shade(chance.Range(0.97f, 1.03f)), outside);
        m.Band(inside, outside, BrokenEdge);
        // Reversing the points turns this face towards the inside of the building.
        m.Face(Limewash, [.. Enumerable.Reverse(inside)]);
    }

    /// <summary>Odd bricks, some scorched and some bleached.</summary>
    void Weathering(MeshBuilder m, float half, float from, float to)
    {
        using var bricks = m.Piece(0.5f);
        for (float y = from; y < to; y += 0.2f)
        {
            var paint = chance.Happens(0.5f) ? Bricks.Shade(0.8f) : BrokenEdge;
            m.Plate(new(chance.Range(-1, 1) * (half - 0.3f), y, 0.02f), new(0.46f, 0.16f), paint);
        }
    }

    /// <summary>Glazing bars, between which only a few jagged panes are left.</summary>
    void SmashedSash(MeshBuilder m)
    {
        const float Height = Head - Sill;
        using var placement = m.At(new(0, Sill, -0.12f));
        using var sash = m.Piece(1);
        m.Plate(new(0, 0, 0.03f), new(0.08f, Height), Kerb);
        m.Plate(new(0, Height / 2 - 0.04f, 0.03f), new(2 * HalfOpening, 0.08f), Kerb);
        // Each x and y is the lower left corner of one of four panes, 0.62 by 0.825. A pane is
        // whole with a chance of 0.3, a jagged corner with 0.7 of the rest, or 0.49, and gone with
        // 0.21.
        foreach (float x in (float[])[-HalfOpening, 0])
        foreach (float y in (float[])[0, Height / 2])
            if (chance.Happens(0.3f))
                m.Pane(new(x + HalfOpening / 2, y, 0), new(HalfOpening, Height / 2));
            else if (chance.Happens(0.7f))
                m.Face(Window, new(x, y, 0), new(x + HalfOpening, y, 0), new(x, y + chance.Range(0.3f, 0.8f), 0));
    }

    void Boards(MeshBuilder m, float sill)
    {
        using var boards = m.Piece(1.5f);
        // Only a door's sill is lower than Sill, so the test picks the painted door for it and
        // darkness behind a window.
        m.Plate(new(0, sill, -0.15f), new(2 * HalfOpening, Head - sill), sill < Sill ? Joinery : Charcoal);
        // The planks start from the window's sill even on a door, at 1.2, 1.62, 2.04 and 2.46,
        // which leaves the foot of the door in view.
        for (float y = Sill + 0.25f; y < Head - 0.1f; y += 0.42f)
            using (m.At(new(0, y, chance.Range(0.03f, 0.06f)), Turn.Z(chance.Range(-9, 9))))
                m.Box(default, new(2 * HalfOpening + 0.4f, 0.26f, 0.05f), Planks.Shade(chance.Range(0.85f, 1.15f)));
    }

    void Ivy(MeshBuilder m, float half, float from, float to)
    {
        // The clumps keep to the bay's +x side. Bay calls this once for each fragment, with
        // separate heights, so that the ivy breaks with the wall.
        for (float y = from; y < to; y += 0.22f)
        {
            var radii = new Vector3(0.42f, 0.36f, 0.16f) * chance.Range(0.8f, 1.2f);
            var spot = new Vector3(half - chance.Range(0.15f, 1.2f), y, 0.08f);
            m.Lump(spot, radii, chance.Happens(0.5f) ? DarkLeaf : Leaf, chance);
        }
    }
}

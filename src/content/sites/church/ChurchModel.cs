/*
 * Models a stone church both as a finished building and as the works that raise it. Finished
 * registers the nave, tower and porch shells as solid and dresses each, then adds the apse, spire
 * and cross as drawing alone. Works starts from the same shells and reuses NaveRise, Parapet and
 * Spire, so the stages agree with the end result. The porch roof's rise and eaves are written out
 * in both paths and must be changed together. Lancet, Buttress, RoseWindow and Louvres draw
 * relative to the current placement, so their callers first move onto a wall or face.
 */
using static Tarrowind.Content.Masonry;

namespace Tarrowind.Content;

/// <summary>A sandstone parish church: nave, apse and porch, and a tower with a copper spire.</summary>
public static class ChurchModel
{
    const float NaveRise = 3.9f;
    const float SpireHeight = 8.5f;

    static readonly Colourway Stone = new(Palette.Sandstone, Palette.Slate, Colourway.Wine) { Trim = Palette.Cream };
    static readonly Paint Gold = Palette.Yellow with { Gloss = 0.5f };
    static readonly Paint[] Stains = [Palette.Blue, Palette.Red, Palette.Yellow, Palette.Green];

    /// <summary>
    /// The three footprints overlap slightly so that no gap opens between them: the nave ends at x
    /// 3.4 and the tower begins at 3.1, while the porch reaches 0.05 into the nave's front.
    /// </summary>
    static readonly Shell Nave = new(10.2f, 7, 5.4f, new(-1.7f, 0, -0.6f));
    static readonly Shell Tower = new(3.8f, 4, 12.6f, new(5, 0, -0.6f));
    static readonly Shell Porch = new(2.8f, 1.9f, 2.9f, new(-0.45f, 0, 3.8f));

    static Vector3 SpireTip => Tower.Top + Vector3.UnitY * SpireHeight;

    public static Building Finished() =>
        new(
            (m, church) =>
            {
                // The grounds are laid out from this point, so moving the porch moves the
                // forecourt's planting with it.
                church.Entrance = Porch.Front.Foot;
                RaiseNave(m, church.Solid(Nave));
                RaiseTower(m, church.Solid(Tower));
                RaisePorch(m, church.Solid(Porch));
                Apse(m);
                Spire(m);
                // The spire narrows to nothing at its tip, so the cross is sunk 0.3 into it rather
                // than balanced on a point.
                Cross(m, SpireTip - Vector3.UnitY * 0.3f, height: 1.9f, Gold);
            }
        );

    public static BuildingWorks Works() =>
        new BuildingWorks()
            .Walls(Nave, Stone.Wall)
            .Walls(Tower, Stone.Wall, storeys: 3)
            .Walls(Porch, Stone.Wall)
            .GableRoof(Nave, NaveRise, Stone)
            .RoofPiece(m => m.GableRoof(Porch.Turned, 1.5f, Stone, eaves: 0.25f))
            .RoofPiece(Parapet)
            .RoofPiece(Spire);

    static void RaiseNave(MeshBuilder m, Shell nave)
    {
        const int Bays = 4;
        Masonry(m, nave);
        m.GableRoof(nave, NaveRise, Stone, eaves: 0.35f, verge: 0.15f);
        // Wall height plus rise puts the ridge at 9.3, and the cross starts 0.2 above it. The yaw
        // turns its arms to lie along the end wall.
        Cross(m, nave.Left.Foot.WithY(nave.Height + NaveRise + 0.2f), height: 1.2f, Stone.Trim, yaw: 90);
        foreach (var wall in (Wall[])[nave.Front, nave.Back])
            using (m.On(wall))
                for (int bay = 0; bay < Bays; bay++)
                {
                    Lancet(m, wall.Bay(bay, Bays), 1.6f, new(1.15f, 3), bay);
                    // Buttresses go towards the middle of the wall from either half, which leaves
                    // the corners free. On the 10.2 wide nave they stand at about -2.65, -0.1, 0.1
                    // and 2.65, and the middle two merge into one broad pier.
                    Buttress(m, wall.Bay(bay, Bays) + (bay < Bays / 2 ? 1 : -1) * (wall.Width / Bays / 2 - 0.1f), 4.2f);
                }

        using (m.On(nave.Left))
            RoseWindow(m, new(0, nave.Height + 1.5f, 0), radius: 0.95f);
    }

    static void RaiseTower(MeshBuilder m, Shell tower)
    {
        Masonry(m, tower);
        m.Pilasters(tower, Stone.Trim.Shade(0.94f), width: 0.5f);
        m.Course(tower, 5.3f, 0.22f, Stone.Trim);
        m.Course(tower, 8.7f, 0.22f, Stone.Trim);
        // Parapet finds its own place from Tower, so it is drawn before any wall's placement is
        // opened.
        Parapet(m);
        foreach (var wall in tower.Walls)
            using (m.On(wall))
            {
                Lancet(m, 0, 1.8f, new(0.9f, 2.6f), stain: 0);
                using (m.At(new(0, 7.1f, 0)))
                    ClockTower.Dial(m, radius: 0.9f);
                m.Mirrored(() => Louvres(m, new(0.62f, 9.4f, 0)));
            }
    }

    static void RaisePorch(MeshBuilder m, Shell porch)
    {
        Masonry(m, porch);
        m.GableRoof(porch.Turned, 1.5f, Stone, eaves: 0.25f);
        using var placement = m.On(porch.Front);
        using var doorway = m.Piece(2.5f);
        // Surround, door and ironwork take layers 3, 4 and 5, each in front of the last; on a
        // shared plane they would flicker.
        m.Arch(new(0, 0, 3 * Layer), new(2.1f, 3.2f), Stone.Trim, pointed: true);
        m.Arch(new(0, 0, 4 * Layer), new(1.6f, 2.85f), Stone.Accent, pointed: true);
        m.Plate(new(0, 0, 5 * Layer), new(0.05f, 2.8f), Palette.Charcoal);
        foreach (float y in (float[])[0.7f, 1.6f])
            m.Plate(new(0, y, 5 * Layer), new(1.5f, 0.07f), Palette.Charcoal);
        m.Ledge(0, 0, new(2.6f, 0.2f, 0.7f), Palette.Kerb);
    }

    /// <summary>An eight-sided bay, half of which is lost in the end wall.</summary>
    static void Apse(MeshBuilder m)
    {
        const float Radius = 2.5f;
        const float Height = 4;
        // The axis is set 0.4 inside the nave, so the bay's hidden half is buried in the end wall.
        var foot = Nave.Left.Foot + Vector3.UnitX * 0.4f;
        // Each entry gives a height, a radius and a paint. Two entries at one height make a flat
        // ledge, and the radius of 0 closes the roof to a point.
        m.Lathe(
            foot,
            Vector3.UnitY,
            sides: 8,
            new(0, Radius + 0.08f, Stone.Plinth),
            new(0.45f, Radius + 0.08f, Stone.Plinth),
            new(0.45f, Radius, Stone.Plinth),
            new(Height, Radius, Stone.Wall),
            new(Height, Radius + 0.3f, Stone.Trim),
            new(Height + 0.15f, Radius + 0.3f, Stone.Trim),
            new(Height + 2, 0, Stone.Roof)
        );
        // The three outward faces lie at 225, 270 and 315 degrees. The radius reaches the corners,
        // so the flat of a face is only 2.5 * cos 22.5 = 2.31 from the axis, and the windows are
        // moved out by that much. Adding 1 to the face keeps the stain index from going negative.
        for (int face = -1; face <= 1; face++)
            using (m.At(foot, 270 + 45 * face))
            using (m.At(Vector3.UnitZ * Radius * Maths.Cos(22.5f)))
                Lancet(m, 0, 1.3f, new(0.8f, 2.2f), face + 1);
    }

    static void Parapet(MeshBuilder m)
    {
        m.Course(Tower, Tower.Height - 0.1f, 0.45f, Stone.Trim, proud: 0.22f);
        using var placement = m.Atop(Tower);
        foreach (var corner in Rect.Around(Vector2.Zero, Tower.Size.OnMap() - new Vector2(0.3f)).Corners(0.35f))
        {
            m.Post(corner, 0.5f, 0.7f, Stone.Wall);
            m.Taper(corner.WithY(1.05f), new(0.62f), corner.WithY(2.2f), Vector2.Zero, Stone.Trim);
        }
    }

    /// <summary>
    /// Heights count from the tower's top, and the last entry must stay at SpireHeight, since
    /// SpireTip places the cross by it.
    /// </summary>
    static void Spire(MeshBuilder m) =>
        m.Lathe(
            Tower.Top,
            Vector3.UnitY,
            sides: 8,
            new(0.3f, 1.95f, Palette.Copper),
            new(1.2f, 1.5f, Palette.Copper.Shade(0.88f)),
            new(4, 0.92f, Palette.Copper),
            new(4.2f, 0.9f, Palette.Copper.Shade(0.75f)),
            new(SpireHeight, 0, Palette.Copper.Shade(1.06f))
        );

    static void Masonry(MeshBuilder m, Shell shell)
    {
        m.Walls(shell, Stone);
        m.Boarding(shell, Stone.Wall.Shade(1.06f), spacing: 0.62f);
    }

    /// <summary>
    /// The outline is given as distance from the wall and height: 0.75 deep at the foot, stepping
    /// in to 0.4, then sloping back to the wall over the last 0.6. The height must exceed 2.8, or
    /// the upper slope would start below the step at 2.2.
    /// </summary>
    static void Buttress(MeshBuilder m, float x, float height) =>
        m.Profile(
            [new(0, 0), new(0, height), new(0.4f, height - 0.6f), new(0.4f, 2.2f), new(0.75f, 1.7f), new(0.75f, 0)],
            width: 0.42f,
            Stone.Trim.Shade(0.9f),
            x
        );

    static void Lancet(MeshBuilder m, float x, float y, Vector2 size, int stain)
    {
        m.ArchedWindow(x, y, size, Stone.Trim, pointed: true);
        // Two panes share the width and three the height, less 0.8 of the width for the pointed
        // head: a window of 1.15 by 3 has panes about 0.58 by 0.69.
        var light = new Vector2(size.X / 2, (size.Y - size.X * 0.8f) / 3);
        using var glass = m.Piece(0.9f);
        for (int i = 0; i < 6; i++)
        {
            // The remainder picks the column and the whole-number division the row, so pane 5 is
            // on the right of the third row.
            var foot = new Vector3(x + (i % 2 - 0.5f) * light.X, y + 0.04f + i / 2 * light.Y, 3.5f * Layer);
            // The extra i / 2 shifts the colours by one more on each row. From stain 0 the rows
            // run 0 1, 3 0, 2 3; without it the third row would repeat the first.
            m.Plate(foot, light - new Vector2(0.1f), Stained(stain + i + i / 2));
        }
    }

    static void RoseWindow(MeshBuilder m, Vector3 centre, float radius)
    {
        using var piece = m.Piece();
        m.Disc(centre with { Z = Layer }, radius, Vector3.UnitZ, Stone.Trim, sides: 12);
        // Each petal is drawn straight above the centre and swung round by 60 degrees. With six of
        // them the two colours alternate all the way round.
        for (int petal = 0; petal < 6; petal++)
            using (m.At(centre, Turn.Z(60 * petal)))
                m.Disc(new(0, radius * 0.55f, 2 * Layer), radius * 0.26f, Vector3.UnitZ, Stained(petal % 2), sides: 6);
        m.Disc(centre with { Z = 2 * Layer }, radius * 0.24f, Vector3.UnitZ, Stained(2), sides: 6);
    }

    static void Louvres(MeshBuilder m, Vector3 foot)
    {
        using var piece = m.Piece(1.5f);
        m.Arch(foot + new Vector3(0, -0.1f, 2 * Layer), new(1.1f, 2.7f), Stone.Trim, pointed: true);
        m.Arch(foot with { Z = 3 * Layer }, new(0.8f, 2.4f), Palette.Charcoal, pointed: true);
        // Five slats fit, from 0.15 to 1.67, and stop short of the arch's pointed head.
        for (float y = 0.15f; y < 1.8f; y += 0.38f)
            m.Plate(foot + new Vector3(0, y, 4 * Layer), new(0.8f, 0.14f), Palette.DarkTimber);
    }

    static void Cross(MeshBuilder m, Vector3 foot, float height, Paint paint, float yaw = 0)
    {
        using var placement = m.At(foot, yaw);
        using var piece = m.Piece(1.5f);
        m.Block(Vector3.Zero, new(0.16f, height, 0.16f), paint);
        m.Box(Vector3.UnitY * height * 0.7f, new(height * 0.55f, 0.16f, 0.12f), paint);
    }

    /// <summary>
    /// The index wraps round the four stains, so a caller may count past them. It must not be
    /// negative, because the remainder would be too and the lookup would throw.
    /// </summary>
    static Paint Stained(int index) =>
        Stains[index % Stains.Length].MixedWith(Palette.Window, 0.35f) with
        {
            Glow = 0.2f,
        };
}

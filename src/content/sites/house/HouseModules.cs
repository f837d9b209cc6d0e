/*
 * Defines the parts from which the first house is raised, from wall frames to roof tiles, and
 * draws the same house as one mesh. A FittedPiece hands its pivot to the drawing code here, which
 * can decide from it what that place needs, such as a window, a verge, a dormer or the chimney.
 * Walls are drawn about their own pivot, while InCell moves roof pieces into the house's frame so
 * that neighbouring cells line up. Whole stamps the modules at the places HouseLayout gives, and
 * Outline measures the result.
 */
using Tarrowind.Construction;
using static Tarrowind.Construction.HouseLayout;

namespace Tarrowind.Content;

/// <summary>The modules of the first house: a weatherboarded timber bungalow with its gable to the street.</summary>
public static class HouseModules
{
    public const float WallHeight = 3;

    const float Floor = WetConcrete.SlabTop;
    const float Rise = 3;
    const float Overhang = 0.5f;
    /// <summary>
    /// Walls stand outside half the footprint by PanelOffset. Body, the roof slopes and the gables
    /// are measured from this and HalfLength.
    /// </summary>
    const float HalfWidth = DigAreaMarker.FootprintX / 2 + PanelOffset;
    const float HalfLength = DigAreaMarker.FootprintZ / 2 + PanelOffset;

    /// <summary>
    /// The colours, openings and modules must stay above Outline. Its initializer builds the whole
    /// house, and static initializers run in textual order, so a module declared after it would
    /// still be null.
    /// </summary>
    static readonly Colourway Colours = new(Palette.Powder, Palette.Tile, Colourway.Navy);
    static readonly Rect WindowOpening = new(-0.62f, 0.85f, 1.24f, 1.35f);
    static readonly Rect DoorOpening = new(-0.62f, 0, 1.24f, 2.3f);

    public static readonly FittedPiece Frame = new("WallFrame", (m, pivot) =>
        Studs(m, HasWindow(pivot) ? WindowOpening : null)
    );
    public static readonly FittedPiece DoorFrame = new("DoorFrame", (m, _) => Studs(m, DoorOpening));
    public static readonly FittedPiece Corner = new("CornerPost", (m, _) => CornerPost(m));
    public static readonly FittedPiece Panel = new("WallPanel", (m, pivot) => Boards(m, BayAt(pivot)));
    public static readonly FittedPiece DoorPanel = new("DoorPanel", (m, _) => Entrance(m));
    public static readonly FittedPiece Rafters = new("RoofFrame", (m, pivot) => InCell(m, pivot, RoofTimbers));
    public static readonly FittedPiece Tiles = new("RoofPanel", (m, pivot) => InCell(m, pivot, RoofCovering));

    public static Bounds Body => new(new(-HalfWidth, 0, -HalfLength), new(HalfWidth, WallHeight, HalfLength));

    /// <summary>Round the house as it will stand on its site, eaves, verges, chimney and porch too.</summary>
    public static Bounds Outline { get; } = Turned(Whole().Bounds);

    /// <summary>Turns a box of the house that faces +z round to the site, where the door looks south.</summary>
    static Bounds Turned(Bounds box) =>
        new(new(-box.Max.X, box.Min.Y, -box.Max.Z), new(-box.Min.X, box.Max.Y, -box.Min.Z));

    /// <summary>The finished house as one mesh that faces +z, for its pictures.</summary>
    public static Mesh Whole() =>
        MeshBuilder.Build(m =>
        {
            // The layout has the door towards -z, so a half turn makes the pictured house face +z.
            using var facing = m.At(Vector3.Zero, yaw: 180);
            m.Block(Vector3.Zero, new(2 * HalfWidth + 0.5f, Floor, 2 * HalfLength + 0.1f), Palette.Concrete);
            // Relies on Walls giving the door's place first; the remaining places get ordinary
            // panels.
            Stamp(DoorPanel, Walls(null, null, PanelOffset).Take(1));
            Stamp(Panel, Walls(null, null, PanelOffset).Skip(1));
            Stamp(Corner, Corners(null));
            Stamp(Tiles, Cells(null, PanelOffset));

            // The place drawn at and the pivot passed on must be the same point, centre offset
            // included, or a module would take the shape meant for another place.
            void Stamp(FittedPiece module, IEnumerable<Piece> places)
            {
                foreach (var place in places)
                    using (m.At(place.Position + HouseCenterOffset, place.Yaw))
                        m.Add(module.At(place.Position + HouseCenterOffset));
            }
        });

    /// <summary>Down each long side the second bay is left blank, for the kitchen and the chimney breast.</summary>
    static bool HasWindow(Vector3 pivot) =>
        MathF.Abs(MathF.Abs(pivot.Z) - 1.5f * Module) > 0.1f || pivot.X * pivot.Z > 0;

    static string BayAt(Vector3 pivot) =>
        !HasWindow(pivot) ? "."
        : pivot.Z < -HalfLength + 0.1f ? "F"
        : "S";

    static Wall Face => new(new(-Module / 2, Floor, 0), 0, Module, WallHeight - Floor);

    static void Studs(MeshBuilder m, Rect? opening)
    {
        using (m.On(Face))
            m.StudWall(new(Module, Face.Height), opening);
    }

    static void CornerPost(MeshBuilder m) =>
        m.Block(new(0.12f, Floor, 0.12f), new(0.36f, Face.Height + 0.03f, 0.36f), Colours.Trim);

    static void Entrance(MeshBuilder m)
    {
        Boards(m, "P");
        m.Ledge(Face.Foot.X, 0, new(Module - 0.2f, Floor + 0.03f, 1.5f), Palette.Kerb);
    }

    static void Boards(MeshBuilder m, string bay)
    {
        m.Facade(Face, Colours, bay);
        using var placement = m.On(Face);
        using (m.Piece(4 * Module))
            m.Block(new(0, 0, -0.07f), new(Module, Face.Height, 0.14f), Colours.Wall);
        m.Plate(new(0, 0, Masonry.Layer), new(Module, 0.45f), Palette.Brick);
        using var laps = m.Piece(0.8f);
        for (float y = 0.8f; y < Face.Height; y += 0.36f)
            m.Plate(new(0, y, 0.02f), new(Module, 0.045f), Colours.Wall.Shade(0.84f));
    }

    /// <summary>Draws in the house's own frame, from the top of its walls, the part that belongs to one cell.</summary>
    static void InCell(MeshBuilder m, Vector3 pivot, Action<MeshBuilder, Rect> draw)
    {
        // Taking the pivot off cancels the module's own position, so drawing counts from the
        // house's middle with height 0 at the wall tops. The cell lies on the lower side of its
        // pivot: a pivot x of Module / 2 gives a cell from -Module / 2 to Module / 2.
        using (m.At(Vector3.UnitY * WallHeight - pivot))
            draw(m, new(pivot.X - Module, pivot.Z - Module, Module, Module));
    }

    /// <summary>
    /// Gives 3 at the ridge, 1.5 halfway out and 0 over the wall. Beyond the wall it turns
    /// negative, which lets the eaves hang below the wall tops.
    /// </summary>
    static float RoofHeight(float x) => Rise * (1 - MathF.Abs(x) / HalfWidth);

    /// <summary>The stretches of x in a cell that each lie under one slope, from their lower end to their upper.</summary>
    static (float Low, float High)[] Slopes(Rect cell, float eaves) =>
        MathF.Abs(cell.Centre.X) < 1
            ? [(cell.X, 0), (cell.Max.X, 0)]
            : [(MathF.CopySign(HalfWidth + eaves, cell.Centre.X), MathF.CopySign(Module / 2, cell.Centre.X))];

    static void RoofTimbers(MeshBuilder m, Rect cell)
    {
        using var whole = m.Piece(Module);
        // Timbers at a quarter and three quarters of the cell keep a spacing of Module / 2 across
        // cell borders.
        foreach (float z in (float[])[cell.Y + Module / 4, cell.Max.Y - Module / 4])
        {
            m.Timber(new(cell.X, 0.08f, z), new(cell.Max.X, 0.08f, z));
            foreach (var (low, high) in Slopes(cell, eaves: 0.2f))
                m.Timber(new(low, RoofHeight(low), z + 0.1f), new(high, RoofHeight(high), z + 0.1f));
        }

        // High is 0 in the middle column, which makes this the ridge beam, and Module / 2 to
        // either side in the outer ones. The eaves argument changes only Low, so 0 does here.
        float purlin = Slopes(cell, 0)[0].High;
        var under = new Vector3(purlin, RoofHeight(purlin) - 0.15f, cell.Y);
        m.Timber(under, under with { Z = cell.Max.Y });
        m.Post(new(purlin, 0.1f, cell.Y + Module / 4), 0.12f, under.Y - 0.1f, Palette.Timber);
    }

    static void RoofCovering(MeshBuilder m, Rect cell)
    {
        const float Lift = 0.16f;
        float end = MathF.Abs(cell.Centre.Y) > 1.5f * Module ? MathF.Sign(cell.Centre.Y) : 0;
        float verge = MathF.Abs(end) * (PanelOffset + Overhang);
        // The roof grows at the outer end only: moving the middle by half the verge, and
        // lengthening each half by as much, leaves the inner edge where the next cell starts.
        float middle = cell.Centre.Y + end * verge / 2;
        float half = (Module + verge) / 2;
        foreach (var (low, high) in Slopes(cell, Overhang))
        {
            var (eave, top) = (
                new Vector3(low, RoofHeight(low) + Lift, middle),
                new Vector3(high, RoofHeight(high) + Lift, middle)
            );
            // RoofSlope is given distances from the ridge without their sign; the turn towards low
            // puts each slope on its own side of the house.
            using (m.At(new(0, 0, middle), MathF.CopySign(90, low)))
                m.RoofSlope(new(half, eave.Y, MathF.Abs(low)), new(half, top.Y, MathF.Abs(high)), Colours.Roof);
            if (MathF.Abs(low) > HalfWidth)
                m.Box(eave, new(0.12f, 0.2f, 2 * half), Colours.Trim);
            if (end != 0)
                Gable(m, eave with { Z = middle + end * half }, top with { Z = middle + end * half }, end);
        }
        if (MathF.Abs(cell.Centre.X) < 1)
            m.Box(new(0, Rise + Lift + 0.06f, middle), new(0.3f, 0.18f, 2 * half), Colours.Roof.Shade(1.12f));
        Rooftop(m, cell, end);
    }

    /// <summary>A bargeboard, and the wall below it.</summary>
    static void Gable(MeshBuilder m, Vector3 eave, Vector3 top, float end)
    {
        m.Beam(eave, top, 0.1f, 0.28f, Colours.Trim);
        // Cuts the overhang back to the wall line, where RoofHeight is 0. Without it the gable
        // wall would stick out under the eaves.
        float low = Maths.Clamp(eave.X, -HalfWidth, HalfWidth);
        Vector2[] outline =
        [
            new(low, 0),
            new(low, RoofHeight(low) + 0.1f),
            new(top.X, RoofHeight(top.X) + 0.1f),
            new(top.X, 0),
        ];
        using (m.At(new(0, 0, end * (HalfLength - 0.07f)), yaw: 90))
        using (m.Piece(4 * Module))
            m.Profile(outline, 0.14f, Palette.Plaster);
    }

    static void Rooftop(MeshBuilder m, Rect cell, float end)
    {
        // Numbers the cells from the middle of the house. A centre of (Module, -Module) gives
        // column 1, row -1, and so a dormer at x 3.1 turned by 90. The branches exclude each
        // other, so a cell gets one kind of feature at most.
        var (column, row) = (Maths.RoundToInt(cell.Centre.X / Module), Maths.RoundToInt(cell.Centre.Y / Module));
        if (column == 0 && end != 0)
            using (m.At(new(0, 0, end * HalfLength), end > 0 ? 0 : 180))
            {
                m.Window(0, 0.7f, new(1.1f, 1.1f), Colours.Trim);
                m.Shutters(0, 0.7f, new(1.1f, 1.1f), Colours.Accent);
            }
        else if (column != 0 && row == -1)
            m.Dormer(new(column * 3.1f, RoofHeight(3.1f) + 0.1f, cell.Centre.Y), Colours, yaw: column * 90);
        else if (column == 0 && row == 1)
            m.Chimney(new(0.8f, Rise - 1, cell.Centre.Y), height: 2, pots: 2);
    }
}

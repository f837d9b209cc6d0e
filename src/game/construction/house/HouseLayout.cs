namespace Tarrowind.Construction;

/// <summary>Where the first house's pieces stand: a grid of 3 by 5 modules around the build root.</summary>
public static class HouseLayout
{
    public const float Module = 2.5f;
    public const int ModulesAcross = 3;
    public const int ModulesAlong = 5;

    /// <summary>How far the panels stand off the frames, outwards on the walls and upwards on the roof.</summary>
    public const float PanelOffset = 0.25f;

    /// <summary>Moves layout coordinates, which start at the south-west corner, to the middle of the house.</summary>
    public static readonly Vector3 HouseCenterOffset = new(
        -DigAreaMarker.FootprintX / 2,
        0,
        -DigAreaMarker.FootprintZ / 2
    );

    /// <summary>Each side from its first corner, going round from the south. A piece's +z faces outwards.</summary>
    static readonly (Vector3 Corner, float Yaw, int Modules)[] Sides =
    [
        (Vector3.Zero, 180, ModulesAcross),
        (new(DigAreaMarker.FootprintX, 0, 0), 90, ModulesAlong),
        (new(DigAreaMarker.FootprintX, 0, DigAreaMarker.FootprintZ), 0, ModulesAcross),
        (new(0, 0, DigAreaMarker.FootprintZ), 270, ModulesAlong),
    ];

    /// <summary>The sixteen wall modules, of which the first has the door.</summary>
    public static IEnumerable<Piece> Walls(Template? door, Template? wall, float standOff) =>
        Sides
            .SelectMany(side =>
                Enumerable.Range(0, side.Modules).Select(i => Along(side.Corner, side.Yaw, i, standOff))
            )
            .Select((place, index) => place with { Template = index == 0 ? door : wall });

    public static IEnumerable<Piece> Corners(Template? post) =>
        Sides.Select(side => new Piece(post, side.Corner, side.Yaw));

    /// <summary>One piece on the north-east corner of every cell.</summary>
    public static IEnumerable<Piece> Cells(Template? tile, float height) =>
        from i in Enumerable.Range(1, ModulesAcross)
        from j in Enumerable.Range(1, ModulesAlong)
        select new Piece(tile, new(Module * i, height, Module * j), 0);

    static Piece Along(Vector3 corner, float yaw, int index, float standOff) =>
        new(null, corner + Turn.Y(yaw).Apply(new(-Module * index, 0, standOff)), yaw);

    public readonly record struct Piece(Template? Template, Vector3 Position, float Yaw);
}

namespace Tarrowind.Content;

/// <summary>A four-sided piece of country, with its corners running clockwise.</summary>
public readonly record struct Parcel(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    /// <summary>The shares that give a parcel's four equal parts.</summary>
    public static readonly Rect[] Quarters =
    [
        new(0, 0, 0.5f, 0.5f),
        new(0.5f, 0, 0.5f, 0.5f),
        new(0, 0.5f, 0.5f, 0.5f),
        new(0.5f, 0.5f, 0.5f, 0.5f),
    ];

    public static Parcel Of(Rect area) => new(area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y));

    /// <summary>From side AB across to side DC.</summary>
    public float Width => (Vector2.Distance(A, D) + Vector2.Distance(B, C)) / 2;

    /// <summary>Along the sides AB and DC, which is the way that rows run.</summary>
    public float Length => Turned.Width;

    public float Acreage => Width * Length;
    public Vector2 Centre => At(0.5f, 0.5f);
    public Vector2[] Corners => [A, B, C, D];

    public Rect Extent =>
        Rect.Between(
            Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)),
            Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D))
        );

    /// <summary>The same land with its width and length exchanged.</summary>
    public Parcel Turned => new(B, C, D, A);

    /// <summary>A point by its shares, from 0 to 1, of the width and the length.</summary>
    public Vector2 At(float across, float along) =>
        Vector2.Lerp(Vector2.Lerp(A, B, along), Vector2.Lerp(D, C, along), across);

    public Vector2 Anywhere(Chance chance) => At(chance.Value(), chance.Value());

    public Vector3[] Outline(float y) => Array.ConvertAll(Corners, corner => corner.AtHeight(y));

    public Parcel Inset(float distance)
    {
        var corners = Lofts.Inset(Corners, distance);
        return new(corners[0], corners[1], corners[2], corners[3]);
    }

    /// <summary>The two sides of a cut from side AD to side BC, each end given as a share of the width.</summary>
    public (Parcel, Parcel) Cut(float start, float end) =>
        (this with { C = At(end, 1), D = At(start, 0) }, this with { A = At(start, 0), B = At(end, 1) });

    /// <summary>The land within shares of the width and the length.</summary>
    public Parcel Part(Rect shares) =>
        new(
            At(shares.X, shares.Y),
            At(shares.X, shares.Max.Y),
            At(shares.Max.X, shares.Max.Y),
            At(shares.Max.X, shares.Y)
        );

    /// <summary>Points about this far apart, each pushed off its row by up to a share of that.</summary>
    public IEnumerable<Vector2> Grid(float spacing, float disorder, Chance chance)
    {
        var (columns, rows) = (Math.Max(1, (int)(Width / spacing)), Math.Max(1, (int)(Length / spacing)));
        for (int column = 0; column < columns; column++)
        for (int row = 0; row < rows; row++)
            yield return At((column + 0.5f) / columns, (row + 0.5f) / rows) + chance.InUnitDisc() * spacing * disorder;
    }
}

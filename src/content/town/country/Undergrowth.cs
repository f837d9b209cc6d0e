namespace Tarrowind.Content;

/// <summary>Tussocks, flowers, shrubs and stones, so that no close view of the country is bare.</summary>
public static class Undergrowth
{
    public static readonly Mesh[] Meadow = [.. Enumerable.Repeat(Bushes.Tussocks, 4), .. Bushes.Wildflowers];
    public static readonly Mesh[] Rough =
    [
        .. Meadow,
        .. Meadow,
        Bushes.Gorse,
        Bushes.Light,
        Bushes.Flowering,
        Rocks.Stone,
    ];
    public static readonly Mesh[] Forest =
    [
        Bushes.Tussocks,
        Bushes.Tussocks,
        Bushes.Light,
        Bushes.Green,
        Bushes.Wildflowers[0],
        Rocks.Stone,
    ];

    public static void Spread(StaticScenery scenery, Parcel parcel, Mesh[] mix, float spacing)
    {
        foreach (var part in Parcel.Quarters.Select(parcel.Part))
            Scatter(scenery, part.Extent, mix, chance => part.Grid(spacing, disorder: 0.4f, chance));
    }

    /// <summary>Grows a mix at places within an area, which are chosen only when the camera comes near.</summary>
    static void Scatter(StaticScenery scenery, Rect area, Mesh[] mix, Func<Chance, IEnumerable<Vector2>> places) =>
        scenery.Close(area.Grown(2), m =>
        {
            var chance = new Chance((int)(area.X * 31 + area.Y));
            foreach (var place in places(chance))
                using (m.At(Ground.OnLand(place), chance.Range(0, 360), chance.Range(0.8f, 1.3f)))
                    m.Add(chance.Pick(mix));
        });

    /// <summary>Grows a mix along a line, straying up to a distance from it.</summary>
    public static void Line(StaticScenery scenery, Vector2 from, Vector2 to, Mesh[] mix, float spacing, float stray)
    {
        int count = (int)(Vector2.Distance(from, to) / spacing);
        Scatter(scenery, Areas.Joining(from, to).Grown(stray), mix, chance =>
            Enumerable
                .Range(0, count)
                .Select(i => Vector2.Lerp(from, to, (i + 0.5f) / count) + chance.InUnitDisc() * stray)
        );
    }
}

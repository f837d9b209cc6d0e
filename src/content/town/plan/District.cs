namespace Tarrowind.Content;

public enum District
{
    NorthQuarter,
    Downtown,
    RetailPark,
    SouthSuburb,
}

/// <summary>Where the map ends, and which parts of it are built up.</summary>
public static class TownLimits
{
    public static readonly Rect Map = Areas.Spanning(-375, 1425, -1650, 150);

    /// <summary>Each district reaches one row of plots beyond its outermost streets.</summary>
    public static readonly (District District, Rect Area)[] BuiltUp =
    [
        (District.NorthQuarter, Areas.Spanning(-165, 265, -165, 120)),
        (District.NorthQuarter, Areas.Spanning(-165, -25, -210, -165)),
        (District.Downtown, Areas.Spanning(-25, 405, -460, -165)),
        (District.Downtown, Areas.Spanning(265, 405, -165, -120)),
        (District.RetailPark, Areas.Spanning(645, 875, -720, -415)),
        (District.SouthSuburb, Areas.Spanning(315, 735, -1540, -1180)),
    ];

    /// <summary>The district that a map point lies in; none in the country.</summary>
    public static District? DistrictAt(Vector2 point)
    {
        foreach (var (district, area) in BuiltUp)
            if (area.Contains(point))
                return district;
        return null;
    }
}

namespace Tarrowind.Content;

/// <summary>The uneven shape that crowns, bushes and boulders are made of.</summary>
public static class Lumps
{
    const int Sides = 5;

    /// <summary>The camera looks down, so an underside is worth drawing only from close by.</summary>
    const float UndersideSize = 0.15f;

    /// <summary>
    /// A dented ball of 20 triangles, lighter towards the top. Half buried, it needs only 15. It fades from view as a
    /// piece of <paramref name="size"/> metres if that is given.
    /// </summary>
    public static void Lump(
        this MeshBuilder m,
        Vector3 centre,
        Vector3 radii,
        Paint paint,
        Chance chance,
        bool isBuried = false,
        float? size = null
    )
    {
        float start = chance.Range(0, 360);
        var (upper, lower) = (Ring(start, 0.47f), Ring(start + 180f / Sides, -0.42f));
        var (top, bottom) = (centre + Vector3.UnitY * radii.Y, centre - Vector3.UnitY * radii.Y * 0.9f);

        using (m.Piece(size))
            for (int i = 0; i < Sides; i++)
            {
                int next = (i + 1) % Sides;
                m.Face(Toned(1.06f), top, upper[i], upper[next]);
                m.Face(Toned(1), upper[i], lower[i], upper[next]);
                m.Face(Toned(0.96f), lower[i], lower[next], upper[next]);
            }
        if (isBuried)
            return;

        using (m.Piece(UndersideSize * radii.Y))
            for (int i = 0; i < Sides; i++)
                m.Face(Toned(0.9f), bottom, lower[(i + 1) % Sides], lower[i]);

        Paint Toned(float shade) => paint.Shade(shade + chance.Range(-0.025f, 0.025f));

        Vector3[] Ring(float firstYaw, float height) =>
            [
                .. Enumerable
                    .Range(0, Sides)
                    .Select(i => Turn.Y(firstYaw + 360f * i / Sides).Apply(new(0, height, chance.Range(0.88f, 1.06f))))
                    .Select(point => centre + point * radii),
            ];
    }
}

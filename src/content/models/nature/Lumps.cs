namespace Tarrowind.Content;

/// <summary>The uneven shape that crowns, bushes and boulders are made of.</summary>
public static class Lumps
{
    const int Sides = 5;

    /// <summary>A dented ball of 20 triangles, lighter towards the top. Half buried, it needs only 15.</summary>
    public static void Lump(
        this MeshBuilder m,
        Vector3 centre,
        Vector3 radii,
        Paint paint,
        Chance chance,
        bool isBuried = false
    )
    {
        float start = chance.Range(0, 360);
        var (upper, lower) = (Ring(start, 0.47f), Ring(start + 180f / Sides, -0.42f));
        var (top, bottom) = (centre + Vector3.UnitY * radii.Y, centre - Vector3.UnitY * radii.Y * 0.9f);

        using var piece = m.Piece();
        for (int i = 0; i < Sides; i++)
        {
            int next = (i + 1) % Sides;
            m.Face(Toned(1.06f), top, upper[i], upper[next]);
            m.Face(Toned(1), upper[i], lower[i], upper[next]);
            m.Face(Toned(0.96f), lower[i], lower[next], upper[next]);
            if (!isBuried)
                m.Face(Toned(0.9f), bottom, lower[next], lower[i]);
        }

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

namespace Tarrowind.Construction;

/// <summary>Makes the striped band that is laid around a work area.</summary>
public static class CautionTape
{
    const int BandsAcrossTexture = 8;

    /// <summary>Every tape of the same colours and size shows the same picture.</summary>
    static readonly System.Collections.Concurrent.ConcurrentDictionary<
        (int, Colour, Colour, string),
        Texture
    > stripes = [];

    /// <summary>A level ring that lies just inside a rectangle, its corners shared by the sides that meet there.</summary>
    public static Mesh BuildFrameMesh(float halfX, float halfZ, float thickness, float stripeWorldSize) =>
        BuildRing(halfX, halfZ, thickness, stripeWorldSize, float.PositiveInfinity, _ => 0, sidesShareCorners: true);

    /// <summary>
    /// The same ring following the ground, whose height is sampled at least every <paramref name="spacing"/>. Each side
    /// has corners of its own, so that a corner may take the height of either side.
    /// </summary>
    public static Mesh BuildDrapedFrameMesh(
        float halfX,
        float halfZ,
        float thickness,
        float stripeWorldSize,
        float spacing,
        Func<Vector2, float> heightAt
    ) => BuildRing(halfX, halfZ, thickness, stripeWorldSize, spacing, heightAt, sidesShareCorners: false);

    /// <summary>Every triangle is there in both windings, so the tape shows from above and below.</summary>
    static Mesh BuildRing(
        float halfX,
        float halfZ,
        float thickness,
        float stripeWorldSize,
        float spacing,
        Func<Vector2, float> heightAt,
        bool sidesShareCorners
    )
    {
        var outer = new Footprint(default, halfX, halfZ).Corners;
        var inner = new Footprint(default, halfX - thickness, halfZ - thickness).Corners;
        List<Vertex> vertices = [];
        List<int> indices = [];
        float travelled = 0;

        for (int side = 0; side < outer.Length; side++)
        {
            int next = (side + 1) % outer.Length;
            float length = Vector2.Distance(outer[side], outer[next]);
            int segments = Math.Max(1, Maths.CeilToInt(length / spacing));
            if (side == 0 || !sidesShareCorners)
                AddCrossing(outer[side], inner[side], travelled);
            for (int i = 1; i <= segments; i++)
            {
                int b = vertices.Count - 2;
                float t = (float)i / segments;
                AddCrossing(
                    Vector2.Lerp(outer[side], outer[next], t),
                    Vector2.Lerp(inner[side], inner[next], t),
                    travelled + length * t
                );
                indices.AddRange(b, b + 2, b + 1, b + 1, b + 2, b + 3, b, b + 1, b + 2, b + 1, b + 3, b + 2);
            }
            travelled += length;
        }
        return new([.. vertices], [.. indices]);

        void AddCrossing(Vector2 outside, Vector2 inside, float along)
        {
            float u = along / stripeWorldSize;
            vertices.Add(new(outside.AtHeight(heightAt(outside)), Vector3.UnitY, new Vector2(u, 0)));
            vertices.Add(
                new(inside.AtHeight(heightAt(inside)), Vector3.UnitY, new Vector2(u, thickness / stripeWorldSize))
            );
        }
    }

    /// <summary>Diagonal bands, starting with the first colour in the corner.</summary>
    public static Texture BuildStripeTexture(int resolution, Colour colorA, Colour colorB, string name = "") =>
        stripes.GetOrAdd((Math.Max(resolution, BandsAcrossTexture), colorA, colorB, name), Stripes);

    static Texture Stripes((int Size, Colour A, Colour B, string Name) key)
    {
        var (size, colorA, colorB, name) = key;
        int band = size / BandsAcrossTexture;
        return new(size, size, () => Texture.Fill(size, size, (x, y) => (x + y) / band % 2 == 0 ? colorA : colorB))
        {
            Name = name,
            IsRepainted = true,
            Repeats = true,
            IsSmooth = false,
            HasMipmaps = false,
        };
    }
}

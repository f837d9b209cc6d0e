/// <summary>The flat, bright ring that marks something on the ground.</summary>
public static class GroundRing
{
    /// <summary>A level ring about the origin, wound both ways so that it shows from above and below.</summary>
    public static Mesh Mesh(float outerRadius, float innerRadius, int segments, string name = "")
    {
        var vertices = new List<Vertex>();
        for (int i = 0; i <= segments; i++)
        {
            float angle = 360f * i / segments;
            var outward = new Vector3(Maths.Cos(angle), 0, Maths.Sin(angle));
            vertices.Add(new(outward * outerRadius, Vector3.UnitY));
            vertices.Add(new(outward * innerRadius, Vector3.UnitY));
        }

        var indices = new List<int>();
        for (int i = 0; i < 2 * segments; i += 2)
        {
            indices.AddRange(i, i + 2, i + 1, i + 1, i + 2, i + 3);
            indices.AddRange(i, i + 1, i + 2, i + 1, i + 3, i + 2);
        }
        return new([.. vertices], [.. indices]) { Name = name };
    }

    public static MeshRenderer Renderer(Mesh ring, Colour colour, string materialName = "") =>
        new(ring, Material.Unlit(colour) with { Name = materialName })
        {
            CastsShadows = false,
            ReceivesShadows = false,
        };
}

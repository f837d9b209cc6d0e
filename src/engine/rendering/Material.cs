namespace Tarrowind.Engine;

/// <summary>How a mesh is drawn. Its colour and texture multiply the paint in the vertices. Copy one with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>Lit, in the mesh's own paint.</summary>
    public static readonly Material Painted = new();

    /// <summary>What the log and the tools call it.</summary>
    public string Name { get; init; } = "";

    /// <summary>An alpha below 1 makes the mesh see-through.</summary>
    public Colour Colour { get; init; } = Colour.White;

    public Texture? Texture { get; init; }
    public bool IsLit { get; init; } = true;

    /// <summary>Draws back faces too, with the same normal as the front.</summary>
    public bool IsTwoSided { get; init; }

    /// <summary>What the log calls the shader that draws it.</summary>
    public string ShaderName => IsLit ? "lit" : "unlit";

    /// <summary>A flat colour for rings and markers, the same from either side and in any light.</summary>
    public static Material Unlit(Colour colour) =>
        new()
        {
            Colour = colour,
            IsLit = false,
            IsTwoSided = true,
        };
}

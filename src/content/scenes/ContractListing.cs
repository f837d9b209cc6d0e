namespace Tarrowind.Content;

/// <summary>The kinds of work that have a row on the mission sheet, with a stock description, in the sheet's order.</summary>
public enum ContractArtwork
{
    None = -1,
    Earthworks,
    Pipeline,
    Road,
    House,
    Office,
}

/// <summary>How a site presents its contract: on a card, on a sign, on the minimap and under an arrow.</summary>
/// <param name="Anchor">A point on the ground in the middle of the site.</param>
public sealed record ContractListing(string Name, Component Contract, SceneObject Anchor)
{
    /// <summary>Two lines on the card, about 70 characters. Without one, the artwork's stock description shows.</summary>
    public string? Description { get; init; }

    /// <summary>Without one, another site of the same artwork lends its own.</summary>
    public ContractPicture? Picture { get; init; }

    public ContractArtwork Artwork { get; init; } = ContractArtwork.None;

    /// <summary>How high over the anchor the sign floats.</summary>
    public float SignHeight { get; init; } = 9;

    /// <summary>How high the arrow floats, where it must clear a building that rises past the sign's height.</summary>
    public float? ArrowHeight { get; init; }
}

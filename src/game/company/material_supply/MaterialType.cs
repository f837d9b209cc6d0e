namespace Tarrowind.MaterialSupply;

/// <summary>What the material shop sells by the load.</summary>
public enum MaterialType
{
    Pipes,
    CementBags,
}

/// <summary>One card of the material shop.</summary>
public sealed record MaterialShopItem(
    MaterialType type,
    string displayName,
    string description,
    float price,
    Sprite? picture = null
);

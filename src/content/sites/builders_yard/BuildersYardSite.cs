namespace Tarrowind.Content;

/// <summary>The merchant who sells pipes and cement.</summary>
public sealed class BuildersYardSite : Site
{
    public override Lot Lot { get; } =
        new("Builders' Yard", Areas.Spanning(698, 758, -667, -573), Compass.West) { Surface = Palette.Concrete };

    /// <summary>The middle of the open yard, in which a flatbed can be loaded.</summary>
    public Vector3 ShopPoint => Lot.At(-8, 0);

    public override void Build(SceneObject site, GameServices services) =>
        services.MaterialShopPoint = site.AddChild("Material Shop", ShopPoint);
}

namespace Tarrowind.Content;

/// <summary>The skyscraper at the heart of Downtown.</summary>
public sealed class SkyscraperSite : Site
{
    public override Lot Lot { get; } =
        new("Skyscraper", Areas.Spanning(210, 272, -297, -243), Compass.South)
        {
            Centre = new(239.299f, 0.418f, -271.676f),
        };
}

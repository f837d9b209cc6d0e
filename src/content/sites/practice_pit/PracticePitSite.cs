namespace Tarrowind.Content;

/// <summary>A patch of loose ground beside the depot, for learning to dig.</summary>
public sealed class PracticePitSite : Site
{
    public override Lot Lot { get; } = new("Practice Pit", Areas.Spanning(168, 212, 3, 47), Compass.South);
}

namespace Tarrowind.Construction;

/// <summary>The words in which one repair differs from another, in its markers' names and in the log.</summary>
public sealed record RepairWording(
    string Tracked,
    Func<CoverTile, int, string> MarkerName,
    Func<CoverTile, string> Broken,
    string AfterBreaking,
    string ClosingNeeds,
    string Closed
);

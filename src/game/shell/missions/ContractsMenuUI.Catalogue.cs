using Tarrowind.Units;

namespace Tarrowind.Missions;

// What the scene offers.
public sealed partial class ContractsMenuUI
{
    /// <summary>The rows of the mission sheet, measured from its top left, with their stock descriptions.</summary>
    public static readonly IReadOnlyList<(Rect AreaPx, string Description)> ArtworkRows =
    [
        (new(68, 221, 246, 153), "Clear, dig and prepare the ground for future construction."),
        (new(68, 417, 246, 157), "Replace and repair underground water pipelines."),
        (new(68, 616, 246, 157), "Build and repair roads and infrastructure."),
        (new(68, 812, 246, 157), "Build residential houses from the ground up."),
        (new(68, 1011, 246, 154), "Construct a multi-story office building."),
    ];

    readonly Sprite?[] thumbnailCache = new Sprite?[ArtworkRows.Count];

    /// <summary>Every site that has a place on the map, in a list of the caller's own.</summary>
    public List<MissionSite> GetMissionSites()
    {
        var sites = new List<MissionSite>(missionEntries.Count);
        foreach (var entry in missionEntries)
            if (entry.signAnchor is { } place)
                sites.Add(new(entry.missionName, place, entry.Contract?.IsAccepted ?? false));
        return sites;
    }

    /// <summary>Whether an entry can be put on offer. If not, the log says why.</summary>
    bool IsSound(MissionContractEntry entry)
    {
        string? fault = entry switch
        {
            { contractBehaviour: null } => " has no contractBehaviour assigned",
            { Contract: null } =>
                $"'s contractBehaviour '{entry.contractBehaviour.Owner.Name}' does not implement IMissionContract",
            { artworkRowIndex: var row } when row < -1 || row >= ArtworkRows.Count =>
                $" has an out-of-range artworkRowIndex ({row})",
            _ => null,
        };
        if (fault is not null)
            this.Warn($"mission entry '{entry.missionName}'{fault} on '{Owner.Name}' - skipping.");
        return fault is null;
    }

    Sprite? ThumbnailOf(MissionContractEntry entry)
    {
        int row = entry.artworkRowIndex;
        if (entry.thumbnail is not null || row < 0 || panelBackgroundSprite is null)
            return entry.thumbnail;

        return thumbnailCache[row] ??= VehicleShopThumbnails.CropSprite(
            panelBackgroundSprite,
            ArtworkRows[row].AreaPx,
            sourceImageSizePx,
            $"Thumb_Mission_{row}"
        );
    }

    static string DescriptionOf(MissionContractEntry entry) =>
        !string.IsNullOrEmpty(entry.description) ? entry.description
        : entry.artworkRowIndex >= 0 ? ArtworkRows[entry.artworkRowIndex].Description
        : "";

    public readonly record struct MissionSite(string Name, SceneObject Anchor, bool IsAccepted);

    /// <summary>One site's contract as the panel, its sign and the minimap show it.</summary>
    public sealed class MissionContractEntry
    {
        public string missionName = "";
        public Component? contractBehaviour;

        /// <summary>The row of the mission sheet that gives a picture and a description, or -1 for none.</summary>
        public int artworkRowIndex = -1;
        public Sprite? thumbnail;
        public string? description;
        public SceneObject? signAnchor;

        /// <summary>When above 0, the sign floats this high instead of at the panel's usual height.</summary>
        public float signHoverHeightOverride;

        internal IMissionContract? Contract => contractBehaviour as IMissionContract;
        internal AvailableContractSign? Sign { get; set; }
    }
}

namespace Tarrowind.Missions;

// What the scene offers.
public sealed partial class ContractsMenuUI
{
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
    }
}

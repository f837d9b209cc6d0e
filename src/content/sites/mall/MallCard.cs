/*
 * Holds the mall's picture and the briefing card that shows it, each made once and then shared.
 * The model is reached through a delegate, so making the picture object does not itself build it.
 */
using Tarrowind.Units;

namespace Tarrowind.Content;

/// <summary>The mall's pictures.</summary>
public static class MallCard
{
    public static readonly ContractPicture Picture = new(() => MallModel.Finished.Build("Mall"), yaw: 205);

    /// <summary>
    /// Has to stay below Picture: static fields are set in the order they are written, so higher up
    /// it would be given an unset picture.
    /// </summary>
    public static readonly Sprite Briefing = BriefingCard.Of(
        "Build the shopping mall",
        Picture,
        machines:
        [
            new(VehicleNames.Excavator, "Opens the pit", IsOnSite: true),
            new(VehicleNames.ConcreteMixerTruck, "Pours the foundation", IsOnSite: true),
        ],
        steps:
        [
            "Click the excavator and drive it up to the tape, then swing its bucket over the taped area.",
            new("Curl the bucket fully. One bucketful opens the pit.", Keys: "Z X"),
            "Send every excavator well away from the pit. The crew then makes it ready.",
            new("Back a mixer truck up to the pit: the site's, or one of your own.", BriefingStep.Arrows),
            "It pours by itself, and the crew raises the walls and roof.",
        ]
    );
}

/*
 * Holds the picture and the briefing shown with the office contract. Briefing uses Picture, so
 * Picture has to stay declared above it: static fields are set in the order they are written, and
 * the other way round Briefing would be handed null.
 */
using Tarrowind.Units;

namespace Tarrowind.Content;

/// <summary>The office's pictures.</summary>
public static class OfficeCard
{
    public static readonly ContractPicture Picture = new(() => Parts.Showing("Office", OfficeModel.Whole()));

    /// <summary>
    /// The six pours are the pillars, the foundation and the four floors.
    /// </summary>
    public static readonly Sprite Briefing = BriefingCard.Of(
        "Build the office block",
        Picture,
        machines:
        [
            new(VehicleNames.Excavator, "Opens the pit", IsOnSite: true),
            new(VehicleNames.ConcreteMixerTruck, "Makes all six pours", IsOnSite: true),
        ],
        steps:
        [
            "Click the excavator and drive it up to the tape, then swing its bucket over the taped area.",
            new("Curl the bucket fully. One bucketful opens the pit.", Keys: "Z X"),
            "Send every excavator well away from the pit. The crew then ties the steel.",
            new("Back a mixer truck up to the pit: the site's, or one of your own.", BriefingStep.Arrows),
            "Leave it there. It pours the pillars, the foundation and all four floors by itself.",
        ]
    );
}

/*
 * Builds the first house's contract picture from its finished modules, and a briefing card that
 * reuses the picture with the machines, steps and keys.
 */
using Tarrowind.Units;

namespace Tarrowind.Content;

/// <summary>The first house's pictures. Its card is the first that a player sees, so it also teaches the keys.</summary>
public static class HouseCard
{
    /// <summary>
    /// Must stay above Briefing. Static fields are set in textual order, so Briefing would
    /// otherwise be handed an unset picture.
    /// </summary>
    public static readonly ContractPicture Picture = new(House);

    public static readonly Sprite Briefing = BriefingCard.Of(
        "Build the first house",
        Picture,
        machines:
        [
            new(VehicleNames.Excavator, "Digs the pit", IsOnSite: true),
            new(VehicleNames.ConcreteMixerTruck, "Pours the slab", IsOnSite: true),
        ],
        steps:
        [
            new(
                "Click the excavator and drive it up to the tape, then swing its bucket over the taped area.",
                Keys: "Q E"
            ),
            new("Curl the bucket fully and open it again. The pit takes 30 bucketfuls.", Keys: "Z X"),
            "Send the excavator well away from the pit. The crew then climbs in to fix the steel.",
            new("Back the mixer truck up to the pit. It pours by itself.", BriefingStep.Arrows),
            "The slab cures and the house goes up. Take on another job while you wait to be paid.",
        ]
    );

    /// <summary>
    /// Uses the mesh from HouseModules, so the picture changes with the house's walls, roof and
    /// openings.
    /// </summary>
    static SceneObject House() => Parts.Showing("House", HouseModules.Whole());
}

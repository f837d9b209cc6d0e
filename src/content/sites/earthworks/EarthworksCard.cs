/*
 * Sets up a small scene of a loaded mini loader among mounds and uses it as the contract's
 * picture, both by itself and on the briefing card.
 */
using Tarrowind.Units;

namespace Tarrowind.Content;

/// <summary>The earthworks' picture and briefing.</summary>
public static class EarthworksCard
{
    public static readonly ContractPicture Picture = new(LoaderAtWork, yaw: 245, tilt: 24, zoom: 1.15f);

    /// <summary>
    /// Must stay below Picture, since static fields are initialised in textual order and this one
    /// reads it. The times and prices are plain text, so they have to be kept in step with the
    /// contract by hand.
    /// </summary>
    public static readonly Sprite Briefing = BriefingCard.Of(
        "Level the plot",
        Picture,
        machines: [new(VehicleNames.WheeledMiniLoader, "No other loader will do")],
        steps:
        [
            new("Buy the loader in the shop and drive it in through the gate.", BriefingStep.Arrows),
            new("Keep its bucket down inside the tape. After 15 seconds the plot is level and you are paid.", "C V"),
            new("A full bucket can be raised and tipped into the dumpster, from the yellow box.", "B N"),
            "Or press Hire a Worker to have it done, for 50 every 10 seconds until you press Work Yourself.",
        ]
    );

    static SceneObject LoaderAtWork()
    {
        var loader = new WheeledMiniLoaderModel();
        loader.Load.SetActive(true);
        var set = new SceneObject("Earthworks");
        set.AddChild(loader.Posed(-12, 18));
        // Each spot takes the mound of the same index, so there can be no more spots than
        // RoughGround.Mounds has entries.
        Vector2[] spots = [new(0, 3.5f), new(-2.1f, 2.6f), new(-2.3f, 0.4f), new(-2.3f, -1.4f), new(1.9f, 2.6f)];
        foreach (var (index, spot) in spots.Index())
            set.Place(RoughGround.Mounds[index], spot.AtHeight(0));
        return set;
    }
}

/*
 * Supplies the picture and the briefing that YardFenceSite hands to the contract and its listing.
 * The picture is a small set built by DiggerAtTheFence from the real fence's own bays, so a change
 * to PicketFence shows here too. The steps are plain text and must be matched by hand to what the
 * dig does, such as the post that TrenchWorks sets in a finished stretch.
 */
using Tarrowind.Units;

namespace Tarrowind.Content;

/// <summary>The yard fence's picture and briefing.</summary>
public static class YardFenceCard
{
    public static readonly ContractPicture Picture = new(DiggerAtTheFence, yaw: 255, tilt: 20, zoom: 1.18f);

    /// <summary>
    /// Stays below Picture, since static fields are set in the order they are written and this one
    /// reads it.
    /// </summary>
    public static readonly Sprite Briefing = BriefingCard.Of(
        "Fence the yard",
        Picture,
        machines: [new(VehicleNames.MiniExcavator, "No other digger will do")],
        steps:
        [
            "Buy the mini excavator in the shop, and click the ground to bring it up to the tape.",
            new("Hold the bucket's hinge between the white lines.", "Q E R F T G"),
            new(
                "Curl the bucket fully and open it again. Each pegged stretch takes 4 bites, then gets its post.",
                "Z X"
            ),
            "Work all the way round. Beside a corner, dig clear of the other side's trench.",
            "When every stretch has its post, the fence goes up and you are paid.",
        ]
    );

    static SceneObject DiggerAtTheFence()
    {
        var set = Parts.Showing(
            "YardFence",
            MeshBuilder.Build(m =>
            {
                const float Line = -2.2f;
                m.Land(Areas.Spanning(Line - 0.75f, Line + 0.75f, -3.2f, 6.6f), Palette.Soil, level: 0);
                // Four bays end to end, from -3 to 6.2, where the post below closes the last one.
                for (int i = 0; i < 4; i++)
                    PicketFence.Bay(m, new(Line, 0, 2.3f * i - 3), new(Line, 0, 2.3f * i - 0.7f));
                PicketFence.Post(m, new(Line, 0, 6.2f), PicketFence.PostHeight);
                m.Put(SiteProps.SpoilHeap, 0.2f, 5, scale: 0.4f);
            })
        );
        set.AddChild(new MiniExcavatorModel().Posed(0, 10, 0, 30));
        return set;
    }
}

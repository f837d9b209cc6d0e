/*
 * Makes the contract's picture and the briefing card that shows it. Model builds a small scene for
 * the picture from the props and pipes that the site itself uses, so a change to those shows here
 * as well.
 */
using Tarrowind.Units;

namespace Tarrowind.Content;

/// <summary>The water main's pictures.</summary>
public static class WaterPipelineCard
{
    /// <summary>
    /// Must stay above Briefing: static fields are set in the order they are written, and Briefing
    /// reads this one.
    /// </summary>
    public static readonly ContractPicture Picture = new(Model, yaw: 205, tilt: 16, zoom: 1.05f);

    public static readonly Sprite Briefing = BriefingCard.Of(
        "Replace the water main",
        Picture,
        machines:
        [
            new(VehicleNames.Excavator, "Digs the trench", IsOnSite: true),
            new(VehicleNames.WheeledMiniLoader, "Carries the spoil"),
            new(VehicleNames.DumpTruck, "Takes the spoil, then backfills"),
        ],
        steps:
        [
            new("Curl the bucket inside the tape 15 times. Each dig adds a load to the spoil pile.", "Z X"),
            "Bring a wheeled mini loader and a dump truck, and park the truck a few metres from the pile.",
            new("Drive the loader to the pile, arm down, then to the truck.", BriefingStep.Arrows),
            "Repeat until the pile is gone. The crew then lays the new pipes.",
            "Park the truck in the green bay beside the trench. It tips and backfills by itself.",
        ]
    );

    static SceneObject Model() =>
        Parts.Showing(
            "WaterMain",
            MeshBuilder.Build(m =>
            {
                m.Put(SiteProps.SpoilHeap, 3.4f, -1.5f);
                m.PutRow(SiteProps.Cone, new(-3.6f, 0, 3.6f), new(3.6f, 0, 3.6f), count: 3);
                m.Put(SiteProps.Barrier, 2.4f, 1.6f, yaw: 10);
                // Raised by the flange's radius, so that the flanges rest on the ground.
                m.Put(WaterMain.OldPipe, new Vector3(-3.6f, WaterMain.FlangeRadius, 0.4f), yaw: -14);
                for (int layer = 0; layer < 3; layer++)
                for (int i = 0; i < 3 - layer; i++)
                {
                    // Worked out in flange radii. Rows of 3, 2 and 1 pipes start at x -3, -2 and
                    // -1 and step by 2, at heights 1, 2.73 and 4.46. As 1.73 is close to the
                    // square root of 3, each pipe rests in the hollow between two below.
                    var place = new Vector3(2 * i + layer - 3, 1 + 1.73f * layer, 0);
                    m.Put(WaterMain.NewPipe, place * WaterMain.FlangeRadius);
                }
            })
        );
}

/*
 * Assembles the link road job: its contract, the chain of flattening, delivery and compaction, the
 * dirt road seen during the work and the finished tiles that wait hidden. Build makes the contract
 * first because the stages refer to it, then the stages, then the completion swap, which needs the
 * last stage and both versions of the road. Everything on the road hangs from one WorkArea object
 * at the lot's centre, with the road running along its z.
 */
using Tarrowind.Construction;
using Tarrowind.RoadMission;
using Tarrowind.VehicleDetection;

namespace Tarrowind.Content;

/// <summary>The missing link between the two roads from Downtown to the retail park.</summary>
public sealed class RoadSite : Site
{
    /// <summary>
    /// Measures 40 by 74, centred on (520, -460). RoadWorks repeats half the length as its own
    /// constant, so the two must change together.
    /// </summary>
    public override Lot Lot { get; } =
        new("Road", Areas.Spanning(500, 540, -497, -423), Compass.North)
        {
            Surface = Palette.Grass,
            HasBackGate = true,
        };

    public override void Dress(StaticScenery scenery) => RoadWorks.PlantMargins(scenery, Lot);

    public override void Build(SceneObject site, GameServices services)
    {
        var area = site.AddChild("WorkArea", Lot.Centre);
        var contract = site.Add(
            new RoadMissionContract
            {
                playerEconomy = services.Economy,
                positionalWorkAudio = site.AddWorkAudio(Lot),
                equipmentCardUI = services.ImageOverlay,
                equipmentCardSprite = RoadCard.Briefing,
            }
        );
        var compaction = AddStages(site, area, contract);
        // Set after construction because the references form a ring: the swap needs the compaction
        // stage, which itself needs the contract.
        contract.roadCompletionSwap = site.Add(
            new RoadCompletionSwap
            {
                compactionProgress = compaction,
                dirtRoadObject = AddDirtRoad(area, compaction),
                finishedRoadTiles = LinkRoad.AddHiddenTiles(area),
                playerEconomy = services.Economy,
                audioManager = services.Audio,
                positionalWorkAudio = contract.positionalWorkAudio,
            }
        );
        services.ListContract(
            new(Lot.Name, contract, site.AddChild("SignAnchor", Lot.Centre))
            {
                Artwork = ContractArtwork.Road,
                Description = "Build a link road with a bulldozer or mini loader, a dump truck and a roller.",
                Picture = RoadCard.Picture,
            }
        );
    }

    /// <summary>
    /// Returning the last stage is enough, since it holds the other two: AddDirtRoad takes the
    /// flattening from it, and RoadCourses the delivery.
    /// </summary>
    static RoadCompactionProgress AddStages(SceneObject site, SceneObject area, RoadMissionContract contract)
    {
        var flatten = site.Add(new RoadFlattenProgress { missionContract = contract, workArea = area });
        var delivery = site.Add(new RoadDeliveryProgress { flattenProgress = flatten });
        var compaction = site.Add(
            new RoadCompactionProgress
            {
                missionContract = contract,
                flattenProgress = flatten,
                deliveryProgress = delivery,
            }
        );
        site.Add(
            new RoadSiteVehicleAdopter
            {
                siteAnchor = area,
                flattenProgress = flatten,
                deliveryProgress = delivery,
                compactionProgress = compaction,
            }
        );
        site.Add(new RoadAreaMarker { missionContract = contract, flattenProgress = flatten }.InBoldStripes());
        site.Add(
            new RoadMissionProgressUI
            {
                missionContract = contract,
                flattenProgress = flatten,
                deliveryProgress = delivery,
                compactionProgress = compaction,
            }.StandingAt(HudLayout.RoadBar)
        );
        return compaction;
    }

    /// <summary>All that goes when the road is finished.</summary>
    static SceneObject AddDirtRoad(SceneObject area, RoadCompactionProgress compaction)
    {
        var dirtRoad = area.AddChild("DirtRoad");
        dirtRoad.Place(RoadWorks.Build);
        // The courses need an object of their own, because RoadCourses finds a stretch by its
        // index among its owner's children; another child placed ahead of them would shift every
        // stretch.
        dirtRoad.AddChild("Courses").Add(new RoadCourses(compaction));
        // The humps are placed apart from the works so that their transform can change without
        // moving sheds or crew. Their edges are modelled at height 0, and the lift by Level brings
        // them flush with the shoulders.
        dirtRoad.Add(
            new RoadFlattenVisual
            {
                flattenProgress = compaction.flattenProgress,
                dirtRoadTransform = dirtRoad.Place(DirtTrack.Humps, Vector3.UnitY * DirtTrack.Level),
            }
        );
        return dirtRoad;
    }
}

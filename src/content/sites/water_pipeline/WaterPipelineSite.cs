/*
 * Puts the water main's site together and wires its mission. Build makes the contract first, then
 * the digging, the pipework, the celebration, the progress bars and the dressing, as each needs
 * parts made before it. The mission's parts form a chain: the pit holds the dig, the swap holds
 * the pit and the haul, and the backfill holds the swap. Later steps are handed the end of that
 * chain and reach back through it. When the backfill completes, the works and the compound give
 * way to the finished grounds.
 */
using Tarrowind.Construction;
using Tarrowind.VehicleDetection;
using Tarrowind.WaterPipelineMission;

namespace Tarrowind.Content;

/// <summary>The burst main of the North Quarter's waterworks. Machines work west of the trench, and the crew east of it.</summary>
public sealed class WaterPipelineSite : Site
{
    // Places, from the middle of the trench.
    public static readonly Vector3 Pile = new(-5.2f, 0, -1.5f);
    /// <summary>
    /// The middle of the bay. TrenchStages lays both the marker and the painted lines from here.
    /// </summary>
    public static readonly Vector3 TippingBay = new(-5.4f, 0, -7);

    /// <summary>The trench runs north, so that the camera looks along it and sees the pipes.</summary>
    public override Lot Lot { get; } =
        new Lot("Water Pipeline", Areas.Spanning(112, 152, -157, -109), Compass.South)
        {
            Centre = new(132, Ground.LandLevel, -136),
            GateShift = -10,
        }.WithHole(4, 21.4f);

    /// <summary>
    /// Made on first use and then kept. An initialiser could not read Lot, which belongs to the
    /// instance.
    /// </summary>
    SiteCompound Compound => field ??= new(Lot, Palette.Blue);
    Building Grounds => field ??= new((m, grounds) => Waterworks.Grounds(m, grounds, Lot));

    /// <summary>
    /// The buildings stand from the start, at the same point and yaw as the hidden grounds, so the
    /// two fit together when the grounds appear.
    /// </summary>
    public override void Dress(StaticScenery scenery) => scenery.Add(Waterworks.Buildings, Lot.Centre, Lot.FrontYaw);

    public override void Build(SceneObject site, GameServices services)
    {
        // Takes the lot's centre but no yaw, unlike the buildings and grounds, which are turned by
        // the lot's front. Coordinates can't be carried from one to the other unchanged.
        var trench = site.AddChild("TrenchArea", Lot.Centre);
        var contract = site.Add(
            new WaterPipelineMissionContract
            {
                playerEconomy = services.Economy,
                positionalWorkAudio = site.AddWorkAudio(Lot),
                equipmentCardUI = services.ImageOverlay,
                equipmentCardSprite = WaterPipelineCard.Briefing,
            }
        );
        var pit = AddDigging(site, trench, contract);
        var backfill = AddPipework(site, trench, pit);
        // Set after the contract is made because of a circle: the celebration needs the backfill,
        // which hangs on the dig, which needs the contract. It also shares the contract's work
        // audio, so that has to be set already.
        contract.waterPipelineCompletionCelebration = site.Add(
            new WaterPipelineCompletionCelebration
            {
                backfillProgress = backfill,
                playerEconomy = services.Economy,
                audioManager = services.Audio,
                positionalWorkAudio = contract.positionalWorkAudio,
            }
        );

        AddBars(site, contract, backfill);
        AddDressing(site, trench, backfill);
        TrenchCrew.Add(trench, contract);
        // Listed last, when the contract has its celebration and the rest of the site is in place.
        services.ListContract(
            new(Lot.Name, contract, site.AddChild("SignAnchor", Lot.Centre))
            {
                Artwork = ContractArtwork.Pipeline,
                Description = "Replace a burst water main. Bring a wheeled mini loader and a dump truck.",
                Picture = WaterPipelineCard.Picture,
            }
        );
    }

    /// <summary>
    /// Adds the excavator, the spoil heap, the tape and the pit. The returned pit holds the dig, so
    /// the caller needs nothing more to build the pipework.
    /// </summary>
    WaterPipelineTrenchPit AddDigging(SceneObject site, SceneObject trench, WaterPipelineMissionContract contract)
    {
        var dig = site.Add(
            new WaterPipelineExcavationDig
            {
                missionContract = contract,
                trenchArea = trench,
                useAnyExcavator = true,
                excavatorArmControl = site.Place(Fleet.Excavator, Lot.At(-8, 5.5f), yaw: 90).Get<ExcavatorArmControl>(),
                dirtPile = site.Add(
                    new WaterPipelineDirtPile { dirtPileVisual = trench.Place(SiteProps.SpoilHeap, Pile) }
                ),
            }
        );

        // A negative thickness lays the tape outside the rim, where it hides nothing of the narrow trench.
        site.Add(
            new WaterPipelineTrenchAreaMarker
            {
                excavationDig = dig,
                missionContract = contract,
                borderThickness = -0.28f,
            }.InBoldStripes()
        );
        // The cover is laid over the lot's first hole, the one cut by WithHole. Another hole added
        // ahead of it would shift the index. The frame takes the cover's own colour so that it
        // blends in.
        return site.Add(
            new WaterPipelineTrenchPit
            {
                excavationDig = dig,
                groundDecalRenderer = site.AddCover(Lot, Lot.Holes[0], SiteParts.Stripped),
                groundFrameHeightPadding = 0,
                groundFrameColor = SiteParts.Stripped.Colour,
                dirtColor = Palette.Soil.MixedWith(Palette.Dirt, 0.6f).Colour,
            }
        );
    }

    /// <summary>
    /// Builds haul, swap and backfill in that order, since each is handed the one before. They
    /// share a single dig, taken from the pit, which must therefore have it set.
    /// </summary>
    static WaterPipelineBackfillProgress AddPipework(SceneObject site, SceneObject trench, WaterPipelineTrenchPit pit)
    {
        var dig = pit.excavationDig!;
        var haul = site.Add(new WaterPipelineMissionProgress { excavationDig = dig });
        var swap = site.Add(
            new WaterPipelinePipeSwapProgress
            {
                trenchPit = pit,
                missionProgress = haul,
                pipeAnchors = WaterMain.AddAnchors(trench),
                newPipePrefab = WaterMain.UprightNewPipe,
            }
        );
        var backfill = site.Add(
            new WaterPipelineBackfillProgress
            {
                pipeSwapProgress = swap,
                excavationDig = dig,
                trenchPit = pit,
            }
        );
        // Gets the same haul, backfill and spoil pile as the rest of the mission, so that a truck
        // works on the one shared state. Nothing else refers to it, so it is not returned.
        site.Add(
            new WaterPipelineTruckAdopter
            {
                siteAnchor = trench,
                missionProgress = haul,
                backfillProgress = backfill,
                dirtPile = dig.dirtPile,
            }
        );
        return backfill;
    }

    /// <summary>
    /// The bars stand at one place on the screen, the first with two rows. They read the stages
    /// through the backfill's links, so the swap's pit and haul must be set beforehand.
    /// </summary>
    static void AddBars(SceneObject site, WaterPipelineMissionContract contract, WaterPipelineBackfillProgress backfill)
    {
        var swap = backfill.pipeSwapProgress!;
        site.Add(
            new WaterPipelineDigDeliveryProgressUI
            {
                missionContract = contract,
                trenchPit = swap.trenchPit,
                missionProgress = swap.missionProgress,
                pipeSwapProgress = swap,
                rowHeight = HudLayout.BarRowHeight,
            }.StandingAt(HudLayout.WaterPipelineBar, rows: 2)
        );
        site.Add(
            new WaterPipelinePipeSwapProgressUI { pipeSwapProgress = swap }.StandingAt(HudLayout.WaterPipelineBar)
        );
        site.Add(
            new WaterPipelineBackfillProgressUI { backfillProgress = backfill }.StandingAt(HudLayout.WaterPipelineBar)
        );
    }

    /// <summary>The works show each stage, and the waterworks' grounds take their place at the end.</summary>
    void AddDressing(SceneObject site, SceneObject trench, WaterPipelineBackfillProgress backfill)
    {
        // Everything that should vanish at the end hangs from this object: the solids, the stages
        // with what they place, and the gantry. What hangs from the trench directly, such as the
        // pipes and the crew's anchors, is not touched by the handler below.
        var works = trench.Place(TrenchCrew.Surroundings);
        TrenchCrew.AddSolids(works);
        works.Add(new TrenchStages(backfill));
        works.AddChild("PipeGantry").Add(new PipeGantry(backfill.pipeSwapProgress!));

        var compound = Compound.AddTo(site);
        // Built now and kept hidden, so that completion has only to switch what is seen.
        var grounds = site.Stand("Grounds", Grounds, Lot.Centre, Lot.FrontYaw).Hidden();
        backfill.OnBackfillComplete += () =>
        {
            Visibility.Hide(works, compound);
            Visibility.Show(grounds);
        };
    }
}

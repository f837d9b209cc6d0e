/*
 * Sets up the mall's building mission on its lot and links the objects that run it. Build makes
 * the contract first, then the progress and its stages, then the machines, the concrete pour, the
 * celebration and the tracker, and lists the contract last. Contract and progress refer to each
 * other, and the later parts are given one or both, so this order matters. Compound and Precinct
 * are made from Lot on first use and kept.
 */
using Tarrowind.MallMission;

namespace Tarrowind.Content;

/// <summary>The mall in the retail park.</summary>
public sealed class MallSite : Site
{
    /// <summary>The cover is no larger than the pit, because digs are counted wherever it lies.</summary>
    const float CoverWidth = 2 * MallDigAreaMarker.HalfExtent;

    /// <summary>
    /// The centre is the mission's own build position, so pit, mall and precinct line up with it.
    /// The hole is as wide as the cover that AddProgress lays over it.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("Shopping Mall", Areas.Spanning(734, 792, -557, -503), Compass.South)
        {
            Centre = MallDigAreaMarker.BuildRootWorldPosition,
        }.WithHole(CoverWidth, CoverWidth);

    SiteCompound Compound => field ??= new(Lot, Palette.Red);
    Building Precinct => field ??= new((m, grounds) => MallGrounds.Lay(m, grounds, Lot));

    public override void Build(SceneObject site, GameServices services)
    {
        var contract = site.Add(new MallMissionContract().Briefed(services, site.AddWorkAudio(Lot), MallCard.Briefing));
        // The contract gets its progress only when AddProgress returns, so nothing inside that
        // method can reach it through the contract.
        var progress = contract.excavationProgress = AddProgress(site, contract);
        AddStages(site, progress);

        progress.excavator = site.Place(Fleet.Excavator, Lot.At(-16.5f, -5), yaw: 90).Get<ExcavatorArmControl>();
        // Contract, progress and the site's own mixer all share this one sequence, so it has to
        // exist before the mixer is added.
        contract.foundationPourSequence = progress.foundationPourSequence = new() { excavationProgress = progress };
        site.AddOwnMixer(Lot.At(18, -4), yaw: 90, progress.foundationPourSequence);

        contract.mallCompletionCelebration = site.Add(
            new MallCompletionCelebration { excavationProgress = progress }.Ending(contract, services)
        );
        site.Add(
            new MallStageTrackerUI
            {
                missionContract = contract,
                excavationProgress = progress,
                dock = services.Dock,
                panelSize = new(260, 164),
                titleHeight = 30,
                overallRowHeight = 24,
                rowHeight = 26,
            }
        );
        services.ListContract(
            new(Lot.Name, contract, site.AddChild("SignAnchor", Lot.Centre))
            {
                Description = "Give the retail park its mall. An excavator and a mixer wait on the site.",
                Picture = MallCard.Picture,
                ArrowHeight = 18,
            }
        );
    }

    /// <summary>
    /// The cover over the lot's hole also carries the marker, the pit and the progress. The
    /// progress is given what to hide and what to reveal on completion: compound, stores and crane
    /// go, and the peopled precinct comes. It joins the ground last, once these fields are filled.
    /// </summary>
    MallExcavationProgress AddProgress(SceneObject site, MallMissionContract contract)
    {
        var cover = site.AddCover(Lot, Lot.Holes[0], SiteParts.Stripped);
        var ground = cover.Owner;
        var pit = new MallExcavationPit
        {
            pitDepth = MallWorks.PitDepth,
            groundDecalRenderer = cover,
            dirtColor = Palette.Soil.Colour,
            groundFrameColor = Palette.Dirt.Colour,
        };
        var progress = new MallExcavationProgress
        {
            missionContract = contract,
            useAnyExcavator = true,
            useAnyConcreteMixer = true,
            digAreaMarker = ground.Add(new MallDigAreaMarker { missionContract = contract }.InBoldStripes()),
            excavationPit = ground.Add(pit),
            siteMarkerRenderer = site.Place(MallWorks.SettingOut, Lot.Centre).Get<MeshRenderer>(),
            decorativePropsToHideOnComplete =
            [
                Compound.AddTo(site),
                site.Stand("Laydown", MallWorks.Stores, Lot.Centre),
                site.Place(WorkingPlant.Crane(Palette.Red, height: 22, fromYaw: 200, toYaw: 275), Lot.At(14, 14)),
            ],
            finishedGroundPropsToRevealOnComplete =
            [
                MallGrounds.Peopled(site.Stand("Precinct", Precinct, Lot.Centre, Lot.FrontYaw)),
            ],
        };
        Diggings.Add(site, progress);
        return ground.Add(progress);
    }

    /// <summary>
    /// Fills in the progress's four stages and ties the pit lining to its events. Needs the
    /// progress that AddProgress returns.
    /// </summary>
    void AddStages(SceneObject site, MallExcavationProgress progress)
    {
        progress.excavationWorkStage = site.Add(
            new MallExcavationWorkStage
            {
                workers = site.AddMixedCrew(new MallExcavationWorkers()),
                props = site.Add(MallWorks.PitProps()),
            }
        );
        progress.foundationStage = site.Add(
            new MallFoundationStage { foundationPieces = [site.Stand("Slab", MallWorks.Slab, Lot.Centre)] }
        );
        progress.wallsRoofStage = site.Add(
            new MallWallsRoofStage
            {
                workers = site.AddMixedCrew(new MallWallsRoofWorkers()),
                props = site.Add(MallWorks.FrameProps()),
            }
        );

        // Stands at the same centre and yaw as the precinct, whose layout is measured from the
        // mall.
        var mall = site.Raise("Mall", MallModel.Finished, Lot.Centre, Lot.FrontYaw);
        mall.Add(new RiseIntoPlace());
        // The only piece of this stage is the whole finished mall, not a floor.
        progress.floorStage = site.Add(new MallFloorStage { floorPieces = [mall] });

        // Lowered by the pit's depth and hidden at first. It shows from the start of the
        // excavation work stage until the foundation stage is complete.
        var lining = site.Place(MallWorks.PitLining, Lot.Centre - Vector3.UnitY * MallWorks.PitDepth).Hidden();
        // Passed as a delegate, so the concrete can read the current percentage each time and not
        // just the one at set-up.
        PouredConcrete.Add(lining, MallWorks.WetWalls, () => progress.FoundationPourPercent);
        progress.OnExcavationWorkStageStarted += () => lining.SetActive(true);
        progress.OnFoundationStageComplete += () => lining.SetActive(false);
    }
}

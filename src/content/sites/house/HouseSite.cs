/*
 * Builds the first house's site and wires its mission together. Build makes the contract, then the
 * walls and the groundwork, and links these three by their fields. The machines and the dressing
 * then join objects that already exist, and the celebration and the tracker read the same ones.
 * The groundwork and the mixer sequence point at each other, so the order of the calls in Build
 * matters. Later changes of scenery hang on two events of the walls' progression.
 */
using Tarrowind.Construction;
using Tarrowind.SkyscraperMission;

namespace Tarrowind.Content;

/// <summary>The first house, in the North Quarter, where a new game begins.</summary>
public sealed class HouseSite : Site
{
    /// <summary>The patch of ground that the pit is cut from is a little larger than the pit.</summary>
    const float GroundMargin = 2;

    /// <summary>
    /// The margin is added to the whole width and length, so a footprint side of 10 gives a hole
    /// side of 12. AddGroundwork takes Holes[0] to cover the pit, so this hole has to stay the
    /// first.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("First House", Areas.Spanning(-32, 16, 3, 45), Compass.South)
        {
            Centre = DigAreaMarker.BuildRootWorldPosition,
        }.WithHole(DigAreaMarker.FootprintX + GroundMargin, DigAreaMarker.FootprintZ + GroundMargin);

    /// <summary>
    /// Made on first use and then kept, because a property initialiser could not read Lot from the
    /// same instance.
    /// </summary>
    SiteCompound Compound => field ??= new(Lot, Palette.Blue);
    Building Garden => field ??= new((m, garden) => HouseDressing.Garden(m, garden, Lot));

    public override void Build(SceneObject site, GameServices services)
    {
        // The contract comes first because the groundwork, the celebration, the tracker and the
        // listing all take it.
        var contract = site.Add(
            new HouseMissionContract().Briefed(services, site.AddWorkAudio(Lot), HouseCard.Briefing)
        );
        var house = contract.constructionSiteProgression = site.Add(WallsAndRoof());
        var groundwork = contract.excavationProgress = AddGroundwork(site, contract);
        // AddGroundwork is not given the walls, so the link to them is made here.
        groundwork.constructionSiteProgression = house;
        AddMachines(site, groundwork);
        AddDressing(site, house);

        contract.houseCompletionCelebration = site.Add(
            new HouseCompletionCelebration { constructionSiteProgression = house }.Ending(contract, services)
        );
        // Taking the title's 30 and the overall row's 24 from a height of 216 leaves 162, which is
        // six rows of 26 and 6 over.
        site.Add(
            new HouseStageTrackerUI
            {
                missionContract = contract,
                excavationProgress = groundwork,
                constructionSiteProgression = house,
                dock = services.Dock,
                panelSize = new(260, 216),
                titleHeight = 30,
                overallRowHeight = 24,
                rowHeight = 26,
            }
        );
        // Listed last, when the contract's links to the walls, the groundwork and the celebration
        // are all set.
        services.ListContract(
            new(Lot.Name, contract, site.AddChild("SignAnchor", Lot.Centre))
            {
                Artwork = ContractArtwork.House,
                Description = "Build a family home. An excavator and a mixer wait on the site.",
                Picture = HouseCard.Picture,
            }
        );
    }

    static ConstructionSiteProgression WallsAndRoof() =>
        new()
        {
            corner01Prefab = HouseModules.Corner,
            wall01Prefab = HouseModules.Frame,
            wallDoor01Prefab = HouseModules.DoorFrame,
            wall03Prefab = HouseModules.Panel,
            wallDoor03Prefab = HouseModules.DoorPanel,
            ceiling01Prefab = HouseModules.Rafters,
            ceiling02Prefab = HouseModules.Tiles,
        };

    ExcavationProgress AddGroundwork(SceneObject site, HouseMissionContract contract)
    {
        // The pit and the dig marker are both added to the object that owns this cover, so they
        // share its place.
        var ground = site.AddCover(Lot, Lot.Holes[0], SiteParts.Stripped).Owner;
        var pit = ground.Add(
            new ExcavationPit { dirtColor = Palette.Soil.Colour, groundFrameColor = SiteParts.Stripped.Colour }
        );
        // Only created here. It joins the site in the return statement, once the floor stage has
        // been filled in.
        var groundwork = new ExcavationProgress
        {
            missionContract = contract,
            useAnyExcavator = true,
            excavationPit = pit,
            digAreaMarker = ground.Add(new DigAreaMarker { missionContract = contract }.InBoldStripes()),
            rebarStage = site.Add(
                new RebarStage { cornerPillarPrefab = HousePit.CornerCage, centerPillarPrefab = HousePit.CentreCage }
            ),
            rebarWorkers = site.Add(
                new RebarWorkers { workerPrefab = HousePit.Welder, workerAnimatorController = Figures.WorkerController }
            ),
            rebarStageProps = site.Add(
                new RebarStageProps { ladderPrefab = HousePit.Ladder, pipePrefab = HousePit.Pipe }
            ),
        };
        // Set apart from the initialiser because the tiles capture groundwork, which has no value
        // until that statement ends. The pit's depth is read now, but each tile looks up the mixer
        // sequence only when it pours, so AddMachines may set that later.
        groundwork.concreteFloorStage = site.Add(
            new ConcreteFloorStage
            {
                floor01Prefab = WetConcrete.Tile(length: 5, groundwork, pit.pitDepth),
                floor02Prefab = WetConcrete.Tile(length: 10, groundwork, pit.pitDepth),
            }
        );
        Diggings.Add(site, groundwork);
        return site.Add(groundwork);
    }

    void AddMachines(SceneObject site, ExcavationProgress groundwork)
    {
        groundwork.excavator = site.Place(Fleet.Excavator, Lot.At(-10.5f, -3), yaw: 90).Get<ExcavatorArmControl>();
        // A tile takes its pouring time from this sequence; with none set the time would be 0. It
        // must be assigned before the next line hands it to the mixer.
        groundwork.concreteMixerSequence = new() { excavationProgress = groundwork };
        site.AddOwnMixer(Lot.At(9.5f, -11), yaw: 139, groundwork.concreteMixerSequence);
    }

    /// <summary>Scaffold and carpenters come with the walls, and a garden takes the compound's place at the end.</summary>
    void AddDressing(SceneObject site, ConstructionSiteProgression house)
    {
        var compound = Compound.AddTo(site);
        var works = site.Place(HouseDressing.Works, Lot.Centre).Hidden();
        // Carries no mesh of its own, only the collider and the outline that keeps machines out.
        // Both wait, hidden with the scaffold, until the framing starts.
        var walls = site.AddChild("Walls", Lot.Centre).Hidden();
        walls.Add(new BoxCollider(HouseModules.Body));
        walls.Add(new KeepsMachinesOut { outline = HouseModules.Outline });
        var swap = site.Add(
            new SkyscraperFinalBuildingSwap
            {
                finalBuildingInstances = [walls],
                siteGroundToHide = [compound],
                pavedGroundToReveal = [site.Stand("Garden", Garden, Lot.Centre, Lot.FrontYaw).Hidden()],
            }
        );
        // The handlers capture the local objects, so the swap and all that it shows or hides must
        // be made before this point.
        house.OnFramingStarted += () => Visibility.Show(works, walls);
        house.OnComplete += () => swap.RevealFinalBuilding(works);
    }
}

/*
 * Assembles a high-rise's building site from the parts that a subclass supplies. Build adds the
 * contract, groundwork and floors and ties them to each other, then fetches the models, puts out
 * the plant and the hidden finished tower, and lists the contract last. The mission components
 * hold the progress; TowerWorks, RisingFloor and SeeThrough only read it to move, show or tint
 * things. Everything is placed from Lot.Centre, and the pit lies in the lot's first hole.
 */
using Tarrowind.SkyscraperMission;
using Tarrowind.SkyscraperTowersMission;

namespace Tarrowind.Content;

/// <summary>The site of a high-rise. Given its frame and its finished building, it makes every stage and wires the rules.</summary>
public abstract class TowerSite : Site
{
    /// <summary>The sign and the arrow float before the tower, where it never swallows them and the mixer is wanted.</summary>
    const float SignDistance = 11.5f;

    /// <summary>A finished tower keeps its windows in views that thin out the rest of the town.</summary>
    const float LandmarkProminence = 4;

    /// <summary>Behind the tower and to one side, out of the camera's way and the machines'.</summary>
    static readonly Vector3 CraneFoot = new(-12.5f, 0, -8.5f);

    /// <summary>
    /// Kept between calls of Build, so that a second load reuses the meshes and makes only new
    /// scene objects.
    /// </summary>
    TowerModels? models;

    /// <summary>For the contract's card, naming the machines that the work needs.</summary>
    protected abstract string Description { get; }

    /// <summary>
    /// Passed through TowerModels to TowerPlaza, which plants it in the beds beside the tower.
    /// </summary>
    protected abstract Mesh PlazaTree { get; }

    /// <summary>
    /// Called on the first Build only. The one frame serves every floor, and its Height sets the
    /// floor height, the crane's climb and the mast.
    /// </summary>
    protected abstract TowerFrame CreateFrame();

    /// <summary>
    /// Its Entrance decides where the plaza's avenue begins and where the gate stands.
    /// </summary>
    protected abstract Building CreateTower();

    protected virtual SkyscraperStageTrackerUI CreateTracker() =>
        new SkyscraperTowerStageTrackerUI { titleText = $"{Lot.Name} Progress" };

    /// <summary>A lot with its gate to the south, where the camera looks from, and the hole for the pit.</summary>
    protected static Lot LotOf(string name, Rect area, Vector3 centre) =>
        new Lot(name, area, Compass.South) { Centre = centre }.WithHole(
            2 * SkyscraperDigAreaMarker.HalfX,
            2 * SkyscraperDigAreaMarker.HalfZ
        );

    /// <summary>
    /// The order matters: the groundwork needs the contract, the models need the pit's depth and
    /// the floor count, and the tower needs the works that it will replace.
    /// </summary>
    public override void Build(SceneObject site, GameServices services)
    {
        var contract = site.Add(
            new SkyscraperMissionContract
            {
                playerEconomy = services.Economy,
                positionalWorkAudio = site.AddWorkAudio(Lot),
            }
        );
        var groundwork = contract.excavationProgress = AddGroundwork(site, contract);
        var floors = site.Add(
            new SkyscraperFloorsProgress { basePosition = Lot.Centre, floorsWorkAudio = site.AddWorkAudio(Lot) }
        );
        // The floors can be linked only now, since the contract and the groundwork were made
        // before them.
        contract.floorsProgress = groundwork.floorsProgress = floors;
        contract.skyscraperCompletionCelebration = site.Add(
            new SkyscraperCompletionCelebration
            {
                floorsProgress = floors,
                playerEconomy = services.Economy,
                audioManager = services.Audio,
                positionalWorkAudio = contract.positionalWorkAudio,
            }
        );

        var tracker = site.Add(CreateTracker());
        (tracker.missionContract, tracker.excavationProgress, tracker.floorsProgress) = (contract, groundwork, floors);
        (tracker.dock, tracker.rowHeight, tracker.panelWidth) = (services.Dock, 26, services.Dock.columnWidth);

        // The arguments are evaluated only while models is null, so CreateFrame and CreateTower do
        // not run again on later loads.
        models ??= new(
            Lot,
            CreateFrame(),
            CreateTower(),
            PlazaTree,
            groundwork.excavationPit!.pitDepth,
            floors.floorCount
        );
        // AddWorks is an argument and so runs first. AddTower needs its result for the list of
        // things to hide.
        AddTower(site, floors, AddWorks(site, groundwork, floors, models), models);
        services.ListContract(
            new(Lot.Name, contract, site.AddChild("SignAnchor", Lot.At(0, -SignDistance)))
            {
                Description = Description,
                Picture = models.Picture,
            }
        );
    }

    SkyscraperExcavationProgress AddGroundwork(SceneObject site, SkyscraperMissionContract contract)
    {
        // Needs the hole that LotOf cuts. The marker, the pit and the foundation props all go on
        // the cover's own object.
        var cover = site.AddCover(Lot, Lot.Holes[0], SiteParts.Stripped);
        var ground = cover.Owner;
        var marker = new SkyscraperDigAreaMarker { buildRootWorldPosition = Lot.Centre, missionContract = contract };
        var groundwork = new SkyscraperExcavationProgress
        {
            missionContract = contract,
            siteMarkerRenderer = cover,
            digAreaMarker = ground.Add(marker.InBoldStripes()),
            excavationPit = ground.Add(new SkyscraperExcavationPit { dirtColor = Palette.Soil.Colour }),
            foundationStageProps = ground.Add(
                new SkyscraperFoundationStageProps
                {
                    framePillarPrefab = DeepFoundations.Pile,
                    rebarPillarPrefab = DeepFoundations.StarterBars,
                }
            ),
        };
        Diggings.Add(site, groundwork).Cover = cover;
        return site.Add(groundwork);
    }

    /// <summary>Returns the one object that holds all the plant, which the finished tower does away with.</summary>
    SceneObject AddWorks(
        SceneObject site,
        SkyscraperExcavationProgress groundwork,
        SkyscraperFloorsProgress floors,
        TowerModels made
    )
    {
        // Turned with the lot, so the places below are given as seen from its front. Whatever is a
        // child of this object, the crane included, goes when the tower is finished.
        var works = site.AddChild("Works", Lot.Centre, Turn.Y(Lot.FrontYaw));
        works.Stand("Laydown", made.Laydown).Place(Figures.Foreman, new(10.6f, 0, -2), yaw: 80);
        // Hidden along with the shoring until the ground swap shows both.
        var pump = works.Place(DeepFoundations.Pump).Hidden();
        pump.Place(Figures.Signaller, new(3, 0, 10.6f), yaw: -15);
        var shoring = works.Part("Shoring", made.Shoring).Hidden();
        site.Add(
            new SkyscraperTowerExcavationGroundSwap { excavationProgress = groundwork, groundToShow = [shoring, pump] }
        );

        var crane = works.Place(made.Crane, CraneFoot, yaw: 100);
        // Sets the level of the crew and of the wet concrete, and the fall of the outflow.
        // TowerWorks shrinks the concrete's offset to zero as the pour goes on: in a pit 4 deep it
        // starts at -3.95 and is at -1.975 halfway.
        float depth = groundwork.excavationPit!.pitDepth;
        site.Add(
            new TowerWorks(groundwork, floors)
            {
                Shoring = shoring,
                PitCrew = shoring.AddCrew(
                    "PitCrew",
                    (Figures.HighVisWorker, new(-3, -depth, -4.5f), 60),
                    (Figures.Carpenter, new(3.2f, -depth, -3.5f), -20)
                ),
                WetConcrete = works.Part("WetConcrete", made.WetConcrete, new(0, 0.05f - depth, 0)).Hidden(),
                Outflow = TowerWorks.AddOutflow(pump, DeepFoundations.PipeEnd, fall: depth),
                Raft = works.Stand("Raft", made.Raft).Hidden(),
                Mast = crane.Child(TowerCrane.MastName)!,
            }
        );
        return works;
    }

    void AddTower(SceneObject site, SkyscraperFloorsProgress floors, SceneObject works, TowerModels made)
    {
        // Built at once but hidden. The final swap reveals it with the plaza and takes away the
        // works and the compound.
        var tower = site.Raise("FinishedBuilding", made.Tower, Lot.Centre, Lot.FrontYaw).Hidden();
        tower.Get<MeshRenderer>()!.Prominence = LandmarkProminence;
        RoofMachinery.AddTo(tower, made.Tower, Matrix4x4.Identity);
        var plaza = site.Stand("FinishedGround", made.Plaza, Lot.Centre, Lot.FrontYaw).Hidden();
        TowerPlaza.AddVisitors(plaza);

        var seeThrough = site.Add(new SeeThrough(Extent));
        // TowerWorks reads this for the mast's height as soon as it starts, so it must be set
        // during Build.
        floors.floorHeight = made.Frame.Height;
        // A function, not an object: each call builds the floor that is current by then. Include
        // adds its meshes to the ghosting and gives them the present tint.
        floors.skyScraperFloorPrefab = () => seeThrough.Include(RisingFloor.Build(floors, made.Frame));
        floors.finalBuildingSwap = site.Add(
            new SkyscraperFinalBuildingSwap
            {
                finalBuildingInstances = [seeThrough.Include(tower)],
                siteGroundToHide = [works, made.Compound.AddTo(site)],
                pavedGroundToReveal = [plaza],
            }
        );

        // Empty until the floors begin, which keeps SeeThrough from ghosting a bare site. After
        // that it grows with the work: on floor index 2, with floors of 4, it reaches 12 above the
        // lot.
        Bounds Extent() =>
            floors.IsStarted
                ? Lot.Holes[0].Between(Lot.Level, Lot.Level + (floors.CurrentFloorIndex + 1) * floors.floorHeight)
                : Bounds.Empty;
    }
}

/*
 * Assembles the earthworks contract from its components and links them to one another. Build makes
 * the contract first, then the progress that refers to it, and then the terrain, haulage, worker
 * and effects that read the progress. AddHaulage returns the cargo, which the loader adopter, the
 * worker and Grading all share. Dress only hands the static scenery to EarthworksDressing.
 */
using Tarrowind.EarthworksMission;
using Tarrowind.VehicleDetection;

namespace Tarrowind.Content;

/// <summary>A rubble-strewn plot in the North Quarter, with a dumpster to its east.</summary>
public sealed class EarthworksSite : Site
{
    /// <summary>
    /// Only cuts the hole in the lot. Grading lays its passes by the progress's
    /// WorkAreaHalfExtents, which is not set from here, so a new size has to be matched there.
    /// </summary>
    const float PlotSide = 12;

    /// <summary>Far enough from the plot for the worker to have the bucket over the dumpster's rim when he gets there.</summary>
    const float DropoffEast = 11;

    /// <summary>
    /// The centre is set 3 west of the area's own middle at 80, which leaves 25 to the east for the
    /// dumpster and its bay, against 19 to the west.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("Earthworks", Areas.Spanning(58, 102, -77, -39), Compass.South)
        {
            Centre = new(77, Ground.LandLevel, -58),
        }.WithHole(PlotSide, PlotSide);

    SiteCompound Compound => field ??= new(Lot, Palette.Green);

    public override void Dress(StaticScenery scenery) => EarthworksDressing.Lay(scenery, Lot, DropoffEast);

    public override void Build(SceneObject site, GameServices services)
    {
        var workAudio = site.AddWorkAudio(Lot);
        var contract = site.Add(
            new EarthworksMissionContract
            {
                playerEconomy = services.Economy,
                positionalWorkAudio = workAudio,
                equipmentCardUI = services.ImageOverlay,
                equipmentCardSprite = EarthworksCard.Briefing,
            }
        );
        // Contract and progress refer to each other, so the contract is made without its progress
        // and gets it here. AddWorker reads it back from the contract and so must come later.
        var progress = contract.earthworksProgress = site.Add(
            new EarthworksProgress
            {
                missionContract = contract,
                workArea = site.AddChild("WorkArea", Lot.Centre),
                playerEconomy = services.Economy,
                audioManager = services.Audio,
                positionalWorkAudio = workAudio,
            }
        );
        site.Add(
            new EarthworksAreaMarker { missionContract = contract, earthworksProgress = progress }.InBoldStripes()
        );
        site.Add(Terrain(progress));

        // Comes before the adopter, the worker and Grading, since each is given this cargo.
        var cargo = AddHaulage(site, progress);
        site.Add(
            new EarthworksLoaderAdopter
            {
                siteAnchor = progress.workArea,
                earthworksProgress = progress,
                earthworksLoaderCargo = cargo,
                earthworksWorkerAI = AddWorker(site, contract, cargo),
            }
        );
        // Sits on the work area rather than the site because Grading hangs its passes and flying
        // earth on its owner, which puts them about the lot's centre.
        progress.workArea!.Add(new Grading(progress, cargo));
        Compound.AddTo(site);
        site.AddCrew(
            "Crew",
            (Figures.Signaller, Lot.At(DropoffEast + 2.2f, 4.6f), 235),
            (Figures.HighVisWorker, Lot.At(-9.3f, -4.4f), 70)
        );
        services.ListContract(
            new(Lot.Name, contract, progress.workArea)
            {
                Artwork = ContractArtwork.Earthworks,
                Description = "Level a rough plot. Needs a wheeled mini loader; a driver is for hire.",
                Picture = EarthworksCard.Picture,
            }
        );
    }

    /// <summary>Its level ground is the cover of the lot's hole.</summary>
    static EarthworksTerrain Terrain(EarthworksProgress progress) =>
        new()
        {
            earthworksProgress = progress,
            rubblePrefabs = [.. RoughGround.Mounds],
            scatterSpacing = 2,
            scatterJitter = 0.4f,
            scatterScaleVariance = 0.22f,
            flatGroundColor = RoughGround.Levelled.Colour,
            groundHeightPadding = 0,
        };

    EarthworksLoaderCargo AddHaulage(SceneObject site, EarthworksProgress progress)
    {
        // The drop-off is where the loader stands, not the dumpster's middle: 11 east against
        // 13.5. With a width of 2.4, the dumpster's near side is at 12.3.
        var dumpster = site.Part("Dumpster", Dumpster.Body, Lot.At(DropoffEast + Dumpster.StandOff, 0)).Solid();
        var cargo = site.Add(
            new EarthworksLoaderCargo
            {
                earthworksProgress = progress,
                dumpsterDropoffPoint = site.AddChild("DumpsterDropoffPoint", Lot.At(DropoffEast, 0)),
                // Unseen, until the adopted loader's own takes its place.
                carriedDirtVisual = site.Part("CarriedDirt", Dumpster.Earth).Hidden(),
            }
        );
        // The fill is a child of the dumpster and modelled about the same origin, so it needs no
        // offset. It is a separate part from the cargo's carried dirt, though both use the same
        // prop.
        site.Add(
            new EarthworksDumpsterFill
            {
                earthworksLoaderCargo = cargo,
                dirtFillVisual = dumpster.Part("DirtFill", Dumpster.Earth),
            }
        );
        return cargo;
    }

    /// <summary>He never stops to turn, so he turns as briskly as a skid-steer can.</summary>
    static EarthworksWorkerAI AddWorker(
        SceneObject site,
        EarthworksMissionContract contract,
        EarthworksLoaderCargo cargo
    )
    {
        // The speeds depend on DropoffEast. From the plot's edge at 6 to the drop-off at 11 takes
        // about 1.6 seconds at 3.2 a second, in which the arm turns some 44 degrees at 28 a
        // second, just over the 40 from level to the clearing angle. A faster drive or a slower
        // arm uses up that margin.
        var worker = site.Add(
            new EarthworksWorkerAI
            {
                earthworksProgress = contract.earthworksProgress,
                earthworksLoaderCargo = cargo,
                playerEconomy = contract.playerEconomy,
                driveSpeed = 3.2f,
                turnSpeed = 170,
                armMoveSpeed = 28,
                carryArmAngle = Dumpster.ClearingArmAngle,
            }
        );
        site.Add(
            new EarthworksWorkerToggleUI
            {
                workerAI = worker,
                missionContract = contract,
                buttonSize = HudLayout.HireButtonSize,
            }
        );
        return worker;
    }
}

/*
 * Builds a staged building's site from a lot, a variant and the models that a subclass supplies,
 * and connects six rule components to the objects they drive. A subclass creates the components
 * and hands them to `Assemble`, which makes the models once, places the stages, fills in the
 * components' references, adds them to the site and lists the contract. The stages share one
 * parent at the lot's centre, turned to the street, so their models are laid out in the lot's
 * local frame. The finished building and grounds start hidden and are handed to a swap that holds
 * what to hide and what to reveal.
 */
using Tarrowind.Construction;
using Tarrowind.SkyscraperMission;

namespace Tarrowind.Content;

/// <summary>The six rule components of one staged building.</summary>
public sealed record StagedRules(
    StagedBuildingContract Contract,
    FootprintAreaMarker Marker,
    MarkedPit Pit,
    StagedBuildingMission Progress,
    StagedBuildingTracker Tracker,
    CompletionCelebration Celebration
);

/// <summary>
/// The site of a staged building. Given the building, its works and its grounds, all facing +z about the lot's centre, it
/// makes every stage and wires the rules to them. The lot's first hole is the pit.
/// </summary>
public abstract class StagedSite(BuildingMissionVariant variant) : Site
{
    Models? models;

    /// <summary>For the contract's card, naming the machines that the work needs.</summary>
    protected abstract string Description { get; }

    /// <summary>
    /// Read once, when the models are first made.
    /// </summary>
    protected virtual Paint Banner => Palette.Blue;

    /// <summary>A lot with ground of its own is uneven until the grounds are laid.</summary>
    protected UnevenGround? Relief => field ??= Lot.OwnGround is [] ? null : new(Lot);

    /// <summary>
    /// Called once for each site object; the result serves as the finished building, as a guide for
    /// `LayGrounds` and as the contract's picture.
    /// </summary>
    protected abstract Building CreateBuilding();

    /// <summary>
    /// Must hold at least one shell, because the first one places the crews and the equipment.
    /// </summary>
    protected abstract BuildingWorks CreateWorks();

    /// <summary>Lays out what surrounds the finished building.</summary>
    protected abstract void LayGrounds(MeshBuilder m, Building grounds, Building building);

    /// <summary>Returns the finished building and its grounds, which the rules will reveal.</summary>
    protected (SceneObject Building, SceneObject Grounds) Assemble(
        SceneObject site,
        GameServices services,
        StagedRules rules
    )
    {
        var (contract, marker, pit, progress, tracker, celebration) = rules;
        // The depth counts from the lot's level, so uneven ground adds its hollow: a pit of 3 in a
        // hollow of 1 gives 4, and a level lot adds 0. The first call's depth is built into the
        // meshes, and a later call with another depth still gets those.
        models ??= CreateModels(pit.pitDepth + (Relief?.Hollow ?? 0));
        // Without relief, a flat stripped patch covers the first hole, and `uneven` below stays
        // null.
        var cover = Relief?.AddCover(site) ?? site.AddCover(Lot, Lot.Holes[0], SiteParts.Stripped);
        var uneven = Relief?.AddSurface(site);
        (pit as DrapedPit)?.rimSurface = uneven;
        var stages = site.AddChild("Stages", Lot.Centre, Turn.Y(Lot.FrontYaw));
        var building = stages.Raise("FinishedBuilding", models.Building).Hidden();
        var grounds = stages.Stand("FinishedGround", models.Grounds).Hidden();

        (contract.playerEconomy, contract.Progress) = (services.Economy, progress);
        marker.InBoldStripes().groundReference = cover;
        (pit.digAreaMarker, pit.dirtColor, pit.pouredFloorColor) = (
            marker,
            Palette.Soil.Colour,
            Palette.Concrete.Colour
        );
        (tracker.missionContract, tracker.Progress, tracker.dock) = (contract, progress, services.Dock);
        (progress.missionContract, progress.digAreaMarker, progress.excavationPit) = (contract, marker, pit);
        (progress.completionCelebration, progress.siteGround) = (celebration, cover.Owner);
        (progress.playerEconomy, progress.audioManager) = (services.Economy, services.Audio);
        progress.workAudio = site.AddWorkAudio(Lot);
        // Adding the compound here both places it and lists it among the things to hide. On a
        // level lot the entries for uneven and levelled ground are null.
        progress.finalBuildingSwap = site.Add(
            new SkyscraperFinalBuildingSwap
            {
                finalBuildingInstances = [building],
                siteGroundToHide = [cover.Owner, uneven?.Owner, models.Compound.AddTo(site)],
                pavedGroundToReveal = [grounds, Relief?.AddLevelled(site)],
            }
        );
        AddStageGroups(stages, progress, models);
        Diggings.Add(site, progress, Relief);
        // The components join the site only after their references are set, so anything that runs
        // on being added finds them filled in.
        foreach (var component in (Component[])[contract, marker, pit, progress, tracker, celebration])
            site.Add(component);

        // The arrow floats 3 above the roof's highest point: a building 12 high puts it at 15.
        services.ListContract(
            new(variant.Name, contract, site.AddChild("SignAnchor", Lot.Centre))
            {
                Description = Description,
                Picture = models.Picture,
                ArrowHeight = models.Building.Mesh.Bounds.Max.Y + 3,
            }
        );
        return (building, grounds);
    }

    void AddStageGroups(SceneObject stages, StagedBuildingMission progress, Models made)
    {
        // A variant without the rebar step leaves this null, though the mesh has been made all the
        // same.
        progress.rebarProps = variant.RebarStep ? stages.Part("Rebar", made.Rebar) : null;
        progress.foundationSlabs = stages.Part("FoundationSlabs", made.Foundations);
        progress.floorSlabs = stages.Stand("FloorSlabs", made.Floor);
        progress.siteEquipment = stages.Stand("SiteEquipment", made.Equipment);
        progress.wallPieces = stages.AddRisingPieces("WallPieces", made.Works.WallPieces);
        progress.roofPieces = stages.AddRisingPieces("RoofPieces", made.Works.RoofPieces);

        // Only the first shell gets workers, however many there are.
        var main = made.Works.Shells[0];
        // Offsets scale with the shell's width. On a front 10 wide, the first worker stands 3.8
        // along from the wall's foot and 0.7 outside, turned back to face it; the two at distance
        // -1 stand inside and keep the wall's own heading.
        progress.wallWorkers = stages.AddCrew(
            "WallWorkers",
            AtWall(Figures.HighVisWorker, main.Front, 0.38f * main.Width, distance: 0.7f),
            AtWall(Figures.MaleWorker, main.Back, main.Width / 5, distance: -1),
            AtWall(Figures.HighVisWorker, main.Left, 0, distance: -1)
        );
        // At the back, two workers share one scaffold: with a width of 12 they stand at 3 and -3,
        // so 6 apart.
        progress.roofWorkers = stages.AddCrew(
            "RoofWorkers",
            Aloft(Figures.HighVisWorker, main.Front, -0.3f * main.Width),
            Aloft(Figures.MaleWorker, main.Back, main.Width / 4),
            Aloft(Figures.HighVisWorker, main.Back, -main.Width / 4)
        );

        (Template, Vector3, float) Aloft(Template figure, Wall wall, float x) =>
            (figure, StagedSiteModels.OnScaffold(main, wall, x), wall.Yaw + 180);
    }

    /// <summary>A figure on the slab who faces a wall, from outside at a distance above 0 and from inside below it.</summary>
    static (Template, Vector3, float) AtWall(Template figure, Wall wall, float x, float distance) =>
        (
            figure,
            wall.Foot.WithY(StagedSiteModels.SlabTop) + Turn.Y(wall.Yaw).Apply(new(x, 0, distance)),
            distance > 0 ? wall.Yaw + 180 : wall.Yaw
        );

    Models CreateModels(float pitDepth)
    {
        // Taken into the local frame because the stages' parent already carries the lot's position
        // and heading; world coordinates would be moved and turned twice.
        var pit = Lot.ToLocal(Lot.Holes[0]);
        var (building, works) = (CreateBuilding(), CreateWorks());
        // The grounds are laid out against the same building object that is shown, so a path or
        // door position read from it matches.
        var grounds = new Building((m, laid) => LayGrounds(m, laid, building));
        return new(
            building,
            grounds,
            works,
            new(Lot, Banner),
            StagedSiteModels.PitRebar(pit, pitDepth, works),
            StagedSiteModels.Foundations(pitDepth, works),
            StagedSiteModels.Floor(pit),
            StagedSiteModels.Equipment(pit, works.Shells[0], storedOnSlab: Relief is not null),
            new ContractPicture(() => building.Build(variant.Name))
        );
    }

    /// <summary>Made on the first load and shared by all later ones.</summary>
    sealed record Models(
        Building Building,
        Building Grounds,
        BuildingWorks Works,
        SiteCompound Compound,
        Mesh Rebar,
        Mesh Foundations,
        Building Floor,
        Building Equipment,
        ContractPicture Picture
    );
}

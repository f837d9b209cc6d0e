/*
 * Assembles the demolition contract's site: the yard with its two buildings, the mission
 * components and the effects. Build places the yard first, since the progress component is given
 * containers looked up in it by name. The contract has to exist before the progress, and the
 * progress before the displays, the wreckage and the truck that refer to it. Model makes both the
 * yard's buildings and the subject of the contract's picture.
 */
using Tarrowind.DemolitionMission;

namespace Tarrowind.Content;

/// <summary>A condemned flour mill in Downtown, beside the avenue on which its rubble truck parks.</summary>
public sealed class DemolitionSite : Site
{
    /// <summary>
    /// Serves both as the scatter given to the progress component and as the reach within which a
    /// DebrisBed counts chunks, so keep it one number.
    /// </summary>
    const float RubbleScatter = 2.3f;

    static readonly ContractPicture Picture = new(Model, yaw: 200, tilt: 14, zoom: 1.15f);

    /// <summary>
    /// The lot is 52 by 42, and the loading bay is a strip outside its low z side. The truck's
    /// parking place, at x 193 and z -231.2, falls within that strip.
    /// </summary>
    public override Lot Lot { get; } =
        new("Demolition", Areas.Spanning(168, 220, -227, -185), Compass.South)
        {
            LoadingBay = Areas.Spanning(186, 238, -235, -230),
        };

    /// <summary>
    /// Made on first use, as an initialiser may not read Lot, which is an instance property.
    /// </summary>
    SiteCompound Compound => field ??= new(Lot, Palette.Red);

    public override void Build(SceneObject site, GameServices services)
    {
        Compound.AddTo(site).Place(Figures.Signaller, new(-8.5f, 0, 18.5f), yaw: 60);
        var yard = site.Place(Model, Lot.Centre, Lot.FrontYaw);
        yard.Stand("Grounds", MillYard.Grounds);

        var contract = site.Add(new DemolitionMissionContract { playerEconomy = services.Economy });
        var progress = site.Add(
            new DemolitionProgress
            {
                missionContract = contract,
                playerEconomy = services.Economy,
                pieceContainer = yard.Child("Mill"),
                secondStructureContainer = yard.Child("BoilerHouse"),
                rubblePrefab = Debris.Rubble,
                rubbleGroundY = Lot.Level + MillYard.FloorLevel,
                rainScatterRadius = RubbleScatter,
            }
        );
        site.Add(
            new DemolitionProgressUI { missionContract = contract, demolitionProgress = progress }.StandingAt(
                HudLayout.DemolitionBar
            )
        );
        AddWreckage(site, progress);
        AddTruck(site, progress);

        services.ListContract(
            new("Demolition", contract, site.AddChild("SignAnchor", Lot.At(0, -4)))
            {
                Description = "Hit each ring with an excavator's lowered bucket. A loader can clear the rubble.",
                Picture = Picture,
                SignHeight = 16,
            }
        );
    }

    static SceneObject Model()
    {
        var model = new SceneObject("MillYard");
        // The group names here and on the next line are the ones that Build looks up as children
        // of the yard.
        model.Place(() => Ruin.Group("Mill", OldMill.Pieces), MillYard.Mill);
        model.Place(() => Ruin.Group("BoilerHouse", BoilerHouse.Pieces), MillYard.Boilers);
        return model;
    }

    static void AddWreckage(SceneObject site, DemolitionProgress progress)
    {
        site.Add(new Collapse(progress));
        site.Add(new DemolitionCompletionEffects { demolitionProgress = progress, dustCloudPrefab = Dust.Cloud });

        // Solid is set on the pieces that stand on the ground, so the mill's upper floors get no
        // bed of their own. Each bed is turned 137 degrees further than the one before, to 0, 137,
        // 274 and then 411, which is 51, so that the same two meshes don't look alike side by
        // side.
        var standing = site.GetAllInChildren<Breakable>().Where(piece => piece.Ruin.Solid is not null);
        foreach (var (index, piece) in standing.Index())
            site.AddChild("DebrisBed", piece.Owner.Position, Turn.Y(137 * index))
                .Add(new DebrisBed(progress, RubbleScatter));
    }

    static void AddTruck(SceneObject site, DemolitionProgress progress)
    {
        // It comes along the kerb and waits at the gate, out of the traffic's way.
        const float Kerbside = -231.2f;
        var truck = site.Add(
            new DemolitionTruckMission
            {
                demolitionProgress = progress,
                truckChassisPrefab = RubbleTruck.Chassis,
                truckTrayPrefab = RubbleTruck.Tray,
                spawnPosition = new(230, Ground.RoadLevel, Kerbside),
                parkPosition = new(193, Ground.RoadLevel, Kerbside),
                exitPosition = new(260, Ground.RoadLevel, -236.7f),
                carriedLocalOffsets = [new(-0.36f, -0.1f, 0.55f), new(0.36f, -0.1f, 0.55f)],
            }
        );
        site.Add(new DemolitionTruckButtonUI { demolitionProgress = progress, demolitionTruckMission = truck });
        site.Add(new DemolitionTruckProgressUI { demolitionTruckMission = truck }.StandingAt(HudLayout.DemolitionBar));
    }
}

using Tarrowind.Construction;
using Tarrowind.Residential;

namespace Tarrowind.Content;

/// <summary>The site of a house in the south suburb. Each gives its wings, its fittings and its garden.</summary>
public abstract class ResidentialSite(BuildingMissionVariant variant, Lot land) : StagedSite(variant)
{
    PlotEdge? edge;

    public override Lot Lot => land;

    /// <summary>The first is the main one, which gets the scaffold.</summary>
    protected abstract Wing[] Wings { get; }

    protected abstract Boundary Boundary { get; }
    protected abstract Mesh[] BoundaryTrees { get; }

    /// <summary>Where paths and drives meet the pavement.</summary>
    protected float Street => Lot.LocalArea.Max.Y;

    public override void Build(SceneObject site, GameServices services)
    {
        var rules = CreateRules();
        var progress = (ResidentialProgress)rules.Progress;
        progress.houseBuilding = Assemble(site, services, rules).Building;

        edge ??= new(Lot, Relief);
        progress.pitGroundToHide = site.Part("Weeds", edge.Weeds, Lot.Centre);
        progress.pitGroundStandIns = site.Part("Spoil", edge.Spoil, Lot.Centre);
        var swap = progress.finalBuildingSwap!;
        swap.siteGroundToHide = [.. swap.siteGroundToHide, progress.pitGroundToHide];
    }

    /// <summary>A level lot with the house's plot in it.</summary>
    protected static Lot Level(BuildingMissionVariant house, Rect area, Compass gate, float gateShift = 0) =>
        new Lot(house.Name, area, gate) { Centre = house.DigAreaCenter, GateShift = gateShift }.WithHole(
            house.FootprintSize.X,
            house.FootprintSize.Y
        );

    protected static Lot Uneven(BuildingMissionVariant house, Rect area, Compass gate) =>
        UnevenGround.Roughen(Level(house, area, gate));

    protected abstract StagedRules CreateRules();

    /// <summary>Adds the doors, the windows and whatever else the bare wings lack.</summary>
    protected abstract void Fit(MeshBuilder m);

    /// <summary>Lays out the garden on its lawn. Machines may still be parked in front, so the way to the gate stays open.</summary>
    protected abstract void Plant(MeshBuilder m, Building garden, Chance chance);

    protected override Building CreateBuilding() =>
        new(
            (m, house) =>
            {
                foreach (var wing in Wings)
                {
                    house.Solid(wing.Shell);
                    wing.Draw(m);
                }
                Fit(m);
            }
        );

    protected override BuildingWorks CreateWorks()
    {
        var works = new BuildingWorks();
        foreach (var wing in Wings)
            wing.AddTo(works);
        return works;
    }

    protected override void LayGrounds(MeshBuilder m, Building grounds, Building building)
    {
        m.Garden(Lot, grounds, Boundary, BoundaryTrees);
        Plant(m, grounds, new Chance((int)Lot.Centre.Z));
    }
}

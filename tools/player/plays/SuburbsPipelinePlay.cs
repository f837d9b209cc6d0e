/*
 * Repairs the water main with an excavator that breaks the cover and a flatbed that brings the
 * materials. The goods must be bought, loaded, driven over and unloaded before the line is
 * replaced. RepairPlay supplies the breaking, the replacing and the wait for the closing, while
 * FetchMaterials handles the shop.
 */
using Tarrowind.Content;
using Tarrowind.MaterialSupply;
using Tarrowind.SuburbsPipelineMission;
using Tarrowind.Units;

namespace Tarrowind.Player;

/// <summary>The main under the walk: break it open, and fetch pipes and cement from the builders' yard.</summary>
public sealed class SuburbsPipelinePlay()
    : RepairPlay<SuburbsPipelineMissionContract, SuburbsPipelineProgress>("suburbs-pipeline", viewDistance: 36)
{
    public override string[] Needs => [VehicleNames.Excavator, VehicleNames.FlatbedTruck];
    /// <summary>
    /// Every item is counted once, just as FetchMaterials buys each one once. Change the two
    /// together.
    /// </summary>
    public override float Expenses => Shop.items.Sum(item => item.price);

    /// <summary>
    /// Looked up afresh at each use, so the scene must hold a shop zone whenever Expenses is read.
    /// </summary>
    static MaterialShopZone Shop => Scene.First<MaterialShopZone>()!;

    protected internal override IEnumerable<Idle> Steps()
    {
        Show("accepted");
        var excavator = Machine(VehicleNames.Excavator);
        BreakCover(excavator);
        excavator.StowArm();
        excavator.DriveTo(Sites.SuburbsPipeline.Lot.At(13, -14).OnMap());
        Release(excavator);

        var flatbed = Machine(VehicleNames.FlatbedTruck);
        FetchMaterials(flatbed);
        flatbed.DriveTo(Sites.SuburbsPipeline.DeliveryPoint.OnMap());
        Show("delivery");
        Player.Press("Unload Materials");
        Player.Game.Wait(1);
        Show("unloaded");

        ReplaceTheLine();
        Player.Deselect();
        Release(flatbed);
        // An early look at the closing. It has to precede WaitForTheClosing, whose first wait
        // lasts until 75 percent.
        yield return Until(() => Repair.CloseFraction >= 0.1f, atMostSeconds: 10);
        Show("new-main");
        foreach (var idle in WaitForTheClosing(atMostSeconds: 60))
            yield return idle;
        Stage("finished", distance: 40);
    }

    void FetchMaterials(Machine flatbed)
    {
        flatbed.DriveTo(Sites.BuildersYard.LoadingBay.OnMap());
        Player.Press("Open Material Shop");
        // Button names are built from the items' display names, so both must match exactly.
        foreach (var item in Shop.items)
            Player.Press($"Buy_{item.displayName}");
        Player.Press("CloseButton", within: "MaterialShopCanvas");
        Player.Press("Load Cargo");
        Stage("loaded", flatbed.Owner.Position, distance: 22);
    }
}

using Tarrowind.Units;

namespace Tarrowind.Player;

/// <summary>The machines that a career has bought, and which contract has the use of each.</summary>
sealed class Garage(ScriptedPlayer player)
{
    readonly List<Berth> berths = [];

    /// <summary>What every machine that it holds cost in the shop.</summary>
    public float PriceOfAll() => berths.Sum(berth => PriceOf(berth.VehicleName));

    /// <summary>What it would cost to buy those of a play's machines that are not standing free.</summary>
    public float CostOfMachinesFor(ContractPlay play) =>
        play.Needs.Where(name => FreeBerth(name, play) is null).Sum(PriceOf);

    static float PriceOf(string vehicleName) =>
        Scene.First<VehicleShopUI>()!.entries.First(entry => entry.vehicleName == vehicleName).price;

    /// <summary>Whether a play would have to buy a machine of which the company already has one, busy elsewhere.</summary>
    public bool WouldBuyASecondFor(ContractPlay play) =>
        play.Needs.Any(name => FreeBerth(name, play) is null && berths.Exists(berth => berth.VehicleName == name));

    public void Provide(ContractPlay play)
    {
        foreach (string name in play.Needs)
        {
            if (FreeBerth(name, play) is { } berth)
                berth.User = play;
            else
                berths.Add(new(name, player.Buy(name)) { User = play });
        }
    }

    public Machine Fetch(ContractPlay play, string vehicleName) =>
        berths.Find(berth => berth.User == play && berth.VehicleName == vehicleName)?.Machine
        ?? throw new StuckException($"a {vehicleName} is not among its needs, or was released");

    public void Release(Machine machine) => berths.Find(berth => berth.Machine == machine)?.User = null;

    public void ReleaseAllOf(ContractPlay play)
    {
        foreach (var berth in berths.Where(berth => berth.User == play))
            berth.User = null;
    }

    Berth? FreeBerth(string vehicleName, ContractPlay play) =>
        berths
            .Where(berth =>
                berth.User is null && berth.VehicleName == vehicleName && !berth.Machine.Unit.IsAIControlled
            )
            .MinBy(berth => berth.Machine.DistanceTo(play.Site.OnMap()));

    sealed record Berth(string VehicleName, Machine Machine)
    {
        public ContractPlay? User { get; set; }
    }
}

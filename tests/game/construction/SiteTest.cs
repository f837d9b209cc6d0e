using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.Units;

namespace Tarrowind.Tests;

/// <summary>For tests of a site's rules in an empty scene, with machines that are put in place rather than driven.</summary>
public abstract class SiteTest : GameTest
{
    protected static readonly Vector3 FarAway = new(900, 0, 900);

    protected PlayerEconomy Economy { get; } = new();

    /// <summary>An excavator without an arm, whose bucket is wherever it stands.</summary>
    protected static ExcavatorArmControl AddExcavator(Vector3 position) =>
        Scene.Root.AddChild("Excavator", position).Add(new ExcavatorArmControl());

    protected static ConcreteMixerPourAnimation AddMixer(Vector3 position) =>
        Scene.Root.Place(Fleet.ConcreteMixerTruck, position).GetInChildren<ConcreteMixerPourAnimation>()!;

    protected static SceneObject AddBought(string vehicleName, Vector3 position)
    {
        var vehicle = Scene.Root.Place(Fleet.Named(vehicleName), position);
        vehicle.Add(new PurchasedVehicleMarker()).Initialize(vehicleName);
        return vehicle;
    }

    protected static SceneObject TruckOf(Component pour) => pour.Owner.GetInParents<TruckDriveControl>()!.Owner;

    /// <summary>Opens a scene of these components, on one object and with the money account.</summary>
    protected void OpenSite(params Component[] components) =>
        Game.Open(root =>
        {
            root.Add(Economy);
            var site = root.AddChild("Site");
            foreach (var component in components)
                site.Add(component);
        });

    protected void Curl(ExcavatorArmControl excavator, float angle)
    {
        excavator.Bucket.Set(angle);
        Game.Step(2);
    }

    protected void Dig(ExcavatorArmControl excavator, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Curl(excavator, 0);
            Curl(excavator, excavator.BucketMaxAngle);
        }
    }

    /// <summary>Accepts the contract, makes every dig and clears the site.</summary>
    protected void Excavate(DigCountExcavation site)
    {
        var excavator = site.excavator = AddExcavator(site.DigArea!.Value.Center);
        site.missionContract!.Accept();
        Dig(excavator, site.DigsRequired);
        excavator.Owner.Position = FarAway;
        WaitUntil(() => site.ExcavationComplete);
    }
}

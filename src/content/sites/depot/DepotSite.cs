namespace Tarrowind.Content;

/// <summary>The company's yard, where bought machines are delivered.</summary>
public sealed class DepotSite : Site
{
    public override Lot Lot { get; } =
        new("Depot", Areas.Spanning(58, 152, 3, 67), Compass.South) { Surface = Palette.Concrete };

    /// <summary>The first bay. Each further purchase stands 4 m to the east of the last.</summary>
    public Vector3 SpawnPoint => Lot.At(-40, -8);

    public override void Build(SceneObject site, GameServices services) =>
        services.VehicleSpawnPoint = site.AddChild("Vehicle Spawn Point", SpawnPoint);
}

namespace Tarrowind.Construction;

/// <summary>A set of props whose table names each by its kind, and a template for every kind.</summary>
public abstract class PropTableSpawner<TKind>() : SitePropSpawner("props", "prefab")
    where TKind : struct, Enum
{
    protected abstract Template? ResolvePrefab(TKind kind);

    protected IEnumerable<SpawnRow> Rows(PropSpawnPoint[] table, float heightOffset = 0) =>
        table.Select(
            (prop, index) =>
                new SpawnRow(
                    $"prop #{NumberOf(index)} ({prop.Kind})",
                    ResolvePrefab(prop.Kind),
                    prop.Position + Vector3.UnitY * heightOffset,
                    prop.Yaw
                )
                {
                    Scale = prop.Scale,
                }
        );

    /// <summary>What the log calls a row.</summary>
    protected virtual int NumberOf(int index) => index + 1;

    protected readonly record struct PropSpawnPoint(TKind Kind, Vector3 Position, float Yaw = 0, Vector3? Scale = null);
}

namespace Tarrowind.Construction;

/// <summary>A set of props whose table names each by its kind, and a template for every kind.</summary>
public abstract class PropTableSpawner<TKind>() : SitePropSpawner("props", "prefab")
    where TKind : struct, Enum
{
    protected abstract Template? ResolvePrefab(TKind kind);

    /// <summary>Whether a row that gives no scale sets the unit scale, rather than keep the template's own.</summary>
    protected virtual bool ScalesEveryRow => false;

    protected override string TemplateFields => "this prop's prefab field";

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
                    Scale = prop.Scale ?? (ScalesEveryRow ? Vector3.One : null),
                }
        );

    /// <summary>What the log calls a row.</summary>
    protected virtual int NumberOf(int index) => index + 1;

    protected readonly record struct PropSpawnPoint(TKind Kind, Vector3 Position, float Yaw = 0, Vector3? Scale = null);
}

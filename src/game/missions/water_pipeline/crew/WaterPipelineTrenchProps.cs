namespace Tarrowind.WaterPipelineMission;

public sealed record WaterPipelineTrenchPropSpawnPoint(Template? Prefab, SceneObject? Anchor)
    : SpawnPoint(Prefab, Anchor);

/// <summary>The gear that arrives beside the trench with the crew.</summary>
public sealed class WaterPipelineTrenchProps()
    : AnchoredSpawner<WaterPipelineTrenchPropSpawnPoint>("props", counted: "decorative props");

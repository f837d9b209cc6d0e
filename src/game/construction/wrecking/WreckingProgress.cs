using Tarrowind.DemolitionMission;

namespace Tarrowind.Construction;

/// <summary>Work in which any excavator's bucket knocks pieces out by coming near them, and each bursts into rubble.</summary>
public abstract class WreckingProgress : Component
{
    public Template? rubblePrefab;
    public float scanInterval = 0.3f;
    public float contactDistance = 3;

    /// <summary>The world height at which rubble comes to rest, whatever lies under it.</summary>
    public float rubbleGroundY;
    public float rubbleFallDuration = 0.5f;

    // Further rubble rains down around each piece.
    public int rainRubbleCountPerHit = 3;
    public Vector2 rainSpawnHeightRange = new(2, 4);
    public float rainScatterRadius = 1;

    readonly List<SceneObject> spawnedRubble = [];

    /// <summary>In the order it fell. What others destroy stays listed.</summary>
    public IReadOnlyList<SceneObject> SpawnedRubble => spawnedRubble;

    /// <summary>Whether the bucket of any excavator in the scene is within reach of a point.</summary>
    protected bool IsBucketAt(Vector3 point)
    {
        foreach (var excavator in Scene.All<ExcavatorArmControl>())
            if (Vector3.Distance(excavator.BucketWorldPosition, point) <= contactDistance)
                return true;
        return false;
    }

    protected void BurstIntoRubble(Vector3 point)
    {
        var chance = Chance.Shared;
        SpawnRubble(point, rubbleFallDuration);
        for (int i = 0; i < rainRubbleCountPerHit; i++)
        {
            var scatter = chance.InUnitDisc() * rainScatterRadius;
            float height = chance.Range(rainSpawnHeightRange.X, rainSpawnHeightRange.Y);
            SpawnRubble(point + scatter.AtHeight(height), rubbleFallDuration * chance.Range(0.8f, 1.2f));
        }
    }

    protected void ClearRubble()
    {
        foreach (var rubble in spawnedRubble)
            rubble.IfAlive()?.Destroy();
        spawnedRubble.Clear();
    }

    /// <summary>Called for each piece of rubble that has no template to be made from.</summary>
    protected virtual void RubbleSkipped() { }

    void SpawnRubble(Vector3 point, float fallDuration)
    {
        if (rubblePrefab is null)
        {
            RubbleSkipped();
            return;
        }

        var rubble = Scene.Root.Place(rubblePrefab, point, Chance.Shared.Range(0, 360));
        rubble.Add(new DemolitionRubbleFall()).BeginFall(rubbleGroundY, fallDuration);
        spawnedRubble.Add(rubble);
    }
}

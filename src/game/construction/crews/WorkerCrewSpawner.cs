using Tarrowind.Characters;

namespace Tarrowind.Construction;

/// <summary>A spawner whose pieces are workers, each of whom is set to work.</summary>
public abstract class WorkerCrewSpawner(string templateFields) : SitePropSpawner("workers", templateFields)
{
    public AnimationController? workerAnimatorController;

    protected override string StandingWord => "shown";

    /// <summary>A worker has been put in place and set to work.</summary>
    protected virtual void Equip(SceneObject worker, string label) { }

    /// <summary>What the warning about a worker without an animator asks the scene's author to look at, if anything.</summary>
    protected virtual string NoAnimatorAdvice => "";

    protected sealed override void Spawned(SceneObject piece, SpawnRow row)
    {
        if (WorkerAnimation.StartCrewMember(this, row.Label, piece, workerAnimatorController, NoAnimatorAdvice))
            Equip(piece, row.Label);
    }
}

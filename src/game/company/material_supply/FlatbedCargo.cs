using static Tarrowind.MaterialSupply.MaterialModels;

namespace Tarrowind.MaterialSupply;

/// <summary>A flatbed's one load of each material, which first waits at the shop and then rides on the deck.</summary>
public sealed class FlatbedCargo : Component
{
    // Found by name if the scene leaves them unset.
    public SceneObject? pipesCargo;
    public SceneObject? cementBagsCargo;

    readonly HashSet<MaterialType> waiting = [];
    readonly HashSet<MaterialType> loaded = [];
    SelectableUnit? selectableUnit;

    public bool IsSelected => selectableUnit.IfAlive() is { IsSelected: true };
    public bool HasAnyWaiting => waiting.Count > 0;
    public bool HasAnyLoaded => loaded.Count > 0;

    public static string CargoNameFor(MaterialType type) => $"Cargo_{type}";

    public bool IsWaiting(MaterialType type) => waiting.Contains(type);

    public bool IsLoaded(MaterialType type) => loaded.Contains(type);

    public bool CanTake(MaterialType type) => !IsWaiting(type) && !IsLoaded(type);

    public bool AddWaiting(MaterialType type) => CanTake(type) && waiting.Add(type);

    /// <summary>Puts all that waits on the deck, and returns how many loads that was.</summary>
    public int LoadWaiting()
    {
        int count = waiting.Count;
        loaded.UnionWith(waiting);
        foreach (var type in waiting)
            SetCargoVisible(type, true);
        waiting.Clear();
        return count;
    }

    public bool TakeLoaded(MaterialType type)
    {
        if (!loaded.Remove(type))
            return false;

        SetCargoVisible(type, false);
        return true;
    }

    public SceneObject? CargoFor(MaterialType type) =>
        Resolve(
            ref type is MaterialType.Pipes ? ref pipesCargo : ref cementBagsCargo,
            Owner,
            CargoNameFor(type),
            IsLoaded(type)
        );

    public bool HasCargoVisual(MaterialType type) => CargoFor(type) is not null;

    public void SetCargoVisible(MaterialType type, bool isVisible) => CargoFor(type)?.SetActive(isVisible);

    protected override void Created()
    {
        selectableUnit = Owner.Get<SelectableUnit>();
        foreach (var type in AllTypes)
        {
            if (HasCargoVisual(type))
                SetCargoVisible(type, false);
            else
                this.Warn(
                    $"'{Owner.Name}' has no '{CargoNameFor(type)}' child - {type} loads will be tracked but not shown on the deck."
                );
        }
    }
}

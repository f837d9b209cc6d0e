namespace Tarrowind.MaterialSupply;

/// <summary>A flatbed's one load of each material, which first waits at the shop and then rides on the deck.</summary>
public sealed class FlatbedCargo : Component
{
    // Found by name if the scene leaves them unset.
    public SceneObject? pipesCargo;
    public SceneObject? cementBagsCargo;

    /// <summary>Every material, in the order in which each loop goes through them.</summary>
    public static readonly MaterialType[] AllTypes = Enum.GetValues<MaterialType>();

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

    /// <summary>The first of that name below an object, inactive ones included and never the object itself.</summary>
    public static SceneObject? FindChildByExactName(SceneObject? root, string childName) =>
        root?.Children.Select(child => child.Find(childName)).FirstOrDefault(found => found is not null);

    /// <summary>
    /// The model in a field, on a deck or on a site. An empty field is filled by a search, and what that finds is shown
    /// or hidden.
    /// </summary>
    internal static SceneObject? Resolve(ref SceneObject? model, SceneObject root, string childName, bool isShown)
    {
        if (model.IsAlive())
            return model;

        model = FindChildByExactName(root, childName);
        model?.SetActive(isShown);
        return model;
    }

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

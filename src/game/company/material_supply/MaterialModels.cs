namespace Tarrowind.MaterialSupply;

/// <summary>Finds the models that stand for loads, on a truck's deck and on a site alike.</summary>
public static class MaterialModels
{
    public static readonly MaterialType[] AllTypes = Enum.GetValues<MaterialType>();

    /// <summary>The first of that name below an object, inactive ones included and never the object itself.</summary>
    public static SceneObject? FindChildByExactName(SceneObject? root, string childName) =>
        root?.Children.Select(child => child.Find(childName)).FirstOrDefault(found => found is not null);

    /// <summary>The model in a field. An empty field is filled by a search, and what that finds is shown or hidden.</summary>
    internal static SceneObject? Resolve(ref SceneObject? model, SceneObject root, string childName, bool isShown)
    {
        if (model.IsAlive())
            return model;

        model = FindChildByExactName(root, childName);
        model?.SetActive(isShown);
        return model;
    }
}

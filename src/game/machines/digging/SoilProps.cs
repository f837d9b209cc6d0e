namespace Tarrowind.ExcavatorDigging;

/// <summary>Readies what is drawn in place of soil.</summary>
public static class SoilProps
{
    /// <summary>Names a fresh copy of a template and takes its colliders away, so that it stops no machine.</summary>
    public static SceneObject AsLooseSoil(this SceneObject prop, string name)
    {
        prop.Name = name;
        foreach (var collider in prop.GetAllInChildren<Collider>(includeInactive: true))
            collider.RemoveNow();
        return prop;
    }

    /// <summary>Casts and takes shadows as the renderer that it replaces does, if there is one.</summary>
    public static void ShadeLike(this MeshRenderer renderer, MeshRenderer? original)
    {
        if (original is not null)
            (renderer.CastsShadows, renderer.ReceivesShadows) = (original.CastsShadows, original.ReceivesShadows);
    }
}

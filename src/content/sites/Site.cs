namespace Tarrowind.Content;

/// <summary>A place where the player works. One instance serves every load of the scene, so it keeps no state.</summary>
public abstract class Site
{
    /// <summary>The land that the town keeps free for it, and cuts and levels to fit.</summary>
    public abstract Lot Lot { get; }

    /// <summary>Records, once, the scenery that is there before, during and after the work.</summary>
    public virtual void Dress(StaticScenery scenery) { }

    /// <summary>Adds what the rules act on to a sleeping scene, under an object that stands at the world's origin.</summary>
    public virtual void Build(SceneObject site, GameServices services) { }
}

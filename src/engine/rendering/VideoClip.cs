namespace Tarrowind.Engine;

/// <summary>A silent, endless film, played live: it builds a set whose moving parts and camera run by themselves.</summary>
public sealed record VideoClip(Template Set)
{
    /// <summary>Puts the set under an object and has its camera draw into a texture, for as long as that object lives.</summary>
    public void Play(SceneObject player, RenderTexture target)
    {
        var set = Set();
        set.GetInChildren<Camera>()!.target = target;
        player.AddChild(set);
    }
}

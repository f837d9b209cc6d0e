namespace Tarrowind.Engine;

/// <summary>A still picture of an object tree, which may be asleep, taken by the real renderer in daylight.</summary>
public sealed record Photo(SceneObject Subject, Viewpoint Viewpoint, int Width, int Height)
{
    /// <summary>Installed by the renderer. Without one, every photo is blank.</summary>
    public static Func<Photo, uint[]>? Photographer { get; set; }

    /// <summary>Leaves out the sky and the haze, so that all around the subject is transparent.</summary>
    public bool IsCutOut { get; init; }

    /// <summary>The pixels, as a <see cref="Texture"/> holds them. Call this from a texture's paint function.</summary>
    public uint[] Take() => Photographer?.Invoke(this) ?? new uint[Width * Height];
}

namespace Tarrowind.Engine;

/// <summary>A silent, endless film, played live: a set whose moving parts and camera run by themselves.</summary>
public sealed record VideoClip(Template Set);

/// <summary>Shows a clip on an image. The target is replaced as the image changes size, so the film stays sharp.</summary>
public sealed class VideoPlayer(VideoClip clip, RenderTexture target, Image screen) : Component
{
    /// <summary>Dragging a window's edge would otherwise make a new texture on every frame.</summary>
    const float ResizeInterval = 0.5f;

    Camera camera = null!;
    IntervalTimer resize;

    protected override void Created()
    {
        camera = Owner.Place(clip.Set).GetInChildren<Camera>()!;
        (camera.target, screen.Sprite) = (target, new(target));
    }

    protected override void LateFrame()
    {
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(screen.Rect.ScreenRect.Size * Screen.Density));
        if (pixels == screen.Sprite!.Area.Size || !resize.IsDueInRealTime(ResizeInterval))
            return;

        camera.target = new((int)pixels.X, (int)pixels.Y);
        screen.Sprite = new(camera.target);
    }
}

using Silk.NET.OpenGL;
using Texture = Tarrowind.Engine.Texture;

namespace Haldimere;

/// <summary>What the last frame cost.</summary>
/// <param name="Triangles">In view.</param>
/// <param name="ShadowTriangles">Drawn into the shadow map.</param>
/// <param name="DrawCalls">Of every pass.</param>
/// <param name="SmallestPixels">Pieces below this size were left out; it rises when the view is over budget.</param>
public readonly record struct FrameCost(int Triangles, int ShadowTriangles, int DrawCalls, float SmallestPixels);

/// <summary>Draws the scene and its interface with OpenGL 3.3, and takes the game's photographs.</summary>
public sealed class Renderer
{
    // Without a graphics card a frame's time goes by its triangles; these keep it playable there.
    const int TriangleBudget = 60_000;
    const int MeshDrawBudget = 330;
    const int ShadowDrawBudget = 190;

    /// <summary>Detail is judged as if the window had this many lines, so that a larger one costs no more triangles.</summary>
    const float ReferenceLines = 720;
    const float FinestPixels = 1.5f;
    const float FinestShadowPixels = 4;

    /// <summary>A multisampled pixel takes 36 bytes, so a larger photograph is taken in strips.</summary>
    const int MostPhotoPixels = 700_000;

    /// <summary>After these many frames of a new scene, what the last one left on the graphics card is freed.</summary>
    const int FramesToSettle = 30;

    readonly Gpu gpu;
    readonly ShadowMap shadows;
    readonly WorldPass worldPass;
    readonly QuadPass quadPass;
    readonly DrawList meshes = new(TriangleBudget, MeshDrawBudget);
    readonly DrawList casters = new(TriangleBudget, ShadowDrawBudget);
    readonly Lamps lamps = new();
    readonly QuadList worldQuads = new();
    readonly QuadList overlay = new();
    readonly List<(IWorldQuads Source, float Distance)> quadSources = [];
    RenderTarget? screen;
    SceneObject? drawnScene;

    public Renderer(GL gl)
    {
        Name = gl.GetStringS(StringName.Renderer);
        gpu = new(gl);
        (shadows, worldPass, quadPass) = (new(gpu), new(gpu), new(gpu));
        gl.Enable(EnableCap.DepthTest);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Photo.Photographer = Take;
    }

    public string Name { get; }
    public FrameCost Cost { get; private set; }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int ResourceCount => gpu.Meshes.Count + gpu.Textures.Count;

    /// <summary>Draws a frame at the screen's size: what the player sees, or the bare world from another viewpoint.</summary>
    public void Draw(Viewpoint? elsewhere = null)
    {
        if (Scene.Root != drawnScene)
        {
            drawnScene = Scene.Root;
            gpu.Meshes.StartOver(FramesToSettle);
            gpu.Textures.StartOver(FramesToSettle);
        }
        overlay.Clear();
        if (elsewhere is null)
            UISystem.Draw(overlay);
        quadPass.Prepare(overlay);

        (gpu.DrawCalls, Cost) = (0, default);
        foreach (var camera in Scene.All<Camera>())
            if (camera is { IsEnabled: true, target: { } texture })
                DrawIntoTexture(camera, texture);

        var target = ScreenTarget();
        if ((elsewhere ?? Camera.Main?.Viewpoint) is { } view)
            DrawScene(view, target);
        else
            target.Begin();
        quadPass.DrawOverlay(overlay);
        target.End();

        Cost = Cost with { DrawCalls = gpu.DrawCalls };
        if (gpu.Meshes.EndFrame() | gpu.Textures.EndFrame())
            FreedMemory.Return();
    }

    public void CopyToWindow() => screen?.CopyToWindow();

    /// <summary>The frame that was drawn last.</summary>
    public Texture Capture()
    {
        var target = ScreenTarget();
        var pixels = new uint[target.Width * target.Height];
        target.Read(pixels);
        return new(target.Width, target.Height, () => pixels);
    }

    RenderTarget ScreenTarget()
    {
        if (screen is not null && screen.Fits(Screen.PixelWidth, Screen.PixelHeight))
            return screen;

        screen?.Dispose();
        return screen = new(gpu.Gl, Screen.PixelWidth, Screen.PixelHeight);
    }

    void DrawIntoTexture(Camera camera, RenderTexture texture)
    {
        // A clip that fills the window can borrow the window's buffers, which have not been drawn into yet.
        var shared = ScreenTarget();
        using var own = shared.Fits(texture.Width, texture.Height)
            ? null
            : new RenderTarget(gpu.Gl, texture.Width, texture.Height);
        var target = own ?? shared;
        DrawScene(camera.Viewpoint, target);
        target.End();
        target.CopyTo(gpu.Textures[texture]);
    }

    void DrawScene(in Viewpoint view, RenderTarget target)
    {
        var renderers = Scene.All<MeshRenderer>();
        GatherWorldQuads(view);
        GatherMeshes(meshes, renderers, view, target.Aspect, ReferenceLines);
        lamps.Choose(Scene.All<PointLight>(), view.Position);

        var sunView = shadows.Aim(view, target.Aspect, subject: null);
        casters.Gather(
            shadows.Shading(view.Frustum(target.Aspect), renderers),
            sunView,
            view,
            ReferenceLines,
            MathF.Max(FinestShadowPixels, meshes.SmallestPixels)
        );
        shadows.Draw(casters);

        target.Begin();
        worldPass.Draw(meshes, lamps, shadows, view, target.Aspect, isCutOut: false);
        quadPass.DrawInWorld(worldQuads, view, target.Aspect);
        Cost = new(meshes.Triangles, casters.Triangles, gpu.DrawCalls, meshes.SmallestPixels);
    }

    /// <summary>May be called in the middle of preparing a frame, so it shares none of the frame's lists.</summary>
    uint[] Take(Photo photo)
    {
        var view = photo.Viewpoint;
        float aspect = (float)photo.Width / photo.Height;
        MeshRenderer[] renderers = [.. photo.Subject.GetAllInChildren<MeshRenderer>()];
        var (seen, casting) = (new DrawList(), new DrawList());
        GatherMeshes(seen, renderers, view, aspect, photo.Height);

        var sunView = shadows.Aim(view, aspect, MeshRenderer.BoundsOf(photo.Subject));
        casting.Gather(shadows.Shading(view.Frustum(aspect), renderers), sunView, view, photo.Height, FinestPixels);
        shadows.Draw(casting);

        var pixels = new uint[photo.Width * photo.Height];
        using var strip = new RenderTarget(gpu.Gl, photo.Width, Math.Min(photo.Height, MostPhotoPixels / photo.Width));
        for (int row = 0; row < photo.Height; row += strip.Height)
        {
            strip.Begin();
            gpu.Gl.Viewport(0, -row, (uint)photo.Width, (uint)photo.Height);
            worldPass.Draw(seen, new Lamps(), shadows, view, aspect, photo.IsCutOut);
            strip.End();
            strip.Read(pixels.AsSpan(row * photo.Width));
        }
        return pixels;
    }

    void GatherMeshes(DrawList list, MeshRenderer[] renderers, in Viewpoint view, float aspect, float lines)
    {
        list.Gather(renderers, view.Frustum(aspect), view, lines, FinestPixels);
        foreach (var draw in list.Draws)
            gpu.Prepare(draw.Renderer.Material.Texture);
    }

    void GatherWorldQuads(in Viewpoint view)
    {
        quadSources.Clear();
        foreach (var source in Scene.All<IWorldQuads>())
            if (source is Component { IsEnabled: true })
                quadSources.Add((source, Vector3.Distance(source.Position, view.Position)));
        quadSources.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        worldQuads.Clear();
        foreach (var (source, distance) in quadSources)
            if (distance < view.Far)
                source.Draw(worldQuads, view);
        quadPass.Prepare(worldQuads);
    }
}

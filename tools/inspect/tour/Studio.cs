using System.Runtime.InteropServices;
using Haldimere;
using SkiaSharp;
using Tarrowind.Content;
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>Takes a tour's pictures with the real renderer. Those that were not asked for are skipped.</summary>
sealed class Studio : IDisposable
{
    readonly string folder;
    readonly string prefix;
    readonly GameWindow window = new(new(1280, 720), isHidden: true);
    GameRun? game;

    public Studio(string folder, string prefix)
    {
        (this.folder, this.prefix) = (folder, prefix);
        Directory.CreateDirectory(folder);
        Log.Written += Report;
    }

    /// <summary>Each tour begins with a fresh run, in an empty scene at 1280 x 720.</summary>
    public GameRun Game => game!;

    public int PictureCount { get; private set; }
    public bool SawErrors { get; private set; }

    /// <summary>Whether any picture whose name starts like this may be asked for; lets a tour skip slow preparations.</summary>
    public bool Wants(string start) =>
        start.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(start, StringComparison.Ordinal);

    public GameRun NewRun()
    {
        game?.Dispose();
        return game = new();
    }

    public void Resize(int width, int height)
    {
        Screen.Resize(new(width, height));
        Game.Step(2);
    }

    /// <summary>What the player sees now, or the scene without its interface from another viewpoint.</summary>
    public void Shoot(string name, Viewpoint? from = null)
    {
        if (!IsAskedFor(name))
            return;

        window.Renderer.Draw(from);
        Write(name, window.Renderer.Capture(), window.Renderer.Cost.ToString());
    }

    /// <summary>A model by itself on a patch of ground at its origin's height. A yaw of 180 looks at its front.</summary>
    public void ShootModel(string name, SceneObject model, float yaw = 215, float tilt = 24) =>
        ShootModel(name, model, [(yaw, tilt)]);

    /// <summary>The same from four sides, on one sheet.</summary>
    public void ShootAllRound(string name, SceneObject model) =>
        ShootModel(name, model, [(215, 20), (270, 4), (35, 25), (140, 52)]);

    /// <summary>Writes one of the game's own pictures as it is.</summary>
    public void Save(string name, Texture picture)
    {
        if (IsAskedFor(name))
            Write(name, picture, "");
    }

    public void Dispose()
    {
        Log.Written -= Report;
        game?.Dispose();
        window.Dispose();
    }

    bool IsAskedFor(string name) => name.StartsWith(prefix, StringComparison.Ordinal);

    void ShootModel(string name, SceneObject model, (float Yaw, float Tilt)[] angles)
    {
        if (!IsAskedFor(name))
            return;

        var bounds = MeshRenderer.BoundsOf(model);
        int triangles = model.GetAllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh.TriangleCount);
        var (home, set) = (model.Parent, new SceneObject("Set"));
        var ground = bounds.Centre.WithY(model.Position.Y - 0.01f);
        set.Part(
            "Ground",
            MeshBuilder.Build(m => m.Disc(ground, bounds.Size.Length() * 0.62f, Vector3.UnitY, Palette.Dirt, 48))
        );
        model.SetParent(set, keepWorldPlacement: true);

        int across = angles.Length > 1 ? 2 : 1;
        var (width, height) = angles.Length > 1 ? (800, 450) : (1280, 720);
        var sheet = new Texture(width * across, height * across);
        foreach (var (index, (yaw, tilt)) in angles.Index())
        {
            uint[] view = new Photo(
                set,
                Viewpoint.CloseUp(model, 16 / 9f, yaw, tilt, margin: 0.14f),
                width,
                height
            ).Take();
            int corner = (across - 1 - index / across) * height * sheet.Width + index % across * width;
            for (int row = 0; row < height; row++)
                Array.Copy(view, row * width, sheet.Pixels, corner + row * sheet.Width, width);
        }

        if (home is not null)
            model.SetParent(home, keepWorldPlacement: true);
        Write(name, sheet, $"{triangles} triangles");
    }

    void Write(string name, Texture picture, string remark)
    {
        uint[] topDown = [.. picture.Pixels.Chunk(picture.Width).Reverse().SelectMany(row => row)];
        var format = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(topDown.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        string path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, png.AsSpan());
        Console.WriteLine($"{path}  {remark}");
        PictureCount++;
    }

    void Report(LogLevel level, string line)
    {
        SawErrors |= level == LogLevel.Error;
        if (level == LogLevel.Error)
            Console.Error.WriteLine(line);
    }
}

using System.Diagnostics;
using Tarrowind.Content;

namespace Haldimere;

static class Program
{
    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(Options.Help);
            else
                Play(options);
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"Haldimere: {problem.Message}");
            return 1;
        }
    }

    static void Play(Options options)
    {
        var platform = new DesktopPlatform(options.DataFolder);
        using var log = platform.LogFile;
        using var window = new GameWindow(options.Size);
        GameScenes.Start(platform, seed: Environment.TickCount);
        using var speakers = new Speakers();
        Log.Info($"Haldimere: drawing with {window.Renderer.Name}.");
        SceneLoader.Opened += () => Log.Info($"Haldimere: opened the scene '{Scene.Name}'.");
        SceneLoader.LoadNow(GameScenes.First);

        var sinceLastFrame = Stopwatch.StartNew();
        while (!Application.IsQuitting)
        {
            window.PumpEvents();
            float seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
            sinceLastFrame.Restart();

            Runtime.Step(seconds);
            speakers.Feed(seconds);
            window.ShowFrame();
            log.Flush();
        }
    }
}

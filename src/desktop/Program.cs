/*
 * Runs the desktop game from its command line to its exit code. Main parses the options, shows the
 * help if that is all that was asked, and otherwise makes the platform, claims the data folder and
 * hands over to Play, whose loop runs until the application is quitting. A StartupException on the
 * way becomes one line of text and exit code 1.
 */
using System.Diagnostics;
using Tarrowind.Content;

namespace Haldimere;

static class Program
{
    static int Main(string[] arguments)
    {
        var options = Options.Parse(arguments);
        // Help that comes with a problem is not shown here: it goes on to be reported as a failed
        // start.
        if (options is { WantsHelp: true, Problem: null })
            return ShowHelp(Console.Out);

        // Still null when the options are malformed, so the catch then only echoes the line.
        DesktopPlatform? platform = null;
        try
        {
            // Which folder was meant is in doubt, so none is created, nor a line added to a log in one.
            if (options is { IsMalformed: true, Problem: { } malformed })
                throw new StartupException(malformed);
            platform = new DesktopPlatform(options.DataFolder);
            platform.ClaimDataFolder();
            // Checked only after the folder is claimed, so that the catch has a platform whose log
            // file can record the problem.
            if (options.Problem is { } problem)
                throw new StartupException(problem);
            Play(options, platform);
            return 0;
        }
        catch (StartupException problem)
        {
            string line = Log.Escape($"Haldimere: {problem.Message}");
            LogFile.Echo(line);
            platform?.LogFile.RecordFailedStart(line);
            return 1;
        }
        finally
        {
            platform?.Dispose();
        }
    }

    /// <summary>A standard output that cannot be written (a full disk, a closed one) ends the help, not with a trace.</summary>
    internal static int ShowHelp(TextWriter output)
    {
        try
        {
            output.WriteLine(Options.Help);
            output.Flush();
            return 0;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            LogFile.Echo($"Haldimere: could not show the help: {(exception.InnerException ?? exception).Message}");
            return 1;
        }
    }

    static void Play(Options options, DesktopPlatform platform)
    {
        var log = platform.LogFile;
        using var window = new GameWindow(options.Size);
        log.Begin();
        GameScenes.Start(platform, seed: Environment.TickCount);
        using var speakers = new Speakers();
        Log.Info($"Haldimere: drawing with {window.Renderer.Name}.");
        // Subscribed before the first load, so that the first scene is logged too.
        SceneLoader.Opened += () => Log.Info($"Haldimere: opened the scene '{Scene.Name}'.");
        SceneLoader.LoadNow(GameScenes.First);

        var sinceLastFrame = Stopwatch.StartNew();
        while (!Application.IsQuitting)
        {
            window.PumpEvents();
            float seconds = (float)sinceLastFrame.Elapsed.TotalSeconds;
            // Restarted before the step, so that the time this frame spends on stepping and
            // drawing counts towards the next.
            sinceLastFrame.Restart();

            Runtime.Step(seconds);
            speakers.Feed(seconds);
            window.ShowFrame();
            log.Flush();
        }
    }
}

using System.Diagnostics;
using Haldimere;
using Tarrowind.Content;
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>The <c>bench</c> command: flies the camera over the game scene and prints what that cost.</summary>
static class Bench
{
    const int FramesPerStop = 6;
    const int IdleSteps = 600;

    public static int Run()
    {
        using var window = new GameWindow(new(1280, 720));
        using var game = new GameRun();
        Print("renderer", window.Renderer.Name);
        Print("load_ms", Milliseconds(() => game.Open(GameScenes.Game)));

        MeasureFlight(window, game);
        MeasureIdleSteps(game);
        Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        return game.Errors.Count == 0 ? 0 : 1;
    }

    static void MeasureFlight(GameWindow window, GameRun game)
    {
        var camera = Camera.Main!.Owner;
        var times = new List<double>();
        var costs = new List<FrameCost>();
        foreach (var stop in Flight.Stops())
        {
            (camera.Position, camera.Rotation) = (stop.Position, stop.Rotation);

            // The first frame after a jump uploads a whole view at once, which panning never does.
            Frame();
            for (int i = 0; i < FramesPerStop; i++)
            {
                times.Add(Milliseconds(Frame));
                costs.Add(window.Renderer.Cost);
            }
        }

        Print("frame_ms_median", Percentile(times, 0.5));
        Print("frame_ms_p99", Percentile(times, 0.99));
        Print("triangles_max", costs.Max(cost => cost.Triangles));
        Print("shadow_triangles_max", costs.Max(cost => cost.ShadowTriangles));
        Print("draw_calls_max", costs.Max(cost => cost.DrawCalls));
        Print("dropped_detail_px_max", costs.Max(cost => (double)cost.SmallestPixels));

        void Frame()
        {
            game.Step();
            window.ShowFrame();
        }
    }

    static void MeasureIdleSteps(GameRun game)
    {
        var times = new List<double>(IdleSteps);
        Action step = () => game.Step();
        game.Step(IdleSteps);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < IdleSteps; i++)
            times.Add(Milliseconds(step));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Print("step_ms_median", Percentile(times, 0.5));
        Print("bytes_per_step", allocated / IdleSteps);
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));

    static void Print(string name, object value) =>
        Console.WriteLine(value is double number ? $"{name}: {number:0.###}" : $"{name}: {value}");
}

/*
 * Measures starting, loading, drawing, stepping and digging in a single game, and prints each
 * figure as it goes. The order in Run matters, since each stage builds on the state the last one
 * left: the game has to be loaded before contracts are accepted, and contracts and machines have
 * to be there before frames and steps are timed. The fleet of 300 comes last, so that it weighs on
 * no figure but the growth. The exit code depends on the errors the game logged, not on the
 * figures.
 */
using System.Diagnostics;
using Haldimere;
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.Missions;
using Tarrowind.Player;
using Tarrowind.Units;
using static Tarrowind.Inspect.Readings;

namespace Tarrowind.Inspect;

/// <summary>The <c>bench</c> command: measures a game with every contract running and a depot full of machines.</summary>
static class Bench
{
    const int Machines = 30;
    const int ManyMachines = 300;
    const int FramesPerStop = 6;
    const int IdleSteps = 1500;

    public static int Run()
    {
        using var window = new GameWindow(new(1280, 720));
        using var game = new GameRun();
        Print("renderer", window.Renderer.Name);

        MeasureStart(window, game);
        TakeEveryContract(game);
        BuyUpTo(Machines);
        MeasureFlight(window, game);

        var (step, bytes) = MeasureIdleSteps(game);
        Print("step_ms_median", step);
        Print("bytes_per_step", bytes);
        // The peak up to this point in whole mebibytes, rounded down by the shift. The scoops and
        // the large fleet come later and are not in it.
        Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        ScoopBench.Measure();

        BuyUpTo(ManyMachines);
        // The ratio of the two median step times: a step that goes from 0.5 ms with 30 machines to
        // 1 ms with 300 prints 2.
        Print("step_growth", MeasureIdleSteps(game).Milliseconds / step);
        return game.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>From the start of the process to the menu, and from the loading screen to the game's first frame.</summary>
    static void MeasureStart(GameWindow window, GameRun game)
    {
        game.Open(GameScenes.First);
        window.ShowFrame();
        // Counted from the start of the process, so the runtime's own start and the making of the
        // window and the game are included.
        Print("menu_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        Print("load_ms", Milliseconds(Load));

        void Load()
        {
            for (game.Open(GameScenes.Loading); Scene.Name != GameScenes.Game; game.Step())
                window.ShowFrame();
            // The loop stops as soon as the scene is the game, before that scene has been shown,
            // so its first frame is drawn here to be part of the time.
            window.ShowFrame();
        }
    }

    static void TakeEveryContract(GameRun game)
    {
        Scene.First<PlayerEconomy>()!.AddCash(100_000_000, "benchmark");
        foreach (var contract in Scene.All<IMissionContract>())
            contract.Accept();
        game.Click("CloseButton", within: "ImageOverlayCanvas");
        game.Wait(5);
    }

    static void BuyUpTo(int count)
    {
        var shop = Scene.First<VehicleShopUI>()!;
        // Counts the machines already owned, so a later call buys only the difference: 270 to get
        // from 30 to 300. The remainder walks through the shop's entries in turn, which keeps the
        // fleet mixed.
        for (int owned = Scene.All<PurchasedVehicleMarker>().Length; owned < count; owned++)
            shop.ExecutePurchase(shop.entries[owned % shop.entries.Length]);
    }

    static void MeasureFlight(GameWindow window, GameRun game)
    {
        var camera = Camera.Main!.Owner;
        var times = new List<double>();
        var jumps = new List<double>();
        var costs = new List<FrameCost>();
        foreach (var stop in Flight.Stops())
        {
            // The first frame after a jump builds and uploads a whole view at once, which panning never does.
            (camera.Position, camera.Rotation) = (stop.Position, stop.Rotation);
            jumps.Add(Milliseconds(Frame));
            for (int i = 0; i < FramesPerStop; i++)
            {
                times.Add(Milliseconds(Frame));
                // Read right after each timed frame. The jump frame's cost is not recorded, so the
                // maxima below speak only for the frames that follow it.
                costs.Add(window.Renderer.Cost);
            }
        }

        Print("frame_ms_median", Percentile(times, 0.5));
        Print("frame_ms_p99", Percentile(times, 0.99));
        Print("jump_ms_max", jumps.Max());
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

    static (double Milliseconds, long Bytes) MeasureIdleSteps(GameRun game)
    {
        // The list gets its full size here and the delegate is made once, both before the byte
        // count starts, so the measuring does not add its own allocations.
        var times = new List<double>(IdleSteps);
        Action step = () => game.Step();
        // An untimed round first, so that compiling and the aftermath of the purchases weigh less
        // on the figures.
        game.Step(IdleSteps);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < IdleSteps; i++)
            times.Add(Milliseconds(step));
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Whole bytes per step, rounded down: fewer than 1500 bytes over the whole round give 0.
        return (Percentile(times, 0.5), allocated / IdleSteps);
    }
}

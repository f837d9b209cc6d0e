using Haldimere;
using Tarrowind.Content;
using Tarrowind.Player;
using static Tarrowind.Inspect.Readings;

namespace Tarrowind.Inspect;

/// <summary>The <c>trips</c> command: goes between the menu and the game again and again, to see that nothing piles up.</summary>
static class Trips
{
    const int Count = 50;
    const int FramesPerScene = 20;
    const double MostHeapGrowthMegabytes = 2;

    public static int Run()
    {
        using var window = new GameWindow(new(1280, 720), isHidden: true);
        using var game = new GameRun();
        var player = new ScriptedPlayer(game);
        var after = new List<(double Heap, int Resources)>();
        for (int trip = 0; trip < Count; trip++)
        {
            player.StartNewGame();
            Draw();
            game.Press(Key.Escape);
            player.Press("EXIT TO MENU");
            player.WaitUntil(() => Scene.Name == GameScenes.MainMenu, atMostSeconds: 10);
            Draw();
            game.Infos.Clear();
            game.Warnings.Clear();
            after.Add((GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, window.Renderer.ResourceCount));
        }

        // The renderer frees its copies in sweeps, so it is the peaks of the two halves that tell.
        var (early, late) = (after[..(Count / 2)], after[(Count / 2)..]);
        double heapGrowth = late.Max(trip => trip.Heap) - early.Max(trip => trip.Heap);
        int resourceGrowth = late.Max(trip => trip.Resources) - early.Max(trip => trip.Resources);
        Print("heap_mb", after[^1].Heap);
        Print("heap_growth_mb", heapGrowth);
        Print("gpu_resources", after[^1].Resources);
        Print("gpu_resource_growth", resourceGrowth);
        return heapGrowth <= MostHeapGrowthMegabytes && resourceGrowth <= 0 && game.Errors.Count == 0 ? 0 : 1;

        void Draw()
        {
            for (int frame = 0; frame < FramesPerScene; frame++)
                window.Renderer.Draw();
        }
    }
}

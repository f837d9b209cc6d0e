/*
 * Pictures the human figures: one worker all round, rows of trades and townsfolk, and a strip for
 * each animation state whose Speed is zero. Row lines up figures for the group pictures and for
 * Strip, which then starts the same animation on each figure at a different time. A strip
 * therefore needs the game's clock to run, while the plain rows are shot as placed.
 */
using Tarrowind.Content;

namespace Tarrowind.Inspect;

/// <summary>The trades, the townsfolk, and every animation state as a strip of moments.</summary>
sealed class FigureTour : ITour
{
    const int Moments = 7;

    public string Name => "figures";

    public void Take(Studio studio)
    {
        Template[] trades =
        [
            Figures.HighVisWorker,
            Figures.MaleWorker,
            Figures.Foreman,
            Figures.Carpenter,
            Figures.Labourer,
            Figures.Signaller,
        ];
        studio.ShootAllRound("figures-worker", Scene.Root.Place(Figures.Foreman));
        studio.ShootModel("figures-trades", Row(trades, yaw: 25), yaw: 180);
        studio.ShootModel(
            "figures-townsfolk",
            Row(Enumerable.Range(0, 10).Select(Figures.Townsperson), yaw: 25),
            yaw: 180
        );
        foreach (var state in Figures.WorkerController.States.Where(state => state.Speed == 0))
            studio.ShootModel(
                $"figures-{state.Name.ToLowerInvariant().Replace(' ', '-')}",
                Strip(studio, state),
                yaw: 180,
                tilt: 12
            );
    }

    /// <summary>
    /// Figures stand 1.3 apart towards negative X, so index 3 is at -3.9.
    /// </summary>
    static SceneObject Row(IEnumerable<Template> people, float yaw)
    {
        var row = Scene.Root.AddChild("Row");
        foreach (var (index, person) in people.Index())
            row.Place(person, new(-1.3f * index, 0, 0), yaw);
        return row;
    }

    static SceneObject Strip(Studio studio, AnimationState state)
    {
        Template worker = state.Name switch
        {
            Figures.Digging => Figures.Labourer,
            Figures.Hammering => Figures.Carpenter,
            _ => Figures.HighVisWorker,
        };
        var strip = Row(Enumerable.Repeat(worker, Moments), yaw: 60);
        foreach (var figure in strip.Children)
        {
            figure.Get<Animator>()!.Play(state.Name);
            // Waiting between starts spreads the moments out: with seven figures the first has
            // played for 4.2 seconds at the end, and the last for 0.6.
            studio.Game.Wait(0.6f);
        }
        return strip;
    }
}

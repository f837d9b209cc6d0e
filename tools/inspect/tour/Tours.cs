/*
 * Runs the wanted tours in order of name, each in a fresh game, and turns the outcome into an exit
 * code: 0 if a picture was written and no error was logged, otherwise 1.
 */
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>The <c>tour</c> command.</summary>
static class Tours
{
    public static int Take(string folder, string prefix)
    {
        using var studio = new Studio(folder, prefix);
        // Compares both ways: the prefix "town-map" lets in the tour "town", but not "town-life".
        foreach (var tour in All().Where(tour => studio.Wants(tour.Name)))
        {
            // Must come before Take, since the studio has no game until then; it also disposes of
            // the previous run.
            studio.NewRun();
            tour.Take(studio);
        }

        if (studio.PictureCount == 0)
            Console.Error.WriteLine($"No picture's name starts with '{prefix}'.");
        return studio.PictureCount > 0 && !studio.SawErrors ? 0 : 1;
    }

    /// <summary>
    /// Finds tours by reflection, so a new class with a public parameterless constructor joins by
    /// itself. Contract tours need a play and are added separately.
    /// </summary>
    static IEnumerable<ITour> All() =>
        typeof(Tours)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ITour)) && type.GetConstructor([]) is not null)
            .Select(type => (ITour)Activator.CreateInstance(type)!)
            .Concat(ContractPlay.All().Select(play => new ContractTour(play)))
            .OrderBy(tour => tour.Name, StringComparer.Ordinal);
}

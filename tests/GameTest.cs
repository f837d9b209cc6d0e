using System.Globalization;
using System.Runtime.CompilerServices;
using Tarrowind.Player;

[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]

namespace Tarrowind.Tests;

/// <summary>Gives each test a fresh run in an empty scene, and fails it if an error was logged.</summary>
public abstract class GameTest : IDisposable
{
    protected GameRun Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Game.Errors.Count == 0, string.Join('\n', Game.Errors.Take(3)));
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");

    protected void WaitUntil(
        Func<bool> condition,
        float atMostSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => Assert.True(Game.WaitUntil(condition, atMostSeconds), $"Still false after {atMostSeconds} s: {what}");

    /// <summary>A step that hangs fails its test, rather than holding up the whole run.</summary>
    protected static async Task<T> Within<T>(Func<T> step) =>
        await Task.Run(step).WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

    /// <summary>
    /// Until the result is disposed of, or the game restarts, numbers are written as some regions write them: with a
    /// decimal comma, a point between thousands, a typographic minus and a point between hours, minutes and seconds. It
    /// holds whatever the globalization mode.
    /// </summary>
    protected static IDisposable WritingNumbersAsARegionDoes()
    {
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        region.NumberFormat.NumberDecimalSeparator = ",";
        region.NumberFormat.NumberGroupSeparator = ".";
        region.NumberFormat.NegativeSign = "\u2212";
        region.DateTimeFormat.TimeSeparator = ".";
        var earlier = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = region;
        Assert.Equal("\u22121.234,5", (-1234.5f).ToString("N1"));
        Assert.Equal("08.30", new DateTime(2026, 1, 1, 8, 30, 0).ToString("HH:mm"));
        return new Ending(() => CultureInfo.CurrentCulture = earlier);
    }

    sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }

    /// <summary>Checks that an error was logged, and excuses it.</summary>
    protected void ExpectError(string part) =>
        Assert.True(Game.Errors.RemoveAll(line => line.Contains(part)) > 0, $"No error mentions '{part}'.");
}

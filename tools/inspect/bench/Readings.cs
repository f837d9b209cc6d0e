/*
 * Helpers shared by the benchmarks for timing work, picking percentiles and printing.
 */
using System.Diagnostics;

namespace Tarrowind.Inspect;

/// <summary>Takes measurements and prints them, one <c>name: value</c> to a line.</summary>
static class Readings
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes an existing value, without interpolating: of 101 values, a share of 0.99 gives index
    /// 99 in ascending order. An empty list throws.
    /// </summary>
    public static double Percentile(List<double> values, double share) =>
        values.Order().ElementAt((int)(share * (values.Count - 1)));

    public static void Print(string name, object value) =>
        Console.WriteLine(value is double number ? $"{name}: {number:0.###}" : $"{name}: {value}");
}

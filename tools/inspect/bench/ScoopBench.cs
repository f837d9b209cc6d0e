/*
 * Cuts 200 scoops into the height field of the first dig zone, and prints the median time of a cut
 * and the median size of the vertices it changed. The seed is fixed, so each run digs in the same
 * places.
 */
using System.Runtime.CompilerServices;
using Tarrowind.ExcavatorDigging;
using static Tarrowind.Inspect.Readings;

namespace Tarrowind.Inspect;

/// <summary>Takes bites of the largest bucket all over the practice pit, each cut and redrawn in one go.</summary>
static class ScoopBench
{
    const int Scoops = 200;
    const float Depth = 0.32f;

    static readonly Vector2 HalfSize = new(0.75f, 0.6f);

    public static void Measure()
    {
        var zone = Scene.First<DeformableDigZone>()!;
        var (field, chance) = (zone.HeightField, new Chance(seed: 1));
        var (times, uploads) = (new List<double>(), new List<double>());
        // Without settling time a cut is finished inside the timed call.
        field.SettleSeconds = 0;
        // Discards changes that were pending already, so that the first scoop is charged only for
        // its own.
        field.Mesh.TakeChanges();
        for (int i = 0; i < Scoops; i++)
        {
            var centre = 0.4f * zone.ZoneSize * chance.InUnitDisc();
            var scoop = Imprint.Scoop(centre, across: chance.InUnitDisc(), HalfSize, zone.scoopFlatBottom);
            times.Add(Milliseconds(() => field.Dig(scoop, Depth, zone.maxHoleDepth)));
            // Taking the changes after each scoop starts the next one from nothing. The span
            // serves only to turn the range into a count.
            int vertices = field.Mesh.Vertices.AsSpan(field.Mesh.TakeChanges()!.Value).Length;
            // Integer division, so 1500 bytes count as 1 kilobyte.
            uploads.Add(vertices * Unsafe.SizeOf<Vertex>() / 1024);
        }

        Print("scoop_ms", Percentile(times, 0.5));
        Print("scoop_upload_kb", Percentile(uploads, 0.5));
    }
}

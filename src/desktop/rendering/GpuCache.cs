namespace Haldimere;

/// <summary>Keeps the graphics card's copies of things, and frees those that have not been drawn for a while.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    const int FramesBetweenSweeps = 300;

    /// <summary>
    /// A camera that crosses the map uploads the whole town, so a sweep also comes after this many; without a graphics
    /// card every copy is the game's own memory, and a town's worth of them would stay until the next sweep.
    /// </summary>
    const int UploadsBetweenSweeps = 40;

    readonly Dictionary<TSource, TCopy> copies = [];
    readonly HashSet<TSource> usedSinceSweep = [];
    int framesSinceSweep;
    int countAfterSweep;

    public int Count => copies.Count;

    public TCopy this[TSource source]
    {
        get
        {
            usedSinceSweep.Add(source);
            return copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);
        }
    }

    /// <summary>A new scene has begun: what its first frames do not draw is freed after them.</summary>
    public void StartOver(int frames)
    {
        usedSinceSweep.Clear();
        framesSinceSweep = Math.Max(framesSinceSweep, FramesBetweenSweeps - frames);
    }

    /// <returns>Whether any copy was freed.</returns>
    public bool EndFrame()
    {
        if (++framesSinceSweep < FramesBetweenSweeps && Count - countAfterSweep < UploadsBetweenSweeps)
            return false;

        int before = Count;
        foreach (var (source, copy) in copies)
            if (!usedSinceSweep.Contains(source) && copies.Remove(source))
                copy.Dispose();
        usedSinceSweep.Clear();
        (framesSinceSweep, countAfterSweep) = (0, Count);
        return Count < before;
    }
}

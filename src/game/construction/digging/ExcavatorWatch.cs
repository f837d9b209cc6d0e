namespace Tarrowind.Construction;

/// <summary>Keeps a site's list of excavators, and notices the moment at which each one's bucket closes.</summary>
public sealed class ExcavatorWatch
{
    readonly List<ExcavatorArmControl> listed = [];
    readonly HashSet<ExcavatorArmControl> closedBuckets = [];
    IntervalTimer scanTimer;

    /// <summary>Narrows <see cref="Any"/> to some of the scene's excavators.</summary>
    public Predicate<ExcavatorArmControl>? Admits { get; init; }

    /// <summary>
    /// Remembers a closed bucket even while its excavator is out of the list, so that it must open again to count.
    /// Otherwise each listing forgets the buckets of the excavators that it leaves out.
    /// </summary>
    public bool KeepsEveryBucket { get; set; }

    /// <summary>The excavators in the scene, listed anew at intervals. The list is reused: do not keep it.</summary>
    public List<ExcavatorArmControl> Any(float scanInterval)
    {
        if (scanTimer.IsDue(scanInterval))
            Rescan();
        listed.RemoveAll(static excavator => excavator.IsDestroyed);
        return listed;
    }

    /// <summary>A site's own excavator alone, or none if it is unset or gone.</summary>
    public List<ExcavatorArmControl> Only(ExcavatorArmControl? excavator)
    {
        listed.Clear();
        if (excavator.IsAlive())
            listed.Add(excavator);
        return listed;
    }

    /// <summary>Whether the bucket has closed past a fraction of its full curl.</summary>
    public static bool IsClosed(ExcavatorArmControl excavator, float thresholdFraction) =>
        excavator.BucketAngle >= excavator.BucketMaxAngle * thresholdFraction;

    /// <summary>Whether the bucket has passed a fraction of its full curl since the last call. Ask on every frame.</summary>
    public bool HasJustClosed(ExcavatorArmControl excavator, float thresholdFraction)
    {
        if (IsClosed(excavator, thresholdFraction))
            return closedBuckets.Add(excavator);

        closedBuckets.Remove(excavator);
        return false;
    }

    /// <summary>Takes every bucket for open, so that one that is closed now counts as closing.</summary>
    public void ForgetBuckets() => closedBuckets.Clear();

    void Rescan()
    {
        listed.Clear();
        foreach (var excavator in Scene.All<ExcavatorArmControl>())
            if (Admits?.Invoke(excavator) ?? true)
                listed.Add(excavator);
        if (!KeepsEveryBucket)
            closedBuckets.IntersectWith(listed);
    }
}

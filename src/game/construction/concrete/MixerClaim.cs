namespace Tarrowind.Construction;

/// <summary>
/// Gets a site one whole pour: it claims the first idle mixer that comes near, and searches again if that truck vanishes
/// before it has finished.
/// </summary>
public sealed class MixerClaim(Component site, ConcreteMixerPollingDetector detector)
{
    Watch? current;

    /// <summary>Takes any mixer but those that belong to a site.</summary>
    public MixerClaim(Component site, float scanInterval)
        : this(site, new ConcreteMixerPollingDetector(scanInterval, false, includeMissionTruck: false)) { }

    /// <summary>The site's own log line for this truck being claimed for the work named.</summary>
    public Func<SceneObject, string, string>? Announcement { get; init; }

    /// <summary>The concrete has started to flow. Raised again if another truck has to take over.</summary>
    public event Action? OnPourStarted;

    /// <summary>A truck is at work for this site.</summary>
    public bool IsPouring => current is { Truck: { IsDestroyed: false, IsPouring: true } };

    /// <summary>The truck that was last claimed, for as long as the claim's steps run.</summary>
    public MixerPourCycle? Truck => current?.Truck;

    /// <summary>How far the claimed truck has come, or 0 without one.</summary>
    public float Percent => IsPouring || current is { IsComplete: true } ? current!.Truck.PourStagePercent : 0;

    /// <summary>Steps that end once a truck has poured, for its own time or for <paramref name="totalSeconds"/>.</summary>
    public IEnumerable<Wait> Pour(string what, Vector3 centre, float radius, float? totalSeconds = null)
    {
        while (true)
        {
            detector.Tick(Clock.Delta);
            if (detector.FindReadyCandidateNear(centre, radius) is not { } found)
            {
                yield return Wait.NextFrame;
                continue;
            }

            site.Note(Announcement?.Invoke(found.Owner, what) ?? $"mixer '{found.Owner.Name}' pouring the {what}.");
            using var watch = new Watch(this, found);
            if (totalSeconds is { } seconds)
                found.PlayPourSequence(seconds);
            else
                found.PlayPourSequence();

            while (IsPouring && !watch.IsComplete)
                yield return Wait.NextFrame;
            if (watch.IsComplete)
                yield break;
        }
    }

    /// <summary>The same from the site's own truck, which starts by itself. No other truck stands in for it.</summary>
    public IEnumerable<Wait> PourFrom(ProximityPourSequence own)
    {
        using var watch = new Watch(this, own);
        while (!watch.IsComplete)
            yield return Wait.NextFrame;
    }

    /// <summary>Listens from before the pour starts, since a chute that takes no time is out within that very call.</summary>
    sealed class Watch : IDisposable
    {
        readonly MixerClaim claim;

        public Watch(MixerClaim claim, MixerPourCycle truck)
        {
            (this.claim, Truck, claim.current) = (claim, truck, this);
            truck.OnPourStarted += Started;
            truck.OnSequenceComplete += Completed;
        }

        public MixerPourCycle Truck { get; }
        public bool IsComplete { get; private set; }

        public void Dispose()
        {
            Truck.OnPourStarted -= Started;
            Truck.OnSequenceComplete -= Completed;
            claim.current = null;
        }

        void Started() => claim.OnPourStarted?.Invoke();

        void Completed() => IsComplete = true;
    }
}

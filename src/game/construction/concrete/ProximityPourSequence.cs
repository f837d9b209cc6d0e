namespace Tarrowind.Construction;

/// <summary>A site's own mixer truck, which pours by itself, once, when the site is ready and the truck is near.</summary>
public abstract class ProximityPourSequence(float swingSeconds, float pourSeconds)
    : MixerPourCycle(swingSeconds, pourSeconds)
{
    protected bool HasPoured { get; set; }

    /// <summary>Why the site cannot take concrete yet, or null once it can.</summary>
    protected abstract string? BlockedBecause { get; }

    /// <summary>What a second request is told has already poured.</summary>
    protected virtual string Spent => "cycle";

    /// <summary>A site's own truck is the only one that its lines can mean.</summary>
    protected override string Where => "";

    public void PlayPourSequence()
    {
        if (IsPouring)
            WarnCalledAgain("while a pour is already in progress");
        else if (HasPoured)
            WarnCalledAgain($"but this {Spent} has already poured");
        else if (BlockedBecause is { } reason)
            this.Note($"PlayPourSequence() blocked on '{Owner.Name}' - {reason}.");
        else
        {
            HasPoured = !IsChuteInUse;
            BeginPour(pourDuration);
        }
    }

    public void DebugPlayPourSequence() => PlayPourSequence();

    protected abstract bool IsWithinPourProximity();

    /// <summary>Where the truck counts as standing: where it was left, if the site has since moved it out of its work.</summary>
    protected Vector3 StandsAt => MovedAside.Where(Owner);

    protected override void Frame()
    {
        if (!HasPoured && BlockedBecause is null && IsWithinPourProximity() && !IsChuteInUse)
            PlayPourSequence();
    }
}

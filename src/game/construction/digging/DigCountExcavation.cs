using Tarrowind.Missions;
using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>
/// A building site that begins with digging. Its whole job is one sequence, started on acceptance, that opens with
/// <see cref="CountDigs"/> and <see cref="WaitForExcavatorsToLeave"/>.
/// </summary>
public abstract class DigCountExcavation(int digs, string place = "excavation area") : Component
{
    public MissionContract? missionContract;

    /// <summary>The site's own excavator: the only one that counts, unless <see cref="useAnyExcavator"/> is set.</summary>
    public ExcavatorArmControl? excavator;
    public bool useAnyExcavator;
    public float excavatorScanInterval = 0.3f;
    public float bucketClosedThresholdFraction = 0.8f;
    public int digsRequired = digs;
    public string moveAwayMessage = $"Excavation complete! Please move the excavator away from the {place}.";
    public Vector2 moveAwayAnchor = new(0.5f, 0.85f);
    public Vector2 moveAwaySize = new(1000, 120);
    public float minimumMessageDisplaySeconds = 2;
    public float safetyBufferMargin = 5;

    readonly ExcavatorWatch watch = new();
    SceneObject? moveAwayCanvas;

    /// <summary>A dig has been counted, with the bucket at this point.</summary>
    public event Action<Vector3>? OnDig;

    public int DigsCompleted { get; private set; }
    public int DigsRequired => digsRequired;
    public bool DigsRequirementMet { get; private set; }

    /// <summary>The last dig is made and the excavators have left.</summary>
    public bool ExcavationComplete { get; private set; }

    public float ExcavationPercent => Percent.Of(DigsCompleted, digsRequired);

    /// <summary>Where a closing bucket counts as a dig. Without it nothing counts.</summary>
    public abstract Footprint? DigArea { get; }

    protected virtual string WithoutContract => "digging will never register until one is wired up";

    /// <summary>Whether a site without its contract says so as it is made, rather than on its first frame.</summary>
    protected virtual bool WarnsWithoutContractWhenMade => false;

    List<ExcavatorArmControl> Excavators => useAnyExcavator ? watch.Any(excavatorScanInterval) : watch.Only(excavator);

    /// <summary>The log line for a dig that has just been counted.</summary>
    protected virtual string DigNote(ExcavatorArmControl arm) =>
        useAnyExcavator
            ? $"Dig {DigsCompleted}/{digsRequired} (any excavator: '{arm.Owner.Name}')"
            : $"Dig {DigsCompleted}/{digsRequired}";

    /// <summary>Whether an excavator's bucket is closed enough for a dig.</summary>
    public bool IsBucketClosed(ExcavatorArmControl arm) => ExcavatorWatch.IsClosed(arm, bucketClosedThresholdFraction);

    /// <summary>Whether a point lies over the dig area grown by a margin, at any height.</summary>
    public bool IsPositionInArea(Vector3 position, float margin) => DigArea?.Contains(position, margin) == true;

    /// <summary>Everything that happens on the site, from acceptance on.</summary>
    protected abstract IEnumerable<Wait> Work();

    protected override void Created()
    {
        if (missionContract is null && WarnsWithoutContractWhenMade)
            this.WarnUnassigned(nameof(missionContract), WithoutContract);
    }

    protected override void FirstFrame()
    {
        if (missionContract is null)
        {
            if (!WarnsWithoutContractWhenMade)
                this.WarnUnassigned(nameof(missionContract), WithoutContract);
        }
        else
            missionContract.WhenAccepted(this, () => Run(Work()));
    }

    protected override void Destroyed() => moveAwayCanvas?.DestroyNow();

    /// <summary>Ends with the last dig.</summary>
    protected IEnumerable<Wait> CountDigs()
    {
        while (!TryReachLastDig())
            yield return Wait.NextFrame;
    }

    /// <summary>Puts up the message that asks the player to move the excavators away.</summary>
    protected void AskToMoveAway()
    {
        if (moveAwayCanvas is not null)
            return;

        using var building = PrivacyUIKit.BuildingFor(
            NotesMoveAwayMessage ? this.ClassName : null,
            "move-away message text"
        );
        moveAwayCanvas = Announcements.MoveAway(
            this.NameBefore("ExcavationProgress", "Progress"),
            moveAwayMessage,
            moveAwayAnchor,
            moveAwaySize
        );
        if (NotesMoveAwayMessage)
            this.Note($"built move-away UI on '{Owner.Name}'.");
    }

    /// <summary>Asks the player to move away, and ends once that has been shown long enough and the site is clear.</summary>
    /// <param name="noted">Whether to log the completion here. A site that does more first logs it with <see cref="NoteExcavationComplete"/>.</param>
    protected IEnumerable<Wait> WaitForExcavatorsToLeave(bool noted = true)
    {
        AskToMoveAway();

        float shown = 0;
        while (true)
        {
            yield return Wait.NextFrame;
            shown += Clock.Delta;
            var near = FirstExcavatorNear();
            WaitingToLeave(shown, near);
            if (shown >= minimumMessageDisplaySeconds && near is null)
                break;
        }

        moveAwayCanvas?.SetActive(false);
        ExcavationComplete = true;
        if (noted)
            NoteExcavationComplete();
    }

    protected void NoteExcavationComplete() =>
        this.Note($"excavation complete on '{Owner.Name}' - digsCompleted={DigsCompleted}/{digsRequired}.");

    /// <summary>A frame of the wait for the excavators to leave.</summary>
    /// <param name="shown">How long the message has been up.</param>
    /// <param name="near">The first excavator still too close, if any.</param>
    protected virtual void WaitingToLeave(float shown, ExcavatorArmControl? near) { }

    /// <summary>For sites of which a scene should hold only one.</summary>
    /// <param name="identity">Follows the object's name in the warning.</param>
    /// <param name="consequence">Ends the warning.</param>
    protected void WarnIfNotAlone(string identity = "", string consequence = "")
    {
        int count = Scene.All<DigCountExcavation>().Count(other => other.GetType() == GetType());
        if (count > 1)
            this.Warn(
                $"MULTIPLE INSTANCES DETECTED - '{Owner.Name}'{identity} is one of {count} {this.ClassName} components "
                    + $"currently in the scene. Each one runs its own independent dig-count/complete state machine{consequence}."
            );
    }

    /// <summary>Whether the site tells the log that it has put up its move-away message, or found no font for it.</summary>
    protected virtual bool NotesMoveAwayMessage => true;

    /// <summary>The move-away message, once the last dig has put it up.</summary>
    protected SceneObject? MoveAwayCanvas => moveAwayCanvas;

    /// <summary>Remembers a closed bucket even while its excavator is out of the list, so that it must open to count again.</summary>
    protected void KeepEveryBucket() => watch.KeepsEveryBucket = true;

    bool TryReachLastDig()
    {
        foreach (var arm in Excavators)
        {
            bool hasClosed = watch.HasJustClosed(arm, bucketClosedThresholdFraction);
            if (!hasClosed || !IsPositionInArea(arm.BucketWorldPosition, 0))
                continue;

            DigsCompleted++;
            this.Note(DigNote(arm));
            DigsRequirementMet = DigsCompleted >= digsRequired;
            OnDig?.Invoke(arm.BucketWorldPosition);
            if (DigsRequirementMet)
                return true;
        }
        return false;
    }

    ExcavatorArmControl? FirstExcavatorNear()
    {
        foreach (var arm in Excavators)
            if (IsPositionInArea(arm.Owner.Position, safetyBufferMargin))
                return arm;
        return null;
    }
}

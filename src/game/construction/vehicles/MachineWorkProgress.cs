namespace Tarrowind.Construction;

/// <summary>A stage that is done once machines have worked for so many seconds in all. Several at once count as one.</summary>
/// <param name="stage">What the log calls it.</param>
public abstract class MachineWorkProgress(string stage) : Component
{
    public MissionContract? missionContract;

    int lastLoggedPercent = -1;

    public float AccumulatedSeconds { get; private set; }
    public bool IsActivelyWorking { get; private set; }
    public float Fraction => Maths.Clamp01(AccumulatedSeconds / MathF.Max(SecondsRequired, 0.01f));

    protected abstract float SecondsRequired { get; }

    /// <summary>Whether the stage has what it needs, besides the contract.</summary>
    protected abstract bool IsOpen { get; }

    protected abstract bool IsAnyMachineWorking();

    /// <summary>Whether the machines work, for a line that says the work started or stopped.</summary>
    public string WorkingState => $"isActivelyWorking={IsActivelyWorking}{(IsOpen ? WorkingDetail : "")}";

    /// <summary>What <see cref="WorkingState"/> adds while the stage is open: the tests and what they went by.</summary>
    protected virtual string WorkingDetail => "";

    protected override void Frame()
    {
        if (missionContract is not { IsAccepted: true } || !IsOpen)
            return;

        if (IsAnyMachineWorking() != IsActivelyWorking)
        {
            IsActivelyWorking = !IsActivelyWorking;
            this.Trace(WorkingState);
        }
        if (IsActivelyWorking)
            AccumulatedSeconds = MathF.Min(AccumulatedSeconds + Clock.Delta, SecondsRequired);

        int percent = Maths.RoundToInt(Fraction * 100);
        if (percent == lastLoggedPercent)
            return;

        lastLoggedPercent = percent;
        this.Note(
            $"'{Owner.Name}' {stage} progress = {percent}% (accumulatedSeconds={AccumulatedSeconds:F1}/{SecondsRequired:F1})."
        );
    }
}

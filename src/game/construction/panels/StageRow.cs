namespace Tarrowind.Construction;

public enum StageStatus
{
    NotStarted,
    InProgress,
    Complete,
}

/// <summary>How one stage of a mission stands.</summary>
public readonly record struct StageState(StageStatus Status, float? Percent = null)
{
    /// <summary>For a stage that is counted in digs.</summary>
    public (int Done, int Required)? Digs { get; init; }

    /// <summary>Being complete outranks having started.</summary>
    public static StageState Of(bool isStarted, bool isComplete, float? percent = null) =>
        new(
            isComplete ? StageStatus.Complete
                : isStarted ? StageStatus.InProgress
                : StageStatus.NotStarted,
            percent
        );
}

/// <summary>One line of a tracker: grey until its stage starts, amber while it runs and green when it is done.</summary>
sealed class StageRow(string name, Label label)
{
    static readonly Colour NotStartedColor = new(0.6f, 0.6f, 0.6f);
    static readonly Colour InProgressColor = new(1, 0.85f, 0.3f);
    static readonly Colour DoneColor = new(0.45f, 0.85f, 0.45f);

    readonly LiveText text = new(label);
    readonly string done = $"{name} - Done";
    readonly string running = $"{name} - In Progress";
    readonly string runningAt = name + " - In Progress ({0}%)";
    readonly string digging = name + " - {1}/{2} digs ({0}%)";

    public void Draw(StageState state)
    {
        (string format, label.Colour) = state switch
        {
            { Status: StageStatus.NotStarted } => (name, NotStartedColor),
            { Status: StageStatus.Complete } => (done, DoneColor),
            { Digs: not null } => (digging, InProgressColor),
            { Percent: not null } => (runningAt, InProgressColor),
            _ => (running, InProgressColor),
        };
        text.Write(format, Maths.RoundToInt(state.Percent ?? 0), state.Digs?.Done ?? 0, state.Digs?.Required ?? 0);
    }
}

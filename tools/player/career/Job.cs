using System.Diagnostics;
using Tarrowind.Missions;

namespace Tarrowind.Player;

/// <summary>A contract's play in the course of a career: not yet begun, under way, paid or stuck.</summary>
public sealed class Job
{
    IEnumerator<Idle>? steps;
    Idle? idle;
    float idleUntil;
    float startTime;
    string stage = "start";

    internal Job(Career career, ContractPlay play) => (Career, Play, play.Job) = (career, play, this);

    public ContractPlay Play { get; }
    public float? PaidAfterSeconds { get; private set; }

    /// <summary>At which step and where the play stuck, if it did.</summary>
    public string? Failure { get; private set; }

    /// <summary>The reward came, even if a later step stuck, as when rubble is left after the pay.</summary>
    public bool IsPaid => PaidAfterSeconds is not null;

    /// <summary>Paid, and played to its end.</summary>
    public bool Succeeded => IsPaid && Failure is null;

    internal Career Career { get; }
    internal bool HasBegun => steps is not null;
    internal bool IsOver { get; private set; }
    internal bool WantsThePlayer => HasBegun && !IsOver && (idle is null || Clock.Time > idleUntil);

    public override string ToString()
    {
        string paid = $"paid {Play.Terms.MissionReward:F0} after {PaidAfterSeconds:F0} s";
        return $"{Play.Name}: "
            + (
                !IsPaid ? Failure
                : Failure is null ? paid
                : $"{paid}, then {Failure}"
            );
    }

    internal void Begin() => (steps, startTime) = (AllSteps().GetEnumerator(), Clock.Time);

    /// <summary>Looks at the site every frame, so that a moment which passes while the player is away is not missed.</summary>
    internal void Watch()
    {
        if (HasBegun)
            CollectReward();
        if (idle?.IsOver() == true)
            idle = null;
    }

    /// <summary>Plays on until the site is next left to itself.</summary>
    internal void Resume()
    {
        try
        {
            if (idle is not null)
                throw new StuckException($"waited {idle.AtMostSeconds:F0} s in vain for {idle.What}");

            if (!steps!.MoveNext())
                End(PaidAfterSeconds is null ? "ended without waiting for its reward" : null);
            else
            {
                (idle, idleUntil) = (steps.Current, Clock.Time + steps.Current.AtMostSeconds);
                Watch();
            }
        }
        catch (Exception exception) when (exception is StuckException or InvalidOperationException)
        {
            End($"stuck after '{stage}'{LineOf(exception)}: {exception.Message}");
        }
    }

    internal void End(string? failure)
    {
        (IsOver, Failure, idle) = (true, failure, null);
        Career.Close(this);
    }

    internal void Reach(Stage reached)
    {
        stage = reached.Name;
        Career.Announce(reached);
    }

    internal bool CollectReward()
    {
        // Several contracts pay the same sum, so a site that says it is unfinished cannot claim it.
        bool mayBeDone = Play.Terms is not IMissionCompletionSource { OverallPercent: < 100 };
        if (PaidAfterSeconds is null && mayBeDone && Career.TakeIncome(Play.Terms.MissionReward))
            PaidAfterSeconds = Clock.Time - startTime;
        return PaidAfterSeconds is not null;
    }

    static string LineOf(Exception exception) =>
        Array.Find(new StackTrace(exception, true).GetFrames(), frame =>
            frame.GetFileName()?.EndsWith("Play.cs") == true
        )
            is { } line
            ? $" ({Path.GetFileName(line.GetFileName())}:{line.GetFileLineNumber()})"
            : "";

    IEnumerable<Idle> AllSteps()
    {
        Career.Garage.Provide(Play);
        Career.Player.Accept(Play.Listing.missionName);
        Career.Player.WaitUntil(() => Play.Terms.IsAccepted, 1, "the contract to be accepted");
        stage = "accepted";
        foreach (var step in Play.Steps())
            yield return step;
    }
}

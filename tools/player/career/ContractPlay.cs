using System.Runtime.CompilerServices;
using Tarrowind.Missions;

namespace Tarrowind.Player;

/// <summary>Time in which a site works by itself, and the player is free for other sites.</summary>
public sealed record Idle(Func<bool> IsOver, float AtMostSeconds, string What);

/// <summary>How one contract is played. Every class derived from this is part of the career, the tour and the tests.</summary>
/// <param name="name">What <c>./inspect career</c> and <c>./inspect tour</c> call it.</param>
/// <param name="contractType">The class of its contract.</param>
/// <param name="card">The title on its card, where several sites have that class.</param>
public abstract class ContractPlay(string name, Type contractType, string? card)
{
    public string Name => name;

    /// <summary>The vehicle names of the machines that it needs from the shop. They are its own until it lets them go.</summary>
    public virtual string[] Needs => [];

    /// <summary>What it spends besides the contract and the machines, such as on materials.</summary>
    public virtual float Expenses => 0;

    internal ContractsMenuUI.MissionContractEntry Listing =>
        field ??= Scene
            .First<ContractsMenuUI>()!
            .missionEntries.FirstOrDefault(entry =>
                contractType.IsInstanceOfType(entry.contractBehaviour) && (card is null || entry.missionName == card)
            )
            ?? throw new StuckException($"no {contractType.Name} is on offer");

    internal IMissionContract Terms => (IMissionContract)Listing.contractBehaviour!;
    internal Job Job { get; set; } = null!;

    protected ScriptedPlayer Player => Job.Career.Player;

    /// <summary>The middle of the site, on the ground.</summary>
    protected internal Vector3 Site => Listing.signAnchor!.Position;

    /// <summary>A fresh play of every contract.</summary>
    public static List<ContractPlay> All() =>
        [
            .. typeof(ContractPlay)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ContractPlay)) && !type.IsAbstract)
                .Select(type => (ContractPlay)Activator.CreateInstance(type)!)
                .OrderBy(play => play.Name, StringComparer.Ordinal),
        ];

    /// <summary>
    /// What the player does once the contract is accepted. Actions run to their end inside the call; yield only to leave
    /// the site to itself.
    /// </summary>
    protected internal abstract IEnumerable<Idle> Steps();

    protected static Idle Until(
        Func<bool> isOver,
        float atMostSeconds,
        [CallerArgumentExpression(nameof(isOver))] string what = ""
    ) => new(isOver, atMostSeconds, what);

    protected static Idle For(float seconds)
    {
        float end = Clock.Time + seconds;
        return Until(() => Clock.Time >= end, seconds + 1);
    }

    /// <summary>Waits for the reward, which every play must do once the work is done.</summary>
    protected Idle UntilPaid(float atMostSeconds) => new(Job.CollectReward, atMostSeconds, "the reward");

    /// <summary>Waits for the reward while looking at the site, and names the moment at which the confetti is falling.</summary>
    protected IEnumerable<Idle> UntilCelebrated(float atMostSeconds)
    {
        Player.LookAt(Site);
        yield return UntilPaid(atMostSeconds);
        yield return For(1.1f);
        Stage("celebration", distance: 0);
        yield return For(5);
    }

    /// <summary>Names the point that the work has reached. The tour takes a picture of it.</summary>
    /// <param name="stage">In lower case with hyphens, such as "pit-dug".</param>
    /// <param name="subject">What the picture should centre on, if not the middle of the site.</param>
    /// <param name="distance">How far off the camera stands. At 0 it stays where the player has it.</param>
    protected void Stage(string stage, Vector3? subject = null, float distance = 36) =>
        Job.Reach(new(stage, subject ?? Site, distance));

    /// <summary>The site's own component of a class: the nearest to its middle, preferring those in its own tree.</summary>
    protected T Find<T>()
        where T : Component =>
        Scene
            .All<T>()
            .OrderByDescending(found => Kinship(found.Owner))
            .ThenBy(found => Vector3.Distance(found.Owner.Position, Site))
            .FirstOrDefault()
        ?? throw new StuckException($"the scene has no {typeof(T).Name}");

    /// <summary>One of the <see cref="Needs"/>: a machine that an earlier site has done with, or else a new one.</summary>
    protected Machine Machine(string vehicleName) => Job.Career.Garage.Fetch(this, vehicleName);

    /// <summary>A site keeps the first machine of a kind that came near it, so that one is used if there is one.</summary>
    protected Machine Adopted(Machine own, SceneObject? adopted) =>
        adopted is null || adopted == own.Owner ? own : Player.Take(adopted.Get<SelectableUnit>()!);

    /// <summary>Lets other sites have a machine. Whatever a play still holds is let go when it ends.</summary>
    protected void Release(Machine machine) => Job.Career.Garage.Release(machine);

    /// <summary>How many ancestors an object shares with the contract.</summary>
    int Kinship(SceneObject other)
    {
        int shared = 0;
        for (var step = Listing.contractBehaviour!.Owner; step is not null; step = step.Parent)
            shared += other.IsWithin(step) ? 1 : 0;
        return shared;
    }
}

/// <inheritdoc cref="ContractPlay"/>
public abstract class ContractPlay<TContract>(string name, string? card = null)
    : ContractPlay(name, typeof(TContract), card)
    where TContract : Component, IMissionContract
{
    protected TContract Contract => (TContract)Terms;
}

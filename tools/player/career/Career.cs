using Tarrowind.Economy;

namespace Tarrowind.Player;

/// <summary>A named point in a contract's play, with what there is to see and how far off to see it from.</summary>
public readonly record struct Stage(string Name, Vector3 Subject, float Distance);

/// <summary>
/// Plays contracts in one new game. While a site works by itself the player takes on another, as far as the cash and the
/// machines allow.
/// </summary>
public sealed class Career
{
    /// <summary>The cash to have left after buying a second machine of a kind, rather than wait for the first.</summary>
    const float ComfortableCash = 120_000;

    readonly List<float> unclaimedIncome = [];
    readonly List<string> accountFaults = [];
    float cash;

    public Career(GameRun game, IEnumerable<ContractPlay> plays)
    {
        Player = new(game);
        Garage = new(Player);
        Jobs = [.. plays.Select(play => new Job(this, play))];
    }

    public ScriptedPlayer Player { get; }
    public List<Job> Jobs { get; }

    /// <summary>Money that came in and was no contract's reward, as when one pays twice.</summary>
    public IReadOnlyList<float> UnexplainedIncome => unclaimedIncome;

    /// <summary>The company's account through the career, once it is played.</summary>
    public Ledger? Ledger { get; private set; }

    /// <summary>Where the account differs from the contracts' terms and the shop's prices.</summary>
    public IReadOnlyList<string> AccountFaults => accountFaults;

    /// <summary>Every contract was paid, and once, and played to its end, the account adds up, and no error was logged.</summary>
    public bool Succeeded =>
        Jobs.TrueForAll(job => job.Succeeded)
        && unclaimedIncome.Count + accountFaults.Count + Player.Game.Errors.Count == 0;

    internal Garage Garage { get; }

    public event Action<Stage>? StageReached;
    public event Action<Job>? JobEnded;

    /// <summary>Starts a new game and plays until every contract is paid or stuck.</summary>
    public void Play()
    {
        Player.StartNewGame();
        var economy = Scene.First<PlayerEconomy>()!;
        cash = economy.CurrentCash;
        economy.OnCashChanged += Book;
        using var ledger = Ledger = new(cash);
        Player.Game.Stepped += WatchSites;

        // The most profitable first, so that the small jobs' machines are bought out of earnings.
        var order = Jobs.OrderByDescending(job => job.Play.Terms.MissionReward - job.Play.Terms.ContractCost).ToList();
        while (Jobs.Exists(job => !job.IsOver))
        {
            if (order.Find(job => job.WantsThePlayer) is { } due)
                due.Resume();
            else if (order.Find(CanBegin) is { } next)
                next.Begin();
            else if (Jobs.Exists(IsUnderWay))
                Player.Game.WaitUntil(() => Jobs.Exists(job => job.WantsThePlayer), atMostSeconds: 10);
            else
                order.First(job => !job.IsOver).End($"cannot be afforded with {cash:F0}");
        }
        Player.Game.Stepped -= WatchSites;
        Audit(economy.CurrentCash);
    }

    internal void Announce(Stage stage) => StageReached?.Invoke(stage);

    internal bool TakeIncome(float amount) => unclaimedIncome.Remove(amount);

    internal void Close(Job job)
    {
        Garage.ReleaseAllOf(job.Play);
        JobEnded?.Invoke(job);
    }

    /// <summary>Holds the account against what the player was told: the contracts' terms and the shop's prices.</summary>
    void Audit(float finalCash)
    {
        var ledger = Ledger!;
        var taken = Jobs.Where(job => job.Play.Terms.IsAccepted);
        Compare("rewards", ledger.Rewards, Jobs.Where(job => job.IsPaid).Sum(job => job.Play.Terms.MissionReward));
        Compare("contract fees", ledger.ContractFees, taken.Sum(job => job.Play.Terms.ContractCost));
        Compare("machines", ledger.Machines, Garage.PriceOfAll());
        Compare("the final cash", finalCash, ledger.Balance);
        accountFaults.AddRange(ledger.Unexplained.Select(entry => $"the account {entry}"));

        void Compare(string what, float booked, float expected)
        {
            if (MathF.Abs(booked - expected) >= 0.5f)
                accountFaults.Add($"{what} came to {booked:F0}, not {expected:F0}");
        }
    }

    static bool IsUnderWay(Job job) => job.HasBegun && !job.IsOver;

    bool CanBegin(Job job)
    {
        if (job.HasBegun || job.IsOver)
            return false;

        var play = job.Play;
        float outlay = play.Terms.ContractCost + play.Expenses + Garage.CostOfMachinesFor(play);
        float reserve = Jobs.Where(IsUnderWay).Sum(other => other.Play.Expenses);
        return cash - outlay >= (Garage.WouldBuyASecondFor(play) ? ComfortableCash : reserve);
    }

    void WatchSites()
    {
        foreach (var job in Jobs)
            job.Watch();
    }

    void Book(float cashNow)
    {
        if (cashNow > cash)
            unclaimedIncome.Add(MathF.Round(cashNow - cash));
        cash = cashNow;
    }
}

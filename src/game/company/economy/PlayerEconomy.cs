/*
 * Holds cash and debt, and reports changes through two events that carry the new totals. Spending
 * and earning touch cash alone, while loans and repayments both go through Borrow, which moves
 * cash and debt by the same sum. Frame adds interest to the debt once a period has run. Created
 * sets the starting cash without raising an event, so a listener has to read the current values
 * when it subscribes.
 */
namespace Tarrowind.Economy;

/// <summary>The company's money: its cash, and a debt that gathers compound interest on game time.</summary>
public sealed class PlayerEconomy : Component
{
    /// <summary>As far as interest takes a debt, so that it stays a number that can be saved and shown.</summary>
    public const float MostDebt = 1_000_000_000;

    public float startingCash = 150000;
    public float interestRatePerPeriod = 0.02f;
    public float interestPeriodSeconds = 60;

    float interestTimer;

    public float CurrentCash { get; private set; }
    public float OutstandingDebt { get; private set; }

    public event Action<float>? OnCashChanged;
    public event Action<float>? OnDebtChanged;

    public bool CanAfford(float amount) => amount <= 0 || amount <= CurrentCash;

    /// <summary>Pays if the cash allows. The reason only goes to the log.</summary>
    public bool TrySpend(float amount, string? reason)
    {
        // A free purchase succeeds without a log line or an event, and a negative amount cannot
        // add cash.
        if (amount <= 0)
            return true;

        if (!CanAfford(amount))
        {
            this.Note($"cannot afford {amount:F0}{Bracketed(reason)} - have {CurrentCash:F0}.");
            return false;
        }

        // The cash changes before the event is raised, so a listener that reads CurrentCash sees
        // the new sum.
        CurrentCash -= amount;
        this.Note($"spent {amount:F0}{Bracketed(reason)} - cash now {CurrentCash:F0}.");
        OnCashChanged?.Invoke(CurrentCash);
        return true;
    }

    public void AddCash(float amount, string? reason)
    {
        if (amount <= 0)
            return;

        CurrentCash += amount;
        this.Note($"earned {amount:F0}{Bracketed(reason)} - cash now {CurrentCash:F0}.");
        OnCashChanged?.Invoke(CurrentCash);
    }

    public void TakeLoan(float amount)
    {
        if (amount > 0)
            Borrow(amount, $"took loan of {amount:F0}");
    }

    /// <summary>Repays as much of the amount as the debt and the cash allow, and returns that sum.</summary>
    public float RepayLoan(float amount)
    {
        // The smallest of the three wins: asked for 5,000 with a debt of 3,000 and cash of 2,000,
        // it repays 2,000. A negative request ends below as 0.
        float repaid = MathF.Min(amount, MathF.Min(OutstandingDebt, CurrentCash));
        if (repaid <= 0)
            return 0;

        Borrow(-repaid, $"repaid {repaid:F0} of loan");
        return repaid;
    }

    /// <summary>
    /// Takes both sums as given, without limits, and leaves interestTimer as it is. It has to
    /// follow Created, which would overwrite the cash.
    /// </summary>
    public void LoadState(float cash, float debt)
    {
        (CurrentCash, OutstandingDebt) = (cash, debt);
        this.Note($"restored from save - cash={cash:F0}, debt={debt:F0}.");
        AnnounceBoth();
    }

    protected override void Created()
    {
        CurrentCash = startingCash;
        this.Note($"starting cash = {CurrentCash:F0}.");
    }

    protected override void Frame()
    {
        // Without a debt the timer stands still.
        if (OutstandingDebt <= 0)
            return;

        interestTimer += Clock.Delta;
        if (interestTimer < interestPeriodSeconds)
            return;

        // Subtracting keeps the overshoot: 60.02 seconds leave 0.02 for the next period. One frame
        // charges one period at most.
        interestTimer -= interestPeriodSeconds;
        // A debt of 100,000 at 0.02 gains 2,000, then 2,040 on 102,000. At 995,000,000 only the
        // 5,000,000 up to MostDebt is added.
        float interest = MathF.Min(OutstandingDebt * interestRatePerPeriod, MostDebt - OutstandingDebt);
        // Borrowing is not capped, so a debt may lie above MostDebt; the negative result must not
        // reduce it.
        if (interest <= 0)
            return;

        OutstandingDebt += interest;
        this.Note($"loan interest accrued ({interest:F0}) - outstanding debt now {OutstandingDebt:F0}.");
        OnDebtChanged?.Invoke(OutstandingDebt);
    }

    void Borrow(float amount, string what)
    {
        // A negative amount is a repayment. Both sums change before either event, so no listener
        // sees one without the other.
        CurrentCash += amount;
        OutstandingDebt += amount;
        this.Note($"{what} - cash now {CurrentCash:F0}, outstanding debt now {OutstandingDebt:F0}.");
        AnnounceBoth();
    }

    void AnnounceBoth()
    {
        OnCashChanged?.Invoke(CurrentCash);
        OnDebtChanged?.Invoke(OutstandingDebt);
    }

    static string Bracketed(string? reason) => string.IsNullOrEmpty(reason) ? "" : $" ({reason})";
}

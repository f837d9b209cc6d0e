namespace Tarrowind.Economy;

/// <summary>How sums of money are written on prices, cards and signs.</summary>
public static class Money
{
    /// <summary>"$25,000", or "-$500" for a loss.</summary>
    public static string Text(float amount) => amount < 0 ? $"-${-amount:N0}" : $"${amount:N0}";
}

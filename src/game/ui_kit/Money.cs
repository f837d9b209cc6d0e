namespace Tarrowind.UI;

/// <summary>How amounts of money are written.</summary>
public static class Money
{
    /// <summary>Whole dollars with separators: "$12,500", and a loss as "-$300".</summary>
    public static string Text(float amount) => amount < 0 ? $"-${-amount:N0}" : $"${amount:N0}";
}

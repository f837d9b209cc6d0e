namespace Tarrowind.Construction;

/// <summary>Progress as a number from 0 to 100.</summary>
public static class Percent
{
    /// <summary>How much of a total is done, or 0 if there is nothing to do.</summary>
    public static float Of(float done, float total) => total > 0 ? Maths.Clamp01(done / total) * 100 : 0;
}

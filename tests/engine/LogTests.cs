namespace Tarrowind.Tests;

public sealed class LogTests : GameTest
{
    [Theory]
    [InlineData("Ash\0grove", @"Ash\0grove")]
    [InlineData("Ash\u001b[31mgrove\u001b[0m", @"Ash\x1B[31mgrove\x1B[0m")]
    [InlineData("Ash\r08:00:00.000 Error   grove", @"Ash\r08:00:00.000 Error   grove")]
    [InlineData("Ash\n08:00:00.000 Error   grove", @"Ash\n08:00:00.000 Error   grove")]
    [InlineData("Ash\u009b31mgrove\u007f", @"Ash\x9B31mgrove\x7F")]
    [InlineData("Müller & Söhne \"Bau\" \\ 5", "Müller & Söhne \"Bau\" \\ 5")]
    public void ANameCannotForgeALineOrDriveTheTerminal(string name, string written)
    {
        Log.Warning($"CompanyBadgeHUD: company '{name}'.");

        Assert.Equal($"CompanyBadgeHUD: company '{written}'.", Game.Warnings[^1]);
    }
}

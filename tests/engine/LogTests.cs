/*
 * Checks that text reaches the log in one safe and steady form, whatever a name contains and
 * whatever the region's number format. Each test writes through Log or a component's Note and
 * reads the newest line back from the lists that Game keeps for each level.
 */
namespace Tarrowind.Tests;

public sealed class LogTests : GameTest
{
    /// <summary>
    /// Control characters, line separators and marks that change the writing direction are written
    /// as visible escapes. A raw line feed would begin what looks like a new entry, and ESC or its
    /// one-character form U+009B could start a terminal command. Ordinary letters of any script,
    /// quotes and backslashes stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Ash\0grove", @"Ash\0grove")]
    [InlineData("Ash\u001b[31mgrove\u001b[0m", @"Ash\x1B[31mgrove\x1B[0m")]
    [InlineData("Ash\r08:00:00.000 Error   grove", @"Ash\r08:00:00.000 Error   grove")]
    [InlineData("Ash\n08:00:00.000 Error   grove", @"Ash\n08:00:00.000 Error   grove")]
    [InlineData("Ash\u009b31mgrove\u007f", @"Ash\x9B31mgrove\x7F")]
    [InlineData("Ash\u2028grove\u2029", @"Ash\u2028grove\u2029")]
    [InlineData("Ash\u202Eevorg\u202C", @"Ash\u202Eevorg\u202C")]
    [InlineData("\u202A\u202B\u202Dgrove\u2066\u2067\u2068\u2069", @"\u202A\u202B\u202Dgrove\u2066\u2067\u2068\u2069")]
    [InlineData("Müller & Söhne \"Bau\" \\ 5 شركة", "Müller & Söhne \"Bau\" \\ 5 شركة")]
    public void ANameCannotForgeALineOrDriveTheTerminal(string name, string written)
    {
        // Each level, since a name the player typed reaches the log in ordinary notes as much as in warnings.
        Log.Info($"CompanySetupScreen: company '{name}'.");
        Log.Warning($"CompanyBadgeHUD: company '{name}'.");
        Log.Error($"SaveManager: company '{name}'.");

        Assert.Equal($"CompanySetupScreen: company '{written}'.", Game.Infos[^1]);
        Assert.Equal($"CompanyBadgeHUD: company '{written}'.", Game.Warnings[^1]);
        Assert.Equal($"SaveManager: company '{written}'.", Game.Errors[^1]);
        Game.Errors.Clear();
    }

    [Fact]
    public void FiguresAreLoggedOneWayWhateverTheRegion()
    {
        var surveyor = new SceneObject("Surveyor").Add(new Surveyor());
        // A plain interpolated string would take the current culture before the log saw it, so the
        // numbers must be formatted by the logging calls themselves.
        using (WritingNumbersAsARegionDoes())
        {
            Log.Warning($"Bench: {-1234.5f:F1} m, {1234567:N0} vehicles, {0.25:P0} full.");
            surveyor.Note($"spent {20000.4f:F0} - cash now {-0.5f:F1}.");
        }

        Assert.Equal("Bench: -1234.5 m, 1,234,567 vehicles, 25 % full.", Game.Warnings[^1]);
        // Note puts the name of the owning object before the message.
        Assert.Equal("Surveyor: spent 20000 - cash now -0.5.", Game.Infos[^1]);
    }

    sealed class Surveyor : Component;
}

/*
 * Checks how company names and logos are entered and shown, above all that text is not cut inside
 * a character, be it one of two UTF-16 units or a letter with a combining accent.
 */
using Tarrowind.Company;
using Tarrowind.Content;
using Tarrowind.Player;

namespace Tarrowind.Tests;

public sealed class CompanySetupTests : GameTest
{
    [Fact]
    public void TheNameFieldEditsWholeCharactersUpToItsLimit()
    {
        Game.Open(GameScenes.CompanySetup);
        var field = Scene.First<TextField>()!;
        Game.Type("not yet");
        Game.Click(field);

        Game.Type("ig\n🚧");
        Game.Press(Key.Backspace);
        Game.Press(Key.Home);
        Game.Type("D");
        // The first text came before the field had focus, the line break is dropped, and one
        // Backspace removes the whole emoji.
        Assert.Equal("Dig", field.Text);

        Game.Press(Key.End);
        Game.Type(new string('g', 20) + "🚧ers");
        Game.Click("LogoCell_1");
        // 3 + 20 makes 23 of 24 units: the emoji needs two and is left out, "e" takes the last
        // place and "rs" is turned away.
        Assert.Equal("Dig" + new string('g', 20) + "e", field.Text);
        Assert.False(Input.WantsText);
    }

    [Theory]
    [InlineData("Twelve chars", "Twelve chars")]
    [InlineData("Thirteen char", "Thirteen cha…")]
    [InlineData("Eleven char🚧", "Eleven char…")]
    [InlineData("Eleven chare\u0301", "Eleven char…")]
    [InlineData(" ", "My Company")]
    [InlineData(null, "My Company")]
    public void TheBadgeShortensALongNameBetweenCharacters(string? name, string shown)
    {
        var badge = Scene.Root.Add(new CompanyBadgeHUD { logoOptions = CompanyLogos.All });

        badge.SetCompany(name, 0);

        // A cut after 12 units would split the two-unit character that follows "Eleven char", so
        // it falls after 11 instead.
        Assert.Equal(shown, Scene.First<Label>()!.Text);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void AnUnknownLogoIsHiddenButKeptForTheSave(int index)
    {
        var badge = Scene.Root.Add(new CompanyBadgeHUD { logoOptions = CompanyLogos.All });
        badge.SetCompany("A name too long to show", 3);

        // The name passed back is the full one, not the shortened label, and the valid logo set
        // before gives this call something to hide.
        badge.SetCompany(badge.CurrentCompanyName, index);

        Assert.Empty(Scene.All<Image>());
        Assert.Equal(("A name too long to show", index), (badge.CurrentCompanyName, badge.CurrentLogoIndex));
        Assert.Contains("out of range", Assert.Single(Game.Warnings));
    }
}

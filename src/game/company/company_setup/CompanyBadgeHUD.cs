/*
 * Builds a logo and a name label once, then fills them whenever SetCompany is called. The first
 * frame takes the values from the company setup, unless a save is about to be loaded. The full
 * name and the index are kept apart from what is shown, as the label may hold only a shortened
 * name.
 */
using Tarrowind.SaveSystem;
using Tarrowind.UI;

namespace Tarrowind.Company;

/// <summary>Shows the company's logo and name in a corner of the game, and keeps them for the next save.</summary>
public sealed class CompanyBadgeHUD : Component
{
    public const string DefaultName = "My Company";

    public Sprite?[]? logoOptions;
    public Vector2 anchor = Anchor.TopLeft;
    public Vector2 anchoredPosition = new(21, -21);
    public float rowWidth = 455;
    public float rowHeight = 98;
    public float logoSize = 77;
    public int maxNameDisplayLength = 12;

    Image? logoImage;
    Label? nameText;

    public UIRect? RowRect { get; private set; }
    public string CurrentCompanyName { get; private set; } = "";
    public int CurrentLogoIndex { get; private set; }

    public void SetCompany(string? companyName, int logoIndex)
    {
        CurrentCompanyName = string.IsNullOrWhiteSpace(companyName) ? DefaultName : companyName;
        CurrentLogoIndex = logoIndex;
        // The values are stored before this check, so an early call loses nothing, but the badge
        // shows them only after another call once Created has run.
        if (logoImage is null || nameText is null)
        {
            this.Warn(
                $"SetCompany('{CurrentCompanyName.InLog()}', {logoIndex}) called on '{Owner.Name}' "
                    + "before its UI was built - value stored, display not updated."
            );
            return;
        }

        // With a limit of 12, "Harbour Lights Ltd" shows as "Harbour Ligh…", so the label can hold
        // one character more than the limit.
        nameText.Text = CurrentCompanyName.Shortened(maxNameDisplayLength);
        // A negative index, one past the end, a missing array and an empty slot all give null
        // here, which hides the logo and leaves the name showing.
        logoImage.Sprite = logoOptions?.ElementAtOrDefault(logoIndex);
        logoImage.Rect.SetActive(logoImage.Sprite is not null);
        if (logoImage.Sprite is null)
            this.Warn(
                $"logoIndex {logoIndex} out of range or unassigned on '{Owner.Name}' "
                    + $"(logoOptions.Length={logoOptions?.Length ?? 0}) - showing no logo."
            );
    }

    protected override void Created()
    {
        // The layout fields are read only here, so they must be set before this runs.
        var canvas = PanelKit.CreateCanvas("CompanyBadgeCanvas");
        canvas.TakesHits = false;
        RowRect = canvas.CreateRect("CompanyBadgeRow").Place(anchor, anchoredPosition, new(rowWidth, rowHeight));
        logoImage = RowRect
            .CreateRect("Logo")
            .Place(Anchor.Left, new(7, 0), new(logoSize))
            .AddPicture(null, keepsAspect: true)
            .AddShadow(0.35f, 2);
        logoImage.Rect.SetActive(false);
        nameText = RowRect
            .CreateRect("Name")
            .Stretch(logoSize + 21, 0, 7, 0)
            .AddText("", 32, TextAlign.MiddleLeft)
            .NoWrap()
            .AddShadow(0.6f, 2);
    }

    protected override void FirstFrame()
    {
        if (!SaveLoadRequest.LoadOnNextStart)
            SetCompany(CompanySetupResult.CompanyName, CompanySetupResult.CompanyLogoIndex);
    }
}

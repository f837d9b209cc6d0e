/*
 * Builds the company setup screen once, in FirstFrame, and then only reacts to clicks. Each logo
 * cell calls SelectLogo, which keeps the choice in selectedLogoIndex and recolours the cells held
 * in logoButtonImages. The confirm button reads that index and the name field, puts both into the
 * static CompanySetupResult and loads the next scene. The grid and the name field must therefore
 * exist before a logo is selected or the choice confirmed.
 */
using Tarrowind.SaveSystem;
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Company;

/// <summary>The screen on which a new company gets its logo and name.</summary>
public sealed class CompanySetupUI : Component
{
    const int MostLogos = 10;
    const int LongestName = 24;

    static readonly Colour cellColor = new(1, 1, 1, 0.06f);
    static readonly Colour selectedCellColor = new(1, 0.85f, 0.3f, 0.35f);

    public Sprite[]? logoOptions;
    public string sceneToLoadOnConfirm = "LoadingScreen";
    /// <summary>
    /// Must be at least 1, because the grid divides cell indices by it.
    /// </summary>
    public int gridColumns = 5;
    public float cellSize = 140;
    public float cellSpacing = 16;
    public string defaultCompanyName = CompanyBadgeHUD.DefaultName;

    /// <summary>A faint picture that stands on the bottom edge of the screen, behind everything else.</summary>
    public Sprite? backdropSprite;

    readonly List<Image> logoButtonImages = [];
    int selectedLogoIndex;
    TextField nameInputField = null!;

    public void SelectLogo(int index)
    {
        // With no logos the list is empty, so even the first SelectLogo(0) ends here and the index
        // stays 0.
        if (index < 0 || index >= logoButtonImages.Count)
            return;

        selectedLogoIndex = index;
        // Clearing all the cells first leaves just one highlighted, without having to remember
        // which was chosen before.
        foreach (var cell in logoButtonImages)
            (cell.Colour, cell.Outline) = (cellColor, null);
        logoButtonImages[index].Colour = selectedCellColor;
        logoButtonImages[index].AddOutline(AccentYellow, 3);
    }

    public void HandleConfirmClicked()
    {
        // Clicks during a load are dropped, so the stored result is not rewritten and no second
        // load is asked for.
        if (SceneLoader.IsLoading)
            return;

        // A blank name, or one of spaces only, gives the default; otherwise "  Acme " becomes
        // "Acme".
        string name = string.IsNullOrWhiteSpace(nameInputField.Text) ? defaultCompanyName : nameInputField.Text.Trim();
        (CompanySetupResult.CompanyName, CompanySetupResult.CompanyLogoIndex) = (name, selectedLogoIndex);
        this.Note(
            $"Confirm clicked - companyName='{name}', logoIndex={selectedLogoIndex} "
                + $"- loading '{sceneToLoadOnConfirm}'."
        );
        SceneLoader.Load(sceneToLoadOnConfirm);
    }

    protected override void FirstFrame()
    {
        var canvas = CreateCanvas("CompanySetupCanvas");
        var background = canvas.CreateRect("Background").Fill(new(0.08f, 0.08f, 0.09f));
        if (backdropSprite is not null)
            background.CreateRect("Backdrop").AddPicture(backdropSprite, keepsAspect: true).Rect.Pivot = Anchor.Bottom;

        canvas.CreateRect("Title").Place(Anchor.Top, new(0, -60), new(800, 60)).AddText("Set Up Your Company", 36);
        BuildLogoGrid(canvas.CreateRect("LogoGrid"));
        BuildNameInput(canvas.CreateRect("CompanyNameInput").Place(Anchor.Top, new(0, -560), new(420, 52)));
        canvas
            .CreateRect("ConfirmButton")
            .Place(Anchor.Top, new(0, -650), new(240, 64))
            .BuildFilledButton(
                GreenButton with
                {
                    Fill = new(0.25f, 0.55f, 0.25f),
                },
                "Confirm",
                22,
                HandleConfirmClicked
            );
        // Comes after the grid is built, since it needs the cells to highlight one.
        SelectLogo(0);
    }

    void BuildLogoGrid(UIRect grid)
    {
        // Takes from the front, so a cell's index is also its index in logoOptions.
        var logos = logoOptions?.Take(MostLogos).ToArray() ?? [];
        if (logos.Length == 0)
            this.WarnUnassigned(nameof(logoOptions), "the logo grid will be empty");

        // From one cell's edge to the next: 140 + 16 = 156. Ten logos in five columns make two
        // rows, and dropping the last gap gives 5 * 156 - 16 = 764 by 2 * 156 - 16 = 296.
        float pitch = cellSize + cellSpacing;
        int rows = Maths.CeilToInt((float)logos.Length / gridColumns);
        grid.Place(Anchor.Top, new(0, -150), new Vector2(gridColumns, rows) * pitch - new Vector2(cellSpacing));
        foreach (var (i, logo) in logos.Index())
        {
            var cell = grid.CreateRect($"LogoCell_{i}");
            // Rows run downwards, hence the minus: index 7 in five columns is column 2, row 1, at
            // (312, -156).
            cell.Place(Anchor.TopLeft, new Vector2(i % gridColumns, -(i / gridColumns)) * pitch, new(cellSize));
            logoButtonImages.Add(cell.AddImage(cellColor));
            cell.AddButton(() => SelectLogo(i));
            cell.CreateRect("Icon").Stretch(10).AddPicture(logo, keepsAspect: true);
        }
    }

    void BuildNameInput(UIRect box)
    {
        box.AddImage(new(1, 1, 1, 0.1f));
        var line = box.CreateRect("TextArea").Stretch(14, 4, 14, 4);
        line.IsMask = true;
        string hint = $"Company name (default: \"{defaultCompanyName}\")";
        var placeholder = line.CreateText(
            "Placeholder",
            hint,
            18,
            FontStyle.Italic,
            TextAlign.MiddleLeft,
            new(1, 1, 1, 0.4f)
        );
        var typed = line.CreateText("Text", "", 18, FontStyle.Normal, TextAlign.MiddleLeft, Colour.White);
        // The limit holds for what is typed; defaultCompanyName does not pass through it.
        nameInputField = box.Owner.Add(new TextField(typed, placeholder) { CharacterLimit = LongestName });
    }
}

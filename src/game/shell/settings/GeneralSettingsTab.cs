using static Tarrowind.UI.PanelKit;
using static Tarrowind.UI.SettingsRows;

namespace Tarrowind.UI;

/// <summary>The two volumes, and the size of the interface with a sample of it.</summary>
sealed class GeneralSettingsTab
{
    const float PreviewCardWidth = 200;
    const float PreviewCardHeight = 52;
    const float PreviewMaxScale = 1.5f;
    const float PreviewBoxWidth = 312;

    readonly VolumeRow masterVolume;
    readonly VolumeRow fxVolume;
    readonly OptionRow sizes;
    readonly UIRect previewCard;
    readonly Label noteText;

    public GeneralSettingsTab(UIRect tab)
    {
        tab.Section("AUDIO", -26);
        masterVolume = new(tab.Row("MasterVolume", -54, 58), "Master Volume", volume =>
            GameSettings.MasterVolume = volume
        );
        fxVolume = new(tab.Row("FXVolume", -112, 58), "FX Volume", volume => GameSettings.FXVolume = volume);

        tab.Section("ACCESSIBILITY", -188);
        tab.Heading("SizeLabel", "UI & Text Size", -216, 32);
        var options = GameSettings.UIScaleLabels.Zip(GameSettings.UIScaleOptions, (name, scale) =>
            ("Size_" + name, $"{name}  {Percent(scale)}")
        );
        sizes = new(tab.Row("SizeOptions", -248, 58), [.. options], 17, PickSize);

        var previewRow = tab.Row("PreviewRow", -316, 106);
        previewCard = BuildPreview(previewRow);
        noteText = previewRow
            .CreateRect("Note")
            .Stretch(PreviewBoxWidth + 16, 0, 0, 0)
            .AddText("", 17, FontStyle.Normal, TextAlign.MiddleLeft, NoteColor);
    }

    /// <summary>The screen size that the size buttons and the note were last worked out for.</summary>
    public (int Width, int Height) ShownScreen { get; private set; }

    public void ShowVolumes()
    {
        masterVolume.Show(GameSettings.MasterVolume);
        fxVolume.Show(GameSettings.FXVolume);
    }

    public void RefreshForScreen(int width, int height)
    {
        ShownScreen = (width, height);
        bool IsAvailable(int index) => GameSettings.IsUIScaleAvailable(index, height);
        sizes.Show(GameSettings.UIScaleIndex, IsAvailable);

        noteText.Text = "Applies to in-game panels, text and HUD.";
        if (!IsAvailable(GameSettings.UIScaleOptions.Count - 1))
            noteText.Text +=
                $" Your screen ({width}x{height}) fits up to {Percent(GameSettings.MaxUIScaleForScreen(height))}.";
        if (!IsAvailable(GameSettings.UIScaleIndex))
            noteText.Text += $" Using {Percent(GameSettings.EffectiveUIScale(height))}.";
        UpdatePreview();
    }

    /// <summary>Undoes whatever scale the panel is shown at, so that the card is as large as it will be in the game.</summary>
    public void UpdatePreview()
    {
        var box = previewCard.Parent!;
        float panelScale = box.ScreenRect.Width / box.Area.Width;
        previewCard.Scale = MathF.Min(GameSettings.EffectiveUIScale(ShownScreen.Height) / panelScale, PreviewMaxScale);
    }

    void PickSize(int index)
    {
        GameSettings.UIScaleIndex = index;
        RefreshForScreen(ShownScreen.Width, ShownScreen.Height);
    }

    static UIRect BuildPreview(UIRect row)
    {
        row.CreateRect("PreviewCaption")
            .Place(Anchor.TopLeft, Vector2.Zero, new(PreviewBoxWidth, 20))
            .AddText("PREVIEW (IN-GAME SIZE)", 14, TextAlign.UpperLeft, NoteColor);
        var box = row.CreateRect("PreviewBox").Place(Anchor.BottomLeft, Vector2.Zero, new(PreviewBoxWidth, 84));
        box.AddImage(TrackColor, takesHits: false).AddOutline(SlateOutlineColor, 1);
        box.IsMask = true;

        var card = box.CreateRect("PreviewCard")
            .Place(Anchor.Centre, Vector2.Zero, new(PreviewCardWidth, PreviewCardHeight));
        CardList.Dress(card, SlateColor).TakesHits = false;
        card.CreateRect("Title")
            .Stretch(8, PreviewCardHeight / 2, 76, 5)
            .AddText("Sample Card", 15, TextAlign.UpperLeft)
            .AddShadow(0.5f);
        card.CreateRect("Line")
            .Stretch(8, 6, 76, PreviewCardHeight / 2)
            .AddText("Text at this size", 11, FontStyle.Normal, TextAlign.LowerLeft, NoteColor);
        card.CreateRect("Button")
            .Place(Anchor.Right, new(-6, 0), new(64, 30))
            .Fill(GreenButtonColor, takesHits: false)
            .CreateRect("Label")
            .AddText("ACCEPT", 12);
        return card;
    }
}

using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>A named slider with its percentage beside it.</summary>
sealed class VolumeRow
{
    const float TrackHeight = 14;
    const float HandleWidth = 26;
    const float LabelWidth = 190;
    const float PercentWidth = 70;

    readonly Slider slider;
    readonly Label percent;

    public VolumeRow(UIRect row, string label, Action<float> store)
    {
        row.CreateRect("Label")
            .Place(Anchor.BottomLeft, Anchor.TopLeft, Anchor.Left, Vector2.Zero, new(LabelWidth, 0))
            .AddText(label, 20, TextAlign.MiddleLeft)
            .AddShadow(0.5f);
        percent = row.CreateRect("Percent")
            .Place(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, Vector2.Zero, new(PercentWidth, 0))
            .AddText("100%", 20, TextAlign.MiddleRight);

        var bar = row.CreateRect("Slider")
            .Span(Anchor.Left, Anchor.Right, new(200, -16), new(-86, 16))
            .Fill(Colour.Clear);
        Band(bar, "Track").AddImage(TrackColor).AddOutline(SlateOutlineColor, 1);
        var fill = Band(bar, "FillArea").CreateRect("Fill").Fill(AccentYellow, takesHits: false);
        var handle = bar.CreateRect("HandleArea").Stretch(HandleWidth / 2, 0, HandleWidth / 2, 0).CreateRect("Handle");
        handle.Size = new(HandleWidth, 0);
        handle.AddImage(Colour.White).AddOutline(DarkText, 2);

        slider = bar.Owner.Add(new Slider(fill, handle) { Value = 1, OnChanged = store + Show });
    }

    public void Show(float volume)
    {
        slider.Value = volume;
        percent.Text = SettingsRows.Percent(slider.Value);
    }

    static UIRect Band(UIRect bar, string name) =>
        bar.CreateRect(name).Place(Anchor.Left, Anchor.Right, Anchor.Centre, Vector2.Zero, new(0, TrackHeight));
}

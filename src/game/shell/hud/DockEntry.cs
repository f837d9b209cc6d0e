namespace Tarrowind.UI;

/// <summary>One tracker's panel in the dock, and the slim row that stands in for it when room is short.</summary>
sealed class DockEntry(UIRect panel, string title, Func<float>? overallPercent, DockRow slimRow)
{
    int? shownPercent;

    public UIRect Panel => panel;
    public DockRow SlimRow => slimRow;
    public Canvas? Canvas { get; } = panel.Canvas;
    public Func<bool>? IsComplete { get; set; }
    public float HoldRemaining { get; set; }
    public bool WasVisible { get; private set; }

    /// <summary>The tracker says so by switching its canvas.</summary>
    public bool IsVisible => Canvas is { IsRunning: true };

    public float PixelHeight => panel.Area.Height * Canvas!.Scale;

    /// <summary>Counts down the time that a finished tracker stays, and tells whether it has just come or gone.</summary>
    public bool UpdateVisibility()
    {
        if (IsVisible && IsComplete?.Invoke() == true && (HoldRemaining -= Clock.RealDelta) <= 0)
        {
            Canvas!.SetActive(false);
            IsComplete = null;
        }

        bool hasChanged = IsVisible != WasVisible;
        WasVisible = IsVisible;
        return hasChanged;
    }

    public void Show(bool asPanel, bool asRow)
    {
        panel.SetActive(asPanel);
        slimRow.Rect.SetActive(asRow);
    }

    public void RefreshSlimText()
    {
        if (!slimRow.Rect.Owner.ActiveSelf || overallPercent is null)
            return;

        int percent = Maths.RoundToInt(overallPercent());
        if (percent != shownPercent)
            slimRow.Label.Text = $"{title}  -  {shownPercent = percent}%";
    }
}

/// <summary>A one-line strip on the dock's own canvas, hidden at first.</summary>
sealed class DockRow
{
    public DockRow(Canvas canvas, string objectName, Vector2 size)
    {
        using var building = PrivacyUIKit.BuildingFor(null);
        Rect = canvas.CreateRect(objectName).Place(Anchor.BottomLeft, Vector2.Zero, size);
        Rect.Fill(new(0.1f, 0.1f, 0.1f, 0.8f), takesHits: false).SetActive(false);
        Label = Rect.CreateRect("Label")
            .Stretch(10, 0, 10, 0)
            .AddText("", 15, TextAlign.MiddleLeft, new(1, 0.85f, 0.3f))
            .NoWrap();
    }

    public UIRect Rect { get; }
    public Label Label { get; }
}

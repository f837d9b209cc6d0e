namespace Tarrowind.UI;

public sealed partial class ProgressPanelDock
{
    /// <summary>One tracker's panel in the dock, and the slim row that stands in for it when room is short.</summary>
    public sealed class Entry
    {
        readonly string title;
        readonly Func<float>? overallPercent;
        int? shownPercent;

        internal Entry(UIRect panel, string title, Func<float>? overallPercent, DockRow slimRow)
        {
            (Panel, this.title, this.overallPercent, SlimRow) = (panel, title, overallPercent, slimRow);
            Canvas = panel.Canvas;
        }

        public UIRect Panel { get; }
        internal DockRow SlimRow { get; }
        public Canvas? Canvas { get; }
        public Func<bool>? IsComplete { get; internal set; }
        public float HoldRemaining { get; internal set; }
        public bool WasVisible { get; private set; }

        /// <summary>Whether it is shown as a slim row rather than as its panel.</summary>
        public bool Slim { get; private set; }

        /// <summary>The tracker says so by switching its canvas.</summary>
        public bool IsVisible => Canvas is { IsRunning: true };

        internal float PixelHeight => Panel.Area.Height * Canvas!.Scale;

        /// <summary>Counts down the time that a finished tracker stays, and tells whether it has just come or gone.</summary>
        internal bool UpdateVisibility()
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

        /// <summary>A folded entry is slim with its row hidden as well.</summary>
        internal void Show(bool slim, bool folded = false)
        {
            Slim = slim;
            Panel.SetActive(!slim);
            SlimRow.Rect.SetActive(slim && !folded);
        }

        internal void RefreshSlimText()
        {
            if (!SlimRow.Rect.Owner.ActiveSelf || overallPercent is null)
                return;

            int percent = Maths.RoundToInt(overallPercent());
            if (percent != shownPercent)
                SlimRow.Label.Text = $"{title}  -  {shownPercent = percent}%";
        }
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
        Label.OverflowsVertically = true;
    }

    public UIRect Rect { get; }
    public Label Label { get; }
}

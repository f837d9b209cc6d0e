using Tarrowind.Missions;
using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>Where a tracker stands until a dock takes it, and how tall its lines are.</summary>
public sealed record TrackerLayout(
    Vector2 Anchor,
    Vector2 Position,
    Vector2 Size,
    float TitleHeight = 32,
    float OverallRowHeight = 28,
    float RowHeight = 40
);

/// <summary>A mission's checklist, built on acceptance: a title, the overall percentage and a row for each stage.</summary>
public abstract class StageTrackerPanel(string title, TrackerLayout layout, params string[] stageNames)
    : SitePanel(layout.Anchor, layout.Position)
{
    static readonly Colour OverallColor = new(0.7f, 0.85f, 1);

    public MissionContract? missionContract;
    public string titleText = title;
    public Vector2 panelSize = layout.Size;
    public float titleHeight = layout.TitleHeight;
    public float overallRowHeight = layout.OverallRowHeight;
    public float rowHeight = layout.RowHeight;

    /// <summary>When set, it places the panel among the others and hides it some time after the mission ends.</summary>
    public ProgressPanelDock? dock;
    public float completedHoldSeconds = 3;

    LiveText? overall;
    StageRow[] rows = [];

    protected UIRect? Panel { get; private set; }
    protected abstract float OverallPercent { get; }

    /// <summary>Tells the dock when to start hiding the panel. Left false, the panel stays.</summary>
    protected virtual bool IsComplete => false;

    protected virtual string DockTitle => titleText;
    protected virtual float RowFontSize => 16;
    protected virtual float RowInset => 15;

    /// <summary>Whether the title and the overall line run past the panel rather than wrap, as the rows do.</summary>
    protected virtual bool HeadlinesOverflow => true;

    protected abstract StageState StateOf(int row);

    /// <summary>Gives the rectangle that the rows hang from, out of the one that is left for them.</summary>
    protected virtual UIRect BuildRowList(UIRect space) => space;

    protected override void FirstFrame()
    {
        if (missionContract is null)
            this.WarnUnassigned(nameof(missionContract), "tracker will not be built");
        else
            missionContract.WhenAccepted(this, Build);
    }

    protected override void Frame()
    {
        if (IsShown)
            Draw();
    }

    protected virtual void Build()
    {
        using var building = PrivacyUIKit.BuildingFor(this.ClassName);
        Panel = CreatePlaced("Panel", panelSize).Fill(PanelColor);
        var title = Panel.CreateRect("Title").PlaceRow(0, titleHeight).AddText(titleText, 18);
        var overallRow = Panel.CreateRect("OverallProgress").PlaceRow(-titleHeight, overallRowHeight);
        overall = new(overallRow.AddText("", 15, colour: OverallColor));
        if (HeadlinesOverflow)
        {
            Overflow(title);
            Overflow(overall.Label);
        }

        var list = BuildRowList(Panel.CreateRect("Rows").Stretch(0, 0, 0, titleHeight + overallRowHeight));
        rows = [.. stageNames.Select((name, index) => BuildRow(list, name, index))];
        Draw();
        dock?.Register(Panel, DockTitle, () => OverallPercent, () => IsComplete, completedHoldSeconds);
    }

    /// <summary>A row keeps its size and runs past the panel's edge rather than wrap or shrink.</summary>
    StageRow BuildRow(UIRect list, string name, int index)
    {
        var row = list.CreateRect($"Row_{name}").PlaceRow(-rowHeight * index, rowHeight, RowInset);
        var label = row.AddText(name, RowFontSize, FontStyle.Normal, TextAlign.MiddleLeft, Colour.White);
        return new(name, Overflow(label));
    }

    static Label Overflow(Label label)
    {
        label.OverflowsVertically = true;
        return label.NoWrap();
    }

    void Draw()
    {
        overall!.WritePercent("Overall Progress: {0}%", OverallPercent);
        for (int i = 0; i < rows.Length; i++)
            rows[i].Draw(StateOf(i));
    }
}

/*
 * Builds a scrolling checklist for a high-rise and works out each row's state on request from the
 * excavation and floors trackers. Row numbers carry the meaning: excavation, then foundation, then
 * the floors, and StateOf picks the source by that number. Build sizes the panel, lets the base
 * class build, and then starts a coroutine that scrolls to each new floor.
 */
using Tarrowind.Construction;
using Tarrowind.UI;

namespace Tarrowind.SkyscraperMission;

/// <summary>A high-rise's checklist: the groundwork and twelve floors, in a list that scrolls.</summary>
public class SkyscraperStageTrackerUI()
    : StageTrackerPanel("Skyscraper Progress", new(Anchor.Top, new(0, -20), Size: default, RowHeight: 36), RowNames)
{
    const int ExcavationRow = 0;
    const int FoundationRow = 1;
    /// <summary>
    /// Subtracting this from a row gives the zero-based floor index: row 5 is index 3, which is
    /// labelled "Floor 4".
    /// </summary>
    const int FirstFloorRow = 2;
    /// <summary>
    /// Fixed here and separate from floorCount in SkyscraperFloorsProgress, so a change to one
    /// calls for the same change to the other.
    /// </summary>
    const int FloorRows = 12;

    static readonly string[] RowNames =
    [
        "Excavation",
        "Foundation Pour",
        .. Enumerable.Range(1, FloorRows).Select(floor => $"Floor {floor}"),
    ];

    /// <summary>
    /// StatusOf casts the status of a StageState to this by number, so the order of the members
    /// matters.
    /// </summary>
    public enum RowStatus
    {
        NotStarted,
        InProgress,
        Complete,
    }

    public SkyscraperExcavationProgress? excavationProgress;
    public SkyscraperFloorsProgress? floorsProgress;
    public float panelWidth = 280;
    public int visibleRowCount = 6;

    ScrollView list = null!;

    protected virtual float Width => panelWidth;
    protected override float RowFontSize => 14;
    protected override float OverallPercent => (missionContract as SkyscraperMissionContract)?.OverallPercent ?? 0;

    protected override void Build()
    {
        // Set before base.Build so that the size is in place when the base class builds. With a
        // rowHeight of 36, six visible rows add 216 to the title and the overall row.
        panelSize = new(Width, titleHeight + overallRowHeight + rowHeight * visibleRowCount);
        base.Build();
        if (floorsProgress is not null)
            Run(FollowTheFloors(floorsProgress));
    }

    /// <summary>How far the stage of a row has come, by what the site says of it now.</summary>
    public RowStatus StatusOf(int row) => (RowStatus)StateOf(row).Status;

    protected override UIRect BuildRowList(UIRect space)
    {
        space.Owner.Name = "ScrollView";
        list = space.BuildScrollView();
        list.PixelsPerNotch = rowHeight;
        // The content is as tall as all the rows, not just the visible ones: 14 rows of 36 make
        // 504.
        return list.Content.PlaceRow(0, rowHeight * RowNames.Length);
    }

    /// <summary>
    /// The excavation row counts as started even without a site, while the foundation row needs one
    /// and starts only when the digging is complete. A foundation row without a site falls through
    /// to the default state.
    /// </summary>
    protected override StageState StateOf(int row) =>
        (row, excavationProgress) switch
        {
            (ExcavationRow, var site) => StageState.Of(
                true,
                site is { ExcavationComplete: true },
                site?.ExcavationPercent
            ),
            (FoundationRow, { } site) => StageState.Of(
                site.ExcavationComplete,
                site.FoundationComplete,
                site.FoundationPourPercent
            ),
            (>= FirstFloorRow, _) => StateOfFloor(row - FirstFloorRow),
            _ => default,
        };

    /// <summary>
    /// CurrentFloorIndex is 0 before the floors begin as well, so the foundation check keeps the
    /// first floor from showing as under way during the groundwork. Floors below the current index
    /// are complete.
    /// </summary>
    StageState StateOfFloor(int floor) =>
        floorsProgress is { } floors
            ? StageState.Of(
                isStarted: floor == floors.CurrentFloorIndex && excavationProgress is { FoundationComplete: true },
                isComplete: floors.FloorsComplete || floor < floors.CurrentFloorIndex,
                floors.CurrentFloorPercent
            )
            : default;

    /// <summary>Brings each new floor into the middle of the list, which is otherwise the player's to scroll.</summary>
    IEnumerable<Wait> FollowTheFloors(SkyscraperFloorsProgress floors)
    {
        // Starts at 1, as the list opens with the first floor in view. With six visible rows of
        // 36, index 1 gives an offset of 0 and index 5 gives 36 * (2 + 5 - 3) = 144. The offset is
        // set once per floor, not every frame.
        for (int floor = 1; floor < FloorRows; floor++)
        {
            while (floors.CurrentFloorIndex < floor)
                yield return Wait.NextFrame;
            list.Offset = rowHeight * (FirstFloorRow + floor - visibleRowCount / 2);
        }
    }
}

using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The office's only bar, which shows from the end of the digging until the pillars are poured.</summary>
public sealed class OfficeRebarWorkProgressUI : ProgressBarPanel
{
    public OfficeExcavationProgress? officeExcavationProgress;

    protected override bool HasReferences => officeExcavationProgress is not null;

    protected override bool ShouldShow =>
        officeExcavationProgress is { RebarStageStarted: true, RebarStageComplete: false };

    protected override string BuiltNote => "rebar work progress";

    protected override void Draw() =>
        Line.WritePercent("Rebar Work - {0}%", officeExcavationProgress!.RebarWorkPercent);
}

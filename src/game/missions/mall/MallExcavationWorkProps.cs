/*
 * Fills the mall's pit with eight props, one of each kind, and clears them again.
 * MallExcavationWorkStage calls the show and hide methods as the preparation starts and ends. Each
 * table row names a kind, and ResolvePrefab turns that kind into the template assigned for it.
 */
using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The tools and materials in the mall's pit while it is made ready.</summary>
public sealed class MallExcavationWorkProps : PropTableSpawner<MallExcavationWorkProps.PropKind>
{
    /// <summary>
    /// World positions, spawned with a zero offset, so they don't follow the build root if it
    /// moves. Most rows sit at -3.21, the height of the pit crew.
    /// </summary>
    static readonly PropSpawnPoint[] PropSpawnPoints =
    [
        new(PropKind.RebarStack01, new(760.86f, -3.21f, -528.44f)),
        new(PropKind.RebarStack02, new(764.86f, -3.21f, -528.94f)),
        new(PropKind.ConcreteBag01, new(759.86f, -3.21f, -531.94f)),
        new(PropKind.Compactor01, new(766.36f, -3.21f, -531.44f)),
        new(PropKind.SurveyTool01, new(762.86f, -3.21f, -524.94f)),
        new(PropKind.WoodFrame01, new(757.86f, -3.21f, -530.94f)),
        new(PropKind.ToolBucket01, new(768.36f, -3.21f, -527.94f)),
        new(PropKind.CardboardBoxStack03, new(766.047f, -3.449f, -534.501f)),
    ];

    public Template? rebarStack01Prefab;
    public Template? rebarStack02Prefab;
    public Template? concreteBag01Prefab;
    public Template? compactor01Prefab;
    public Template? surveyTool01Prefab;
    public Template? woodFrame01Prefab;
    public Template? toolBucket01Prefab;
    public Template? cardboardBoxStack03Prefab;

    /// <summary>
    /// A new kind needs a template field, a case in ResolvePrefab and a row in the table as well as
    /// its name here.
    /// </summary>
    public enum PropKind
    {
        RebarStack01,
        RebarStack02,
        ConcreteBag01,
        Compactor01,
        SurveyTool01,
        WoodFrame01,
        ToolBucket01,
        CardboardBoxStack03,
    }

    public void ShowExcavationProps() => Spawn(Vector3.Zero, Rows(PropSpawnPoints));

    public void HideExcavationProps() => Clear();

    /// <summary>
    /// Gives null for a template that was left unassigned as well as for a kind with no case.
    /// </summary>
    protected override Template? ResolvePrefab(PropKind kind) =>
        kind switch
        {
            PropKind.RebarStack01 => rebarStack01Prefab,
            PropKind.RebarStack02 => rebarStack02Prefab,
            PropKind.ConcreteBag01 => concreteBag01Prefab,
            PropKind.Compactor01 => compactor01Prefab,
            PropKind.SurveyTool01 => surveyTool01Prefab,
            PropKind.WoodFrame01 => woodFrame01Prefab,
            PropKind.ToolBucket01 => toolBucket01Prefab,
            PropKind.CardboardBoxStack03 => cardboardBoxStack03Prefab,
            _ => null,
        };
}

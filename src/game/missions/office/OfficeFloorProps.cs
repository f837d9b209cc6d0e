/*
 * Sets out the tools and materials for the floor being worked on from one fixed table, and clears
 * them when the floor is poured. OfficeFloorsProgress calls SpawnProps and DespawnProps once per
 * floor, passing a height that lifts the whole table. Each row names a kind, which ResolvePrefab
 * turns into the template assigned in the scene.
 */
using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The tools and materials on the floor under way.</summary>
public sealed class OfficeFloorProps : PropTableSpawner<OfficeFloorProps.PropKind>
{
    /// <summary>
    /// Positions are for the default build root and for heights counted from the pit floor, so a
    /// row at y -6 comes to y 0 on the first floor, whose offset is 6. The order of the rows
    /// matters, since NumberOf derives each prop's number from its index.
    /// </summary>
    static readonly PropSpawnPoint[] PropSpawnPoints =
    [
        new(PropKind.ConcreteMixer01, new(62.34f, -6, -315.2f)),
        new(PropKind.GeneratorSmall01, new(70.55f, -6, -311.12f)),
        new(PropKind.ConcreteBagStack02, new(71.54f, -6, -321.62f)),
        new(PropKind.ConcreteBagStack02, new(70.54f, -6, -321.62f)),
        new(PropKind.ConcreteBagStack02, new(69.54f, -6, -321.62f)),
        new(PropKind.JunkStack07, new(63.88f, -5.98f, -318.57f)),
        new(PropKind.JunkStack06, new(69.99f, -6.05f, -318.41f)),
        new(PropKind.PipeStack01, new(67.1f, -6, -314.77f), Scale: new(0.8f)),
        new(PropKind.ConcreteSlabPile02Tarp, new(68.19f, -6.41f, -314.17f)),
        new(PropKind.ConcreteSlabPile02Tarp, new(66.44f, -6.41f, -314.17f)),
        new(PropKind.Compactor01, new(72.06f, -6, -316.65f)),
    ];

    public OfficeDigAreaMarker? digAreaMarker;
    public Template? concreteMixer01Prefab;
    public Template? ladderExtender01Prefab;
    public Template? generatorSmall01Prefab;
    public Template? concreteBagStack02Prefab;
    public Template? junkStack07Prefab;
    public Template? junkStack06Prefab;
    public Template? pipeStack01Prefab;
    public Template? concreteSlabPile02TarpPrefab;
    public Template? compactor01Prefab;

    public enum PropKind
    {
        ConcreteMixer01,
        LadderExtender01,
        GeneratorSmall01,
        ConcreteBagStack02,
        JunkStack07,
        JunkStack06,
        PipeStack01,
        ConcreteSlabPile02Tarp,
        Compactor01,
    }

    /// <summary>
    /// How far the scene's marker stands from the default build root; it is zero without a marker,
    /// which leaves the table's positions as written.
    /// </summary>
    public Vector3 SiteOffset => OfficeDigAreaMarker.SiteOffsetFrom(digAreaMarker ??= Owner.Get<OfficeDigAreaMarker>());

    protected override bool ScalesEveryRow => true;

    public void SpawnProps(float heightOffset) =>
        Spawn(SiteOffset, Rows(PropSpawnPoints, heightOffset), $" at heightOffset={heightOffset:F2}");

    public void DespawnProps() => Clear();

    /// <summary>
    /// Null comes back for a kind whose template field is unassigned as well as for an unknown
    /// kind. A new kind needs both a field and an arm here.
    /// </summary>
    protected override Template? ResolvePrefab(PropKind kind) =>
        kind switch
        {
            PropKind.ConcreteMixer01 => concreteMixer01Prefab,
            PropKind.LadderExtender01 => ladderExtender01Prefab,
            PropKind.GeneratorSmall01 => generatorSmall01Prefab,
            PropKind.ConcreteBagStack02 => concreteBagStack02Prefab,
            PropKind.JunkStack07 => junkStack07Prefab,
            PropKind.JunkStack06 => junkStack06Prefab,
            PropKind.PipeStack01 => pipeStack01Prefab,
            PropKind.ConcreteSlabPile02Tarp => concreteSlabPile02TarpPrefab,
            PropKind.Compactor01 => compactor01Prefab,
            _ => null,
        };

    /// <summary>There are no props 2 and 3.</summary>
    protected override int NumberOf(int index) => index == 0 ? 1 : index + 3;
}

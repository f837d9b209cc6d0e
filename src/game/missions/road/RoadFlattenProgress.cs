/*
 * Measures how long a lowered machine works inside the road's area, and so drives the first stage.
 * It answers the base class's question whether any of three machines is working, and the base
 * keeps the progress. The work area and Covers also serve the later stages, so moving or resizing
 * it changes where delivery and rolling count.
 */
using Tarrowind.Construction;

namespace Tarrowind.RoadMission;

/// <summary>The road's first stage: counts the time for which a lowered bucket or blade is inside the work area.</summary>
public sealed class RoadFlattenProgress() : MachineWorkProgress("flatten")
{
    public MiniLoaderArmControl? loaderArmControlA;
    public MiniLoaderArmControl? loaderArmControlB;
    public BulldozerBladeControl? bulldozerBladeControl;
    public SceneObject? workArea;
    /// <summary>
    /// Half sizes: the default makes an area 13.2 by 69.2.
    /// </summary>
    public Vector2 workAreaHalfExtents = new(6.6f, 34.6f);
    public float armLoweredThresholdFraction = 0.5f;
    public float bladeLoweredThresholdFraction = 0.5f;
    public float secondsRequiredForFullFlatten = 15;

    public SceneObject? WorkArea => workArea;
    public Vector2 WorkAreaHalfExtents => workAreaHalfExtents;

    protected override float SecondsRequired => secondsRequiredForFullFlatten;
    protected override bool IsOpen => workArea is not null;

    /// <summary>A machine that is left out keeps its place.</summary>
    public void BindVehicles(
        MiniLoaderArmControl? loaderA = null,
        MiniLoaderArmControl? loaderB = null,
        BulldozerBladeControl? bulldozer = null
    )
    {
        loaderArmControlA = loaderA ?? loaderArmControlA;
        loaderArmControlB = loaderB ?? loaderArmControlB;
        bulldozerBladeControl = bulldozer ?? bulldozerBladeControl;
    }

    /// <summary>
    /// False without a work area, so nothing counts as inside it.
    /// </summary>
    public bool Covers(Vector3 point) => workArea?.Covers(point, workAreaHalfExtents) ?? false;

    /// <summary>
    /// One machine is enough, and two at once give the same answer as one.
    /// </summary>
    protected override bool IsAnyMachineWorking() =>
        IsWorking(loaderArmControlA) || IsWorking(loaderArmControlB) || IsWorking(bulldozerBladeControl);

    /// <summary>
    /// The bucket's own position is tested, not the vehicle's: a loader parked inside with its
    /// bucket beyond the edge doesn't count.
    /// </summary>
    bool IsWorking(MiniLoaderArmControl? loader) =>
        loader.IsAlive() && loader.Arm.IsPast(armLoweredThresholdFraction) && Covers(loader.BucketWorldPosition);

    bool IsWorking(BulldozerBladeControl? dozer) =>
        dozer.IsAlive() && dozer.Blade.IsPast(bladeLoweredThresholdFraction) && Covers(dozer.BladeWorldPosition);
}

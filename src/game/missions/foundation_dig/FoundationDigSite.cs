/*
 * Lets excavators dig a hole in a patch of lawn, and keeps account of the soil. Created builds the
 * height field and the prop piles but leaves the patch hidden; Activate swaps the lawn tile for it
 * and lets the base class's Frame run. The overrides supply the site's own rules: where a bucket
 * may dig, how much a scoop cuts, and what becomes of a dumped load. Progress is the volume cut
 * from the height field against targetVolume, so dumping does not change it.
 */
using Tarrowind.ExcavatorDigging;

namespace Tarrowind.FoundationDigMission;

/// <summary>A lawn that, once activated, lets any excavator dig out the hole in its middle, and measures how much is gone.</summary>
public sealed class FoundationDigSite : DiggableGround
{
    public Vector2 holeSize = new(8, 5);
    public float windowMargin = 1;
    public float[]? surfaceBaseline;

    /// <summary>The whole lawn, which <see cref="grassPieces"/> and the height field between them replace.</summary>
    public MeshRenderer? grassTile;
    public SceneObject? grassPieces;
    public Collider? windowCollider;

    public Colour grassColour = Colour.Hex(0x526535);
    public Colour dirtColour = Colour.Hex(0x8C6E52);
    public Colour deepDirtColour = Colour.Hex(0x6A553E);
    public Colour looseDirtColour = Colour.Hex(0x735E44);

    /// <summary>Teeth this far below the lawn count as touching, so that a short arm can finish a deep hole.</summary>
    public float belowGrassContact = 0.1f;
    public Vector2 scoopHalfSize = new(2, 1.7f);
    public float scoopDepth = 0.3f;

    /// <summary>The cutting width times the reach of a bucket that takes a whole scoop.</summary>
    public float referenceBucketSize = 4.35f;
    /// <summary>
    /// Keeps a small bucket useful: by default it takes at least half a scoop. It must not exceed
    /// 1, the upper bound of the clamp in WeightFor.
    /// </summary>
    public float minimumScoopWeight = 0.5f;
    /// <summary>
    /// Matches the other defaults: a hole of 8 by 5, dug 1 deep, holds 40. If holeSize or
    /// maxHoleDepth changes, this must follow, or the percentage no longer measures the hole.
    /// </summary>
    public float targetVolume = 40;
    public float pileMergeDistance = 1.5f;

    public Template? bucketLoadPrefab;
    public Template? pilePrefab;
    public Template? dustPrefab;

    readonly Dictionary<ExcavatorArmControl, int> scoopsByArm = [];
    /// <summary>
    /// Measured from grassTile at creation. Without a tile it stays null, and loads tipped beyond
    /// the window are then lost.
    /// </summary>
    Rect? lawn;

    public FoundationDigSite() => (skirtDepth, maxHoleDepth, maxPileHeight, scoopFlatBottom) = (0.15f, 1, 2.5f, 0.65f);

    public bool IsActive { get; private set; }
    public FoundationDigHeightField HeightField { get; private set; } = null!;
    public PropPiles PropPiles { get; private set; } = null!;
    public float LastScoopWeight { get; private set; }

    public Vector2 HoleSize => holeSize;
    /// <summary>
    /// The margin is added on both sides: a hole of 8 by 5 with a margin of 1 gives 10 by 7.
    /// </summary>
    public Vector2 WindowSize => holeSize + new Vector2(2 * windowMargin);
    public float TargetVolume => targetVolume;
    /// <summary>
    /// HeightField is declared as never null but is unset until Created has run, so an early reader
    /// gets 0.
    /// </summary>
    public float RemovedVolume => HeightField?.RemovedVolume ?? 0;
    public float Percent => Construction.Percent.Of(RemovedVolume, targetVolume);

    public int ScoopsBy(ExcavatorArmControl arm) => arm.IsAlive() ? scoopsByArm.GetValueOrDefault(arm) : 0;

    /// <summary>The share of a whole scoop's area that a bucket takes.</summary>
    public float WeightFor(FoundationDigBucketProbe probe) =>
        Maths.Clamp(probe.CuttingWidth * probe.Reach / MathF.Max(referenceBucketSize, 0.01f), minimumScoopWeight, 1);

    public void Activate()
    {
        if (IsActive)
            return;

        // Must come before ShowPatch, which copies this flag to the pieces, the collider and the
        // surface.
        IsActive = true;
        grassTile?.IsEnabled = false;
        ShowPatch();
        this.Note("site active - grass tile hidden, pieces + patch shown.");
    }

    protected override void Created()
    {
        if (grassTile is not null)
            lawn = Construction.Footprint.Of(grassTile.Bounds).OnMap;

        var window = new HeightGrid(WindowSize, cellSize);
        var colours = new LawnColours(grassColour, dirtColour, deepDirtColour, looseDirtColour);
        HeightField = new(Owner, window, holeSize, maxHoleDepth, surfaceBaseline, colours, LookOf(grassTile));
        PropPiles = new(pilePrefab, Owner);
        Prepare(HeightField, dustPrefab, "FoundationDigDust");
        // IsActive is normally still false here, so this hides the patch. The height field must
        // already exist, as ShowPatch uses its surface.
        ShowPatch();
    }

    protected override void Frame()
    {
        // Before activation the base class gets no frames, so no digging is processed.
        if (IsActive)
            base.Frame();
    }

    protected override FoundationDigBucketProbe CreateProbe(ExcavatorArmControl arm) =>
        new(arm, bucketLoadPrefab, "FoundationDig_BucketLoad");

    protected override bool IsDiggable(BucketTip tip) => tip.IsOver(holeSize);

    /// <summary>
    /// Either test is enough. With the baseline at 0, teeth at -0.15 touch even where the hole is
    /// already 0.6 deep.
    /// </summary>
    protected override bool IsTouching(BucketTip tip) =>
        base.IsTouching(tip) || tip.Local.Y <= HeightField.SampleBaseline(tip.Spot) - belowGrassContact;

    protected override float Cut(FoundationDigBucketProbe probe, BucketTip tip)
    {
        // A scoop is moved in until its flat core lies inside the hole, so that none of it is wasted on the edge.
        var half = scoopHalfSize * MathF.Sqrt(WeightFor(probe));
        // WeightFor scales the area, hence the square root on each side. At full weight the flat
        // core reaches 1.3 by 1.105 from its centre, which leaves room of 2.7 by 1.395, so a tip
        // at x = 3.5 cuts at 2.7. A core larger than the hole leaves no room, and the scoop is
        // centred.
        var room = Vector2.Max(Vector2.Zero, holeSize / 2 - half * scoopFlatBottom);
        return HeightField.Dig(Vector2.Clamp(tip.Spot, -room, room), half, scoopDepth, scoopFlatBottom);
    }

    protected override void Scooped(FoundationDigBucketProbe probe)
    {
        // ScoopsBy gives 0 for an arm that has no entry yet, so the first scoop stores 1.
        scoopsByArm[probe.Arm] = ScoopsBy(probe.Arm) + 1;
        LastScoopWeight = WeightFor(probe);
        this.Note(
            $"scoop {DigCount} by '{probe.Arm.Owner.Name}' (weight {LastScoopWeight:F2}) - {LastScoopVolume:F2} m³, "
                + $"total {RemovedVolume:F1}/{targetVolume:F0} m³ ({Percent:F0}%), "
                + $"update {HeightField.LastUpdateMilliseconds:F3} ms."
        );
    }

    protected override string Dump(FoundationDigBucketProbe probe, BucketTip tip)
    {
        // Loads within the window shape the height field; those beyond it can only become separate
        // heaps.
        if (!tip.IsOver(WindowSize))
            return DumpBeyondWindow(probe, tip.World.WithY(SurfaceY));

        // The hole takes no soil back, so a load tipped over it counts as lost. The height test
        // does the same for any spot that has sunk below overHoleDepth.
        if (HeightField.IsOverHole(tip.Spot) || HeightField.SampleHeight(tip.Spot) < -overHoleDepth)
        {
            LostLoadCount++;
            Puff(tip.World, dumpDustParticles, probe);
            return "load lost back into the hole";
        }

        RaisePile(tip.Spot, probe.LoadVolume);
        Puff(tip.World.WithY(SurfaceY), dumpDustParticles, probe);
        return $"pile raised on the margin ({probe.LoadVolume:F2} m³, peak {LastPilePeak:F2} m)";
    }

    string DumpBeyondWindow(FoundationDigBucketProbe probe, Vector3 groundPoint)
    {
        // Comparing with true covers both a point off the lawn and a lawn that is null.
        if (lawn?.Contains(groundPoint.OnMap()) != true)
        {
            LostLoadCount++;
            return "load lost off the site";
        }

        var pile = PropPiles.Grow(groundPoint, probe.LoadVolume, pileMergeDistance);
        // Goes up even when the load feeds an existing heap, so beyond the window this counts
        // loads and not heaps.
        PileCount++;
        Puff(groundPoint, dumpDustParticles, probe);
        return $"pile on the grass ({pile.Volume:F1} m³ total, radius {pile.Radius:F1} m)";
    }

    void ShowPatch()
    {
        grassPieces?.SetActive(IsActive);
        windowCollider?.IsEnabled = IsActive;
        HeightField.SurfaceObject.SetActive(IsActive);
    }
}

/*
 * Swaps a flat tile for a height field and supplies the steps that the base class calls as buckets
 * work. Created builds the field and hands it to Prepare, on which the base's work in each frame
 * depends. A curl over the zone then leads to Cut and, if enough soil came out, to Scooped; a
 * loaded bucket that opens leads to Dump. Disabling changes what is drawn and leaves the heights
 * alone.
 */
namespace Tarrowind.ExcavatorDigging;

/// <summary>
/// A rectangle of soil that stands in for a flat tile while it is enabled. A scoop has the size and the heading of its
/// bucket, and what is tipped out goes back into the ground.
/// </summary>
public sealed class DeformableDigZone : DiggableGround
{
    public Vector2 zoneSize = new(20, 20);
    public MeshRenderer? zoneTileRenderer;
    public MeshRenderer? groundToCutAround;
    public Vector2 dirtUV = new(0.047f, 0.174f);
    public Vector2 looseDirtUV = new(0.049f, 0.162f);
    public float looseDirtThreshold = 0.05f;
    /// <summary>
    /// Rounded up to whole cells, and at least one: 0.75 m at a cellSize of 0.25 m makes a border
    /// of 3 cells.
    /// </summary>
    public float edgeKeepOut = 0.75f;

    public float scoopDepthPerMetreReach = 0.22f;
    public float scoopWidthPerBucketWidth = 1.05f;
    public float scoopLengthPerReach = 0.8f;

    public Template? bucketLoadTemplate;
    public Template? dustTemplate;

    SceneObject? groundCutout;
    bool tileWasVisible;
    (Vector2 Size, float Depth) lastCut;

    public DirtHeightField HeightField { get; private set; } = null!;
    public Vector2 ZoneSize => zoneSize;

    /// <summary>How far the ground at the middle of the last scoop went down.</summary>
    public float LastScoopDepth { get; private set; }
    public Vector2 LastScoopSize { get; private set; }

    public void ResetZone()
    {
        StartAfresh();
        this.Note($"'{Owner.Name}' reset - surface flat, buckets emptied.");
    }

    protected override void Created()
    {
        if (zoneTileRenderer is null)
            this.Warn(
                $"no zoneTileRenderer/material on '{Owner.Name}' - the dirt surface will render without a material."
            );

        // Read before ApplyVisuals first overwrites the flag, so that a tile hidden from the start
        // stays hidden when the zone is disabled.
        tileWasVisible = zoneTileRenderer is { IsEnabled: true };
        var swatches = new DirtSwatches(dirtUV, looseDirtUV, looseDirtThreshold);
        var look = LookOf(zoneTileRenderer);
        look = look with { Material = look.Material with { Name = look.Material.Name + " (DigZone, Cull Off)" } };
        HeightField = new(Owner, new(zoneSize, cellSize), edgeKeepOut, swatches, look);
        Prepare(HeightField, dustTemplate, "DigDust");
        // Ground that is hidden now is left out, since ApplyVisuals would show it on disabling the
        // zone.
        if (groundToCutAround is { IsEnabled: true, Owner.IsActive: true })
            groundCutout = GroundCutout.Build(this, groundToCutAround, Rect.Around(Owner.Position.OnMap(), zoneSize));
        ApplyVisuals(IsEnabled);
    }

    protected override void Enabled()
    {
        base.Enabled();
        ApplyVisuals(zoneActive: true);
    }

    protected override void Disabled() => ApplyVisuals(zoneActive: false);

    protected override FoundationDigBucketProbe CreateProbe(ExcavatorArmControl arm) =>
        new(arm, bucketLoadTemplate, "DigZone_BucketLoad");

    protected override bool IsDiggable(BucketTip tip) => tip.IsOver(zoneSize);

    protected override float Cut(FoundationDigBucketProbe probe, BucketTip tip)
    {
        var bite = new Vector2(probe.CuttingWidth * scoopWidthPerBucketWidth, probe.Reach * scoopLengthPerReach);
        // At least two cells each way. A cutting width of 1.2 m and a reach of 1.5 m give 1.26 x
        // 1.2 m by default, well above that floor of 0.5 m.
        var size = Vector2.Max(bite, new(2 * cellSize));
        var centre = (tip.Spot + Owner.InverseTransformPoint(probe.Arm.BucketWorldPosition).OnMap()) / 2;
        var across = Quaternion.Conjugate(Owner.Rotation).Apply(probe.AcrossWorld).OnMap();

        float before = HeightField.SampleHeight(centre);
        var scoop = Imprint.Scoop(centre, across, size / 2, scoopFlatBottom);
        float removed = HeightField.Dig(scoop, probe.Reach * scoopDepthPerMetreReach, maxHoleDepth);
        // Kept aside because the base drops a cut below minimumScoopVolume without calling
        // Scooped, and the public figures must go on describing the last scoop that loaded a
        // bucket.
        lastCut = (size, before - HeightField.SampleHeight(centre));
        return removed;
    }

    protected override void Scooped(FoundationDigBucketProbe probe)
    {
        (LastScoopSize, LastScoopDepth) = lastCut;
        this.Note(
            $"dig by '{probe.Arm.Owner.Name}' - {LastScoopVolume:F3} m³, {LastScoopDepth:F2} m deeper, "
                + $"scoop {LastScoopSize.X:F2} x {LastScoopSize.Y:F2} m, update {HeightField.LastUpdateMilliseconds:F3} ms."
        );
    }

    protected override string Dump(FoundationDigBucketProbe probe, BucketTip tip)
    {
        if (!tip.IsOver(zoneSize))
        {
            LostLoadCount++;
            return "load lost outside the zone";
        }

        // Heights count from the untouched surface: with overHoleDepth at 0.15, soil is lost over
        // ground at -0.2 and piled over ground at -0.1.
        if (HeightField.SampleHeight(tip.Spot) < -overHoleDepth)
        {
            LostLoadCount++;
            Puff(tip.World, dumpDustParticles, probe);
            return "load lost into the hole";
        }

        // Sampled before the pile goes up, so the dust starts at the old surface. The base clears
        // the load only after Dump returns, so LoadVolume still holds.
        Puff(GroundUnder(tip), dumpDustParticles, probe);
        RaisePile(tip.Spot, probe.LoadVolume);
        return $"pile raised ({probe.LoadVolume:F3} m³, peak {LastPilePeak:F2} m, "
            + $"update {HeightField.LastUpdateMilliseconds:F3} ms)";
    }

    void ApplyVisuals(bool zoneActive)
    {
        zoneTileRenderer?.IsEnabled = !zoneActive && tileWasVisible;
        HeightField.SurfaceObject.SetActive(zoneActive);
        if (groundCutout is null)
            return;

        groundCutout.SetActive(zoneActive);
        // A cutout exists only if this renderer was set and enabled at creation, so it is not null
        // here.
        groundToCutAround!.IsEnabled = !zoneActive;
    }
}

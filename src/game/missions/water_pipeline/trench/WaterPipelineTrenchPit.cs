/*
 * Shows the trench with generated meshes: a pit and, if there is a ground decal, a frame with a
 * hole for the pit. Created makes the objects, and Follow then moves them with the trench area in
 * each frame, calling Build only when the dug fraction, the size or the rotation has changed.
 * Decal and frame take turns: the decal shows while nothing is dug, the frame from the first dig
 * on. Backfill ends this for good.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>
/// The open trench, which deepens with every dig. While it is open, a frame with the trench cut out of it stands in for
/// the ground that covers the area.
/// </summary>
public sealed class WaterPipelineTrenchPit : Component
{
    /// <summary>
    /// Measured against the rotation of the last build and not of the last frame, so a slow turn
    /// adds up until it passes this.
    /// </summary>
    const float LeastTurn = 0.01f;

    /// <summary>The square of a change of size too small to rebuild for.</summary>
    const float LeastResize = 1e-10f;

    public WaterPipelineExcavationDig? excavationDig;
    public MeshRenderer? groundDecalRenderer;
    public float groundFrameHeightPadding = 0.02f;
    public Colour groundFrameColor = new(0.53f, 0.49f, 0.44f);
    public int digsRequiredForFullTrench = 15;
    public float pitDepth = 2;
    public Colour dirtColor = new(0.53f, 0.49f, 0.44f);

    (float Fraction, Vector2 HalfExtents, Quaternion Rotation) built = (-1, default, Quaternion.Identity);
    /// <summary>
    /// Once set, Frame no longer follows the trench, so no later dig can open it again.
    /// </summary>
    bool isBackfilled;
    /// <summary>
    /// Read once in Created. The pit keeps this height even if the trench area later moves up or
    /// down.
    /// </summary>
    float groundWorldY;

    public MeshRenderer? Pit { get; private set; }
    public MeshRenderer? GroundFrame { get; private set; }
    public float ExcavationPercent => Percent.Of(Dug, DigsRequired);
    public bool IsFullyDug => Dug >= DigsRequired;

    int Dug => excavationDig?.DirtDugTotal ?? 0;
    /// <summary>
    /// At least 1, so that a setting of 0 neither divides by zero nor makes an undug trench count
    /// as fully dug.
    /// </summary>
    int DigsRequired => Math.Max(1, digsRequiredForFullTrench);

    /// <summary>Closes the trench for good.</summary>
    public void Backfill()
    {
        if (isBackfilled)
            return;

        isBackfilled = true;
        Visibility.Hide(Pit?.Owner, GroundFrame?.Owner);
        groundDecalRenderer?.IsEnabled = true;
        this.Note($"'{Owner.Name}' backfilled - pit closed, ground decal restored.");
    }

    protected override void Created()
    {
        if (excavationDig?.TrenchArea is not { } area)
        {
            this.WarnUnassigned("excavationDig/TrenchArea", "nothing to build");
            return;
        }

        // The top of the decal is the ground that players see; the area's own height serves only
        // when there is no decal.
        groundWorldY = groundDecalRenderer?.Bounds.Max.Y ?? area.Position.Y;
        Pit = AddEarth("Mesh", "Dirt", dirtColor);
        if (groundDecalRenderer is null)
            WarnWithoutDecal();
        else
        {
            this.Note($"'{Owner.Name}' ground height {groundWorldY:F3}, from the top of groundDecalRenderer.");
            GroundFrame = AddEarth("GroundFrame", "GroundFrame", groundFrameColor);
        }
        // Builds the first meshes at once, because the fraction in built starts at -1, which no
        // dug fraction matches.
        Follow(area, excavationDig.TrenchHalfExtents);
    }

    protected override void Frame()
    {
        // Pit stays null if Created found no trench area, so an area assigned later has no effect.
        if (Pit is not null && !isBackfilled && excavationDig?.TrenchArea is { } area)
            Follow(area, excavationDig.TrenchHalfExtents);
    }

    /// <summary>
    /// The mesh starts out empty and is replaced on the first Build.
    /// </summary>
    MeshRenderer AddEarth(string suffix, string materialName, Colour colour) =>
        Scene
            .Root.AddChild($"{this.ClassName}_{suffix}")
            .Add(
                new MeshRenderer(
                    new([], []),
                    PitMeshes.DirtMaterial(colour) with
                    {
                        Name = $"{this.ClassName}{materialName}Material",
                    }
                )
            );

    void Follow(SceneObject area, Vector2 halfExtents)
    {
        Place(Pit, groundWorldY);
        Place(GroundFrame, groundWorldY + groundFrameHeightPadding);

        float fraction = ExcavationPercent / 100;
        bool hasTurned = area.Rotation != built.Rotation && Turn.Angle(area.Rotation, built.Rotation) > LeastTurn;
        // Both sides are squares: 1e-10 stands for a change in length of 0.00001.
        bool hasResized = (halfExtents - built.HalfExtents).LengthSquared() >= LeastResize;
        if (!Maths.Approximately(fraction, built.Fraction) || hasResized || hasTurned)
            Build(area, fraction, halfExtents);

        // Takes only X and Z from the area, and the height from the caller. Without a ground frame
        // there is nothing to place, and the call does nothing.
        void Place(MeshRenderer? earth, float height)
        {
            earth?.Owner.Position = area.Position.WithY(height);
            earth?.Owner.Rotation = area.Rotation;
        }
    }

    void Build(SceneObject area, float fraction, Vector2 halfExtents)
    {
        // Records what the meshes are built from, for Follow to compare with in the next frame.
        built = (fraction, halfExtents, area.Rotation);
        // With 6 of 15 digs the fraction is 0.4, and a pitDepth of 2 gives a depth of 0.8.
        float depth = pitDepth * fraction;
        Pit!.Mesh = PitMeshes.BuildPitMesh(halfExtents.X, halfExtents.Y, depth).Named($"{this.ClassName}Mesh");
        if (GroundFrame is not null)
        {
            bool isOpen = fraction > 0;
            GroundFrame.Mesh = FrameAround(area, halfExtents).Named($"{this.ClassName}GroundFrameMesh");
            GroundFrame.Owner.SetActive(isOpen);
            // The frame is only ever made when there is a decal, so this is not null here. One of
            // the two is always off, or the decal would cover the hole.
            groundDecalRenderer!.IsEnabled = !isOpen;

            // An undug floor lies in the plane of the ground, and would flicker through it.
            Pit.IsEnabled = isOpen;
        }
        this.Note($"fraction={fraction:F2} (dug {Dug}/{DigsRequired}), depth={depth:F2}, halfExtents={halfExtents}.");
    }

    Mesh FrameAround(SceneObject area, Vector2 halfExtents)
    {
        var (decal, local) = (groundDecalRenderer!.Bounds, Bounds.Empty);
        // Brings the corners of the decal's bounds into the trench's own space, where the hole is
        // a plain rectangle. If the area is turned, the box around them grows: a square of 10 by
        // 10 turned by 45 degrees gives one about 14.1 wide.
        for (int i = 0; i < 8; i++)
            local = local.Including(area.InverseTransformPoint(decal.Corner(i).WithY(0)));

        var (outer, trench) = (Footprint.Of(local).OnMap, Rect.Between(-halfExtents, halfExtents));
        // The hole cannot reach past the frame. Half extents of (1.3, 10) make a trench 20 long;
        // if the ground ends 8 from the centre on one side, the hole is 18 long and the warning
        // follows.
        var hole = outer.Intersection(trench);
        if (Vector2.Distance(hole.Size, trench.Size) > 0.001f)
            this.Warn(
                "the trench footprint extends beyond groundDecalRenderer's own bounds on at least one side - "
                    + "the ground-frame hole was clamped, so part of the trench's rim may still show the (disabled) "
                    + "decal's empty area instead of the frame."
            );
        // The frame is flat at 0 in its own space, since Follow sets the height on its object.
        return PitMeshes.BuildGroundFrameMesh(outer, hole, frameY: 0);
    }

    void WarnWithoutDecal()
    {
        this.WarnUnassigned(
            nameof(groundDecalRenderer),
            $"falling back to TrenchArea's own Y ({groundWorldY:F3}), which may not match the real visible ground height"
        );
        this.WarnUnassigned(
            nameof(groundDecalRenderer),
            "skipping the ground-frame hole-punch entirely (better than guessing a margin that doesn't match anything "
                + "real). The pit itself will still be built, but whatever ground decal actually covers this area "
                + "won't be hidden, so the hole may not be visible"
        );
    }
}

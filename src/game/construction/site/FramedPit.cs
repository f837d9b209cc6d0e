namespace Tarrowind.Construction;

/// <summary>
/// A pit in the middle of a larger patch of ground, on whose object it sits. Opening it swaps the patch for a frame of
/// the same size with a hole in it.
/// </summary>
public abstract class FramedPit(float depth) : ProceduralPit(depth)
{
    public Colour groundFrameColor = DefaultDirtColor;

    MeshRenderer? groundRenderer;

    public MeshRenderer? GroundFrame { get; private set; }

    protected abstract Footprint Footprint { get; }

    public override void ShowFullPit()
    {
        base.ShowFullPit();
        if (PitRenderer is null)
            return;

        if (GroundFrame is not null)
        {
            Visibility.Show(GroundFrame.Owner);
            this.Note($"ground frame '{GroundFrame.Owner.Name}' shown around the pit.");
        }
        if (groundRenderer is not null)
        {
            groundRenderer.IsEnabled = false;
            this.Note(
                $"ground renderer '{groundRenderer.Owner.Name}' switched off - the ground frame stands in for it."
            );
        }
    }

    public void HideGroundFrame() => Visibility.Hide(GroundFrame?.Owner);

    protected override void Created()
    {
        var rim = Footprint.OnOwnGround(this);
        Dig(rim);
        NoteEarth(PitRenderer!);
        groundRenderer = FindGround();
        if (groundRenderer is not null)
            BuildFrame(Footprint.Of(groundRenderer.Bounds).OnMap, rim);
        NoteBuilt(rim, HiddenUntilOpen);
    }

    /// <summary>What the build line says stays hidden until the pit opens.</summary>
    protected virtual string HiddenUntilOpen => "both pit and ground-frame hidden";

    /// <summary>Whether the warnings go on to say what a missing or short decal leaves on screen.</summary>
    protected virtual bool ExplainsGaps => false;

    /// <summary>The patch that the frame replaces.</summary>
    protected virtual MeshRenderer? FindGround()
    {
        var ground = Owner.GetInChildren<MeshRenderer>();
        if (ground is null)
            this.Warn(
                "no ground renderer available - skipping ground-frame mesh"
                    + (
                        ExplainsGaps
                            ? " (the disabled decal will leave a gap over its whole footprint, not just the pit)."
                            : "."
                    )
            );
        return ground;
    }

    protected virtual void ReportClampedHole() =>
        this.Warn(
            "the pit's footprint extends beyond the ground decal's own bounds on at least one side - "
                + "the ground-frame hole was clamped to the decal's bounds"
                + (
                    ExplainsGaps
                        ? ", so part of the pit's rim may still show the (disabled) decal's empty area instead of the "
                            + "ground-frame dirt color."
                        : "."
                )
        );

    void BuildFrame(Rect ground, Footprint rim)
    {
        var hole = ground.Intersection(rim.OnMap);
        this.Note($"ground frame - outer {Span(ground)}, requested hole {Span(rim.OnMap)}, clamped hole {Span(hole)}.");
        if (Vector2.Distance(hole.Size, rim.OnMap.Size) > 0.001f)
            ReportClampedHole();

        var frame = PitMeshes.BuildGroundFrameMesh(ground, hole, rim.Center.Y);
        GroundFrame = HiddenEarth("GroundFrame", Vector3.Zero, frame, groundFrameColor);
        NoteEarth(GroundFrame, $", height y={rim.Center.Y:F3}");
    }

    /// <summary>A rectangle of the map as the log gives it: its range in x, then in z.</summary>
    static string Span(Rect area) => $"x {area.X:F2}..{area.Max.X:F2} z {area.Y:F2}..{area.Max.Y:F2}";
}

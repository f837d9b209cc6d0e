/*
 * Builds a flat triangle for a contract's site, shows it on acceptance and moves it each late
 * frame through Hover. FirstFrame checks the references, builds the arrow hidden and only then
 * subscribes Show. While the arrow is active, LateFrame also watches the completion percentage,
 * and at 100 it hides the arrow and sets a flag that keeps later calls to Show from bringing it
 * back.
 */
namespace Tarrowind.Missions;

/// <summary>An orange arrow that bobs over a site from the moment its contract is taken until the work is done.</summary>
public sealed class FloatingMissionMarker : Component
{
    public Component? contractBehaviour;
    public SceneObject? anchor;
    public float hoverHeight = 9;
    public float bobAmplitude = 0.5f;
    public float bobSpeed = 2;
    public float arrowSize = 1.5f;
    public Colour arrowColor = new(1, 0.55f, 0);

    IMissionCompletionSource? completionSource;
    /// <summary>
    /// Stays null when the contract or the anchor is missing, which turns Show, Hide and LateFrame
    /// into no-ops.
    /// </summary>
    SceneObject? markerRoot;
    /// <summary>
    /// Never cleared once set, so completion is final for this marker.
    /// </summary>
    bool isHiddenForCompletion;

    public void Show() => markerRoot?.SetActive(!isHiddenForCompletion);

    public void Hide() => markerRoot?.SetActive(false);

    protected override void FirstFrame()
    {
        string subject = $"contractBehaviour on '{Owner.Name}'";
        if (contractBehaviour is not IMissionContract contract)
        {
            this.Warn(
                $"{subject} is unassigned or doesn't implement IMissionContract - this marker will never appear."
            );
            return;
        }

        completionSource = contractBehaviour as IMissionCompletionSource;
        if (completionSource is null)
            this.Warn(
                $"{subject} doesn't implement IMissionCompletionSource - "
                    + "this marker will show once accepted but never auto-hide on completion."
            );

        if (anchor is null)
        {
            this.WarnUnassigned(nameof(anchor), "nothing to hover above");
            return;
        }

        markerRoot = BuildArrow();
        // Hidden before subscribing, so that a Show called during the subscription would not be
        // undone.
        Hide();
        contract.WhenAccepted(this, Show);
    }

    protected override void LateFrame()
    {
        // A hidden arrow costs no further work, and completion is not checked until it has been
        // shown.
        if (markerRoot is not { ActiveSelf: true } || !anchor.IsAlive())
            return;

        if (completionSource is { OverallPercent: >= 100 })
        {
            isHiddenForCompletion = true;
            Hide();
            return;
        }

        new Hover(hoverHeight, bobAmplitude, bobSpeed).Place(markerRoot, anchor);
    }

    SceneObject BuildArrow()
    {
        float half = arrowSize / 2;
        var facing = -Vector3.UnitZ;
        // The corners are top left, top right and bottom centre, so the arrow points down. With
        // arrowSize 1.5 they lie 0.75 from the centre.
        Vertex[] corners =
        [
            new(new(-half, half, 0), facing, new Vector2(0, 1)),
            new(new(half, half, 0), facing, new Vector2(1, 1)),
            new(new(0, -half, 0), facing, new Vector2(0.5f, 0)),
        ];

        var arrow = Scene.Root.AddChild("FloatingMissionMarker_Arrow");
        // The same three corners are listed in both winding orders, so the arrow is drawn from
        // either side.
        var mesh = new Mesh(corners, [0, 1, 2, 0, 2, 1]) { Name = "FloatingMissionMarkerArrowMesh" };
        var material = Material.Unlit(arrowColor) with { Name = "FloatingMissionMarkerMaterial" };
        arrow.Add(new MeshRenderer(mesh, material) { CastsShadows = false, ReceivesShadows = false });
        return arrow;
    }
}

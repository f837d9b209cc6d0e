using Tarrowind.InputLayer;

/// <summary>Makes a vehicle one that the player can pick, and holds the game's single selection.</summary>
public sealed class SelectableUnit : Component
{
    public string displayName = "";
    public Colour ringColor = new(0, 1, 1);
    public float groundYOffset = -0.5f;
    public float ringHeightPadding = 0.02f;

    /// <summary>The ring's width as a share of its outer radius.</summary>
    public float ringThickness = 0.15f;
    public int ringSegments = 48;
    public float ringRadiusMultiplier = 1.15f;
    public float defaultRingRadius = 2.5f;

    static SelectableUnit? currentlySelected;
    static int lastClickFrame = -1;

    SceneObject? ringObject;

    static SelectableUnit() => Runtime.OnStart(() => (currentlySelected, lastClickFrame) = (null, -1));

    public static SelectableUnit? CurrentlySelected => currentlySelected.IfAlive();
    public static bool AnyUnitSelected => currentlySelected.IsAlive();

    public string DisplayName => displayName.Length > 0 ? displayName : Owner.Name;
    public bool IsSelected => CurrentlySelected == this;

    /// <summary>Counts every <see cref="Select"/>, so that picking the selected unit again can be noticed.</summary>
    public int SelectionStamp { get; private set; }

    /// <summary>Driven by a hired worker, and out of the player's reach.</summary>
    public bool IsAIControlled { get; private set; }

    public static void DeselectCurrent()
    {
        CurrentlySelected?.ringObject?.SetActive(false);
        currentlySelected = null;
    }

    public static void ClearSelection() => DeselectCurrent();

    /// <summary>Selects the unit whoever drives it; <see cref="TrySelect"/> respects a hired worker.</summary>
    public void Select()
    {
        SelectionStamp++;
        if (IsSelected)
            return;

        DeselectCurrent();
        currentlySelected = this;
        ringObject?.SetActive(true);
    }

    public bool TrySelect()
    {
        if (!IsAIControlled)
            Select();
        return !IsAIControlled;
    }

    public void SetAIControlled(bool aiControlled)
    {
        IsAIControlled = aiControlled;
        if (aiControlled && IsSelected)
            DeselectCurrent();
    }

    protected override void FirstFrame()
    {
        float radius = MeasureRingRadius();
        var mesh = GroundRing.Mesh(radius, radius * (1 - ringThickness), ringSegments, "SelectionRingMesh");
        ringObject = Owner.AddChild("SelectionRing", new(0, groundYOffset + ringHeightPadding, 0));
        ringObject.Add(GroundRing.Renderer(mesh, ringColor, "SelectionRingMaterial"));
        ringObject.SetActive(IsSelected);
    }

    protected override void Frame()
    {
        // Every unit sees the tap; the first deals with it for all.
        if (!GameInput.GetMouseButtonDown(GameInput.SelectTap) || lastClickFrame == Clock.FrameNumber)
            return;

        lastClickFrame = Clock.FrameNumber;
        SelectAt(GameInput.MousePosition.AsVector2());
    }

    static void SelectAt(Vector2 screenPoint)
    {
        if (UISystem.IsOverUI(screenPoint) || Camera.Main is null)
            return;

        if (TapRay.UnitAt(screenPoint) is { } unit)
            unit.TrySelect();
        else
            DeselectCurrent();
    }

    float MeasureRingRadius()
    {
        var body = MeshRenderer.BoundsOf(Owner);
        float halfSize = body.IsEmpty ? 0 : MathF.Max(body.Extents.X, body.Extents.Z);
        return halfSize > 0.01f ? halfSize * ringRadiusMultiplier : defaultRingRadius;
    }
}

using Tarrowind.Missions;
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Minimap;

/// <summary>A small map of the town with dots for vehicles, shops and sites. A tap on it sends the camera there.</summary>
public sealed partial class MinimapUI : Component
{
    const float FrameThickness = 4;
    const float SmallestViewBox = 8;

    public RTSCameraController? cameraController;
    public ContractsMenuUI? contractsMenu;
    public SceneObject? vehicleShopPoint;
    public SceneObject? materialShopPoint;
    public Sprite? mapImage;
    public Vector2 worldMin = new(-375, -1650);
    public Vector2 worldSize = new(1800, 1800);
    public Vector2 panelPosition = new(560, 230);
    public Vector2 panelSize = new(160, 180);
    public float headerHeight = 20;
    public bool startExpanded = true;
    public float glideDuration = 0.45f;
    public float refreshInterval = 0.2f;
    public bool onlyMarkPurchasedVehicles = true;
    public Colour accentYellow = AccentYellow;
    public Colour panelBodyColor = PanelBodyColor;

    UIRect panel = null!;
    UIRect map = null!;
    UIRect viewBox = null!;
    Label minimiseText = null!;
    IntervalTimer refresh;
    bool isExpanded;

    protected override void FirstFrame()
    {
        using var building = PrivacyUIKit.BuildingFor(null);
        var canvas = Owner.GetInChildren<Canvas>() ?? CreateCanvas("MinimapCanvas", parent: Owner);
        panel = canvas.CreateRect("MinimapPanel").Place(Anchor.BottomLeft, panelPosition, panelSize).Fill(accentYellow);
        var body = panel.CreateRect("Body").Stretch(FrameThickness).Fill(panelBodyColor);
        BuildHeader(body.CreateRect("Header").PlaceRow(0, headerHeight).Fill(accentYellow));
        BuildMap(body.CreateRect("MapArea").Stretch(0, 0, 0, headerHeight));
        SetExpanded(startExpanded);
    }

    protected override void Frame()
    {
        if (!isExpanded)
            return;

        UpdateViewBox();
        if (!refresh.IsDueInRealTime(refreshInterval))
            return;

        CollectMarkers();
        DrawMarkers();
    }

    void BuildHeader(UIRect header)
    {
        header.AddButton(() => SetExpanded(!isExpanded));
        header.CreateRect("HeaderLabel").Stretch(6, 0, 18, 0).AddText("MAP", 10, colour: HudDarkText);
        minimiseText = header
            .CreateRect("Minimise")
            .Place(Anchor.Right, new(-5, 0), new(14, headerHeight))
            .AddText("", 14, colour: HudDarkText);
    }

    void BuildMap(UIRect area)
    {
        map = area.CreateRect("Map");
        map.AddImage(mapImage is null ? new(0.18f, 0.21f, 0.24f) : Colour.White).Sprite = mapImage;
        map.Owner.Add(new MinimapClickReceiver()).Initialize(HandleMapTapped);

        viewBox = map.CreateRect("ViewBox");
        viewBox.AddImage(Colour.White.WithAlpha(0.12f), takesHits: false).AddOutline(Colour.White, 1);
        markerLayer = map.CreateRect("Markers");
    }

    void SetExpanded(bool expanded)
    {
        isExpanded = expanded;
        map.Parent!.SetActive(expanded);
        panel.Size = expanded ? panelSize : panelSize with { Y = headerHeight + 2 * FrameThickness };
        minimiseText.Text = expanded ? "–" : "+";
        refresh.MakeDue();
    }

    /// <summary>The box stands for a square of ground twice as wide as the camera is high.</summary>
    void UpdateViewBox()
    {
        if (cameraController is null || Camera.Main?.Owner is not { Position: var eye, Forward: var sight })
        {
            viewBox.SetActive(false);
            return;
        }

        var ground = MathF.Abs(sight.Y) > 0.001f ? eye - sight * (eye.Y / sight.Y) : eye;
        float width = map.Area.Width;
        PlaceOnMap(viewBox, ground, Maths.Clamp(width * 2 * MathF.Abs(eye.Y) / worldSize.X, SmallestViewBox, width));
    }

    /// <summary>Where a world point lies on the map, from (0, 0) at its lower left to (1, 1) at its upper right.</summary>
    public Vector2 WorldToNormalized(Vector3 worldPoint) => (worldPoint.OnMap() - worldMin) / worldSize;

    /// <summary>The point on the ground at a place on the map.</summary>
    public Vector3 NormalizedToWorld(Vector2 normalized) => (worldMin + normalized * worldSize).AtHeight(0);

    /// <summary>Centres a square on a world point, or hides it if the point is off the map.</summary>
    void PlaceOnMap(UIRect square, Vector3 worldPoint, float side)
    {
        var fraction = WorldToNormalized(worldPoint);
        square.SetActive(Rect.Unit.Contains(fraction));
        square.Place(fraction, fraction, Anchor.Centre, Vector2.Zero, new(side));
    }

    void HandleMapTapped(Vector2 screenPoint)
    {
        var fraction = map.ScreenToFraction(screenPoint);
        if (Rect.Unit.Contains(fraction))
            cameraController?.GlideTo(NormalizedToWorld(fraction), glideDuration);
    }
}

using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Missions;

/// <summary>The board that floats over an open site. It faces the camera and grows with distance to stay readable.</summary>
public sealed class AvailableContractSign(AvailableContractSign.Settings settings) : Component
{
    const float CanvasWidth = 300;
    const float CanvasHeight = 170;
    const float BaseWorldScale = 0.016f;
    const float FrameThickness = 5;
    const float HeaderHeight = 38;
    const float StripeBandHeight = 16;

    public static AvailableContractSign Create(Settings settings) =>
        Scene.Root.AddChild($"AvailableContractSign_{settings.MissionName}").Add(new AvailableContractSign(settings));

    protected override void Created()
    {
        BuildBoard();
        Place();
    }

    protected override void LateFrame() => Place();

    void BuildBoard()
    {
        var board = Owner.Add(new WorldCanvas { Pivot = Anchor.Bottom, Size = new(CanvasWidth, CanvasHeight) });
        var frame = board.CreateRect("Frame").Fill(settings.AccentYellow);
        frame.AddButton(settings.OnClicked);

        var body = frame.CreateRect("Body").Stretch(FrameThickness).Fill(settings.BodyColor, takesHits: false);
        body.CreateRect("Header")
            .PlaceRow(0, HeaderHeight)
            .Fill(settings.AccentYellow, takesHits: false)
            .CreateRect("Title")
            .Stretch(6, 0, 6, 0)
            .AddText("CONTRACT AVAILABLE", 20, colour: DarkText);
        body.BuildHazardStripes(StripeBandHeight, CanvasWidth, pitch: 22, settings.AccentYellow);
        body.CreateRect("MissionName")
            .Stretch(10, 56, 10, 44)
            .AddText(settings.MissionName, 24)
            .BestFit(14)
            .AddShadow(0.6f, 1.5f);
        body.CreateRect("Reward")
            .PlaceBottomRow(22, 32, 10)
            .AddText($"REWARD {settings.RewardText}", 20, colour: settings.RewardColor)
            .AddShadow(0.6f, 1.5f);
    }

    void Place()
    {
        if (!settings.Anchor.IsAlive())
            return;

        settings.Hover.Place(Owner, settings.Anchor);
        float distance = Camera.Main is { } camera ? Vector3.Distance(camera.Owner.Position, Owner.Position) : 0;
        float growth = distance / MathF.Max(settings.GrowStartDistance, 0.01f);
        Owner.LocalScale = new(BaseWorldScale * Maths.Clamp(growth, 1, MathF.Max(settings.MaxGrowFactor, 1)));
    }

    /// <summary>The height and bob are in metres and radians.</summary>
    public sealed record Settings(
        SceneObject Anchor,
        float HoverHeight,
        float BobAmplitude,
        float BobSpeed,
        float BobPhase,
        float GrowStartDistance,
        float MaxGrowFactor,
        string MissionName,
        string RewardText,
        Colour AccentYellow,
        Colour BodyColor,
        Colour RewardColor,
        Action? OnClicked
    )
    {
        public Hover Hover => new(HoverHeight, BobAmplitude, BobSpeed, BobPhase);
    }
}

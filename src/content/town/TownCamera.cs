namespace Tarrowind.Content;

/// <summary>The game's camera, set up for the size of the town.</summary>
public static class TownCamera
{
    public const float Tilt = 50;
    public const float LowestHeight = 5;
    public const float UsualHeight = 32;

    /// <summary>High enough to show the tallest tower whole.</summary>
    public const float HighestHeight = 110;

    /// <summary>High enough to take in the first lot, its sign and the traffic outside.</summary>
    const float StartHeight = 36;

    /// <summary>Looks north at the first house's lot, with a little of its street in the foreground.</summary>
    public static SceneObject Add(SceneObject root)
    {
        var start = LookingAt(Sites.House.Lot.At(0, -8), StartHeight);
        var camera = root.AddChild("Main Camera", start.Position, start.Rotation);
        camera.Add(new Camera());
        camera.Add(
            new RTSCameraController
            {
                moveSpeed = 45,
                shiftSpeedMultiplier = 3,
                minZoomDistance = LowestHeight,
                maxZoomDistance = HighestHeight,
            }
        );
        camera.Add(new MapLimit());
        return camera;
    }

    /// <summary>The player's view of a point, from a height above it.</summary>
    public static Viewpoint LookingAt(Vector3 point, float height, float yaw = 0)
    {
        var rotation = Turn.Euler(Tilt, yaw, 0);
        return new(point - rotation.Apply(Vector3.UnitZ) * height / Maths.Sin(Tilt), rotation);
    }
}

/// <summary>Keeps the middle of the view on the map, so that the camera cannot be panned into the hills and lost.</summary>
public sealed class MapLimit : Component
{
    protected override void LateFrame()
    {
        var sight = Owner.Forward;
        if (sight.Y > -0.1f)
            return;

        var middle = (Owner.Position - sight * Owner.Position.Y / sight.Y).OnMap();
        Owner.Position += (Vector2.Clamp(middle, TownLimits.Map.Min, TownLimits.Map.Max) - middle).AtHeight(0);
    }
}

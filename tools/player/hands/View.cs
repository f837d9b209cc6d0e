using Tarrowind.InputLayer;
using Tarrowind.Minimap;

namespace Tarrowind.Player;

/// <summary>Moves the camera by hand, and finds where on the screen a thing can be clicked.</summary>
public sealed class View(GameRun game)
{
    const float FarthestPan = 60;
    const float ScreenMargin = 8;

    static readonly KeyPair Sideways = new(Key.A, Key.D);
    static readonly KeyPair Onwards = new(Key.S, Key.W);

    static RTSCameraController Controller => Scene.First<RTSCameraController>()!;

    /// <summary>Where a click would reach a machine, if any of it shows.</summary>
    public static Vector2? SpotOn(SelectableUnit unit)
    {
        foreach (var collider in unit.Owner.GetAllInChildren<Collider>())
        {
            var box = collider.LocalBounds;
            var aims = Enumerable.Range(0, 8).Select(i => Vector3.Lerp(box.Centre, box.Corner(i), 0.7f));
            foreach (var aim in aims.Prepend(box.Centre))
                if (
                    OpenSpotAt(collider.Owner.TransformPoint(aim)) is { } spot
                    && TapRay.UnitAt(spot) == unit
                    && !TapRay.IsOrderAt(spot)
                )
                    return spot;
        }
        return null;
    }

    /// <summary>Where a click would send a machine to a point of the ground, if nothing hides it.</summary>
    public static Vector2? SpotOn(Vector3 ground) =>
        OpenSpotAt(ground) is { } spot
        && TapRay.IsOrderAt(spot)
        && TapRay.HitAt(spot) is { } hit
        && Maths.FlatDistance(hit.Point, ground) < 0.05f
            ? spot
            : null;

    /// <summary>Brings a point to the middle of the screen: by the minimap if it is far, and then by the keys.</summary>
    /// <remarks>With a machine selected the minimap is no use, since the camera would go straight back to it.</remarks>
    public void LookAt(Vector3 point)
    {
        if (WayTo(point).Length() > FarthestPan && !SelectableUnit.AnyUnitSelected)
            ClickMinimap(point);

        using var keyboard = new Keyboard(game);
        var camera = Controller;
        var (right, ahead) = (camera.Owner.Right, camera.Owner.Forward.WithY(0).Normalised());
        game.WaitUntil(
            () =>
                !(
                    keyboard.Close(Sideways, Vector3.Dot(WayTo(point), right), camera.moveSpeed)
                    | keyboard.Close(Onwards, Vector3.Dot(WayTo(point), ahead), camera.moveSpeed)
                ),
            atMostSeconds: 120
        );
    }

    /// <summary>Walks the camera some way round what it looks at, to see past whatever is in front.</summary>
    public void LookFromAnotherSide()
    {
        var middle = Screen.Size / 2;
        game.Drag(middle, middle + new Vector2(230, 0), MouseButton.Right);
        game.Step(2);
    }

    /// <summary>Waits for the camera to come to rest, so that a click lands exactly where it is aimed.</summary>
    public void Settle()
    {
        for (float waited = 0; waited < 4; waited += 0.3f)
        {
            var before = Controller.Owner.Position;
            game.Wait(0.3f);
            if (Vector3.Distance(before, Controller.Owner.Position) < 0.05f)
                return;
        }
    }

    static Vector2? OpenSpotAt(Vector3 point) =>
        Camera.Main?.ScreenPointOf(point) is { } spot
        && Rect.Between(Vector2.Zero, Screen.Size).Grown(-ScreenMargin).Contains(spot)
        && !UISystem.IsOverUI(spot)
            ? spot
            : null;

    static Vector3 WayTo(Vector3 point)
    {
        var camera = Controller.Owner;
        return (point - (new Ray(camera.Position, camera.Forward).AtLevel(point.Y) ?? point)).WithY(0);
    }

    void ClickMinimap(Vector3 point)
    {
        if (Scene.First<MinimapUI>() is not { } minimap || Scene.First<MinimapClickReceiver>() is not { } map)
            return;

        var area = map.Rect.ScreenRect;
        var spot = area.Min + minimap.WorldToNormalized(point) * area.Size;
        if (UISystem.ControlAt(spot) != map)
            return;

        game.Click(spot);
        game.WaitUntil(() => !Controller.IsGliding, atMostSeconds: 3);
    }
}

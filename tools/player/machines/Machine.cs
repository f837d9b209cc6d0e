using Tarrowind.VehicleObstacles;

namespace Tarrowind.Player;

/// <summary>A machine in the scripted player's hands. Every action selects it first. Places are points of the map.</summary>
public sealed partial class Machine(ScriptedPlayer player, SelectableUnit unit)
{
    public ScriptedPlayer Player => player;
    public SelectableUnit Unit => unit;
    public SceneObject Owner => unit.Owner;
    public Vector2 Position => Owner.Position.OnMap();

    /// <summary>0 along +z, 90 along +x.</summary>
    public float Heading => Owner.Forward.Heading();

    /// <summary>How far from a point the machine must stand for a click on that point to miss it.</summary>
    internal float RunUp
    {
        get
        {
            var body = Get<VehicleObstacleBlocker>().LocalBounds;
            return MathF.Max(body.Max.Z, -body.Min.Z) + 3;
        }
    }

    public static Vector2 Direction(float heading) => new(Maths.Sin(heading), Maths.Cos(heading));

    public T Get<T>()
        where T : class => Owner.GetInChildren<T>() ?? throw new StuckException($"{this} has no {typeof(T).Name}");

    public float DistanceTo(Vector2 point) => Vector2.Distance(Position, point);

    public float HeadingTo(Vector2 point) => (point - Position).AtHeight(0).Heading();

    public void Select() => player.Select(unit);

    /// <summary>Works joints, all at once, each to as near an angle as its limits and the frame rate allow.</summary>
    public void Pose(params (Joint Joint, float Angle)[] pose)
    {
        Select();
        using var keyboard = new Keyboard(player.Game);
        player.WaitUntil(() => !Push(keyboard, pose), 30, $"the joints of {this}");
    }

    public void Pose(Joint joint, float angle) => Pose((joint, angle));

    public override string ToString() => $"'{unit.DisplayName}' at {StuckException.Place(Position)}";

    /// <summary>Sets the keys for the coming frame, and tells whether any joint has still to move.</summary>
    static bool Push(Keyboard keyboard, (Joint Joint, float Angle)[] pose)
    {
        bool isMoving = false;
        foreach (var (joint, angle) in pose)
            isMoving |= keyboard.Close(joint.Keys, Gap(joint, angle), joint.Speed);
        return isMoving;
    }

    /// <summary>A limit counts as far off until the joint rests on it, so that it is reached exactly.</summary>
    static float Gap(Joint joint, float angle)
    {
        if (joint.IsTurret)
            return Maths.DeltaAngle(joint.Angle, angle);

        float gap = Maths.Clamp(angle, joint.MinAngle, joint.MaxAngle) - joint.Angle;
        return angle <= joint.MinAngle || angle >= joint.MaxAngle ? MathF.Sign(gap) * 360 : gap;
    }
}

namespace Tarrowind.Content;

/// <summary>
/// A machine as it looks: a sleeping tree of named parts that stands on its origin and faces +z. Its wheels roll and
/// its rams follow its joints, whatever moves them. <see cref="Fleet"/> makes one that the player can work.
/// </summary>
public abstract class MachineModel
{
    readonly List<Hinge> hinges = [];
    bool hasRestPose;

    protected MachineModel(string name, Bounds hull)
    {
        Root = new(name);
        Hull = hull;
        Rig = Root.Add(new WheeledExcavatorVisualRig());
    }

    public SceneObject Root { get; }

    /// <summary>The solid body, without the arm or blade that has to reach into things.</summary>
    public Bounds Hull { get; }

    /// <summary>From the body outwards.</summary>
    public IReadOnlyList<Hinge> Hinges => hinges;

    protected WheeledExcavatorVisualRig Rig { get; }

    /// <summary>Sets the first few <see cref="Hinges"/>, for a picture or for a machine that stands idle.</summary>
    public SceneObject Posed(params ReadOnlySpan<float> angles)
    {
        // The model is whole by its first pose. The menu's machines are posed anew in every frame.
        if (!hasRestPose)
        {
            Rig.CaptureRestPose();
            hasRestPose = true;
        }
        for (int i = 0; i < angles.Length; i++)
            hinges[i].Set(angles[i]);
        Settle();
        return Root;
    }

    /// <summary>Does at once what the running model does late in each frame.</summary>
    protected virtual void Settle() => Rig.FollowJoints();

    protected static Bounds Standing(float width, float height, float back, float front) =>
        new(new(-width / 2, 0, back), new(width / 2, height, front));

    protected static void Glaze(SceneObject body, Cab cab) =>
        body.AddChild("Glass").Add(new MeshRenderer(cab.Panes, Cab.Glazing) { CastsShadows = false });

    protected Hinge AddHinge(SceneObject part, Vector3 axis, float min, float max)
    {
        hinges.Add(new(part, axis, min, max));
        return hinges[^1];
    }

    protected void AddAxles(Axle axle, params ReadOnlySpan<float> places)
    {
        foreach (float z in places)
            AddRolling(Root.Part("Axle", axle.Mesh, new(0, axle.Radius, z)), axle.Radius);
    }

    protected void AddRolling(SceneObject part, float radius) =>
        (Rig.wheels, Rig.wheelRadius) = ([.. Rig.wheels, part], radius);

    /// <summary>Pins a ram's barrel to one part and its rod to another.</summary>
    protected void AddRam(Ram ram, SceneObject from, Vector3 barrelPin, SceneObject to, Vector3 rodPin)
    {
        var barrel = from.Part("Barrel", ram.Barrel, barrelPin);
        var rod = to.Part("Rod", ram.Rod, rodPin);
        Point(barrel, rod.Position);
        Point(rod, barrel.Position);
        Rig.cylinders = [.. Rig.cylinders, new(barrel, rod)];
    }

    /// <summary>Turns a part about x until its +z points at a place.</summary>
    protected static void Point(SceneObject part, Vector3 place)
    {
        var towards = part.Parent!.InverseTransformPoint(place) - part.LocalPosition;
        part.LocalRotation = Turn.X(-MathF.Atan2(towards.Y, towards.Z) * Maths.ToDegrees);
    }
}

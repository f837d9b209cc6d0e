namespace Tarrowind.Engine;

/// <summary>
/// Shows a jointed mesh as its animator poses it, in a single draw call and only in frames in which it is drawn. Every
/// bone is also a child object of the same name, which can carry things.
/// </summary>
public sealed class Puppet
{
    readonly JointedMesh model;
    readonly Animator animator;
    readonly Mesh posed;
    readonly Pose pose;
    readonly SceneObject[] joints;
    readonly Matrix4x4[] placements;
    int posedInFrame = -1;

    Puppet(SceneObject figure, JointedMesh model, Animator animator)
    {
        (this.model, this.animator) = (model, animator);
        var bones = model.Skeleton.Bones;
        pose = new(model.Skeleton);
        placements = new Matrix4x4[bones.Count];
        joints = new SceneObject[bones.Count];
        foreach (var bone in bones)
        {
            var parent = bone.Parent is null ? figure : joints[bone.Parent.Index];
            joints[bone.Index] = parent.AddChild(bone.Name, bone.OffsetFromParent);
        }

        var rest = model.AtRest;
        float height = rest.Bounds.Max.Y;

        // Room for an outstretched arm in any direction. A figure that is never seen needs no vertices of its own.
        var reach = Bounds.Around(new(0, 0.6f * height, 0), new(1.2f * height));
        posed = new(reach, () => new([.. rest.Vertices], rest.Indices) { DetailLevels = rest.DetailLevels })
        {
            DetailLevels = rest.DetailLevels,
            BeforeDrawing = Repose,
        };
    }

    /// <summary>A new, sleeping figure with an <see cref="Animator"/> on its root.</summary>
    public static SceneObject Build(string name, JointedMesh model, AnimationController controller)
    {
        var figure = new SceneObject(name);
        var puppet = new Puppet(figure, model, figure.Add(new Animator { Controller = controller }));
        figure.Add(new MeshRenderer(puppet.posed));
        return figure;
    }

    void Repose()
    {
        if (posedInFrame == Clock.FrameNumber)
            return;

        posedInFrame = Clock.FrameNumber;
        animator.Sample(pose, model.Skeleton);
        for (int i = 0; i < joints.Length; i++)
            PlaceJoint(model.Skeleton.Bones[i]);
        PlaceVertices();
    }

    void PlaceJoint(Bone bone)
    {
        var offset = bone.OffsetFromParent + (bone.Parent is null ? pose.Shift : Vector3.Zero);
        (joints[bone.Index].LocalPosition, joints[bone.Index].LocalRotation) = (offset, pose[bone]);

        var local = Matrix4x4.CreateFromQuaternion(pose[bone]) with { Translation = offset };
        placements[bone.Index] = bone.Parent is null ? local : local * placements[bone.Parent.Index];
    }

    void PlaceVertices()
    {
        int count = 0;
        foreach (var (bone, limb) in model.Limbs)
        {
            var placement = placements[bone.Index];
            foreach (ref var source in limb.Vertices.AsSpan())
            {
                ref var vertex = ref posed.Vertices[count++];
                vertex.Position = Vector3.Transform(source.Position, placement);
                vertex.Normal = Vector3.TransformNormal(source.Normal, placement);
            }
        }
        posed.MarkChanged(0, count);
    }
}

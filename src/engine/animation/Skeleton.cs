namespace Tarrowind.Engine;

/// <summary>A named joint, and where it lies in the model at rest.</summary>
public sealed record Bone(int Index, string Name, Bone? Parent, Vector3 Pivot)
{
    public Vector3 OffsetFromParent => Pivot - (Parent?.Pivot ?? Vector3.Zero);
}

/// <summary>The joints that a family of figures shares, each listed after its parent.</summary>
public sealed class Skeleton
{
    readonly List<Bone> bones = [];

    public IReadOnlyList<Bone> Bones => bones;

    public Bone Add(string name, Bone? parent, Vector3 pivot)
    {
        bones.Add(new(bones.Count, name, parent, pivot));
        return bones[^1];
    }
}

namespace Tarrowind.Engine;

/// <summary>How every bone of a skeleton is turned from rest at one moment.</summary>
public sealed class Pose(Skeleton skeleton)
{
    readonly Quaternion[] turns = new Quaternion[skeleton.Bones.Count];

    /// <summary>How far the whole figure has shifted from rest, as in a crouch.</summary>
    public Vector3 Shift { get; set; }

    public Quaternion this[Bone bone] => turns[bone.Index];

    public void Set(Bone bone, float x, float y = 0, float z = 0) => turns[bone.Index] = Turn.Euler(x, y, z);

    internal void Rest()
    {
        Array.Fill(turns, Quaternion.Identity);
        Shift = Vector3.Zero;
    }

    internal void BlendTowards(Pose other, float t)
    {
        for (int i = 0; i < turns.Length; i++)
            turns[i] = Turn.Slerp(turns[i], other.turns[i], t);
        Shift = Vector3.Lerp(Shift, other.Shift, t);
    }
}

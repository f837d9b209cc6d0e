namespace Tarrowind.Engine;

/// <summary>A mesh made of rigid limbs, each of which follows one bone. Figures that look alike share one.</summary>
public sealed class JointedMesh
{
    /// <summary>Each limb is modelled about the pivot of its bone.</summary>
    public JointedMesh(Skeleton skeleton, IEnumerable<(Bone Bone, Mesh Mesh)> limbs)
    {
        Skeleton = skeleton;
        Limbs = [.. limbs];
        AtRest = MeshBuilder.Build(m =>
        {
            foreach (var (bone, mesh) in Limbs)
                using (m.At(bone.Pivot))
                    m.Add(mesh);
        });
    }

    public Skeleton Skeleton { get; }

    /// <summary>The limbs put together, their vertices in the same order.</summary>
    public Mesh AtRest { get; }

    internal (Bone Bone, Mesh Mesh)[] Limbs { get; }
}

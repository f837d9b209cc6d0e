namespace Tarrowind.Content;

/// <summary>A model that is built when first needed. It serves wherever a mesh or a template is asked for.</summary>
public sealed class Prop(string name, Action<MeshBuilder> parts)
{
    public Mesh Mesh => field ??= MeshBuilder.Build(parts);

    public static implicit operator Mesh(Prop prop) => prop.Mesh;

    public static implicit operator Template(Prop prop) => prop.Build;

    public SceneObject Build() => Parts.Showing(name, Mesh);
}

/// <summary>Stamps props into a larger mesh, so that a whole site is one draw call.</summary>
public static class PropStamping
{
    extension(MeshBuilder m)
    {
        public void Put(Prop prop, Vector3 foot, float yaw = 0, float scale = 1)
        {
            using (m.At(foot, yaw, scale))
                m.Add(prop);
        }

        /// <summary>Stands a prop on level ground.</summary>
        public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1) =>
            m.Put(prop, new Vector3(x, 0, z), yaw, scale);

        /// <summary>Spaces props evenly from one point to another, each with its x axis along the row.</summary>
        public void PutRow(Prop prop, Vector3 from, Vector3 to, int count)
        {
            for (int i = 0; i < count; i++)
                m.Put(prop, Vector3.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f), (to - from).Heading() - 90);
        }
    }
}

namespace Tarrowind.Content;

/// <summary>Short ways to hang meshes and colliders on an object tree.</summary>
public static class Parts
{
    /// <summary>A new, sleeping object that shows a mesh.</summary>
    public static SceneObject Showing(string name, Mesh mesh)
    {
        var model = new SceneObject(name);
        model.Add(new MeshRenderer(mesh));
        return model;
    }

    /// <summary>The same model, moved and turned about its pivot to suit the place where a table will put it.</summary>
    public static Template Shifted(Template model, Vector3 offset, float yaw = 0) =>
        () =>
        {
            var holder = new SceneObject("");
            holder.Name = holder.Place(model, offset, yaw).Name;
            return holder;
        };

    extension(SceneObject parent)
    {
        /// <summary>Adds a child that shows a mesh, with its pivot at a local position.</summary>
        public SceneObject Part(string name, Mesh mesh, Vector3 pivot = default, Quaternion? rotation = null)
        {
            var part = Showing(name, mesh);
            (part.LocalPosition, part.LocalRotation) = (pivot, rotation ?? Quaternion.Identity);
            return parent.AddChild(part);
        }

        /// <summary>Gives the object a box collider around its own mesh.</summary>
        public SceneObject Solid()
        {
            parent.Add(new BoxCollider(parent.Get<MeshRenderer>()!.Mesh.Bounds));
            return parent;
        }

        /// <summary>Switches the object off, for the rules to reveal later.</summary>
        public SceneObject Hidden()
        {
            parent.SetActive(false);
            return parent;
        }
    }
}

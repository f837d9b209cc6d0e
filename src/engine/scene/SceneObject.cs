namespace Tarrowind.Engine;

/// <summary>Builds a fresh object tree over shared meshes. The tree sleeps until it is put in a scene.</summary>
public delegate SceneObject Template();

/// <summary>
/// A named node of the scene graph. A new one is asleep: its components wake when it comes to hang, active, under
/// <see cref="Scene.Root"/>.
/// </summary>
public sealed partial class SceneObject(string name)
{
    readonly List<SceneObject> children = [];
    bool isSceneRoot;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the scene, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children. In the interface, later children are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null) =>
        AddChild(
            new SceneObject(name)
            {
                LocalPosition = localPosition,
                LocalRotation = localRotation ?? Quaternion.Identity,
            }
        );

    /// <summary>Takes an object as the last child, keeping its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Builds a template as a child, placed relative to this object before any of its components wake.</summary>
    public SceneObject Place(Template template, Vector3 localPosition = default, float yaw = 0)
    {
        var copy = template();
        (copy.LocalPosition, copy.LocalRotation) = (localPosition, Turn.Y(yaw));
        return AddChild(copy);
    }

    /// <summary>Builds a template as a child, placed in the world before any of its components wake.</summary>
    public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = template();
        copy.LocalPosition = InverseTransformPoint(position);
        copy.LocalRotation = Quaternion.Inverse(Rotation) * rotation;
        return AddChild(copy);
    }

    public void SetParent(SceneObject parent, bool keepWorldPlacement)
    {
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent.WorldScale));
        RefreshActivity();
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Whether this is the given object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor)
    {
        for (var step = this; step is not null; step = step.Parent)
            if (step == ancestor)
                return true;
        return false;
    }

    /// <summary>The direct child of that name.</summary>
    public SceneObject? Child(string name)
    {
        foreach (var child in children)
            if (child.Name == name)
                return child;
        return null;
    }

    /// <summary>The first object of that name, depth first, starting with this one and including inactive ones.</summary>
    public SceneObject? Find(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in children)
            if (child.Find(name) is { } found)
                return found;
        return null;
    }

    /// <summary>This object and all below it, depth first, including inactive ones.</summary>
    public List<SceneObject> Subtree()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or of the frame after a delay.</summary>
    public void Destroy(float afterSeconds = 0) => Scene.AtFrameEnd(DestroyNow, afterSeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        var doomed = Subtree();
        foreach (var node in doomed)
            (node.IsDestroyed, node.IsActive) = (true, false);
        foreach (var node in doomed)
        foreach (var component in node.components)
            component.Finish();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Name;

    internal SceneObject WakeAsRoot()
    {
        isSceneRoot = true;
        RefreshActivity();
        return this;
    }

    bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? isSceneRoot);

    void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole tree is switched and indexed first, so that any step that then runs sees it complete.
        var affected = new List<Component>();
        Switch(affected);
        affected.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        foreach (var component in affected)
            component.Reindex();
        foreach (var component in affected)
            component.Settle();
    }

    void Switch(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.Switch(affected);
    }
}

namespace Tarrowind.Engine;

/// <summary>The objects in play.</summary>
public static class Scene
{
    static readonly PriorityQueue<Action, float> dueAtFrameEnd = new();

    public static string Name { get; private set; } = "";

    /// <summary>While a newly opened scene wakes, before any of it has taken a step.</summary>
    public static bool IsWaking { get; private set; }

    /// <summary>The top of the current scene. All below it is destroyed when another scene opens.</summary>
    public static SceneObject Root { get; private set; } = new SceneObject("").WakeAsRoot();

    /// <summary>The parent of objects that outlive scene changes.</summary>
    public static SceneObject Persistent { get; private set; } = new SceneObject("Persistent").WakeAsRoot();

    /// <summary>
    /// Every component of a class or interface on an active object, disabled ones included, in the order they were
    /// added. Cheap enough for every frame, and safe to walk while the scene changes. Do not write to the array.
    /// </summary>
    public static T[] All<T>()
        where T : class => ComponentKind.IndexOf<T>().Snapshot();

    public static T? First<T>()
        where T : class => All<T>() is [var first, ..] ? first : null;

    /// <summary>Destroys the current scene and wakes a tree that was built asleep in its place.</summary>
    public static void Open(SceneObject root)
    {
        Root.DestroyNow();
        (Root, Name) = (root, root.Name);
        IsWaking = true;
        try
        {
            root.WakeAsRoot();
        }
        finally
        {
            IsWaking = false;
        }
    }

    internal static void AtFrameEnd(Action action, float afterSeconds = 0) =>
        dueAtFrameEnd.Enqueue(action, Clock.Time + afterSeconds);

    internal static void EndFrame()
    {
        while (dueAtFrameEnd.TryPeek(out _, out float due) && due <= Clock.Time)
            dueAtFrameEnd.Dequeue()();
    }

    internal static void Reset()
    {
        Open(new SceneObject(""));
        Persistent.DestroyNow();
        Persistent = new SceneObject("Persistent").WakeAsRoot();
        dueAtFrameEnd.Clear();
    }
}

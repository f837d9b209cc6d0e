/*
 * Sorts components by class into step lists, which decide who gets frame steps, and indexes, which
 * answer searches by type. A component looks up its kind through Of, then enters or leaves those
 * lists as it wakes, sleeps or is destroyed. Kinds and indexes are both made on first use, so
 * whichever comes later links itself to those already there.
 */
using System.Reflection;

namespace Tarrowind.Engine;

/// <summary>The lists that components of one class belong in: the steps it overrides and the searches that find it.</summary>
sealed class ComponentKind
{
    public static readonly ComponentList<Component> AwaitingFirstFrame = new();
    public static readonly ComponentList<Component> TakingFrames = new();
    public static readonly ComponentList<Component> TakingLateFrames = new();

    static readonly Dictionary<Type, ComponentKind> kinds = [];
    static readonly List<ComponentList> allIndexes = [];

    ComponentKind(Type type)
    {
        Indexes = allIndexes.FindAll(index => index.MemberType.IsAssignableFrom(type));
        JoinIfOverridden("FirstFrame", AwaitingFirstFrame);
        JoinIfOverridden("Frame", TakingFrames);
        JoinIfOverridden("LateFrame", TakingLateFrames);

        void JoinIfOverridden(string step, ComponentList list)
        {
            // Finds the most derived version, so a class that overrides only Frame joins
            // TakingFrames alone.
            var method = type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            if (method.DeclaringType != typeof(Component))
                Steps.Add(list);
        }
    }

    public List<ComponentList> Steps { get; } = [];
    public List<ComponentList> Indexes { get; }

    public static ComponentKind Of(Component component)
    {
        var type = component.GetType();
        return kinds.TryGetValue(type, out var kind) ? kind : kinds[type] = new(type);
    }

    /// <summary>The index of one class or interface, filled the first time that it is searched for.</summary>
    public static ComponentList<T> IndexOf<T>()
        where T : class => Cache<T>.Index ??= NewIndex<T>();

    static ComponentList<T> NewIndex<T>()
        where T : class
    {
        var index = new ComponentList<T>();
        allIndexes.Add(index);
        foreach (var (type, kind) in kinds)
            if (typeof(T).IsAssignableFrom(type))
                kind.Indexes.Add(index);

        // Components already indexed skip their next Reindex, so they are gathered here. One
        // caught in mid-wake is set again by its own Reindex, which Set ignores as a duplicate.
        foreach (var found in Scene.Root.GetAllInChildren<T>().Concat(Scene.Persistent.GetAllInChildren<T>()))
            if (found is Component { Owner.IsActive: true, IsDestroyed: false } component)
                index.Set(component, true);
        return index;
    }

    static class Cache<T>
        where T : class
    {
        /// <summary>
        /// Each T has its own field, so a repeated search needs no dictionary look-up.
        /// </summary>
        public static ComponentList<T>? Index;
    }
}

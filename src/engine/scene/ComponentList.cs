namespace Tarrowind.Engine;

/// <summary>A set of components, kept in the order they were added to their objects.</summary>
abstract class ComponentList
{
    static readonly Comparer<Component> bySerial = Comparer<Component>.Create((a, b) => a.Serial.CompareTo(b.Serial));

    protected readonly List<Component> members = [];

    public abstract Type MemberType { get; }

    public void Set(Component component, bool isMember)
    {
        int index = members.BinarySearch(component, bySerial);
        if (isMember == index >= 0)
            return;

        if (isMember)
            members.Insert(~index, component);
        else
            members.RemoveAt(index);
        Changed();
    }

    protected abstract void Changed();
}

sealed class ComponentList<T> : ComponentList
    where T : class
{
    T[]? snapshot;

    public override Type MemberType => typeof(T);

    /// <summary>The members as they are now. Later changes leave the array alone, so it is safe to walk.</summary>
    public T[] Snapshot()
    {
        if (snapshot is not null)
            return snapshot;

        snapshot = new T[members.Count];
        for (int i = 0; i < snapshot.Length; i++)
            snapshot[i] = (T)(object)members[i];
        return snapshot;
    }

    protected override void Changed() => snapshot = null;
}

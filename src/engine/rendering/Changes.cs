namespace Tarrowind.Engine;

/// <summary>Keeps the one stretch of a mesh or texture that has to be uploaded again.</summary>
static class Changes
{
    public static Range Spanning(this Range? earlier, int first, int count) =>
        earlier is { } range
            ? Math.Min(range.Start.Value, first)..Math.Max(range.End.Value, first + count)
            : first..(first + count);

    public static Range? Take(ref Range? changes)
    {
        var taken = changes;
        changes = null;
        return taken;
    }
}

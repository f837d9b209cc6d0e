namespace Tarrowind.SaveSystem;

/// <summary>
/// The lines that one damaged vehicle after another would repeat. The first few of each kind are written and the rest
/// only counted, so that a save listing a vast broken fleet cannot bury the log.
/// </summary>
sealed class RepeatedLines(string writer)
{
    const int WrittenOfEachKind = 3;

    readonly Dictionary<string, (LogLevel Level, int Count)> kinds = [];

    /// <summary>A line of a kind, named by what happened to the vehicles it is about.</summary>
    public void Write(LogLevel level, string kind, Func<string> line)
    {
        int count = kinds.GetValueOrDefault(kind).Count + 1;
        kinds[kind] = (level, count);
        if (count <= WrittenOfEachKind)
            Write(level, line());
    }

    /// <summary>Where someone else's lines of one kind go.</summary>
    public Action<string> Of(LogLevel level, string kind) => line => Write(level, kind, () => line);

    /// <summary>One line for each kind that had more than were written, with how many more.</summary>
    public void WriteCounts()
    {
        foreach (var (kind, (level, count)) in kinds)
            if (count > WrittenOfEachKind)
                Write(
                    level,
                    $"{writer}: {count - WrittenOfEachKind:N0} more saved vehicle(s) {kind}, not listed one by one."
                );
    }

    static void Write(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            Log.Error(line);
        else
            Log.Warning(line);
    }
}

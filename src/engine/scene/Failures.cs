using System.Runtime.CompilerServices;

namespace Tarrowind.Engine;

/// <summary>
/// Logs what a component's steps throw. A step that fails the same way on every frame would fill the log with one trace
/// over and over, and push out whatever else goes wrong later, so the same failure of the same component is written out
/// a few times and from then on only counted, at every power of ten.
/// </summary>
static class Failures
{
    public const int WrittenInFull = 3;

    sealed class Repeats
    {
        public string text = "";
        public long count;
    }

    static readonly ConditionalWeakTable<Component, Repeats> Seen = [];

    public static void Report(Component component, Exception exception)
    {
        string what = $"{component.GetType().Name} on '{component.Owner.Name}'";
        string text = exception.ToString();
        var repeats = Seen.GetOrCreateValue(component);
        if (repeats.text != text)
            (repeats.text, repeats.count) = (text, 0);

        long count = ++repeats.count;
        if (count <= WrittenInFull)
            Log.Error($"{what}: {text}");
        else if (IsPowerOfTen(count))
            Log.Error(
                $"{what}: failed the same way {count:N0} times so far ({exception.GetType().Name}: {exception.Message})."
            );
    }

    static bool IsPowerOfTen(long count)
    {
        while (count % 10 == 0)
            count /= 10;
        return count == 1;
    }
}

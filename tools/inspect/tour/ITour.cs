namespace Tarrowind.Inspect;

/// <summary>A set of views worth seeing. Every class that implements this is part of <c>./inspect tour</c>.</summary>
interface ITour
{
    /// <summary>What the names of all its pictures start with.</summary>
    string Name { get; }

    void Take(Studio studio);
}

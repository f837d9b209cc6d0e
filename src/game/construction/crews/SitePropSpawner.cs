using System.Runtime.CompilerServices;

namespace Tarrowind.Construction;

/// <summary>One piece of a spawner's table, placed relative to the spawner's root.</summary>
public sealed record SpawnRow(string Label, Template? Template, Vector3 Position, float Yaw = 0)
{
    /// <summary>Replaces the template's own scale.</summary>
    public Vector3? Scale { get; init; }
}

/// <summary>Builds a stage's pieces from a table on request, and takes them all down again.</summary>
/// <param name="pieces">What the log calls them.</param>
/// <param name="templateFields">The fields to look at when a template is missing.</param>
public abstract class SitePropSpawner(string pieces, string templateFields) : Component
{
    /// <summary>The parent of all the pieces, while they stand.</summary>
    public SceneObject? Root { get; private set; }

    /// <summary>Builds the rows under a new root at a world point. The log names the calling operation.</summary>
    /// <param name="detail">Added to the log line that opens the spawn.</param>
    /// <param name="inOneLine">Logs only the outcome, with the detail, in place of a line before and a line after.</param>
    protected void Spawn(
        Vector3 origin,
        IEnumerable<SpawnRow> rows,
        string detail = "",
        bool inOneLine = false,
        [CallerMemberName] string operation = ""
    )
    {
        if (Root.IsAlive())
        {
            this.Warn(
                $"{operation}() called again while {pieces} are already {StandingWord} on '{Owner.Name}' - ignoring."
            );
            return;
        }

        Root = CreateRoot(origin);
        var table = rows.ToList();
        if (!inOneLine)
            this.Note($"{operation}() called on '{Owner.Name}' - spawning {table.Count} {pieces}{detail}.");
        foreach (var row in table)
            Spawn(Root, row);
        this.Note(
            inOneLine
                ? $"{operation}() called on '{Owner.Name}' - spawned {Root.Children.Count} {pieces}{detail}."
                : $"{operation}() finished on '{Owner.Name}' - spawned {Root.Children.Count} {pieces}."
        );
    }

    protected void Clear([CallerMemberName] string operation = "")
    {
        if (!Root.IsAlive())
            return;

        this.Note($"{operation}() called on '{Owner.Name}' - destroyed {Root.Children.Count} {ClearedPieces}.");
        Root.Destroy();
        Root = null;
    }

    /// <summary>Where the log sends the reader of a missing template.</summary>
    protected virtual string TemplateFields => $"the {templateFields} fields";

    /// <summary>How the log says that the pieces stand.</summary>
    protected virtual string StandingWord => "spawned";

    /// <summary>What the log calls the pieces once they are taken down.</summary>
    protected virtual string ClearedPieces => pieces;

    protected virtual SceneObject CreateRoot(Vector3 origin) => Scene.Root.AddChild($"{this.ClassName}_Root", origin);

    /// <summary>A piece has just been put in its place.</summary>
    protected virtual void Spawned(SceneObject piece, SpawnRow row) { }

    void Spawn(SceneObject root, SpawnRow row)
    {
        if (row.Template is null)
        {
            this.Warn(
                $"{row.Label} prefab reference is NULL on '{Owner.Name}' - skipping spawn at {row.Position}. "
                    + $"Check {TemplateFields} in the scene."
            );
            return;
        }

        var piece = root.Place(row.Template, row.Position, row.Yaw);
        piece.LocalScale = row.Scale ?? piece.LocalScale;
        Spawned(piece, row);
    }
}

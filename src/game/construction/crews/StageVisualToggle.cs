namespace Tarrowind.Construction;

/// <summary>Shows and hides what belongs to one stage of a site: pieces placed in the scene, a crew, or both.</summary>
/// <param name="what">What the log calls the stage's contents.</param>
public abstract class StageVisualToggle(string what) : Component
{
    public bool IsShown { get; private set; }

    /// <summary>The objects placed in the scene, which start hidden. None for a stage that is only a crew.</summary>
    protected virtual SceneObject?[]? Pieces => null;

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    /// <summary>Brings or removes whatever is spawned rather than placed.</summary>
    protected virtual void Switched(bool shown) { }

    protected override void Created() => Visibility.Hide(Pieces ?? []);

    void Switch(bool shown)
    {
        if (shown == IsShown)
            return;

        IsShown = shown;
        Visibility.SetAllActive(Pieces ?? [], shown);
        Switched(shown);
        string counted = Pieces is { Length: var count } ? $"{count} {what}" : what;
        this.Note(
            shown
                ? $"Show() called on '{Owner.Name}' - {counted} revealed."
                : $"Hide() called on '{Owner.Name}' - {what} hidden."
        );
    }
}

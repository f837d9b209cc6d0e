namespace Tarrowind.UI;

/// <summary>
/// The kit's look-up of the font that every text is drawn in, and its palette under the names that the consent panel
/// and the settings use. The builders themselves are the extension calls of <see cref="PanelKit"/>.
/// </summary>
public static class PrivacyUIKit
{
    public static readonly Colour AccentYellow = PanelKit.AccentYellow;
    public static readonly Colour PanelBodyColor = PanelKit.PanelBodyColor;
    public static readonly Colour SlateColor = PanelKit.SlateColor;
    public static readonly Colour SlateOutlineColor = PanelKit.SlateOutlineColor;
    public static readonly Colour BlueButtonColor = PanelKit.BlueButtonColor;
    public static readonly Colour BlueOutlineColor = PanelKit.BlueOutlineColor;
    public static readonly Colour DarkText = PanelKit.DarkText;
    public static readonly Colour NoteColor = PanelKit.NoteColor;

    /// <summary>Unless a panel says otherwise, a missing font is reported in the name of the component at work.</summary>
    static Builder? builder;

    /// <summary>
    /// Until the scope is disposed, a missing font is reported in the name of the panel being built, and as what will
    /// not render. A null name builds without a report, for the HUD cards that take the current font alone.
    /// </summary>
    /// <param name="namesFontsTried">Whether the report says which faces were looked for.</param>
    public static BuildScope BuildingFor(string? owner, string unrendered = "text", bool namesFontsTried = true)
    {
        var scope = new BuildScope(builder);
        builder = new(owner, unrendered, namesFontsTried);
        return scope;
    }

    /// <summary>Looked up for every text that is made, so a font that goes missing is reported as soon as it does.</summary>
    public static Font? ResolveDefaultFont()
    {
        var font = Font.Of(FontStyle.Normal);
        if (font.IsResolved)
            return font;

        var (owner, unrendered, namesFontsTried) = builder
            ?? new(Component.Running?.GetType().Name ?? nameof(PrivacyUIKit), "text", true);
        if (owner is not null)
        {
            string tried = namesFontsTried ? $" (tried {Font.FirstChoice} and {Font.LastChoice})" : "";
            Log.Warning($"{owner}: could not resolve a built-in font{tried} - {unrendered} will not render.");
        }
        return null;
    }

    internal readonly record struct Builder(string? Owner, string Unrendered, bool NamesFontsTried);

    /// <summary>Puts back the panel that was being built before.</summary>
    public readonly struct BuildScope : IDisposable
    {
        readonly Builder? previous;

        internal BuildScope(Builder? previous) => this.previous = previous;

        public void Dispose() => builder = previous;
    }
}

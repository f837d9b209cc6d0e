using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>The kinds of row that both tabs of the settings are made of.</summary>
static class SettingsRows
{
    public const float Padding = 26;

    public static string Percent(float fraction) => $"{Maths.RoundToInt(fraction * 100)}%";

    extension(UIRect tab)
    {
        public UIRect Row(string name, float top, float height) => tab.CreateRect(name).PlaceRow(top, height, Padding);

        public void Section(string caption, float top) =>
            tab.Row("Section_" + caption, top, 28).AddText(caption, 17, TextAlign.MiddleLeft, AccentYellow);

        public Label Heading(string name, string text, float top, float height, float fontSize = 21) =>
            tab.Row(name, top, height).AddText(text, fontSize, TextAlign.MiddleLeft).AddShadow(0.5f);

        public Label Note(string name, string text, float top, float height, float fontSize) =>
            tab.Row(name, top, height).AddText(text, fontSize, FontStyle.Normal, TextAlign.UpperLeft, NoteColor);
    }
}

/*
 * Makes the menu's button sprites once, as static fields, by handing painting callbacks to
 * Painter.Sprite. PaintHub draws the main button; the others go through Plate to PaintPlate, which
 * lays out a glyph and its lettering. Both end their frame with Stripes.
 */
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

/// <summary>The hub's button and the four that it folds out, lettering included.</summary>
public static class HudIcons
{
    const float Detail = 3;
    const float Radius = 10;
    const float Rim = 3;

    /// <summary>The plates are all one width, so that the stack has straight sides.</summary>
    const float PlateWidth = 180;

    public static readonly Sprite Hub = Painter.Sprite(110, 100, PaintHub, Detail);
    public static readonly Sprite Shop = Plate(200, 100, Glyphs.Digger, "VEHICLE", "SHOP");
    public static readonly Sprite OwnedVehicles = Plate(220, 81, Glyphs.Truck, "OWNED", "VEHICLES");
    public static readonly Sprite Contracts = Plate(200, 100, Glyphs.Clipboard, "CONTRACTS");
    public static readonly Sprite Help = Plate(180, 60, Glyphs.Question, "HELP");

    static void PaintHub(Painter p)
    {
        p.Box(p.Area, DarkText, Radius);
        // The inner radius is less by the rim's width, 10 - 3 = 7, which keeps the rim even around
        // the corners.
        p.Box(p.Area.Grown(-Rim), Ink.Fade(Colour.Hex(0xFFD040), Colour.Hex(0xF2A70C)), Radius - Rim);
        Stripes(p, p.Area);
        using (p.At(new(55, 35)))
            Glyphs.HardHat(p);
        p.Caption("MENU", new(0, 60, 110, 24), 20, DarkText);
    }

    static Sprite Plate(float width, float height, Action<Painter> glyph, params string[] lines) =>
        Painter.Sprite(width, height, p => PaintPlate(p, glyph, lines), Detail);

    static void PaintPlate(Painter p, Action<Painter> glyph, string[] lines)
    {
        const float lineHeight = 21;

        // The plate is set against the right edge: a picture 220 wide leaves 40 empty on its left.
        // A picture needs at least PlateWidth.
        var plate = p.Area with { X = p.Area.Width - PlateWidth, Width = PlateWidth };
        p.Panel(plate, Radius, Rim);
        Stripes(p, plate);

        // The 7 keeps the content centred above the stripes. The glyph below shrinks only on low
        // plates: 81 high gives 0.9, and 60 gives 0.67.
        float middle = (plate.Height - 7) / 2;
        using (p.At(new(plate.X + 36, middle), scale: MathF.Min(0.9f, plate.Height / 90)))
            glyph(p);
        foreach (var (i, line) in lines.Index())
        {
            // Centres the block of lines: one line starts 10.5 above the middle, two start 21
            // above it.
            float top = middle + (i - lines.Length / 2f) * lineHeight;
            p.Caption(line, new(plate.X + 68, top, 102, lineHeight), 19, Colour.White);
        }
    }

    static void Stripes(Painter p, Rect plate)
    {
        using var inside = p.Within(plate.Grown(-Rim), Radius - Rim);
        // Starting 11 up and 8 high, the stripes end 3 from the bottom, just where the rim begins.
        p.HazardStripes(plate with { Y = plate.Max.Y - 11, Height = 8 }, pitch: 16);
    }
}

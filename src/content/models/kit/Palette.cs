/*
 * Holds the shared paints as read-only values, each a red, green and blue hex colour with optional
 * Gloss, Glow and Grain. Model code takes them by name, at times through a static import, and
 * derives variants by shading, mixing or a with-expression. A change here therefore also reaches
 * the mixtures made from a paint, such as the twisted tower's glazing, which is worked out once
 * when its class is initialised.
 */
namespace Tarrowind.Content;

/// <summary>Every paint in the world. Vary one with <see cref="Paint.Shade"/> rather than adding its near twin.</summary>
public static class Palette
{
    // Machines: the most saturated things on screen.
    public static readonly Paint Yellow = new(Colour.Hex(0xFABA12), Gloss: 0.12f, Glow: 0.12f);
    public static readonly Paint Orange = new(Colour.Hex(0xF0701E), Gloss: 0.12f, Glow: 0.1f);
    /// <summary>
    /// Also colours the guard rails of high-rises and, mixed half and half with Rust, the twisted
    /// tower's steel frame.
    /// </summary>
    public static readonly Paint Red = new(Colour.Hex(0xD6382C), Gloss: 0.12f);
    /// <summary>
    /// Makes up the 0.6 share mixed into the twisted tower's glass, and colours the netting of its
    /// frame unmixed.
    /// </summary>
    public static readonly Paint Blue = new(Colour.Hex(0x2470C2), Gloss: 0.12f);
    public static readonly Paint Green = new(Colour.Hex(0x2E9A55), Gloss: 0.12f);
    public static readonly Paint White = new(Colour.Hex(0xF1F0EA));
    public static readonly Paint Charcoal = new(Colour.Hex(0x393E45));
    public static readonly Paint Rubber = new(Colour.Hex(0x282A2E));
    public static readonly Paint Iron = new(Colour.Hex(0x5C636C));
    public static readonly Paint Steel = new(Colour.Hex(0x9AA3AC), Gloss: 0.2f);
    public static readonly Paint Chrome = new(Colour.Hex(0xD5DCE2), Gloss: 0.5f);
    /// <summary>
    /// Has the highest gloss of the palette, a little above Window at 0.9.
    /// </summary>
    public static readonly Paint Glass = new(Colour.Hex(0x4C6B85), Gloss: 1);
    /// <summary>
    /// Glows at 0.8, level with Beacon and above TailLamp at 0.6, where painted machines stay at
    /// 0.12 or less.
    /// </summary>
    public static readonly Paint Headlamp = new(Colour.Hex(0xFFF6D6), Glow: 0.8f);
    public static readonly Paint TailLamp = new(Colour.Hex(0xE5372B), Glow: 0.6f);
    public static readonly Paint Beacon = new(Colour.Hex(0xFF9A1F), Glow: 0.8f);

    // Land.
    public static readonly Paint Grass = new(Colour.Hex(0x86B15A), Grain: 1);
    /// <summary>
    /// Keeps its grain at 0.6 where Grass and Meadow have 1, so the three differ in more than
    /// colour.
    /// </summary>
    public static readonly Paint Lawn = new(Colour.Hex(0x7DB45C), Grain: 0.6f);
    public static readonly Paint Meadow = new(Colour.Hex(0x9DBA62), Grain: 1);
    public static readonly Paint Wheat = new(Colour.Hex(0xD9BE6A), Grain: 0.7f);
    public static readonly Paint Leaf = new(Colour.Hex(0x5E9C48));
    public static readonly Paint LightLeaf = new(Colour.Hex(0x88B84F));
    public static readonly Paint DarkLeaf = new(Colour.Hex(0x3F7C4A));
    public static readonly Paint Bark = new(Colour.Hex(0x76553A));
    public static readonly Paint Dirt = new(Colour.Hex(0xB08F68), Grain: 1);
    public static readonly Paint Soil = new(Colour.Hex(0x87633F), Grain: 1);
    public static readonly Paint Clay = new(Colour.Hex(0x6A4B32), Grain: 1);
    public static readonly Paint Sand = new(Colour.Hex(0xDEC795), Grain: 0.7f);
    public static readonly Paint Gravel = new(Colour.Hex(0xA8A193), Grain: 1);
    public static readonly Paint Rock = new(Colour.Hex(0x8E8C86), Grain: 0.6f);
    /// <summary>
    /// The one paint here that sets both grain and gloss.
    /// </summary>
    public static readonly Paint Water = new(Colour.Hex(0x4F9FC0), Grain: 0.4f, Gloss: 0.7f);

    // Streets.
    public static readonly Paint Asphalt = new(Colour.Hex(0x666A70), Grain: 0.45f);
    public static readonly Paint Paving = new(Colour.Hex(0xC4BFB3), Grain: 0.35f);
    public static readonly Paint Kerb = new(Colour.Hex(0xD9D6CC));
    public static readonly Paint Marking = new(Colour.Hex(0xEEEBDF));

    // Buildings.
    public static readonly Paint Concrete = new(Colour.Hex(0xB9B8B2), Grain: 0.4f);
    public static readonly Paint Cream = new(Colour.Hex(0xEFE2C4));
    public static readonly Paint Plaster = new(Colour.Hex(0xF3EFE6));
    public static readonly Paint Sandstone = new(Colour.Hex(0xD8BE93));
    public static readonly Paint Brick = new(Colour.Hex(0xB2624A));
    public static readonly Paint DarkBrick = new(Colour.Hex(0x8A4C3E));
    public static readonly Paint Sage = new(Colour.Hex(0xB5C4A0));
    public static readonly Paint Rose = new(Colour.Hex(0xE3B3A0));
    /// <summary>
    /// Tints the twisted tower's glass more with height: a share of 0.35 x 36 / 72 = 0.175 halfway
    /// up. Half mixed with White, it also makes the bands between storeys.
    /// </summary>
    public static readonly Paint Powder = new(Colour.Hex(0xAFC6D6));
    public static readonly Paint Slate = new(Colour.Hex(0x5A6675), Grain: 0.3f);
    public static readonly Paint Tile = new(Colour.Hex(0xBD6847), Grain: 0.3f);
    public static readonly Paint Copper = new(Colour.Hex(0x6FAA98), Grain: 0.3f);
    public static readonly Paint Timber = new(Colour.Hex(0xD3A868));
    public static readonly Paint DarkTimber = new(Colour.Hex(0x86603F));
    public static readonly Paint Rust = new(Colour.Hex(0x95553A));
    /// <summary>
    /// The base of the twisted tower's glazing, which replaces this gloss with 0.7 after mixing, so
    /// a new gloss here would not show there.
    /// </summary>
    public static readonly Paint Window = new(Colour.Hex(0x587A96), Gloss: 0.9f);

    // People.
    public static readonly Paint Vest = new(Colour.Hex(0xFF7D1F), Glow: 0.15f);
    public static readonly Paint Denim = new(Colour.Hex(0x3E5677));
    public static readonly Paint Skin = new(Colour.Hex(0xE6B48F));
}

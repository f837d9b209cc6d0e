/*
 * Checks that a painted texture does not depend on how the region writes numbers, and that an
 * outline string which cannot be read spoils nothing but its own drawing. Paint draws one fixed
 * picture and returns its pixels, which the first test compares under two number formats. The
 * second test paints with two bad outlines, then counts pixels and reads Game.Warnings.
 */
using Tarrowind.Content;

namespace Tarrowind.Tests;

public sealed class PaintingTests : GameTest
{
    /// <summary>Corners off the whole numbers and on both sides of the origin, where the minus and the point show.</summary>
    static uint[] Paint() =>
        Painter
            .Texture(40, 40, p =>
            {
                using var centred = p.At(p.Area.Centre);
                Vector2[] corners = [new(-17.25f, -3.5f), new(0.125f, -18), new(16.5f, 2.75f), new(-2.375f, 17)];
                p.Polygon(Colour.Hex(0x3FA85C), corners);
                using (p.Within(Painter.Outline(corners)))
                    p.Line(Colour.White, 2.5f, new(-20, -0.5f), new(20, 0.5f));
                p.Line(Colour.Hex(0xFFC21F), 1.5f, new(-18.5f, 18.5f), new(-0.5f, -0.25f), new(18.5f, 18.5f));
            })
            .Pixels;

    [Fact]
    public void APaintingIsTheSameWhateverTheRegionWritesNumbersLike()
    {
        uint[] invariant = Paint();
        // Two blank pictures would be equal as well, so the comparison below means something only
        // if a pixel was painted.
        Assert.Contains(invariant, pixel => pixel != 0);

        using (WritingNumbersAsARegionDoes())
            Assert.Equal(invariant, Paint());
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void AnOutlineThatCannotBeReadCostsOnlyItselfAndOneWarning()
    {
        uint[] PaintRefused() =>
            Painter
                .Texture(
                    20,
                    20,
                    p =>
                    {
                        p.Shape("M2 2 L\u221218 2 L18 18 Z", Colour.White);
                        using (p.Within("M2 2 Lx"))
                            p.Box(p.Area, Colour.White);
                        p.Box(Rect.Between(new(5, 5), new(10, 10)), Colour.Hex(0xD63C30));
                    },
                    detail: 1
                )
                .Pixels;

        uint[] pixels = PaintRefused();
        // Painting again meets the same two bad outlines, yet the count below stays at 2: each
        // outline is warned of once, not once a painting.
        PaintRefused();

        // Only the box from (5, 5) to (10, 10) lands: 5 x 5 = 25 pixels at detail 1. The box drawn
        // within the refused outline leaves nothing, although it covers the whole area.
        Assert.Equal(25, pixels.Count(pixel => pixel != 0));
        Assert.Equal(2, Game.Warnings.Count);
        Assert.Contains("'M2 2 L\u221218 2 L18 18 Z'", Game.Warnings[0]);
        Assert.Contains("'M2 2 Lx'", Game.Warnings[1]);
    }
}

/*
 * Checks that Colour.Pack rounds a channel lying exactly between two steps to the even one, so 3.5
 * steps pack as 4 and not 3.
 */
namespace Tarrowind.Tests;

public sealed class ColourTests
{
    [Fact]
    public void AChannelHalfWayBetweenTwoStepsGoesToTheEvenOne()
    {
        // Dividing by 255 can lose the exact half, and such a value is no tie, so only those that
        // multiply back exactly are kept.
        var halves = Enumerable
            .Range(0, 255)
            .Select(step => (Step: step, Channel: (step + 0.5f) / 255))
            .Where(half => half.Channel * 255 == half.Step + 0.5f)
            .ToList();

        Assert.NotEmpty(halves);
        Assert.All(halves, half =>
            Assert.Equal((uint)(half.Step + half.Step % 2), new Colour(half.Channel, 0, 0).Pack() & 255)
        );
    }
}

/*
 * Checks that a normal survives being stored in a Vertex: its direction holds to a tenth of a
 * degree, its length becomes about 1, and zero or unusable input reads back as zero.
 */
namespace Tarrowind.Tests;

public sealed class VertexTests
{
    [Fact]
    public void ANormalKeepsItsDirectionToATenthOfADegreeWhateverItsLength()
    {
        var directions = new List<Vector3>
        {
            Vector3.UnitX,
            -Vector3.UnitY,
            Vector3.UnitZ,
            new(1, 1, 1),
            new(-3, 0.2f, 7),
        };
        for (int i = 0; i < 2000; i++)
        {
            // Spread evenly over the sphere, at lengths from a hundredth to a hundred.
            float y = 1 - 2 * (i + 0.5f) / 2000,
                around = i * 2.39996f,
                ring = MathF.Sqrt(1 - y * y);
            // i % 5 - 2 runs from -2 to 2, so the lengths go 0.01, 0.1, 1, 10, 100 and round
            // again.
            directions.Add(
                new Vector3(ring * MathF.Cos(around), y, ring * MathF.Sin(around)) * MathF.Pow(10, i % 5 - 2)
            );
        }

        Assert.All(directions, direction =>
        {
            var kept = new Vertex(Vector3.Zero, direction).Normal;
            float cosine = Vector3.Dot(Vector3.Normalize(direction), Vector3.Normalize(kept));
            // Rounding can lift the cosine just above 1, where Acos gives NaN and the comparison
            // fails. π / 1800 radians is 0.1 degrees.
            Assert.True(MathF.Acos(MathF.Min(cosine, 1)) < MathF.PI / 1800, $"{direction} came back as {kept}");
            Assert.Equal(1, kept.Length(), 0.003f);
        });
        Assert.Equal(-Vector3.UnitY, new Vertex(Vector3.Zero, -Vector3.UnitY * 4).Normal);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void NoNormalOrABrokenOneIsKeptAsNone(float component)
    {
        var vertex = new Vertex(Vector3.One, new(component, component, 0));

        Assert.Equal(Vector3.Zero, vertex.Normal);
        // A vertex that holds no normal can still be given one.
        vertex.Normal = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, vertex.Normal);
    }
}

/*
 * Tests the grid, digging, piling and mesh of a DirtHeightField without a zone or an excavator.
 * Dig and Pile wrap the field's own calls with fixed shapes and return the volume cut and the
 * height of the pile. Heights change at once, whereas the mesh may follow over time through Settle
 * and reports its altered vertices through TakeChanges, which also clears them.
 */
using Tarrowind.ExcavatorDigging;

namespace Tarrowind.Tests;

public sealed class HeightFieldTests : DiggingTest
{
    static readonly DirtSwatches Swatches = new(new(0.25f, 0), new(0.75f, 0), 0.05f);

    /// <summary>
    /// At 0.25 m to a cell this is 80 by 80 cells with 81 points a side, and the pinned border is 3
    /// cells wide.
    /// </summary>
    readonly DirtHeightField field = new(
        Scene.Root,
        new(new(20, 20), 0.25f),
        pinnedBorderMetres: 0.75f,
        Swatches,
        new(Material.Painted, null, SkirtDepth: 0.25f, MinHeight: -1.5f, MaxHeight: 3)
    );

    /// <summary>
    /// The default across has no direction, and such a scoop must still cut.
    /// </summary>
    float Dig(Vector2 centre, Vector2 across = default) =>
        field.Dig(Imprint.Scoop(centre, across, new(1, 0.5f), 0.45f), depth: 0.4f, maxDepth: 1.5f);

    float Pile(Vector2 centre, float volume, int passes = 12) => field.RaisePile(centre, 1, volume, 35, passes);

    /// <summary>
    /// Cells are square and fitted to the width, and the length is rounded to whole cells, with at
    /// least one. For 0.3 by 0.01 m that is one cell of 0.3 m, so half the length is 0.15.
    /// </summary>
    [Theory]
    [InlineData(20, 10.1f, 0.25f, 81, 41, 5)]
    [InlineData(2.5f, 2.5f, 1, 3, 3, 1.25f)]
    [InlineData(3.5f, 3.5f, 1, 5, 5, 1.75f)]
    [InlineData(0.3f, 0.01f, 0.25f, 2, 2, 0.15f)]
    public void AGridFitsWholeCells(float width, float length, float cell, int countX, int countZ, float halfLength)
    {
        var grid = new HeightGrid(new(width, length), cell);
        Assert.Equal((countX, countZ), (grid.CountX, grid.CountZ));
        Assert.Equal(halfLength, grid.HalfSize.Y, 0.0001f);
    }

    [Fact]
    public void SoilIsConservedAndTheBorderHoldsWhereverItIsDugAndPiled()
    {
        var chance = new Chance(seed: 3);
        float carried = 0;
        // Some digs fall outside the field and some piles are centred on the pinned border, yet
        // the volumes must still balance. The fixed seed makes a failure repeatable.
        for (int i = 0; i < 300; i++)
        {
            carried += Dig(Anywhere(11), chance.InUnitDisc());
            Pile(Anywhere(9.5f), 0.4f);
            carried -= 0.4f;
        }

        Assert.Equal(-carried, NetVolume(field), 0.005f);
        Assert.InRange(field.MinHeight(), -1.5f, -0.4f);
        Assert.True(field.MaxHeight() > 0);
        foreach (var (x, z) in field.Grid.Whole)
            if (Math.Min(x, z) < 3 || Math.Max(x, z) > 77)
                Assert.Equal(0, field.Heights[field.Grid.Index(x, z)]);

        Vector2 Anywhere(float half) => new(chance.Range(-half, half), chance.Range(-half, half));
    }

    [Fact]
    public void AScoopLiesAcrossItsBucketAndStopsAtTheFloor()
    {
        Dig(Vector2.Zero, across: new(0, 3));
        // The scoop is wide along across, here z, and short along x, so 0.75 m is inside it one
        // way and outside it the other.
        Assert.True(field.SampleHeight(new(0, 0.75f)) < -0.1f);
        Assert.Equal(0, field.SampleHeight(new(0.75f, 0)));

        for (int i = 0; i < 200; i++)
            Dig(Vector2.Zero, across: new(0, 3));
        Assert.Equal(-1.5f, field.SampleHeight(Vector2.Zero));
        Assert.Equal(0, Dig(Vector2.Zero, across: new(0, 3)));
    }

    [Fact]
    public void APileSlumpsTowardsItsAngleOfRepose()
    {
        float unslumped = Pile(new(-5, 0), 2, passes: 0);
        float slumped = Pile(new(5, 0), 2, passes: 500);

        Assert.True(slumped < 0.6f * unslumped);
        // A slope of 35 degrees drops 0.25 * tan 35 = 0.175 m over one cell, hence the limit of
        // 0.18.
        for (float x = 5; x < 8; x += 0.25f)
            Assert.InRange(field.SampleHeight(new(x, 0)) - field.SampleHeight(new(x + 0.25f, 0)), 0, 0.18f);
    }

    [Fact]
    public void AScoopUploadsEveryVertexThatItChangedAndOnlyItsOwnRows()
    {
        Vertex[] before = [.. field.Mesh.Vertices];
        // Discards the changes still pending from construction, so that the next call reports the
        // scoop alone.
        field.Mesh.TakeChanges();
        Dig(new(2, 3));

        var (first, count) = field.Mesh.TakeChanges()!.Value.GetOffsetAndLength(before.Length);
        int[] changed = [.. Enumerable.Range(0, before.Length).Where(i => !before[i].Equals(field.Mesh.Vertices[i]))];
        Assert.NotEmpty(changed);
        Assert.All(changed, index => Assert.InRange(index, first, first + count - 1));
        Assert.Equal(12 * 80 * 6, count);
        // Six to a cell, none shared, and four to each cell along the edge for the skirt.
        Assert.Equal(38_400 + 1_280, field.TotalVertexCount);
        Assert.Contains(changed, index => field.Mesh.Vertices[index].Uv == Swatches.LooseUV);
    }

    [Fact]
    public void ASettlingPictureCatchesUpWithEveryChangeAndThenRests()
    {
        field.SettleSeconds = 1;
        float peak = Pile(Vector2.Zero, 1);
        field.Settle(0.3f);
        Assert.InRange(field.GridPosition(40, 40).Y, 0.1f * peak, 0.9f * peak);

        // A change made halfway through must settle too. The 11 steps last 1.1 s, just over
        // SettleSeconds.
        Dig(new(6, -6));
        for (int i = 0; i < 11; i++)
            field.Settle(0.1f);
        Assert.All(field.Mesh.Vertices[..(80 * 80 * 6)], vertex =>
            Assert.Equal(field.SampleHeight(vertex.Position.OnMap()), vertex.Position.Y, 0.0001f)
        );

        field.Mesh.TakeChanges();
        field.Settle(0.1f);
        Assert.Null(field.Mesh.TakeChanges());
    }
}

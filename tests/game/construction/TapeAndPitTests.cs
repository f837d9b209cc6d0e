/*
 * Checks the geometry of caution tape and excavation pits, on level and on sloping ground, and
 * when the tape appears and is rebuilt. The pit tests build a ground mesh, add the component to it
 * and compare the resulting meshes with numbers that follow from the size of the ground. Tests of
 * following tape open a site with a contract instead, because the tape waits for acceptance, and
 * they step the game before they look.
 */
using Tarrowind.Construction;
using Tarrowind.Content;

namespace Tarrowind.Tests;

public sealed class TapeAndPitTests : SiteTest
{
    static readonly Vector3 House = DigAreaMarker.BuildRootWorldPosition;

    /// <summary>
    /// Eight triangles are four quads of ground around the hole. At a width of 7.5 two quads
    /// remain, as the pit takes the whole width, and at 6 it no longer fits and has to be clamped.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 8, false)]
    [InlineData(7.5f, 20, 4, false)]
    [InlineData(6, 20, 4, true)]
    public void OpeningAPitSwapsItsGroundForAFrame(float width, float length, int triangles, bool isClamped)
    {
        var patch = MeshBuilder.Build(m => m.Panel(default, new(width, length), Vector3.UnitY, Palette.Dirt));
        var ground = Scene.Root.Part("Ground", patch, House.WithY(1));
        var pit = ground.Add(new ExcavationPit());
        Assert.False(pit.IsShown);

        pit.ShowFullPit();

        Assert.False(ground.Get<MeshRenderer>()!.IsEnabled);
        // The ground lies at height 1, so the floor at -1 is two units down.
        Assert.Equal(-1, pit.FloorWorldY, 0.001f);
        Assert.Equal(triangles, pit.GroundFrame!.Mesh.TriangleCount);
        Assert.Equal(isClamped, Game.Warnings.Any(line => line.Contains("clamped")));
        // A normal that points against its corner's position faces the middle of the pit, so the
        // walls and floor are visible from inside.
        Assert.All(pit.PitRenderer!.Mesh.Vertices, corner =>
            Assert.True(Vector3.Dot(corner.Normal, corner.Position) < 0)
        );
    }

    [Fact]
    public void DrapedTapeAndRimFollowASlope()
    {
        // The ground rises from 0 to 2 between x = -10 and x = 10, which is one unit in ten.
        // Placed at height 3, it runs from 3 up to 5.
        var slope = MeshBuilder.Build(m =>
            m.Face(Palette.Dirt, new(-10, 0, -5), new(-10, 0, 5), new(10, 2, 5), new(10, 2, -5))
        );
        var ground = Scene.Root.Part("Ground", slope, new(100, 3, 50));
        ground.Add(new MeshCollider(slope));
        var marker = ground.Add(new SlopeMarker { groundReference = ground.Get<MeshRenderer>() });
        var pit = ground.Add(new SlopePit { digAreaMarker = marker, rimSurface = marker.groundReference });

        Assert.Equal(new(new(100, 5, 50), 10, 5), marker.Footprint);
        // The root stays at height 0, so the heights of the slope have to be in the mesh itself.
        Assert.Equal(0, marker.MarkerRoot!.Position.Y);
        AssertSeenFromBothSides(marker.MarkerRoot.Get<MeshRenderer>()!.Mesh);
        // The floor is two units below the low edge at 3, while the rim reaches the high edge at
        // 5.
        Assert.Equal(1, pit.FloorWorldY, 0.001f);
        Assert.Equal(5, pit.PitRenderer!.Bounds.Max.Y, 0.001f);
        foreach (var corner in marker.MarkerRoot!.Get<MeshRenderer>()!.Mesh.Vertices)
        {
            var point = marker.MarkerRoot.TransformPoint(corner.Position);
            // The slope as a formula: 4 in the middle at x = 100, 5 at x = 110 and 3 at x = 90,
            // plus the padding.
            Assert.Equal(4 + (point.X - 100) / 10 + marker.groundHeightPadding, point.Y, 0.01f);
        }
    }

    [Fact]
    public void TapeAppearsOnAcceptanceAndFollowsItsArea()
    {
        var contract = new HouseMissionContract { playerEconomy = Economy };
        var marker = new AreaMarker { missionContract = contract };
        OpenSite(contract, marker);
        Assert.False(marker.IsShown);

        contract.Accept();
        (marker.Owner.Position, marker.Owner.Rotation, marker.Half) = (new(10, 0, 0), Turn.Y(90), new(1, 4));
        Game.Step();

        Assert.True(marker.IsShown);
        // The quarter turn swaps the half sizes, so the 4 runs along X and the 1 along Z: 10 + 4 =
        // 14 and 0 + 1 = 1.
        AssertNear(new(14, 0.02f, 1), marker.MarkerRoot!.Get<MeshRenderer>()!.Bounds.Max);
    }

    [Fact]
    public void LevelTapeIsARingOfTenCornersSeenFromBothSides()
    {
        var ring = CautionTape.BuildFrameMesh(3.75f, 6.25f, 0.3f, 0.4f);

        // Five pairs of corners, the first pair repeated to close the ring so that the texture can
        // run on. Four sides of two triangles, doubled for the back, make 16 triangles or 48
        // indices.
        Assert.Equal((10, 48), (ring.Vertices.Length, ring.Indices.Length));
        // The ring is 2 * (7.5 + 12.5) = 40 long, and 40 / 0.4 = 100. Across the tape it is 0.3 /
        // 0.4 = 0.75.
        Assert.Equal((100, 0.75f), (ring.Vertices[9].Uv.X, ring.Vertices[9].Uv.Y));
        AssertSeenFromBothSides(ring);
        Assert.False(CautionTape.BuildStripeTexture(64, Colour.White, Colour.Black).HasMipmaps);
    }

    /// <summary>
    /// Floats near 1 are about 1.2e-7 apart, so both growths really change the size. The smaller
    /// must be ignored by a tolerance, not lost in rounding.
    /// </summary>
    [Theory]
    [InlineData(5e-6f, false)]
    [InlineData(2e-5f, true)]
    public void FollowingTapeIsRebuiltOnlyForAChangeOfSizeThatShows(float growth, bool isRebuilt)
    {
        var contract = new HouseMissionContract { playerEconomy = Economy };
        var marker = new AreaMarker { missionContract = contract };
        OpenSite(contract, marker);
        contract.Accept();
        Game.Step();
        var tape = marker.MarkerRoot!.Get<MeshRenderer>()!;
        var before = tape.Mesh;

        marker.Half += new Vector2(growth, 0);
        Game.Step();

        Assert.Equal(isRebuilt, !ReferenceEquals(before, tape.Mesh));
    }

    static void AssertSeenFromBothSides(Mesh mesh)
    {
        var triangles = mesh.Indices.Chunk(3).Select(t => (t[0], t[1], t[2])).ToHashSet();
        // The reverse of (a, b, c) may be stored from any of its corners, hence three forms.
        // Indices are compared, so both sides must share their vertices.
        Assert.All(triangles, t =>
            Assert.True(
                triangles.Contains((t.Item1, t.Item3, t.Item2))
                    || triangles.Contains((t.Item2, t.Item1, t.Item3))
                    || triangles.Contains((t.Item3, t.Item2, t.Item1)),
                $"{t} has no reverse"
            )
        );
    }

    /// <summary>
    /// These vectors match nothing on the slope, so the footprint of 10 by 5 can come from
    /// groundReference alone.
    /// </summary>
    sealed class SlopeMarker() : DrapedAreaMarker(Vector3.Zero, Vector2.One);

    sealed class SlopePit : DrapedPit;

    sealed class AreaMarker : FollowingAreaMarker
    {
        public Vector2 Half { get; set; } = Vector2.One;

        protected override SceneObject Area => Owner;
        protected override Vector2 HalfExtents => Half;

        protected override void WarnWithoutArea() => Assert.Fail("It has an area.");
    }
}

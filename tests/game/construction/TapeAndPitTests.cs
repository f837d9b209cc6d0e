using Tarrowind.Construction;
using Tarrowind.Content;

namespace Tarrowind.Tests;

public sealed class TapeAndPitTests : SiteTest
{
    static readonly Vector3 House = DigAreaMarker.BuildRootWorldPosition;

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
        Assert.Equal(-1, pit.FloorWorldY, 0.001f);
        Assert.Equal(triangles, pit.GroundFrame!.Mesh.TriangleCount);
        Assert.Equal(isClamped, Game.Warnings.Any(line => line.Contains("clamped")));
        Assert.All(pit.PitRenderer!.Mesh.Vertices, corner =>
            Assert.True(Vector3.Dot(corner.Normal, corner.Position) < 0)
        );
    }

    [Fact]
    public void DrapedTapeAndRimFollowASlope()
    {
        var slope = MeshBuilder.Build(m =>
            m.Face(Palette.Dirt, new(-10, 0, -5), new(-10, 0, 5), new(10, 2, 5), new(10, 2, -5))
        );
        var ground = Scene.Root.Part("Ground", slope, new(100, 3, 50));
        ground.Add(new MeshCollider(slope));
        var marker = ground.Add(new SlopeMarker { groundReference = ground.Get<MeshRenderer>() });
        var pit = ground.Add(new SlopePit { digAreaMarker = marker, rimSurface = marker.groundReference });

        Assert.Equal(new(new(100, 5, 50), 10, 5), marker.Footprint);
        Assert.Equal(1, pit.FloorWorldY, 0.001f);
        Assert.Equal(5, pit.PitRenderer!.Bounds.Max.Y, 0.001f);
        foreach (var corner in marker.MarkerRoot!.Get<MeshRenderer>()!.Mesh.Vertices)
        {
            var point = marker.MarkerRoot.TransformPoint(corner.Position);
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
        AssertNear(new(14, 0.02f, 1), marker.MarkerRoot!.Get<MeshRenderer>()!.Bounds.Max);
    }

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

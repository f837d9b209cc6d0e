using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.Units;
using Tarrowind.YardFenceMission;

namespace Tarrowind.Tests;

public sealed class YardFenceTests : SiteTest
{
    readonly YardTrenchPerimeter perimeter = new();
    readonly YardFenceExcavationDig dig = new();
    readonly YardFenceInstaller installer = new() { fencePrefab = () => new("Fence") };
    readonly YardFenceMissionContract contract = new();
    readonly YardTrenchAreaMarker tape = new();

    [Theory]
    [InlineData(0.5f, 11.7f, 8)]
    [InlineData(0.5f, 11.76f, -1)]
    [InlineData(0.5f, 11.24f, -1)]
    [InlineData(-16, 11.5f, 0)]
    [InlineData(16, -11.5f, 16)]
    [InlineData(-16, 11, 55)]
    public void ADigCountsForTheFirstSegmentUnderTheBucket(float x, float z, int segment)
    {
        OpenYard();

        Dig(AddBought(perimeter.YardArea!.TransformPoint(new(x, 3, z))));

        Assert.Equal(56, dig.SegmentCount);
        Assert.All(Enumerable.Range(0, 56), i => Assert.Equal(i == segment ? 0.25f : 0, dig.SegmentFraction(i)));
    }

    [Fact]
    public void OnlyABoughtMiniExcavatorThatClosesOverTheTrenchDigsAndOnlyFourTimes()
    {
        OpenYard();
        Dig(AddExcavator(Middle(perimeter, 3)));
        Dig(AddBought(Middle(perimeter, 3), VehicleNames.Excavator));
        var mini = AddBought(FarAway);
        Dig(mini);
        mini.Owner.Position = Middle(perimeter, 3);
        Game.Step(5);
        Assert.Equal(0, dig.OverallDugFraction);

        Dig(mini, times: 6);

        Assert.Equal(1f / 56, dig.OverallDugFraction, 1e-6f);
        Assert.Equal(50f / 56, contract.OverallPercent, 1e-4f);
    }

    [Fact]
    public void TheFenceCoversEachSideExactlyAndPaysOnce()
    {
        OpenYard();
        float cash = Economy.CurrentCash;

        DigAll(perimeter, dig);

        var pieces = installer.Owner.Child("YardFence_Installed")!.Children;
        Assert.Equal(14, pieces.Count);
        Assert.Equal(2 * (32.5f + 23.5f), pieces.Sum(piece => 5 * piece.LocalScale.X), 0.001f);
        var last = Assert.Single(pieces, piece => piece.Name == "SM_Env_Fence_01_East_2");
        AssertNear(perimeter.YardArea!.TransformPoint(new(16, 0, 11.75f)), last.TransformPoint(new(2.5f, 0, 0)));
        Assert.Equal(cash + 9000, Economy.CurrentCash);
        tape.Show();
        Assert.False(tape.IsShown);
    }

    [Fact]
    public void WithoutAFenceTemplateItWarnsOnEveryFrameAndNeitherFinishesNorPays()
    {
        installer.fencePrefab = null;
        OpenYard();
        float cash = Economy.CurrentCash;

        DigAll(perimeter, dig);
        int warned = Game.Warnings.Count(line => line.Contains("cannot install fence"));
        Game.Step(3);

        Assert.Equal(warned + 3, Game.Warnings.Count(line => line.Contains("cannot install fence")));
        Assert.False(installer.IsInstalled);
        Assert.Equal(50, contract.OverallPercent);
        Assert.Equal(cash, Economy.CurrentCash);
    }

    [Fact]
    public void TheTrenchMeshIsBuiltOnTheFirstFrameBeforeAnyDig()
    {
        var visual = new YardTrenchVisual();
        (visual.perimeter, visual.excavationDig) = (perimeter, dig);
        perimeter.yardArea = new("Yard");
        dig.perimeter = perimeter;
        OpenSite(perimeter, dig, visual);

        var pit = visual.Owner.Child("YardTrenchVisual_Mesh")!.Get<MeshRenderer>()!;
        Assert.Empty(pit.Mesh.Vertices);
        Assert.Single(Game.Infos, line => line.StartsWith(nameof(YardTrenchVisual)) && line.Contains("trench mesh"));
    }

    [Fact]
    public void InTheRealYardTheLawnOpensOverWhatIsDugAndNowhereElse()
    {
        var real = OpenRealYard();
        var (trench, level) = (real.Perimeter!, Sites.YardFence.Lot.Level);

        // Clear of the tape, which lies along the middle.
        var aside = new Vector3(0.2f, 0, 0.4f);
        Dig(AddBought(Middle(trench, 5)), times: 2);

        Assert.Equal(level - trench.PitDepth / 2, HighestSurfaceAt(Middle(trench, 5) + aside), 0.001f);
        Assert.Equal(level, HighestSurfaceAt(Middle(trench, 6) + aside), 0.001f);
    }

    [Fact]
    public void TheRealFenceStopsAMachineButLetsItOutByTheGateway()
    {
        var real = OpenRealYard();
        var lot = Sites.YardFence.Lot;
        var dozer = new ScriptedPlayer(Game).Take(
            Scene.Root.Place(Fleet.Bulldozer, lot.At(-6, -9.5f), 90).Get<MoveCommand>()!
        );

        DigAll(real.Perimeter!, real);
        Game.Wait(3);

        Assert.Throws<StuckException>(() => dozer.DriveStraightTo(lot.At(-8, -17).OnMap()));
        dozer.DriveTo(lot.Entrance.OnMap());
    }

    static float HighestSurfaceAt(Vector3 point) =>
        Scene
            .All<MeshRenderer>()
            .Where(shown => shown.IsEnabled && shown.Bounds.Grown(2).Contains(point))
            .SelectMany(shown =>
                shown.Mesh.Indices.Select(i => shown.Owner.TransformPoint(shown.Mesh.Vertices[i].Position)).Chunk(3)
            )
            .Where(corners =>
                Enumerable
                    .Range(0, 3)
                    .All(i => Vector3.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]).Y > 0)
            )
            .Max(corners => corners.Max(corner => corner.Y));

    /// <summary>The default yard, turned and away from the origin, with its contract taken.</summary>
    void OpenYard()
    {
        perimeter.yardArea = new("Yard") { LocalPosition = new(40, 1, -20), LocalRotation = Turn.Y(30) };
        (dig.perimeter, dig.missionContract) = (perimeter, contract);
        (installer.perimeter, installer.excavationDig, installer.playerEconomy) = (perimeter, dig, Economy);
        (contract.excavationDig, contract.fenceInstaller, contract.playerEconomy) = (dig, installer, Economy);
        (tape.perimeter, tape.missionContract, tape.fenceInstaller) = (perimeter, contract, installer);
        OpenSite(contract, perimeter, dig, installer, tape);
        contract.Accept();
    }

    YardFenceExcavationDig OpenRealYard()
    {
        Game.Open(GameScenes.Game);
        var real = Scene.First<YardFenceExcavationDig>()!;
        real.missionContract!.Accept();
        Game.Step();
        Game.Click("Close");
        return real;
    }

    static Vector3 Middle(YardTrenchPerimeter trench, int segment) =>
        trench.YardArea!.TransformPoint(trench.Segments[segment].LocalCenter.AtHeight(0));

    ExcavatorArmControl AddBought(Vector3 position, string name = VehicleNames.MiniExcavator)
    {
        var excavator = AddExcavator(position);
        excavator.Owner.Add(new PurchasedVehicleMarker()).Initialize(name);
        Game.Wait(0.4f);
        return excavator;
    }

    void DigAll(YardTrenchPerimeter trench, YardFenceExcavationDig counter)
    {
        var mini = AddBought(FarAway);
        foreach (var segment in trench.Segments)
        {
            Assert.False(counter.IsFullyDug);

            // Towards the middle of its side, and so out of any corner.
            var inwards = -Vector2.Normalize(segment.LocalCenter * segment.LocalRunDirection) * 0.7f;
            mini.Owner.Position = trench.YardArea!.TransformPoint((segment.LocalCenter + inwards).AtHeight(0));
            Dig(mini, times: 4);
        }
        Game.Step(5);
    }
}

/*
 * Tests the foundation dig on a 40 m square lawn, from the first scoop to the payment. The
 * constructor links contract, site, tape, progress and bar before they join the scene, then adds a
 * bucket high above the ground. Scoops go through the site, which obeys the contract, whereas
 * DigEverywhere cuts the height field itself and works even before acceptance. The checks fit a
 * hole 8 by 5 m and 1 m deep.
 */
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.FoundationDigMission;
using Tarrowind.Player;

namespace Tarrowind.Tests;

public sealed class FoundationDigTests : DiggingTest
{
    readonly PlayerEconomy economy = new();
    readonly FoundationDigMissionContract contract = new();
    readonly FoundationDigSite site = new() { pilePrefab = LooseSoil.Pile };
    readonly FoundationDigAreaMarker tape = new();
    readonly ExcavatorArmControl arm;

    public FoundationDigTests()
    {
        Game.Open(root =>
        {
            site.grassTile = root.Part("Lawn", BoxMesh(Vector3.Zero, new(40, 0, 40))).Get<MeshRenderer>();
            contract.digProgress = new()
            {
                missionContract = contract,
                site = site,
                digAreaMarker = tape,
                playerEconomy = contract.playerEconomy = economy,
            };
            var bar = new FoundationDigProgressUI { missionContract = contract, digProgress = contract.digProgress };
            foreach (var component in (Component[])[economy, contract, site, tape, contract.digProgress, bar])
                root.Add(component);
        });
        arm = AddBucket(new(0, 5, 0));
    }

    FoundationDigHeightField Ground => site.HeightField;

    /// <summary>
    /// Counts positive heights alone. The hole never rises above 0, so this is the soil heaped on
    /// the margin.
    /// </summary>
    float SoilOnTheMargin => Ground.Heights.ToArray().Where(height => height > 0).Sum() * Ground.Grid.CellArea;

    /// <summary>
    /// The radius covers the whole field and the flat profile cuts it evenly, but the field still
    /// confines the cut to the hole and its greatest depth.
    /// </summary>
    void DigEverywhere(float depth) => Ground.Dig(Vector2.Zero, new(50), depth, flatFraction: 1);

    Colour ColourAt(int x, int z) => Colour.Unpack(Ground.ColourTexture.Pixels[Ground.Grid.Index(x, z)]);

    [Fact]
    public void OnlyTheHoleCanBeDugAndOnlyOnceTheContractIsTaken()
    {
        ScoopAt(arm, Vector3.Zero);
        Assert.False(tape.IsShown || Ground.SurfaceObject.IsActive);

        contract.Accept();
        // The hole ends 4 m from the middle, so 4.1 misses it. The scoop at 3.9 by 2.4 lands in a
        // corner and counts as half.
        ScoopAt(arm, new(4.1f, 0, 0));
        Assert.Equal(0, site.RemovedVolume);

        ScoopAt(arm, new(3.9f, 0, 2.4f));
        Assert.Equal((1, 0.5f), (site.ScoopsBy(arm), site.LastScoopWeight));
        Assert.Equal(-0.3f, Ground.SampleHeight(new(3, 1.75f)), 0.001f);
        Assert.Equal(0, Ground.SampleHeight(new(4.25f, 2)));
        Assert.True(tape.IsShown && !site.grassTile!.IsEnabled);
    }

    [Fact]
    public void TeethJustBelowTheLawnReachTheFloorOfADeepHole()
    {
        contract.Accept();
        DigEverywhere(0.8f);
        // Teeth 5 cm below the lawn are not deep enough to dig, but 11 cm will do, although the
        // floor is at -0.8. The scoop then stops at the limit of -1.
        ScoopAt(arm, new(0, -0.05f, 0));
        Assert.Equal(0, site.DigCount);

        ScoopAt(arm, new(0, -0.11f, 0));
        Assert.Equal(-1, Ground.SampleHeight(Vector2.Zero));
    }

    /// <summary>
    /// The margin lies just outside the hole, and the lawn ends 20 m from the middle. Two tips 1 m
    /// apart on the grass must merge into one pile that holds both loads.
    /// </summary>
    [Theory]
    [InlineData(4.3f, "pile raised on the margin", 1, 0)]
    [InlineData(8, "pile on the grass", 0, 1)]
    [InlineData(3.9f, "load lost back into the hole", 0, 0)]
    [InlineData(21, "load lost off the site", 0, 0)]
    public void TippedSoilIsHeapedWholeOrLostButNeverRefillsTheHole(float x, string outcome, int onMargin, int onLawn)
    {
        contract.Accept();
        for (int i = 0; i < 2; i++)
        {
            ScoopAt(arm, new(-2 * i, -0.2f, 0));
            TipAt(arm, new(x, i));
        }

        Assert.Equal(2, Game.Infos.Count(line => line.Contains($"dump by 'Digger' - {outcome}")));
        Assert.Equal(onMargin * site.RemovedVolume, SoilOnTheMargin, 0.001f);
        Assert.Equal(onLawn, site.PropPiles.All.Count);
        Assert.Equal(onLawn * site.RemovedVolume, site.PropPiles.All.Sum(pile => pile.Volume), 0.001f);
        foreach (var (column, row) in Ground.Hole)
            Assert.True(Ground.Heights[Ground.Grid.Index(column, row)] <= 0);
    }

    [Fact]
    public void TheWholeHoleHoldsExactlyItsVolumeAndSmearsTheGrassAroundIt()
    {
        DigEverywhere(3);

        // Asking for 3 m still removes just 8 * 5 * 1 = 40 cubic metres.
        Assert.Equal(40, site.RemovedVolume, 0.001f);
        Assert.Equal(site.deepDirtColour.Pack(), ColourAt(4, 4).Pack());
        Assert.Equal(Colour.Lerp(site.grassColour, site.looseDirtColour, 0.45f).Pack(), ColourAt(3, 3).Pack());
        Assert.Equal(site.grassColour.Pack(), ColourAt(2, 2).Pack());
    }

    [Fact]
    public void ItsBoundsHoldTheDeepestHoleAndTallestPileWithHalfTheSkirtToSpare()
    {
        // Read before anything is dug or piled, so the bounds must come from the limits and not
        // from the present surface.
        var bounds = Ground.Mesh.Bounds;

        Assert.Equal(-site.maxHoleDepth - site.skirtDepth / 2, bounds.Min.Y, 1e-6f);
        Assert.Equal(site.maxPileHeight + site.skirtDepth / 2, bounds.Max.Y, 1e-6f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItIsDoneAndPaysOnceWhenNinetyFivePercentIsDug(bool hasAccount)
    {
        contract.digProgress!.playerEconomy = hasAccount ? economy : null;
        contract.Accept();
        float cash = economy.CurrentCash;
        // In a hole 1 m deep this is 94.9 percent, which must be shown as 94 and not rounded up to
        // the goal. The first 0.002 below passes 95, and the second must not pay again.
        DigEverywhere(0.949f);
        Game.Step(2);
        Assert.True(Game.Shows("Dig the foundation - 94% (done at 95%)"));
        Assert.Equal(cash, economy.CurrentCash);
        Assert.InRange(contract.OverallPercent, 90, 99);

        for (int i = 0; i < 2; i++)
        {
            DigEverywhere(0.002f);
            Game.Step(2);
            // Without an account the job must still finish and hide the tape, merely without the
            // 7000.
            Assert.Equal(
                (cash + (hasAccount ? 7000 : 0), 100, false),
                (economy.CurrentCash, contract.OverallPercent, tape.IsShown)
            );
        }
    }
}

/*
 * Checks the house above ground: its timed stages and single payment, the layout of its wall
 * panels, and the concrete slab over the pit. The construction is started directly, without
 * contract or digging, and its prefabs are bare named objects, so that progress can be read by
 * counting the children of BuildRoot. The wall layout is computed without any scene, and the slab
 * tests compare bounds and count messages.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Player;

namespace Tarrowind.Tests;

public sealed class HouseBuildingTests : SiteTest
{
    [Fact]
    public void TheHouseRisesInFourStagesAndIsPaidForOnce()
    {
        var house = new ConstructionSiteProgression { secondsPerStage = 2 };
        house.corner01Prefab = house.wall01Prefab = house.wallDoor01Prefab = () => new("Frame");
        house.wall03Prefab = house.wallDoor03Prefab = house.ceiling01Prefab = house.ceiling02Prefab = () => new("Skin");
        OpenSite(
            house,
            new HouseCompletionCelebration { constructionSiteProgression = house, playerEconomy = Economy }
        );
        Scene.Root.AddChild("Camera").Add(new Camera());

        // The second call must change nothing: a restart or a doubled build would upset the piece
        // counts, and a second run the payment.
        house.StartConstruction();
        house.StartConstruction();
        // Puts the samples in the middle of the two-second stages, at 1, 3, 5 and 7 seconds, away
        // from the moments when pieces appear.
        Game.Wait(1);
        // The counts are running totals: 20 pieces, then 16, 15 and 15 more. At 66 the house is
        // still not complete, because the last stage has to run out its two seconds first.
        foreach (int pieces in (int[])[20, 36, 51, 66])
        {
            Assert.Equal((pieces, false), (house.BuildRoot.Children.Count, house.IsComplete));
            Game.Wait(2);
        }

        // The loop ends at 9 seconds, one second after the fourth stage, so the payment and the
        // celebration are already there.
        Assert.Equal(Economy.startingCash + 30000, Economy.CurrentCash);
        Assert.True(Game.Shows("Construction Completed!"));
        Assert.Equal(200, Scene.First<ParticleSystem>()!.ParticleCount);
        Game.Wait(5);
        Assert.False(Game.Shows("Construction Completed!"));
        Assert.Empty(Scene.All<ParticleSystem>());
    }

    /// <summary>
    /// The rows take one panel from each side of the footprint: yaw 180 at the low z edge, 90 at
    /// the high x edge, 0 at the high z edge and 270 at the low x edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -0.25f, 180)]
    [InlineData(7, 7.75f, 10, 90)]
    [InlineData(8, 7.5f, 12.75f, 0)]
    [InlineData(15, -0.25f, 2.5f, 270)]
    public void WallPanelsGoRoundTheFootprintFacingOut(int index, float x, float z, float yaw)
    {
        // The prefabs may be null because only the position and yaw of a panel are read here.
        var panel = HouseLayout.Walls(null, null, HouseLayout.PanelOffset).ElementAt(index);

        AssertNear(new(x, 0, z), panel.Position);
        Assert.Equal(yaw, panel.Yaw);
    }

    [Fact]
    public void TheSlabCoversThePitAndComplainsOfSwappedTiles()
    {
        var site = new ExcavationProgress();
        var (square, oblong) = (WetConcrete.Tile(5, site, pitDepth: 2), WetConcrete.Tile(10, site, pitDepth: 2));
        var floor = new ConcreteFloorStage { floor01Prefab = square, floor02Prefab = oblong };
        // This stage has the larger tile in the floor01 slot and nothing in floor02.
        var swapped = new ConcreteFloorStage { floor01Prefab = oblong };
        OpenSite(floor, swapped);

        floor.ShowConcreteFloor();
        // Showing the floor again must not lay a second set; the count of four tiles below would
        // become eight.
        floor.ShowConcreteFloor();
        var slab = Footprint.Of(MeshRenderer.BoundsOf(floor.Root!)).OnMap;
        // The overlap equals the house's area only if the slab covers all of it. A slab that
        // reaches beyond the edge passes too.
        Assert.Equal(DigAreaMarker.House.OnMap, slab.Intersection(DigAreaMarker.House.OnMap));
        Assert.Equal((4, 0), (floor.Root!.Children.Count, Game.Errors.Count));

        swapped.ShowConcreteFloor();
        ExpectError("'FloorTile' size MISMATCH");
        Assert.Equal(2, Game.Warnings.Count(line => line.Contains("floor02 N")));
    }
}

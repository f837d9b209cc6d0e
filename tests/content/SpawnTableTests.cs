/*
 * Checks where the loose props of the office and mall sites stand and what scale they get. Each
 * test opens a scene with three spawners, calls the method that makes each one's props, and then
 * reads the children under its Root. Root is therefore read only after that call.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.MallMission;
using Tarrowind.OfficeMission;

namespace Tarrowind.Tests;

public sealed class SpawnTableTests : GameTest
{
    [Fact]
    public void EveryLoosePropOfTheOfficeAndTheMallStandsOnItsFloor()
    {
        var (office, pit, frame) = (OfficeWorks.FloorProps(null), MallWorks.PitProps(), MallWorks.FrameProps());
        Game.Open(root => Array.ForEach<SitePropSpawner>([office, pit, frame], spawner => root.Add(spawner)));

        office.SpawnProps(heightOffset: 12);
        pit.ShowExcavationProps();
        frame.ShowWallsRoofProps();

        AssertStandOn(Sites.Office.Lot.Level + OfficeModel.StoreyHeight, office, count: 11);
        AssertStandOn(Sites.Mall.Lot.Level - MallWorks.PitDepth, pit, count: 8);
        AssertStandOn(Sites.Mall.Lot.Level, frame, count: 9);
        // GameTest fails a test for logged errors alone, so warnings have to be checked here.
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void AnOfficeOrMallFramePropTakesItsRowsScaleAndAPitPropItsTemplates()
    {
        // A scale of 2 differs from every row's scale, which shows whether the row or the template
        // decided.
        static SceneObject Big() => new("Prop") { LocalScale = new(2) };
        var office = new OfficeFloorProps { pipeStack01Prefab = Big, compactor01Prefab = Big };
        var frame = new MallWallsRoofProps { ironSheet02Prefab = Big, concreteFrameWall02Prefab = Big };
        var pit = new MallExcavationWorkProps { compactor01Prefab = Big };
        Game.Open(root => Array.ForEach<SitePropSpawner>([office, frame, pit], spawner => root.Add(spawner)));

        office.SpawnProps(heightOffset: 0);
        frame.ShowWallsRoofProps();
        pit.ShowExcavationProps();

        // The row's scale replaces the template's: multiplying would give 1.6 and 2.
        Assert.Equal([new(0.8f), Vector3.One], office.Root!.Children.Select(prop => prop.LocalScale));
        Assert.Equal(Vector3.One, frame.Root!.Children[0].LocalScale);
        Assert.All(frame.Root.Children.Skip(1), wall => Assert.Equal(new(1, 1, 0.5f), wall.LocalScale));
        Assert.Equal(new(2), Assert.Single(pit.Root!.Children).LocalScale);
        Game.Warnings.Clear();
    }

    /// <summary>A prop stands on the origin of its mesh, and a slab lies a few centimetres proud of its level.</summary>
    static void AssertStandOn(float floor, SitePropSpawner props, int count)
    {
        // Checks the first props up to the count, and fails on the index if there are fewer. With
        // a floor at 10, each mesh origin must lie between 9.99 and 10.05.
        for (int i = 0; i < count; i++)
            Assert.InRange(
                props.Root!.Children[i].GetInChildren<MeshRenderer>()!.Owner.Position.Y - floor,
                -0.01f,
                0.05f
            );
    }
}

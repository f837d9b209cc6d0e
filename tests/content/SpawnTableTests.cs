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
        Assert.Empty(Game.Warnings);
    }

    /// <summary>A prop stands on the origin of its mesh, and a slab lies a few centimetres proud of its level.</summary>
    static void AssertStandOn(float floor, SitePropSpawner props, int count)
    {
        for (int i = 0; i < count; i++)
            Assert.InRange(
                props.Root!.Children[i].GetInChildren<MeshRenderer>()!.Owner.Position.Y - floor,
                -0.01f,
                0.05f
            );
    }
}

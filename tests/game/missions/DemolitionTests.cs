/*
 * Runs the demolition contract on rows of named pieces, where the digit after F is the floor.
 * OpenBuilding links the mission's components, builds both rows and records each removed piece
 * with its time in fallen. A bucket is then moved from place to place, and the tests compare what
 * fell, in which order, and what was paid and shown. Nothing may fall before contract.Accept.
 */
using Tarrowind.Content;
using Tarrowind.DemolitionMission;
using Tarrowind.Player;

namespace Tarrowind.Tests;

public sealed class DemolitionTests : SiteTest
{
    /// <summary>
    /// Differs from the height of the pieces, which is 0, so rubble left at a piece's own height
    /// would fail.
    /// </summary>
    const float GroundY = -0.4f;

    readonly DemolitionMissionContract contract = new();
    readonly DemolitionProgress progress = new() { rubblePrefab = () => new("Rubble"), rubbleGroundY = GroundY };
    readonly List<(string Name, float Time)> fallen = [];

    [Fact]
    public void ABucketFellsOnlyMarkedPiecesWithinReachAndOnlyOnceTheJobIsTaken()
    {
        OpenBuilding(["a_F1_", "a_F2_", "b_F1_", "porch"], ["shed"]);
        var bucket = AddExcavator(Vector3.Zero).Owner;
        Game.Wait(1);
        Assert.Empty(fallen);
        Assert.Equal(["a_F1_", "b_F1_", "shed"], Scene.All<DemolitionTargetMarker>().Select(ring => ring.Owner.Name));
        Assert.Contains(Game.Warnings, line => line.Contains("piece 'porch'"));

        contract.Accept();
        // The pieces stand 10 m apart, so each stop tries one: a marked piece, an unmarked upper
        // floor, a marked piece 3.1 m below the bucket, and the porch, whose name gives no floor.
        foreach (var place in (Vector3[])[Vector3.Zero, new(10, 0, 0), new(20, 3.1f, 0), new(30, 0, 0)])
        {
            bucket.Position = place;
            Game.Wait(0.7f);
        }

        Assert.Equal("a_F1_", Assert.Single(fallen).Name);
        // One piece has fallen, so the first number is what still stands.
        Assert.True(Game.Shows("Demolishing - 3/4"));
        Assert.Equal(4, progress.SpawnedRubble.Count);
        Assert.All(progress.SpawnedRubble, rubble => Assert.Equal(GroundY, rubble.Position.Y, 0.001f));
    }

    [Fact]
    public void TheTopFloorFallsFirstAndThePayWaitsForTheSecondStructure()
    {
        // Short steps keep the times in fallen precise enough for the tolerance of 0.025 s below.
        Game.StepSeconds = 0.01f;
        OpenBuilding(["a_F1_", "a_F2_", "b_F2_", "a_F3_", "b_F3_"], ["shed"]);
        contract.Accept();
        float cash = Economy.CurrentCash;
        var bucket = AddExcavator(Vector3.Zero).Owner;
        Game.Wait(3);

        // The character at index 3 is the floor: once the bucket fells floor 1, both pieces of
        // floor 3 go, then both of floor 2. The gap of 0.65 s is the change from floor 3 to floor
        // 2.
        Assert.Equal("13322", string.Concat(fallen.Select(piece => piece.Name[3])));
        foreach (var (index, gap) in ((float[])[0.15f, 0.15f, 0.65f, 0.15f]).Index())
            Assert.Equal(gap, fallen[index + 1].Time - fallen[index].Time, 0.025f);
        Assert.Equal(cash, Economy.CurrentCash);
        Assert.Null(Game.FindButton("Demolition Truck"));

        bucket.Position = progress.secondStructureContainer!.Position;
        Game.Wait(2);

        Assert.Equal(cash + 8000, Economy.CurrentCash);
        Assert.False(Game.Shows("Demolishing"));
        Assert.NotNull(Game.FindButton("Demolition Truck"));
    }

    [Fact]
    public void UpperFloorsWithNothingUnderThemFallOnAcceptance()
    {
        // No excavator is added, so acceptance alone must start the collapse.
        OpenBuilding(["a_F2_", "a_F3_"], []);
        Game.Wait(2);
        Assert.Empty(fallen);

        contract.Accept();

        WaitUntil(() => progress.IsComplete, atMostSeconds: 2);
        Assert.Equal(["a_F3_", "a_F2_"], fallen.Select(piece => piece.Name));
    }

    [Fact]
    public void PiecesThatVanishDoNotHoldUpTheJobAndTheDustClearsAfterIt()
    {
        OpenBuilding(["a_F1_", "a_F2_", "a_F3_"], []);
        // Destroy does not take the child out of the list at once, so index 2 on the next line
        // still means a_F3_. Pieces destroyed this way are not reported as removed.
        progress.pieceContainer!.Children[0].Destroy();
        progress.pieceContainer.Children[2].Destroy();
        AddExcavator(FarAway);
        contract.Accept();

        WaitUntil(() => progress.IsComplete, atMostSeconds: 2);
        Assert.Equal("a_F2_", Assert.Single(fallen).Name);
        // The cloud must last at least 14 s beyond completion and be gone 1.5 s later.
        Game.Wait(14);
        Assert.NotNull(Scene.Root.Child("DemolitionDustCloud"));
        Game.Wait(1.5f);
        Assert.Null(Scene.Root.Child("DemolitionDustCloud"));
    }

    /// <summary>The pieces stand 10 m apart along x, and the second structure far from them.</summary>
    void OpenBuilding(string[] pieces, string[] secondStructure)
    {
        (contract.playerEconomy, progress.playerEconomy, progress.missionContract) = (Economy, Economy, contract);
        progress.pieceContainer = Row(pieces, z: 0);
        progress.secondStructureContainer = Row(secondStructure, z: 50);
        progress.OnPieceRemoved += piece => fallen.Add((piece.Name, Clock.Time));
        OpenSite(
            contract,
            progress,
            new DemolitionProgressUI { missionContract = contract, demolitionProgress = progress },
            new DemolitionTruckButtonUI { demolitionProgress = progress },
            new DemolitionCompletionEffects { demolitionProgress = progress, dustCloudPrefab = Dust.Cloud }
        );
        // The rows were given to progress without a parent, and join the scene here, after
        // OpenSite.
        Scene.Root.AddChild(progress.pieceContainer);
        Scene.Root.AddChild(progress.secondStructureContainer);

        static SceneObject Row(string[] names, float z)
        {
            var row = new SceneObject("Pieces") { LocalPosition = Vector3.UnitZ * z };
            foreach (var (index, name) in names.Index())
                row.AddChild(name, Vector3.UnitX * 10 * index);
            return row;
        }
    }
}

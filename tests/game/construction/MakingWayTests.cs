/*
 * Checks both directions of giving way: machines are moved from under what rises, and dressing
 * loses the pieces that stand too near a machine. The scenes are bare, with flat ground,
 * box-shaped machines and walls that are created inactive. A test raises a wall by activating it
 * and then steps the game, and the move shows in the machine's position and the log. A step before
 * that keeps the rise apart from the opening of the scene, since what already stands at the
 * opening moves nothing.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Units;

namespace Tarrowind.Tests;

/// <summary>What a site raises moves the machines in its way, and the dressing about it gives way to them.</summary>
public sealed class MakingWayTests : GameTest
{
    /// <summary>Two metres wide, to either side of its centre along x.</summary>
    static readonly Bounds Hull = new(new(-1, 0, -2), new(1, 2, 2));

    /// <summary>A wall one metre thick round x = 0, which is to rise, with its footing a metre down.</summary>
    static readonly Bounds WallSolid = new(new(-0.5f, -1, -5), new(0.5f, 3, 5));

    public MakingWayTests() => Game.Open(Ground);

    [Fact]
    public void AMachineWithinAFewTenthsOfWhatRisesIsMovedAndOneFurtherIsNot()
    {
        // The sums are half the wall, half the hull and the gap: 0.5 + 1 + 0.2 = 1.7, and 1.9 on
        // the other side with a gap of 0.4. The clearance kept lies between these gaps.
        var near = Machine(x: 0.5f + 1 + 0.2f);
        var clear = Machine(x: -(0.5f + 1 + 0.4f));
        var (nearFrom, clearFrom) = (near.Position, clear.Position);
        // Selected, so that its ring shows: a mark on the ground takes no room.
        clear.Get<SelectableUnit>()!.Select();
        var wall = Wall();
        Game.Step();

        wall.SetActive(true);
        Game.Step();

        Assert.NotEqual(nearFrom, near.Position);
        Assert.Equal(clearFrom, clear.Position);
        Assert.Empty(Game.Warnings);
        // The machine's name carries its x, so the log line shows which of the two was moved.
        Assert.Single(Game.Infos, line => line.StartsWith("MakingWay: moved 'Machine at 1.7'"));
    }

    [Fact]
    public void AMachineInTheWayOfTwoPiecesThatAppearTogetherIsMovedOnceClearOfBoth()
    {
        // With 0.3 m to keep clear, a machine going right of the first wall would stand at x = 1.8
        // with its hull reaching 2.8, while the second wall begins at 2.5.
        var machine = Machine(x: 0);
        // The nearest ground clear of the first lies in the second, which stands 3 m on.
        SceneObject[] walls = [Wall(), Wall(x: 3)];
        Game.Step();

        // Both walls rise before the next step, so they have to be dealt with together; the single
        // log line proves one move and not one per wall.
        foreach (var wall in walls)
            wall.SetActive(true);
        Game.Step();

        Assert.Single(Game.Infos, line => line.StartsWith("MakingWay: moved 'Machine at 0'"));
        var body = MachineBody.Of(machine);
        Assert.All(walls, wall => Assert.False(body.Touches(wall.Get<BoxCollider>()!.Box, 0.3f)));
    }

    [Fact]
    public void ATruckMovedAsideIsStillFoundWhereItWasLeftUntilItIsDrivenOff()
    {
        var truck = Machine(x: 1);
        var pour = truck.AddChild("Body").Add(new ConcreteMixerPourAnimation());
        // An interval of zero lets the one Tick below do a scan, and no purchase marker is asked
        // of the truck.
        var trucks = new ConcreteMixerPollingDetector(
            0,
            requirePurchasedVehicleMarker: false,
            includeMissionTruck: true
        );
        var wall = Wall();
        Game.Step();

        wall.SetActive(true);
        Game.Step(2);
        trucks.Tick(1);

        var leftAt = new Vector3(1, 0, 0);
        Assert.True(Vector3.Distance(truck.Position, leftAt) > 0.5f);
        // The truck is now more than 0.5 m from this spot, so a search by its present position
        // alone would miss it.
        Assert.Same(pour, trucks.FindReadyCandidateNear(leftAt, radiusMeters: 0.5f));
        // A move that was not made by the site ends the link to the old spot.
        truck.Position += Vector3.UnitZ * 5;
        Game.Step();
        Assert.Null(trucks.FindReadyCandidateNear(leftAt, radiusMeters: 0.5f));
    }

    [Fact]
    public void WhatStandsAsTheSceneOpensIsLeftWhereItWasLaidOut()
    {
        SceneObject machine = null!;
        // The scene is opened again with the wall already active in its builder, right through the
        // machine, which must stay at the origin.
        Game.Open(root =>
        {
            Ground(root);
            machine = Machine(x: 0, root);
            Wall(root).SetActive(true);
        });
        Game.Step();

        Assert.Equal(Vector3.Zero, machine.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APouringTruckIsMovedOnceItsChuteIsBackAndOnlyIfItIsStillInTheWay(bool isDrivenOffMeanwhile)
    {
        var truck = Machine(x: 1);
        var pour = truck.AddChild("Chute").Add(new Pour { IsPouring = true });
        var wall = Wall();
        Game.Step();

        wall.SetActive(true);
        // The hull spans x from 0 to 2 and the wall reaches 0.5, so the truck is in the way, but
        // five steps of pouring leave it in place.
        Game.Step(5);
        Assert.Equal(new Vector3(1, 0, 0), truck.Position);

        if (isDrivenOffMeanwhile)
            truck.Position = new(20, 0, 0);
        // Read after the possible drive, so that any later difference is the site's doing.
        var before = truck.Position;
        // Ending the pour is what releases the move, and the truck's position has to be judged
        // afresh then: at x = 20 there is nothing left to clear.
        pour.IsPouring = false;
        Game.Step(2);

        Assert.Equal(isDrivenOffMeanwhile, truck.Position == before);
        Assert.Equal(!isDrivenOffMeanwhile, Game.Infos.Exists(line => line.StartsWith("MakingWay: moved")));
    }

    [Fact]
    public void DressingWithinAFewTenthsOfAMachineIsLeftOutAndTheRestStays()
    {
        Machine(x: 0);
        var dressing = Scene.Root.AddChild("Garden").AddChild("Dressing");
        // Posts beside the hull's side at x = 1: the first 0.1 m from it, the second 0.3 m.
        var pieces = Array.ConvertAll([1.15f, -1.35f], x => new GivesWayToMachines.Piece(
            Post(),
            Matrix4x4.CreateTranslation(x, 0, 0),
            null
        ));
        var kept = dressing.Add(new MeshRenderer(GivesWayToMachines.Merge(pieces.Select(p => (p.Mesh, p.Placement)))));
        dressing.Add(new GivesWayToMachines { pieces = pieces, renderer = kept });
        // Switched off until the scene is open, so that the dressing appears beside a machine that
        // is already there.
        dressing.SetActive(false);
        Game.Step();

        dressing.SetActive(true);
        Game.Step();

        Assert.Contains(Game.Infos, line => line.StartsWith("GivesWayToMachines: left out 1 of 2 piece(s)"));
        // The remaining post is centred at -1.35 and half of its 0.1 m thickness puts its side at
        // -1.30. Had the near post been kept, the greatest x would be 1.2.
        Assert.InRange(kept.Mesh.Bounds.Max.X, -1.5f, -1.2f);
    }

    /// <summary>
    /// The top of the ground lies at y = 0, level with the underside of the machines.
    /// </summary>
    static void Ground(SceneObject root) =>
        root.AddChild("Ground").Add(new BoxCollider(new Bounds(new(-100, -1, -100), new(100, 0, 100))));

    static SceneObject Machine(float x, SceneObject? root = null)
    {
        var machine = (root ?? Scene.Root).AddChild($"Machine at {x}", new(x, 0, 0));
        machine.Add(new BoxCollider(Hull));
        machine.Add(new SelectableUnit());
        return machine;
    }

    /// <summary>
    /// The wall is returned inactive, so the test decides when it rises.
    /// </summary>
    static SceneObject Wall(SceneObject? root = null, float x = 0)
    {
        var wall = (root ?? Scene.Root).AddChild($"Wall at {x}", new(x, 0, 0));
        wall.Add(new BoxCollider(WallSolid));
        wall.Add(new KeepsMachinesOut());
        wall.SetActive(false);
        return wall;
    }

    /// <summary>A post a tenth of a metre thick, standing from the ground, whose side faces the machine.</summary>
    static Mesh Post() => MeshBuilder.Build(m => m.Box(new(0, 1, 0), new(0.1f, 2, 0.1f), Palette.Yellow));

    /// <summary>
    /// A pour whose state the test sets by hand. Its events drop their subscribers, so whoever
    /// waits for the end has to read IsPouring.
    /// </summary>
    sealed class Pour : Component, IPourSequenceSource
    {
        public event Action? OnPourStarted
        {
            add { }
            remove { }
        }

        public event Action? OnSequenceComplete
        {
            add { }
            remove { }
        }

        public bool IsPouring { get; set; }
    }
}

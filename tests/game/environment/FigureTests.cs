/*
 * Checks the animated people: which state their animator is in, where they walk, and how the posed
 * vertices reach the mesh. Tests of behaviour place a figure, add the component that drives it and
 * wait for animator states by name. Tests of the mesh follow the pose through TakeChanges, which
 * hands out pending changes once and then returns null until the figure is posed again. The last
 * two cover a missing animator, controller or state name, where a warning is expected and the
 * figure carries on.
 */
using Tarrowind.Characters;
using Tarrowind.Content;
using Tarrowind.Environment;

namespace Tarrowind.Tests;

public sealed class FigureTests : GameTest
{
    [Fact]
    public void AWalkerNobodySeesStillWalksTurnsAboutAndComesBack()
    {
        var walker = Scene.Root.Place(Figures.Townsperson(0), yaw: 90);
        // Equal limits leave no chance in the duration, so the length of the walk is known: five
        // seconds times the walking speed.
        walker.Add(new WalkerAnimationCycle { walkingDurationMin = 5, walkingDurationMax = 5 });
        var animator = walker.Get<Animator>()!;

        WaitUntil(() => animator.State!.Name == "Walking Turn 180");
        AssertNear(new(5 * Figures.WalkingSpeed, 0, 0), walker.Position, 0.1f);
        WaitUntil(() => animator.State!.Name == "Walking");
        AssertNear(-Vector3.UnitX, walker.Forward);
        WaitUntil(() => animator.State!.Name == "Walking Turn 180");
        // The way back is as long as the way out, so the second turn begins where the walk
        // started.
        AssertNear(Vector3.Zero, walker.Position, 0.1f);
    }

    [Fact]
    public void AWorkerStopsToWipeTheSweatOffAndGoesBackToWork()
    {
        var worker = Scene.Root.Place(Figures.Foreman);
        worker.Add(new WorkerAnimationCycle());
        var animator = worker.Get<Animator>()!;

        Game.Wait(24);
        Assert.Equal("Working On Device", animator.State!.Name);
        // Still at work after 24 seconds, the worker must begin wiping within the next 22 and be
        // back at work within 11.
        WaitUntil(() => animator.State!.Name == "Wiping Sweat", 22);
        WaitUntil(() => animator.State!.Name == "Working On Device", 11);
    }

    [Fact]
    public void AGroupPutToWorkAsItIsShownIsDrawnAtWorkInThatFrame()
    {
        var group = Scene.Root.AddChild("Crew").Hidden();
        var worker = group.Place(Figures.Townsperson(0));
        var mesh = worker.Get<MeshRenderer>()!.Mesh;
        // A copy is needed, because the figure may write its pose into the same array and the
        // comparison would then be of the array with itself.
        var restingVertices = mesh.Vertices.ToArray();

        group.SetActive(true);
        // No step follows, so the pose has to be applied by this call for the group not to be
        // drawn at rest for a frame.
        WorkerAnimation.StartGroup(group, Figures.WorkerController);

        Assert.NotNull(mesh.TakeChanges());
        Assert.NotEqual(restingVertices, mesh.Vertices);
        Assert.True(worker.Find("Hand_R")!.Position.Z > 0.3f, "The hand reaches out to the work.");
        // The changes were taken above, and nothing has moved since.
        Assert.Null(mesh.TakeChanges());
    }

    [Fact]
    public void AFigureKeepsItsPosedVerticesWhenTheRendererHasTakenItsCopy()
    {
        var worker = Scene.Root.Place(Figures.Foreman);
        var mesh = worker.Get<MeshRenderer>()!.Mesh;
        Game.Step();
        Assert.NotNull(mesh.TakeChanges());
        var posed = mesh.Vertices;

        mesh.Release();
        Game.Step();
        Assert.NotNull(mesh.TakeChanges());
        // The same array, not an equal one: releasing the mesh must not cost the figure the
        // vertices it poses.
        Assert.Same(posed, mesh.Vertices);
    }

    [Fact]
    public void InEveryStateAWorkerKeepsToTheGroundAndWithinTheBoundsUsedForCulling()
    {
        var worker = Scene.Root.Place(Figures.Foreman);
        var mesh = worker.Get<MeshRenderer>()!.Mesh;
        foreach (var state in Figures.WorkerController.States)
        {
            worker.Get<Animator>()!.Play(state.Name);
            // Twenty samples 0.4 apart follow a state for eight seconds.
            for (int sample = 0; sample < 20; sample++)
            {
                Game.Wait(0.4f);
                mesh.TakeChanges();
                // A new mesh gets its bounds from the vertices as posed now, whereas mesh.Bounds
                // is the fixed box they must stay within.
                var posed = new Mesh(mesh.Vertices, mesh.Indices).Bounds;
                Assert.True(MathF.Abs(posed.Min.Y) < 0.12f, $"{state.Name} reaches down to {posed.Min.Y}.");
                // Including a point that is already inside leaves a box unchanged, so equality
                // means both corners fit. The lowest point is set to 0 because the line above lets
                // feet sink by up to 0.12.
                Assert.Equal(mesh.Bounds, mesh.Bounds.Including(posed.Min.WithY(0)).Including(posed.Max));
            }
        }
    }

    [Fact]
    public void APacingWorkerFacesEachWayInTurnEvenWithoutAnAnimator()
    {
        var worker = Scene.Root.AddChild("Pacer", default, Turn.Y(90));
        // A zero direction makes the worker pace the way it faces, here +X. After three seconds it
        // has gone out to 2 and come back to 1, facing -X.
        worker.Add(new AmbientPacingCharacter { moveDirection = Vector3.Zero, moveDistance = 2 });
        Assert.Contains("AmbientPacingCharacter: 'Pacer' has no Animator component", Assert.Single(Game.Warnings));

        Game.Wait(3);
        AssertNear(Vector3.UnitX, worker.Position, 0.05f);
        AssertNear(-Vector3.UnitX, worker.Forward);
    }

    [Fact]
    public void AWorkerWithoutAControllerOrAStateWarnsAndCarriesOnAsBefore()
    {
        var worker = Scene.Root.Place(Figures.Labourer);
        worker.Add(new AmbientStationaryAnimation());

        Assert.Equal(Figures.Digging, worker.Get<Animator>()!.State!.Name);
        // Collection demands exactly these two warnings in this order, so a third would fail as
        // well.
        Assert.Collection(
            Game.Warnings,
            line => Assert.StartsWith("AmbientStationaryAnimation: workerAnimatorController is NULL", line),
            line => Assert.EndsWith("has no animationStateName set - not playing anything.", line)
        );
    }
}

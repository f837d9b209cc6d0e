using Tarrowind.Construction;
using Tarrowind.Environment;
using Tarrowind.SkyscraperMission;

namespace Tarrowind.Content;

/// <summary>What a high-rise's site does while the rules go on: the pit fills with concrete, and the crane climbs and slews.</summary>
public sealed class TowerWorks(SkyscraperExcavationProgress groundwork, SkyscraperFloorsProgress floors) : Component
{
    /// <summary>How far the crane keeps its jib above the floor being built.</summary>
    public const float JibClearance = 11;

    const float ClimbSpeed = 2.5f;

    public required SceneObject Shoring { get; init; }
    public required SceneObject PitCrew { get; init; }
    public required SceneObject WetConcrete { get; init; }
    public required SceneObject Outflow { get; init; }
    public required SceneObject Raft { get; init; }
    public required SceneObject Mast { get; init; }

    Vector3 MastTop => Vector3.UnitY * ((floors.CurrentFloorIndex + 1) * floors.floorHeight + JibClearance);

    /// <summary>Concrete that drops so far from the end of a pipe, for as long as its object is active.</summary>
    public static SceneObject AddOutflow(SceneObject pipe, Vector3 end, float fall)
    {
        var outflow = pipe.AddChild("Outflow", end, Turn.X(90)).Hidden();
        outflow.Add(ConcreteStream.Particles(lifetime: MathF.Sqrt(fall) / 2.5f)).Play();
        return outflow;
    }

    protected override void FirstFrame()
    {
        Mast.LocalPosition = MastTop;
        Run(Work());
    }

    IEnumerable<Wait> Work()
    {
        yield return Wait.Until(() => groundwork.FoundationPourPercent > 0);
        Visibility.Hide(PitCrew);
        Visibility.Show(WetConcrete);
        var pitFloor = WetConcrete.LocalPosition;
        while (!groundwork.FoundationComplete)
        {
            Outflow.SetActive(groundwork.FoundationPourPercent > 0);
            WetConcrete.LocalPosition = pitFloor * (1 - groundwork.FoundationPourPercent / 100);
            yield return Wait.NextFrame;
        }

        Visibility.Hide(Shoring, WetConcrete, Outflow);
        Visibility.Show(Raft);
        Mast.Add(Slewing());
        while (!floors.FloorsComplete)
        {
            Mast.LocalPosition = Maths.MoveTowards(Mast.LocalPosition, MastTop, ClimbSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>From where it is parked, across the building and back.</summary>
    AmbientWorkingMachinery Slewing() =>
        new()
        {
            joints =
            [
                new()
                {
                    transform = Mast.Child(TowerCrane.JibName),
                    axis = Vector3.UnitY,
                    minAngle = -80,
                    speed = 6,
                    phaseOffset = 1,
                },
            ],
        };
}

using Tarrowind.Characters;
using Tarrowind.Environment;

namespace Tarrowind.Content;

/// <summary>The people of the town. Each stands on its origin, faces +z and has an animator on its root.</summary>
public static class Figures
{
    public const string Idle = "Idle";
    public const string Talking = "Talking";
    public const string Hammering = "Hammering";
    public const string Digging = "Digging";
    public const string Signalling = "Signalling";

    /// <summary>For a figure that is moved by code.</summary>
    public const string WalkingInPlace = "Walking In Place";

    public const float WalkingSpeed = Gaits.WalkingSpeed;

    const int TownsfolkLooks = 24;

    static readonly AnimationState[] Everyday =
    [
        new(Idle, Gaits.Stand),
        new(Talking, Gaits.Talk),
        new(WalkingInPlace, Gaits.Walk),
        new(AmbientPacingCharacter.PhonePacingState, Gaits.PaceOnThePhone),
        new(WalkerAnimationCycle.WalkingState, Gaits.Walk) { Speed = WalkingSpeed },
        new(WalkerAnimationCycle.TurnState, Gaits.TurnAbout)
        {
            TurnDegrees = 180,
            TurnSeconds = Gaits.TurnSeconds,
            IsLoop = false,
        },
    ];

    static readonly Dictionary<Outfit, JointedMesh> Models = [];

    public static AnimationController TownsfolkController { get; } = new("TownsfolkAnimatorController", Everyday);

    /// <summary>Begins at work, so a worker is busy without being told.</summary>
    public static AnimationController WorkerController { get; } =
        new(
            "WorkerAnimatorController",
            [
                new(WorkerAnimation.WorkingState, Labours.WorkOnDevice),
                new(WorkerAnimationCycle.WipingState, Labours.WipeSweat) { IsLoop = false },
                new(Hammering, Labours.Hammer),
                new(Digging, Labours.Dig),
                new(Signalling, Labours.Signal),
                .. Everyday,
            ]
        );

    public static SceneObject HighVisWorker() => Worker("Worker_HighVis", Wardrobe.HighVis);

    public static SceneObject MaleWorker() => Worker("Worker_Male", Wardrobe.Fitter);

    /// <summary>In a white helmet, with empty hands. Stands and watches until told otherwise.</summary>
    public static SceneObject Foreman() => Worker("Foreman", Wardrobe.Foreman, Idle);

    public static SceneObject Carpenter() => Worker("Carpenter", Wardrobe.Carpenter, Hammering);

    public static SceneObject Labourer() => Worker("Labourer", Wardrobe.Labourer, Digging);

    public static SceneObject Signaller() => Worker("Signaller", Wardrobe.Signaller, Signalling);

    /// <summary>A passer-by. Any number will do, and the same number gives the same person.</summary>
    public static Template Townsperson(int look) =>
        () => Puppet.Build("Townsperson", ModelOf(Wardrobe.Casual(look % TownsfolkLooks)), TownsfolkController);

    static SceneObject Worker(string name, Outfit outfit, string state = WorkerAnimation.WorkingState)
    {
        var worker = Puppet.Build(name, ModelOf(outfit), WorkerController);
        worker.Get<Animator>()!.Play(state);
        return worker;
    }

    static JointedMesh ModelOf(Outfit outfit) =>
        Models.TryGetValue(outfit, out var model) ? model : Models[outfit] = new PersonModel(outfit).Build();
}

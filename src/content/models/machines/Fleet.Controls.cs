/*
 * Turns finished machine models into playable objects by adding components to their root. Unit
 * gives what all of them share, Vehicle adds movement and sound on top, and the methods for each
 * kind finish with the controls for their moving parts. Trailers start from Unit instead, as they
 * are towed and have no engine. The joints and most of their limits come from the model, so a
 * change of geometry carries through to the controls. The extension methods return the object they
 * were called on, which lets the steps chain.
 */
using Tarrowind.Audio;
using Tarrowind.VehicleObstacles;

namespace Tarrowind.Content;

// How each kind of model is wired to its controls. Speeds are in metres a second.
public static partial class Fleet
{
    /// <summary>How far from its coupling a trailer can still be hitched.</summary>
    const float HitchSlack = 4;

    /// <summary>The player's machines keep their detail long after the town around them has given its up.</summary>
    const float Prominence = 4;

    static SceneObject Unit(MachineModel model)
    {
        // Takes in inactive parts too, so one that is switched on later keeps its detail as long
        // as the rest.
        foreach (var part in model.Root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            part.Prominence = Prominence;
        // One box from the model's hull stands for the whole machine, whatever pose its arms take.
        model.Root.Add(new BoxCollider(model.Hull));
        // The ring floats just enough to pass over road markings and kerbs.
        model.Root.Add(new SelectableUnit { groundYOffset = 0.12f, ringThickness = 0.06f });
        return model.Root;
    }

    /// <summary>
    /// The model's type picks the sounds: only diggers and loaders get the hydraulics and only
    /// truck models the reversing beep, while the others get null there. A new kind of machine
    /// needs its own case here to be heard at work.
    /// </summary>
    static SceneObject Vehicle(MachineModel model, Diesel engine, float speed, AudioClip? pouring = null)
    {
        var vehicle = Unit(model);
        vehicle.Add(new VehicleObstacleBlocker());
        vehicle.Add(new MoveCommand { moveSpeed = speed, rotationSpeed = 120 });
        vehicle.Add(
            new VehicleAudio
            {
                idleClip = engine.Idle,
                drivingClip = engine.Driving,
                workingClip = model is DiggerModel or LoaderModel ? VehicleSounds.Hydraulics : null,
                reverseClip = model is TruckModel ? VehicleSounds.ReversingBeep : null,
                pouringClip = pouring,
            }
        );
        return vehicle;
    }

    /// <summary>Trucks gather and lose speed, though briskly enough to be parked by a trench.</summary>
    static SceneObject Truck(MachineModel model, Diesel engine, float speed = 14, AudioClip? pouring = null)
    {
        // The same speed goes to the move order and to direct driving, so a truck has one top
        // speed either way. At 14, an acceleration of 7 takes 2 seconds to reach it, and braking
        // at 18 sheds it in about 0.8.
        var truck = Vehicle(model, engine, speed, pouring);
        truck.Add(
            new TruckDriveControl
            {
                driveSpeed = speed,
                turnSpeed = 65,
                useMomentum = true,
                acceleration = 7,
                coastDeceleration = 9,
                brakeDeceleration = 18,
            }
        );
        return truck;
    }

    /// <summary>
    /// The turret is given a speed but no limits, while boom, stick and bucket are held between the
    /// model's own angles. The boom's speed is not set here, so it stays at the control's default.
    /// </summary>
    static SceneObject Digger(DiggerModel model, Diesel engine, float speed) =>
        Vehicle(model, engine, speed)
            .With(
                new ExcavatorArmControl
                {
                    turretTransform = model.Turret.Part,
                    boomTransform = model.Boom.Part,
                    stickTransform = model.Stick.Part,
                    bucketTransformA = model.Bucket.Part,
                    invertBoomDirection = true,
                    boomMinAngle = model.Boom.Min,
                    boomMaxAngle = model.Boom.Max,
                    stickMinAngle = model.Stick.Min,
                    stickMaxAngle = model.Stick.Max,
                    bucketMinAngle = model.Bucket.Min,
                    bucketMaxAngle = model.Bucket.Max,
                    turretRotationSpeed = 45,
                    stickRotationSpeed = 32,
                    bucketRotationSpeed = 70,
                }
            );

    /// <summary>
    /// Steered must follow Vehicle, because it reads the speed from the move command that Vehicle
    /// adds. Only the arm's lower limit comes from the model; its upper one is left to the control.
    /// </summary>
    static SceneObject Loader(LoaderModel model, Diesel engine, float speed) =>
        Vehicle(model, engine, speed)
            .Steered()
            .With(
                new MiniLoaderArmControl
                {
                    armTransform = model.Arm.Part,
                    bucketTransform = model.Bucket.Part,
                    invertBucketDirection = true,
                    armMinAngle = model.Arm.Min,
                    bucketMinAngle = model.Bucket.Min,
                    bucketMaxAngle = model.Bucket.Max,
                    armRotationSpeed = 28,
                    bucketRotationSpeed = 45,
                }
            );

    /// <summary>
    /// Passes on the blade alone, so its travel and speed are the control's defaults.
    /// </summary>
    static SceneObject Dozer(BulldozerModel model, Diesel engine, float speed) =>
        Vehicle(model, engine, speed).With(new BulldozerBladeControl { bladeTransform = model.Blade.Part });

    /// <summary>
    /// The three arm sections go in order from the boom to the tip, then the forks, each with both
    /// limits from the model. Keep the numbering in step with the model's joints, or a section
    /// would move within another's limits.
    /// </summary>
    static SceneObject Handler(TelehandlerModel model, Diesel engine, float speed) =>
        Vehicle(model, engine, speed)
            .With(
                new TelehandlerControl
                {
                    arm01Transform = model.Boom.Part,
                    arm02Transform = model.Middle.Part,
                    arm03Transform = model.Tip.Part,
                    forksTransform = model.Forks.Part,
                    arm01MinAngle = model.Boom.Min,
                    arm01MaxAngle = model.Boom.Max,
                    arm02MinAngle = model.Middle.Min,
                    arm02MaxAngle = model.Middle.Max,
                    arm03MinAngle = model.Tip.Min,
                    arm03MaxAngle = model.Tip.Max,
                    forksMinAngle = model.Forks.Min,
                    forksMaxAngle = model.Forks.Max,
                }
            );

    /// <summary>
    /// The plan must list at least one axle, since the average of none throws. Axles at -3 and -4
    /// would put the centre at -3.5.
    /// </summary>
    static SceneObject Trailer(TrailerModel model, TrailerSize size)
    {
        LayBed(model);
        return Unit(model)
            .With(
                new TrailerRampControl
                {
                    ramp01Transform = model.LeftRamp.Part,
                    ramp02Transform = model.RightRamp.Part,
                    size = size,
                    distanceBehindHitchPoint = model.Plan.CouplingZ,
                    axleCenterLocalZ = model.Plan.Axles.Average(),
                    rampClip = VehicleSounds.Ramp,
                    matchRampSpeedToClip = true,
                }
            );
    }

    /// <summary>Makes the deck, the tail and the ramps ground to drive on.</summary>
    static void LayBed(TrailerModel model)
    {
        var (deck, tailEnd) = (model.Plan.Deck, model.Plan.TailEnd.AtX(0));
        // The deck is centred on the trailer's origin, so its rear edge lies half its length back.
        // The deck's surface runs forward from here, and the tail's rises to meet it.
        var deckEnd = new Vector3(0, deck.Y, -deck.Z / 2);
        Surface(model.Root.AddChild("Deck", deckEnd), deck.X, deck.Z);
        var tail = model.Root.AddChild("Tail", tailEnd, Turn.Look(deckEnd - tailEnd));
        Surface(tail, deck.X, Vector3.Distance(tailEnd, deckEnd));

        // A machine feels for the ground under its middle, which is over the gap between the ramps.
        var ramp = model.LeftRamp.Part;
        float length = model.Plan.RampSize.Y;
        // Cancels the ramp's sideways offset to centre the surface, and makes it as wide as the
        // deck to bridge the gap. It starts at the ramp's far end and runs back to the pivot. As a
        // child of the left ramp it swings with that one, so both ramps must move together.
        Surface(ramp.AddChild("Run", new(-ramp.LocalPosition.X, length, 0), Turn.X(90)), deck.X, length);

        // Sinks a slab 0.1 thick by half its thickness, so its top is level with the start. It
        // reaches forward from there: a length of 8 puts the middle at 4 and covers 0 to 8.
        static void Surface(SceneObject start, float width, float length) =>
            start
                .With(new TrailerBedSurface())
                .Add(new BoxCollider(new(0, -0.05f, length / 2), new(width, 0.1f, length)));
    }

    extension(SceneObject vehicle)
    {
        // Goes back from the added component to its owner, so that calls can be chained.
        SceneObject With(Component component) => vehicle.Add(component).Owner;

        /// <summary>Lets the arrow keys drive it, as fast as a move order does.</summary>
        SceneObject Steered() =>
            vehicle.With(new TruckDriveControl { driveSpeed = vehicle.Get<MoveCommand>()!.moveSpeed });

        SceneObject Rides(bool isHeavy = false) => vehicle.With(new TrailerCargoMount { isHeavy = isHeavy });

        // Expects the plan of the trailer to be towed. That trailer's origin rides CouplingZ
        // behind the hitch, so the range is this distance plus the slack: 6 would give 10.
        SceneObject Tows(SceneObject hitchPoint, TrailerSize size, TrailerPlan trailer) =>
            vehicle.With(
                new TrailerHitch
                {
                    hitchPointTransform = hitchPoint,
                    hitchableTrailerSize = size,
                    hitchRange = trailer.CouplingZ + HitchSlack,
                    anchoredPosition = HudLayout.HitchButton,
                }
            );
    }
}

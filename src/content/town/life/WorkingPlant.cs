/*
 * Builds machines that move without a driver. Each parameterless method makes a new model, hands
 * its moving parts to an animation component and returns the root, so the method itself can serve
 * as a Template. All of these end in Solid, which adds the collider, and the two excavators reach
 * it through Digging. Crane takes settings, so it returns a Template instead, and adds its
 * component itself.
 */
using Tarrowind.Environment;

namespace Tarrowind.Content;

/// <summary>Machines that work by themselves. They carry none of the player's controls, so no contract takes them for its own.</summary>
static class WorkingPlant
{
    /// <summary>Digs ahead, and tips at arm's length a quarter turn to the left.</summary>
    static readonly DigCycle.Pose[] DigAndTip =
    [
        new("Reach", boomAngle: 10, stickAngle: -50, bucketAngle: -10, moveDuration: 2.2f, holdDuration: 0.2f),
        new("Bite", boomAngle: -17, stickAngle: -35, bucketAngle: 0, holdDuration: 0.2f),
        new("Drag", boomAngle: -19, stickAngle: -5, bucketAngle: 85, moveDuration: 1.8f, holdDuration: 0.2f),
        new("Lift", boomAngle: 24, stickAngle: -10, bucketAngle: 100, moveDuration: 1.5f, holdDuration: 0),
        new(
            "Swing",
            turretAngle: -90,
            boomAngle: 24,
            stickAngle: -25,
            bucketAngle: 100,
            moveDuration: 2.2f,
            holdDuration: 0
        ),
        new("Tip", turretAngle: -90, boomAngle: 24, stickAngle: -35, bucketAngle: -10),
    ];

    public static SceneObject Excavator() => Digging(new ExcavatorModel(), new ExcavatorDigCycle());

    public static SceneObject MiniExcavator() => Digging(new MiniExcavatorModel(), new MiniExcavatorDigCycle());

    /// <summary>
    /// Gives the cycle its parts and angles but no destination, so a site has to arrange its heaps
    /// around the place and heading it gives the loader.
    /// </summary>
    public static SceneObject Loader()
    {
        var loader = new WheeledMiniLoaderModel();
        return Solid(
            loader,
            new AmbientLoaderCycle
            {
                armTransform = loader.Arm.Part,
                bucketTransform = loader.Bucket.Part,
                bucketCarryAngle = 25,
                turnSpeed = 110,
            }
        );
    }

    public static SceneObject Bulldozer() => Solid(new BulldozerModel(), new AmbientBulldozerCycle { turnSpeed = 50 });

    public static SceneObject Roller() => Solid(new RollerModel(), new AmbientRollerCycle { moveSpeed = 1.8f });

    public static SceneObject Mixer()
    {
        var mixer = new MixerTruckModel();
        // Only the drum turns; the truck stays where it is placed.
        return Solid(mixer, new AmbientMixerDrumSpin { drumTransform = mixer.Drum });
    }

    /// <summary>Raises and lowers its boom, keeping its forks level.</summary>
    public static SceneObject Telehandler()
    {
        var handler = new TelehandlerModel();
        return Solid(
            handler,
            new AmbientWorkingMachinery { joints = [Lifting(handler.Boom, 1), Lifting(handler.Forks, -1)] }
        );

        // Boom and forks share one range and speed with opposite signs, so their turns cancel:
        // when the boom is at 30 degrees, the forks are at -30. Change these numbers for both or
        // the forks will tilt.
        static AmbientWorkingMachinery.Joint Lifting(Hinge hinge, float sign) =>
            new()
            {
                transform = hinge.Part,
                axis = sign * hinge.Axis,
                minAngle = 2,
                maxAngle = 42,
                speed = 6,
            };
    }

    public static SceneObject WaitingDumpTruck()
    {
        var truck = new DumpTruckModel();
        // Shows the load in the truck's body, so that it waits full.
        truck.Dirt.SetActive(true);
        // Without a work component the truck gets its collider and nothing else.
        return Solid(truck);
    }

    /// <summary>Slews to and fro between two headings.</summary>
    public static Template Crane(Paint paint, float height, float fromYaw, float toYaw) =>
        () =>
        {
            // Of returns a template too, and the second pair of brackets runs it. This happens
            // inside the lambda, so each use of the template builds its own crane and joint.
            var crane = TowerCrane.Of(paint, height)();
            AmbientWorkingMachinery.Joint slewing = new()
            {
                transform = crane.Child(TowerCrane.JibName),
                axis = Vector3.UnitY,
                minAngle = fromYaw,
                maxAngle = toYaw,
                speed = 5,
                phaseOffset = 0.3f,
            };
            crane.Add(new AmbientWorkingMachinery { joints = [slewing] });
            return crane;
        };

    static SceneObject Digging(DiggerModel digger, DigCycle cycle)
    {
        // The cycle is filled in before Solid adds it to the machine, so it is never attached
        // without its joints or poses.
        cycle.turretTransform = digger.Turret.Part;
        cycle.boomTransform = digger.Boom.Part;
        cycle.stickTransform = digger.Stick.Part;
        cycle.bucketTransformA = digger.Bucket.Part;
        // Both sizes of digger share this one array, so a changed pose alters both. The boom rises
        // in Lift, before the turret turns, to bring the bucket out of the cut first.
        cycle.poses = DigAndTip;
        return Solid(digger, cycle);
    }

    /// <summary>
    /// Puts the hull's collider and the optional component on the root, which is the object that
    /// callers place.
    /// </summary>
    static SceneObject Solid(MachineModel machine, Component? work = null)
    {
        machine.Root.Add(new BoxCollider(machine.Hull));
        if (work is not null)
            machine.Root.Add(work);
        return machine.Root;
    }
}

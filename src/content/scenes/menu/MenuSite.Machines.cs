/*
 * Places the menu's excavator, truck, bulldozer, mixer and crane and sets them moving. Most of the
 * motion comes from a Loop, which turns the time into a phase from 0 to 1 and passes it to a
 * function that poses the machine. The loops share no state, so each keeps its own period.
 */
namespace Tarrowind.Content;

// The machines at work.
public static partial class MenuSite
{
    /// <summary>Turret, boom, stick and bucket: reach out, bite, curl, lift, swing over the truck, tip and swing back.</summary>
    static readonly Vector4[] loadingPoses =
    [
        new(0, 14, -42, -25),
        new(0, -3, -32, -15),
        new(0, 0, 8, 80),
        new(-8, 27, -8, 100),
        new(-84, 30, -18, 100),
        new(-84, 27, -28, -10),
        new(-55, 30, -32, -20),
    ];

    static void AddEarthworks(SceneObject site)
    {
        var excavator = new ExcavatorModel();
        var earth = excavator.Bucket.Part.Part(
            "Earth",
            SiteProps.SpoilHeap,
            excavator.BucketShape.cavityLocal,
            Turn.X(180)
        );
        // A Loop poses once as it is made, so the earth that Load scales must already exist.
        site.Place(() => excavator.Posed(), new(-12.2f, 0, -5), yaw: 92).Add(new Loop(13, Load, startPhase: 0.02f));

        var truck = new DumpTruckModel();
        site.Place(() => truck.Posed(), new(-10.6f, 0, 1.7f), yaw: 96);
        truck.Dirt.SetActive(true);

        var dozer = site.Place(() => new BulldozerModel().Posed(), yaw: 266);
        var middle = new Vector3(0, 0, 24);
        // Runs 4.5 either way from the middle along the dozer's own heading, which never changes
        // here.
        dozer.Add(new Loop(19, phase => dozer.LocalPosition = middle + dozer.Forward * 4.5f * Loop.Sway(phase)));

        void Load(float phase)
        {
            // With seven poses, phase 0.5 is halfway from the fourth to the fifth, where the
            // turret stands at -46.
            var angles = Loop.Through(loadingPoses, phase);

            // The bucket fills as it curls, and spills as it opens.
            earth.LocalScale = new Vector3(0.25f, 0.42f, 0.25f) * Maths.InverseLerp(10, 70, angles.W);
            excavator.Posed(angles.X, angles.Y, angles.Z, angles.W);
        }
    }

    static void AddLifting(SceneObject site)
    {
        var mixer = new MixerTruckModel();
        site.Place(() => mixer.Posed(20, 10), new(11.6f, 0, -2.6f), yaw: 238);
        mixer.Drum.Add(new Generic_SimpleRotate { rotZ = true, rotZSpeed = 45 });

        var jib = site.Place(TowerCrane.Of(Palette.Yellow, height: 17.5f, reach: 19), new(27, 0, 34))
            .Child(TowerCrane.JibName)!;
        // Swings 20 degrees either way, between 228 and 268.
        jib.Add(new Loop(36, phase => jib.LocalRotation = Turn.Y(248 + 20 * Loop.Sway(phase))));
    }
}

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
        new(8, 27, -8, 100),
        new(78, 30, -18, 100),
        new(78, 27, -28, -10),
        new(50, 30, -32, -20),
    ];

    static void AddEarthworks(SceneObject site)
    {
        var excavator = new ExcavatorModel();
        site.Place(() => excavator.Posed(), new(-13, 0, 1.5f), yaw: 98).Add(new Loop(13, Load, startPhase: 0.02f));

        var truck = new DumpTruckModel();
        site.Place(() => truck.Posed(), new(-11.6f, 0, -5.2f), yaw: 112);
        truck.Dirt.SetActive(true);

        var dozer = site.Place(() => new BulldozerModel().Posed(), yaw: 262);
        var middle = new Vector3(-1, 0, 13);
        dozer.Add(new Loop(19, phase => dozer.LocalPosition = middle + dozer.Forward * 4.5f * Loop.Sway(phase)));

        void Load(float phase)
        {
            var angles = Loop.Through(loadingPoses, phase);
            excavator.Posed(angles.X, angles.Y, angles.Z, angles.W);
        }
    }

    static void AddLifting(SceneObject site)
    {
        var mixer = new MixerTruckModel();
        site.Place(() => mixer.Posed(20, 10), new(11.6f, 0, -2.6f), yaw: 238);
        mixer.Drum.Add(new Generic_SimpleRotate { rotZ = true, rotZSpeed = 45 });

        var jib = site.Place(TowerCrane.Of(Palette.Yellow, height: 17.5f, reach: 19), new(29, 0, 33)).Child(TowerCrane.JibName)!;
        jib.Add(new Loop(36, phase => jib.LocalRotation = Turn.Y(243 + 20 * Loop.Sway(phase))));
    }
}

namespace Tarrowind.Content;

/// <summary>The wind turbines, which stand in pasture within sight of the roads.</summary>
public static class Windmills
{
    /// <summary>They all face the same wind, which also shows their rotors to a camera that looks north.</summary>
    const float Yaw = 160;

    static readonly Vector2[] Turbines =
    [
        new(455, -375),
        new(520, -365),
        new(585, -372),
        new(735, -815),
        new(745, -885),
        new(738, -955),
        new(310, -640),
        new(300, -710),
        new(1100, -330),
        new(1110, -410),
    ];

    public static bool StandIn(Parcel parcel) => Array.Exists(Turbines, parcel.Extent.Contains);

    public static void Lay(StaticScenery scenery)
    {
        foreach (var place in Turbines)
            Raise(scenery, Windmill.Turbine, Ground.OnLand(place));
    }

    public static void Raise(StaticScenery scenery, Windmill mill, Vector3 foot)
    {
        scenery.Add(mill.Tower, foot, Yaw);
        scenery.Solid(Rect.Around(foot.OnMap(), new(2 * mill.FootRadius)).Between(foot.Y, foot.Y + 4));

        // Each starts at an angle of its own, so that neighbours do not turn in step.
        var rest = Turn.Y(Yaw) * Turn.Z(foot.X + foot.Z);
        scenery.Live(town =>
            town.Part("Rotor", mill.Rotor, foot + Turn.Y(Yaw).Apply(mill.Hub), rest)
                .Add(new Generic_SimpleRotate { rotZ = true, rotZSpeed = mill.DegreesPerSecond })
        );
    }
}

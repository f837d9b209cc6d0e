namespace Tarrowind.Inspect;

/// <summary>Where the benchmark looks.</summary>
static class Flight
{
    public static IEnumerable<Viewpoint> Stops() =>
        from distance in new[] { 8, 32, 150 }
        select Viewpoint.Orbiting(new(-9, 0, 23), distance, yaw: 0, tilt: 50);
}

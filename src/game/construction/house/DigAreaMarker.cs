namespace Tarrowind.Construction;

/// <summary>The tape around the first house, and the place and size that the rest of that site goes by.</summary>
public sealed class DigAreaMarker : BuildRootAreaMarker
{
    public const float FootprintX = 7.5f;
    public const float FootprintZ = 12.5f;

    public static readonly Vector3 BuildRootWorldPosition = new(-9, -0.44f, 23);
    public static readonly Footprint House = new(BuildRootWorldPosition, FootprintX / 2, FootprintZ / 2);

    public override Footprint Footprint => House;

    /// <summary>The middle of the floor of a pit of this depth.</summary>
    public static Vector3 PitFloor(float depth) => BuildRootWorldPosition - Vector3.UnitY * depth;

    /// <summary>Where a piece in the pit stands, for the log line that opens its spawning.</summary>
    public static string PitDetail(float depth) =>
        $" (floor y={PitFloor(depth).Y:F2}, pitDepth={depth:F2}, root at {PitFloor(depth)})";
}

/// <summary>The first house's pit, which stays open under its slab.</summary>
public sealed class ExcavationPit() : FramedPit(depth: 2)
{
    protected override Footprint Footprint => DigAreaMarker.House;

    protected override bool ExplainsGaps => true;
}

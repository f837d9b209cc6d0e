namespace Tarrowind.Content;

/// <summary>The first house, in the North Quarter, where a new game begins.</summary>
public sealed class HouseSite : Site
{
    public override Lot Lot { get; } =
        new("First House", Areas.Spanning(-32, 16, 3, 45), Compass.South) { Centre = new(-9, -0.44f, 23) };
}

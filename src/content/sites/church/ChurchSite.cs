namespace Tarrowind.Content;

/// <summary>The church at the entrance to the south suburb.</summary>
public sealed class ChurchSite : Site
{
    public override Lot Lot { get; } =
        new("Church", Areas.Spanning(374, 426, -1287, -1241), Compass.South)
        {
            Centre = new(399.76f, -0.4f, -1264.18f),
        };
}

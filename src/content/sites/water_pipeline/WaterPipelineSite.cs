namespace Tarrowind.Content;

/// <summary>A worn water main in the North Quarter.</summary>
public sealed class WaterPipelineSite : Site
{
    public override Lot Lot { get; } =
        new("Water Pipeline", Areas.Spanning(112, 152, -157, -109), Compass.South) { GateShift = -10 };
}

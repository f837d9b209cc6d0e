namespace Tarrowind.Content;

/// <summary>A paved square in Downtown with a broken cable beneath it.</summary>
public sealed class EthernetSite : Site
{
    public override Lot Lot { get; } =
        new("Ethernet Repair", Areas.Spanning(108, 152, -277, -243), Compass.South) { Surface = Palette.Paving };
}

namespace Tarrowind.Content;

/// <summary>The western of three lots in a row in the south suburb.</summary>
public sealed class TwoStoreyHouse2Site : Site
{
    public override Lot Lot { get; } =
        new("Two-Storey House 2", Areas.Spanning(558, 598.5f, -1377, -1337), Compass.South)
        {
            Centre = new(584.029f, -0.26f, -1354.023f),
        };
}

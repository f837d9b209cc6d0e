/*
 * Builds ladders and scaffolding, as props made on first request and as builder methods that draw
 * straight into another mesh. The props pass fixed sizes to LadderTo and Scaffolding, and both of
 * these draw their bars with Pole. ScaffoldBay and ScaffoldLift set the grid of uprights and
 * decks.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

// Ladders and scaffolding.
public static partial class SiteProps
{
    public const float ScaffoldBay = 2.5f;
    public const float ScaffoldLift = 2;

    /// <summary>3 m tall, leaning 0.6 m towards +z.</summary>
    public static Prop Ladder => field ??= new("Ladder", m => m.LadderTo(default, new(0, 3, 0.6f)));

    /// <summary>Two bays along x and two lifts high.</summary>
    public static Prop Scaffold => field ??= new("Scaffold", m => m.Scaffolding(bays: 2, lifts: 2));

    public static Prop ScaffoldTower => field ??= new("ScaffoldTower", m =>
        {
            m.Scaffolding(bays: 1, lifts: 2);
            // The top ends 0.8 m above the second deck, which lies at 2 * 2 = 4 m, and 0.05 m
            // outside the guard rail.
            m.LadderTo(new(0.6f, 0, -1.4f), new(0.6f, 4.8f, -0.6f));
        });

    /// <summary>A ladder whose rungs lie along x.</summary>
    public static void LadderTo(this MeshBuilder m, Vector3 foot, Vector3 top)
    {
        using var whole = m.Piece(0.7f);
        var half = Vector3.UnitX * 0.24f;
        m.Pole(foot - half, top - half, Chrome);
        m.Pole(foot + half, top + half, Chrome);
        // Rounds down, so the 3.06 m long Ladder gets 8 rungs, from 7.5% to 95% of the way up.
        // Under 0.36 m there are none, and the loop that divides by the count doesn't run.
        int rungs = (int)(Vector3.Distance(foot, top) / 0.36f);
        for (int i = 0; i < rungs; i++)
        {
            var middle = Vector3.Lerp(foot, top, (i + 0.6f) / rungs);
            m.Pole(middle - half, middle + half, Steel, radius: 0.03f);
        }
    }

    /// <summary>A run of scaffold centred along x and 1.1 m deep, for a wall on its +z side.</summary>
    public static void Scaffolding(this MeshBuilder m, int bays, int lifts)
    {
        const float side = 0.55f;
        float end = bays * ScaffoldBay / 2;
        using var whole = m.Piece(1.2f);
        for (int i = 0; i <= bays; i++)
            foreach (float z in new[] { -side, side })
                m.Pole(
                    new(i * ScaffoldBay - end, 0, z),
                    new(i * ScaffoldBay - end, lifts * ScaffoldLift + 1.1f, z),
                    Steel
                );

        for (int lift = 1; lift <= lifts; lift++)
        {
            float y = lift * ScaffoldLift;
            m.Box(new(0, y, 0), new(2 * end + 0.2f, 0.06f, 2 * side - 0.1f), Timber);
            m.Box(new(0, y + 0.1f, -side), new(2 * end, 0.2f, 0.04f), Red, without: Sides.Bottom);
            m.Pole(new(-end, y + 1, -side), new(end, y + 1, -side), Steel);
            // Braces every other bay and shifts by one with each lift. Of two bays, the first lift
            // braces bay 1 and the second bay 0; a single bay is braced only on even lifts.
            for (int bay = lift % 2; bay < bays; bay += 2)
                m.Pole(
                    new(bay * ScaffoldBay - end, y - ScaffoldLift, -side),
                    new((bay + 1) * ScaffoldBay - end, y, -side),
                    Steel
                );
        }
    }

    /// <summary>The cheapest bar there is: six triangles.</summary>
    public static void Pole(this MeshBuilder m, Vector3 from, Vector3 to, Paint paint, float radius = 0.05f) =>
        m.Cylinder(from, to, radius, paint, sides: 3, Caps.None);
}

/*
 * Lay walks the roadsides that belong to no district and gives each either telegraph wires or a
 * row of trees, then marker posts, meadow plants and sometimes a billboard. The places for all of
 * these are tested with IsClear first. One seeded Chance serves the avenues and the billboards in
 * turn, so an added draw or a changed order alters what comes after it.
 */
namespace Tarrowind.Content;

/// <summary>Dresses the sides of the country roads: wires on one, an avenue on the other, and signs on the way.</summary>
public static class Verges
{
    const float BehindShoulder = 2.2f;

    /// <summary>Shorter stretches carry no signs.</summary>
    const float LongStretch = 150;

    const float AdvertPlace = 45;

    static readonly Bounds Post = new(new(-0.2f, 0, -0.2f), new(0.2f, 3, 0.2f));

    public static void Lay(StaticScenery scenery)
    {
        var chance = new Chance(seed: 3);
        Mesh[] adverts =
        [
            StreetFurniture.Billboard("HALDIMERE", Colourway.Teal),
            StreetFurniture.Billboard("FARM SHOP", Colourway.Wine),
            StreetFurniture.Billboard("BOAT HIRE", Colourway.Navy),
        ];
        foreach (var verge in Town.Roadsides.Where(roadside => roadside.District is null))
        {
            if (verge.Heading is Compass.North or Compass.East)
                HangWires(scenery, verge);
            else
                PlantAvenue(scenery, verge, chance);

            foreach (float along in verge.Every(25).Where(along => IsClear(verge, along)))
                scenery.Add(Wayside.MarkerPost, verge.At(along, 1.1f));
            foreach (float along in verge.Every(10).Where(along => IsClear(verge, along)))
                Undergrowth.Line(
                    scenery,
                    verge.At(along - 3, 3.6f).OnMap(),
                    verge.At(along + 3, 3.6f).OnMap(),
                    Undergrowth.Meadow,
                    spacing: 3,
                    stray: 0.7f
                );
            // These verges carry wires too, as they head east. A billboard is picked only once all
            // the tests pass, so other verges use up no draw.
            if (verge.Length > LongStretch && verge.Heading is Compass.East && IsClear(verge, AdvertPlace))
                scenery.Add(
                    chance.Pick(adverts),
                    verge.At(AdvertPlace, 3.6f),
                    verge.YawToRoad,
                    StreetFurniture.BillboardSolids
                );
        }
    }

    /// <summary>Whether a place is out of the way of lots, and of the drives to the farms and the marina.</summary>
    static bool IsClear(Roadside verge, float along)
    {
        // The tested point lies farther out than the poles and trees at 2.2 and the line of plants
        // at 3.6, so a lot that begins just behind them still rules the place out.
        var behind = verge.At(along, 4);
        var drives = Farms.All.Select(farm => farm.At(0, 0)).Append(Marina.Gate);
        return Town.LotAt(behind.OnMap()) is null && drives.All(drive => Maths.FlatDistance(drive, behind) > 8);
    }

    static void PlantAvenue(StaticScenery scenery, Roadside verge, Chance chance)
    {
        var tree = verge.Heading is Compass.South ? Trees.Poplar : Trees.Lime;
        foreach (float along in verge.Every(17).Where(along => IsClear(verge, along)))
            scenery.Plant(tree, verge.At(along, BehindShoulder), chance, scale: 1.05f);
    }

    static void HangWires(StaticScenery scenery, Roadside verge)
    {
        // A place that is not clear loses its pole but not its wire: with one pole missing, the
        // wire spans 64 instead of 32. Fewer than two poles give no wire.
        Vector3[] poles =
        [
            .. verge.Every(32).Where(along => IsClear(verge, along)).Select(along => verge.At(along, BehindShoulder)),
        ];
        foreach (var pole in poles)
            scenery.Add(Wayside.TelegraphPole, pole, verge.YawToRoad, solid: Post);
        foreach (var (from, to) in poles.Zip(poles.Skip(1)))
        foreach (var insulator in Wayside.Insulators)
        {
            // Insulators are placed relative to the pole, so they must take the same yaw as the
            // pole to stay on it.
            var offset = Turn.Y(verge.YawToRoad).Apply(insulator);
            var (start, end) = (from + offset, to + offset);
            // The box round the two ends would not hold the dip of up to 0.7 between them, so it
            // is grown by 1.
            scenery.Draw(Bounds.Empty.Including(start).Including(end).Grown(1), m => Wire(m, start, end));
        }
    }

    static void Wire(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // This is a float so that i / Spans gives steps of 0.25, which whole-number division would
        // lose.
        const float Spans = 4;
        const float Sag = 0.7f;
        using var piece = m.Piece(0.5f);
        for (int i = 0; i < Spans; i++)
            m.Cylinder(At(i / Spans), At((i + 1) / Spans), 0.025f, Palette.Charcoal, sides: 3, Caps.None);

        // The factor 4t(1 - t) is 0 at both ends and 1 midway, so the wire meets its insulators
        // and drops by the full Sag in the middle. At t = 0.25 it hangs 0.7 * 0.75 = 0.525 low.
        Vector3 At(float t) => Vector3.Lerp(from, to, t) - Vector3.UnitY * Sag * 4 * t * (1 - t);
    }
}

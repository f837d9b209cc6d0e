/*
 * Strews two meshes round the pit's hole, each built on first use and then kept. Both go through
 * Strew, which walks the sides and calls back to draw one thing at each spot.
 */
namespace Tarrowind.Content;

/// <summary>What lies round a building's plot: weeds, until the spoil from the open pit buries them.</summary>
sealed class PlotEdge(Lot lot, UnevenGround? relief)
{
    /// <summary>
    /// About 49 in 100 spots get tussocks, 21 wildflowers and 30 a rock.
    /// </summary>
    public Mesh Weeds => field ??= Strew(spacing: 2.6f, (m, chance) =>
        {
            if (chance.Happens(0.7f))
                m.Add(chance.Happens(0.7f) ? Bushes.Tussocks : chance.Pick(Bushes.Wildflowers));
            else
                m.Lump(
                    default,
                    new Vector3(0.4f, 0.25f, 0.3f) * chance.Range(0.6f, 1.2f),
                    Palette.Rock,
                    chance,
                    isBuried: true
                );
        });

    /// <summary>
    /// Heaps 1.4 to 2.2 across, about 1.2 apart, mostly run together into a bank.
    /// </summary>
    public Mesh Spoil => field ??= Strew(spacing: 1.2f, (m, chance) =>
        {
            var radii = new Vector3(1, 0.75f, 1) * chance.Range(0.7f, 1.1f);
            m.Lump(new(0, -0.2f, 0), radii, Palette.Soil.Shade(chance.Range(0.95f, 1.12f)), chance, isBuried: true);
        });

    /// <summary>Leaves the side towards the gate free for the machines.</summary>
    Mesh Strew(float spacing, Action<MeshBuilder, Chance> thing) =>
        MeshBuilder.Build(m =>
        {
            // The seed comes from the lot, so a lot gets the same pattern each time. One more draw
            // would shift all that follow.
            var chance = new Chance((int)lot.Centre.X);
            var line = Rect.Around(Vector2.Zero, lot.Holes[0].Size).Grown(1.4f);
            foreach (var side in CompassPoints.All.Where(side => side != lot.GateSide))
            {
                // Stops 3 short of each corner; a side of 6 or less gets nothing.
                float reach = line.LengthOf(side) / 2 - 3;
                for (float along = -reach; along < reach; along += spacing * chance.Range(0.7f, 1.3f))
                {
                    var foot = line.MiddleOf(side) + side.Right.Step * along + chance.InUnitDisc() * 0.2f;
                    using (m.At(foot.AtHeight(relief?.HeightAt(foot) ?? 0), chance.Range(0, 360)))
                        thing(m, chance);
                }
            }
        });
}

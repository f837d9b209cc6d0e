namespace Tarrowind.Content;

/// <summary>The land between the districts, divided by hedges into a patchwork of fields and woods.</summary>
public static class Country
{
    const float LargestField = 92;

    /// <summary>How far a hedge keeps from a road's verge or a district's last garden.</summary>
    const float HedgeSetback = 1.5f;

    public static void Lay(StaticScenery scenery)
    {
        Rect[] taken =
        [
            .. StreetPlan.Corridors,
            .. TownLimits.BuiltUp.Select(builtUp => builtUp.Area),
            .. Town.Lots.Select(lot => lot.Area),
            .. Farms.All.Select(farm => farm.Area),
            Lake.Area,
        ];
        var chance = new Chance(seed: 11);
        foreach (var area in TownLimits.Map.Without(taken))
        {
            Divide(scenery, Parcel.Of(area), chance);
            if (area.ShortSide > Fields.Narrowest)
                Enclose(scenery, area, taken, chance);
        }
    }

    static void Divide(StaticScenery scenery, Parcel parcel, Chance chance)
    {
        if (parcel.Length > parcel.Width)
            parcel = parcel.Turned;
        if (parcel.Width < LargestField)
        {
            Fields.Lay(scenery, parcel, chance);
            return;
        }

        // Old boundaries are never quite square.
        float middle = chance.Range(0.38f, 0.62f);
        float slant = chance.Range(-0.09f, 0.09f) * parcel.Length / parcel.Width;
        var (near, far) = parcel.Cut(middle - slant, middle + slant);
        var inwards = Vector2.Normalize(far.B - far.A) * 2 * HedgeSetback;
        Hedgerows.Plant(scenery, far.A + inwards, far.B - inwards, chance);
        Divide(scenery, near, chance);
        Divide(scenery, far, chance);
    }

    /// <summary>
    /// Fences what lies on a road, which keeps the fields in view from it, and hedges the rest. Of two areas that meet,
    /// the southern or western one plants the hedge.
    /// </summary>
    static void Enclose(StaticScenery scenery, Rect area, Rect[] taken, Chance chance)
    {
        var corners = Parcel.Of(area.Grown(-HedgeSetback)).Corners;
        foreach (var side in CompassPoints.All)
        foreach (var (from, to) in Hedgerows.Stretches(corners[(int)side.Right], corners[(int)side.Opposite]))
        {
            var beyond = (from + to) / 2 + side.Step * (HedgeSetback + StreetPlan.HalfCorridor);
            if (RoadTile.At(beyond).IsRoad)
                Hedgerows.Fence(scenery, from, to);
            else if (!TownLimits.Map.Contains(beyond))
                continue;
            else if (side is Compass.North or Compass.East || taken.Any(other => other.Contains(beyond)))
                Hedgerows.Plant(scenery, from, to, chance);
        }
    }
}

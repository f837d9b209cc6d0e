/*
 * Lays the town's districts into a scenery of their own and checks where their solids stand: clear
 * of lots, gateways and roads, apart from each other, and out of the camera's line to the sites.
 * The tests share the Solids array, which LayDistricts builds on first use. They go through
 * AssertNone, which lists the offending solids by size and place.
 */
using Tarrowind.Content;

namespace Tarrowind.Tests;

public sealed class DistrictTests : GameTest
{
    /// <summary>Everything solid that the districts put down, and nothing else of the town.</summary>
    static Bounds[] Solids => field ??= LayDistricts();

    /// <summary>
    /// Height and footprint alone decide what counts as a building: a solid 3 m high and 3 m deep
    /// is not one, since its shorter side does not exceed 3.5 m.
    /// </summary>
    static IEnumerable<Bounds> Buildings =>
        Solids.Where(solid => solid.Size.Y > 2.5f && Footprint(solid).ShortSide > 3.5f);

    [Fact]
    public void NothingStandsOnALotInAGatewayOrInTheMiddleOfARoad()
    {
        const float HalfClearRoad = 3;
        // Lots shrink by 0.05 m so that a solid may touch their edge. Corridors are resized to
        // leave 3 m clear on either side of the street's middle.
        Rect[] keptClear =
        [
            .. Town.Lots.Select(lot => lot.Area.Grown(-0.05f)),
            .. Town.Lots.Select(lot => Rect.Around((lot.Gate + lot.Approach).OnMap() / 2, new(Lot.GateWidth - 2))),
            .. StreetPlan.Corridors.Select(street => street.Grown(HalfClearRoad - StreetPlan.HalfCorridor)),
        ];

        AssertNone(Solids, solid => keptClear.Any(Footprint(solid).Overlaps));
    }

    [Fact]
    public void BuildingsKeepOffThePavementsAndOutOfEachOther()
    {
        // The wings of one building meet, or reach a little way into each other.
        const float Joint = 0.45f;
        var buildings = Buildings.ToArray();

        // Asking for 15 buildings in each district also keeps the checks below from passing on an
        // empty town.
        Assert.All(Enum.GetValues<District>(), district =>
            Assert.True(buildings.Count(building => TownLimits.DistrictAt(building.Centre.OnMap()) == district) >= 15)
        );
        AssertNone(buildings, building => StreetPlan.Corridors.Any(Footprint(building).Overlaps));
        // Only the building is shrunk, so another solid may reach up to 0.45 m into it before the
        // two count as overlapping.
        AssertNone(buildings, building =>
            Solids.Any(other => other != building && other.Overlaps(building.Grown(-Joint)))
        );
    }

    [Fact]
    public void NoBuildingHidesASiteFromTheCamera()
    {
        const float RoofAllowance = 4;
        // The reverse of a view tilted by 50 degrees, so each ray runs from a point on the lot
        // back up towards the camera.
        var towardsCamera = -Turn.X(50).Apply(Vector3.UnitZ);

        // Five rays a lot: from the four corners, drawn in by 4 m, and from the centre.
        foreach (var lot in Sites.All.Select(site => site.Lot))
        foreach (var point in lot.Area.Grown(-4).Corners(lot.Level).Append(lot.Centre))
            AssertNone(Buildings, building =>
                building
                    .Including(building.Max + Vector3.UnitY * RoofAllowance)
                    .Crosses(new(point, towardsCamera), out _, out _)
            );
    }

    static void AssertNone(IEnumerable<Bounds> solids, Func<Bounds, bool> isWrong) =>
        Assert.Empty(solids.Where(isWrong).Select(solid => $"{solid.Size:F1} at {solid.Centre:F0}"));

    static Rect Footprint(Bounds solid) => Rect.Between(solid.Min.OnMap(), solid.Max.OnMap());

    /// <summary>
    /// The town is not added to the scene, so its colliders are read straight from the tree, the
    /// inactive ones included.
    /// </summary>
    static Bounds[] LayDistricts()
    {
        var (scenery, town) = (new StaticScenery(), new SceneObject("Town"));
        Neighbourhood.LayAll(scenery);
        scenery.AddChunksTo(town);
        return [.. town.GetAllInChildren<BoxCollider>(includeInactive: true).Select(solid => solid.Bounds)];
    }
}

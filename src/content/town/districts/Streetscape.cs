namespace Tarrowind.Content;

/// <summary>What a district keeps on its pavements.</summary>
/// <param name="Lamp">Its street light.</param>
/// <param name="Trees">The kinds that its streets are lined with, one kind to a street.</param>
/// <param name="Parking">The share of the kerb at which a car stands.</param>
/// <param name="HasTrafficLights">Whether its junctions have lights instead of signs.</param>
public sealed record Streetscape(Mesh Lamp, Mesh[] Trees, float Parking, bool HasTrafficLights)
{
    const float Spacing = 10;
    const float KerbSide = 0.7f;
    const float WallSide = 2.65f;
    const float WingMirror = 0.15f;

    static readonly Bounds Pole = new(new(-0.15f, 0, -0.15f), new(0.15f, 3, 0.15f));
    static readonly Mesh[] Oddments =
    [
        StreetFurniture.Bench,
        StreetFurniture.Bench,
        StreetFurniture.Bin,
        StreetFurniture.PostBox,
    ];

    static readonly Mesh TreePit = MeshBuilder.Build(m =>
        m.Patch(Rect.Around(new(0, -0.25f), new(1.6f, 1.1f)), Palette.Soil, layer: 1)
    );

    /// <summary>Lamps and trees by turns, with now and then a bench, a bus stop or a parked car.</summary>
    public void Furnish(Roadside side, Neighbourhood neighbourhood)
    {
        var (scenery, chance) = (neighbourhood.Scenery, neighbourhood.Chance);
        var tree = chance.Pick(Trees);

        // Cars keep to one side of each street, which leaves room for the widest load.
        bool mayPark = side.Heading is Compass.North or Compass.West;
        int busStop = side.Length >= 30 && !mayPark && chance.Happens(0.2f) ? 1 : -1;
        foreach (var (index, along) in side.Every(Spacing).Index())
        {
            var kerb = side.At(along, KerbSide);
            if (neighbourhood.BlocksADrive(kerb, length: index == busStop ? 6 : 1))
                continue;

            if (index == busStop)
                scenery.AddSolid(StreetFurniture.BusShelter, side.At(along, 0.9f), side.YawToRoad);
            else if (index % 3 == (mayPark ? 0 : 2))
                scenery.Add(Lamp, kerb, side.YawToRoad, solid: Pole);
            else if (index % 3 == 1 || chance.Happens(0.45f))
            {
                scenery.Add(TreePit, kerb, side.YawToRoad);
                scenery.Plant(tree, side.At(along, KerbSide + 0.25f), chance, scale: 0.8f);
            }
            else if (chance.Happens(0.7f))
                scenery.AddSolid(chance.Pick(Oddments), side.At(along, WallSide), side.YawToRoad);

            if (mayPark && chance.Happens(Parking) && !neighbourhood.BlocksADrive(side.ParkingAt(along), length: 6))
            {
                Mesh car = chance.Pick(Cars.All);
                var place = side.ParkingAt(along);
                if (!Town.Lots.Any(lot => lot.LoadingBay?.Contains(place.OnMap()) ?? false))
                    scenery.Add(car, place, side.Heading.Yaw, solid: car.Bounds.Grown(-WingMirror));
            }
        }
    }

    /// <summary>A light or a sign on the right of each road that arrives at a junction.</summary>
    public void Furnish(RoadTile junction, Neighbourhood neighbourhood)
    {
        foreach (var arm in CompassPoints.All.Where(junction.LeadsTo))
        {
            var foot = Ground.At(junction.Centre + arm.Step * 9 + arm.Left.Step * (StreetPlan.HalfRoad + KerbSide));
            bool isAtAGate = Array.Exists(Town.Lots, lot => Maths.FlatDistance(lot.Gate, foot) < Lot.GateWidth);
            if (isAtAGate || neighbourhood.BlocksADrive(foot, length: 1))
                continue;

            // Machines cut their corners, so these posts are not solid.
            if (HasTrafficLights)
                neighbourhood.Scenery.Add(StreetFurniture.TrafficLight, foot, arm.Yaw);
            else if (neighbourhood.Chance.Happens(0.5f))
                neighbourhood.Scenery.Add(neighbourhood.Chance.Pick(StreetFurniture.RoadSigns), foot, arm.Yaw);
        }
    }
}

/*
 * Fills each closed round of lane points with cars that follow it for ever. Fill turns the points
 * into legs, makes a waypoint at the end of each, and uses the legs' driving times to spread the
 * cars over a lap. Leg is the one source of pace, for the waypoints as well as the timing, so the
 * spacing agrees with the speeds driven.
 */
using Tarrowind.Environment;

namespace Tarrowind.Content;

/// <summary>Puts cars on every round. All on a round keep the same pace, so none ever catches up with another.</summary>
static class Traffic
{
    const float TownSpeed = 7.5f;
    const float CornerPace = 0.65f;
    const float CountryPace = 1.7f;

    /// <summary>The usual time between one car and the next.</summary>
    const float Headway = 11;

    /// <summary>A leg shorter than this is part of a bend.</summary>
    const float BendLength = 6;

    /// <summary>Buses keep to rounds that take longer than this many seconds.</summary>
    const float BusRound = 50;

    public static void Add(SceneObject town)
    {
        var traffic = town.AddChild("Traffic");
        // One seeded source serves the rounds in turn, so an extra draw in one changes the cars of
        // those after it.
        var chance = new Chance(seed: 21);
        foreach (var round in TrafficCircuits.All)
            Fill(traffic, round, chance);
    }

    static void Fill(SceneObject traffic, LanePoint[] round, Chance chance)
    {
        // Leg i ends at point i, and leg 0 comes from the last point to close the loop. A leg's
        // index is therefore also that of the waypoint its car heads for.
        Leg[] legs = [.. round.Select((point, i) => new Leg(round[(i + round.Length - 1) % round.Length], point))];
        var waypoints = Array.ConvertAll(legs, leg => AddWaypoint(traffic, leg));
        // The car takes its round as two chains. Of 7 waypoints, 3 go out and 4 back, so index 5
        // becomes number 2 of the return chain.
        int half = waypoints.Length / 2;
        var (outbound, back) = (waypoints[..half], waypoints[half..]);

        float lap = legs.Sum(leg => leg.Seconds);
        // Rounding up keeps the gap at or below Headway: a lap of 100 s gets 10 cars, 10 s apart.
        int count = Maths.CeilToInt(lap / Headway);
        for (int i = 0; i < count; i++)
        {
            // Each car shifts by at most 0.65 of its slot, so neighbours stay at least 0.35 of a
            // slot apart and the last still starts within the lap.
            var (index, place) = PlaceAfter((i + chance.Range(0, 0.65f)) * lap / count, legs);
            traffic
                .Place(AnyVehicle(chance, mayBeBus: lap > BusRound), place.Position, place.Yaw)
                .Add(
                    new AmbientTrafficCar
                    {
                        outboundWaypoints = outbound,
                        returnWaypoints = back,
                        moveSpeed = TownSpeed,
                        useWaypointMarkers = true,
                        useStartWaypoint = true,
                        startOnReturnChain = index >= half,
                        startWaypointIndex = index >= half ? index - half : index,
                    }
                );
        }
    }

    static SceneObject AddWaypoint(SceneObject traffic, Leg leg)
    {
        var waypoint = traffic.AddChild("Waypoint", leg.To.Position, Turn.Y(leg.To.Yaw));
        waypoint.Add(new AmbientTrafficWaypoint { speedMultiplier = leg.Pace, faceExactDirection = true });
        return waypoint;
    }

    /// <summary>Where a car is so many seconds into a lap, and on which leg.</summary>
    static (int Index, LanePoint Place) PlaceAfter(float seconds, Leg[] legs)
    {
        int index = 0;
        // Needs a time within the lap, or the index would run off the end. With legs of 4, 1 and 6
        // s, 7 s leaves 2 s on leg 2, a third of the way along.
        while (seconds > legs[index].Seconds)
            seconds -= legs[index++].Seconds;
        var leg = legs[index];
        return (
            index,
            leg.From with
            {
                Position = Vector3.Lerp(leg.From.Position, leg.To.Position, seconds / leg.Seconds),
            }
        );
    }

    /// <summary>
    /// On a short round a roll of 0 fails its guard and falls through to the general pick.
    /// </summary>
    static Prop AnyVehicle(Chance chance, bool mayBeBus) =>
        chance.Index(20) switch
        {
            0 when mayBeBus => Cars.Bus,
            1 or 2 => Cars.Van,
            3 => Cars.PostVan,
            4 => Cars.Taxi,
            _ => chance.Pick(Cars.All),
        };

    readonly record struct Leg(LanePoint From, LanePoint To)
    {
        /// <summary>
        /// Length is tested first, so a bend in the country is slow too. The middle of the leg
        /// decides whether it counts as country.
        /// </summary>
        public float Pace =>
            Length < BendLength ? CornerPace
            : TownLimits.DistrictAt((From.Position + To.Position).OnMap() / 2) is null ? CountryPace
            : 1;

        public float Seconds => Length / (TownSpeed * Pace);

        float Length => Vector3.Distance(From.Position, To.Position);
    }
}

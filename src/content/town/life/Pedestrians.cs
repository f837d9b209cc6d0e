using Tarrowind.Characters;
using Tarrowind.Environment;

namespace Tarrowind.Content;

/// <summary>Peoples the pavements. Everyone has a stretch of their own, so nobody walks through anybody else.</summary>
static class Pedestrians
{
    /// <summary>How far behind the kerb people walk, clear of the lamps and the trees.</summary>
    const float Footway = 2;

    public static void Add(SceneObject town)
    {
        var crowd = town.AddChild("Pedestrians");
        var chance = new Chance(seed: 34);
        AwaitTheBuilders(crowd, Sites.House.Lot.Gate);
        foreach (var pavement in Town.Roadsides.Where(roadside => roadside.District is not null))
        {
            float[] middles = [.. pavement.Every(pavement.District is District.SouthSuburb ? 42 : 26)];
            foreach (float middle in middles)
                People(
                    crowd,
                    pavement.At(middle, Footway),
                    pavement.Heading.Yaw,
                    pavement.Length / middles.Length - 2,
                    chance
                );
        }
    }

    /// <summary>Stands a pair in talk at each of some spots on a paved place, and hands the place back.</summary>
    public static SceneObject Gather(SceneObject place, Vector2[] spots)
    {
        var chance = new Chance(spots.Length);
        foreach (var spot in spots)
        {
            float yaw = chance.Range(0, 180);
            foreach (float facing in (float[])[yaw, yaw + 180])
            {
                var foot = spot.AtHeight(2 * Surfaces.Layer) - Turn.Y(facing).Apply(Vector3.UnitZ) * 0.55f;
                place.Place(Figures.Townsperson(chance.Index(100)), foot, facing).Add(Chatting());
            }
        }
        return place;
    }

    /// <summary>The first thing that the player sees: a foreman on the phone and two neighbours, outside the first lot.</summary>
    static void AwaitTheBuilders(SceneObject crowd, Vector3 gate)
    {
        crowd
            .Place(Figures.Foreman, gate + new Vector3(-12, 0, -1.2f), yaw: 90)
            .Add(new AmbientPacingCharacter { workerAnimatorController = Figures.WorkerController });
        crowd.Place(Figures.Townsperson(5), gate + new Vector3(8.5f, 0, -1), yaw: 100).Add(Chatting());
        crowd.Place(Figures.Townsperson(2), gate + new Vector3(9.7f, 0, -1), yaw: 255).Add(Chatting());
    }

    static void People(SceneObject crowd, Vector3 middle, float streetYaw, float room, Chance chance)
    {
        float yaw = streetYaw + 180 * chance.Index(2);
        var ahead = Turn.Y(yaw).Apply(Vector3.UnitZ);
        switch (chance.Index(8))
        {
            case 0:
                Person(-0.55f, yaw).Add(Chatting());
                Person(0.55f, yaw + 180).Add(Chatting());
                break;
            case 1:
                Person(-2.5f, yaw)
                    .Add(new AmbientPacingCharacter { workerAnimatorController = Figures.TownsfolkController });
                break;
            default:
                float distance = room * chance.Range(0.65f, 1);
                Person(-distance / 2, yaw).Add(Strolling(distance));
                break;
        }

        SceneObject Person(float along, float facing) =>
            crowd.Place(Figures.Townsperson(chance.Index(100)), middle + ahead * along, facing);
    }

    static AmbientStationaryAnimation Chatting() =>
        new() { workerAnimatorController = Figures.TownsfolkController, animationStateName = Figures.Talking };

    /// <summary>Every leg takes the same time, or the walker would wander off the end of the pavement sooner or later.</summary>
    static WalkerAnimationCycle Strolling(float distance)
    {
        float seconds = distance / Figures.WalkingSpeed;
        return new()
        {
            walkingDurationMin = seconds,
            walkingDurationMax = seconds,
            turnDurationMax = 4,
        };
    }
}

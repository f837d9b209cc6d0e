using Tarrowind.Content;
using Tarrowind.ExcavatorDigging;
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>Each excavator takes its turn in the practice pit: the bite, the load, the tip, and what they all leave.</summary>
sealed class PracticePitTour : ITour
{
    const int Bucketfuls = 14;

    public string Name => "practice-pit";

    public void Take(Studio studio)
    {
        var (game, lot) = (studio.Game, Sites.PracticePit.Lot);
        game.Open(GameScenes.Game);
        var player = new ScriptedPlayer(game);
        var zone = Scene.First<DeformableDigZone>()!;
        studio.Shoot($"{Name}-untouched", TownCamera.LookingAt(lot.Centre, TownCamera.UsualHeight));

        Practise("excavator", Fleet.Excavator, lot.At(-8, -5), yaw: 95);
        Practise("wheeled", Fleet.WheeledExcavator, lot.At(-1, 4), yaw: 110);
        Practise("mini", Fleet.MiniExcavator, lot.At(3, -6), yaw: 80);
        player.LookAt(lot.Centre);
        studio.Shoot($"{Name}-worked", TownCamera.LookingAt(lot.Centre, height: 19));

        void Practise(string kind, Template template, Vector3 stand, float yaw)
        {
            var excavator = player.Take(Scene.Root.Place(template, stand, yaw).Get<ExcavatorArmControl>()!);
            float reach = excavator.Reach;
            for (int load = 1; load <= Bucketfuls; load++)
            {
                bool isPictured = load == Bucketfuls;
                excavator.SinkTeethAt(GroundAt(yaw, reach * (0.85f + 0.09f * (load % 5))));
                Catch("bite", isPictured, () => zone.IsCarryingLoad(excavator.Arm), excavator.CurlBucket);
                excavator.CarryTo(GroundAt(yaw - 30 - 7 * (load % 4), reach));
                if (isPictured)
                    Shoot("load");
                Catch("tip", isPictured, () => !zone.IsCarryingLoad(excavator.Arm), excavator.TipBucket);
            }
            game.Wait(2);
            studio.Shoot($"{Name}-{kind}-played");

            Vector3 GroundAt(float heading, float distance)
            {
                var spot = excavator.Position + Machine.Direction(heading) * distance;
                return spot.AtHeight(lot.Level + zone.HeightField.SampleHeight(spot - lot.Centre.OnMap()));
            }

            void Shoot(string moment)
            {
                var bucket = excavator.Arm.BucketWorldPosition;
                var middle = Vector3.Lerp(bucket, stand, 0.2f).WithY(0.3f * reach);
                float fromTheSide = (bucket - stand).Heading() - 75;
                studio.Shoot($"{Name}-{kind}-{moment}", Viewpoint.Orbiting(middle, 2 * reach, fromTheSide, tilt: 28));
            }

            // The move runs to its end inside the call, so the picture is taken between two of its frames.
            void Catch(string moment, bool isPictured, Func<bool> hasBegun, Action move)
            {
                int framesToGo = 13;
                game.Stepped += Watch;
                move();
                game.Wait(0.5f);
                game.Stepped -= Watch;

                void Watch()
                {
                    if (isPictured && hasBegun() && --framesToGo == 0)
                        Shoot(moment);
                }
            }
        }
    }
}

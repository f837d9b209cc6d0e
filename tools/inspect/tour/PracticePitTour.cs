/*
 * Has three excavators dig the same practice pit in turn, then pictures the ground they leave and
 * one of them at work under a player's controls. Practise runs a machine through its loads with
 * scripted moves, while Work uses the on-screen stick instead. Both aim with GroundAt, which reads
 * the zone's height field as it is at that moment, so later bites follow the ground already dug.
 * Pictures of moves come from a handler on the game's Stepped event.
 */
using Tarrowind.Content;
using Tarrowind.ExcavatorDigging;
using Tarrowind.InputLayer;
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>Each excavator takes its turn in the practice pit: the bite, the load, the tip, and what they all leave.</summary>
sealed class PracticePitTour : ITour
{
    /// <summary>
    /// Loads dug by each machine; only the last is pictured, when the hole and the heap have grown.
    /// </summary>
    const int Bucketfuls = 14;

    public string Name => "practice-pit";

    public void Take(Studio studio)
    {
        var (game, lot) = (studio.Game, Sites.PracticePit.Lot);
        game.Open(GameScenes.Game);
        var player = new ScriptedPlayer(game);
        var zone = Scene.First<DeformableDigZone>()!;
        studio.Shoot($"{Name}-untouched", TownCamera.LookingAt(lot.Centre, TownCamera.UsualHeight));

        var digger = Practise("excavator", Fleet.Excavator, lot.At(-8, -5), yaw: 95);
        Machine[] others =
        [
            Practise("wheeled", Fleet.WheeledExcavator, lot.At(-1, 4), yaw: 110),
            Practise("mini", Fleet.MiniExcavator, lot.At(3, -6), yaw: 80),
        ];
        player.LookAt(lot.Centre);
        studio.Shoot($"{Name}-worked", TownCamera.LookingAt(lot.Centre, height: 19));
        if (!studio.Wants($"{Name}-working"))
            return;

        foreach (var other in others)
            other.Owner.DestroyNow();
        Work(digger);

        // The player's own view of a bite, with the bucket curled on the sticks and nothing in front of the machine.
        void Work(Machine excavator)
        {
            excavator.SinkTeethAt(GroundAt(excavator, 95, 0.9f * excavator.Reach));
            excavator.Select();
            game.Click("WorkButton");
            var pad = Scene.First<TouchControlsHUD>()!.RightStick.Rect.ScreenRect;
            // Left of centre by 0.4 of the pad's width, and held there until after the picture.
            Input.Feed.Finger(0, TouchPhase.Began, pad.Centre + new Vector2(-0.4f, 0) * pad.Size);
            game.Wait(0.8f);

            var bucket = excavator.Arm.BucketWorldPosition;
            var middle = Vector3.Lerp(bucket, excavator.Owner.Position, 0.6f) + 1.5f * Vector3.UnitY;
            // The game's own camera is moved here and Shoot gets no viewpoint, unlike the other
            // pictures.
            var view = Viewpoint.Orbiting(middle, 15, yaw: 205, tilt: 30);
            (Camera.Main!.Owner.Position, Camera.Main.Owner.Rotation) = (view.Position, view.Rotation);
            studio.Shoot($"{Name}-working");
            Input.Feed.Finger(0, TouchPhase.Ended, pad.Centre);
        }

        Vector3 GroundAt(Machine excavator, float heading, float distance)
        {
            var spot = excavator.Position + Machine.Direction(heading) * distance;
            // The height field is sampled relative to the lot's centre, and its heights count from
            // the lot's level.
            return spot.AtHeight(lot.Level + zone.HeightField.SampleHeight(spot - lot.Centre.OnMap()));
        }

        Machine Practise(string kind, Template template, Vector3 stand, float yaw)
        {
            var excavator = player.Take(Scene.Root.Place(template, stand, yaw).Get<ExcavatorArmControl>()!);
            float reach = excavator.Reach;
            for (int load = 1; load <= Bucketfuls; load++)
            {
                bool isPictured = load == Bucketfuls;
                // Varies the distance so that bites don't all fall in one hole: load 1 is at 0.94
                // of the reach, load 4 at 1.21, load 5 back at 0.85.
                excavator.SinkTeethAt(GroundAt(excavator, yaw, reach * (0.85f + 0.09f * (load % 5))));
                Catch("bite", isPictured, () => zone.IsCarryingLoad(excavator.Arm), excavator.CurlBucket);
                // Tips 30 to 51 degrees to one side of the dig, which spreads the heap and keeps
                // it out of the hole.
                excavator.CarryTo(GroundAt(excavator, yaw - 30 - 7 * (load % 4), reach));
                if (isPictured)
                    Shoot("load");
                Catch("tip", isPictured, () => !zone.IsCarryingLoad(excavator.Arm), excavator.TipBucket);
            }
            game.Wait(2);
            studio.Shoot($"{Name}-{kind}-played");
            return excavator;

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
                // Counts only frames in which the move has begun, so the picture is of the
                // thirteenth. The count then runs below zero, which rules out a second one.
                int framesToGo = 13;
                game.Stepped += Watch;
                move();
                game.Wait(0.5f);
                // Unhooked before the next move, or this watcher would go on counting during it.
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

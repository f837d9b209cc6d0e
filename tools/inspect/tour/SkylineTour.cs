/*
 * Plays the skyscraper contracts through in a single run, from on offer to complete, and takes
 * pictures at each stage. Hurry shortens the work before the contracts are accepted, then the
 * waits follow the progress of the sites, so the steps in Take depend on their order. Look and
 * LookBehind use the game's own camera, while the downtown picture has a viewpoint of its own.
 */
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.SkyscraperMission;

namespace Tarrowind.Inspect;

/// <summary>The three high-rises together, rising and finished, and what the camera makes of a machine behind one.</summary>
sealed class SkylineTour : ITour
{
    static readonly Vector3 Downtown = new(228, 27, -335);

    public string Name => "skyline";

    public void Take(Studio studio)
    {
        var (game, lot) = (studio.Game, Sites.Skyscraper.Lot);
        game.Open(GameScenes.Game);
        Look("on-offer", lot.At(0, -6), TownCamera.UsualHeight);

        Scene.First<PlayerEconomy>()!.AddCash(100_000, "a windfall");
        var sites = Scene.All<SkyscraperMissionContract>().ToList();
        sites.ForEach(Hurry);
        // Watches the first site alone; the others were accepted in the same frame and may stand
        // at another floor.
        game.WaitUntil(() => sites[0].floorsProgress!.CurrentFloorIndex == 8, atMostSeconds: 200);
        game.Wait(3);
        LookBehind("rising-see-through");

        // Here every site must be complete, as the downtown picture shows them together.
        game.WaitUntil(() => sites.TrueForAll(site => site.OverallPercent == 100), atMostSeconds: 200);
        game.Wait(6);
        Look("highest", lot.At(0, 42), TownCamera.HighestHeight);
        studio.Shoot(
            "skyline-downtown",
            Viewpoint.Orbiting(Downtown, distance: 300, yaw: 335, tilt: 36, fieldOfView: 30)
        );
        LookBehind("finished-see-through");

        void Look(string name, Vector3 point, float height)
        {
            // Moves the real camera instead of passing a viewpoint, so the picture is the player's
            // view with its interface. The rotation stays as it was, and the second of waiting
            // lets the game respond to the move.
            Camera.Main!.Owner.Position = TownCamera.LookingAt(point, height).Position;
            game.Wait(1);
            studio.Shoot($"skyline-{name}");
        }

        void LookBehind(string name)
        {
            // The excavator is there for one picture only. It is destroyed at once afterwards, so
            // that it is not in the later ones.
            var machine = Scene.Root.Place(Fleet.Excavator, lot.At(0, 17), yaw: 90);
            game.Step();
            machine.Get<SelectableUnit>()!.Select();
            Look(name, machine.Position, height: 45);
            machine.DestroyNow();
        }
    }

    /// <summary>Gets a site under way with a single dig, short floors and a mixer at its foot.</summary>
    static void Hurry(SkyscraperMissionContract site)
    {
        // One dig completes the count, and a floor takes 4 seconds of work. Both are set before
        // the contract is accepted.
        var (groundwork, floors) = (site.excavationProgress!, site.floorsProgress!);
        (groundwork.digsRequired, floors.floorWorkDurationSeconds) = (1, 4);
        // A bare arm control without a machine around it, placed at the base with its bucket at
        // the greatest angle and removed after a second of game time.
        var arm = Scene.Root.AddChild("Excavator", floors.basePosition).Add(new ExcavatorArmControl());
        arm.Bucket.Set(arm.BucketMaxAngle);
        arm.Owner.Destroy(afterSeconds: 1);
        Scene.Root.Place(Fleet.ConcreteMixerTruck, floors.basePosition - Vector3.UnitZ * 15.5f, yaw: 180);
        site.Accept();
    }
}

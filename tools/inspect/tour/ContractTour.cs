using Tarrowind.Content;
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>Plays one contract and pictures each stage twice: as the player sees it, and from close by.</summary>
sealed class ContractTour(ContractPlay play) : ITour
{
    public string Name => play.Name;

    public void Take(Studio studio)
    {
        var career = new Career(studio.Game, [play]);
        int count = 0;
        career.StageReached += stage => Picture(studio, $"{Name}-{++count:00}-{stage.Name}", stage);
        career.Play();

        if (career.Jobs[0] is { Succeeded: false } job)
        {
            studio.Shoot($"{Name}-stuck");
            Log.Error(job.ToString());
        }
    }

    /// <summary>No time passes and the camera is put back, so that the play goes just as it does without pictures.</summary>
    static void Picture(Studio studio, string name, Stage stage)
    {
        if (stage.Distance == 0)
        {
            studio.Shoot(name);
            return;
        }

        var camera = Camera.Main!.Owner;
        var (position, rotation) = (camera.Position, camera.Rotation);
        var view = TownCamera.LookingAt(
            stage.Subject,
            stage.Distance * Maths.Sin(TownCamera.Tilt),
            camera.Forward.Heading()
        );
        (camera.Position, camera.Rotation) = (view.Position, view.Rotation);
        studio.Shoot(name);
        (camera.Position, camera.Rotation) = (position, rotation);

        studio.Shoot(
            $"{name}-close",
            Viewpoint.Orbiting(stage.Subject + Vector3.UnitY, stage.Distance * 0.7f, yaw: 35, tilt: 34)
        );
    }
}

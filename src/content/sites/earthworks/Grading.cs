using Tarrowind.Construction;
using Tarrowind.EarthworksMission;

namespace Tarrowind.Content;

/// <summary>
/// On the work area, shows that the loader is working: earth flies at its bucket, smooth passes spread across the plot,
/// and a load raises dust as it is tipped.
/// </summary>
public sealed class Grading(EarthworksProgress progress, EarthworksLoaderCargo cargo) : Component
{
    const int PassCount = 6;
    const float SecondsBetweenSprays = 0.16f;

    /// <summary>The bucket's cutting edge, from its pin.</summary>
    static readonly Vector3 Lip = new(0, 0, 0.9f);

    SceneObject passes = null!;
    FlyingEarth earth = null!;
    IntervalTimer sprayTimer;
    int loadsShown;

    protected override void Created()
    {
        earth = new(Owner);
        passes = Owner.AddChild("Passes");
        var plot = Rect.Between(-progress.WorkAreaHalfExtents, progress.WorkAreaHalfExtents);
        float width = plot.Height / PassCount;
        for (int i = 0; i < PassCount; i++)
        {
            var pass = RoughGround.Pass(plot with { Y = plot.Y + i * width, Height = width }, new(seed: i));
            passes.AddChild("Pass").Hidden().Add(new MeshRenderer(pass) { CastsShadows = false });
        }
    }

    protected override void Frame()
    {
        passes.ShowFirstChildren(Maths.FloorToInt(progress.Fraction * PassCount));
        if (progress.loaderArmControl.IfAlive()?.BucketTransform is not { } bucket)
            return;

        if (progress is { IsActivelyWorking: true, HasCompleted: false } && sprayTimer.IsDue(SecondsBetweenSprays))
            earth.Throw(bucket.TransformPoint(Lip).WithY(Owner.Position.Y), clods: 3, puffs: 1);
        if (loadsShown != cargo.TotalDelivered)
            earth.Drop(bucket.TransformPoint(Lip));
        loadsShown = cargo.TotalDelivered;
    }
}

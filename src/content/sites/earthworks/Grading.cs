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

    /// <summary>One sweep of a bucket, a metre square, with the grooves that its teeth leave.</summary>
    static readonly Prop Pass = new("Pass", m =>
    {
        var smooth = RoughGround.Levelled.MixedWith(Palette.Dirt, 0.3f);
        using var whole = m.Always();
        m.Shaded(
            new(-0.48f, 0.02f, -0.5f),
            new(-0.48f, 0.02f, 0.5f),
            new(0.48f, 0.02f, 0.5f),
            new(0.48f, 0.02f, -0.5f),
            smooth,
            smooth.Shade(0.94f)
        );
        for (int groove = -2; groove <= 2; groove++)
            m.Panel(
                new(groove * 0.17f, 0.04f, 0),
                new(0.03f, 0.96f - 0.02f * Math.Abs(groove)),
                Vector3.UnitY,
                smooth.Shade(0.89f)
            );
    });

    SceneObject passes = null!;
    FlyingEarth earth = null!;
    IntervalTimer sprayTimer;
    int loadsShown;

    protected override void Created()
    {
        earth = new(Owner);
        passes = Owner.AddChild("Passes");
        var plot = 2 * progress.WorkAreaHalfExtents - new Vector2(0.7f);
        for (int i = 0; i < PassCount; i++)
        {
            var pass = passes
                .Part("Pass", Pass, new(0, 0, plot.Y * ((i + 0.5f) / PassCount - 0.5f)), Turn.Y(90))
                .Hidden();
            pass.LocalScale = new(plot.Y / PassCount, 1, plot.X);
            pass.Get<MeshRenderer>()!.CastsShadows = false;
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

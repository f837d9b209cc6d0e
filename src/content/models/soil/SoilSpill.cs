namespace Tarrowind.Content;

/// <summary>On the mound in a bucket: crumbs fall as it is taken, and it runs out as clods when it is let go.</summary>
public sealed class SoilSpill : Component
{
    const float CrumbsPerSecond = 22;
    const float CrumblingSeconds = 1.1f;
    const int ClodsAtOnce = 45;
    const float ClodsPerSecond = 170;
    const float PouringSeconds = 0.55f;

    ParticleSystem clods = null!;

    /// <summary>The mound's mesh is one metre each way, so this is its size in the bucket.</summary>
    Vector3 Size => Owner.LocalScale;

    protected override void Created()
    {
        // The clods hang beside the mound, since they fall on after it has gone.
        var spill = Owner.Parent!.AddChild("Spill", Owner.LocalPosition, Owner.LocalRotation);
        clods = spill.Add(
            new ParticleSystem
            {
                texture = SoilPictures.Clod,
                startColour = new(LooseSoil.Paint.Colour.Shade(0.8f), LooseSoil.Paint.Colour.Shade(1.2f)),
                lifetime = 1.2f,
                speed = new(0.1f, 0.9f),
                startAngle = new(0, 360),
                spin = new(-200, 200),
                gravityModifier = 1,
                maxParticles = 160,
            }
        );
    }

    protected override void Enabled()
    {
        Aim(OverTheLip, clodSize: 0.14f);
        Trickle(CrumbsPerSecond, CrumblingSeconds);
    }

    protected override void Disabled()
    {
        if (!clods.IsRunning || IsDestroyed)
            return;

        Aim(new(Size * 0.8f) { Offset = Size * new Vector3(0, 0.4f, 0), Scatter = 0.3f }, clodSize: 0.36f);
        clods.Emit(ClodsAtOnce);
        Aim(OverTheLip, clodSize: 0.28f);
        Trickle(ClodsPerSecond, PouringSeconds);
    }

    protected override void Destroyed() => clods.Owner.Destroy();

    BoxEmitter OverTheLip =>
        new(Size * new Vector3(0.9f, 0.2f, 0.3f)) { Offset = Size * new Vector3(0, 0.5f, 0.7f), Scatter = 0.35f };

    /// <param name="clodSize">Of the largest, as a share of the mound's length.</param>
    void Aim(BoxEmitter from, float clodSize) =>
        (clods.shape, clods.size) = (from, new(0.4f * clodSize * Size.Z, clodSize * Size.Z));

    void Trickle(float rate, float seconds)
    {
        clods.StopSequences();
        clods.Run(Steps());

        IEnumerable<Wait> Steps()
        {
            clods.Play();
            for (float left = seconds; left > 0; left -= Clock.Delta)
            {
                clods.rate = 2 * rate * left / seconds;
                yield return Wait.NextFrame;
            }
            clods.StopEmitting();
        }
    }
}

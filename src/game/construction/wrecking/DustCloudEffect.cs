namespace Tarrowind.Construction;

/// <summary>Raises a cloud of dust over a site, which billows for a time and then thins away.</summary>
public abstract class DustCloudEffect(string cloudName, Gradient dustColors) : Component
{
    /// <summary>Holds a particle system, which keeps whatever is not configured here.</summary>
    public Template? dustCloudPrefab;
    public float particleLifetime;
    public Vector2 particleSizeRange;
    public float emissionRateOverTime;

    /// <summary>Where the dust is born, given where the template would have it born.</summary>
    protected abstract EmitterShape Reshape(EmitterShape shape);

    /// <summary>Returns false, with a warning, if there is nothing to make a cloud from.</summary>
    protected bool RaiseCloud(Vector3 position, float emitSeconds, float fadeSeconds)
    {
        if (dustCloudPrefab is null)
        {
            this.WarnUnassigned(nameof(dustCloudPrefab), "skipping dust cloud");
            return false;
        }

        var cloud = Scene.Root.Place(dustCloudPrefab, position);
        if (cloud.GetInChildren<ParticleSystem>() is not { } dust)
        {
            this.Warn(
                $"dustCloudPrefab '{cloud.Name}' has no particle system - destroying the instance and skipping the dust cloud."
            );
            cloud.Destroy();
            return false;
        }

        cloud.Name = cloudName;
        dust.lifetime = particleLifetime;
        dust.size = new(particleSizeRange.X, particleSizeRange.Y);
        dust.startColour = dustColors;
        dust.shape = Reshape(dust.shape);
        dust.rate = emissionRateOverTime;
        dust.Play();
        Run(Disperse(cloud, emitSeconds, fadeSeconds));
        return true;
    }

    static IEnumerable<Wait> Disperse(SceneObject cloud, float emitSeconds, float fadeSeconds)
    {
        yield return Wait.Seconds(emitSeconds);
        foreach (var dust in cloud.GetAllInChildren<ParticleSystem>())
            dust.StopEmitting();

        yield return Wait.Seconds(fadeSeconds);
        cloud.Destroy();
    }
}

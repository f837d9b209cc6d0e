/*
 * Hangs a spark emitter and a light on a welder's hand. Attach puts both on one child object and
 * joins them with a pulse component, which on every frame turns the number of live particles into
 * the light's intensity. The light so follows the bursts without a timer of its own.
 */
namespace Tarrowind.Construction;

/// <summary>The blue-white sparks of a welder's torch, and the light that flickers with them.</summary>
public static class WeldingSparks
{
    public const string HandBone = "Hand_R";

    static readonly Colour SparkHotColor = Colour.White;
    static readonly Colour SparkMidColor = new(0.65f, 0.85f, 1);
    static readonly Colour SparkCoolColor = new(0.25f, 0.55f, 1);

    public static void Attach(SceneObject hand)
    {
        var torch = hand.AddChild("WeldingSparks", Vector3.Zero, Turn.X(45));
        var sparks = torch.Add(
            new ParticleSystem
            {
                lifetime = new(0.15f, 0.3f),
                speed = new(1.5f, 3),
                size = new(0.035f, 0.07f),
                gravityModifier = 0.08f,
                maxParticles = 128,
                startColour = new(SparkHotColor, new(0.75f, 0.92f, 1)),
                colourOverLife = new(SparkHotColor, SparkMidColor, SparkCoolColor),
                alphaOverLife = new((0, 1), (0.7f, 1), (1, 0)),
                burst = new(6, 12),
                burstInterval = 0.3f,
                shape = new ConeEmitter(Angle: 18, Radius: 0.02f),
                isAdditive = true,
            }
        );
        sparks.Play();

        // Starts dark, because the pulse added below sets the intensity from the first frame on.
        var light = torch.Add(
            new PointLight
            {
                colour = new(0.75f, 0.9f, 1),
                range = 2.5f,
                intensity = 0,
            }
        );
        // With these values three live particles give an intensity of 4 x 3/6 = 2, and six give 4.
        torch.Add(new WeldingSparkLightPulse(sparks, light, maxIntensity: 4, particleCountForMaxIntensity: 6));
    }
}

/// <summary>Makes a light as bright as there are sparks in the air.</summary>
public sealed class WeldingSparkLightPulse(
    ParticleSystem sourceParticleSystem,
    PointLight targetLight,
    float maxIntensity,
    int particleCountForMaxIntensity
) : Component
{
    protected override void Frame()
    {
        // A count of zero or less leaves the light as it was, since there would be no range to
        // interpolate over.
        if (particleCountForMaxIntensity > 0)
            targetLight.intensity =
                maxIntensity * Maths.InverseLerp(0, particleCountForMaxIntensity, sourceParticleSystem.ParticleCount);
    }
}

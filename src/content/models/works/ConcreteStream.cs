using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>The concrete that runs off the lip of a mixer's chute, for whichever of the truck's pours is flowing.</summary>
public sealed class ConcreteStream : Component
{
    const float Lifetime = 0.85f;

    ParticleSystem stream = null!;

    /// <summary>Wet concrete, thrown along +z.</summary>
    public static ParticleSystem Particles(float lifetime) =>
        new()
        {
            rate = 170,
            lifetime = lifetime,
            speed = new(1.9f, 2.3f),
            size = new(0.13f, 0.24f),
            startAngle = new(0, 360),
            gravityModifier = 1,
            startColour = new(Palette.Concrete.Colour.Shade(0.62f), Palette.Concrete.Colour.Shade(0.9f)),
            shape = new ConeEmitter(Angle: 3, Radius: 0.1f),
        };

    protected override void Created() => stream = Owner.Add(Particles(Lifetime));

    protected override void FirstFrame()
    {
        foreach (var pour in Owner.GetInParents<MixerPourCycle>()!.Owner.GetAllInChildren<MixerPourCycle>())
            pour.OnPourStarted += () => Run(Flow(pour));
    }

    protected override void Disabled() => stream.StopEmitting();

    IEnumerable<Wait> Flow(MixerPourCycle pour)
    {
        stream.lifetime = pour.TargetPit is { } pit ? SecondsToFall(pit.FloorWorldY) : Lifetime;
        stream.Play();
        yield return Wait.Until(() => !pour.IsFlowing);
        stream.StopEmitting();
    }

    /// <summary>
    /// How long concrete thrown from the lip at its usual speed takes to come down to a height, under the stream's own
    /// gravity; a stream that does not fall lives its usual time.
    /// </summary>
    float SecondsToFall(float floorY)
    {
        float gravity = Physics.Gravity * stream.gravityModifier;
        if (gravity <= 0)
            return Lifetime;
        float drop = MathF.Max(0, Owner.Position.Y - floorY);
        float rising = Owner.Forward.Y * (stream.speed.Min + stream.speed.Max) / 2;
        return (rising + MathF.Sqrt(rising * rising + 2 * gravity * drop)) / gravity;
    }
}

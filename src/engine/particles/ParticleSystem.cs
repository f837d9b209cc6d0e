using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>Squares that face the camera and fly through the world on their own: dust, sparks, confetti.</summary>
public sealed class ParticleSystem : Component, IWorldQuads
{
    public Spread lifetime = 1;
    public Spread speed = 1;
    public Spread size = 1;

    /// <summary>In degrees about the line of sight, and degrees a second.</summary>
    public Spread startAngle;
    public Spread spin;

    /// <summary>Each particle takes the colour of a random point.</summary>
    public Gradient startColour = Colour.White;

    // Over a particle's life from 0 to 1, these multiply what it started with.
    public Gradient? colourOverLife;
    public Curve? alphaOverLife;
    public Curve? sizeOverLife;

    /// <summary>A multiple of real gravity; below 0 particles rise.</summary>
    public float gravityModifier;
    public int maxParticles = 1000;
    public EmitterShape shape = new ConeEmitter(25, 1);

    /// <summary>Particles a second while playing.</summary>
    public float rate;

    /// <summary>Particles let go at once on playing, and again after every <see cref="burstInterval"/> above 0.</summary>
    public Spread burst;
    public float burstInterval;

    /// <summary>None draws plain squares.</summary>
    public Texture? texture;
    public bool isAdditive;

    readonly List<Particle> particles = [];
    float owed;
    float untilBurst;

    public bool IsEmitting { get; private set; }
    public int ParticleCount => particles.Count;

    Vector3 IWorldQuads.Position => Owner.Position;

    public void Play() => (IsEmitting, owed, untilBurst) = (true, 0, 0);

    /// <summary>Particles that are already flying live out their time.</summary>
    public void StopEmitting() => IsEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>Lets particles go now, playing or not.</summary>
    public void Emit(int count)
    {
        for (count = Math.Min(count, maxParticles - particles.Count); count > 0; count--)
        {
            var launch = shape.Launch();
            particles.Add(
                new()
                {
                    Position = Owner.Position + Owner.Rotation.Apply(launch.Origin),
                    Velocity = Owner.Rotation.Apply(launch.Direction) * speed.Draw(),
                    Colour = startColour.At(Chance.Shared.Value()),
                    Size = size.Draw(),
                    Angle = startAngle.Draw(),
                    Spin = spin.Draw(),
                    Lifetime = lifetime.Draw(),
                }
            );
        }
    }

    protected override void LateFrame()
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Clock.Delta;
            particle.Velocity.Y -= Physics.Gravity * gravityModifier * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        if (IsEmitting)
            EmitWhatIsDue();
    }

    protected override void Disabled() => Clear();

    void EmitWhatIsDue()
    {
        owed += rate * Clock.Delta;
        untilBurst -= Clock.Delta;
        if (untilBurst <= 0)
        {
            owed += MathF.Round(burst.Draw());
            untilBurst = burstInterval > 0 ? untilBurst + burstInterval : float.PositiveInfinity;
        }
        Emit((int)owed);
        owed %= 1;
    }

    void IWorldQuads.Draw(QuadList quads, in Viewpoint viewpoint)
    {
        var style = new QuadStyle(texture, IsAdditive: isAdditive);
        foreach (var particle in particles)
        {
            float life = particle.Age / particle.Lifetime;
            var colour = particle.Colour * (colourOverLife?.At(life) ?? Colour.White);
            colour = colour.WithAlpha(colour.A * (alphaOverLife?.At(life) ?? 1));

            float side = particle.Size * (sizeOverLife?.At(life) ?? 1);
            var facing = viewpoint.Rotation * Turn.Z(particle.Angle + particle.Spin * particle.Age);
            var (across, up) = (facing.Apply(Vector3.UnitX) * side, facing.Apply(Vector3.UnitY) * side);
            quads.Add(style, particle.Position - (across + up) / 2, across, up, Rect.Unit, colour);
        }
    }

    struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Colour Colour;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}

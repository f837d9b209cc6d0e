/*
 * Turns the removal of a piece into a short collapse whose motion is worked out here, frame by
 * frame. Created subscribes to the progress object, whose event calls BreakUp; that builds a wreck
 * from the ruin's meshes and runs Fall, which may topple it first and then starts a Tumble for
 * each fragment. Tumble destroys its own fragment at the end, and Fall waits until none are left
 * before it destroys the wreck. The wrecks share the two particle systems.
 */
using Tarrowind.DemolitionMission;

namespace Tarrowind.Content;

/// <summary>Breaks each piece that the demolition removes into its fragments, which tumble down in dust and flying bricks.</summary>
public sealed class Collapse(DemolitionProgress progress) : Component
{
    const float CrumbleSeconds = 1.3f;

    /// <summary>How far a tall piece leans, in degrees, before it comes apart.</summary>
    const float BreakingLean = 38;

    static readonly Gradient PlasterDust = new(Palette.Cream.Colour, Palette.Sandstone.Colour, Palette.Paving.Colour);

    ParticleSystem dust = null!;
    ParticleSystem bricks = null!;

    static Chance Chance => Chance.Shared;

    protected override void Created()
    {
        dust = Owner.Place(Dust.Cloud).Get<ParticleSystem>()!;
        (dust.lifetime, dust.size, dust.speed) = (new(1.6f, 3), new(1.8f, 3.2f), new(0.6f, 1.8f));
        (dust.shape, dust.startColour) = (Upwards(radius: 1.2f), PlasterDust);
        bricks = Owner.AddChild("FlyingBricks").Add(FlyingBricks());
        progress.OnPieceRemoved += BreakUp;
    }

    /// <summary>
    /// The event holds a reference to this component and would go on calling it after its end
    /// without this.
    /// </summary>
    protected override void Destroyed() => progress.OnPieceRemoved -= BreakUp;

    static HemisphereEmitter Upwards(float radius) => new(radius) { Rotation = Turn.X(-90) };

    static ParticleSystem FlyingBricks() =>
        new()
        {
            shape = Upwards(radius: 1),
            lifetime = new(0.6f, 1.2f),
            speed = new(1.5f, 5),
            size = new(0.1f, 0.26f),
            startAngle = new(0, 360),
            spin = new(-400, 400),
            startColour = new(Palette.DarkBrick.Colour, Palette.Brick.Colour, Palette.Sandstone.Colour),
            gravityModifier = 1,
        };

    static void Burst(ParticleSystem particles, Vector3 point, int count)
    {
        // One emitter serves many bursts, so it has to be moved before it emits.
        particles.Owner.Position = point;
        particles.Emit(count);
    }

    void BreakUp(SceneObject piece)
    {
        if (piece.Get<Breakable>()?.Ruin is not { } ruin)
            return;

        var wreck = Owner.AddChild($"{piece.Name}_Wreck");
        (wreck.Position, wreck.Rotation) = (piece.Position, piece.Rotation);
        // The child sits at the mesh's centre and the model is shifted back by as much, so a
        // fragment spins and shrinks about its own middle and not about the foot of the piece.
        foreach (var mesh in ruin.Fragments)
            wreck.AddChild("Fragment", mesh.Bounds.Centre).Part("Model", mesh, -mesh.Bounds.Centre);
        Burst(dust, piece.Position, 6);
        Run(Fall(wreck, ruin.FallsTowards));
    }

    IEnumerable<Wait> Fall(SceneObject wreck, Vector3? towards)
    {
        // In degrees a second, about the foot.
        var swing = Vector3.Zero;
        if (towards is { } direction)
        {
            var (axis, upright) = (Vector3.Cross(Vector3.UnitY, wreck.TransformVector(direction)), wreck.Rotation);
            for (float lean = 0, rate = 5; lean < BreakingLean; lean += rate * Clock.Delta)
            {
                // The further it leans the faster it goes: from 5 degrees a second it reaches
                // about 47 at the breaking lean, after some 1.9 seconds.
                rate += (10 + lean) * Clock.Delta;
                (wreck.Rotation, swing) = (Turn.About(axis, lean) * upright, axis * rate);
                yield return Wait.NextFrame;
            }
        }

        foreach (var fragment in wreck.Children)
        {
            var arm = fragment.Position - wreck.Position;
            var shove = arm.WithY(0).Normalised() * Chance.Range(0.2f, 1.5f) + Chance.OnUnitSphere() * 0.6f;
            // The cross product is the speed the fragment had on the leaning piece: at 47 degrees
            // a second, or 0.82 radians, one 10 m from the foot starts at 8.2 m a second. Without
            // a direction to fall in, swing is zero and only the shove is left.
            Run(Tumble(fragment, shove + Vector3.Cross(swing * Maths.ToRadians, arm), swing));
        }
        while (wreck.Children.Count > 0)
            yield return Wait.NextFrame;
        wreck.Destroy();
    }

    IEnumerable<Wait> Tumble(SceneObject fragment, Vector3 velocity, Vector3 spin)
    {
        spin += Chance.InUnitDisc().AtHeight(Chance.Range(-0.3f, 0.3f)) * 110;
        Burst(bricks, fragment.Position, 6);
        while (fragment.Position.Y > progress.rubbleGroundY + 0.7f)
        {
            velocity.Y -= Physics.Gravity * Clock.Delta;
            Move();
            yield return Wait.NextFrame;
        }

        // On the ground it slides a little, and is pounded to nothing under the dust.
        Burst(dust, fragment.Position, 2);
        Burst(bricks, fragment.Position, 4);
        (velocity, spin) = ((velocity * 0.3f).WithY(-0.7f), spin * 0.6f);
        // Going down at 0.7 m a second for 1.3 seconds, it sinks about 0.9 m, from 0.7 above the
        // ground to below it.
        for (float share = 0; share < 1; share += Clock.Delta / CrumbleSeconds)
        {
            Move();
            // The square holds the size up at first: halfway through it is still 0.75.
            fragment.LocalScale = new(1 - share * share);
            yield return Wait.NextFrame;
        }
        fragment.Destroy();

        void Move()
        {
            fragment.Position += velocity * Clock.Delta;
            fragment.Rotation = Turn.About(spin.Normalised(), spin.Length() * Clock.Delta) * fragment.Rotation;
        }
    }
}

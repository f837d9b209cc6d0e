/*
 * Builds its emitters once, from copies of a template, and keeps them under one parent. Each Puff
 * then takes the next slot in the ring, moves that emitter to the spot and emits a burst from it.
 */
namespace Tarrowind.ExcavatorDigging;

/// <summary>A few dust emitters that are used in turn, so that a puff creates nothing.</summary>
public sealed class FoundationDigDustPool
{
    static readonly Gradient DustColors = new(
        new(0.76f, 0.65f, 0.47f),
        new(0.7f, 0.58f, 0.42f),
        new(0.62f, 0.49f, 0.34f)
    );
    static readonly Spread PuffSize = new(0.35f, 0.9f);

    readonly ParticleSystem?[] emitters;
    int next;

    public FoundationDigDustPool(
        Template? dustTemplate,
        SceneObject parent,
        string name,
        int poolSize,
        int maxParticlesEach
    )
    {
        // Without a template the pool is empty and Puff does nothing; with one, a poolSize of zero
        // or less still gives one slot.
        emitters = new ParticleSystem?[dustTemplate is null ? 0 : Math.Max(1, poolSize)];
        for (int i = 0; i < emitters.Length; i++)
        {
            var copy = dustTemplate!();
            // The slot stays null, and a puff whose turn falls on it is skipped.
            if (copy.GetInChildren<ParticleSystem>() is not { } emitter)
                continue;

            copy.Name = $"{name}_{i}";
            parent.AddChild(copy);
            emitters[i] = Prepared(emitter, maxParticlesEach);
        }
    }

    public int Count => emitters.Length;

    public int LiveParticles() => emitters.Sum(emitter => emitter?.ParticleCount ?? 0);

    public void Puff(Vector3 worldPosition, int count, float sizeScale)
    {
        if (Count == 0)
            return;

        var emitter = emitters[next];
        // With four slots the fifth puff returns to the first. The check for an empty pool must
        // come earlier, as a remainder by zero throws.
        next = (next + 1) % Count;
        if (emitter is null)
            return;

        emitter.Owner.Position = worldPosition;
        // Worked out from the constant, so scales do not build up from puff to puff: 1.5 gives
        // 0.525 to 1.35.
        emitter.size = new(PuffSize.Min * sizeScale, PuffSize.Max * sizeScale);
        emitter.Emit(count);
    }

    static ParticleSystem Prepared(ParticleSystem emitter, int maxParticles)
    {
        emitter.StopEmitting();
        emitter.Clear();
        emitter.maxParticles = maxParticles;
        emitter.lifetime = new(0.9f, 1.6f);
        emitter.speed = new(0.4f, 1.3f);
        emitter.gravityModifier = -0.03f;
        emitter.startColour = DustColors;
        emitter.shape = new HemisphereEmitter(0.35f) { Rotation = Turn.X(-90) };
        return emitter;
    }
}

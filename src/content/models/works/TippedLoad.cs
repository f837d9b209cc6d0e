/*
 * Runs a particle stream while the parent's tray is tipped and either load object is showing.
 * Created builds the emitter once, then Frame compares the state it wants with the emitter's own
 * and acts only when they differ.
 */
using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>What runs out under a dump truck's tailgate while its tray is tipped with a load in it.</summary>
public sealed class TippedLoad(SceneObject dirt, SceneObject stone) : Component
{
    static readonly Gradient Earth = new(Palette.Clay.Colour, Palette.Soil.Colour);
    static readonly Gradient Chippings = new(Palette.Charcoal.Colour, Palette.Rock.Colour);

    ParticleSystem stream = null!;

    protected override void Created() =>
        stream = Owner.Add(
            new ParticleSystem
            {
                rate = 160,
                lifetime = new(0.45f, 0.65f),
                speed = new(1.2f, 2.6f),
                size = new(0.1f, 0.24f),
                startAngle = new(0, 360),
                gravityModifier = 1,
                shape = new BoxEmitter(new(2, 0.2f, 0.1f)) { Scatter = 0.12f },
            }
        );

    protected override void Frame()
    {
        // The pattern also fails on null, so a parent without a tray counts as not tipped. The
        // owner itself must have a parent.
        bool isRunning = Owner.Parent!.Get<TippingTray>() is { IsTipped: true } && (Shows(dirt) || Shows(stone));
        if (isRunning == stream.IsEmitting)
            return;

        // Stone wins if both loads show. The colour is chosen only as the stream starts or stops,
        // and comes before Play so that the first particles have it.
        stream.startColour = Shows(stone) ? Chippings : Earth;
        if (isRunning)
            stream.Play();
        else
            stream.StopEmitting();
    }

    static bool Shows(SceneObject load) => load.Get<MeshRenderer>()!.IsRunning;
}

/*
 * Keeps two particle systems, one for clods and one for dust, and fires a burst from both at a
 * given point. `Throw` and `Drop` choose the speed range and the counts, and both go through
 * `Emit`. The two systems are reused for every burst, so each call moves them first.
 */
namespace Tarrowind.Content;

/// <summary>The clods and the dust of a bucket at work.</summary>
public sealed class FlyingEarth
{
    readonly ParticleSystem clodSpray;
    readonly ParticleSystem dust;

    public FlyingEarth(SceneObject parent)
    {
        // The cone is turned to point up, so a positive speed throws clods up and a negative one
        // sends them down.
        clodSpray = parent.AddChild("Clods", localRotation: Turn.X(-90)).Add(Clods());
        dust = parent.Place(Dust.Cloud).Get<ParticleSystem>()!;
        (dust.startColour, dust.size, dust.lifetime) = (Palette.Dirt.Colour.WithAlpha(0.6f), new(0.8f, 1.4f), 1.5f);
    }

    /// <summary>Up from where the ground is broken.</summary>
    public void Throw(Vector3 point, int clods, int puffs) => Emit(point, speed: new(2.5f, 4.5f), clods, puffs);

    /// <summary>Down from a bucket that is tipped.</summary>
    public void Drop(Vector3 point) => Emit(point, speed: new(-1.5f, 0.8f), clods: 90, puffs: 6);

    static ParticleSystem Clods() =>
        new()
        {
            texture = SoilPictures.Clod,
            lifetime = new(0.6f, 0.9f),
            size = new(0.12f, 0.3f),
            startAngle = new(0, 360),
            gravityModifier = 1,
            startColour = new(Palette.Clay.Colour, Palette.Soil.Colour),
            shape = new ConeEmitter(Angle: 30, Radius: 0.5f),
        };

    /// <summary>
    /// Place and speed must be set before the bursts. The speed goes to the clods alone; the dust
    /// keeps its own.
    /// </summary>
    void Emit(Vector3 point, Spread speed, int clods, int puffs)
    {
        (clodSpray.Owner.Position, clodSpray.speed, dust.Owner.Position) = (point, speed, point);
        clodSpray.Emit(clods);
        dust.Emit(puffs);
    }
}

namespace Tarrowind.Content;

/// <summary>The clods and the dust of a bucket at work.</summary>
public sealed class FlyingEarth
{
    static readonly Quaternion Upwards = Turn.X(-90);
    static readonly Quaternion Downwards = Turn.X(90);

    readonly ParticleSystem clodSpray;
    readonly ParticleSystem dust;

    public FlyingEarth(SceneObject parent)
    {
        clodSpray = parent.AddChild("Clods").Add(Clods());
        dust = parent.Place(Dust.Cloud).Get<ParticleSystem>()!;
        (dust.startColour, dust.size, dust.lifetime) = (Palette.Dirt.Colour.WithAlpha(0.6f), new(0.8f, 1.4f), 1.5f);
    }

    /// <summary>Up from where the ground is broken.</summary>
    public void Throw(Vector3 point, int clods, int puffs) => Emit(point, Upwards, clods, puffs);

    /// <summary>Down from a bucket that is tipped.</summary>
    public void Drop(Vector3 point) => Emit(point, Downwards, clods: 70, puffs: 8);

    static ParticleSystem Clods() =>
        new()
        {
            lifetime = new(0.6f, 0.9f),
            speed = new(2.5f, 4.5f),
            size = new(0.08f, 0.22f),
            startAngle = new(0, 360),
            gravityModifier = 1,
            startColour = new(Palette.Clay.Colour, Palette.Soil.Colour),
            shape = new ConeEmitter(Angle: 30, Radius: 0.5f),
        };

    void Emit(Vector3 point, Quaternion direction, int clods, int puffs)
    {
        (clodSpray.Owner.Position, clodSpray.Owner.Rotation, dust.Owner.Position) = (point, direction, point);
        clodSpray.Emit(clods);
        dust.Emit(puffs);
    }
}

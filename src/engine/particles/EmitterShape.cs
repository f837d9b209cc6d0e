namespace Tarrowind.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's frame. Shapes open towards +z.</summary>
public abstract record EmitterShape
{
    public Vector3 Offset { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    /// <summary>0 to 1: how far each direction is blended with a random one.</summary>
    public float Scatter { get; init; }

    /// <summary>The same kind of shape with another radius, if it has one.</summary>
    public EmitterShape WithRadius(float radius) =>
        this switch
        {
            ConeEmitter cone => cone with { Radius = radius },
            HemisphereEmitter hemisphere => hemisphere with { Radius = radius },
            _ => this,
        };

    internal Ray Launch()
    {
        var ray = Sample(Chance.Shared);
        var direction = Vector3.Lerp(ray.Direction, Chance.Shared.OnUnitSphere(), Scatter).Normalised();
        return new(Offset + Rotation.Apply(ray.Origin), Rotation.Apply(direction));
    }

    protected abstract Ray Sample(Chance chance);
}

/// <summary>From a disc, fanning out by up to an angle.</summary>
public sealed record ConeEmitter(float Angle, float Radius) : EmitterShape
{
    protected override Ray Sample(Chance chance)
    {
        var spot = chance.InUnitDisc();
        return new(new(spot * Radius, 0), Vector3.Normalize(new(spot * Maths.Sin(Angle), Maths.Cos(Angle))));
    }
}

/// <summary>From inside a half ball, outwards.</summary>
public sealed record HemisphereEmitter(float Radius) : EmitterShape
{
    protected override Ray Sample(Chance chance)
    {
        var direction = chance.OnUnitSphere();
        direction.Z = MathF.Abs(direction.Z);
        return new(direction * Radius * MathF.Cbrt(chance.Value()), direction);
    }
}

/// <summary>From inside a box, straight ahead.</summary>
public sealed record BoxEmitter(Vector3 Size) : EmitterShape
{
    protected override Ray Sample(Chance chance) =>
        new(Size * (new Vector3(chance.Value(), chance.Value(), chance.Value()) - new Vector3(0.5f)), Vector3.UnitZ);
}

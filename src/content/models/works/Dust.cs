namespace Tarrowind.Content;

/// <summary>The dust that heavy work throws up.</summary>
public static class Dust
{
    const int Resolution = 64;

    /// <summary>Overlapping billows, each an (x, y) in -1..1 with its radius.</summary>
    static readonly Vector3[] Billows =
    [
        new(0, 0, 0.8f),
        new(-0.38f, 0.22f, 0.55f),
        new(0.36f, 0.3f, 0.5f),
        new(0.24f, -0.4f, 0.52f),
        new(-0.34f, -0.36f, 0.46f),
    ];

    /// <summary>One soft, white puff, for particles to tint.</summary>
    public static readonly Texture Puff = new(Resolution, Resolution, () =>
        Texture.Fill(Resolution, Resolution, Shade)
    );

    /// <summary>A cloud that swells and drifts upwards. Whoever raises it gives it its size, colours and rate.</summary>
    public static SceneObject Cloud() => CloudOf(density: 0.75f);

    /// <summary>The same, but thin enough for the work beneath it to show.</summary>
    public static SceneObject Haze() => CloudOf(density: 0.3f);

    static SceneObject CloudOf(float density)
    {
        var cloud = new SceneObject("DustCloud");
        cloud.Add(
            new ParticleSystem
            {
                texture = Puff,
                shape = new ConeEmitter(Angle: 35, Radius: 1) { Offset = Vector3.UnitY * 0.6f, Rotation = Turn.X(-90) },
                speed = new(0.3f, 0.8f),
                gravityModifier = -0.015f,
                startAngle = new(0, 360),
                spin = new(-20, 20),
                sizeOverLife = new((0, 0.7f), (0.3f, 1.3f), (1, 1.9f)),
                alphaOverLife = new((0, 0), (0.15f, density), (0.55f, density * 2 / 3), (1, 0)),
            }
        );
        return cloud;
    }

    static Colour Shade(int column, int row)
    {
        var point = new Vector2(column + 0.5f, row + 0.5f) * 2 / Resolution - Vector2.One;
        float density = Billows.Max(billow => 1 - Vector2.Distance(point, new(billow.X, billow.Y)) / billow.Z);
        return Colour.White.Shade(0.88f + 0.12f * density).WithAlpha(Maths.SmoothStep(1.5f * density));
    }
}

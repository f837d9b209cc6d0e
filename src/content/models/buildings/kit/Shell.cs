namespace Tarrowind.Content;

/// <summary>One square-cut volume of a building, standing on the middle of its foot. Its front faces +z.</summary>
public readonly record struct Shell(float Width, float Depth, float Height, Vector3 Foot = default, float Yaw = 0)
{
    public Wall Front => WallAt(0, Width, Depth);
    public Wall Right => WallAt(90, Depth, Width);
    public Wall Back => WallAt(180, Width, Depth);
    public Wall Left => WallAt(270, Depth, Width);
    public Wall[] Walls => [Front, Right, Back, Left];
    public Wall[] Flanks => [Left, Right];

    public Vector3 Top => Foot + Vector3.UnitY * Height;
    public Vector3 Size => new(Width, Height, Depth);

    public Bounds Bounds =>
        Bounds
            .Around(Vector3.UnitY * Height / 2, Size)
            .Transformed(Matrix4x4.CreateFromQuaternion(Turn.Y(Yaw)) * Matrix4x4.CreateTranslation(Foot));

    /// <summary>The same volume with its right side for a front, so that a roof on it shows its gable to +z.</summary>
    public Shell Turned => new(Depth, Width, Height, Foot, Yaw + 90);

    public Shell Grown(float margin) => this with { Width = Width + 2 * margin, Depth = Depth + 2 * margin };

    /// <summary>A volume of the same plan that stands on this one.</summary>
    public Shell Above(float height) => this with { Height = height, Foot = Top };

    /// <summary>The part of this volume that starts at a height over its foot.</summary>
    public Shell Slice(float from, float height) => this with { Height = height, Foot = Foot + Vector3.UnitY * from };

    Wall WallAt(float turn, float width, float across) =>
        new(Foot + Turn.Y(Yaw + turn).Apply(Vector3.UnitZ) * across / 2, Yaw + turn, width, Height);
}

/// <summary>An upright face, given by the middle of its foot and the heading that it looks along.</summary>
public readonly record struct Wall(Vector3 Foot, float Yaw, float Width, float Height)
{
    /// <summary>The local x of the middle of one of several equal bays, counted from the left as seen from outside.</summary>
    public float Bay(int index, int count) => Width / 2 - (index + 0.5f) * Width / count;

    /// <summary>The point at the foot of a bay, in the building's own space.</summary>
    public Vector3 FootOfBay(int index, int count) => Stretch(Bay(index, count), 0).Foot;

    /// <summary>A stretch of this wall about a local x.</summary>
    public Wall Stretch(float x, float width) =>
        this with
        {
            Foot = Foot + Turn.Y(Yaw).Apply(Vector3.UnitX) * x,
            Width = width,
        };
}

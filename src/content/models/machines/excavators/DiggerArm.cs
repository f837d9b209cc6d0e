/*
 * Draws an excavator's boom, stick, bucket and bucket linkage, and holds the pins at which they
 * join. Points and outlines are in the big excavator's measures: Scaled resizes the meshes as they
 * are built, and DiggerModel multiplies the points by the same Scale, so pins and meshes stay
 * together at any size. A mesh is built on first use and then kept, so models that share an arm
 * share its meshes. Outlines are (z, y) pairs, the plane in which the arm bends.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>
/// The meshes of an excavator's arm. Each part runs along +z from its pin with its back towards +y, and is drawn at
/// the size of the big excavator's.
/// </summary>
public sealed class DiggerArm(Paint paint, float size, float girth)
{
    public const float BucketWidth = 1.4f;

    /// <summary>From the boom's foot, in the turret.</summary>
    public static readonly Vector3 BoomRamFoot = new(0, -0.42f, 0.62f);

    // On the boom.
    public static readonly Vector3 BoomRamPin = new(0, 1.05f, 1.95f);
    /// <summary>
    /// Hangs above the boom's back, which is about 1.38 high at this z; Lug bridges the gap.
    /// </summary>
    public static readonly Vector3 StickRamFoot = new(0, 1.62f, 2.35f);
    public static readonly Vector3 StickPin = new(0, 0, 5);

    // On the stick.
    public static readonly Vector3 Heel = new(0, 0.25f, -0.7f);
    public static readonly Vector3 BucketRamFoot = new(0, 0.6f, 0.1f);
    public static readonly Vector3 RockerPin = new(0, 0.02f, 2);
    /// <summary>
    /// Where rocker, link and bucket ram meet at rest. It lies 0.53 above and 0.15 behind
    /// RockerPin, which is 0.55 away, the RockerLength; change one and the others must follow.
    /// </summary>
    public static readonly Vector3 Knuckle = new(0, 0.55f, 1.85f);
    public static readonly Vector3 BucketPin = new(0, 0, 2.4f);

    // On the bucket.
    public static readonly Vector3 Ear = new(0, 0.4f, -0.12f);
    /// <summary>
    /// The end of the teeth: the shell's last edge runs down to the lip at z 1.32, y -0.02, and
    /// 0.25 further along it comes to about z 1.45, y -0.23.
    /// </summary>
    public static readonly Vector3 Tip = new(0, -0.22f, 1.45f);
    public static readonly Vector3 Cavity = new(0, 0.07f, 0.73f);

    const float RockerLength = 0.55f;
    /// <summary>
    /// With the bucket at its rest angle of 10 degrees, Ear lies near z 2.35, y 0.41 on the stick,
    /// which is 0.52 from Knuckle.
    /// </summary>
    const float LinkLength = 0.52f;

    /// <summary>From the big excavator's measures to this arm's.</summary>
    public Vector3 Scale { get; } = new(girth, size, size);

    /// <summary>
    /// Rams do not pass through Scaled, so their measures are scaled here: size 0.58 and girth 0.6
    /// turn 1.7 and 0.095 into 0.986 and 0.057.
    /// </summary>
    public Ram BoomRams { get; } = new(1.7f * size, 0.095f * girth, Charcoal, Spread: 0.33f * girth);
    public Ram StickRam { get; } = new(2.1f * size, 0.105f * girth, Charcoal);
    public Ram BucketRam { get; } = new(1.35f * size, 0.09f * girth, Charcoal);

    public Mesh Boom => field ??= Scaled(BuildBoom);
    public Mesh Stick => field ??= Scaled(BuildStick);
    public Mesh Bucket => field ??= Scaled(BuildBucket);
    public Mesh Rocker => field ??= Scaled(m => m.Mirrored(() => Bar(m, 0.21f, 0.06f, RockerLength)));
    public Mesh Link => field ??= Scaled(BuildLink);

    /// <summary>
    /// Girth changes only x, while y and z both take size. That keeps angles in the arm's plane, so
    /// the linkage still closes on a smaller arm.
    /// </summary>
    Mesh Scaled(Action<MeshBuilder> part) =>
        MeshBuilder.Build(m =>
        {
            using (m.Transformed(Matrix4x4.CreateScale(Scale)))
                part(m);
        });

    void BuildBoom(MeshBuilder m)
    {
        // The back runs from foot to tip and the belly from tip to foot, so that joined they go
        // once round the outline without crossing.
        Vector2[] back = [new(-0.2f, 0.1f), new(1.55f, 1.25f), new(2.05f, 1.42f), new(2.6f, 1.35f), new(5.14f, 0.14f)];
        Vector2[] belly =
        [
            new(5.05f, -0.18f),
            new(2.55f, 0.72f),
            new(2.15f, 0.78f),
            new(1.8f, 0.66f),
            new(0.05f, -0.22f),
        ];
        m.Profile([.. back, .. belly], 0.46f, paint, bevel: 0.045f);
        Lug(m, StickRamFoot, 0.3f);
        m.Pin(Vector3.Zero, 0.8f, 0.11f);
        m.Pin(StickPin, 0.56f, 0.1f);
        m.Mirrored(() =>
        {
            m.Rail(Rubber, 0.045f, new(0.15f, 0.3f, 0), new(0.15f, 1.29f, 1.52f), new(0.15f, 1.47f, 2.1f));
            // Tilts the decals along the front half, where the back falls at about 25 degrees and
            // the belly at about 20. Their x of 0.23 is half the boom's width, which puts them on
            // its side.
            using (m.At(new(0.23f, 0.63f, 3.45f), Turn.X(22.5f)))
            {
                m.Decal(Vector3.Zero, new(1.1f, 0.2f), Outboard, Charcoal);
                m.Decal(Ahead * 0.7f, new(0.16f, 0.2f), Outboard, Charcoal);
            }
        });
        m.WorkLamp(new(-0.33f, 0.98f, 2.55f), new(0, -0.5f, 1));
    }

    void BuildStick(MeshBuilder m)
    {
        Vector2[] heel =
        [
            new(-0.1f, -0.17f),
            new(-0.74f, 0.07f),
            new(-0.88f, 0.22f),
            new(-0.78f, 0.41f),
            new(0.05f, 0.44f),
        ];
        Vector2[] nose = [new(2.44f, 0.13f), new(2.54f, 0), new(2.44f, -0.13f), new(0.3f, -0.2f)];
        m.Profile([.. heel, .. nose], 0.34f, paint, bevel: 0.04f);
        Lug(m, BucketRamFoot, 0.26f);
        m.Pin(Heel, 0.42f, 0.07f);
        m.Pin(RockerPin, 0.54f, 0.06f);
        m.Pin(BucketPin, 0.68f, 0.08f);
    }

    static void BuildBucket(MeshBuilder m)
    {
        Vector2[] shell =
        [
            new(0.2f, -0.1f),
            new(0.16f, 0.3f),
            new(0.34f, 0.62f),
            new(0.64f, 0.73f),
            new(0.94f, 0.58f),
            new(1.32f, -0.02f),
        ];
        m.Bucket(shell, BucketWidth, Iron, teeth: 5, toothLength: 0.25f);
        var wearStrip = Lofts.Inset(shell, -0.02f)[2..];
        m.Mirrored(() => m.Sheet(wearStrip, 0.14f, Steel, x: 0.38f));
        Vector2[] ear = [new(0.2f, -0.08f), new(-0.1f, -0.12f), new(-0.22f, 0.46f), new(0.3f, 0.54f), new(0.18f, 0.3f)];
        m.Mirrored(() => m.Profile(ear, 0.06f, Charcoal, x: 0.28f));
        m.Pin(Ear, 0.68f, 0.06f);
    }

    static void BuildLink(MeshBuilder m)
    {
        // A single bar 0.24 wide fits between the rocker's two, whose inner faces are 0.18 from
        // the middle.
        Bar(m, 0, 0.24f, LinkLength);
        m.Pin(Vector3.Zero, 0.54f, 0.06f);
    }

    /// <summary>
    /// The box is 0.12 longer than the distance between the pins and centred on it, so it reaches
    /// 0.06 past each.
    /// </summary>
    static void Bar(MeshBuilder m, float x, float width, float length) =>
        m.Box(new(x, 0, length / 2), new(width, 0.13f, length + 0.12f), Charcoal);

    /// <summary>The two plates that hold a ram's foot off the back of a part.</summary>
    void Lug(MeshBuilder m, Vector3 pin, float height)
    {
        // The plates end the given height below the pin: for the stick ram at 1.62 - 0.3 = 1.32,
        // just inside the boom, so that no gap shows.
        using var placement = m.At(pin);
        Vector2[] plate = [new(-0.3f, -height), new(-0.08f, 0.1f), new(0.1f, 0.08f), new(0.3f, -height)];
        m.Mirrored(() => m.Profile(plate, 0.04f, paint, x: 0.125f));
    }
}

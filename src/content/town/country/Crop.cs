/*
 * Describes tilled crops and lays them over fields as ridges with plants along them. Grow only
 * records drawings with the scenery: a flat one with the ridges of the whole field, and a close
 * one for the plants of each quarter. Both take their rows from RowsBetween, which keeps the
 * plants on the ridges. Because a drawing runs later and perhaps again, each makes its own Chance
 * from the seed and so comes out the same every time.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>How a tilled field looks: ridged rows of one paint over earth of another, with plants standing on them.</summary>
public sealed record Crop(Paint Rows, Paint Earth)
{
    /// <summary>Every so many rows, two are left bare for the tractor's wheels.</summary>
    const int TramlineEvery = 11;

    const float PlantSpacing = 1.15f;

    /// <summary>
    /// These paints must stay above All: static fields are set in the order they are written, and
    /// All would otherwise read them unset.
    /// </summary>
    static readonly Paint Barley = Wheat.MixedWith(Sand, 0.55f);
    static readonly Paint Rapeseed = Colour.Hex(0xD9C94F);
    static readonly Paint Lavender = Colour.Hex(0x9A8AC4);
    static readonly Paint Loam = Soil.MixedWith(Dirt, 0.4f);

    public static readonly Crop Stubble = new(Wheat, Sand.Shade(0.97f))
    {
        Pitch = 3.2f,
        Cover = 0.3f,
        Height = 0.14f,
    };

    public static readonly Crop[] All =
    [
        Cereal(Wheat),
        Cereal(Wheat.Shade(0.96f)),
        Cereal(Barley),
        Cereal(Meadow.MixedWith(Wheat, 0.3f)),
        Cereal(LightLeaf),
        Cereal(Rapeseed) with
        {
            Earth = Grass,
        },
        new(Loam, Soil)
        {
            Cover = 0.85f,
            Height = 0.25f,
            Plant = Clod(Loam.Shade(0.92f)),
        },
        new(Leaf, Loam)
        {
            Pitch = 1.9f,
            Cover = 0.45f,
            Plant = Head(Leaf.MixedWith(Copper, 0.4f)),
        },
        new(LightLeaf, Dirt)
        {
            Pitch = 1.8f,
            Cover = 0.6f,
            Plant = Head(LightLeaf),
        },
        new(Lavender, Meadow.MixedWith(Dirt, 0.4f))
        {
            Pitch = 2.1f,
            Cover = 0.55f,
            Plant = Spike(Lavender, radius: 0.75f, height: 0.7f, sides: 5),
        },
    ];

    /// <summary>From one row to the next, in metres.</summary>
    float Pitch { get; init; } = 1.5f;

    /// <summary>The share of the pitch that a row fills.</summary>
    float Cover { get; init; } = 0.95f;

    float Height { get; init; } = 0.3f;
    bool HasTramlines { get; init; }
    Mesh? Plant { get; init; }

    /// <summary>Lays the rows over a field. The plants go in blocks, so that only those near the camera are drawn.</summary>
    public void Grow(StaticScenery scenery, Parcel field, int seed)
    {
        // Rounds down, and the rows then spread evenly over the width: 50 m at a pitch of 1.5
        // gives 33 rows about 1.52 m apart. A field narrower than one pitch gets none.
        int rows = (int)(field.Width / Pitch);
        scenery.Flat(field.Extent, m =>
        {
            var chance = new Chance(seed);
            foreach (float across in RowsBetween(0, 1))
                Ridge(m, Ground.OnLand(field.At(across, 0)), Ground.OnLand(field.At(across, 1)), chance);
        });
        if (Plant is null)
            return;

        foreach (var block in Parcel.Quarters)
        {
            // Grown so that plants at the edge stay inside the box: the widest cone, of radius
            // 0.75 at scale 1.2, reaches 0.9 m from its foot.
            scenery.Close(field.Part(block).Extent.Grown(PlantSpacing), m =>
            {
                var chance = new Chance(seed);
                foreach (float across in RowsBetween(block.X, block.Max.X))
                    Sow(m, Plant, field.At(across, block.Y), field.At(across, block.Max.Y), chance);
            });
        }

        // Yields each row's centre as a share of the width. With tramlines, rows 4 and 6 of every
        // 11 are left out and row 5 stands between the wheels. The upper end is excluded, so a row
        // on the line between two blocks is sown once: of 33 rows, row 16 lies at 0.5 and belongs
        // to the block that starts there.
        IEnumerable<float> RowsBetween(float from, float to) =>
            Enumerable
                .Range(0, rows)
                .Where(row => !HasTramlines || row % TramlineEvery is not (4 or 6))
                .Select(row => (row + 0.5f) / rows)
                .Where(across => across >= from && across < to);
    }

    /// <summary>Its sides are lit as if they were flatter, or the stripes would shimmer from far away.</summary>
    void Ridge(MeshBuilder m, Vector3 from, Vector3 to, Chance chance)
    {
        using var piece = m.Always();
        using var placement = m.At(from, (to - from).Heading());
        var (half, length) = (Pitch * Cover / 2, Vector3.Distance(from, to));
        var (near, far) = (Tone(), Tone());
        m.Mirrored(() =>
        {
            // For a cereal the true normal leans about 0.42 sideways for each unit up; this one
            // leans 0.2.
            var normal = Vector3.Normalize(new(0.2f, 1, 0));
            m.Face(
                new Vertex(new(0, Height, 0.5f), normal, near.Shade(1.03f)),
                new Vertex(new(0, Height, length - 0.5f), normal, far.Shade(1.03f)),
                new Vertex(new(half, 0, length), normal, far.Shade(0.96f)),
                new Vertex(new(half, 0, 0), normal, near.Shade(0.96f))
            );
        });
        // The crest stops 0.5 m short of both ends, and these triangles close the slopes that
        // leaves. Each spans both halves, so they stay outside the mirrored part.
        m.Face(near, new(-half, 0, 0), new(0, Height, 0.5f), new(half, 0, 0));
        m.Face(far, new(half, 0, length), new(0, Height, length - 0.5f), new(-half, 0, length));

        Paint Tone() => Rows.Shade(chance.Range(0.97f, 1.03f)) with { Grain = 1 };
    }

    static void Sow(MeshBuilder m, Mesh plant, Vector2 from, Vector2 to, Chance chance)
    {
        // Rounds down too: 10 m has 8 places, 1.25 m apart. A row shorter than the spacing has
        // none, and the loop that divides by the count never runs.
        int places = (int)(Vector2.Distance(from, to) / PlantSpacing);
        for (int i = 0; i < places; i++)
        {
            // Each plant keeps to the middle of its own place, so neighbours stay at least 0.6 of
            // a place apart.
            var foot = Ground.OnLand(Vector2.Lerp(from, to, (i + chance.Range(0.3f, 0.7f)) / places));
            using (m.At(foot, chance.Range(0, 360), chance.Range(0.8f, 1.2f)))
                m.Add(plant);
        }
    }

    static Crop Cereal(Paint ears) =>
        new(ears, ears.Shade(0.88f))
        {
            HasTramlines = true,
            Plant = Spike(ears.Shade(1.05f), radius: 0.5f, height: 1, sides: 3),
        };

    static Mesh Head(Paint leaves) =>
        MeshBuilder.Build(m =>
        {
            // Lifts the leaves to the crest of a ridge of the default Height, which the crops with
            // heads keep.
            using (m.At(new(0, 0.3f, 0)))
                m.Rosette(leaves.Shade(1.08f), leaves: 6, new(0.36f, 0.45f, 0.9f));
        });

    static Mesh Clod(Paint earth) => Spike(earth, radius: 0.4f, height: 0.36f, sides: 3);

    static Mesh Spike(Paint paint, float radius, float height, int sides) =>
        MeshBuilder.Build(m =>
            m.Cone(Vector3.Zero, Vector3.UnitY * height, radius, 0, paint with { Glow = 0.25f }, sides, Caps.None)
        );
}

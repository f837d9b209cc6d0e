namespace Tarrowind.Content;

/// <summary>How a tilled field looks: ridged rows of one paint over earth of another.</summary>
/// <param name="Rows">The paint of the rows.</param>
/// <param name="Earth">What shows between them.</param>
/// <param name="Pitch">From one row to the next, in metres.</param>
/// <param name="Cover">The share of that which a row fills.</param>
/// <param name="Height">How tall a row stands.</param>
public sealed record Crop(Paint Rows, Paint Earth, float Pitch, float Cover, float Height)
{
    /// <summary>Every so many rows, two are left bare for the tractor's wheels.</summary>
    const int TramlineEvery = 11;

    const float StretchLength = 16;

    public static readonly Crop Stubble = new(Palette.Wheat.Shade(0.98f), Palette.Sand.Shade(0.97f), 3.2f, 0.3f, 0.14f);

    public static readonly Crop[] All =
    [
        new(Palette.Wheat, Palette.Wheat.Shade(0.86f), 1.5f, 0.95f, 0.4f) { HasTramlines = true },
        new(Palette.Wheat.MixedWith(Palette.Sand, 0.6f), Palette.Dirt.Shade(1.08f), 1.5f, 0.95f, 0.36f)
        {
            HasTramlines = true,
        },
        new(Palette.Meadow.MixedWith(Palette.Wheat, 0.3f), Palette.Grass, 1.5f, 0.95f, 0.36f) { HasTramlines = true },
        new(Colour.Hex(0xDDCB4C), Palette.Grass, 1.7f, 0.85f, 0.5f) { HasTramlines = true },
        new(Palette.Soil.MixedWith(Palette.Dirt, 0.35f), Palette.Soil, 1.5f, 0.8f, 0.22f),
        new(Palette.Leaf, Palette.Soil.MixedWith(Palette.Dirt, 0.5f), 1.9f, 0.55f, 0.45f),
        new(Palette.LightLeaf, Palette.Dirt, 1.8f, 0.7f, 0.55f),
        new(Palette.LightLeaf.MixedWith(Palette.Leaf, 0.5f), Palette.Leaf, 1.6f, 0.95f, 0.35f) { HasTramlines = true },
        new(Colour.Hex(0x9A8AC4), Palette.Meadow.MixedWith(Palette.Dirt, 0.4f), 2.1f, 0.62f, 0.55f),
    ];

    bool HasTramlines { get; init; }

    /// <summary>Draws the rows, which swell, shrink and change in tone a little from stretch to stretch.</summary>
    public void Draw(MeshBuilder m, Parcel field, Chance chance)
    {
        int rows = (int)(field.Width / Pitch);
        int stretches = Maths.CeilToInt(field.Length / StretchLength);
        float half = Cover / rows / 2;
        using var piece = m.Always();
        for (int row = 0; row < rows; row++)
        {
            if (HasTramlines && row % TramlineEvery is 4 or 6)
                continue;

            float middle = (row + 0.5f) / rows;
            var behind = Section(middle, 0);
            m.Face(behind);
            for (float stretch = 1; stretch <= stretches; stretch++)
            {
                var ahead = Section(middle, stretch / stretches);
                m.Face(behind[0], ahead[0], ahead[1], behind[1]);
                m.Face(behind[1], ahead[1], ahead[2], behind[2]);
                behind = ahead;
            }
            m.Face(behind[2], behind[1], behind[0]);
        }

        Vertex[] Section(float middle, float along)
        {
            var paint = Rows.Shade(chance.Range(0.96f, 1.04f)) with { Grain = 1 };
            return
            [
                Corner(middle - half, 0, paint.Shade(0.95f)),
                Corner(middle, Height * chance.Range(0.8f, 1.15f), paint.Shade(1.04f)),
                Corner(middle + half, 0, paint.Shade(0.95f)),
            ];

            Vertex Corner(float across, float height, Paint tone) =>
                new(field.At(across, along).AtHeight(Ground.LandLevel + height), Vector3.Zero, tone);
        }
    }
}

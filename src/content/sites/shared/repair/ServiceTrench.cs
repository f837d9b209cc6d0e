using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A shored trench that runs along z about its origin, which is at street level, in equal bays.</summary>
public sealed record ServiceTrench(float Width, float BayLength, int BayCount, float Depth)
{
    const float BoardWidth = 0.3f;

    public Rect Area => Rect.Around(Vector2.Zero, new(Width, BayLength * BayCount));

    /// <summary>From south to north.</summary>
    public Rect[] Bays => [.. Enumerable.Range(0, BayCount).Select(Bay)];

    /// <summary>The walls in their layers, the floor, and the boards and struts that hold it open.</summary>
    public Mesh Cut =>
        field ??= MeshBuilder.Build(m =>
        {
            Strata(m);
            foreach (var bay in Bays)
                m.Mirrored(() => Boards(m, bay.Centre.Y));
            var chance = new Chance(seed: 4);
            for (int i = 0; i < Area.Width * Area.Height / 3; i++)
            {
                var radii = new Vector3(1, 0.6f, 1) * chance.Range(0.08f, 0.2f);
                m.Lump(
                    SpotWithin(chance).AtHeight(-Depth),
                    radii,
                    chance.Pick([Gravel, Soil, Clay]),
                    chance,
                    isBuried: true
                );
            }
        });

    public Rect Bay(int index) => Area with { Y = Area.Y + index * BayLength, Height = BayLength };

    /// <summary>Anywhere that is well clear of the walls.</summary>
    public Vector2 SpotWithin(Chance chance) =>
        Area.Grown(-0.6f).Size * new Vector2(chance.Value() - 0.5f, chance.Value() - 0.5f);

    /// <summary>One mesh for each bay, drawn about the middle of that bay's floor.</summary>
    public Mesh[] ForEachBay(Action<MeshBuilder, int> parts) =>
        [
            .. Bays.Select(
                (bay, index) =>
                    MeshBuilder.Build(m =>
                    {
                        using (m.At(bay.Centre.AtHeight(-Depth)))
                            parts(m, index);
                    })
            ),
        ];

    /// <summary>A level surface from wall to wall, at height 0.</summary>
    public Mesh Fill(Paint paint) => MeshBuilder.Build(m => m.Land(Area, paint, level: 0));

    void Strata(MeshBuilder m)
    {
        (float Bottom, Paint Paint)[] layers =
        [
            (-0.13f, Paving.Shade(0.9f)),
            (-0.36f, Sand.MixedWith(Gravel, 0.5f)),
            (-0.65f * Depth, Soil.Shade(1.12f)),
            (-Depth, Clay.Shade(1.15f)),
        ];
        using var whole = m.Always();
        float top = Flagstones.Top;
        foreach (var (bottom, paint) in layers)
        {
            m.Band(Area.Corners(top), Area.Corners(bottom), paint);
            top = bottom;
        }
        m.Land(Area, Dirt.MixedWith(Sand, 0.3f), -Depth);
    }

    /// <summary>Upright boards behind a steel waler, which all end below the paving.</summary>
    void Boards(MeshBuilder m, float z)
    {
        int each = (int)(BayLength / 2);
        float wall = Width / 2;
        using var whole = m.Piece();
        for (int i = -each; i <= each; i++)
            m.Block(
                new(wall - 0.04f, -Depth, z + i * (BoardWidth + 0.05f)),
                new(0.08f, Depth - 0.2f - 0.06f * (i & 1), BoardWidth),
                Timber.Shade(0.92f + 0.07f * (i & 1)),
                without: Sides.Right
            );
        m.Box(new(wall - 0.14f, -0.6f, z), new(0.12f, 0.14f, (2 * each + 1.4f) * (BoardWidth + 0.05f)), Rust);
    }
}

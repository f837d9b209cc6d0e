/*
 * Makes the meshes for the cable trench at each stage of the repair, with the cabinet and tent
 * that stand near it. Stone sets the trench's width and bay length, so cover tiles, ducts and the
 * new floor share one grid. Tiles, OldDucts and NewDucts are built on first use and then kept, one
 * mesh for each stone or bay, so that each can become an object of its own. Random shapes come
 * from fixed seeds, which repeats them from run to run.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The cable's trench and all that belongs to its repair, about the middle of the square.</summary>
public static class EthernetModels
{
    const float Stone = 2.2f;
    const float DuctRadius = 0.2f;
    const float DuctPitch = 0.56f;
    /// <summary>
    /// Counted from 0, so the second of the four bays holds the break.
    /// </summary>
    const int BrokenBay = 1;

    /// <summary>
    /// The number of colours is also the number of ducts: DuctAt centres the row by it and
    /// NewLength sizes its spacer by it.
    /// </summary>
    static readonly Paint[] Sheaths = [Orange, Green, Blue, Yellow];

    public static readonly ServiceTrench Trench = new(Width: 2 * Stone, BayLength: Stone, BayCount: 4, Depth: 1.6f);

    /// <summary>Grey along the cable's route, and warm to either side within bands of brick.</summary>
    public static readonly Flagstones Paving = new(Stone, PaintOfStone);

    public static readonly Prop Rubble = Flagstones.Rubble(size: 1);

    /// <summary>The middle of each stone over the trench, with its mesh.</summary>
    public static (Vector2 Centre, Mesh Mesh)[] Tiles =>
        field ??= [
            .. from bay in Trench.Bays
            from side in (Compass[])[Compass.West, Compass.East]
            let stone = bay.Strip(side, Stone)
            select (stone.Centre, Flagstones.Piece(stone, m => Paving.LayCracked(m, stone))),
        ];

    public static Mesh[] OldDucts => field ??= Trench.ForEachBay(OldLength);
    public static Mesh[] NewDucts => field ??= Trench.ForEachBay((m, _) => NewLength(m));

    /// <summary>The earth over the ducts, whose top lies about height 0.</summary>
    public static readonly Prop Earth = new("Earth", m =>
    {
        var chance = new Chance(seed: 6);
        m.Land(Trench.Area, Soil, level: 0);
        for (int i = 0; i < 26; i++)
        {
            var radii = new Vector3(1, 0.3f, 1) * chance.Range(0.2f, 0.55f);
            m.Lump(
                Trench.SpotWithin(chance).AtHeight(0),
                radii,
                Soil.Shade(chance.Range(0.88f, 1.12f)),
                chance,
                isBuried: true
            );
        }
    });

    public static readonly Prop Pour = new("WetConcrete", m =>
        m.Add(Trench.Fill(Concrete.Shade(0.76f) with { Grain = 0.9f, Gloss = 0.25f }))
    );

    /// <summary>Fresh panels with two ways down to the ducts, and flowers where the spoil lay.</summary>
    public static readonly Prop NewFloor = new("FixedFloor", m =>
    {
        new Flagstones(Stone, _ => Kerb with { Grain = 0.3f }).Lay(m, Trench.Area);
        Flagstones.Manhole(m, new(Stone / 2, 1.5f * Stone));
        Flagstones.Manhole(m, new(-Stone / 2, -1.5f * Stone));

        var chance = new Chance(seed: 7);
        using var onPaving = m.At(Vector3.UnitY * Flagstones.Top);
        foreach (int end in (int[])[-1, 1])
        {
            // The beds run from z 1.1 to 4.4 and from -1.1 to -4.4, which leaves a gap one stone
            // wide between them.
            var bed = Rect.Around(new(-2.75f * Stone, 1.25f * Stone * end), new(Stone, 1.5f * Stone));
            m.Block(bed.Centre.AtHeight(0), bed.Size.AtHeight(0.3f), Kerb);
            using (m.At(Vector3.UnitY * 0.3f))
                m.FlowerBed(bed.Grown(-0.2f), chance);
            m.Stamp(StreetFurniture.Bench, bed.Max.X + 0.6f, bed.Centre.Y, yaw: 90);
        }
    });

    /// <summary>The street cabinet that the cable runs to, 2.4 m along x.</summary>
    public static readonly Prop Cabinet = new("Cabinet", m =>
    {
        var livery = Green.MixedWith(Slate, 0.45f);
        m.Block(Vector3.Zero, new(2.6f, 0.2f, 1), Concrete);
        m.Block(new(0, 0.2f, 0), new(2.4f, 1.4f, 0.75f), livery);
        m.Taper(new(0, 1.6f, 0), new(2.55f, 0.9f), new(0, 1.75f, 0), new(2.3f, 0.5f), livery.Shade(1.15f));
        for (int door = -1; door <= 1; door++)
        {
            m.Panel(new(0.78f * door, 0.9f, 0.4f), new(0.7f, 1.2f), Vector3.UnitZ, livery.Shade(1.15f));
            for (int slot = 0; slot < 3; slot++)
                m.Panel(new(0.78f * door, 0.45f + 0.1f * slot, 0.42f), new(0.45f, 0.04f), Vector3.UnitZ, Charcoal);
        }
        m.Disc(new(0, 1.15f, 0.42f), 0.2f, Vector3.UnitZ, Yellow, sides: 3);
    });

    /// <summary>A jointer's striped tent, open towards +z.</summary>
    public static readonly Prop Tent = new("Tent", m =>
    {
        const int Stripes = 6;
        Vector2[] gable = [new(-1.1f, 0), new(-1.1f, 1.6f), new(0, 2.3f), new(1.1f, 1.6f), new(1.1f, 0)];
        using var whole = m.Piece();
        using (m.At(Vector3.Zero, yaw: 90))
            for (int i = 0; i < Stripes; i++)
                m.Profile(gable, 0.4f, i % 2 == 0 ? Red : White, x: 0.4f * (i + 0.5f - Stripes / 2f));
        // The striped slices are centred from -1 to 1 and are 0.4 thick, so the tent ends at 1.2
        // and this dark opening lies just in front of it.
        m.Face(Charcoal, new(0.6f, 0, 1.22f), new(0, 1.8f, 1.22f), new(-0.6f, 0, 1.22f));
    });

    /// <summary>
    /// Counts stones outwards from the middle and drops the sign, so both halves match. A middle at
    /// (9.9, 1.1) gives (4, 0) and a brick band. The first case wins, so the grey strip runs
    /// unbroken through the band at row 7.
    /// </summary>
    static Paint PaintOfStone(Vector2 middle) =>
        ((int)MathF.Abs(middle.X / Stone), (int)MathF.Abs(middle.Y / Stone)) switch
        {
            (0, _) => Palette.Paving,
            (4 or 9, _) or (_, 7) => Brick.MixedWith(Sandstone, 0.5f),
            _ => Sandstone.MixedWith(Palette.Paving, 0.45f),
        };

    /// <summary>
    /// Centres the row on x 0: four ducts stand at -0.84, -0.28, 0.28 and 0.84, their undersides
    /// 0.08 above the floor.
    /// </summary>
    static Vector3 DuctAt(int index) => new((index - (Sheaths.Length - 1) / 2f) * DuctPitch, DuctRadius + 0.08f, 0);

    static void OldLength(MeshBuilder m, int bay)
    {
        // The seed gives each length its own wear: bay 1, duct 2 has seed 12. Seeds stay distinct
        // while there are no more than ten sheaths.
        foreach (var (index, sheath) in Sheaths.Index())
            using (m.At(DuctAt(index)))
                OldDuct(m, sheath, isSnapped: bay == BrokenBay, new Chance(10 * bay + index));
    }

    static void NewLength(MeshBuilder m)
    {
        m.Block(Vector3.Zero, new(Sheaths.Length * DuctPitch + 0.2f, 0.22f, 0.14f), Charcoal);
        // Each profile point is a distance along the duct and a radius. The first two make a dark
        // mouth, the white ones a collar 0.22 long that stands 0.04 proud, and the last runs the
        // sheath to the bay's far end.
        foreach (var (index, sheath) in Sheaths.Index())
            m.Lathe(
                DuctAt(index) - Vector3.UnitZ * Stone / 2,
                Vector3.UnitZ,
                8,
                new(0, 0, Charcoal),
                new(0, DuctRadius - 0.04f, Charcoal),
                new(0, DuctRadius + 0.04f, White),
                new(0.22f, DuctRadius + 0.04f, White),
                new(0.22f, DuctRadius, White),
                new(Stone, DuctRadius, sheath)
            );
    }

    /// <summary>A length of old, grey duct. Where it has snapped, the torn cable curls out of both halves.</summary>
    static void OldDuct(MeshBuilder m, Paint cable, bool isSnapped, Chance chance)
    {
        foreach (int end in (int[])[-1, 1])
        {
            var duct = Iron.MixedWith(Rock, chance.Range(0.2f, 0.7f));
            Vector3 joint = new(0, 0, end * Stone / 2);
            // An unbroken duct's halves meet at the bay's middle. Snapped ones stop 0.35 to 0.7
            // short of it and may lift by up to 0.2, which leaves a ragged gap of 0.7 to 1.4.
            Vector3 middle = isSnapped ? new(0, chance.Range(0, 0.2f), end * chance.Range(0.35f, 0.7f)) : Vector3.Zero;
            m.Cylinder(joint, middle, DuctRadius, duct, sides: 6);
            m.Cylinder(joint, joint * 0.9f, DuctRadius + 0.05f, duct.Shade(0.85f), sides: 6);
            if (!isSnapped)
                continue;

            // Subtracting along end leads the cable out of its broken half towards the middle of
            // the gap, rising first by 0.12 and then by 0.3.
            var bend = middle + new Vector3(chance.Range(-0.15f, 0.15f), 0.12f, -0.3f * end);
            var tip = bend + new Vector3(chance.Range(-0.25f, 0.25f), 0.3f, -0.08f * end);
            m.Cylinder(middle, bend, 0.06f, cable, sides: 4);
            m.Cylinder(bend, tip, 0.06f, cable, sides: 4);
        }
    }
}

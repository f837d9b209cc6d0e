/*
 * Lays out the yard: floors under the buildings, a siding, weeds, heaps and stored goods. Grounds
 * makes one Building around Lay and keeps it; Lay calls the other methods in turn and hands most
 * of them the same seeded Chance, so a new draw in one shifts what the next ones lay.
 * DemolitionSite places the mill and the boiler house at the positions given here, which keeps
 * walls and floors aligned.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The ground on which the old mill stands, in the frame of its lot: +z is the street.</summary>
public static class MillYard
{
    /// <summary>The top of the buildings' floors, which outlast them.</summary>
    public const float FloorLevel = 0.08f;

    public static readonly Vector3 Mill = new(5.5f, FloorLevel, 4.5f);
    /// <summary>
    /// The boiler house is 9.2 wide and spans x -18.6 to -9.4, while the mill, 25 wide, spans -7 to
    /// 18. That leaves a gap of 2.4 between them.
    /// </summary>
    public static readonly Vector3 Boilers = new(-14, FloorLevel, 4);

    static readonly Paint Flagstones = Concrete.MixedWith(Dirt, 0.3f).Shade(0.9f);
    /// <summary>
    /// The tussocks are listed three times to weight the pick towards them.
    /// </summary>
    static readonly Mesh[] Weeds = [Bushes.Tussocks, Bushes.Tussocks, Bushes.Tussocks, .. Bushes.Wildflowers];

    public static Building Grounds => field ??= new(Lay);

    static void Lay(MeshBuilder m, Building grounds)
    {
        var chance = new Chance(seed: 6);
        Floor(m, OldMill.Storey with { Width = OldMill.Bays * OldMill.Storey.Width, Foot = Mill }, chance);
        Floor(m, BoilerHouse.Bay with { Width = 2 * BoilerHouse.Bay.Width, Foot = Boilers }, chance);
        Floor(m, new(3, 3, 0, Boilers + BoilerHouse.ChimneyFoot), chance);
        Siding(m, z: -9.5f, from: -12, to: 19, chance);
        Overgrowth(m, Areas.Spanning(-12, 19, -13, -7), chance);

        m.Spill(new(-9, 0, -5), new(6, 4.5f), Charcoal.MixedWith(Dirt, 0.45f));
        using (m.At(new(-9, 0, -5.2f), scale: 0.7f))
            m.Heap(Charcoal, seed: 8);
        Millstone(m, new(15, 0, -5.6f));
        // Its foot is at 0.35, the thickness of the stone below, so it lies on top of that one, a
        // little askew.
        Millstone(m, new(15.5f, 0.35f, -5.4f));

        // What was worth saving waits by the street fence.
        Stand(SiteProps.Skip, new(21.5f, 0, 17), yaw: 80);
        Stand(SiteProps.SteelBeam, new(-14, 0, 19), yaw: 90);
        Stand(SiteProps.TileStack, new(-18, 0, 18.6f), yaw: 5);
        Stand(SiteProps.BrickPallet, new(-20, 0, 18.7f), yaw: -4);
        Stand(SiteProps.BrickPallet, new(-21.8f, 0, 18.4f), yaw: 9);
        Stand(SiteProps.Junk, new(18, 0, 18.5f), yaw: 30);

        void Stand(Prop prop, Vector3 foot, float yaw)
        {
            m.Put(prop, foot, yaw);
            var size = prop.Mesh.Bounds.Size;
            // The solid takes width, depth and height in that order, so the bounds' Z comes before
            // their Y.
            grounds.Solid(new(size.X, size.Z, size.Y, foot, yaw));
        }
    }

    static void Overgrowth(MeshBuilder m, Rect area, Chance chance)
    {
        for (float x = area.X; x < area.Max.X; x += chance.Range(0.5f, 1.6f))
            m.Stamp(chance.Pick(Weeds), x, chance.Range(area.Y, area.Max.Y), chance.Range(0, 360));
        // The bushes are sparser than the weeds and keep near the low z edge, here -13, clear of
        // the track.
        for (float x = area.X + 2; x < area.Max.X; x += chance.Range(3, 7))
            m.Stamp(chance.Pick(Bushes.All), x, area.Y + chance.Value(), chance.Range(0, 360), chance.Range(0.6f, 1));
    }

    /// <summary>Worn flagstones with weeds along their edge.</summary>
    static void Floor(MeshBuilder m, Shell building, Chance chance)
    {
        var floor = building.Grown(0.45f);
        // Rounding to whole flags and then dividing makes flags of about 2 m that fill the floor
        // exactly: a floor 25.9 wide gets 13 columns of 1.99. One narrower than 1 would round to
        // no flags.
        var (columns, rows) = (Maths.RoundToInt(floor.Width / 2), Maths.RoundToInt(floor.Depth / 2));
        var flag = new Vector3(floor.Width / columns, FloorLevel, floor.Depth / rows);
        // The foot is already at floor level, but the flags are laid from the ground up to it, so
        // its height is cleared.
        using var placement = m.At(building.Foot.WithY(0));
        using (m.Always())
            for (int column = 0; column < columns; column++)
            for (int row = 0; row < rows; row++)
                m.Block(
                    flag * new Vector3(column - (columns - 1) / 2f, 0, row - (rows - 1) / 2f),
                    flag - new Vector3(0.06f, 0, 0.06f),
                    Flagstones.Shade(chance.Range(0.93f, 1.06f))
                );
        for (float x = -floor.Width / 2; x < floor.Width / 2; x += chance.Range(0.8f, 2.6f))
            m.Stamp(chance.Pick(Weeds), x, chance.Range(-0.3f, 0.1f) - floor.Depth / 2, chance.Range(0, 360));
    }

    /// <summary>The rusted track by which the grain came in.</summary>
    static void Siding(MeshBuilder m, float z, float from, float to, Chance chance)
    {
        // About one sleeper in eight is left out. They are 2.3 long under rails 1.44 apart, and so
        // stick out 0.43 on each side.
        for (float x = from + 0.4f; x < to; x += 0.9f)
            if (!chance.Happens(0.12f))
                using (m.At(new(x, 0, z), chance.Range(-4, 4)))
                    m.Block(default, new(0.28f, 0.08f, 2.3f), DarkTimber.Shade(chance.Range(0.75f, 1)));
        foreach (float rail in (float[])[z - 0.72f, z + 0.72f])
            m.Beam(new(from, 0.13f, rail), new(to, 0.13f, rail), 0.11f, 0.14f, Rust);
    }

    /// <summary>
    /// The profile goes up the rim, in across the top and down into the eye. It has no underside,
    /// so the stone has to lie on something.
    /// </summary>
    static void Millstone(MeshBuilder m, Vector3 foot) =>
        m.Lathe(
            foot,
            Vector3.UnitY,
            sides: 12,
            new(0, 0.9f, Rock),
            new(0.35f, 0.9f, Rock),
            new(0.35f, 0.2f, Kerb.Shade(0.85f)),
            new(0.05f, 0, Charcoal)
        );
}

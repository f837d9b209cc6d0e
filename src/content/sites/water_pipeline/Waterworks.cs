/*
 * Models the waterworks: the standing pump house, tower and valve chamber, and the grounds shown
 * when the work is done. Each building is drawn from the shell that its collider was made from, so
 * size and solid agree. The plan puts the pump house and the valve chamber at opposite ends of the
 * main, and the paved walk between them follows its line.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What the main belongs to, seen from the middle of the trench with the street towards +z.</summary>
public static class Waterworks
{
    /// <summary>
    /// The plane of the front wall. The hall is 6 deep, so its middle lies 3 behind, at -16.5, and
    /// the paving and the pipe from the wall start from here too.
    /// </summary>
    const float PumpHouseFront = -13.5f;

    static readonly Vector3 Fountain = new(-12.5f, 0, 5);

    /// <summary>The pump house at one end of the main, the water tower beside it, and the valve chamber at the other.</summary>
    public static Building Buildings =>
        field ??= new(
            (m, works) =>
            {
                PumpHouse(m, works.Solid(new(13, 6, 5, new(0, 0, PumpHouseFront - 3))));
                WaterTower(m, works.Solid(new(4.4f, 4.4f, 8, new(-11, 0, PumpHouseFront - 3))));
                ValveChamber(m, works.Solid(new(2.4f, 2.2f, 0.7f, new(0, 0, 12.6f))));
            }
        );

    /// <summary>Lawns and a fountain that has its water back. A paved walk with manholes marks where the main lies.</summary>
    public static void Grounds(MeshBuilder m, Building grounds, Lot lot)
    {
        var chance = new Chance(seed: 8);
        m.Garden(lot, grounds, door: new(10, 0, 20), Boundary.Railings, Trees.Garden);
        // From 6.4 to 13.6, so centred on the door at x 10. Its inner edge is where the forecourt
        // and the hardstanding end.
        var drive = Areas.Spanning(6.4f, 13.6f, -13.5f, lot.LocalArea.Max.Y);
        // Below layer 3, so that the kerbs laid along both edges stay on top.
        m.Patch(drive, Asphalt.Shade(1.15f), layer: 2.7f);
        foreach (var side in (Compass[])[Compass.West, Compass.East])
            m.Patch(drive.Strip(side, 0.25f), Kerb, layer: 3);
        m.Slabs(Areas.Spanning(-8, 6.4f, PumpHouseFront, -10.6f), Paving);
        // The walk is 3.8 wide, so slabs of 1.27 fit three across.
        m.Slabs(Areas.Spanning(-1.9f, 1.9f, -10.6f, 10.6f), Paving, slab: 1.27f, layer: 3);
        var hardstanding = Areas.Spanning(-5.8f, 6.4f, 10.6f, 17.4f);
        m.Patch(hardstanding, Gravel);
        m.Outline(hardstanding, Kerb, layer: 3, width: 0.25f);
        m.Slabs(Areas.Spanning(-7.8f, -6.2f, -10.6f, 10.6f), Paving);
        m.Disc(Fountain.WithY(3 * Surfaces.Layer), 5.2f, Vector3.UnitY, Gravel, sides: 16);
        foreach (float z in (float[])[-8, 0, 8])
        {
            // The dark lid lies 0.02 above the steel disc and is smaller, which leaves a steel rim
            // in view.
            m.Disc(new(0, 0.13f, z), 0.62f, Vector3.UnitY, Steel, sides: 10);
            m.Disc(new(0, 0.15f, z), 0.48f, Vector3.UnitY, Charcoal, sides: 10);
            // Beds centred on z -6.4, 0 and 6.4, each 4.8 long, leave gaps of 1.6. Across, they
            // fill the strip between the two walks without touching either.
            m.FlowerBed(Areas.Spanning(-5.4f, -2.8f, 0.8f * z - 2.4f, 0.8f * z + 2.4f), chance);
        }

        m.Dress(
            grounds,
            ParkFeatures.Fountain,
            Fountain.X,
            Fountain.Z,
            scale: 0.9f,
            solid: Bounds.Around(Fountain, new(6, 2, 6))
        );
        // The benches stand 6.2 to either side of the fountain's z of 5, at -1.2 and 11.2, a
        // little outside its gravel of radius 5.2. They don't follow Fountain if it is moved.
        m.Stamp(StreetFurniture.Bench, -12.5f, -1.2f);
        m.Stamp(StreetFurniture.Bench, -12.5f, 11.2f, yaw: 180);
        m.Dress(grounds, Trees.Cherry, -12, -6.5f);
        foreach (float z in (float[])[-9, 9])
            m.Stamp(StreetFurniture.Lantern, -8.4f, z);
    }

    static void PumpHouse(MeshBuilder m, Shell hall)
    {
        var colours = new Colourway(Brick, Slate, Colourway.Navy);
        m.Walls(hall, colours);
        m.Pilasters(hall, Sandstone);
        m.Facade(hall.Slice(0, 3.6f).Front, colours, "DA.AA");
        m.Facade(hall.Slice(0, 3.6f).Back, colours, "AAAAA");
        m.Facade(hall.Slice(0, 3.6f).Flanks, colours, "AA");
        using (m.On(hall.Front))
            m.Signboard(0, 3.65f, new(7.4f, 0.95f), "WATERWORKS", colours.Accent);
        m.HipRoof(hall, rise: 2, colours, eaves: 0.25f);
        m.Chimney(hall.Top + new Vector3(4, 0.6f, -1), 2.6f);

        // At x 0, height 1.3 and z -11.6, where the pipe out of the wall meets the one from the
        // ground.
        var elbow = hall.Front.Foot + new Vector3(0, 1.3f, 1.9f);
        // Both risers must end at the elbow, because Riser puts its ball at the second point,
        // which hides the open pipe ends, and its flange near the first, here at the wall and at
        // the ground.
        m.Riser(elbow with { Z = PumpHouseFront }, elbow);
        m.Riser(elbow.WithY(0), elbow);
        // Above the level pipe and about half way along it. At 0.4 over the axis, the spindle's
        // foot sinks 0.05 into a pipe of radius 0.45.
        m.ValveWheel(elbow + new Vector3(0, 0.4f, -0.9f));
    }

    static void WaterTower(MeshBuilder m, Shell legs)
    {
        // The feet are drawn in by 0.2 and the heads by 0.7, so the legs lean inwards by 0.5 on
        // the way up while staying inside the solid.
        var (foot, top) = (legs.Bounds.Grown(-0.2f), legs.Bounds.Grown(-0.7f));
        var (feet, heads) = (CornersOf(foot, 0), CornersOf(top, legs.Height));
        for (int i = 0; i < 4; i++)
        {
            // Wraps from the last leg to the first, which closes the ring of four sides.
            int next = (i + 1) % 4;
            m.Block(feet[i], new(0.7f, 0.35f, 0.7f), Concrete);
            m.Beam(feet[i], heads[i], 0.22f, 0.22f, Iron, Caps.None);
            // Two tiers, from 0 to 0.5 and from 0.5 to 1 of the legs' length, each with a pair of
            // crossed braces.
            for (float share = 0; share < 1; share += 0.5f)
            {
                m.Beam(Up(i, share), Up(next, share + 0.5f), 0.08f, 0.08f, Iron, Caps.None);
                m.Beam(Up(next, share), Up(i, share + 0.5f), 0.08f, 0.08f, Iron, Caps.None);
            }
        }
        m.Cylinder(legs.Foot, legs.Top, 0.3f, Blue, caps: Caps.None);
        // Points give a height from the legs' top and a radius. The profile starts and ends at
        // radius 0, which closes the tank below and above. Its wall stands at 2.5 on a deck of
        // 2.9, and the roof's tip is 13 above the ground.
        m.Lathe(
            legs.Top,
            Vector3.UnitY,
            14,
            new(-0.6f, 0, Iron),
            new(0, 2.9f, Iron),
            new(0.15f, 2.9f, Iron),
            new(0.15f, 2.5f, Steel),
            new(1.3f, 2.5f, White),
            new(2.1f, 2.5f, Blue),
            new(3.2f, 2.5f, White),
            new(3.2f, 2.7f, Copper),
            new(4.5f, 0.2f, Copper),
            new(5, 0, Copper)
        );

        // A point on a leg, from its foot at 0 to its head at 1, so that the braces meet the legs
        // in spite of their lean.
        Vector3 Up(int leg, float share) => Vector3.Lerp(feet[leg], heads[leg], share);

        static Vector3[] CornersOf(Bounds box, float y) => Rect.Between(box.Min.OnMap(), box.Max.OnMap()).Corners(y);
    }

    static void ValveChamber(MeshBuilder m, Shell chamber)
    {
        m.Block(chamber.Foot, chamber.Size, Concrete, bevel: 0.08f);
        // The hatch is lifted 0.02 to show above the concrete. It and the wheel sit towards
        // opposite corners, so they don't overlap.
        m.Disc(chamber.Top + new Vector3(0.55f, 0.02f, 0.3f), 0.42f, Vector3.UnitY, Charcoal, sides: 10);
        m.ValveWheel(chamber.Top + new Vector3(-0.5f, 0, -0.3f));
    }
}

/*
 * Builds the finished mall once and keeps it for the site and the contract picture. The callback
 * registers the solids, then draws ground floor, upper floor, vault and entrance. Nearly all of it
 * hangs on three shells, Shops, Upper and Atrium, with Arc giving the curve for glass, ribs and
 * fanlight. Most helpers move the builder's origin to a wall, a roof or the top of the atrium, and
 * a using puts it back, so coordinates have to be read against the nearest placement.
 */
using static Tarrowind.Content.Masonry;

namespace Tarrowind.Content;

/// <summary>
/// The finished mall: shops round the foot, an upper floor in bright fins that reaches out over an arcade on either side,
/// and a glass vault that runs through it all from the entrance.
/// </summary>
public static class MallModel
{
    const string Name = "MERESIDE MALL";

    const float VaultRadius = 3.8f;
    const int VaultFacets = 8;

    static readonly Paint Glass = Palette.Window.MixedWith(Palette.Water, 0.45f) with { Grain = 0, Gloss = 0.9f };
    static readonly Paint[] Sunset = [Colourway.Wine, Palette.Red, Palette.Orange, Palette.Yellow, Colourway.Butter];
    static readonly Shell Shops = new(16.6f, 18, 4.8f);
    /// <summary>
    /// Has to follow Shops, which it is made from. It spans z = ±9 like the shops but x = ±13.5
    /// against their ±8.3, so it overhangs by 5.2 on either side.
    /// </summary>
    static readonly Shell Upper = Shops.Above(5) with { Width = 27 };
    /// <summary>
    /// As wide as the vault's full diameter, so the vault rests on its walls. It stands 1 proud of
    /// the shops at both ends and 0.8 above the upper walls.
    /// </summary>
    static readonly Shell Atrium = new(2 * VaultRadius, 20, 10.6f);

    /// <summary>
    /// The first read creates the building and later reads return the same one.
    /// </summary>
    public static Building Finished =>
        field ??= new(
            (m, building) =>
            {
                // Only the shops and the atrium are registered as solid here. The overhanging
                // floor is not, which leaves the arcade beneath it open.
                building.Solid(Shops);
                building.Solid(Atrium);
                m.GroundFloor();
                m.UpperFloor();
                m.Vault();
                m.Entrance();
            }
        );

    extension(MeshBuilder m)
    {
        void GroundFloor()
        {
            m.Walls(Shops, Palette.Sandstone);
            (Wall Wall, float X, float Width, string Name, Paint Paint)[] tenants =
            [
                (Shops.Front, 6.05f, 4.9f, "BOOKS", Colourway.Teal),
                (Shops.Front, -6.05f, 4.9f, "TOYS", Palette.Red),
                (Shops.Left, 4.4f, 8.4f, "SPORTS", Palette.Blue),
                (Shops.Left, -4.4f, 8.4f, "MUSIC", Colourway.Wine),
                (Shops.Right, 4.4f, 8.4f, "FASHION", Colourway.Navy),
                (Shops.Right, -4.4f, 8.4f, "GROCER", Palette.Green),
                (Shops.Back, 6.05f, 4.9f, "GIFTS", Palette.Orange),
                (Shops.Back, -6.05f, 4.9f, "SHOES", Colourway.Teal),
            ];
            // Stretch takes the middle and the width of a shopfront along its wall. On a side wall
            // 18 long, 4.4 and 8.4 run from 0.2 to 8.6, so the pair leaves a gap of 0.4 between
            // them.
            foreach (var (wall, x, width, name, paint) in tenants)
                m.Shopfront(wall.Stretch(x, width), name, paint);

            m.Mirrored(() =>
            {
                // The columns end at the underside of the upper floor, inside the white band round
                // its foot, so their tops need no caps.
                foreach (float z in (float[])[-8.4f, 0, 8.4f])
                    m.Cylinder(new(12.8f, 0, z), new(12.8f, Shops.Height, z), 0.3f, Palette.White, caps: Caps.None);
            });
        }

        void UpperFloor()
        {
            m.Walls(Upper, Palette.Plaster);
            // A box is placed by its centre, so this band reaches 0.25 above and below the foot of
            // the upper walls.
            m.Box(Upper.Foot, Upper.Grown(0.25f).Size.WithY(0.5f), Palette.White);
            m.FlatRoof(Upper, Palette.White, Palette.Concrete.Shade(1.05f));
            // Fins works in the wall's own coordinates, so the builder has to be placed on the
            // wall before the call.
            foreach (var wall in Upper.Walls)
                using (m.On(wall))
                    m.Fins(wall);

            // From here to the end of the method y = 0 is the roof deck. Everything placed on it
            // has to keep clear of the atrium, which comes up through the middle as far as x =
            // ±3.8.
            using var roof = m.At(Upper.Top + Vector3.UnitY * FlatRoofs.Deck);
            m.RoofCafe();
            m.SolarArray(new(-8.7f, 0, 3.4f), panels: 6, rows: 3);
            m.Chiller(new(-11, 0, -6.2f));
            m.Chiller(new(-11, 0, -3.6f));
            m.AirHandler(new(-7, 0, -6.2f));
            m.Duct(new(-7, 0, -6), new(-7, 0, -2.6f));
        }

        /// <summary>A ribbon of glass behind fins whose colour deepens from the middle of the wall to its ends.</summary>
        void Fins(Wall wall)
        {
            m.Pane(new(0, 0.9f, Layer), new(wall.Width - 0.8f, 3.2f));
            // Rounds down: the 27 wide front gets 25 fins and the 18 wide sides get 17.
            int fins = (int)(wall.Width / 1.05f);
            using var whole = m.Piece(6);
            for (int i = 0; i < fins; i++)
            {
                float x = wall.Bay(i, fins);
                int fromEnd = Math.Min(i, fins - 1 - i);
                // Two fins share each colour, counting from the nearer end: 0 and 1 take the
                // first, 2 and 3 the second. From 8 inwards the index is held at the last, so the
                // middle of a long wall is all one colour.
                var paint = Sunset[Math.Min(fromEnd / 2, Sunset.Length - 1)] with { Glow = 0, Gloss = 0 };
                m.Ledge(x, 0.25f, new(0.48f, wall.Height - 0.45f, 0.36f), paint);
            }
        }

        void RoofCafe()
        {
            var terrace = Areas.Spanning(4.4f, 12.9f, -4.6f, 8.4f);
            m.Slabs(terrace, Palette.Timber.Shade(0.92f), slab: 1);
            m.StairHead(new(10.6f, 0, -6.6f), Colourway.Butter);
            m.FlowerBed(terrace.Strip(Compass.North, 1.1f).Grown(-0.05f), new Chance(seed: 8));
            foreach (var (i, corner) in Rect.Around(new(8.7f, 1.6f), new(3.8f, 6)).Corners(0).Index())
                m.Stamp(GardenFurniture.CafeTables[i % GardenFurniture.CafeTables.Length], corner.X, corner.Z);
        }

        void Vault()
        {
            m.Walls(Atrium, Palette.White);
            using var placement = m.Atop(Atrium);
            // The glass runs between two equal arcs, 0.1 inside each end of the atrium.
            using (m.Always())
                m.Loft(
                    [
                        Arc(VaultRadius - 0.2f, 0.1f - Atrium.Depth / 2),
                        Arc(VaultRadius - 0.2f, Atrium.Depth / 2 - 0.1f),
                    ],
                    Glass.Shade(1.2f)
                );

            const int Ribs = 7;
            for (int rib = 0; rib < Ribs; rib++)
            {
                // Spreads the ribs evenly from -9.85 to 9.85. The 1f keeps the division in floats;
                // in whole numbers all but the last rib would land in one place.
                var arc = Arc(VaultRadius - 0.17f, (Atrium.Depth - 0.3f) * (rib / (Ribs - 1f) - 0.5f));
                using var whole = m.Piece(5);
                for (int i = 1; i < arc.Length; i++)
                    m.Beam(arc[i - 1], arc[i], 0.34f, 0.3f, Palette.White, Caps.None);
            }
            using var purlins = m.Piece(3);
            // One pole runs the length of the vault at each corner of the arc, its far end found
            // by flipping z.
            foreach (var point in Arc(VaultRadius - 0.2f, Atrium.Depth / 2 - 0.2f))
                m.Pole(point, point with { Z = -point.Z }, Palette.White, radius: 0.08f);
        }

        /// <summary>Both ends of the atrium are glass from the doors to the fanlight; the front one carries the name.</summary>
        void Entrance()
        {
            foreach (var end in (Wall[])[Atrium.Front, Atrium.Back])
            {
                using var placement = m.On(end);
                m.Glazed(0, 0.1f, new(6, 3), Palette.Charcoal, lights: 4);
                m.Glazed(0, 4, new(6.2f, 3.2f), Palette.White, lights: 4);
                m.Glazed(0, 7.4f, new(6.2f, 2.8f), Palette.White, lights: 4);
                m.Ledge(0, 3.4f, new(8.2f, 0.35f, 1.5f), Palette.Red);
                using var fanlight = m.Piece(3);
                // Leaves out the first and last points, which lie level with the hub. Arc starts
                // from y = 0 but the origin here is the foot of the wall, so the atrium's height
                // is added.
                foreach (var point in Arc(VaultRadius - 0.2f, -0.06f)[1..^1])
                    m.Pole(new(0, Atrium.Height, point.Z), point + Vector3.UnitY * Atrium.Height, Palette.White, 0.08f);
            }

            using var front = m.At(Atrium.Front.Foot + Vector3.UnitZ * 0.15f);
            // The backing is centred at 8.6 and so spans 7.15 to 10.05. The board starts at 7.35
            // and is 2.5 high, which leaves a border of 0.2.
            m.Box(new(0, 8.6f, -0.45f), new(16.6f, 2.9f, 1), Palette.White);
            m.Signboard(0, 7.35f, new(16.2f, 2.5f), Name, Colourway.Navy, Palette.Headlamp);
        }
    }

    /// <summary>
    /// Gives the nine corners of a half circle in eight facets, from +x over the top to -x in steps
    /// of 22.5 degrees.
    /// </summary>
    static Vector3[] Arc(float radius, float z) =>
        [
            .. Enumerable
                .Range(0, VaultFacets + 1)
                .Select(i => 180f * i / VaultFacets)
                .Select(angle => new Vector3(radius * Maths.Cos(angle), radius * Maths.Sin(angle), z)),
        ];
}

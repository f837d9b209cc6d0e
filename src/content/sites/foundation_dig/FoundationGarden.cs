/*
 * Builds the garden round the foundation and the picture for its contract. Around returns a
 * building whose callback draws the fence, trees, pegs, trackway, beds and site gear, in
 * coordinates about the lot's centre with the gate at the largest z. FoundationLawnSite keeps the
 * result and stands it at the lot's centre. Digging makes a separate small scene with an
 * excavator, and shares only props with the garden.
 */
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>The garden plot around the foundation. All but the pegs keep to its edge, clear of machines and spoil.</summary>
static class FoundationGarden
{
    public static readonly ContractPicture Picture = new(Digging, yaw: 250, tilt: 20, zoom: 1.1f);

    public static Building Around(Lot lot) =>
        new(
            (m, garden) =>
            {
                // The lot's own hole is the whole lawn, and it is only the foundation that trees must keep away from.
                var foundation = Rect.Around(lot.Centre.OnMap(), FoundationLawnSite.HoleSize);
                // The with expression gives Surround a changed copy, so the lot itself keeps its
                // lawn-sized hole for the digging.
                m.Surround(
                    lot with
                    {
                        Holes = [foundation],
                    },
                    garden,
                    Boundary.Pickets,
                    [Trees.Apple, Trees.Cherry, Trees.Birch],
                    Lot.GateWidth + 2
                );
                // The same foundation as above, but about zero, because the mesh is drawn in the
                // garden's own coordinates while the lot's holes are on the world map.
                SiteCompound.SettingOut(
                    m,
                    Rect.Around(Vector2.Zero, FoundationLawnSite.HoleSize).Grown(0.8f).Corners(0)
                );
                Trackway(m, lot.LocalArea.Max.Y);
                Beds(m);

                Stand(Cabin, -11.5f, 12.8f, yaw: 180);
                Stand(Toilet, -15, 9.6f, yaw: 90);
                Stand(SurveyLevel, -10.2f, 7.6f, yaw: 125);
                Stand(SignBoard, 9.5f, 15.2f, yaw: 180);
                Stand(BlockPallet, 12.6f, 12.4f, yaw: 8);
                Stand(BrickPallet, 10.8f, 12.6f, yaw: -5);
                Stand(CementPallet, 13, 10.4f);
                Stand(RebarMats, 13, -10, yaw: 10);
                Stand(TimberStack, -13.4f, -10.5f);
                Stand(Wheelbarrow, -10.6f, -11.8f, yaw: 50);
                m.Mirrored(() => m.PutRow(Cone, new(6.4f, 0, 16), new(6.4f, 0, 12), count: 3));

                void Stand(Prop prop, float x, float z, float yaw = 0)
                {
                    m.Put(prop, x, z, yaw);
                    // With row vectors the left matrix acts first, so the box turns about the prop
                    // and then moves. The other order would swing it round the garden's middle and
                    // away from its mesh.
                    var placement = Matrix4x4.CreateFromQuaternion(Turn.Y(yaw)) * Matrix4x4.CreateTranslation(x, 0, z);
                    garden.SolidBox(prop.Mesh.Bounds.Transformed(placement));
                }
            }
        );

    static void Beds(MeshBuilder m)
    {
        // The flower beds draw from one sequence, so adding or moving a bed changes the flowers in
        // those after it.
        var chance = new Chance(seed: 9);
        m.VegetablePatch(Areas.Spanning(-9, -3, -12.6f, -9.6f));
        m.FlowerBed(Areas.Spanning(2, 9, -12.4f, -11), chance);
        m.Mirrored(() => m.FlowerBed(Areas.Spanning(13, 14.2f, -3, 5), chance));
        m.Stamp(StreetFurniture.Bench, -0.5f, -11.6f);
    }

    /// <summary>Timber mats that spare the grass inside the gate.</summary>
    static void Trackway(MeshBuilder m, float gateZ)
    {
        const float Plank = 0.6f;
        var chance = new Chance(seed: 6);
        using var mats = m.Piece(6);
        // Eleven planks at 0.6 reach 6.6 in from the gate. Each is 0.06 narrower than its pitch,
        // which leaves the gaps.
        for (int i = 0; i < 11; i++)
            m.Block(
                new(chance.Range(-0.12f, 0.12f), 0, gateZ - (i + 0.5f) * Plank),
                new(6, 0.05f, Plank - 0.06f),
                Palette.Timber.MixedWith(Palette.DarkTimber, chance.Range(0.35f, 0.8f))
            );
    }

    static SceneObject Digging()
    {
        var spoil = MeshBuilder.Build(m =>
        {
            m.Put(SpoilHeap, 2.6f, 5.2f, scale: 1.1f);
            m.Put(SpoilHeap, -0.2f, 6.6f, yaw: 70, scale: 0.6f);
            m.PutRow(Cone, new(-2.4f, 0, 3.5f), new(-2.4f, 0, 7.5f), count: 3);
        });
        var scene = Parts.Showing("Digging", spoil);
        var excavator = new ExcavatorModel();
        // The earth hangs from the bucket's own part, so it follows when the excavator is posed
        // below.
        excavator.Bucket.Part.Part("Earth", SpoilHeap, excavator.BucketShape.cavityLocal, Turn.X(180)).LocalScale = new(
            0.3f
        );
        scene.Place(() => excavator.Posed(0, 8, -18, 70));
        return scene;
    }
}

/*
 * Turns an Outfit into a jointed mesh. Build makes a mesh for each part, pairs it with the bone
 * that moves it, and hands the list to JointedMesh with the shared skeleton. Each part is drawn in
 * its bone's own space with the pivot at the origin, so arms and legs run down from zero along -y.
 * The parts gather in the limbs field, which is not cleared, so call Build once for each instance.
 */
namespace Tarrowind.Content;

/// <summary>Models a person in an outfit, limb by limb, each about the pivot of its bone.</summary>
sealed class PersonModel(Outfit outfit)
{
    /// <summary>The limbs fade from view together, as a thing of this size would.</summary>
    const float ApparentSize = 0.7f;

    static readonly Paint Reflector = Palette.White with { Glow = 0.35f };

    readonly List<(Bone, Mesh)> limbs = [];

    public JointedMesh Build()
    {
        Limb(Body.Hips, Hips);
        Limb(Body.Spine, Chest);
        Limb(Body.Head, Head);
        // The face, hands, shoes and tool are added directly instead of through Limb, so they do
        // not take on the shared ApparentSize.
        limbs.Add((Body.Head, MeshBuilder.Build(Face)));
        foreach (var side in new[] { Body.Left, Body.Right })
        {
            // Short sleeves bare only the forearm, and a skirt only the shin. The upper arm and
            // thigh keep their cloth.
            var sleeve = outfit.HasShortSleeves ? outfit.Skin : outfit.Shirt;
            var stocking = outfit.HasSkirt ? outfit.Skin : outfit.Trousers;
            Limb(side.UpperArm, m => Segment(m, Body.UpperArmLength, 0.125f, 0.115f, outfit.Shirt));
            Limb(side.Forearm, m => Segment(m, Body.ForearmLength, 0.108f, 0.09f, sleeve));
            Limb(side.Thigh, m => Segment(m, Body.ThighLength, 0.185f, 0.155f, outfit.Trousers));
            Limb(side.Shin, m => Segment(m, Body.ShinLength, 0.148f, 0.12f, stocking));
            limbs.Add((side.Hand, MeshBuilder.Build(Hand)));
            limbs.Add((side.Foot, MeshBuilder.Build(Shoe)));
        }
        if (outfit.Carried != Carried.Nothing)
            limbs.Add((Body.Right.Hand, MeshBuilder.Build(m => m.HandTool(outfit.Carried))));
        return new(Body.Skeleton, limbs);
    }

    /// <summary>A length of arm or leg, which reaches a little past its joint so that a bend shows no gap.</summary>
    static void Segment(MeshBuilder m, float length, float upperWidth, float lowerWidth, Paint paint) =>
        m.Taper(new(0, -length - 0.02f, 0), new(lowerWidth), new(0, 0.03f, 0), new(upperWidth), paint);

    /// <summary>A turned shape, squashed from front to back.</summary>
    static void Trunk(MeshBuilder m, float depth, params ReadOnlySpan<LathePoint> outline)
    {
        // Only z is scaled, so the width stays: at a depth of 0.66, a z of 0.235 becomes about
        // 0.155.
        using (m.Transformed(Matrix4x4.CreateScale(1, 1, depth)))
            m.Lathe(Vector3.Zero, Vector3.UnitY, 6, outline);
    }

    void Limb(Bone bone, Action<MeshBuilder> parts) =>
        limbs.Add(
            (
                bone,
                MeshBuilder.Build(m =>
                {
                    using (m.Piece(ApparentSize))
                        parts(m);
                })
            )
        );

    void Hips(MeshBuilder m)
    {
        var cloth = outfit.Trousers;
        // The skirt flares to a radius of 0.36 and hangs 0.38 below the hip pivot, over the tops
        // of the thighs; trousers stop at 0.08 and leave the rest to the legs.
        if (outfit.HasSkirt)
            Trunk(m, 0.8f, new(-0.38f, 0.36f, cloth), new(0.14f, 0.205f, cloth));
        else
            Trunk(m, 0.66f, new(-0.08f, 0.235f, cloth), new(0.14f, 0.195f, cloth));
    }

    void Chest(MeshBuilder m)
    {
        // A vest repaints the trunk alone, since the arms take their paint from the shirt.
        var cloth = outfit.Vest ?? outfit.Shirt;
        LathePoint hem = new(0, 0.225f, cloth);
        // These rings must stay between the hem at 0 and the shoulder at 0.43, because the outline
        // is listed from the bottom up.
        LathePoint[] stripe = outfit.Vest is null ? [] : [new(0.15f, 0.23f, cloth), new(0.22f, 0.235f, Reflector)];
        Trunk(m, 0.72f, [hem, .. stripe, new(0.43f, 0.25f, cloth), new(0.52f, 0.08f, cloth)]);
        if (outfit.Vest is null)
            return;

        // One pass for the back and one for the front, each mirrored, which makes four reflective
        // straps.
        foreach (float facing in new[] { -1, 1 })
            m.Mirrored(() =>
                m.Panel(new(0.075f, 0.325f, 0.16f * facing), new(0.05f, 0.21f), new(0, 0, facing), Reflector)
            );
    }

    void Head(MeshBuilder m)
    {
        var skin = outfit.Skin;
        Trunk(m, 1.05f, new(0, 0.075f, skin), new(0.09f, 0.14f, skin), new(0.25f, 0.145f, skin));
        m.HairAndHat(outfit.Headwear, outfit.HeadwearPaint, outfit.Hair);
    }

    static void Face(MeshBuilder m) =>
        m.Mirrored(() => m.Panel(new(0.043f, 0.16f, 0.136f), new(0.03f, 0.04f), Vector3.UnitZ, Palette.Rubber));

    void Hand(MeshBuilder m) => m.Box(new(0, -0.06f, 0), new(0.08f, 0.11f, 0.1f), outfit.Skin, without: Sides.Top);

    /// <summary>
    /// The toes point to +z, the side the face is on: the sole is 0.3 long about z = 0.05, so it
    /// runs from -0.1 to 0.2.
    /// </summary>
    void Shoe(MeshBuilder m) =>
        m.Taper(
            new(0, -Body.AnkleHeight, 0.05f),
            new(0.14f, 0.3f),
            new(0, 0.02f, 0.01f),
            new(0.135f, 0.17f),
            outfit.Shoes
        );
}

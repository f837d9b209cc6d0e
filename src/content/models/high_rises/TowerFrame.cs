using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>One floor of a high-rise's structure, and what is put up around it while it is being built.</summary>
public sealed class TowerFrame(FloorPlan plan, float height, Paint steel, Paint netting)
{
    public const float SlabTop = 0.14f;

    /// <summary>The lift core's share of the plan.</summary>
    public const float CoreScale = 0.28f;

    const float ColumnScale = 0.93f;
    const float SlabDepth = 0.3f;
    const float ToeBoard = 0.45f;
    const float BeamDepth = 0.5f;
    const float BoomHeight = 3.2f;
    const float BoomReach = 5.6f;

    /// <summary>The frame is drawn for as long as a thing of this size would be, since it is seen across the town.</summary>
    const float ApparentSize = 5;

    public static readonly Paint WetConcrete = Concrete.Shade(0.72f) with { Gloss = 0.25f };

    public FloorPlan Plan => plan;
    public Paint Steel => steel;
    public Paint Netting => netting;
    public float Height => height;

    /// <summary>The top of the sheets that the next slab is poured on.</summary>
    public float Deck => height - 0.16f;

    public Mesh Slab =>
        field ??= MeshBuilder.Build(m =>
        {
            using var whole = m.Always();
            var top = plan.Ring(SlabTop);
            m.Loft([plan.Ring(SlabTop - SlabDepth), top], Kerb, Caps.Start);
            m.ShadedBand(top, plan.Ring(SlabTop, CoreScale), Concrete.Shade(1.04f), Concrete.Shade(0.85f));
            foreach (var (from, to) in FloorPlan.SidesOf(top))
                m.Sheet(from, to, ToeBoard, netting);
        });

    /// <summary>What stands on the slab for good, in the order in which it goes up.</summary>
    public Mesh[] Members => field ??= [Member(Core), .. EachSide(Column), .. EachSide(Beams)];

    /// <summary>All the members as one.</summary>
    public Mesh Whole => field ??= MeshBuilder.Build(m => Array.ForEach(Members, m.Add));

    /// <summary>What is laid over the members for the pour, a bay at a time.</summary>
    public Mesh[] Decking => field ??= [.. EachSide(DeckBay)];

    /// <summary>The screens round the open edge, and the materials that the crane has landed.</summary>
    public Mesh Fittings =>
        field ??= MeshBuilder.Build(m =>
        {
            Screens(m);
            Prop[] stock = [SiteProps.SteelBeam, SiteProps.Generator, SiteProps.RebarBundle, SiteProps.IronSheets];
            for (int i = 0; i < stock.Length; i++)
                using (m.At(Vector3.UnitY * SlabTop, 90 * i))
                    m.Put(stock[i], x: 4.4f, z: 0.6f, yaw: 8);
        });

    /// <summary>A full pour, which is scaled to spread out from the core.</summary>
    public Mesh Pour =>
        field ??= MeshBuilder.Build(m =>
            m.Loft([plan.Ring(Deck, 0.99f), plan.Ring(height + 0.08f, 0.99f)], WetConcrete, Caps.End)
        );

    /// <summary>The arm on the core that places the concrete. It slews about y.</summary>
    public static Mesh PlacingBoom =>
        field ??= MeshBuilder.Build(m =>
        {
            Vector3 shoulder = new(0, BoomHeight, 0);
            Vector3 elbow = new(0, BoomHeight + 1.3f, 0.55f * BoomReach);
            Vector3 tip = new(0, BoomHeight - 0.4f, BoomReach);
            using var whole = m.Piece(3);
            m.Cylinder(default, shoulder, 0.35f, White, sides: 6);
            m.Box(shoulder - Vector3.UnitZ * 0.6f, new(0.9f, 0.7f, 1.5f), Charcoal, bevel: 0.1f);
            m.Beam(shoulder, elbow, 0.35f, 0.45f, Red);
            m.Beam(elbow, tip, 0.28f, 0.35f, Red);
            m.Cylinder(tip, tip.WithY(0.7f), 0.11f, Rubber, sides: 5);
        });

    public static Vector3 HoseEnd => new(0, 0.7f, BoomReach);

    static Mesh Member(Action<MeshBuilder> parts) =>
        MeshBuilder.Build(m =>
        {
            using var whole = m.Piece(ApparentSize);
            parts(m);
        });

    IEnumerable<Mesh> EachSide(Action<MeshBuilder, int, int> parts) =>
        plan.Outline.Select((_, i) => Member(m => parts(m, i, (i + 1) % plan.Outline.Length)));

    void Core(MeshBuilder m)
    {
        var (foot, rim) = (plan.Ring(SlabTop, CoreScale), plan.Ring(height + 0.12f, CoreScale));
        m.ShadedBand(foot, rim, Concrete.Shade(0.85f), Concrete.Shade(1.05f));
        m.Face(Concrete.Shade(0.9f), rim);
        foreach (var (from, to) in FloorPlan.SidesOf(foot).Where((_, side) => side % 2 == 0))
            using (m.At((from + to) / 2, (to - from).Heading() - 90))
                m.Ledge(0, 0, new(1, 2.3f, 0.1f), Charcoal);
    }

    void Column(MeshBuilder m, int corner, int _)
    {
        var (foot, head) = (plan.Ring(SlabTop, ColumnScale)[corner], plan.Ring(Deck - 0.04f, ColumnScale)[corner]);
        m.Cylinder(foot, head, 0.42f, steel, sides: 4, Caps.End);
    }

    /// <summary>The beam along one side and the one back to the core. A long side is braced as well.</summary>
    void Beams(MeshBuilder m, int corner, int next)
    {
        const float LongSide = 6;
        float level = Deck - 0.08f - BeamDepth / 2;
        var (heads, feet) = (plan.Ring(level, ColumnScale), plan.Ring(SlabTop, ColumnScale));
        m.Beam(heads[corner], heads[next], 0.34f, BeamDepth, steel, Caps.None);
        m.Beam(
            heads[corner],
            plan.Ring(level, CoreScale)[corner],
            0.3f,
            BeamDepth - 0.1f,
            steel.Shade(0.88f),
            Caps.None
        );
        if (Vector3.Distance(heads[corner], heads[next]) < LongSide)
            return;

        foreach (var foot in (Vector3[])[feet[corner], feet[next]])
            m.Pole(foot, (heads[corner] + heads[next]) / 2, steel, radius: 0.2f);
    }

    void DeckBay(MeshBuilder m, int corner, int next)
    {
        const int Ribs = 9;
        for (int rib = 0; rib < Ribs; rib++)
        {
            var (outer, inner) = (plan.Ring(Deck, ScaleAt(rib)), plan.Ring(Deck, ScaleAt(rib + 1)));
            var sheet = rib % 2 == 0 ? Chrome.Shade(0.92f) : Palette.Steel;
            m.Face(sheet with { Gloss = 0.1f }, outer[corner], outer[next], inner[next], inner[corner]);
            m.Pole(Lifted(inner[corner]), Lifted(inner[next]), Rust, radius: 0.04f);
        }

        var (edge, core) = (plan.Ring(Deck), plan.Ring(Deck, CoreScale));
        int bars = (int)Vector3.Distance(edge[corner], edge[next]);
        for (float bar = 0; bar < bars; bar++)
            m.Pole(
                Lifted(Vector3.Lerp(edge[corner], edge[next], bar / bars)),
                Lifted(Vector3.Lerp(core[corner], core[next], bar / bars)),
                Rust,
                radius: 0.04f
            );
        m.Sheet(edge[corner], edge[next], 0.4f, Timber);
        m.GuardRail(edge[corner], edge[next]);

        static float ScaleAt(int rib) => Maths.Lerp(1, CoreScale, (float)rib / Ribs);
        static Vector3 Lifted(Vector3 point) => point + Vector3.UnitY * 0.08f;
    }

    void Screens(MeshBuilder m)
    {
        const float Drop = 2.2f;
        const float PanelWidth = 2;
        using var whole = m.Piece(ApparentSize);
        foreach (var (from, to) in FloorPlan.SidesOf(plan.Ring(0, 1.05f)))
        {
            int panels = Maths.CeilToInt(Vector3.Distance(from, to) / PanelWidth);
            for (int i = 0; i < panels; i++)
            {
                var (left, right) = (
                    Vector3.Lerp(from, to, (float)i / panels),
                    Vector3.Lerp(from, to, (i + 1f) / panels)
                );
                m.Sheet(left.WithY(-Drop), right.WithY(-Drop), Drop + 1, netting.Shade(i % 2 == 0 ? 1 : 0.9f));
                m.Pole(left.WithY(-Drop), left.WithY(1.6f), Chrome, radius: 0.06f);
            }
            m.Sheet(from.WithY(1), to.WithY(1), 0.25f, White);
        }
    }
}

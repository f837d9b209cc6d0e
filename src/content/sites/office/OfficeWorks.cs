/*
 * Supplies the props for the stages of the office's construction: lining, cages, wet and set
 * concrete, the foundation slab, and what the crew leaves on each floor. The pit's props are
 * measured up from its floor, while Foundation is measured down from ground level. Wet shapes are
 * made to fit round or inside the stage they are shown with, so their sizes depend on the
 * constants they share. The site places most of these itself and hands the rest to the mission's
 * rules as prefabs.
 */
using Tarrowind.OfficeMission;
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>What stands in the office's pit and on its floors while they are built. None of it is turned to the street.</summary>
public static class OfficeWorks
{
    public const float PitDepth = 6;

    const float PitWidth = 2 * OfficeDigAreaMarker.HalfExtent;
    const float PillarWidth = 0.8f;
    /// <summary>
    /// 5.7 m, which leaves the pillar heads 0.3 m below the top of the pit.
    /// </summary>
    const float PillarHeight = PitDepth - 0.3f;

    /// <summary>The rules set most props down this far above the deck.</summary>
    const float SpawnLift = 0.2f - Decks.Proud;

    public static readonly Prop Shoring = new("Shoring", m => m.Shoring(PitWidth, PitDepth));

    /// <summary>
    /// The cages are 0.6 m wide, so the 0.8 m pillars poured round them hide the steel. Mat and
    /// feet are the same as in ConcretePillars, which keeps the steel from jumping when the stage
    /// changes.
    /// </summary>
    public static readonly Prop Cages = new("RebarPillars", m =>
    {
        m.RebarMat(Rect.Around(Vector2.Zero, new(PitWidth - 1)), floor: 0, spacing: 1);
        foreach (var foot in PillarFeet)
            m.RebarCage(foot, PillarHeight, width: 0.6f);
    });

    public static readonly Prop RebarStores = new("RebarStores", m =>
    {
        using (m.At(new(3, 0, 6.9f)))
        {
            m.Scaffolding(bays: 1, lifts: 3);
            m.LadderTo(new(0.6f, 0, -1.6f), new(0.6f, 6.8f, -0.6f));
        }
        m.Put(RebarBundle, -3, 1.6f, yaw: 20);
        m.Put(RebarMats, 3.2f, 1.2f, yaw: 90);
        m.Put(Generator, -3.2f, 6.3f);
        m.Put(Floodlight, -1.4f, 6.6f, yaw: 180);
        m.Put(Toolbox, 1.9f, -2.2f, yaw: 30);
        m.Put(Wheelbarrow, 3.4f, -3.6f, yaw: 250);
    });

    public static readonly Prop WetPillars = new("WetPillars", m =>
    {
        // Stops at 5.3 m, 0.4 m short of the finished pillar, so the steel still shows above a
        // full pour.
        foreach (var foot in PillarFeet)
            m.Block(foot, new(PillarWidth, PillarHeight - 0.4f, PillarWidth), PouredConcrete.Wet);
    });

    public static readonly Prop ConcretePillars = new("ConcretePillars", m =>
    {
        m.RebarMat(Rect.Around(Vector2.Zero, new(PitWidth - 1)), floor: 0, spacing: 1);
        foreach (var foot in PillarFeet)
        {
            m.Block(foot, new(1.5f, 0.4f, 1.5f), Palette.Concrete.Shade(0.92f));
            m.Block(foot, new(PillarWidth, PillarHeight, PillarWidth), Palette.Concrete, bevel: 0.06f);
            // The bars run from 5.7 m to 6.8 m, and so stand 0.8 m above the top of the pit.
            m.StarterBars(foot.WithY(PillarHeight), width: 0.5f, height: 1.1f);
        }
    });

    /// <summary>
    /// Rises to 5.9 m, just under the finished slab's surface at 6 m.
    /// </summary>
    public static readonly Prop WetFoundation = new("WetFoundation", m =>
        m.Block(default, new(PitWidth, PitDepth - 0.1f, PitWidth), PouredConcrete.Wet)
    );

    /// <summary>The piers round the edge of a storey, which is all that shows of its pour.</summary>
    public static readonly Prop WetPiers = new("WetPiers", m =>
    {
        // Only one corner is listed for each side. The quarter turns bring it round to the other
        // three, giving twelve piers; adding 7.6 to the list would set two in each corner.
        for (int side = 0; side < 4; side++)
            using (m.At(Vector3.Zero, 90 * side))
                foreach (float x in (float[])[-7.6f, -3.9f, 3.9f])
                    m.Block(new(x, 0, 7.6f), new(0.6f, OfficeModel.StoreyHeight, 0.6f), PouredConcrete.Wet);
    });

    /// <summary>Cast up to half its height, with the shutters clamped on for the rest.</summary>
    public static readonly Prop Pillar = new("Pillar", m =>
    {
        // Cast concrete, shutters and starter bars add up to 2.9 + 2.2 + 0.9 = 6 m, the height of
        // a storey.
        const float Cast = 2.9f;
        const float Shuttered = 2.2f;
        m.Post(default, PillarWidth - 0.1f, Cast, Palette.Concrete);
        m.Block(new(0, Cast, 0), new(PillarWidth + 0.05f, Shuttered, PillarWidth + 0.05f), Palette.Timber);
        // Lies 0.02 m above the top of the shutters, so that the wet concrete is seen and not the
        // timber.
        m.Panel(new(0, Cast + Shuttered + 0.02f, 0), new(PillarWidth - 0.15f), Vector3.UnitY, PouredConcrete.Wet);
        m.StarterBars(new(0, Cast + Shuttered, 0), width: 0.45f, height: 0.9f);
        using var clamps = m.Piece(1.5f);
        // Puts clamps at 3.1, 3.9 and 4.7 m; the next would be at 5.5 m, past the shutters' top at
        // 5.1 m.
        for (float y = Cast + 0.2f; y < Cast + Shuttered; y += 0.8f)
            m.Block(new(0, y, 0), new(PillarWidth + 0.22f, 0.16f, PillarWidth + 0.22f), Palette.Red);
    });

    public static Building Stores =>
        field ??= Laydown.Of(
            new(-8, 0, 14),
            RebarBundle,
            RebarBundle,
            RebarMats,
            TimberStack,
            IronSheets,
            CoveredSlabs,
            BlockPallet,
            Cartons
        );

    public static Building Foundation =>
        field ??= new(
            (m, slab) =>
            {
                var area = Rect.Around(Vector2.Zero, new(OfficeModel.Width + 0.8f));
                // As thick as the pit is deep, so the slab reaches from ground level down to the
                // pit's floor.
                m.Deck(area, level: 0, thickness: PitDepth);
                m.GuardRail(OfficeModel.WorkingDeck, level: 0);
                // Only the working deck is solid, to 1.2 m up; the slab's rim outside the rail is
                // left out.
                slab.SolidBox(OfficeModel.WorkingDeck.Between(0, 1.2f));
            }
        );

    /// <summary>Where each pillar stands, from the middle of the pit's floor.</summary>
    static IEnumerable<Vector3> PillarFeet =>
        OfficeFloorPillars.PillarLocalOffsets.Select(foot =>
            (foot - OfficeDigAreaMarker.DefaultBuildRootWorldPosition).WithY(0)
        );

    /// <summary>The table's heights vary a little, and its pipes would lie through the slabs.</summary>
    public static OfficeFloorProps FloorProps(OfficeDigAreaMarker? marker) =>
        new()
        {
            digAreaMarker = marker,
            concreteMixer01Prefab = OnDeck(SmallMixer),
            ladderExtender01Prefab = OnDeck(Ladder),
            generatorSmall01Prefab = OnDeck(Generator),
            concreteBagStack02Prefab = OnDeck(CementPallet),
            junkStack07Prefab = OnDeck(Junk, lift: SpawnLift + 0.02f),
            junkStack06Prefab = OnDeck(Rubble, lift: SpawnLift - 0.05f),
            pipeStack01Prefab = Parts.Shifted(PipeStack, new(0, -SpawnLift / 0.8f, -1.7f), yaw: 90),
            concreteSlabPile02TarpPrefab = OnDeck(CoveredSlabs, lift: SpawnLift - 0.41f),
            compactor01Prefab = OnDeck(Compactor),
        };

    /// <summary>
    /// Lowers a prop by lift, to cancel the height at which the rules set it. A larger lift
    /// therefore means a lower prop: Junk ends 0.02 m below the usual level, Rubble 0.05 m above it
    /// and CoveredSlabs 0.41 m above it.
    /// </summary>
    static Template OnDeck(Prop prop, float lift = SpawnLift) => Parts.Shifted(prop, -Vector3.UnitY * lift);
}

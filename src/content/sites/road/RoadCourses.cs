using Tarrowind.RoadMission;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>
/// Shows the road's second and third stages, a short stretch at a time: loose stone spreads out from the truck, and
/// smooth asphalt from the roller. Its object stands in the middle of the road.
/// </summary>
public sealed class RoadCourses(RoadCompactionProgress compaction) : Component
{
    const int StretchCount = 28;
    const float StretchLength = 68.4f / StretchCount;
    const float Top = 0.085f;

    static readonly Rect Stretch = Rect.Around(Vector2.Zero, new(2 * StreetPlan.HalfRoad, StretchLength));
    static readonly Paint Chippings = Iron.MixedWith(Rock, 0.45f) with { Grain = 1 };
    static readonly Prop[] Loose = [LooseStone(seed: 1), LooseStone(seed: 2), LooseStone(seed: 3)];

    static readonly Prop Rolled = new("RolledAsphalt", m =>
    {
        using var whole = m.Always();
        m.Face(LinkRoad.FreshAsphalt, Stretch.Corners(Top));
    });

    readonly List<MeshRenderer> bare = [];
    readonly List<MeshRenderer> loose = [];

    protected override void Created()
    {
        for (int i = 0; i < StretchCount; i++)
        {
            var middle = Vector3.UnitZ * (i - (StretchCount - 1) / 2f) * StretchLength;
            var stretch = Owner.Place(Loose[i % Loose.Length], middle, yaw: 180 * i).Hidden();
            bare.Add(stretch.Get<MeshRenderer>()!);
        }
    }

    protected override void Frame()
    {
        var delivery = compaction.deliveryProgress!;
        while (bare.Count > StretchCount * (1 - delivery.DeliveryPercent / 100))
        {
            loose.Add(TakeNearest(bare, delivery.truck));
            loose[^1].Owner.SetActive(true);
        }
        while (loose.Count > StretchCount * (1 - compaction.Fraction))
        {
            var stretch = TakeNearest(loose, compaction.roller);
            (stretch.Mesh, stretch.CastsShadows) = (Rolled, false);
        }
    }

    static Prop LooseStone(int seed) => new("LooseStone", m =>
        {
            var chance = new Chance(seed);
            using (m.Always())
                m.Face(Chippings.Shade(0.92f), Stretch.Corners(Top));
            for (float x = -4.3f; x < 4.5f; x += 0.78f)
            {
                var radii = new Vector3(0.9f, chance.Range(0.14f, 0.3f), 1) * chance.Range(0.7f, 1.15f);
                var paint = Chippings.Shade(chance.Range(0.92f, 1.1f));
                m.Lump(new(x, Top, chance.Range(-0.5f, 0.5f)), radii, paint, chance, isBuried: true);
            }
        });

    MeshRenderer TakeNearest(List<MeshRenderer> stretches, SceneObject? machine)
    {
        var place = (machine ?? Owner).Position;
        var nearest = stretches.MinBy(stretch => Vector3.Distance(stretch.Owner.Position, place))!;
        stretches.Remove(nearest);
        return nearest;
    }
}

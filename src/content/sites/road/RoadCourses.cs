using Tarrowind.RoadMission;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>
/// Shows the road's second and third stages, a short stretch at a time: loose stone spreads out from the truck, and
/// smooth asphalt after the roller. Its object stands in the middle of the road.
/// </summary>
public sealed class RoadCourses(RoadCompactionProgress compaction) : Component
{
    const int StretchCount = 28;
    const float StretchLength = 68.4f / StretchCount;
    const float Top = 0.075f;

    static readonly Rect Stretch = Rect.Around(Vector2.Zero, new(2 * StreetPlan.HalfRoad, StretchLength));
    static readonly Paint Chippings = Iron.MixedWith(Rock, 0.6f) with { Grain = 1 };
    static readonly Prop[] Loose = [LooseStone(seed: 1), LooseStone(seed: 2), LooseStone(seed: 3)];
    static readonly Prop Rolled = new("RolledAsphalt", m => m.Land(Stretch, LinkRoad.FreshAsphalt, Top));

    Course stone;
    Course asphalt;

    protected override void Created()
    {
        for (int i = 0; i < StretchCount; i++)
        {
            var middle = Vector3.UnitZ * (i - (StretchCount - 1) / 2f) * StretchLength;
            Owner.Place(Loose[i % Loose.Length], middle, yaw: 180 * i).Hidden().Get<MeshRenderer>()!.CastsShadows =
                false;
        }
    }

    protected override void Frame()
    {
        var delivery = compaction.deliveryProgress!;
        while (stone.Length < StretchCount * delivery.DeliveryPercent / 100)
            Owner.Children[stone.GrowTowards(StretchUnder(delivery.truck))].SetActive(true);
        while (asphalt.Length < StretchCount * compaction.Fraction)
            Owner.Children[asphalt.GrowTowards(StretchUnder(compaction.roller))].Get<MeshRenderer>()!.Mesh = Rolled;
    }

    static Prop LooseStone(int seed) => new("LooseStone", m =>
        {
            var chance = new Chance(seed);
            m.Land(Stretch, Chippings.Shade(0.9f), Top);
            for (int i = 0; i < 70; i++)
            {
                var foot = (Stretch.Min + Stretch.Size * new Vector2(chance.Value(), chance.Value())).AtHeight(Top);
                float size = chance.Range(0.1f, 0.26f);
                var tip = foot + new Vector3(0.3f, 0.7f, 0) * size;
                using var chip = m.Piece(0.3f);
                m.Cone(foot, tip, size, 0, Chippings.Shade(chance.Range(0.7f, 1.35f)), sides: 4, Caps.None);
            }
        });

    int StretchUnder(SceneObject? machine)
    {
        float along = Owner.InverseTransformPoint((machine ?? Owner).Position).Z;
        return Math.Clamp(Maths.FloorToInt(along / StretchLength + StretchCount / 2f), 0, StretchCount - 1);
    }

    /// <summary>An unbroken run of stretches.</summary>
    struct Course
    {
        int first;

        public int Length { get; private set; }

        /// <summary>Takes in one more stretch, at whichever open end is nearer to a given one, and returns it.</summary>
        public int GrowTowards(int goal)
        {
            if (Length++ == 0)
                return first = goal;

            int next = first + Length - 1;
            bool growsBack = next == StretchCount || first > 0 && goal - first < next - 1 - goal;
            return growsBack ? --first : next;
        }
    }
}

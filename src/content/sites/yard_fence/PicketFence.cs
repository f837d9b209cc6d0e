/*
 * Models the fence in parts that others place: FencePiece raises the bays and the gateway,
 * TrenchWorks borrows the post, and YardFenceCard lines up bays for its picture. Bays is worked
 * out once from YardPlan, and Divide cuts each run into equal lengths near BayLength. Bay and
 * Gateway both move the builder to a post or hinge and then let Pickets run along z from there.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The yard's new fence: white pickets in a planted border, and a pair of gates that stand open.</summary>
static class PicketFence
{
    public const float PostHeight = 1.5f;

    const float BayLength = 2.3f;
    const float PicketSpacing = 0.33f;

    /// <summary>From post to post, all round the yard but for the gateway.</summary>
    public static readonly (Vector3 From, Vector3 To)[] Bays =
    [
        .. SiteFence.Runs(default, YardPlan.Edge.Size, new Gate(Sides.Back, YardPlan.GatewayWidth)).SelectMany(Divide),
    ];

    /// <summary>
    /// Only the post at the start is built. The one at the end belongs to the next bay or to the
    /// caller, as on the card, which closes its row with a Post.
    /// </summary>
    public static void Bay(MeshBuilder m, Vector3 from, Vector3 to)
    {
        using var placement = m.At(from, Turn.Look(to - from));
        float length = Vector3.Distance(from, to);
        Post(m, Vector3.Zero, PostHeight);
        Pickets(m, length);

        // The seed comes from where the bay stands, so a bay has the same plants whenever it is
        // built: from (-2.2, 0, -3) gives -68.2 - 51, cut to -119.
        var chance = new Chance((int)(from.X * 31 + from.Z * 17));
        foreach (float side in (float[])[-0.44f, 0.44f])
        {
            var bloom = chance.Pick(Surfaces.Blooms);
            m.Lump(
                new(side, 0.1f, 0.3f),
                new(0.28f, 0.32f, 0.36f),
                Leaf.Shade(chance.Range(0.85f, 1.1f)),
                chance,
                isBuried: true
            );
            for (float z = 0.9f; z < length; z += 0.5f)
                m.Clump(new(side, 0.05f, z), bloom, chance);
        }
    }

    public static void Post(MeshBuilder m, Vector3 foot, float height)
    {
        var top = foot + Vector3.UnitY * height;
        using var whole = m.Piece(1.2f);
        m.Post(foot, 0.22f, height, White);
        m.Taper(top, new(0.32f), top + Vector3.UnitY * 0.16f, Vector2.Zero, White);
    }

    /// <summary>About the middle of the gateway, with the yard to the north.</summary>
    public static void Gateway(MeshBuilder m) =>
        m.Mirrored(() =>
        {
            var pier = new Vector3(YardPlan.GatewayWidth / 2, 0, 0);
            m.Block(pier, new(0.6f, 1.75f, 0.6f), Brick);
            m.Block(pier.WithY(1.75f), new(0.78f, 0.12f, 0.78f), Kerb);
            m.Ball(pier.WithY(2.05f), new(0.2f), Headlamp);
            // The leaf's pickets run along z, into the yard, which is what holds the gate open.
            using var leaf = m.At(pier + new Vector3(-0.2f, 0.06f, 0.2f), yaw: 6);
            Pickets(m, length: 2.5f);
            m.Beam(new(0, 0.35f, 0.1f), new(0, 0.95f, 2.4f), 0.1f, 0.1f, White.Shade(0.92f));
        });

    /// <summary>Along z, with their tops dipping between the posts.</summary>
    static void Pickets(MeshBuilder m, float length)
    {
        using (m.Piece(1.5f))
            foreach (float y in (float[])[0.35f, 0.95f])
                m.Beam(new(0, y, 0), new(0, y, length), 0.13f, 0.1f, White.Shade(0.92f), Caps.None);

        // A leaf of 2.5 gives 7.6, so 8 gaps and 7 pickets, 0.31 apart. Both ends are left out,
        // where the posts stand.
        int count = Maths.RoundToInt(length / PicketSpacing);
        using var pickets = m.Piece(0.7f);
        for (int i = 1; i < count; i++)
        {
            var foot = new Vector3(0, 0, length * i / count);
            // Half a sine wave over the length: the middle picket of those 7 is 1.36 - 0.2 = 1.16
            // high, before its tip.
            float height = 1.36f - 0.2f * Maths.Sin(180f * i / count);
            m.Block(foot, new(0.06f, height, 0.19f), White, without: Sides.Top);
            m.Taper(foot.WithY(height), new(0.06f, 0.19f), foot.WithY(height + 0.12f), new(0.06f, 0), White);
        }
    }

    static IEnumerable<(Vector3, Vector3)> Divide((Vector3 From, Vector3 To) run)
    {
        // Rounding stretches or squeezes the bays to fill the run: 35 / 2.3 gives 15 bays of 2.33.
        // A run under half a bay long yields none.
        int count = Maths.RoundToInt(Vector3.Distance(run.From, run.To) / BayLength);
        var bay = (run.To - run.From) / count;
        return Enumerable.Range(0, count).Select(i => (run.From + bay * i, run.From + bay * (i + 1)));
    }
}

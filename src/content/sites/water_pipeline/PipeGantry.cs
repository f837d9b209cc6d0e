using Tarrowind.Construction;
using Tarrowind.WaterPipelineMission;
using static Tarrowind.Content.Palette;
using static Tarrowind.Content.WaterMain;

namespace Tarrowind.Content;

/// <summary>
/// Shows the pipe swap while its time runs. A gantry rolls along the trench and, a pipe at a time, lifts the old one out
/// and lowers a new one in from the row that lies waiting. It moves stand-ins: the swap itself comes at the end.
/// </summary>
public sealed class PipeGantry(WaterPipelinePipeSwapProgress swap) : Component
{
    /// <summary>
    /// The legs stand astride the bed at 0 and both rows, at 2.5 and 3.8.
    /// </summary>
    const float WestLeg = -1.9f;
    const float EastLeg = 4.9f;
    const float BeamY = 4.1f;
    const float CarryY = 2;

    /// <summary>The height of the hook over the pipe that hangs from it.</summary>
    const float SlingHeight = 1.2f;

    /// <summary>
    /// These three must stay above Round, because static fields are initialised from top to bottom
    /// and Round is computed from them. They give the pipe's own position, not the hook's.
    /// </summary>
    static readonly Vector3 Bed = new(0, AxisY, 0);
    static readonly Vector3 NewRow = new(2.5f, FlangeRadius, 0);
    static readonly Vector3 ScrapRow = new(3.8f, FlangeRadius, 0);

    /// <summary>The hook's round for one pipe. It waits out the first leg, on which the gantry moves up.</summary>
    static readonly Vector3[] Round = [Over(Bed), .. Dip(Bed), .. Dip(ScrapRow), .. Dip(NewRow), .. Dip(Bed)];

    // The points of the round between which each pipe hangs from the hook.
    static readonly (float From, float To) OldPipeLift = (2, 5);
    /// <summary>
    /// Indices into Round, which has 13 points: the old pipe is gripped in the bed at 2 and let go
    /// in the scrap row at 5, the new one is taken up at 8 and laid at 11. Any change to Round must
    /// be carried over here.
    /// </summary>
    static readonly (float From, float To) NewPipeLift = (8, 11);

    static readonly Prop Portal = new("Gantry", m =>
    {
        m.Beam(new(WestLeg - 0.3f, BeamY, 0), new(EastLeg + 0.3f, BeamY, 0), 0.3f, 0.36f, Yellow);
        Trestle(m, WestLeg, inwards: 1);
        Trestle(m, EastLeg, inwards: -1);
    });

    static readonly Prop Trolley = new("Trolley", m => m.Box(new(0, -0.12f, 0), new(0.6f, 0.74f, 0.5f), Red, 0.06f));
    /// <summary>
    /// One unit long and hanging from its origin, so that its scale in Y is its length.
    /// </summary>
    static readonly Prop Chain = new("Chain", m => m.Beam(default, -Vector3.UnitY, 0.06f, 0.06f, Charcoal));

    /// <summary>
    /// The origin is the axis of the carried pipe, with the hook SlingHeight above it. Sling and
    /// pipe can therefore share one position.
    /// </summary>
    static readonly Prop Sling = new("Sling", m =>
    {
        var hook = Vector3.UnitY * SlingHeight;
        m.Box(hook, new(0.2f, 0.3f, 0.2f), Red, bevel: 0.04f);
        m.Beam(hook + new Vector3(0, -0.2f, -1.1f), hook + new Vector3(0, -0.2f, 1.1f), 0.12f, 0.14f, Yellow);
        foreach (float z in (float[])[-0.9f, 0.9f])
        {
            m.Cylinder(new(0, 0, z - 0.06f), new(0, 0, z + 0.06f), 0.5f, Vest, sides: 12, Caps.None);
            m.Beam(new(0, 0.48f, z), hook + new Vector3(0, -0.2f, z), 0.04f, 0.12f, Vest, Caps.None);
        }
    });

    readonly SceneObject[] oldPipes = new SceneObject[PipeCount];
    readonly SceneObject[] newPipes = new SceneObject[PipeCount];
    SceneObject gantry = null!;

    protected override void Created()
    {
        for (int i = 0; i < PipeCount; i++)
        {
            // Hidden until the work starts, while the new pipes lie in their row from the
            // beginning.
            oldPipes[i] = Owner.Place(OldPipe, Bed with { Z = PlaceOf(i) }, yaw: 180 * i).Hidden();
            newPipes[i] = Owner.Place(NewPipe, NewRow with { Z = PlaceOf(i) });
        }
        gantry = Owner.Place(Portal).Hidden();
        Run(Work());
    }

    static Vector3 Over(Vector3 place) => place.WithY(CarryY);

    static Vector3[] Dip(Vector3 place) => [Over(place), place, Over(place)];

    /// <summary>
    /// Eases between two neighbouring points, so the hook comes to rest at each. Leg 2.5 is halfway
    /// from point 2 to point 3. The clamp lets the final leg value, 12, use the last pair instead
    /// of reading past the end.
    /// </summary>
    static Vector3 RoundAt(float leg)
    {
        int from = Math.Clamp((int)leg, 0, Round.Length - 2);
        return Vector3.Lerp(Round[from], Round[from + 1], Maths.SmoothStep(leg - from));
    }

    static void Trestle(MeshBuilder m, float x, float inwards)
    {
        const float Sill = 0.42f;
        m.Beam(new(x, Sill, -1.5f), new(x, Sill, 1.5f), 0.22f, 0.2f, Yellow);
        m.Beam(new(x, 2.3f, -0.65f), new(x, 2.3f, 0.65f), 0.1f, 0.1f, Yellow);
        m.Beam(new(x, 2.3f, 0), new(x + 0.7f * inwards, BeamY, 0), 0.1f, 0.1f, Yellow, Caps.None);
        foreach (float z in (float[])[-1.25f, 1.25f])
        {
            m.Beam(new(x, Sill, z), new(x, BeamY, 0), 0.17f, 0.17f, Yellow, Caps.None);
            m.Cylinder(new(x - 0.15f, 0.22f, z), new(x + 0.15f, 0.22f, z), 0.24f, Rubber, sides: 10);
        }
    }

    IEnumerable<Wait> Work()
    {
        yield return Wait.Until(() => swap.PipeSwapStarted);
        var trolley = gantry.Place(Trolley);
        var (chain, sling) = (trolley.Place(Chain), gantry.Place(Sling));
        gantry.SetActive(true);
        Visibility.Show(oldPipes);
        foreach (var anchor in swap.pipeAnchors)
            anchor?.Child(oldPipes[0].Name)?.SetActive(false);

        while (!swap.PipeSwapComplete)
        {
            // Whole part: pipes finished. Fraction: how far the round has come for the next. With
            // four pipes, 37.5 percent gives 1.5, so pipe 1 is on leg 6, just after its old pipe
            // was set down.
            float done = swap.PipeSwapPercent / 100 * PipeCount;
            // At 100 percent the whole part equals PipeCount, one past the last pipe.
            int pipe = Math.Min((int)done, PipeCount - 1);
            var hook = RoundAt(LegOf(done, pipe));
            // Rolls from the previous pipe's place to this one during the first leg, then stands
            // still. The first pipe has no predecessor, so the lower limit keeps the gantry at
            // place 0.
            gantry.LocalPosition =
                Vector3.UnitZ * PlaceOf(MathF.Max(0, pipe - 1 + Maths.SmoothStep(LegOf(done, pipe))));
            (trolley.LocalPosition, sling.LocalPosition) = (hook.WithY(BeamY), hook);
            // From the beam down to the hook, which is SlingHeight above the pipe. At carrying
            // height that is 4.1 - 1.2 - 2 = 0.9.
            chain.LocalScale = Vector3.One.WithY(BeamY - SlingHeight - hook.Y);
            PlacePipes(done);
            yield return Wait.NextFrame;
        }
        PlacePipes(PipeCount);
        Visibility.Hide(newPipes);
        gantry.SetActive(false);
    }

    /// <summary>
    /// Negative for a pipe whose turn has not come and above 12 for one that is done; PlacePipes
    /// relies on both.
    /// </summary>
    static float LegOf(float pipesDone, int pipe) => (pipesDone - pipe) * (Round.Length - 1);

    void PlacePipes(float pipesDone)
    {
        for (int i = 0; i < PipeCount; i++)
        {
            oldPipes[i].LocalPosition = Carried(i, OldPipeLift);
            newPipes[i].LocalPosition = Carried(i, NewPipeLift);
        }

        // Clamping to the lift does the gripping and letting go: before From the pipe lies where
        // it began, between the two it moves exactly as the hook does, and after To it stays where
        // it was set down.
        Vector3 Carried(int pipe, (float From, float To) lift) =>
            RoundAt(Maths.Clamp(LegOf(pipesDone, pipe), lift.From, lift.To)) + Vector3.UnitZ * PlaceOf(pipe);
    }
}

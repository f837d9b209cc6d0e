/*
 * Assembles a trailer from a plan and a body mesh, adding axles and two hinged ramps. Plan must be
 * set before AddRamp runs, as it reads the ramp's mesh and place from there.
 */
namespace Tarrowind.Content;

/// <summary>A trailer for carrying machines, with a drawbar and two ramps that let down behind.</summary>
public abstract class TrailerModel : MachineModel
{
    public const float CouplingHeight = 0.68f;

    protected TrailerModel(string name, TrailerPlan plan, Mesh body)
        : base(name, Standing(plan.Deck.X, plan.Deck.Y, -plan.Deck.Z / 2, plan.Deck.Z / 2))
    {
        Plan = plan;
        Root.Part("Body", body);
        AddAxles(plan.Wheels, plan.Axles);
        LeftRamp = AddRamp("Ramp_01", -1);
        RightRamp = AddRamp("Ramp_02", 1);
    }

    public TrailerPlan Plan { get; }
    public Hinge LeftRamp { get; }
    public Hinge RightRamp { get; }

    Hinge AddRamp(string name, int side)
    {
        var ramp = Root.Part(name, Plan.Ramp, Plan.TailEnd.AtX(side * (Plan.Deck.X - Plan.RampSize.X - 0.1f) / 2));
        // Zero is upright. At -105 the ramp points backwards and 15 degrees below level, and its
        // length is chosen to reach the ground at that slope.
        return AddHinge(ramp, Vector3.UnitX, -90 - TrailerPlan.RampSlope, 0);
    }
}

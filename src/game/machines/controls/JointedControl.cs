/// <summary>
/// A control that works the joints of a machine. Each of its joints takes its rest pose as the control is created,
/// before anything can pose the parts, so a control only has to say which joints it has.
/// </summary>
public abstract class JointedControl : VehicleControl
{
    /// <summary>Every joint that the control works.</summary>
    protected abstract IEnumerable<Joint> AllJoints { get; }

    protected sealed override void Created()
    {
        // A joint is made as it is listed, and takes the pose that its parts have at that moment.
        _ = AllJoints.Count();
        Assembled();
    }

    /// <summary>Once, when the control is created, after its joints have taken their rest poses.</summary>
    protected virtual void Assembled() { }
}

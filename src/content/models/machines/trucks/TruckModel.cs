namespace Tarrowind.Content;

/// <summary>A heavy truck: one body on a steered axle and one or two driven ones.</summary>
public abstract class TruckModel : MachineModel
{
    protected TruckModel(string name, Bounds hull, Mesh body, Cab cab, float steeredAxle, float[] drivenAxles)
        : base(name, hull)
    {
        Body = Root.Part("Body", body);
        Glaze(Body, cab);
        AddAxles(TruckFrames.Steered, steeredAxle);
        AddAxles(TruckFrames.Driven, drivenAxles);
    }

    public SceneObject Body { get; }
}

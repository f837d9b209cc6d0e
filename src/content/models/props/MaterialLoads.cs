namespace Tarrowind.Content;

/// <summary>A flatbed's loads as they stand on the ground, each about 4 m along z.</summary>
public static class MaterialLoads
{
    public static readonly Prop Pipes = new("Pipes", m =>
    {
        foreach (float z in (float[])[-1.4f, 1.4f])
            m.Block(new(0, 0, z), new(3, 0.14f, 0.2f), Palette.DarkTimber);
        using (m.At(new(0, 0.14f, 0), scale: 1.3f))
            m.Add(FlatbedTruckModel.PipesMesh);
    });

    public static readonly Prop Cement = new("Cement", m =>
    {
        foreach (int side in (int[])[-1, 1])
            using (m.At(new(0, 0, 1.05f * side), yaw: 90 + 4 * side))
                m.Add(FlatbedTruckModel.CementMesh);
    });
}

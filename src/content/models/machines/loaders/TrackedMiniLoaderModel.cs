using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A skid-steer loader on rubber tracks that rise to a sprocket at the back.</summary>
public sealed class TrackedMiniLoaderModel()
    : LoaderModel("SM_Veh_Mini_Loader_02", MiniLoaderBody.Hull, BodyMesh, Body.Cab, Body.Arms)
{
    static readonly MiniLoaderBody Body = new(Orange);

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        Body.Build(m);
        TrackWheel[] wheels = [new(-0.95f, 0.22f, 0.22f), new(-0.55f, 0.62f, 0.26f), new(0.72f, 0.25f, 0.25f)];
        new Tracks(1.88f, 0.38f, Rubber.Shade(1.2f), Orange, wheels) { Rollers = 4 }.Build(m);
    });
}

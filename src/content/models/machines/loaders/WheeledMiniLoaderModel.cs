/*
 * Puts the shared skid-steer body in yellow on two lugged axles, leaving the arms and bucket to
 * the base class.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A skid-steer loader on four close-set wheels.</summary>
public sealed class WheeledMiniLoaderModel : LoaderModel
{
    /// <summary>
    /// Must stay above BodyMesh, whose initialiser reads it.
    /// </summary>
    static readonly MiniLoaderBody Body = new(Yellow);
    static readonly Mesh BodyMesh = MeshBuilder.Build(Body.Build);
    static readonly Axle Wheels = new(0.43f, 0.34f, 1.84f, Tread.Lugged, Yellow);

    public WheeledMiniLoaderModel()
        : base("SM_Veh_Mini_Loader_01", MiniLoaderBody.Hull, BodyMesh, Body.Cab, Body.Arms) =>
        AddAxles(Wheels, -0.6f, 0.48f);
}

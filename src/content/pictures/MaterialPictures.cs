using Tarrowind.MaterialSupply;

namespace Tarrowind.Content;

/// <summary>The material shop's thumbnails, photographed from the loads themselves when they are first shown.</summary>
public static class MaterialPictures
{
    static readonly Sprite Pipes = Showing(MaterialLoads.Pipes);
    static readonly Sprite Cement = Showing(MaterialLoads.Cement);

    public static Sprite Of(MaterialType type) => type is MaterialType.Pipes ? Pipes : Cement;

    /// <summary>Turned a little, to show the ends as well as the side.</summary>
    static Sprite Showing(Prop load) => Painter.Sprite(166, 60, p =>
        {
            var stand = new SceneObject("Stand");
            stand.Place(load, yaw: -28);
            VehiclePictures.Portray(p, stand, p.Area);
        });
}

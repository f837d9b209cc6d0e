using Tarrowind.Units;
using static Tarrowind.Units.VehicleShopThumbnails;

namespace Tarrowind.Content;

/// <summary>The shop's thumbnails, photographed from the machines' own models when they are first shown.</summary>
public static class VehiclePictures
{
    const float Detail = 1.5f;

    /// <summary>Turns a machine's front and cab side to the sun.</summary>
    public const float StandYaw = 205;
    const float CameraYaw = 322;

    static readonly Ink Sky = Ink.Fade(Colour.Hex(0x8DBBE0), Colour.Hex(0xE3EEF3));
    static readonly Ink Ground = Ink.Fade(Colour.Hex(0xDCCBAA), Colour.Hex(0xBB9B72));

    /// <summary>The picture that <see cref="Get"/> cuts its first thumbnails from.</summary>
    public static Sprite Sheet { get; } = Painter.Sprite(SourceSizePx.X, SourceSizePx.Y, PaintSheet, Detail);

    public static void RegisterLoose()
    {
        foreach (var (slot, path) in StandalonePaths.Index())
            Sprites.Register(
                path,
                Painter.Sprite(100 * Aspect, 100, p => Paint(p, RectsPx.Count + slot, p.Area), Detail)
            );
    }

    static void PaintSheet(Painter p)
    {
        foreach (var (index, area) in RectsPx.Index())
            Paint(p, index, area);
    }

    static void Paint(Painter p, int index, Rect area) =>
        Paint(p, VehicleShopUI.VehicleCatalog.Single(row => row.Value.ThumbnailIndex == index).Key, area);

    static float AspectOf(Rect area) => area.Width / area.Height;

    /// <summary>Fills an area of any shape with one of the <see cref="VehicleNames"/>.</summary>
    public static void Paint(Painter p, string name, Rect area) => Portray(p, AtItsBest(Showroom.Models[name]()), area);

    /// <summary>The same for any model that stands at height 0.</summary>
    public static void Portray(Painter p, SceneObject machine, Rect area)
    {
        // The backdrop runs a little past the crop, so that a shrunken thumbnail keeps clean edges.
        var backdrop = area.Grown(6);
        float horizon = area.Y + area.Height * 0.42f;
        p.Box(Rect.Between(backdrop.Min, new(backdrop.Max.X, horizon + 1)), Sky);
        p.Box(Rect.Between(new(backdrop.X, horizon), backdrop.Max), Ground);

        machine.LocalRotation = Turn.Y(StandYaw);
        var viewpoint = Viewpoint.CloseUp(machine, AspectOf(area), CameraYaw, tilt: 9, margin: 0.1f);
        PaintShadow(p, machine, viewpoint, area);
        p.Photo(machine, viewpoint, area);
    }

    /// <summary>A soft patch on the ground under each part, since a cut-out photo has no ground to take a shadow.</summary>
    static void PaintShadow(Painter p, SceneObject machine, Viewpoint viewpoint, Rect area)
    {
        var projection = viewpoint.ViewProjection(AspectOf(area));
        foreach (var part in machine.GetAllInChildren<MeshRenderer>().Where(part => part.Bounds.Min.Y < 0.5f))
        {
            int[] underside = [0, 1, 5, 4];
            var corners = underside.Select(corner => part.Owner.TransformPoint(part.Mesh.Bounds.Corner(corner)));
            p.Polygon(Ink.Shadow(0.3f, blur: 2.5f), [.. corners.Select(OnPicture)]);
        }

        Vector2 OnPicture(Vector3 point)
        {
            var clip = Vector4.Transform(point.WithY(0) - viewpoint.Position, projection);
            return area.Centre + new Vector2(clip.X, -clip.Y) / clip.W * area.Size / 2;
        }
    }

    /// <summary>Reaching out or loaded, whichever shows what the machine is for and fills a wide picture.</summary>
    static SceneObject AtItsBest(MachineModel model)
    {
        switch (model)
        {
            case DiggerModel:
                return model.Posed(0, -8, -38, 62);
            case LoaderModel:
                return model.Posed(-10, 8);
            case TelehandlerModel:
                return model.Posed(8, 0, 15, -23);
            case TrailerModel:
                return model.Posed(-50, -50);
            case DumpTruckModel tipper:
                tipper.Dirt.SetActive(true);
                break;
            case FlatbedTruckModel flatbed:
                flatbed.Pipes.SetActive(true);
                flatbed.CementBags.SetActive(true);
                break;
        }
        return model.Root;
    }
}

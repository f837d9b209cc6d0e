using Tarrowind.Content;
using Tarrowind.Units;

namespace Tarrowind.Inspect;

/// <summary>Every machine close up: at rest from all round, and with its joints at each end of their travel.</summary>
sealed class MachinesTour : ITour
{
    public string Name => "machines";

    public void Take(Studio studio)
    {
        studio.Save($"{Name}-thumbnails", Painter.Texture(3 * 274, 5 * 108, PaintThumbnails, detail: 1.5f));
        foreach (var (name, build) in Showroom.Models)
        {
            string picture = $"{Name}-{string.Concat(name.Where(char.IsLetter)).ToLowerInvariant()}";
            var model = build();
            model.Root.LocalRotation = Turn.Y(VehiclePictures.StandYaw);
            studio.ShootModel(picture, model.Root, yaw: 335, tilt: 18);
            model.Root.LocalRotation = Quaternion.Identity;
            studio.ShootAllRound($"{picture}-round", model.Root);
            if (model.Hinges.Count == 0)
                continue;

            studio.ShootModel(
                $"{picture}-min",
                model.Posed([.. model.Hinges.Select(hinge => hinge.Min)]),
                yaw: 250,
                tilt: 14
            );
            studio.ShootModel(
                $"{picture}-max",
                model.Posed([.. model.Hinges.Select(hinge => hinge.Max)]),
                yaw: 250,
                tilt: 14
            );
        }
    }

    static void PaintThumbnails(Painter p)
    {
        for (int i = 0; i < VehicleShopThumbnails.Count; i++)
            p.Picture(
                VehicleShopThumbnails.Get(VehiclePictures.Sheet, i)!,
                new(i % 3 * 274 + 4, i / 3 * 108 + 4, 266, 100)
            );
    }
}

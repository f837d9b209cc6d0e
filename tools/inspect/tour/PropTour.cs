/*
 * Collects the props by reflection over the public properties of SiteProps, lays them out in grids
 * and hands each grid to the studio as one model, so a static prop added there is pictured with no
 * change here. Some cars and a few single models follow.
 */
using Tarrowind.Content;

namespace Tarrowind.Inspect;

/// <summary>Every site prop, a few to a picture, and the cars.</summary>
sealed class PropTour : ITour
{
    /// <summary>
    /// Tours compares this with the wanted prefix, so the picture names below must start with it to
    /// be found.
    /// </summary>
    public string Name => "props";

    public void Take(Studio studio)
    {
        // Sorted by span, so that a sheet holds props of like size: Display spaces the whole sheet
        // by its average.
        var props = typeof(SiteProps)
            .GetProperties()
            .Select(property => property.GetValue(null))
            .OfType<Prop>()
            .OrderBy(Span);
        foreach (var (index, shelf) in props.Chunk(12).Index())
            studio.ShootModel($"props-{index + 1}", Display(shelf), yaw: 180, tilt: 35);

        Prop[] traffic = [.. Cars.All.Take(8), Cars.Taxi, Cars.Van, Cars.PostVan, Cars.Bus];
        studio.ShootModel("props-traffic", Display(traffic), yaw: 180, tilt: 35);
        studio.ShootAllRound("props-car", Cars.Any(0).Build());
        studio.ShootAllRound("props-van", Cars.Van.Build());
        studio.ShootAllRound("props-bus", Cars.Bus.Build());
        studio.ShootModel("props-crane", TowerCrane.Of(Palette.Yellow)(), yaw: 240);
        studio.ShootModel(
            "props-fence",
            new SceneObject("Yard").AddFence(default, new(16, 10), Palette.Blue, new Gate(Sides.Front, 6))
        );
    }

    /// <summary>
    /// The diagonal of the prop's footprint, with its height left out.
    /// </summary>
    static float Span(Prop prop) => prop.Mesh.Bounds.Size.OnMap().Length();

    /// <summary>
    /// Needs at least one prop, since the average of none throws; Chunk yields no empty shelf.
    /// </summary>
    static SceneObject Display(Prop[] props)
    {
        var display = new SceneObject("Display");
        float pitch = props.Average(Span) + 0.8f;
        // Four to a row, with later rows towards negative Z: index 5 stands at (1, 0, -1) times
        // the pitch.
        foreach (var (index, prop) in props.Index())
            display.Place(prop, new Vector3(index % 4, 0, -(index / 4)) * pitch, yaw: 30);
        return display;
    }
}

namespace Tarrowind.Content;

/// <summary>
/// The building site behind the main menu. The camera looks north from the front of the yard, and the work is kept to the
/// sides, since the buttons cover the middle.
/// </summary>
public static partial class MenuSite
{
    const float CameraSeconds = 48;

    static readonly Vector3 lookAt = new(0, 3.7f, 10);

    /// <summary>A closer view, for a still picture without buttons.</summary>
    public static Viewpoint Portrait =>
        Viewpoint.Orbiting(new(-0.6f, 2.4f, 0), distance: 27.5f, yaw: 3, tilt: 6, fieldOfView: 43);

    public static SceneObject Build()
    {
        var site = new SceneObject("MenuSite");
        site.Part("Land", MenuLandscape.Land).Get<MeshRenderer>()!.CastsShadows = false;
        site.Part("Neighbourhood", MenuLandscape.Neighbourhood);
        site.Part("Yard", MenuYard.Mesh);
        AddClouds(site);
        AddTraffic(site);
        AddEarthworks(site);
        AddLifting(site);
        AddCrew(site);

        var camera = site.AddChild("Camera");
        camera.Add(new Camera { fieldOfView = 43, nearDistance = 4 });
        camera.Add(new Loop(CameraSeconds, phase =>
            {
                var view = Viewpoint.Orbiting(lookAt, distance: 37, yaw: 4 * Loop.Sway(phase), tilt: 7);
                (camera.Position, camera.Rotation) = (view.Position, view.Rotation);
            }));
        return site;
    }

    static void AddClouds(SceneObject site)
    {
        var clouds = site.Part("Clouds", MenuLandscape.Clouds);
        clouds.Get<MeshRenderer>()!.CastsShadows = false;
        clouds.Add(new Loop(240, phase => clouds.LocalPosition = Vector3.UnitX * 40 * Loop.Sway(phase)));
    }

    /// <summary>Each car leaves the picture on one side before it comes round again from the other.</summary>
    static void AddTraffic(SceneObject site)
    {
        Prop[] cars = [Cars.Bus, Cars.Any(1), Cars.Taxi, Cars.PostVan, Cars.Any(6), Cars.Any(11)];
        foreach (var (i, model) in cars.Index())
        {
            int direction = i % 2 == 0 ? 1 : -1;
            var car = site.Place(model, yaw: 90 * direction);
            float lane = MenuLandscape.RoadZ - 2 * direction;
            car.Add(
                new Loop(
                    22,
                    phase => car.LocalPosition = new(direction * 160 * (phase - 0.5f), 0, lane),
                    (i + 1.8f) / 7
                )
            );
        }
    }

    static void AddCrew(SceneObject site)
    {
        site.Place(Figures.Foreman, new(6.3f, 0, -8), yaw: 120);
        site.Place(Figures.HighVisWorker, new(7.5f, 0, -8.8f), yaw: 290);
        site.Place(Figures.Labourer, new(-6.4f, 0, -9.6f), yaw: 80);
        site.Place(Figures.Signaller, new(7.4f, 0, 1.5f), yaw: 130);
        site.Place(Figures.Carpenter, MenuYard.House.Top + new Vector3(1.5f, 0, -2.6f), yaw: 200);
        site.Place(Figures.MaleWorker, MenuYard.Block.Top + new Vector3(-3, 0, -3.5f), yaw: 200);
        site.Place(Figures.Signaller, MenuYard.Block.Top + new Vector3(1, 0, -3), yaw: 150);
    }
}

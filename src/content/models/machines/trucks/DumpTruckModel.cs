using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A six-wheeled tipper whose ribbed tray hinges at the tail.</summary>
public sealed class DumpTruckModel : TruckModel
{
    const float FrontAxle = 2.35f;

    // The tray, from its hinge.
    const float TrayWidth = 2.36f;
    const float TrayBack = -0.35f;
    const float TrayFront = 4.15f;
    const float Floor = 0.2f;
    const float Brim = 1.3f;

    static readonly float[] RearAxles = [-2.15f, -0.9f];
    static readonly Vector3 FloorCentre = new(0, Floor, (TrayBack + TrayFront) / 2);
    static readonly Vector3 FullLoad = new(TrayWidth - 0.1f, 1.55f, TrayFront - TrayBack - 0.1f);
    static readonly Paint Lining = Iron.MixedWith(Steel, 0.3f);
    static readonly TruckCab Cab = new(FrontAxle, Blue, Yellow);
    static readonly Ram Hoist = new(0.98f, 0.13f, Charcoal);
    static readonly Mesh DirtMesh = MeshBuilder.Build(m => m.Load(Vector3.Zero, FullLoad, Soil with { Grain = 0 }));
    static readonly Mesh StoneMesh = MeshBuilder.Build(m =>
        m.Load(Vector3.Zero, FullLoad * 1.02f, Gravel with { Grain = 0 })
    );

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        m.TruckFrame(tail: -3.1f, nose: 3, RearAxles);
        m.SaddleTanks(z: 0.7f, length: 1.2f);
        m.Pin(new(0, 1.16f, -2.9f), 1.2f, 0.11f);
        Cab.Build(m);
    });

    static readonly Mesh TrayMesh = MeshBuilder.Build(m =>
    {
        m.Box(FloorCentre.WithY(Floor - 0.06f), new(TrayWidth, 0.12f, TrayFront - TrayBack), Lining);
        m.Mirrored(() => TraySide(m));
        Headboard(m);
        Gate(m);
    });

    public DumpTruckModel()
        : base(
            "VehicleShopTemplate_DumpTruck",
            Standing(2.44f, 3, -3.3f, 3.75f),
            BodyMesh,
            Cab.Glasshouse,
            FrontAxle,
            RearAxles
        )
    {
        var tray = Root.Part("SM_Veh_Truck_01_DumpTray_02", TrayMesh, new(0, 1.2f, -2.9f));
        Tray = AddHinge(tray, Vector3.UnitX, -20, 0);
        AddRam(Hoist, Body, new(0, 0.72f, 0.65f), tray, new(0, 0.02f, 2.65f));
        RoadMaterial = tray.Part("RoadMaterialVisual", StoneMesh, FloorCentre).Hidden();
        Dirt = tray.Part("PipelineDirtVisual", DirtMesh, FloorCentre).Hidden();
        tray.AddChild("TruckDropoffPoint_Pipeline", FloorCentre.WithY(-0.15f));
        Tailgate = tray.AddChild("Tailgate", new(0, Floor, TrayBack - 0.1f), Turn.Y(180));
    }

    /// <summary>Tips as its angle falls.</summary>
    public Hinge Tray { get; }

    /// <summary>A full load of earth, hidden at first.</summary>
    public SceneObject Dirt { get; }

    /// <summary>A full load of road stone, hidden at first.</summary>
    public SceneObject RoadMaterial { get; }

    /// <summary>The foot of the tailgate, facing astern.</summary>
    public SceneObject Tailgate { get; }

    static void TraySide(MeshBuilder m)
    {
        var wall = new Vector3(TrayWidth / 2, (Floor + Brim) / 2, FloorCentre.Z);
        float length = TrayFront - TrayBack;
        m.Box(wall, new(0.06f, Brim - Floor, length), Yellow);
        m.Decal(wall - Outboard * 0.03f, new(length, Brim - Floor), -Outboard, Lining);
        m.Box(wall.WithY(Brim), new(0.2f, 0.14f, length + 0.06f), Yellow);
        m.Box(wall.WithY(Floor - 0.04f) + Outboard * 0.04f, new(0.12f, 0.2f, length + 0.06f), Yellow);
        m.Box(new(0.42f, 0, wall.Z), new(0.12f, 0.2f, length - 0.2f), Charcoal);
        for (int rib = 0; rib < 6; rib++)
        {
            var foot = new Vector3(wall.X + 0.03f, Floor, Maths.Lerp(TrayBack + 0.1f, TrayFront - 0.1f, rib / 5f));
            m.Beam(foot, foot.WithY(Brim), 0.1f, 0.15f, Yellow.Shade(0.9f), Caps.None);
        }
    }

    static void Headboard(MeshBuilder m)
    {
        using var placement = m.At(Ahead * TrayFront);
        Vector2[] board = [new(-0.04f, 0.1f), new(-0.04f, 1.78f), new(0.3f, 2.08f), new(1.15f, 2.14f)];
        m.Profile(
            [.. board, new(1.15f, 2.05f), new(0.34f, 1.96f), new(0.06f, 1.72f), new(0.06f, 0.1f)],
            TrayWidth - 0.08f,
            Yellow
        );
        m.Decal(new(0, (Floor + Brim) / 2, -0.04f), new(TrayWidth - 0.1f, Brim - Floor), Astern, Lining);
        for (int rib = -2; rib <= 2; rib++)
            m.Beam(new(rib * 0.5f, 2.09f, 0.32f), new(rib * 0.5f, 2.15f, 1.1f), 0.09f, 0.07f, Yellow.Shade(0.9f));
        m.Mirrored(() =>
            m.Profile([new(-0.6f, Brim), new(0, 1.8f), new(0.04f, Brim)], 0.08f, Yellow, x: TrayWidth / 2)
        );
    }

    static void Gate(MeshBuilder m)
    {
        var gate = new Vector3(0, (Floor + Brim) / 2 - 0.04f, TrayBack);
        m.Box(gate, new(TrayWidth - 0.02f, Brim - Floor + 0.06f, 0.12f), Yellow);
        m.Decal(gate + Ahead * 0.06f, new(TrayWidth - 0.1f, Brim - Floor), Ahead, Lining);
        m.HazardStripes(gate + new Vector3(0, -0.3f, -0.06f), new(2.1f, 0.3f), Astern, White, Red);
        m.Pin(new(0, Brim + 0.02f, TrayBack - 0.03f), TrayWidth + 0.28f, 0.06f);
    }
}

namespace Tarrowind.Content;

/// <summary>The company's yard, where bought machines are delivered.</summary>
public sealed class DepotSite : Site
{
    const int Bays = 19;
    const float BayWidth = 4;
    const float BayLength = 11;

    static readonly Colourway Livery = new(Palette.Plaster, Palette.Slate.Shade(1.15f), Palette.Charcoal);

    public override Lot Lot { get; } =
        new("Depot", Areas.Spanning(58, 152, 3, 55), Compass.South) { Surface = Compound.Joints, GateShift = -26 };

    /// <summary>The first bay. Each further purchase stands one bay to the east of the last.</summary>
    public Vector3 SpawnPoint => Lot.At(-36, -7);

    public override void Dress(StaticScenery scenery)
    {
        Compound.Enclose(scenery, Lot);
        scenery.Flat(Lot.Area, PaintYard);

        scenery.Add(Workshop.Build(Livery, Palette.Yellow, bays: 4, "PLANT DEPOT"), Lot.At(-18, 18), yaw: 180);
        scenery.Add(
            CornerShop.Build(Colourway.BrickAndSlate, "OFFICE", gableToStreet: false),
            Lot.At(-39.5f, 19),
            yaw: 180
        );
        scenery.AddSolid(YardFittings.FuelPoint, Lot.At(4, 20), yaw: 180);
        scenery.AddSolid(YardFittings.Tyres, Lot.At(-2.5f, 13));
        scenery.Row(SiteProps.Container, Lot.At(14, 21), new(3, 0), count: 3, yaw: 90);
        scenery.Row(SiteProps.Barrels, Lot.At(10.5f, 23.5f), new(0, -2.2f), count: 2);
        scenery.Row(SiteProps.ConcreteBarrier, Lot.At(24.5f, 23.5f), new(0, -1.2f), count: 5);
        scenery.Row(SiteProps.Cone, Lot.At(12.5f, 16), new(1.3f, 0), count: 7);
        scenery.AddSolid(SiteProps.Skip, Lot.At(29.5f, 21.5f), yaw: 90);
        scenery.AddSolid(YardFittings.Bunkers, Lot.At(39, 22), yaw: 180);
        scenery.AddSolid(YardFittings.Forklift, Lot.At(21, 13), yaw: 60);
        scenery.Row(SiteProps.Barrier, Lot.At(-6, -24), new(2.6f, 0), count: 5);
        scenery.Row(SiteProps.CableDrum, Lot.At(10, -23.6f), new(2.4f, 0), count: 3);
        scenery.Row(SiteProps.Floodlight, Lot.At(19, -23.6f), new(2.4f, 0), count: 2);
        scenery.Row(SiteProps.Generator, Lot.At(25, -23.6f), new(2.2f, 0), count: 3);
        scenery.Row(Cars.Van, Lot.At(43, -21), new(0, 3), count: 2, yaw: 90);

        foreach (float east in (float[])[-45.5f, 45.5f])
            scenery.Add(StreetFurniture.Lamp, Lot.At(east, 3), yaw: -90 * MathF.Sign(east));
        for (int i = 0; i < 3; i++)
            scenery.Add(StreetFurniture.Flagpole, Lot.At(-44 + 3 * i, -24.5f));
        scenery.Add(StreetFurniture.Billboard("DEPOT", Palette.Charcoal), Lot.At(-14, -24.5f), yaw: 180);
        scenery.Live(Figures.Foreman, Lot.At(-30, 9.5f), yaw: 160);
    }

    public override void Build(SceneObject site, GameServices services)
    {
        services.VehicleSpawnPoint = site.AddChild("Vehicle Spawn Point", SpawnPoint);
        site.Place(Fleet.PickupTruck, Lot.At(10, 9), yaw: 90);
        site.Place(Fleet.SmallTrailer, Lot.At(3, 9), yaw: 90);
    }

    void PaintYard(MeshBuilder m)
    {
        var paint = Palette.Yellow.MixedWith(Palette.Cream, 0.35f) with { Gloss = 0 };
        using var placement = m.At(SpawnPoint);
        using var lines = m.Always();
        for (int line = 0; line <= Bays; line++)
            m.Patch(Rect.Around(new((line - 0.5f) * BayWidth, 0), new(0.16f, BayLength)), paint);
        for (int bay = 0; bay < Bays; bay++)
            using (m.At(new(bay * BayWidth, 2 * Surfaces.Layer, -BayLength / 2 - 1), Turn.Y(180) * Turn.X(-90)))
                m.Letters($"{(char)('A' + bay)}", Vector3.Zero, height: 1.1f, Palette.Marking);

        // A hatched strip keeps the workshop's doors clear.
        for (float x = 4; x < 32; x += 1.4f)
            using (m.At(new(x, 0, 16.5f), yaw: 35))
                m.Patch(Rect.Around(Vector2.Zero, new(0.3f, 2.6f)), paint);
    }
}

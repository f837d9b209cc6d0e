namespace Tarrowind.Content;

/// <summary>The company's yard, where bought machines are delivered.</summary>
public sealed class DepotSite : Site
{
    /// <summary>Bought machines are delivered to the first of them that is free.</summary>
    public const int Bays = 19;
    public const float BayWidth = 4;

    /// <summary>From one bay to the next, to the east.</summary>
    public static readonly Vector3 NextBay = new(BayWidth, 0, 0);
    const float BayLength = 11;

    /// <summary>How far east of the lot's centre the middle of the shed stands; its doors open on the driving lane.</summary>
    const float ShedEast = -16.5f;
    const float ShedLength = 28;

    static readonly Colourway Livery = new(Palette.Plaster, Palette.Slate.Shade(1.15f), Palette.Charcoal);

    public override Lot Lot { get; } =
        new("Depot", Areas.Spanning(58, 152, 3, 55), Compass.South) { Surface = Compound.Joints, GateShift = -26 };

    /// <summary>The first bay. Each further purchase stands in the next free bay to the east of the last.</summary>
    public Vector3 SpawnPoint => Lot.At(-36, -7);

    public override void Dress(StaticScenery scenery)
    {
        Compound.Enclose(scenery, Lot);
        scenery.Flat(Lot.Area, PaintYard);

        scenery.Add(Workshop.Build(Livery, Palette.Yellow, bays: 4, "PLANT DEPOT"), Lot.At(ShedEast, 18), yaw: 180);
        scenery.Add(
            CornerShop.Build(Colourway.BrickAndSlate, "OFFICE", gableToStreet: false),
            Lot.At(-41.5f, 19),
            yaw: 180
        );
        scenery.AddSolid(YardFittings.FuelPoint, Lot.At(4, 20), yaw: 180);
        scenery.AddSolid(YardFittings.Tyres, Lot.At(-1, 13));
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
        scenery.Add(
            StreetFurniture.Billboard("DEPOT", Palette.Charcoal),
            Lot.At(-14, -24.5f),
            yaw: 180,
            StreetFurniture.BillboardSolids
        );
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
        using (m.At(SpawnPoint))
        using (m.Always())
        {
            for (int line = 0; line <= Bays; line++)
                m.Patch(Rect.Around(new((line - 0.5f) * BayWidth, 0), new(0.16f, BayLength)), YardPaint.Lining);
            for (int bay = 0; bay < Bays; bay++)
                using (m.At(new(bay * BayWidth, 2 * Surfaces.Layer, -BayLength / 2 - 1), Turn.Y(180) * Turn.X(-90)))
                    m.Letters($"{(char)('A' + bay)}", Vector3.Zero, height: 1.1f, Palette.Marking);
        }

        using var placement = m.At(Lot.Centre);
        var chance = new Chance(seed: 19);
        var bays = SpawnPoint.OnMap() - Lot.Centre.OnMap();
        for (int bay = 0; bay < Bays; bay++)
            if (chance.Happens(0.45f))
                m.Stain(bays + new Vector2(bay * BayWidth, chance.Range(-2.5f, 2.5f)), YardPaint.StainedSlab, chance);

        // A hatched strip keeps the shed's doors clear.
        m.Hatching(new(ShedEast - ShedLength / 2, 9.5f), ShedLength);

        // Machines come in at the gate, wait in their bays and leave along the lane in front of the shed.
        m.Scuffs(new(-26, -25), new(-26, -18), new(-16, -17));
        m.Scuffs(new(-8, 3.5f), new(-27, 2), new(-26, -24), gauge: 2.2f);
        m.Scuffs(new(-36, 4), new(-5, 6.5f), new(30, 4.5f));
        m.Scuffs(new(14, -4), new(24, -1), new(38, 4), gauge: 2.4f);
        foreach (float east in (float[])[-22, 2, 26])
            m.Arrow(new(east, 0.8f));
        foreach (float east in (float[])[-27, -3, 21, 37])
            m.Gully(new(east, 7.6f));
        m.ChannelDrain(new(-38, -19.5f), 2 * 38);

        // The office staff walk down the west side, clear of the bays, to the gate.
        m.Walkway(new(-45.2f, -22.8f, 2.5f, 38.3f));
        m.Walkway(new(-45.2f, -22.8f, 12.2f, 2.5f));
        m.PlantedVerge(new(-46.3f, -25.3f, 12.3f, 2), chance);
        m.PlantedVerge(new(-18.5f, -25.3f, 10.5f, 2), chance);
    }
}

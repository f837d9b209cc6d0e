namespace Tarrowind.Content;

/// <summary>The first house's pictures. Its card is the first that a player sees, so it also teaches the keys.</summary>
public static class HouseCard
{
    public static readonly Sprite Thumbnail = ContractPictures.Of(House);

    public static readonly Sprite Picture = EquipmentCard.Of(
        "BUILD THE FIRST HOUSE",
        "Both machines are waiting on the site",
        new(
            "Dig the pit",
            Fleet.Excavator,
            "Click the excavator. Hold its bucket over the taped area and close it fully, 30 times."
        )
        {
            Keys = [("Z X", "close, open bucket"), ("Q E", "swing"), ("R F T G", "boom, stick")],
        },
        new(
            "Move clear",
            Rebar,
            "Drive the excavator well away from the pit. The crew then climbs in to fix the steel."
        )
        {
            Keys = [EquipmentCard.DrivingKeys],
        },
        new(
            "Pour the slab",
            Fleet.ConcreteMixerTruck,
            "Click the mixer truck and back it up to the pit. It pours by itself, as soon as you like."
        )
        {
            Keys = [EquipmentCard.DrivingKeys],
        },
        new(
            "Watch it rise",
            House,
            "The slab cures, then the walls and roof go up. Take on another job while you wait to be paid."
        )
    );

    static SceneObject House() => Parts.Showing("House", HouseModules.Whole());

    static SceneObject Rebar()
    {
        var scene = Parts.Showing(
            "Rebar",
            MeshBuilder.Build(m =>
            {
                m.RebarMat(Rect.Around(Vector2.Zero, new(3.6f, 2.4f)), floor: 0);
                m.RebarCage(new(-0.9f, 0, 0), height: 2.2f);
            })
        );
        scene.Place(Figures.HighVisWorker, new(0.4f, 0, 0.2f), yaw: -70);
        return scene;
    }
}

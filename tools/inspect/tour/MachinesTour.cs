/*
 * Pictures the shop's thumbnails on one sheet, then each Showroom model by itself, and last a
 * depot scene with the shop's machines in their bays. ShootEach takes one model through a series
 * of states, standing, loaded and at both ends of its hinges, and changes the same object as it
 * goes, so the order of its pictures matters. ShootDepot alone opens the game scene.
 */
using Tarrowind.Content;
using Tarrowind.Units;

namespace Tarrowind.Inspect;

/// <summary>Every machine close up: at rest from all round, and with its joints at each end of their travel.</summary>
sealed class MachinesTour : ITour
{
    public string Name => "machines";

    public void Take(Studio studio)
    {
        // Three columns and five rows of cells, 274 by 108, which is room for 15 thumbnails.
        studio.Save($"{Name}-thumbnails", Painter.Texture(3 * 274, 5 * 108, PaintThumbnails, detail: 1.5f));
        ShootEach(studio);
        if (studio.Wants($"{Name}-depot"))
            ShootDepot(studio);
    }

    /// <summary>The shop's whole range in the depot's yard, with an excavator loaded for the road in front.</summary>
    void ShootDepot(Studio studio)
    {
        studio.Game.Open(GameScenes.Game);
        // One machine to a painted bay, with a bay left empty wherever two neighbours would stand under a metre apart.
        var bays = Sites.Depot.SpawnPoint;
        // Starting at -1 with no neighbour's width puts the first machine in bay 0, unless it is
        // itself too wide.
        var (bay, lastHalfWidth) = (-1, 0f);
        foreach (var entry in Fleet.ShopEntries())
        {
            var machine = Scene.Root.Place(entry.template!, bays, yaw: 180);
            float halfWidth = MeshRenderer.BoundsOf(machine).Extents.X;
            // What remains of a bay's width after both half widths is the gap between neighbours.
            // If bays were 5 wide, halves of 1.8 and 1.5 would leave 1.7 and take the next bay;
            // 2.2 and 2 would leave 0.8 and skip one.
            bay += DepotSite.BayWidth - lastHalfWidth - halfWidth < 1 ? 2 : 1;
            machine.Position = bays + bay * DepotSite.BayWidth * Vector3.UnitX;
            lastHalfWidth = halfWidth;
        }

        var lane = bays + new Vector3(34, 0, -11);
        var truck = new TowTruckModel();
        var trailer = Scene.Root.Place(Fleet.BigTrailer, lane, yaw: 90);
        trailer.Place(() => new ExcavatorModel().Posed(180, -4, 22, 90), new(0, BigTrailerModel.Measures.Deck.Y, 1));
        // Shifts the truck so that its hitch point falls on the trailer's coupling: a coupling at
        // 6 and a hitch at -3 would put the truck's root at 9.
        trailer.Place(
            () => truck.Root,
            Vector3.UnitZ * (BigTrailerModel.Measures.CouplingZ - truck.HitchPoint.LocalPosition.Z)
        );
        studio.Game.Step();

        studio.Shoot($"{Name}-depot", Viewpoint.Orbiting(lane + new Vector3(3.5f, 1.2f, 3.5f), 19, yaw: 335, tilt: 38));
        studio.Shoot($"{Name}-depot-above", Viewpoint.Orbiting(bays + Vector3.UnitX * 26, 42, yaw: 0, tilt: 50));
    }

    void ShootEach(Studio studio)
    {
        foreach (var (name, build) in Showroom.Models)
        {
            string picture = $"{Name}-{string.Concat(name.Where(char.IsLetter)).ToLowerInvariant()}";
            var model = build();
            model.Root.LocalRotation = Turn.Y(VehiclePictures.StandYaw);
            studio.ShootModel(picture, model.Root, yaw: 335, tilt: 18);
            // Undoes the turn for the first picture, so that the yaws below count from the model's
            // own heading.
            model.Root.LocalRotation = Quaternion.Identity;
            studio.ShootAllRound($"{picture}-round", model.Root);
            // Hidden parts are the loads. Where several share a position only the first is shown,
            // or they would overlap. They stay visible in the pictures that follow.
            foreach (var load in model.Root.Subtree().Where(part => !part.ActiveSelf).DistinctBy(part => part.Position))
                load.SetActive(true);
            if (model is LoaderModel or DumpTruckModel or FlatbedTruckModel)
                studio.ShootModel($"{picture}-loaded", model.Root, yaw: 245, tilt: 32);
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
        // Index 4 is column 1, row 1, so its picture starts at (278, 112). The offset of 4 leaves
        // an equal margin on each side of the cell.
        for (int i = 0; i < VehicleShopThumbnails.Count; i++)
            p.Picture(
                VehicleShopThumbnails.Get(VehiclePictures.Sheet, i)!,
                new(i % 3 * 274 + 4, i / 3 * 108 + 4, 266, 100)
            );
    }
}

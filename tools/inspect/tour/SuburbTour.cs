/*
 * Pictures the houses in three stages of one run: their contract cards, the row under contract,
 * and the finished homes. Nothing is built by playing: the final buildings are revealed and the
 * rewards paid by direct calls. The finished pictures rely on that having been done for every
 * house first.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Missions;
using Tarrowind.Residential;

namespace Tarrowind.Inspect;

/// <summary>The six houses side by side: all under contract at once, and then all finished and paid for.</summary>
sealed class SuburbTour : ITour
{
    public string Name => "six-houses";

    public void Take(Studio studio)
    {
        studio.Game.Open(GameScenes.Game);
        // Kept as one array, so that a number means the same house in the card, finished and
        // garden pictures.
        ResidentialProgress[] houses = [.. Scene.All<ResidentialProgress>()];
        var cards = Scene.First<ContractsMenuUI>()!.missionEntries;
        // Cards are matched by their contract, not by position, so the menu may list them in
        // another order. A house without a card makes First throw.
        foreach (var (index, house) in houses.Index())
            studio.Save(
                $"six-houses-card-{index + 1}",
                cards.First(card => card.contractBehaviour == house.missionContract).thumbnail!.Texture
            );

        houses[0].playerEconomy!.AddCash(200_000, "an advance");
        foreach (var house in houses)
            house.missionContract!.Accept();
        studio.Game.Wait(4);

        // Used twice: the camera is moved here for the trackers, which are part of the interface,
        // and the finished row is later shot from the same viewpoint without it.
        var row = TownCamera.LookingAt(Sites.SuburbanHouse2.Lot.At(0, -4), height: 48, yaw: 0);
        (Camera.Main!.Owner.Position, Camera.Main.Owner.Rotation) = (row.Position, row.Rotation);
        studio.Shoot("six-houses-trackers");
        studio.Shoot("six-houses-tape", Viewpoint.Orbiting(Sites.SuburbanHouse3.Lot.Centre, 26, yaw: 320, tilt: 28));

        // As a player sees the row once it is built and paid for, with no arrow left over any house.
        foreach (var house in houses)
        {
            house.finalBuildingSwap!.RevealFinalBuilding();
            house.PayReward(house.playerEconomy, house.missionContract);
        }
        foreach (var marker in Scene.All<FootprintAreaMarker>())
            marker.Hide();
        // Runs a frame so that the game can act on the changes above before the next picture.
        studio.Game.Step();
        studio.Shoot("six-houses-row", row);
        foreach (var (index, house) in houses.Index())
        {
            var model = house.houseBuilding!;
            // The yaw is added to the house's own heading, so each is seen from the same side
            // whichever way it faces: a heading of 90 gives 298.
            var view = Viewpoint.Orbiting(
                model.Position + Vector3.UnitY * 2,
                36,
                model.Forward.Heading() + 208,
                tilt: 32
            );
            studio.Shoot($"six-houses-finished-{index + 1}", view);
            // Here the yaw is fixed, so the side of the house that shows depends on its heading.
            studio.Shoot($"six-houses-garden-{index + 1}", TownCamera.LookingAt(model.Position, height: 36, yaw: 0));
        }
    }
}

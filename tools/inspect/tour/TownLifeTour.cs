/*
 * Photographs a few streets and then each of the other firms' lots in one run that is never reset.
 * Time passes between lots, so each is seen at a later moment than the one before.
 */
using Tarrowind.Content;

namespace Tarrowind.Inspect;

/// <summary>What goes on without the player: other firms' sites, traffic and people in the streets.</summary>
sealed class TownLifeTour : ITour
{
    public string Name => "town-life";

    public void Take(Studio studio)
    {
        studio.Game.Open(GameScenes.Game);
        studio.Game.Wait(4);
        studio.Shoot("town-life-start");
        Look("street", new(-40, 0, -5), height: 22);
        Look("downtown", new(160, 0, -235), height: 40);

        foreach (var lot in OtherFirmsLots.All)
        {
            string name = lot.Name.ToLowerInvariant().Replace(' ', '-');
            // The height grows with the lot: one of 30 by 20 is seen from 20.
            Look(name, lot.At(0, -4), height: 0.4f * (lot.Area.Width + lot.Area.Height));
            // With exactly one hole the close view aims at the middle of its south side at height
            // 0; with none or several, at the lot's centre.
            var focus = lot.Holes is [var hole] ? hole.MiddleOf(Compass.South).AtHeight(0) : lot.Centre;
            Look($"{name}-close", focus, height: 14, yaw: 300);
            studio.Game.Wait(3.5f);
        }

        void Look(string name, Vector3 point, float height, float yaw = 0) =>
            studio.Shoot($"town-life-{name}", TownCamera.LookingAt(point, height, yaw));
    }
}

/*
 * Plays the demolition contract in two halves. Steps sends the excavator from piece to piece
 * through KnockOut until the contract pays, then parks it out of the way and hands over to
 * ClearRubble, where the loader carries chunks to the truck until that stops collecting. Both
 * halves work from one DemolitionProgress, whose pieces and rubble change as the play goes on.
 */
using Tarrowind.Content;
using Tarrowind.DemolitionMission;
using Tarrowind.Units;

namespace Tarrowind.Player;

/// <summary>Fells the old mill from the street side, and then clears its rubble into the truck.</summary>
public sealed class DemolitionPlay() : ContractPlay<DemolitionMissionContract>("demolition")
{
    const float Far = 44;

    public override string[] Needs => [VehicleNames.Excavator, VehicleNames.WheeledMiniLoader];

    static Lot Lot => Sites.Demolition.Lot;

    protected internal override IEnumerable<Idle> Steps()
    {
        var progress = Find<DemolitionProgress>();
        var excavator = Machine(VehicleNames.Excavator);
        excavator.DriveTo(Lot.Entrance.OnMap());
        Stage("standing", distance: Far);

        foreach (var piece in progress.secondStructureContainer!.Children.ToArray())
            KnockOut(excavator, piece);
        Player.Game.Wait(1.4f);
        Stage("chimney", distance: Far);

        // The last two bays are kept standing for the undermined stage: of seven, five go first.
        // With fewer than two the ranges would throw.
        var bays = progress.pieceContainer!.Children.Where(piece => piece.Name.Contains("_F1_")).Reverse().ToArray();
        foreach (var bay in bays[..^2])
            KnockOut(excavator, bay);
        Player.Game.Wait(0.6f);
        Stage("undermined", Lot.At(-4, -6), distance: 32);
        foreach (var bay in bays[^2..])
            KnockOut(excavator, bay);
        Player.WaitUntil(() => progress.RemainingPieceCount <= 3, atMostSeconds: 5);
        Stage("collapsing", distance: Far);
        yield return UntilPaid(atMostSeconds: 5);
        yield return For(4);
        Stage("dust", distance: Far);

        excavator.StowArm();
        excavator.DriveTo(Lot.At(-15, -15).OnMap());
        Release(excavator);
        ClearRubble(progress, Machine(VehicleNames.WheeledMiniLoader));
        yield return For(1.5f);
        Stage("cleared", distance: Far);
    }

    /// <summary>Returns at the moment that the piece gives way, or once the arm has swung through it.</summary>
    void KnockOut(Machine excavator, SceneObject piece)
    {
        // The lists were copied before the first blow, so they can hold a piece that has since
        // fallen with another.
        if (piece.IsDestroyed)
            return;

        excavator.Pose(excavator.Arm.Boom, excavator.Arm.Boom.MaxAngle);
        // Reach is three quarters of the arm's utmost: at 9 the arm stretches to 12, and the
        // machine stands 11.5 from the piece, towards lower map Y.
        excavator.DriveTo(piece.Position.OnMap() - Vector2.UnitY * (excavator.Reach + 2.5f));
        excavator.ReachFor(piece.Position + Vector3.UnitY);
        Player.WaitUntil(() => piece.IsDestroyed, atMostSeconds: 1);
    }

    void ClearRubble(DemolitionProgress progress, Machine loader)
    {
        var truck = Find<DemolitionTruckMission>();
        loader.DriveTo(Lot.Entrance.OnMap());
        Player.Press("Demolition Truck");
        Player.WaitUntil(() => truck.IsCollecting, atMostSeconds: 15);
        Stage("rubble", Lot.At(0, -12), Far);

        for (int trip = 0; truck.IsCollecting; trip++)
        {
            var chunk = progress.SpawnedRubble.Where(chunk => chunk.IsAlive()).MinBy(chunk => chunk.Position.X)!;
            loader.DriveTo(chunk.Position.OnMap(), until: IsLoaded);
            Player.WaitUntil(IsLoaded, atMostSeconds: 1);
            loader.DriveTo(Lot.Entrance.OnMap());
            if (trip == 12)
                Stage("carting", loader.Owner.Position, distance: 18);
            loader.DriveTo(truck.parkPosition.OnMap(), stopShort: 4);
            // Any live chunk within the loader counts as a load, so it must be rid of this one
            // first, or the next drive to a chunk would be called off as it began.
            Player.WaitUntil(() => !IsLoaded(), atMostSeconds: 1);
        }
        loader.DriveTo(Lot.At(12, -15).OnMap());

        bool IsLoaded() => progress.SpawnedRubble.Any(chunk => chunk.IsAlive() && chunk.IsWithin(loader.Owner));
    }
}

/*
 * Holds the steps that repair plays share, all reading one Repair object from the contract. A play
 * calls BreakCover with its excavator, ReplaceTheLine once the repair allows it, and
 * WaitForTheClosing at the end.
 */
using Tarrowind.Construction;

namespace Tarrowind.Player;

/// <summary>What both repairs ask of the player: breaking the paving, and having the line replaced.</summary>
public abstract class RepairPlay<TContract, TRepair>(string name, float viewDistance) : ContractPlay<TContract>(name)
    where TContract : RepairContract<TRepair>
    where TRepair : BuriedLineRepair
{
    protected TRepair Repair => Contract.repairProgress!;

    protected void Show(string stage) => Stage(stage, distance: viewDistance);

    /// <summary>Works from south to north, standing east of the trench.</summary>
    protected void BreakCover(Machine excavator)
    {
        bool isPictured = false;
        // Spots are tested as the loop reaches them, so one broken in the meantime is passed over.
        foreach (var spot in Repair.Cover.Spots.Where(spot => !spot.Broken))
        {
            excavator.DriveTo(new Vector2(Site.X + excavator.Reach, spot.Center.Z));
            excavator.BringBucketOver(spot.Center);
            Player.WaitUntil(() => spot.Broken, atMostSeconds: 2);
            // Only the picture is skipped, not the breaking. With 9 tiles, 4 broken gives 8 < 9
            // and goes on, while 5 gives 10 and takes it, once.
            if (isPictured || 2 * Repair.BrokenTileCount < Repair.TotalTileCount)
                continue;

            isPictured = true;
            Player.Game.Wait(0.7f);
            Show("breaking");
        }
    }

    protected void ReplaceTheLine()
    {
        Player.Press("ReplacePipelinesButton", within: $"{Repair.ClassName}Canvas");
        Player.WaitUntil(() => Repair.ReplaceFraction >= 0.55f, Repair.ReplaceDuration);
        Show("replacing");
        Player.WaitUntil(() => Repair.Step > RepairStep.Replacing, Repair.ReplaceDuration);
    }

    /// <summary>
    /// The limit applies to each of the first two waits: 60 allows up to 120 seconds before the
    /// payment.
    /// </summary>
    protected IEnumerable<Idle> WaitForTheClosing(float atMostSeconds)
    {
        yield return Until(() => Repair.CloseFraction >= 0.75f, atMostSeconds);
        Show("closing");
        yield return Until(() => Repair.IsComplete, atMostSeconds);
        yield return UntilPaid(atMostSeconds: 2);
        yield return For(0.5f);
    }
}

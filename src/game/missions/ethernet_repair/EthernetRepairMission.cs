/*
 * Fits the cable repair into the shared repair classes: a contract with its price and reward, a
 * dust emitter with its own sizes and radius, and a panel that words the current stage. The panel
 * keeps nothing itself, and reads stage, counts and fractions from EthernetRepairProgress at each
 * draw.
 */
using Tarrowind.Construction;
using static Tarrowind.EthernetRepairMission.EthernetRepairProgress;

namespace Tarrowind.EthernetRepairMission;

public sealed class EthernetRepairMissionContract() : RepairContract<EthernetRepairProgress>(cost: 5000, reward: 8500);

public sealed class EthernetRepairDustEffect()
    : RepairDustEffect("EthernetRepairDustCloud", sizes: new(1.2f, 2.4f), rate: 18)
{
    public float shapeRadius = 2.2f;

    protected override EmitterShape Reshape(EmitterShape shape) => shape.WithRadius(shapeRadius);
}

public sealed class EthernetRepairProgressUI : RepairProgressPanel<EthernetRepairProgress>
{
    protected override void DrawStage(EthernetRepairProgress repair)
    {
        // NotStarted and Complete have no case, so a draw in either leaves the line untouched.
        switch (repair.CurrentStage)
        {
            case Stage.Breaking:
                Line.Write("Break up the pavement - {0}/{1}", repair.BrokenTileCount, repair.TotalTileCount);
                break;
            case Stage.Digging:
                Line.Write("Dig out the trench - {0}/{1}", repair.DigsDone, repair.DigsRequired);
                break;
            case Stage.AwaitingReplace:
                Line.Write("Trench open - replace the pipelines");
                break;
            case Stage.Replacing:
                WriteFraction("Replacing pipelines - {0}%", repair.ReplaceFraction);
                break;
            case Stage.AwaitingPour:
                Line.Write("Bring a Concrete Mixer Truck to patch the pavement");
                break;
            case Stage.Pouring:
                // CloseFraction is PourPercent / 100, so it goes through WriteFraction; Line.Write
                // would print 0.4 where 40 is meant.
                WriteFraction("Pouring concrete - {0}%", repair.CloseFraction);
                break;
        }
    }
}

using Tarrowind.Missions;

namespace Tarrowind.Construction;

/// <summary>Tape around a fixed footprint, on the ground that it sits on. Shows itself a moment after acceptance.</summary>
public abstract class BuildRootAreaMarker : CautionTapeAreaMarker
{
    public float appearDelay = 3;
    public MissionContract? missionContract;

    bool isDismissed;

    public abstract Footprint Footprint { get; }

    /// <summary>Hides the tape, and keeps it from appearing if the digging was over before it could.</summary>
    public override void Hide()
    {
        isDismissed = true;
        base.Hide();
    }

    protected override void FirstFrame()
    {
        Lay(Footprint.OnOwnGround(this));
        if (missionContract is null)
            WarnWithoutContract();
        else
            missionContract.WhenAccepted(this, () => Run(Appear()));
    }

    IEnumerable<Wait> Appear()
    {
        yield return Wait.Seconds(appearDelay);
        if (!isDismissed)
            Show();
    }
}

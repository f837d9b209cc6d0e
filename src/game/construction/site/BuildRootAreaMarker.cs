using Tarrowind.Missions;

namespace Tarrowind.Construction;

/// <summary>Tape around a fixed footprint, on the ground that it sits on. Shows itself a moment after acceptance.</summary>
public abstract class BuildRootAreaMarker : CautionTapeAreaMarker
{
    public float appearDelay = 3;
    public MissionContract? missionContract;

    bool isDismissed;

    public abstract Footprint Footprint { get; }

    public override void Show()
    {
        if (MarkerRoot is null)
            return;

        base.Show();
        this.Note($"Show() called - marker active = {IsShown}, world position = {MarkerRoot.Position}.");
    }

    /// <summary>Hides the tape, and keeps it from appearing if the digging was over before it could.</summary>
    public override void Hide()
    {
        isDismissed = true;
        if (MarkerRoot is null)
            return;

        base.Hide();
        this.Note("Hide() called - marker deactivated.");
    }

    protected override void FirstFrame()
    {
        var area = Footprint.OnOwnGround(this);
        Lay(area);
        this.Note(
            $"marker height - root y={Footprint.Center.Y:F3}, groundHeightPadding={groundHeightPadding:F3}, "
                + $"final y={MarkerRoot!.Position.Y:F3}."
        );
        this.Note(
            $"marker built at {MarkerRoot.Position} (footprint {2 * area.HalfX}x{2 * area.HalfZ}m, "
                + $"material shader='{TapeShader}') - hidden until accepted+appearDelay."
        );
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

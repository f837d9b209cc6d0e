namespace Tarrowind.Construction;

/// <summary>The pour of an ordinary mixer truck, played whenever a site asks for it.</summary>
public sealed class ConcreteMixerPourAnimation() : MixerPourCycle(swingSeconds: 2, pourSeconds: 8)
{
    /// <summary>The truck belongs to one site, so that others leave it alone.</summary>
    public bool isMissionTruck;

    public bool IsMissionTruck => isMissionTruck;

    public void PlayPourSequence() => PlayPourSequenceInternal(pourDuration);

    public void DebugPlayPourSequence() => PlayPourSequence();

    /// <summary>Plays a pour that lasts this long in all, both swings of the chute included.</summary>
    public void PlayPourSequence(float totalDurationSeconds) =>
        PlayPourSequenceInternal(MathF.Max(0, totalDurationSeconds - 2 * chuteDeploySpeed));

    public void PlayPourSequenceInternal(float pourPhaseDuration) => BeginPour(pourPhaseDuration);
}

/*
 * Matches a vehicle's sound loops to the state of its controls, which it looks up once on
 * creation. Each frame it polls them and passes the result to UpdateLoop for driving, working and
 * reversing, or to UpdateIdle for the idle sound. Pouring is driven by events instead. Each polled
 * loop has its own fade sequence, which must be stopped before anything else sets that source's
 * volume.
 */
using Tarrowind.Construction;

namespace Tarrowind.Audio;

/// <summary>The sound of one vehicle: loops that follow what its controls are doing. A loop without a clip does not exist.</summary>
public sealed class VehicleAudio : Component
{
    public AudioClip? drivingClip;
    public AudioClip? workingClip;
    public AudioClip? pouringClip;
    public AudioClip? idleClip;
    public AudioClip? reverseClip;
    public float minDistance = 20;
    public float maxDistance = 200;
    public float drivingVolume = 1;
    public float workingVolume = 1;
    public float pouringVolume = 1;
    public float idleVolume = 1;
    public float reverseVolume = 1;
    public float fadeOutDuration = 0.4f;

    TruckDriveControl? truckDriveControl;
    MoveCommand? moveCommand;
    ExcavatorArmControl? excavatorArmControl;
    MiniLoaderArmControl? miniLoaderArmControl;
    SelectableUnit? selectableUnit;

    AudioSource? idleSource;
    AudioSource? drivingSource;
    AudioSource? reverseSource;
    AudioSource? workingSource;
    Sequence? idleFadeSequence;
    Sequence? drivingFadeSequence;
    Sequence? reverseFadeSequence;
    Sequence? workingFadeSequence;
    bool idleWanted;

    protected override void Created()
    {
        truckDriveControl = Owner.Get<TruckDriveControl>();
        moveCommand = Owner.Get<MoveCommand>();
        excavatorArmControl = Owner.Get<ExcavatorArmControl>();
        miniLoaderArmControl = Owner.Get<MiniLoaderArmControl>();
        selectableUnit = Owner.Get<SelectableUnit>();

        // Idle begins silent because it fades in; the other loops carry their full volume from the
        // start.
        idleSource = AddLoop(idleClip, volume: 0);
        drivingSource = AddLoop(drivingClip, drivingVolume);
        reverseSource = AddLoop(reverseClip, reverseVolume);
        workingSource = AddLoop(workingClip, workingVolume);
        if (AddLoop(pouringClip, pouringVolume) is not { } pouringSource)
            return;

        // Inactive children are included so that a pouring part that is switched off at creation
        // is still heard later.
        foreach (var pour in Owner.GetAllInChildren<IPourSequenceSource>(includeInactive: true))
        {
            pour.OnPourStarted += pouringSource.Play;
            pour.OnSequenceComplete += pouringSource.Stop;
        }
    }

    protected override void Frame()
    {
        // A vehicle may lack any of these controls; a null one fails its pattern and counts as not
        // active.
        bool isDriving = truckDriveControl is { IsDriving: true } || moveCommand is { IsMoving: true };
        bool isWorking = excavatorArmControl is { IsOperating: true } || miniLoaderArmControl is { IsOperating: true };
        UpdateLoop(drivingSource, isDriving, drivingVolume, ref drivingFadeSequence);
        UpdateLoop(workingSource, isWorking, workingVolume, ref workingFadeSequence);
        UpdateLoop(reverseSource, truckDriveControl is { CurrentSpeed: < 0 }, reverseVolume, ref reverseFadeSequence);
        // Idle gives way to driving but not to working, so a selected machine digging on the spot
        // has both loops.
        UpdateIdle(selectableUnit is { IsSelected: true } && !isDriving);
    }

    AudioSource? AddLoop(AudioClip? clip, float volume) =>
        clip is null ? null : SoundSources.AddPositional(Owner, clip, loops: true, volume, minDistance, maxDistance);

    /// <summary>These loops come in at once and fade only on the way out.</summary>
    void UpdateLoop(AudioSource? source, bool isWanted, float volume, ref Sequence? fadeOut)
    {
        if (source is null)
            return;

        if (isWanted)
        {
            // A fade left running would go on lowering the volume and then stop the source. When
            // it is cut short the source is still playing, so the loop returns to full volume
            // without starting over.
            fadeOut?.Stop();
            source.Volume = volume;
            if (!source.IsPlaying)
                source.Play();
        }
        else if (source.IsPlaying && fadeOut is not { IsRunning: true })
            fadeOut = Run(SoundSources.FadeOutAndStop(source, volume, fadeOutDuration));
    }

    /// <summary>
    /// Acts only when the wish changes, since a new fade on each frame would never get to its end.
    /// </summary>
    void UpdateIdle(bool isWanted)
    {
        if (idleSource is null || isWanted == idleWanted)
            return;

        idleWanted = isWanted;
        idleFadeSequence?.Stop();
        idleFadeSequence = Run(FadeIdle(idleSource, isWanted ? idleVolume : 0));
    }

    IEnumerable<Wait> FadeIdle(AudioSource source, float target)
    {
        // A source caught while fading out is still playing and keeps its level, so it rises from
        // there: from 0.5 back to 1, say, with no drop to silence. That climb still takes the full
        // fadeOutDuration.
        if (target > 0 && !source.IsPlaying)
        {
            source.Volume = 0;
            source.Play();
        }
        yield return Wait.For(SoundSources.Fade(source, source.Volume, target, fadeOutDuration));
        // Reached only if the fade out was not interrupted, so selecting the vehicle again in time
        // keeps the loop running.
        if (target <= 0)
            source.Stop();
    }
}

namespace Tarrowind.Engine;

/// <summary>Plays a clip, either everywhere alike or from where its object stands.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>Music is left alone by the effects volume.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Makes the source positional: its volume by distance, as a fraction of <see cref="MaxDistance"/>.</summary>
    public Curve? Rolloff { get; set; }

    /// <summary>Nearer than this, a positional source is heard more and more from both sides.</summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Seconds into the clip. Set it before or after <see cref="Play"/>; stopping rewinds it.</summary>
    public float Time
    {
        get => IsPlaying ? voice!.Time : field;
        set
        {
            if (IsPlaying)
                voice!.Time = value;
            else
                field = value;
        }
    }

    /// <summary>Starts the clip at <see cref="Time"/>, or again from its beginning if it is playing.</summary>
    public void Play()
    {
        float start = IsPlaying ? 0 : Time;
        Stop();
        if (Clip is not null && IsRunning)
            voice = Mixer.Start(new Voice(this, Clip, Loops) { Time = start });
    }

    public void Stop()
    {
        voice?.Stop();
        Time = 0;
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip clip) => Mixer.Start(new Voice(this, clip, loops: false));

    protected override void Disabled() => Stop();
}

using SDL;
using static SDL.SDL3;

namespace Haldimere;

/// <summary>Hands the mix to the sound device. Without a device the game is simply silent.</summary>
sealed unsafe class Speakers : IDisposable
{
    const float LeastLead = 0.06f;
    const float GreatestLead = 0.25f;

    readonly SDL_AudioStream* stream;
    readonly Vector2[] block = new Vector2[512];

    public Speakers()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);

        Mixer.HasListener = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.HasListener)
            Log.Info($"Speakers: no sound device - playing in silence. {SDL_GetError()}");
    }

    /// <summary>Keeps enough sound queued to outlast the next frame, judging by how long the last one took.</summary>
    public void Feed(float lastFrameSeconds)
    {
        if (!Mixer.HasListener)
            return;

        float lead = Maths.Clamp(3 * lastFrameSeconds, LeastLead, GreatestLead);
        int queued = SDL_GetAudioStreamQueued(stream) / sizeof(Vector2);
        for (; queued < lead * Mixer.SampleRate; queued += block.Length)
        {
            Mixer.Mix(block);
            fixed (Vector2* samples = block)
                SDL_PutAudioStreamData(stream, (nint)samples, block.Length * sizeof(Vector2));
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}

/*
 * Plays music and jingles through two separate sources made on creation, so that a jingle neither
 * replaces the music clip nor stops it. Both play methods need those sources, and only warn when
 * their clip is unassigned.
 */
namespace Tarrowind.Audio;

/// <summary>Plays a scene's music, and the jingle for a finished contract.</summary>
public sealed class AudioManager : Component
{
    public AudioClip? mainMenuMusicClip;
    public AudioClip? missionCompleteClip;
    public int completionRepeatCount = 3;

    AudioSource musicSource = null!;
    AudioSource oneShotSource = null!;

    public void PlayMainMenuLoop()
    {
        // Asking again while the same clip is playing changes nothing, so the music does not start
        // over.
        if (mainMenuMusicClip is null)
            this.WarnUnassigned(nameof(mainMenuMusicClip), "skipping");
        else if (!musicSource.IsPlaying || musicSource.Clip != mainMenuMusicClip)
        {
            musicSource.Clip = mainMenuMusicClip;
            musicSource.Play();
        }
    }

    public void PlayCompletionSequence()
    {
        if (missionCompleteClip is null)
            this.WarnUnassigned(nameof(missionCompleteClip), "skipping");
        else
            Run(RunCompletionSequence(missionCompleteClip));
    }

    protected override void Created()
    {
        musicSource = Owner.Add(new AudioSource { Loops = true, IsMusic = true });
        oneShotSource = Owner.Add(new AudioSource());
    }

    IEnumerable<Wait> RunCompletionSequence(AudioClip jingle)
    {
        for (int i = 0; i < completionRepeatCount; i++)
        {
            oneShotSource.PlayOneShot(jingle);
            // Waiting out the clip puts the repeats end to end: three of a 2 second jingle start
            // at 0, 2 and 4 seconds.
            yield return Wait.Seconds(jingle.Length);
        }
    }
}

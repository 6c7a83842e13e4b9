namespace Cafe.Engine.Audio;

/// <summary>
/// What the game asks of the sound hardware: one music stream at a time and any number of overlapping
/// effects, each group with its own volume in decibels (0 is full level, <see cref="Decibels.Silence"/>
/// and below is silent). Names are the clip names of the content set. Main thread only.
/// </summary>
public interface IAudioService
{
    /// <summary>The stream playing or paused, or null.</summary>
    string? CurrentMusic { get; }

    /// <summary>A stream is playing and not paused.</summary>
    bool IsMusicPlaying { get; }

    bool IsMusicPaused { get; }

    bool IsMusicLooping { get; }

    /// <summary>Level of the music, in decibels; a non-finite value is refused.</summary>
    float MusicVolumeDecibels { get; set; }

    /// <summary>Level of the effects, in decibels; a non-finite value is refused.</summary>
    float EffectsVolumeDecibels { get; set; }

    /// <summary>Replaces whatever music plays with the named stream from its start; false (and the old music kept) when there is no such stream.</summary>
    bool PlayMusic(string streamName, bool loop);

    void PauseMusic();

    void ResumeMusic();

    void StopMusic();

    /// <summary>Plays the named clip once, over any effects still playing; false when there is no such clip.</summary>
    bool PlayEffect(string clipName);

    /// <summary>Stops every playing voice of the named clip; nothing when none plays.</summary>
    void StopEffect(string clipName);

    /// <summary>The length in seconds of a stream or clip, for code that times itself by it.</summary>
    bool TryGetClipLength(string name, out float seconds);
}

/*
 * Follows MusicService through playing, one-shots, pausing and stopping on the fixture's silent
 * device. Time passes only in RunFor, so the seconds of consecutive calls add up and decide which
 * song is due. Where a song change is expected, FadeAndSettle is run on top so that its fades are
 * over before the check.
 */
using Cafe.Engine.Logging;

namespace Cafe.Modules.Tests.Audio;

public sealed class MusicServiceTests
{
    /// <summary>
    /// Index 2 is the last of three songs, so the next one wraps to 0. The device must not loop the
    /// song, because the service itself moves on when it ends.
    /// </summary>
    [Fact]
    public void Play_music_from_the_last_index_starts_the_first_song()
    {
        var fixture = new AudioFixture(startIndex: 2);
        var music = fixture.Music();

        music.PlayMusic();

        Assert.Equal("song_a", fixture.Audio.CurrentMusic);
        Assert.False(fixture.Audio.IsMusicLooping);
        Assert.Equal(0, music.SongIndex);
    }

    [Fact]
    public void Each_song_is_followed_by_the_next_when_it_ends()
    {
        var fixture = new AudioFixture(startIndex: 2);
        var music = fixture.Music();
        music.PlayMusic();

        fixture.RunFor(9.5f);
        Assert.Equal("song_a", fixture.Audio.CurrentMusic);

        // This passes the end of the 10-second song, at 10.5 seconds in all.
        fixture.RunFor(1f);
        fixture.RunFor(FadeAndSettle);
        Assert.Equal("song_b", fixture.Audio.CurrentMusic);
        Assert.Equal(1f, music.Volume, 0.001f);
    }

    [Fact]
    public void A_one_shot_while_playing_fades_out_starts_fades_in_and_the_playlist_follows()
    {
        var fixture = new AudioFixture(startIndex: 2);
        var music = fixture.Music();
        music.PlayMusic();
        fixture.RunFor(2f);

        music.PlayMusicOneShot("jingle");
        fixture.RunFor(0.5f);
        Assert.Equal("song_a", fixture.Audio.CurrentMusic);
        Assert.InRange(music.Volume, 0.01f, 0.99f);

        fixture.RunFor(0.6f);
        Assert.Equal("jingle", fixture.Audio.CurrentMusic);
        // Some 0.1 seconds into the one-second fade-in, the volume has only begun to rise.
        Assert.True(music.Volume < 0.2f);

        fixture.RunFor(1f);
        Assert.Equal(1f, music.Volume, 0.001f);

        // The jingle began around second 3 and lasts 5, so it is over by 8.1, the time reached
        // here.
        fixture.RunFor(4f);
        fixture.RunFor(FadeAndSettle);
        Assert.Equal("song_b", fixture.Audio.CurrentMusic);
    }

    /// <summary>
    /// Six seconds before the pause and 3.5 after it make 9.5, so song_a is still on; one more
    /// second passes its end. If paused time counted, song_b would have come long before.
    /// </summary>
    [Fact]
    public void A_pause_keeps_the_remaining_time_of_the_song()
    {
        var fixture = new AudioFixture(startIndex: 2);
        var music = fixture.Music();
        music.PlayMusic();
        fixture.RunFor(6f);

        music.PauseMusic();
        fixture.RunFor(30f);
        Assert.True(fixture.Audio.IsMusicPaused);
        Assert.Equal("song_a", fixture.Audio.CurrentMusic);

        music.ResumeMusic();
        fixture.RunFor(3.5f);
        Assert.Equal("song_a", fixture.Audio.CurrentMusic);
        fixture.RunFor(1f);
        fixture.RunFor(FadeAndSettle);
        Assert.Equal("song_b", fixture.Audio.CurrentMusic);
    }

    [Fact]
    public void Stop_ends_the_music_and_nothing_starts_again()
    {
        var fixture = new AudioFixture();
        var music = fixture.Music();
        music.PlayMusic();

        music.StopMusic();
        fixture.RunFor(40f);

        Assert.Null(fixture.Audio.CurrentMusic);
        // With no schedule left, nothing can start a song later; 40 seconds would outlast any song
        // in the fixture.
        Assert.Null(music.LoopSchedule);
    }

    [Fact]
    public void An_empty_playlist_plays_nothing()
    {
        var fixture = new AudioFixture();
        // Built by hand because the fixture's Music fills in three songs when given none.
        var music = new Cafe.Modules.Audio.MusicService(new Cafe.Modules.Audio.MusicSettings(), fixture.Audio, fixture.World.Tweens, fixture.Random, fixture.Store, fixture.World.Log);

        music.PlayMusic();

        Assert.Null(fixture.Audio.CurrentMusic);
    }

    /// <summary>
    /// Index 0 of two songs makes "silence" the first to play. Without a length its end is unknown,
    /// so it stays on and song_a is never queued.
    /// </summary>
    [Fact]
    public void A_song_of_no_length_plays_but_schedules_nothing()
    {
        var fixture = new AudioFixture(startIndex: 0);
        var music = fixture.Music("song_a", "silence");

        music.PlayMusic();
        fixture.RunFor(2f);

        Assert.Equal("silence", fixture.Audio.CurrentMusic);
        Assert.Null(music.LoopSchedule);
        Assert.Equal(1, fixture.World.Log.CountExactly(LogLevel.Warning, "Song silence has no length; the next song is not scheduled after it."));
    }

    /// <summary>The cross-fade of a song change: a second out, a second in, and a frame to spare.</summary>
    private const float FadeAndSettle = 2.2f;
}

/*
 * Covers the music and sound services through TestAudio, whose Run ticks the tweens that time the
 * fades and song changes. Songs a, b and c last 10, 20 and 30 seconds, so the tests run to just
 * before and just after such a boundary and look at what the device plays.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.Audio;

namespace Cafe.Modules.Tests.Audio;

public class AudioServicesTests
{
    /// <summary>
    /// The figures fit 20 · ln(0.001 + 0.999 · v) with v held between 0 and 1: 0.5 gives 20 ·
    /// ln(0.5005) = -13.84, and 0 gives 20 · ln(0.001) = -138.16 instead of minus infinity.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -13.84f)]
    [InlineData(0f, -138.16f)]
    [InlineData(2f, 0f)]
    [InlineData(-1f, -138.16f)]
    public void Volumes_become_decibels(float volume, float expected) =>
        Assert.Equal(expected, Attenuation.ToDecibels(volume), 2);

    [Fact]
    public void Without_a_stored_key_the_music_is_not_muted_and_at_full_volume()
    {
        var a = new TestAudio();
        Assert.False(a.Music.IsMuted);
        Assert.Equal(1f, a.Music.Volume);
        Assert.Equal(0f, a.Device.MusicVolumeDecibels, 3);
    }

    /// <summary>
    /// While muted, a new volume is dropped and not remembered: after unmuting the volume is 1, not
    /// the 0.7 asked for in between.
    /// </summary>
    [Fact]
    public void Muting_stores_zero_and_keeps_the_group_silent()
    {
        var a = new TestAudio();
        a.Music.IsMuted = true;

        Assert.Equal(0f, a.Store.GetFloat(MusicService.VOLUME_ATTRIBUTE, 1f));
        Assert.Equal(-138.16f, a.Device.MusicVolumeDecibels, 2);
        a.Music.Volume = 0.7f;
        Assert.Equal(0f, a.Music.Volume);

        a.Music.IsMuted = false;
        Assert.Equal(1f, a.Music.Volume);
    }

    [Fact]
    public void A_volume_above_one_is_reported_as_set_and_sent_at_full_level()
    {
        var a = new TestAudio();
        a.Sound.Volume = 2f;
        Assert.Equal(2f, a.Sound.Volume);
        Assert.Equal(0f, a.Device.EffectsVolumeDecibels, 3);
    }

    /// <summary>
    /// The index drawn is 2, the last of three, so the song after it wraps round to a. At 9.9
    /// seconds a still plays; at 10.1 its 10 seconds are over.
    /// </summary>
    [Fact]
    public void The_playlist_starts_after_the_random_index_and_follows_each_song_by_its_length()
    {
        var a = new TestAudio(startIndex: 2);
        a.Music.PlayMusic();
        Assert.Equal("a", a.Device.CurrentMusic);

        a.Run(9.9f);
        Assert.Equal("a", a.Device.CurrentMusic);
        a.Run(0.2f);
        Assert.Equal("b", a.Device.CurrentMusic);
    }

    /// <summary>
    /// The old song keeps playing during the one-second fade-out, so the jingle is current only
    /// from about second 3. It lasts 5 seconds, and b, the song after a, has taken over by 8.6: a
    /// one-off does not move the playlist on.
    /// </summary>
    [Fact]
    public void A_one_off_song_fades_in_over_the_current_one_and_the_playlist_continues_after_it()
    {
        var a = new TestAudio(startIndex: 2);
        a.Music.PlayMusic();
        a.Run(2f);

        a.Music.PlayMusicOneShot("jingle");
        a.Run(0.5f);
        Assert.Equal("a", a.Device.CurrentMusic);
        Assert.InRange(a.Music.Volume, 0.01f, 0.99f);
        a.Run(0.6f);
        Assert.Equal("jingle", a.Device.CurrentMusic);
        a.Run(1.0f);
        Assert.Equal(1f, a.Music.Volume, 3);

        a.Run(4.5f);
        Assert.Equal("b", a.Device.CurrentMusic);
    }

    /// <summary>
    /// Four seconds before the pause and 5.9 after make 9.9, still inside a; the 100 paused seconds
    /// must not count.
    /// </summary>
    [Fact]
    public void Pausing_keeps_the_remaining_time_of_the_song()
    {
        var a = new TestAudio(startIndex: 2);
        a.Music.PlayMusic();
        a.Run(4f);
        a.Music.PauseMusic();
        a.Run(100f);
        Assert.Equal("a", a.Device.CurrentMusic);
        Assert.True(a.Device.IsMusicPaused);

        a.Music.ResumeMusic();
        a.Run(5.9f);
        Assert.Equal("a", a.Device.CurrentMusic);
        a.Run(0.2f);
        Assert.Equal("b", a.Device.CurrentMusic);
    }

    [Fact]
    public void Stopping_ends_the_playlist()
    {
        var a = new TestAudio(startIndex: 2);
        a.Music.PlayMusic();
        a.Music.StopMusic();
        a.Run(30f);
        Assert.Null(a.Device.CurrentMusic);
    }

    [Fact]
    public void A_song_of_no_length_is_not_scheduled()
    {
        var a = new TestAudio(0, "silent", "a");
        a.Music.PlayMusicOneShot("silent");
        a.Run(1f);

        Assert.Equal("silent", a.Device.CurrentMusic);
        Assert.True(a.Log.Has(LogLevel.Warning, "has no length"));
    }

    [Fact]
    public void An_empty_playlist_plays_nothing()
    {
        var a = new TestAudio(0, []);
        // An empty list given to TestAudio selects its three default songs, so a truly empty
        // playlist needs a service of its own on the same device.
        var empty = new MusicService(new MusicSettings(), a.Device, a.Tweens, a.Random, a.Store, a.Log);
        empty.PlayMusic();
        Assert.Null(a.Device.CurrentMusic);
    }

    [Fact]
    public void Sounds_play_by_name_and_an_unknown_name_logs_once()
    {
        var a = new TestAudio();
        a.Sound.PlaySound(Sounds.Click);
        a.Sound.PlaySound("no_such_sound");

        Assert.Equal(1, a.Log.Count(LogLevel.Error, ""));
        Assert.True(a.Log.Has(LogLevel.Error, "No audio clip with name no_such_sound found in sound settings. Ignoring play operation."));
    }

    /// <summary>
    /// The song name is set in both cases and must be ignored when the flag is off. Only the host
    /// is stepped, not the tweens, so the first song has to start without waiting for a fade.
    /// </summary>
    [Theory]
    [InlineData(true, "jingle")]
    [InlineData(false, "a")]
    public void The_scene_component_starts_its_song_or_the_playlist(bool custom, string expected)
    {
        var a = new TestAudio(startIndex: 2);
        var host = new Cafe.Engine.Hosting.HeadlessHost(a.Log, new Microsoft.Extensions.Time.Testing.FakeTimeProvider());
        var component = new PlayMusic { useCustomSong = custom, song = "jingle", Music = a.Music };
        host.Scenes.CreateScene("Menu").CreateObject("music").AddComponent(component);

        host.Step(2);

        Assert.Equal(expected, a.Device.CurrentMusic);
        host.Dispose();
    }
}

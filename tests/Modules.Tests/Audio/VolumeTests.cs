/*
 * Checks how the music and sound services turn volume and mute into a device level and into stored
 * keys. Mute is what gets stored, as 0 or 1, while a volume set directly stays in the service.
 * Services made by one fixture share its store, which lets a test stand in for a restart.
 */
using Cafe.Modules.Audio;

namespace Cafe.Modules.Tests.Audio;

public sealed class VolumeTests
{
    /// <summary>
    /// Inputs outside 0 to 1 give the same level as the nearer end, and zero gives a finite floor.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -13.84f)]
    [InlineData(0f, -138.16f)]
    [InlineData(2f, 0f)]
    [InlineData(-1f, -138.16f)]
    public void Linear_volume_to_decibels_with_the_natural_logarithm(float volume, float decibels) =>
        Assert.Equal(decibels, AudioAttenuation.ToDecibels(volume), 0.01f);

    [Fact]
    public void Without_a_stored_key_the_services_are_unmuted_at_full_volume()
    {
        var fixture = new AudioFixture();
        var music = fixture.Music();
        var sound = fixture.Sound();

        Assert.False(music.IsMuted);
        Assert.False(sound.IsMuted);
        Assert.Equal(1f, music.Volume);
        Assert.Equal(0f, fixture.Audio.MusicVolumeDecibels, 0.001f);
        // Reading the defaults must not write them: the store stays empty until something is
        // muted.
        Assert.Empty(fixture.Store.Values);
    }

    [Fact]
    public void Muting_stores_zero_silences_and_keeps_later_volumes_at_zero()
    {
        var fixture = new AudioFixture();
        var music = fixture.Music();

        music.IsMuted = true;
        // The fallback of -1 tells a stored zero from a missing key.
        Assert.Equal(0f, fixture.Store.GetFloat(MusicService.VOLUME_ATTRIBUTE, -1f));
        Assert.Equal(-138.16f, fixture.Audio.MusicVolumeDecibels, 0.01f);

        music.Volume = 0.7f;
        Assert.Equal(0f, music.Volume);

        // Unmuting returns to full volume; neither the 0.7 refused while muted nor any earlier
        // level comes back.
        music.IsMuted = false;
        Assert.Equal(1f, fixture.Store.GetFloat(MusicService.VOLUME_ATTRIBUTE, -1f));
        Assert.Equal(1f, music.Volume);
    }

    /// <summary>
    /// The property gives back the value as it was set, even 2 or -1; only the level sent to the
    /// device is limited.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, -13.84f)]
    [InlineData(2f, 2f, 0f)]
    [InlineData(-1f, -1f, -138.16f)]
    public void A_volume_is_live_unclamped_and_never_stored(float volume, float live, float decibels)
    {
        var fixture = new AudioFixture();
        var sound = fixture.Sound();

        sound.Volume = volume;

        Assert.Equal(live, sound.Volume);
        Assert.Equal(decibels, fixture.Audio.EffectsVolumeDecibels, 0.01f);
        Assert.False(fixture.Store.HasKey(SoundService.VOLUME_ATTRIBUTE));
    }

    [Fact]
    public void A_stored_mute_survives_into_a_new_service()
    {
        var fixture = new AudioFixture();
        fixture.Sound().IsMuted = true;

        // The new service has nothing but the shared store to learn of the mute from.
        var again = fixture.Sound();

        Assert.True(again.IsMuted);
        Assert.Equal(0f, again.Volume);
    }

    [Fact]
    public void A_volume_that_is_not_a_number_is_refused()
    {
        var fixture = new AudioFixture();
        var music = fixture.Music();
        music.Volume = 0.3f;

        // NaN is ignored and the last good volume stays, without an exception.
        music.Volume = float.NaN;

        Assert.Equal(0.3f, music.Volume);
    }
}

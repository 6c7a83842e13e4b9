/*
 * Plays effects by name through SoundService and reads the count and last clip from the silent
 * device.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.Audio;

namespace Cafe.Modules.Tests.Audio;

public sealed class SoundServiceTests
{
    [Fact]
    public void A_named_sound_plays_over_the_others()
    {
        var fixture = new AudioFixture();
        var sound = fixture.Sound();

        sound.PlaySound(Sounds.Click);
        sound.PlaySound(Sounds.BusHorn);

        // Both count although no time passes between them: the second does not wait for the first.
        Assert.Equal(2, fixture.Audio.EffectsPlayed);
        Assert.Equal("bus_horn", fixture.Audio.LastEffect);
    }

    /// <summary>
    /// The second name is a configured clip in capitals, so the match must be case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("missing_clip")]
    [InlineData("UI_BUTTON_CLICK")]
    public void A_name_that_matches_no_clip_exactly_logs_once_and_plays_nothing(string name)
    {
        var fixture = new AudioFixture();

        fixture.Sound().PlaySound(name);

        Assert.Equal(0, fixture.Audio.EffectsPlayed);
        Assert.Equal(1, fixture.World.Log.CountExactly(LogLevel.Error, "No audio clip with name " + name + " found in sound settings. Ignoring play operation."));
    }
}

/*
 * Plays a new game through a scripted player and checks what reaches the audio device: songs,
 * effects, and silence once the settings switch them off. A recording device replaces the real one
 * in the scene's container and notes what is heard and what is suppressed. The game is then
 * started again on the same data folder with a fresh recorder, to show that the mute switches
 * outlive the session.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Desktop.Tests.ScriptedPlayer;
using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Audio;
using Cafe.Engine.Composition;
using Cafe.Modules.Audio;
using Cafe.UI.CafeMenus;
using Cafe.UI.Screens.Settings;
using Xunit.Abstractions;

namespace Cafe.Desktop.Tests.Audio;

/// <summary>What a player hears in a new game, recorded from the audio device the game scene plays through.</summary>
public sealed class HeardInANewGameTests(ITestOutputHelper output)
{
    private const double PlaySeconds = 4 * 60;

    /// <summary>
    /// Builds a recorder that knows how long each clip lasts. It walks the wav files on disk and
    /// fails if one is missing from the clip table, so a forgotten table entry shows up here.
    /// </summary>
    private static RecordingAudio Device()
    {
        var content = CoreContent.NextToProgram();
        var clips = AudioClipTable.Load(content.Root, AudioClipTable.ContentPath);
        var lengths = new Dictionary<string, float>(StringComparer.Ordinal);
        foreach (var name in Directory.GetFiles(content.Resolve("audio"), "*.wav").Select(Path.GetFileNameWithoutExtension))
        {
            Assert.True(clips.TryGetLength(name!, out var seconds), $"{name}.wav is not in the clip table");
            lengths[name!] = seconds;
        }

        return new RecordingAudio(lengths);
    }

    [Fact]
    public void The_first_minutes_of_a_new_game_play_the_music_the_clicks_the_builds_and_the_sales_and_the_settings_silence_them()
    {
        using var temp = new TempFolder();
        var audio = Device();
        // The block disposes the first game before the second one opens the same data folder.
        using (var cafe = new InProcessCafe(temp.File("data"), tutorial: true, sceneOverrides: new AudioOver(audio)))
        {
            cafe.RunUntilPlaying();
            var player = new ScriptedPlayer.ScriptedPlayer(cafe, new PlayFigures());
            player.Begin();
            player.PlayTutorial();
            player.Play(PlaySeconds);
            output.WriteLine("songs: " + string.Join(", ", audio.Songs) + "; effects: " + string.Join(", ", audio.EffectsHeard.Distinct()));

            // Checking that the second song differs from the first rules out a playlist that
            // merely repeats its opening track.
            Assert.True(audio.Songs.Count >= 2 && audio.Songs[1] != audio.Songs[0], "the playlist should move on to its next song");
            Assert.True(audio.MusicAudible, "the playlist should go on playing");
            foreach (var sound in new[] { Sounds.Click, Sounds.Build, "build_finished", "employee_hired", "investigation_started", Sounds.MoneyUpdate, Sounds.DialogAppear, Sounds.DialogDisappear, "dialog_text_loop" })
            {
                Assert.Contains(sound, audio.EffectsHeard);
            }

            // Nothing has been muted yet, so a suppressed effect at this point would mean a switch
            // was off from the start.
            Assert.Empty(audio.EffectsSilenced);

            // The settings' switches, tapped as a player taps them, silence the music and the effects at once.
            var ui = cafe.Resolve<CafeUISystem>();
            cafe.TapUncovered(ui.Header!._settingsButton!.SceneObject);
            cafe.Step(30);
            var menu = Assert.IsType<SettingsMenu>(ui.TopMostMenu);
            var taps = new ScreenTaps(cafe);
            taps.TapButton(menu._audioSettingsWidget!._musicToogleButton!.SceneObject);
            Assert.False(audio.MusicAudible, "the music should fall silent as its switch turns off");
            taps.TapButton(menu._audioSettingsWidget._soundToogleButton!.SceneObject);
            // The count is taken after the tap on the effects switch, so a click heard from the
            // taps themselves cannot upset the comparison below.
            var heard = audio.EffectsHeard.Count;
            // The menu is closed first so that the scripted player can reach the game again.
            ui.HideTopMostMenu(static () => { });
            player.Play(PlaySeconds + 90);
            Assert.Equal(heard, audio.EffectsHeard.Count);
            // Effects were still requested while muted. Without this check, an unchanged count
            // could simply mean that nothing happened.
            Assert.NotEmpty(audio.EffectsSilenced);
            Assert.False(audio.MusicAudible);
            // The quit request gets one frame to be handled before the game is disposed.
            cafe.ResolveProject<Cafe.Engine.Device.IApplicationEventsFeed>().RaiseQuitRequested();
            cafe.Step();
        }

        // The switches are the device's: the next start of the game stays silent.
        var again = Device();
        using var restarted = new InProcessCafe(temp.File("data"), sceneOverrides: new AudioOver(again));
        restarted.RunUntilPlaying();
        for (var second = 0; second < 30; second++)
        {
            // Sixty frames make up one second, so the loop listens for half a minute and can name
            // the second at which music slipped through.
            restarted.Step(60);
            Assert.False(again.MusicAudible, $"the music is heard {second} s into the next start");
        }

        Assert.True(restarted.Resolve<IMusicService>().IsMuted);
        Assert.True(restarted.Resolve<ISoundService>().IsMuted);
        // The playlist still starts songs while muted; they are just not audible. This shows that
        // the silence comes from the switch and not from an idle player.
        Assert.NotEmpty(again.Songs);
        Assert.Empty(again.EffectsHeard);
    }

    private sealed class AudioOver(IAudioService audio) : IInstaller
    {
        /// <summary>
        /// Added as a scene override, this registration makes services that ask for IAudioService
        /// receive the recorder.
        /// </summary>
        public void Install(ContainerBuilder builder) => builder.RegisterInstance(audio).As<IAudioService>();
    }
}

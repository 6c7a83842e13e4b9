using Cafe.Desktop.Tests.Support;
using Cafe.Engine.Logging;
using Cafe.Engine.Storage;
using Cafe.Modules.Audio;

namespace Cafe.Desktop.Tests.Window;

/// <summary>
/// The real program in a window, playing into a sound server of the test's own: what reaches the server's null sink,
/// recorded from its monitor, is music while the music plays and silence once the settings have muted it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class HeardFromTheWindowTests(Xunit.Abstractions.ITestOutputHelper output)
{
    private const int Rate = 22050;
    private const string Frames = "900";

    [SkippableFact]
    public void The_music_reaches_the_sound_server_and_muting_it_in_the_settings_leaves_silence()
    {
        Display.Require();
        using var temp = new TempFolder();
        using var server = NullSinkSoundServer.StartOrSkip(temp.Sub("pulse"));

        var playing = Loudness(server, temp.File("playing.raw"), temp.File("data"), "the music playing");
        Assert.True(playing > 0.01, $"The sink heard nothing louder than {playing:0.00000} RMS while the music played.");

        // The settings' switches as the device keeps them: off for the music and for the effects.
        var muted = temp.File("muted-data");
        var store = new JsonFileKeyValueStore(new DataFolder(muted), new FileOperations(), new CompositeLog());
        store.SetFloat(MusicService.VOLUME_ATTRIBUTE, 0f);
        store.SetFloat(SoundService.VOLUME_ATTRIBUTE, 0f);
        store.Save();
        var silent = Loudness(server, temp.File("muted.raw"), muted, "the music muted");
        Assert.True(silent < 0.0005, $"The sink heard {silent:0.00000} RMS with music and sounds muted.");
    }

    private double Loudness(NullSinkSoundServer server, string recordingFile, string data, string what)
    {
        using var recording = server.Record(recordingFile, Rate);
        using var program = new RunningProgram(
            new Dictionary<string, string?> { ["PULSE_SERVER"] = server.Address },
            ["--data-dir", data, "--seed", "1", "--no-tutorial", "--frames", Frames]);
        var run = program.WaitForExit();
        Assert.True(run.ExitCode == 0, run.Describe("The window run should exit 0"));
        Assert.Contains("Audio device opened.", run.Output, StringComparison.Ordinal);
        var samples = recording.Stop();
        var loudest = MonitorRecording.LoudestHalfSecond(samples, Rate);
        output.WriteLine($"{what}: {samples.Length / (double)Rate:0.0} s recorded, loudest half second {loudest:0.00000} RMS");
        return loudest;
    }
}

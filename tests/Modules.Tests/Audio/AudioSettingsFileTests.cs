/*
 * Loads the shipped audio settings and a broken copy, to check that the content fits the code and
 * that a bad file is named in the error.
 */
using Cafe.Engine.Templates;
using Cafe.Modules.Audio;

namespace Cafe.Modules.Tests.Audio;

public sealed class AudioSettingsFileTests
{
    [Fact]
    public void The_content_sets_settings_name_every_shared_sound()
    {
        var settings = AudioSettingsFile.Load(ContentRoot.NextToProgram());

        Assert.NotEmpty(settings.music.songs);
        // Reflection picks up a newly added sound name by itself, so it fails here until the
        // settings list its clip.
        foreach (var field in typeof(Sounds).GetFields())
        {
            Assert.Contains((string)field.GetValue(null)!, settings.sound.clips);
        }
    }

    [Fact]
    public void A_malformed_file_fails_naming_it()
    {
        using var folder = new Cafe.TestSupport.TempFolder();
        // Valid JSON, but with the key "song" where the settings have "songs".
        File.WriteAllText(Path.Combine(folder.Path, "audio.json"), """{ "music": { "song": [] } }""");

        var failure = Assert.Throws<InvalidDataException>(() => AudioSettingsFile.Load(new ContentRoot(folder.Path), "audio.json"));

        Assert.Contains("audio.json", failure.Message, StringComparison.Ordinal);
    }
}

using Cafe.Engine.Storage;
using Cafe.Modules.Save;

namespace Cafe.Desktop.Tests.WholeCafe;

/// <summary>
/// The whole cafe saving as it plays, its server copy sent once a minute: the time of each server save reaches the
/// disk in the small file of the settings' changes, while the settings' own file, with the game data cached in it,
/// is not written again.
/// </summary>
public sealed class DeviceSettingsAcrossSavesTests
{
    private const double Minutes = 4;

    [Fact]
    public void The_minute_s_server_saves_leave_the_settings_file_as_it_was()
    {
        using var temp = new TempFolder();
        var data = temp.File("data");
        using var cafe = new WholeCafe(dataDirectory: data);
        var settings = Path.Combine(data, JsonFileKeyValueStore.DefaultFileName);
        var changes = settings + JsonFileKeyValueStore.ChangesSuffix;
        cafe.Cafe.Step(60);
        var keyValues = cafe.Cafe.Resolve<IKeyValueStore>();
        var firstServerSave = keyValues.GetTime(SaveController.PLAYER_PREF_SAVE_KEY);
        var file = File.ReadAllBytes(settings);

        for (var seconds = 0d; seconds < Minutes * 60; seconds += cafe.StepSeconds)
        {
            cafe.Step();
        }

        var lastServerSave = keyValues.GetTime(SaveController.PLAYER_PREF_SAVE_KEY);
        Assert.True(lastServerSave >= firstServerSave + 120, $"the server saves stopped: the last was at {lastServerSave}, the first at {firstServerSave}");
        Assert.Equal(file, File.ReadAllBytes(settings));
        Assert.True(File.Exists(changes));
        Assert.Contains(SaveController.PLAYER_PREF_SAVE_KEY, File.ReadAllText(changes), StringComparison.Ordinal);
        Assert.True(new FileInfo(changes).Length < 4 * 1024, "the changes file holds more than a few settings");
    }
}

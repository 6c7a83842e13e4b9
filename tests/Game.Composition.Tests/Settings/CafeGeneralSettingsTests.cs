/*
 * Checks how the general settings get from core/settings/general.json into typed objects, and how
 * bad files are refused. One test runs the installer on an Autofac container with the shipped
 * content; the others call Load on a file written to a temporary folder. The refusal tests start
 * from one valid text, break a single thing in it and look for the file and the field in the error
 * message. The temporary folder is disposed after each test.
 */
using Autofac;
using Cafe.Core.Content;
using Cafe.Domains.Zones.Module;
using Cafe.Game.Composition.Settings;
using Cafe.Modules.Save;
using Cafe.Modules.Time;

namespace Cafe.Game.Composition.Tests.Settings;

public sealed class CafeGeneralSettingsTests : IDisposable
{
    /// <summary>
    /// The refusal rows below find their place in this text by exact match, spaces included, so a
    /// change of layout here has to be repeated there. The values differ from the shipped ones, for
    /// example 30 seconds against 120 and USD against EUR, so reading the wrong file would show.
    /// </summary>
    private const string Valid = """
        {
          "saveSettings": { "minSecondsBetweenRemoteSaves": 30, "localSaveFilePath": "/Save/Mine.json", "remoteSaveFilePath": "Save", "loadTimeoutSeconds": 10 },
          "zoneDefaultSettings": { "buildSpeedFactors": [ 1, 3 ] },
          "balanceSettings": { "showRealPriceInEditor": true, "currency": "USD" },
          "timeSettings": { "realSecondsForGameHour": 20, "sunriseUnifiedTime": 630, "midnightUnifiedTime": 0, "countryCodesWithAMPMFormat": [ "US" ] }
        }
        """;

    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public void The_shipped_settings_are_read_from_the_content_and_bound_over_the_installers_defaults()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(CoreContent.NextToProgram());
        // The save's own default, which the content's settings replace.
        builder.Register(_ => new SaveSettings { minSecondsBetweenRemoteSaves = -1 }).SingleInstance().PreserveExistingDefaults();
        // Runs after the default of -1 is registered, and in Autofac the later plain registration
        // wins. Resolving 120 below proves that the content's settings replaced the default.
        new CafeGeneralSettingsInstaller().Install(builder);
        using var container = builder.Build();

        Assert.Equal(120, container.Resolve<SaveSettings>().minSecondsBetweenRemoteSaves);
        Assert.Equal("/Save/LocalSave.json", container.Resolve<SaveSettings>().localSaveFilePath);
        Assert.Equal([1f, 2f], container.Resolve<IZoneSettings>().BuildSpeedFactors);
        Assert.Equal(eCurrency.EUR, container.Resolve<BalanceSettings>().currency);
        Assert.Equal(15, container.Resolve<TimeSettings>().realSecondsForGameHour);
        // The two countries must give opposite answers, so a method that returned a constant would
        // fail.
        Assert.False(container.Resolve<TimeSettings>().Is24HoursFormatCountry("US"));
        Assert.True(container.Resolve<TimeSettings>().Is24HoursFormatCountry("ES"));
    }

    [Fact]
    public void A_file_with_every_field_is_read_as_written()
    {
        var settings = CafeGeneralSettingsInstaller.Load(ContentWith(Valid));

        Assert.Equal(30, settings.saveSettings.minSecondsBetweenRemoteSaves);
        Assert.Equal([1f, 3f], settings.zoneDefaultSettings.buildSpeedFactors);
        Assert.True(settings.balanceSettings.showRealPriceInEditor);
        Assert.Equal(eCurrency.USD, settings.balanceSettings.currency);
        Assert.Equal(20, settings.timeSettings.realSecondsForGameHour);
        Assert.Equal(630, settings.timeSettings.sunriseUnifiedTime);
        Assert.Equal(["US"], settings.timeSettings.countryCodesWithAMPMFormat);
    }

    /// <summary>
    /// Each row gives the text to replace, its replacement and the name expected in the error. Some
    /// rows break the shape: a field missing, unknown or not a known currency. Others break a
    /// range: 0 is refused for the timeout and the game hour, and 675 and 2400 for the unified
    /// times, where the valid text has 630 and 0. The range rows expect the full path, with the
    /// index for a list item, as in buildSpeedFactors[1]. The last row shows that a missing number
    /// is refused and not read as 0.
    /// </summary>
    [Theory]
    [InlineData("\"loadTimeoutSeconds\": 10 ", "", "loadTimeoutSeconds")]
    [InlineData("\"balanceSettings\": { \"showRealPriceInEditor\": true, \"currency\": \"USD\" }", "\"balanceSettings\": { \"currency\": \"USD\" }", "showRealPriceInEditor")]
    [InlineData("\"currency\": \"USD\"", "\"currency\": \"YEN\"", "currency")]
    [InlineData("\"buildSpeedFactors\": [ 1, 3 ]", "\"buildSpeedFactors\": [ 1, -3 ]", "zoneDefaultSettings.buildSpeedFactors[1]")]
    [InlineData("\"loadTimeoutSeconds\": 10", "\"loadTimeoutSeconds\": 0", "saveSettings.loadTimeoutSeconds")]
    [InlineData("\"remoteSaveFilePath\": \"Save\"", "\"remoteSaveFilePath\": \"Save\", \"spare\": 1", "spare")]
    [InlineData("\"realSecondsForGameHour\": 20", "\"realSecondsForGameHour\": 0", "timeSettings.realSecondsForGameHour")]
    [InlineData("\"sunriseUnifiedTime\": 630", "\"sunriseUnifiedTime\": 675", "timeSettings.sunriseUnifiedTime")]
    [InlineData("\"midnightUnifiedTime\": 0", "\"midnightUnifiedTime\": 2400", "timeSettings.midnightUnifiedTime")]
    [InlineData("[ \"US\" ]", "[ \"\" ]", "timeSettings.countryCodesWithAMPMFormat[0]")]
    [InlineData(", \"midnightUnifiedTime\": 0", "", "midnightUnifiedTime")]
    public void A_missing_unknown_or_wrong_field_is_refused_naming_the_file_and_the_field(string replaced, string by, string field)
    {
        // Cutting out the last field of an object leaves a comma before the brace. The second
        // replacement turns "Save", } into "Save" }, so the file stays well formed and is refused
        // for the missing field, not for its syntax.
        var text = Valid.Replace(replaced, by, StringComparison.Ordinal).Replace(", }", " }", StringComparison.Ordinal);
        // Guards the rows themselves: a search text that no longer matches would leave the file
        // valid and test nothing.
        Assert.NotEqual(Valid, text);

        var error = Assert.Throws<InvalidDataException>(() => CafeGeneralSettingsInstaller.Load(ContentWith(text)));

        Assert.Contains("'core/settings/general.json'", error.Message, StringComparison.Ordinal);
        Assert.Contains(field, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_malformed_file_is_refused_naming_the_file_and_where_it_broke()
    {
        // The text ends right after the colon, so the error has to point at the property whose
        // value was being read.
        var error = Assert.Throws<InvalidDataException>(() => CafeGeneralSettingsInstaller.Load(ContentWith("{ \"saveSettings\": { \"minSecondsBetweenRemoteSaves\": ")));

        Assert.Contains("'core/settings/general.json'", error.Message, StringComparison.Ordinal);
        Assert.Contains("saveSettings.minSecondsBetweenRemoteSaves", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_is_refused_naming_it()
    {
        // The folder is empty, and a missing file has its own exception type, apart from the
        // InvalidDataException for bad content.
        var error = Assert.Throws<FileNotFoundException>(() => CafeGeneralSettingsInstaller.Load(new CoreContent(_temp.Path)));

        Assert.Contains("'core/settings/general.json'", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Writes the text at the relative path that the loader reads and the errors name, and returns
    /// content rooted at the temporary folder. A second call in the same test would overwrite the
    /// first file.
    /// </summary>
    private CoreContent ContentWith(string text)
    {
        var folder = Path.Combine(_temp.Path, "core", "settings");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "general.json"), text);
        return new CoreContent(_temp.Path);
    }
}

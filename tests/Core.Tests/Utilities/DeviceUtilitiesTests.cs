/*
 * Covers several small device helpers: mapping a culture to a device language and on to a language
 * code, generating ids, and native alerts that only write to the log. Clock, random source and
 * culture are passed in, so results do not depend on the machine running the tests.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Core.Tests.Fixtures;
using Cafe.Core.Utilities;
using Cafe.Engine.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Core.Tests.Utilities;

public class DeviceUtilitiesTests
{
    private readonly RecordingLog _log = new();

    /// <summary>
    /// Catalan and Basque share the Spanish code, while Italian, which has no code of its own here,
    /// falls back to English.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.Spanish, LANGUAGE_CODE.ES)]
    [InlineData(DeviceLanguage.Catalan, LANGUAGE_CODE.ES)]
    [InlineData(DeviceLanguage.Basque, LANGUAGE_CODE.ES)]
    [InlineData(DeviceLanguage.French, LANGUAGE_CODE.FR)]
    [InlineData(DeviceLanguage.German, LANGUAGE_CODE.DE)]
    [InlineData(DeviceLanguage.Italian, LANGUAGE_CODE.EN)]
    [InlineData(DeviceLanguage.English, LANGUAGE_CODE.EN)]
    public void Language_codes_by_device_language(DeviceLanguage language, LANGUAGE_CODE code)
    {
        Assert.Equal(code, LanguageUtil.GetLanguageCode(language));
    }

    /// <summary>
    /// The rows mix a bare language with regional cultures, and the region must not affect the
    /// result.
    /// </summary>
    [Theory]
    [InlineData("es-ES", DeviceLanguage.Spanish)]
    [InlineData("ca", DeviceLanguage.Catalan)]
    [InlineData("de-AT", DeviceLanguage.German)]
    [InlineData("en-GB", DeviceLanguage.English)]
    public void The_device_language_comes_from_the_culture(string culture, DeviceLanguage expected)
    {
        Assert.Equal(expected, LanguageUtil.GetDeviceLanguage(CultureInfo.GetCultureInfo(culture), _log));
        Assert.True(_log.Has(LogLevel.Info, "Device locale detected: "));
    }

    [Fact]
    public void An_unknown_device_language_falls_back_to_english()
    {
        Assert.Equal(DeviceLanguage.English, LanguageUtil.GetDeviceLanguage(CultureInfo.GetCultureInfo("fi-FI"), _log));
        // The warning names the language that was not recognised, so the fallback can be traced in
        // a log.
        Assert.True(_log.Has(LogLevel.Warning, "Finnish"));
    }

    [Fact]
    public void New_ids_carry_the_utc_timestamp_and_a_large_random_number()
    {
        // Midnight UTC on 1 January 2024 is 1704067200 in Unix seconds, the number expected in the
        // id.
        var time = new FakeTimeProvider(new DateTimeOffset(2024, 1, 1, 0, 0, 0, TimeSpan.Zero));
        var generator = new RandomIdGenerator(time, ScriptedRandom.Seeded(9));

        var id = generator.GenerateNewId();

        Assert.Matches("^ID1704067200-[0-9]{6,10}$", id);
        // Takes the digits after the dash. The lower bound has six digits and int.MaxValue,
        // 2147483647, has ten, which matches the {6,10} in the pattern.
        Assert.InRange(long.Parse(id[(id.IndexOf('-') + 1)..], CultureInfo.InvariantCulture), 100000, int.MaxValue - 1);
    }

    [Fact]
    public void Native_alerts_only_log_and_fetch_their_texts_from_the_ui_sheet()
    {
        var tables = new TextTables();
        // The sheet exists but is empty, so the keys themselves show up in the warnings and reveal
        // which texts were asked for.
        tables.AddSheet("UI", new Dictionary<string, string>());
        var alert = new NativeAlert(new LocalizationService(tables, _log), _log);
        var called = false;

        alert.ShowDisconnectionAlert(_ => called = true);
        alert.ShowQuitAlert(_ => called = true);

        // Callers cannot count on an answer: neither alert invokes its callback.
        Assert.False(called);
        Assert.Equal(2, _log.Count(LogLevel.Warning, "ShowAlert"));
        Assert.True(_log.Has(LogLevel.Warning, "UI_DISCONNECTION_ALERT_RETRY_BUTTON"));
        Assert.True(_log.Has(LogLevel.Warning, "UI_QUIT_ALERT_NEGATIVE_BUTTON"));
    }
}

/*
 * Tests the attribution provider, first over the rig's fake service and then over the local
 * service that writes to a journal file. They cover single initialisation and start, keeping the
 * developer key out of logs and files, the local install ID, the event kinds refused, and the
 * reading of conversion data. Fake-service tests check recorded calls, while local-service tests
 * read the journal or the returned ID.
 */
using Cafe.Engine.Storage;
using Cafe.Server.Analytics;
using Cafe.Server.Networking;
using Cafe.Server.Platform;
using Cafe.Template.Analytics;
using Cafe.Template.Analytics.Local;
using Cafe.Template.Attribution;
using Cafe.Template.Tests.Analytics;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Attribution;

public class AttributionAdapterTests
{
    /// <summary>
    /// Has to equal the AppKey that AnalyticsRig sets; otherwise the searches for a leaked key
    /// would look for the wrong text and pass.
    /// </summary>
    private const string Key = "s3cr3t-developer-key-42";

    private sealed class Device : IDeviceIdentity
    {
        public string DeviceModel => "desk";

        /// <summary>
        /// A recognisable value, so a test can search for it in the generated attribution ID.
        /// </summary>
        public string InstallId => "install-123456";

        public string AdvertisingId => "desk";
    }

    [Fact]
    public void Initialising_and_starting_twice_initialises_and_starts_the_service_once()
    {
        var rig = new AnalyticsRig();

        rig.Attribution.Initialize();
        rig.Attribution.Initialize();
        // Starts once through the controller and once directly on the provider. Both paths end at
        // the same provider, so the count must still be 1.
        rig.Controller.StartAttributionAnalytics();
        rig.Attribution.StartAnalytics();

        Assert.Equal([(Key, "app.id")], rig.AttributionService.Initialized);
        Assert.True(rig.AttributionService.ConsentStringCollection);
        Assert.Equal(1, rig.AttributionService.Starts);
    }

    [Fact]
    public void The_developer_key_reaches_the_service_but_no_log_line()
    {
        var rig = new AnalyticsRig();
        rig.Controller.Initialize();

        rig.Attribution.Initialize();
        rig.Attribution.StartAnalytics();
        rig.Controller.SetUserId("player-1");
        rig.Controller.SetCurrencyCode("EUR");
        rig.Controller.SendEvent(new BusinessEvent { ItemType = "gems", ItemId = "pack", Price = 1f, Currency = "EUR" });

        // Assert.Single also demands that the controller's initialisation and the direct one
        // together reach the service only once.
        Assert.Equal(Key, Assert.Single(rig.AttributionService.Initialized).Key);
        // Without this the next check would pass on an empty log and prove nothing.
        Assert.NotEmpty(rig.Log.Entries);
        Assert.DoesNotContain(rig.Log.Entries, e => e.Message.Contains(Key, StringComparison.Ordinal));
    }

    [Fact]
    public void The_local_attribution_service_keeps_the_key_out_of_the_log_and_the_data_folder()
    {
        using var temp = new TempFolder();
        var log = new RecordingLog();
        var journal = new LocalAnalyticsJournal(new DataFolder(temp.Path), new SecretRedactor(), new FakeTimeProvider(), log);
        var service = new LocalAttributionService(journal, new Device());
        var settings = new AttributionSettings { AndroidId = "app.id", AppKey = Key };
        var adapter = new AttributionAnalyticsProvider(settings, new AttributionCallbackReceiver(log), new AnalyticsSettings(), service, log);

        // Initialise, start and send run in this order so that the journal has passed through each
        // step that could have written the key.
        adapter.Initialize();
        adapter.StartAnalytics();
        adapter.SendEvent(new LoginEvent());

        var written = File.ReadAllText(journal.FilePath);
        // The journal notes that a key was given, not the key itself. Together with the af_login
        // check this shows that the file was really written before the key is searched for.
        Assert.Contains("\"hasDeveloperKey\":true", written, StringComparison.Ordinal);
        Assert.Contains("af_login", written, StringComparison.Ordinal);
        Assert.DoesNotContain(Key, written, StringComparison.Ordinal);
        Assert.DoesNotContain(log.Entries, e => e.Message.Contains(Key, StringComparison.Ordinal));
    }

    [Fact]
    public void The_local_install_id_exists_once_started_and_does_not_give_the_device_id_away()
    {
        using var temp = new TempFolder();
        var journal = new LocalAnalyticsJournal(new DataFolder(temp.Path), new SecretRedactor(), new FakeTimeProvider(), new RecordingLog());
        var service = new LocalAttributionService(journal, new Device());

        // Before Start there is no ID, and the service answers with an empty string rather than
        // null.
        Assert.Equal(string.Empty, service.GetAttributionId());
        service.Start();
        var id = service.GetAttributionId();

        Assert.StartsWith("local-", id, StringComparison.Ordinal);
        Assert.DoesNotContain("install-123456", id, StringComparison.Ordinal);
        // A second read must give the same ID, so it is not made anew on each call.
        Assert.Equal(id, service.GetAttributionId());
    }

    [Theory]
    [InlineData(typeof(DesignEvent))]
    [InlineData(typeof(ResourceEvent))]
    [InlineData(typeof(TutorialCompletionEvent))]
    [InlineData(typeof(AchievementUnlockedEvent))]
    [InlineData(typeof(LevelAchievedEvent))]
    public void The_attribution_adapter_refuses_the_kinds_it_does_not_take(Type kind)
    {
        var rig = new AnalyticsRig();
        // Attribute arguments must be constants, so the rows carry types and the events are built
        // here. The last arm catches every name not listed: a new row needs its own arm, or it
        // would test LevelAchievedEvent again.
        IEvent analyticsEvent = kind.Name switch
        {
            nameof(DesignEvent) => new DesignEvent("SESSION", null, null, 0f),
            nameof(ResourceEvent) => new ResourceEvent(EType.Addition, "a", "b", 1f, "coins"),
            nameof(TutorialCompletionEvent) => new TutorialCompletionEvent(),
            nameof(AchievementUnlockedEvent) => new AchievementUnlockedEvent(),
            _ => new LevelAchievedEvent(),
        };

        Assert.False(rig.Attribution.SendEvent(analyticsEvent));
        // The false result alone would not show that nothing was sent, so the fake's list is
        // checked as well.
        Assert.Empty(rig.AttributionService.Events);
    }

    [Fact]
    public void Conversion_data_is_read_and_a_malformed_one_is_logged_without_throwing()
    {
        var log = new RecordingLog();
        var receiver = new AttributionCallbackReceiver(log);

        receiver.OnConversionDataSuccess("{\"campaign\":\"spring\"}");
        // Comes after the good data on purpose: the campaign must still be readable after a
        // malformed payload and a failure, so neither clears LastData.
        receiver.OnAppOpenAttribution("not json");
        receiver.OnConversionDataFail("offline");

        Assert.Equal("spring", receiver.LastData["campaign"]);
        Assert.True(log.Has(Cafe.Engine.Logging.LogLevel.Warning, "not a JSON object"));
        Assert.True(log.Has(Cafe.Engine.Logging.LogLevel.Warning, "offline"));
    }
}

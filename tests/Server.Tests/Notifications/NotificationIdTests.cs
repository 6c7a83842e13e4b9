/*
 * Pins down how queued notices get their integer ids. IdOf is a static function from text to
 * number, so two tests call it directly, one for fixed values and one for the sign. The last test
 * goes through the manager and platform, where several notices share one queue time and must still
 * be told apart.
 */
using Cafe.Server.Notifications;

namespace Cafe.Server.Tests.Notifications;

public sealed class NotificationIdTests
{
    // A fixed value: the id must not change from one process to the next, as the runtime's string hash does.
    [Theory]
    [InlineData("", 18652613)]
    [InlineData("261228230000000000", 1064268107)]
    public void A_queued_notice_s_id_is_the_same_in_every_process_and_never_negative(string queuedAt, int id) =>
        Assert.Equal(id, GameNotificationsManager.IdOf(queuedAt));

    [Fact]
    public void Ids_stay_non_negative_over_many_times()
    {
        // D18 pads with zeros, so 7 is hashed as 000000000000000007, the same length as the long
        // sample above.
        for (var i = 0; i < 10_000; i++)
        {
            Assert.InRange(GameNotificationsManager.IdOf(i.ToString("D18", System.Globalization.CultureInfo.InvariantCulture)), 0, int.MaxValue);
        }
    }

    [Fact]
    public void Notices_queued_in_one_tick_of_the_clock_get_their_own_ids_so_cancelling_one_keeps_the_others()
    {
        using var temp = new TempFolder();
        // The fake clock moves only when told to, so the three notices below are queued at the
        // same instant.
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new DateTimeOffset(2026, 12, 28, 23, 0, 0, TimeSpan.Zero));
        var platform = new LocalNotificationsPlatform(clock);
        var manager = new GameNotificationsManager(platform, () => new DefaultSerializer(temp.File("queued.bin"), new RecordingLog()), clock);
        manager.Initialize(GameNotificationChannel.Default);

        var ids = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            var notice = manager.CreateNotification();
            notice.DeliveryTime = clock.GetLocalNow().DateTime.AddHours(i + 1);
            ids.Add(manager.ScheduleNotification(notice).Notification.Id!.Value);
        }

        Assert.Equal(3, ids.Distinct().Count());
        manager.CancelNotification(ids[1]);
        // The survivors are compared in order as well, so cancelling must not reorder the queue.
        Assert.Equal([ids[0], ids[2]], manager.PendingNotifications.Select(q => q.Notification.Id!.Value));
    }
}

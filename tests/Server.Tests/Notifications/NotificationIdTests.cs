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
        for (var i = 0; i < 10_000; i++)
        {
            Assert.InRange(GameNotificationsManager.IdOf(i.ToString("D18", System.Globalization.CultureInfo.InvariantCulture)), 0, int.MaxValue);
        }
    }
}

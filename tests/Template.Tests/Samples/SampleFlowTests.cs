/*
 * Checks two small sample sources: the test notifications, whose due times count from the injected
 * clock, and the achievement containers of the two platforms, which must give the same id for the
 * same name.
 */
using Cafe.Template.Samples;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Template.Tests.Samples;

public class SampleFlowTests
{
    [Fact]
    public void The_test_notifications_are_due_at_five_and_ten_seconds()
    {
        // A fixed clock makes the differences exact: the notifications fall due at 10:00:05 and
        // 10:00:10.
        var now = new DateTimeOffset(2026, 3, 5, 10, 0, 0, TimeSpan.Zero);
        var notifications = new TestNotificationGenerator(new FakeTimeProvider(now)).GenerateNotifications()!;

        Assert.Equal(
            [("TITLE_0", "SUBTITLE_0", "DESCRIPTION_0", "TEST_0", "IMAGEURL_0", 5.0), ("TITLE_1", "SUBTITLE_1", "DESCRIPTION_1", "TEST_1", "IMAGEURL_1", 10.0)],
            notifications.Select(n => (n!.title, n.subTitle, n.tickerText, n.trackingType, n.imageUrl, (n.date - now.UtcDateTime).TotalSeconds)));
        // The notifications are built directly, so they carry -1 as dictionary id and say they are
        // in no dictionary.
        Assert.All(notifications, n => Assert.Equal((-1, false), (n!.dictionaryId, n.isInDictionary)));
    }

    [Theory]
    [InlineData("ACHIEVEMENT_01", AndroidAchievementsContainer.Placeholder)]
    [InlineData("ACHIEVEMENT_02", "")]
    [InlineData("", "")]
    public void Only_the_example_achievement_has_a_platform_id(string name, string id)
    {
        Assert.Equal(id, new AndroidAchievementsContainer().GetAchivementNativeId(name));
        Assert.Equal(id, new iOSAchievementsContainer().GetAchivementNativeId(name));
    }
}

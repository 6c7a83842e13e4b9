/*
 * Builds a fixed pair of numbered notifications, timed from the injected clock so that a caller
 * can control the moment they count from.
 */
using Cafe.Server.Notifications;

namespace Cafe.Template.Samples;

/// <summary>Two test notifications, 5 and 10 seconds from now (moved out of the night like any other).</summary>
public sealed class TestNotificationGenerator : LocalPushNotificationGenerator
{
    private readonly TimeProvider _time;

    public TestNotificationGenerator(TimeProvider time)
    {
        _time = time;
    }

    public override PendingNotification?[]? GenerateNotifications()
    {
        // Read once, so both delays count from the same instant.
        var now = _time.GetUtcNow().UtcDateTime;
        var notifications = new PendingNotification?[2];
        for (var i = 0; i < notifications.Length; i++)
        {
            var index = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The delay grows with the index: (0 + 1) * 5.0 is 5 seconds and (1 + 1) * 5.0 is 10.
            notifications[i] = new PendingNotification("TITLE_" + index, "SUBTITLE_" + index, "DESCRIPTION_" + index, "TEST_" + index, -1, (i + 1) * 5.0, now, imageUrl: "IMAGEURL_" + index);
        }

        return notifications;
    }
}

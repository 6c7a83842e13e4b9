/*
 * Carries one video-ad outcome to analytics under the name "VIDEO"; the zone and the provider may
 * each be null.
 */
namespace Cafe.Server.Analytics;

public sealed class VideoAdEvent : IEvent
{
    public VideoAdEvent(VIDEO_AD_EVENT_ACTION action, string? zone, string? adProvider)
    {
        this.action = action;
        this.zone = zone;
        this.adProvider = adProvider;
    }

    public string Name => "VIDEO";

    public VIDEO_AD_EVENT_ACTION action { get; set; }

    public string? zone { get; set; }

    public string? adProvider { get; set; }
}

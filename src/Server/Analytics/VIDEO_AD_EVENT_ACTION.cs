/*
 * Lists the outcomes a VideoAdEvent can report, each with an explicit number.
 */
namespace Cafe.Server.Analytics;

public enum VIDEO_AD_EVENT_ACTION
{
    Printed = 0,
    Cancelled = 1,
    Saw = 2,
    Available = 3,
    NoVideos = 4,
    MaxVideos = 5,
}

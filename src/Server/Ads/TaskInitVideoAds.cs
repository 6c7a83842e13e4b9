/*
 * Initializes the video system and completes at once, even without one.
 */
namespace Cafe.Server.Ads;

public sealed class TaskInitVideoAds : Cafe.Core.Tasks.Task
{
    public VideoAdSystem? videoAdSystem { get; set; }

    protected override void DoStart()
    {
        videoAdSystem?.Initialize();
        Complete();
    }
}

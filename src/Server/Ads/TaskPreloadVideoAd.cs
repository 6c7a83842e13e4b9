namespace Cafe.Server.Ads;

/// <summary>Completes when the preload answers, whatever it says.</summary>
public sealed class TaskPreloadVideoAd : Cafe.Core.Tasks.Task
{
    public VideoAdSystem? videoAdSystem { get; set; }

    protected override void DoStart()
    {
        if (videoAdSystem is null)
        {
            Complete();
            return;
        }

        videoAdSystem.PreloadVideo(_ => Complete());
    }
}

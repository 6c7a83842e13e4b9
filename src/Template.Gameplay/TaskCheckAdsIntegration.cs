using Cafe.Engine.Composition;
using Cafe.Server.Ads;
using Task = Cafe.Core.Tasks.Task;

namespace Cafe.Template.Gameplay;

/// <summary>A boot step that never holds the boot: it completes at once, and offers the ads self-check on demand.</summary>
public sealed class TaskCheckAdsIntegration : Task
{
    /// <summary>Injected.</summary>
    [Inject]
    public VideoAdSystem? VideoAds { get; set; }

    /// <summary>Asks the rewarded-video service to check its own integration; false when there is none to check.</summary>
    public bool PerformIntegrationTest() => VideoAds?.ValidateIntegration() ?? false;

    protected override void DoStart() => Complete();
}

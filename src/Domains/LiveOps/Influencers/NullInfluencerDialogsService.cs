using Cafe.Domains.LiveOps.Influencers.Secondary;

namespace Cafe.Domains.LiveOps.Influencers;

/// <summary>Until the dialogs exist every dialog ends at once, so the visit goes on without them.</summary>
internal sealed class NullInfluencerDialogsService : IInfluencerDialogsService
{
    public void RunDialog(string path, Action onFinished)
    {
        ArgumentNullException.ThrowIfNull(onFinished);
        onFinished();
    }
}

using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;

namespace Cafe.Domains.LiveOps.Influencers;

/// <summary>
/// Until dialog scripts run, every dialog ends at once; the entry dialog still does the one thing the visit needs
/// of it, bringing the current influencer's client into the cafe, so that an invitation leads to a visit.
/// </summary>
internal sealed class ScriptlessInfluencerDialogsService(IInfluencersSystem influencers, IInfluencersClientsService clients) : IInfluencerDialogsService
{
    public const string ENTRY_SUFFIX = "-entry";

    public void RunDialog(string path, Action onFinished)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(onFinished);
        if (influencers.CurrentInfluencer is { } current
            && string.Equals(path, InfluencersEventsEmitter.DIALOGS_FOLDER + current.Id + ENTRY_SUFFIX, StringComparison.Ordinal))
        {
            clients.SpawnClient(current);
        }

        onFinished();
    }
}

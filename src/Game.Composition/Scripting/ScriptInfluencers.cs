using System.Numerics;
using Cafe.Domains.Clients.Primary;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Scripting.Tutorials.Cafe;

namespace Cafe.Game.Composition.Scripting;

/// <summary>
/// Influencers brought in by a script: the influencers' client service spawns the client, and the newest
/// priority client of the cafe, which that spawn made, is put at the script's point and named after the influencer.
/// </summary>
public sealed class ScriptInfluencers(IInfluencersSystem influencers, IInfluencersClientsService clients, IClientsSystem cafeClients) : IScriptInfluencers
{
    public bool IsSpawnedInWorld(string influencerId) => influencers.GetInfluencer(influencerId)?.Model.State == eInfluencerState.SPAWNED_IN_WORLD;

    public bool SpawnClient(string influencerId)
    {
        if (influencers.GetInfluencer(influencerId) is not { } influencer)
        {
            return false;
        }

        clients.SpawnClient(influencer);
        return true;
    }

    public bool PlaceClient(string influencerId, Vector3 position, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(influencerId);
        if (cafeClients.Clients.LastOrDefault(static c => c.IsPriorityClient) is not { Navigation: { } navigation } client)
        {
            return false;
        }

        navigation.Teleport(position, rotation);
        if (client.CafeView is Engine.Scene.Component view)
        {
            view.SceneObject.Name = influencerId.ToLowerInvariant();
        }

        return true;
    }
}

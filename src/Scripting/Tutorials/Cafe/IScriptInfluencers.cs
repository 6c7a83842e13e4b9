using System.Numerics;

namespace Cafe.Scripting.Tutorials.Cafe;

/// <summary>Brings an influencer into the cafe as a client, for a script.</summary>
public interface IScriptInfluencers
{
    /// <summary>Whether the influencer is in the world already.</summary>
    bool IsSpawnedInWorld(string influencerId);

    /// <returns>False when no influencer has the id.</returns>
    bool SpawnClient(string influencerId);

    /// <summary>Puts the influencer's client at a place and names its view after the influencer; false when it has none.</summary>
    bool PlaceClient(string influencerId, Vector3 position, Quaternion rotation);
}

/*
 * Forwards reads and subscriptions to the user's controller and keeps no amount of its own.
 */
using Cafe.Domains.Zones.Secondary;
using Cafe.Server.Users;

namespace Cafe.Domains.Zones.Services;

/// <summary>The builder resources as the player's profile holds them.</summary>
internal sealed class UserBuildersResourceSource(UserController user) : IBuildersResourceSource
{
    public int GetResourceAmount(string resourceName) => user.GetResourceAmount(resourceName);

    /// <summary>
    /// The handle goes straight to the caller, who disposes it to end the subscription.
    /// </summary>
    public IDisposable? Subscribe(string resourceName, Action<int> onAmount) => user.SubscribeLocal(resourceName, onAmount);
}

/*
 * Registers the claim of event rewards, from the service the game calls down to the server
 * request.
 */
using Autofac;
using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Engine.Composition;
using Cafe.Server.Installers;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>Reward claims through the server; granting decorations and skins starts as a default that logs.</summary>
public sealed class RotatingEventsClaimsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<RotatingEventsRewardsService>().As<IRotatingEventsRewardsService>().SingleInstance();
        builder.RegisterType<RotatingEventClaimCall>().As<IRotatingEventClaimCall>().SingleInstance();
        // Gives way to a granter registered earlier or later, so the real one can be installed in
        // any order.
        builder.RegisterType<LoggingRotatingEventItemsGranter>().As<IRotatingEventItemsGranter>().SingleInstance().PreserveExistingDefaults();
        // Without this the call factory has no creator for the request, and
        // RotatingEventClaimCall.Claim throws.
        DICoreServerInstaller.RegisterCall<CallRotatingEventClaimRewards, CallRotatingEventClaimRewards.Factory>(builder);
    }
}

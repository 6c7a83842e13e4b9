/*
 * Registers the advertising-tracking call through the shared call helper, then the confirmation
 * menu and the system as singletons that resolve by concrete type only.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Consent;

namespace Cafe.Server.Installers;

public sealed class IdfaInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        DICoreServerInstaller.RegisterCall<CallAdvertisingTrackingRequest, CallAdvertisingTrackingRequest.Factory>(builder);
        builder.RegisterType<IdfaConfirmationMenu>().AsSelf().SingleInstance();
        builder.RegisterType<IdfaSystem>().AsSelf().SingleInstance();
    }
}

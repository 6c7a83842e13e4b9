/*
 * Registers the clan factories, data, warehouse and system as singletons, then each clan call with
 * its factory. It also supplies the JSON system, because that has to be built around the
 * clan-member converter.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Installers;
using Cafe.Server.Json;
using Cafe.Template.Clans;
using Cafe.Template.Clans.Calls;

namespace Cafe.Template.Installers;

/// <summary>The clan system, its warehouse and the clan calls; the JSON system is given the clan-member converter.</summary>
public sealed class DiClanSystemInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<Clan.Factory>().AsSelf().SingleInstance();
        builder.RegisterType<ClanMemberFactory>().AsSelf().SingleInstance();
        builder.RegisterType<ClanMemberJsonCreationConverter>().AsSelf().AsImplementedInterfaces().SingleInstance();
        // The lambda hands the converter singleton to the constructor. Autofac resolves a service
        // to its latest registration by default, so the install order matters if another installer
        // registers IJsonSystem too.
        builder.Register(c => new JsonSystem(c.Resolve<ClanMemberJsonCreationConverter>())).As<IJsonSystem>().AsSelf().SingleInstance();
        builder.RegisterType<ClansDynamicData>().AsSelf().As<IClansContainer>().SingleInstance();
        builder.RegisterType<ClanWarehouse>().AsSelf().AsImplementedInterfaces().SingleInstance();
        // Initialize runs when ClanSystem is first resolved, not when the container is built,
        // since this registration does not ask for auto-activation.
        builder.RegisterType<ClanSystem>().AsSelf().As<IClanSystem>().SingleInstance().OnActivated(e => e.Instance.Initialize());
        DICoreServerInstaller.RegisterCall<CallCreateClan, CallCreateClan.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallFindClan, CallFindClan.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallFindClanSuggestions, CallFindClanSuggestions.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallGetClanInfo, CallGetClanInfo.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallJoinClan, CallJoinClan.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallKickPlayerFromClan, CallKickPlayerFromClan.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallLeaveClan, CallLeaveClan.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallUpdateClanDetails, CallUpdateClanDetails.Factory>(builder);
    }
}

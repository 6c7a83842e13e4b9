using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.Calls.Catalogue.Chat;
using Cafe.Server.Calls.Catalogue.Chests;
using Cafe.Server.Calls.Catalogue.Inbox;
using Cafe.Server.Calls.Catalogue.Quests;
using Cafe.Server.Calls.Catalogue.Sales;

namespace Cafe.Server.Installers;

/// <summary>
/// The template calls the server link binds itself: attribution, spins, chat, quests, inbox, sales and chests. The
/// building, character and friends calls are bound by the systems that use them (<see cref="DITemplateSystemsCallsInstaller"/>).
/// </summary>
public sealed class DICallCatalogueInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<CallDataModels>().AsSelf().SingleInstance();
        DICoreServerInstaller.RegisterCall<CallResolveAttribution, CallResolveAttribution.Factory>(builder);
        DICoreServerInstaller.RegisterCall<Calls.Catalogue.CallSpinLaunch, Calls.Catalogue.CallSpinLaunch.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallAddMessage, CallAddMessage.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallGetHistory, CallGetHistory.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallQuestsClaim, CallQuestsClaim.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallQuestsRefresh, CallQuestsRefresh.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallInBoxRefresh, CallInBoxRefresh.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallInBoxClaim, CallInBoxClaim.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallInBoxDelete, CallInBoxDelete.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallPurchaseSale, CallPurchaseSale.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallRefreshSales, CallRefreshSales.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallPurchaseIncrementalSale, CallPurchaseIncrementalSale.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallRefreshIncrementalSales, CallRefreshIncrementalSales.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallStartOpen, CallStartOpen.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallOpenInstantly, CallOpenInstantly.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallFinishOpen, CallFinishOpen.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallFinishOpenFree, CallFinishOpenFree.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallFinishOpenInstantly, CallFinishOpenInstantly.Factory>(builder);
    }
}

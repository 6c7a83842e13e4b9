using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Calls.Catalogue;
using Cafe.Server.Calls.Catalogue.Buildings;
using Cafe.Server.Calls.Catalogue.Friends;

namespace Cafe.Server.Installers;

/// <summary>For the template's building, character and friends systems: the creators of their calls.</summary>
public sealed class DITemplateSystemsCallsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        DICoreServerInstaller.RegisterCall<CallCreate, CallCreate.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallCreateInstantly, CallCreateInstantly.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallCreateMainBuilding, CallCreateMainBuilding.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallLevelUp, CallLevelUp.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallLevelUpInstantly, CallLevelUpInstantly.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallFinishLevelUp, CallFinishLevelUp.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallFinishLevelUpInstantly, CallFinishLevelUpInstantly.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallCancelLevelUp, CallCancelLevelUp.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallProduce, CallProduce.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallCollect, CallCollect.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallBoost, CallBoost.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallCharacterEvolve, CallCharacterEvolve.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallRefresh, CallRefresh.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallInvite, CallInvite.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallAccept, CallAccept.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallCancel, CallCancel.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallRemove, CallRemove.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallSendGift, CallSendGift.Factory>(builder);
    }
}

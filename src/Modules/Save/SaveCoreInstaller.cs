using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Installers;

namespace Cafe.Modules.Save;

/// <summary>
/// The save over the game's root model, with its server calls, profile, clock and file store taken
/// from the server link. The game binds the settings, the secrets and the model generator.
/// </summary>
public sealed class SaveCoreInstaller<T> : IInstaller
    where T : GamePersistentModelBase, new()
{
    public void Install(ContainerBuilder builder)
    {
        builder.RegisterType<SaveService<T>>().AsSelf().As<ISaveService>().SingleInstance();
        builder.RegisterType<SaveRemoteServiceCore>().As<ISaveRemoteService>().SingleInstance();
        builder.RegisterType<GameSaveSerializerService<T>>().AsSelf().SingleInstance();
        builder.RegisterType<SaveCoreAdapter>().AsSelf().SingleInstance();
        builder.RegisterType<SaveTimeReaderCore>().As<ISaveTimeReader>().SingleInstance();
        builder.RegisterType<UserSaveProfile>().As<ISaveProfile>().SingleInstance();
        builder.RegisterType<ServerFileStoreSettings>().As<IFileStoreSettings>().SingleInstance();
        builder.RegisterType<ServerSaveCalls>().As<ISaveServerCalls>().SingleInstance();
        DICoreServerInstaller.RegisterCall<CallSaveData, CallSaveData.Factory>(builder);
        DICoreServerInstaller.RegisterCall<CallLoadData, CallLoadData.Factory>(builder);
    }
}

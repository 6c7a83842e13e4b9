using Autofac;
using Cafe.Engine.Composition;

namespace Cafe.Modules.Save;

/// <summary>
/// The save over the game's root model. The game binds the settings, the secrets, the model
/// generator, the profile, the file-store settings and the server calls.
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
    }
}

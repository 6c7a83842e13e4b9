using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Authentication;

namespace Cafe.Server.Installers;

/// <summary>
/// The achievement system over the platform's game services, as one shared instance under its interfaces; the game
/// binds the container that maps its achievement ids to the platform's in <see cref="InstallAndroidContainer"/>.
/// </summary>
public abstract class DiAchievementSystemInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<AndroidAchievementSystem>().AsSelf().AsImplementedInterfaces().SingleInstance();
        InstallAndroidContainer(builder);
    }

    /// <summary>Binds the game's <see cref="IAchievementsContainer"/>.</summary>
    protected abstract void InstallAndroidContainer(ContainerBuilder builder);

    /// <summary>The other platform's form of the container; this installer does not call it.</summary>
    protected virtual void InstalliOSContainer(ContainerBuilder builder)
    {
    }
}

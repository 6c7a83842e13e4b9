using Autofac;
using Cafe.Server.Authentication;

namespace Cafe.Server.Installers;

/// <summary>The achievement system for the desktop's local player, whose achievement ids are the game's own.</summary>
public sealed class LocalAchievementsInstaller : DiAchievementSystemInstaller
{
    protected override void InstallAndroidContainer(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<SameIdAchievementsContainer>().As<IAchievementsContainer>().SingleInstance().IfNotRegistered(typeof(IAchievementsContainer));
    }
}

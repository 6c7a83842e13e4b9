using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Authentication;

namespace Cafe.Template.Samples;

/// <summary>Binds the example achievements container of the platform the game runs on; elsewhere it binds none.</summary>
public sealed class DiAchievementSystemInstallerExampe : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        if (OperatingSystem.IsAndroid())
        {
            builder.RegisterType<AndroidAchievementsContainer>().As<IAchievementsContainer>().SingleInstance();
        }
        else if (OperatingSystem.IsIOS())
        {
            builder.RegisterType<iOSAchievementsContainer>().As<IAchievementsContainer>().SingleInstance();
        }
    }
}

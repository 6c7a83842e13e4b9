using Autofac;
using Cafe.Engine.Randomness;
using Cafe.Server.Installers;

namespace Cafe.Server.Tests.Support;

/// <summary>The installers the login needs on top of the call engine.</summary>
public static class LoginModules
{
    public static void Register(ContainerBuilder builder)
    {
        builder.RegisterInstance(new SeededRandom(11)).As<IRandom>();
        new DIGameDataInstaller().Install(builder);
        new ServerLinkInstaller().Install(builder);
    }
}

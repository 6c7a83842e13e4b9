using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Rankings;
using Cafe.Template.Rankings;

namespace Cafe.Template.Installers;

/// <summary>The ranking settings and the game's ranking controller, which the login and refresh replies fill.</summary>
public sealed class DIRankingInstaller : IInstaller
{
    private readonly RankingSettings _settings;

    public DIRankingInstaller(RankingSettings? settings = null)
    {
        _settings = settings ?? new RankingSettings();
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_settings).AsSelf();
        builder.RegisterType<RankingController<RankingModel>>().AsSelf().As<IRankingController>().As<IRankingProvider>().SingleInstance().AutoActivate();
    }
}

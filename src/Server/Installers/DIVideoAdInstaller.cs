using Autofac;
using Cafe.Engine.Composition;
using Cafe.Server.Ads;

namespace Cafe.Server.Installers;

/// <summary>The rewarded-video system with its one provider over the mediation service (the local stand-in unless one is bound).</summary>
public sealed class DIVideoAdInstaller : IInstaller
{
    private readonly MediationSettings _settings;

    public DIVideoAdInstaller(MediationSettings? settings = null)
    {
        _settings = settings ?? new MediationSettings();
    }

    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterInstance(_settings).AsSelf();
        builder.RegisterType<LocalRewardedVideoService>().AsSelf().As<IRewardedVideoService>().SingleInstance().IfNotRegistered(typeof(IRewardedVideoService));
        builder.RegisterType<MediationVideoProvider>().AsSelf().As<VideoAdProvider>().SingleInstance();
        builder.RegisterType<VideoAdSystem>().AsSelf().SingleInstance();
    }
}

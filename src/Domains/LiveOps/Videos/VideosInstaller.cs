using Autofac;
using Cafe.Domains.LiveOps.Videos.Primary;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.LiveOps.Videos;

/// <summary>The videos system, its ports over the ads service, the managers and the configuration, and the shell's entry point.</summary>
public sealed class VideosInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<VideosSystem>().As<IVideosSystem>().SingleInstance();
        builder.RegisterType<VideoAdsService>().As<IVideoAdsService>().SingleInstance();
        builder.RegisterType<VideosNoAdsService>().As<IVideosNoAdsService>().SingleInstance();
        builder.RegisterType<VideosNoAdsVisibleRepository>().As<IVideosNoAdsVisibleRepository>().SingleInstance();
        builder.RegisterType<VideosEventsProxy>().As<IVideosEventsProxy>().SingleInstance();
        builder.RegisterType<VideosGameUseCases>().AsSelf().As<IVideosGameService>().SingleInstance();
    }
}

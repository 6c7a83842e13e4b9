/*
 * Wires the news domain into the container as single instances, so gameplay and saving both work
 * on the same seen and pending lists. NewsService sits at the centre: it asks the dependencies
 * service what else an id covers and tells the emitter what changed, while the two use-case
 * classes expose it to the game.
 */
using Autofac;
using Cafe.Domains.Economy.News.Common;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Economy.News.Services;
using Cafe.Domains.Economy.News.UseCases;
using Cafe.Engine.Composition;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.News.Installer;

/// <summary>The new-element badges.</summary>
public sealed class NewsInstaller : IInstaller
{
    public void Install(ContainerBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        builder.RegisterType<NewsService>().As<INewsService>().SingleInstance();
        builder.RegisterType<NewsEventsEmitter>().As<INewsEventsEmitter>().SingleInstance();
        builder.RegisterType<NewsDependenciesService>().As<INewsDependenciesService>().SingleInstance();
        // One registration under two service types: resolving the class or its port gives the same
        // object.
        builder.RegisterType<NewsGameUseCases>().AsSelf().As<INewsGameService>().SingleInstance();
        builder.RegisterType<NewsPersistenceUseCases>().AsSelf().As<INewsPersistenceService<NewsSaveModel>>().SingleInstance();
    }
}

/*
 * Passes the start and end of a game session to the news service, keeping nothing itself.
 */
using Cafe.Domains.Economy.News.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.News.UseCases;

internal sealed class NewsGameUseCases(INewsService news) : INewsGameService
{
    public void Initialize() => news.Initialize();

    public void Dispose() => news.Dispose();
}

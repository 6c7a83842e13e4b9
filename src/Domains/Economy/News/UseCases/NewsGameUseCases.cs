using Cafe.Domains.Economy.News.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.News.UseCases;

public sealed class NewsGameUseCases(INewsService news) : INewsGameService
{
    public void Initialize() => news.Initialize();

    public void Dispose() => news.Dispose();
}

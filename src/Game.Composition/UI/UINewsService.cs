using Cafe.Domains.Economy.News.Primary;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The news service looked up when first asked: its emitter reaches the UI, which is still being built.</summary>
public sealed class UINewsService(Lazy<INewsService> news) : IUINewsService
{
    public bool IsNew(string id) => news.Value.IsNew(id);

    public void SetAsSeen(string id) => news.Value.SetAsSeen(id);

    public void Forget(string id) => news.Value.Forget(id);
}

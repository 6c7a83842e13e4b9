using Cafe.Domains.Economy.News.Primary;

namespace Cafe.UI.Indicators;

/// <summary>The news service looked up when first asked: its emitter reaches the UI, which is still being built.</summary>
public sealed class DeferredNewsService(Lazy<INewsService> news) : INewsService
{
    public IReadOnlyList<string> PendingToSee => news.Value.PendingToSee;

    public IReadOnlyCollection<string> AlreadySeen => news.Value.AlreadySeen;

    public void Initialize() => news.Value.Initialize();

    public void Dispose() => news.Value.Dispose();

    public bool IsNew(string id) => news.Value.IsNew(id);

    public void RegisterAsNew(string id) => news.Value.RegisterAsNew(id);

    public void SetAsSeen(string id) => news.Value.SetAsSeen(id);

    public void Forget(string id) => news.Value.Forget(id);
}

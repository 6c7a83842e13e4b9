namespace Cafe.Domains.Economy.News.Common;

public sealed class NewsSaveModel
{
    /// <summary>In registration order.</summary>
    public List<string> pendingToSee = new();

    /// <summary>Order carries no meaning.</summary>
    public List<string> alreadySeen = new();
}

namespace Cafe.Domains.Economy.News.Primary;

/// <summary>Which elements are new to the player: an id is new while it is pending and not seen.</summary>
public interface INewsService
{
    IReadOnlyList<string> PendingToSee { get; }

    IReadOnlyCollection<string> AlreadySeen { get; }

    void Initialize();

    void Dispose();

    bool IsNew(string id);

    void RegisterAsNew(string id);

    /// <summary>Also marks the element's dependencies seen (the earlier steps of a recipe chain).</summary>
    void SetAsSeen(string id);

    /// <summary>Seen first, then dropped from both collections, so that a later registration makes it new again.</summary>
    void Forget(string id);
}

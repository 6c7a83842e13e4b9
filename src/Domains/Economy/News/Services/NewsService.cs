/*
 * Keeps two collections, pending ids in registration order and seen ids as a set, and derives
 * newness from both. Registering adds to pending, and seeing moves an id and its dependencies to
 * seen. Both change the state before calling the emitter, so a badge that asks IsNew during the
 * redraw gets the new answer.
 */
using Cafe.Domains.Economy.News.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.News.Services;

internal sealed class NewsService(INewsEventsEmitter emitter, INewsDependenciesService dependencies, ILog log) : INewsService
{
    private const string LogTag = "#Debug#";

    private List<string> _pendingToSee = [];
    private HashSet<string> _alreadySeen = new(StringComparer.Ordinal);

    public IReadOnlyList<string> PendingToSee => _pendingToSee;

    public IReadOnlyCollection<string> AlreadySeen => _alreadySeen;

    public void Initialize()
    {
        // Replaces the collections where Dispose empties them in place, so a list handed out
        // earlier through PendingToSee no longer follows this service.
        _pendingToSee = [];
        _alreadySeen = new HashSet<string>(StringComparer.Ordinal);
    }

    public void Dispose()
    {
        _pendingToSee.Clear();
        _alreadySeen.Clear();
    }

    public bool IsNew(string id) => id is not null && _pendingToSee.Contains(id) && !_alreadySeen.Contains(id);

    /// <summary>
    /// An id already seen is still added to pending and announced, but IsNew stays false for it
    /// until Forget clears the seen mark.
    /// </summary>
    public void RegisterAsNew(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (_pendingToSee.Contains(id))
        {
            return;
        }

        _pendingToSee.Add(id);
        emitter.OnElementBecomesNew(id);
        log.Info(LogTag, "Element " + id + " flagged as new");
    }

    public void SetAsSeen(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (_alreadySeen.Contains(id))
        {
            return;
        }

        if (id.Length > 0)
        {
            foreach (var dependency in dependencies.GetDependencies(id))
            {
                // Dependencies change silently: the single event raised below for the id itself
                // redraws the badges for them too.
                if (_alreadySeen.Add(dependency))
                {
                    _pendingToSee.Remove(dependency);
                }
            }
        }

        // Both collections are settled before the event; raised earlier, the redraw would still
        // count this id as new.
        _pendingToSee.Remove(id);
        _alreadySeen.Add(id);
        emitter.OnElementBecomesSeen(id);
        log.Info(LogTag, "Element " + id + " flagged as seen, no longer new.");
    }

    /// <summary>
    /// Runs the seen step first so that badges drop the id, then erases it. The dependencies marked
    /// on the way stay seen. If the id was already seen, that step returns early, and the pending
    /// removal here clears an entry registered since.
    /// </summary>
    public void Forget(string id)
    {
        SetAsSeen(id);
        _pendingToSee.Remove(id);
        _alreadySeen.Remove(id);
        log.Info(LogTag, "Element " + id + " removed from news history.");
    }
}

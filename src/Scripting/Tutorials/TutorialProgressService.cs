/*
 * Holds the completed ids in one list that play appends to, loading replaces and saving copies
 * out.
 */
using Cafe.Scripting.Tutorials.Common;

namespace Cafe.Scripting.Tutorials;

/// <summary>The completed tutorials in the order of completion, without repeats; an id once in stays in.</summary>
public sealed class TutorialProgressService : ITutorialProgressService
{
    private List<string> _completed = [];

    public IReadOnlyList<string> Completed => _completed;

    public void Complete(string tutorialId)
    {
        ArgumentNullException.ThrowIfNull(tutorialId);
        if (!_completed.Contains(tutorialId))
        {
            _completed.Add(tutorialId);
        }
    }

    /// <summary>
    /// A null id is answered with false here, while Complete throws on it.
    /// </summary>
    public bool IsCompleted(string tutorialId) => tutorialId is not null && _completed.Contains(tutorialId);

    public void LoadPersistentData(TutorialsPersistentData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var completed = new List<string>();
        // A null list loads as empty, and empty or repeated ids are dropped: "A", "", "A", "B"
        // becomes "A", "B".
        foreach (var id in data.completedTutorials ?? [])
        {
            if (!string.IsNullOrEmpty(id) && !completed.Contains(id))
            {
                completed.Add(id);
            }
        }

        // Replaces the record instead of merging, so completions made before the load are gone.
        _completed = completed;
    }

    /// <summary>
    /// Copies the list, so later completions don't change data already handed out.
    /// </summary>
    public TutorialsPersistentData GeneratePersistentData() => new() { completedTutorials = [.. _completed] };
}

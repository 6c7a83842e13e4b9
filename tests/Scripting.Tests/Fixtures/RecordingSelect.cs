/*
 * Replaces the tap filter, keeping the current name as well as the history. Unlock empties the
 * current name but leaves Locks alone, so a test can still see names since released.
 */
using Cafe.Modules.Selection;

namespace Cafe.Scripting.Tests.Fixtures;

/// <summary>The tap filter, remembering every name it was locked to.</summary>
internal sealed class RecordingSelect : ISelectService
{
    public List<string> Locks { get; } = [];

    public string ObjectNameFilter { get; private set; } = string.Empty;

    public int Unlocks { get; private set; }

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Lock(string objectName)
    {
        ObjectNameFilter = objectName;
        Locks.Add(objectName);
    }

    public void Unlock()
    {
        ObjectNameFilter = string.Empty;
        Unlocks++;
    }
}
